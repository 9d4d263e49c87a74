/*
 * Checks on flat ground that the car accelerates, corners, slides, brakes and rights itself within
 * set bounds. Each test spawns a car, often already at speed, holds keys while the host runs, and
 * compares the worst or final readings with a range. Held keys stay down until released, so later
 * phases of a test build on earlier ones.
 */
namespace Plover.Driving.Tests;

public sealed class HandlingTests : DrivingFixture
{
    [Theory]
    [InlineData(200f, 5.5f)]
    [InlineData(160f, 8f)]
    [InlineData(290f, 3f)]
    public void ACarDoesWhatItsTuningSays(float topSpeed, float sprint)
    {
        PlayerCar car = SpawnOnGround(tuning: new CarTuning { TopSpeed = topSpeed, Acceleration = sprint });
        List<int> gears = [];
        PlayerCar.GearChangeStarted += () => gears.Add(car.Gear);
        Hold(Key.W);

        float took = Host.RunUntil(() => car.SpeedKmh >= 100f);
        // Acceleration is the seconds from standstill to 100 km/h: 5.5 allows 5.17 to 5.83.
        Assert.Equal(sprint, took, sprint * 0.06f);
        Host.RunUntil(() => car.SpeedKmh >= topSpeed * 0.97f);
        Assert.Equal(topSpeed, HighestOver(15f, () => car.SpeedKmh), topSpeed * 0.02f);
        // Each gear must come once and in order, and Gear already holds the new one when the event
        // fires.
        Assert.Equal([2, 3, 4, 5, 6], gears);
        Assert.InRange(car.EngineRpm, car.MaxEngineRpm * 0.9f, car.MaxEngineRpm);
    }

    [Theory]
    [InlineData(30f, 40f, Key.W)]
    [InlineData(80f, 0f, Key.W)]
    [InlineData(140f, 40f, Key.None)]
    [InlineData(200f, 40f, Key.W)]
    [InlineData(200f, 40f, Key.S)]
    [InlineData(280f, 100f, Key.W)]
    public void FullLockEitherWayNeitherSpinsNorRollsIt(float kmh, float handling, Key pedal)
    {
        PlayerCar car = SpawnOnGround(kmh, tuning: new CarTuning { TopSpeed = MathF.Max(kmh, 200f), Handling = handling });
        Hold(pedal);
        foreach (Key side in new[] { Key.D, Key.A, Key.D })
        {
            Hold(side);
            float lean = 0;
            float worst = HighestOver(pedal == Key.S ? 1f : 2f, () =>
            {
                lean = MathF.Max(lean, Vector3.Angle(car.Transform.Up, Vector3.Up));
                // Slide is counted only above 40 km/h, which matters for S, where the car brakes
                // all the while.
                return car.SpeedKmh > 40f ? MathF.Abs(car.SlideAngle) : 0f;
            });
            Release(side);

            Assert.InRange(worst, 0f, 12f);
            Assert.InRange(lean, 0f, 6f);
            // Right is positive yaw. The key is only just released, so the car must still be
            // turning its way.
            Assert.Equal(side == Key.D ? 1 : -1, MathF.Sign(car.Body.AngularVelocity.Y));
        }
    }

    [Theory]
    [InlineData(70f)]
    [InlineData(120f)]
    [InlineData(190f)]
    public void AHandbrakeSlideStraightensByItself(float kmh)
    {
        PlayerCar car = SpawnOnGround(kmh);
        Hold(Key.W, Key.D, Key.Space);
        // A right turn slides to negative angles, so the sign is flipped to find the deepest one.
        float slide = HighestOver(1f, () => -car.SlideAngle);
        Assert.InRange(slide, 15f, 50f);

        Release(Key.D, Key.Space);
        Host.Run(1.5f);
        Assert.InRange(car.SlideAngle, -1f, 1f);
        Assert.InRange(car.Body.AngularVelocity.Y, -0.05f, 0.05f);
        Assert.True(car.ForwardSpeed * 3.6f > kmh * 0.6f);
    }

    [Fact]
    public void TheBrakeKeyStopsTheCarAndThenReversesIt()
    {
        PlayerCar car = SpawnOnGround(100f);
        Hold(Key.S);
        Host.RunUntil(() => car.ForwardSpeed <= 0f);
        // From 27.8 m/s, stopping in 25 to 42 m means a mean deceleration of about 15 to 9 m/s².
        Assert.InRange(car.Body.Position.Z, 25f, 42f);

        Host.Run(5f);
        Assert.Equal(-1, car.Gear);
        Assert.InRange(car.ForwardSpeed, -15f, -8f);
        Assert.True(car.SpeedKmh > 0f);

        Release(Key.S);
        Hold(Key.W);
        Assert.InRange(Host.RunUntil(() => car.ForwardSpeed > 5f), 1f, 3f);
    }

    [Fact]
    public void NitroCarriesItWellPastItsTopSpeedButNotWithoutBound()
    {
        PlayerCar car = SpawnOnGround(200f);
        Hold(Key.W);
        for (int frame = 0; frame < 300; frame++)
        {
            // Scaling the impulse by the frame time makes it a steady 15,000 N whatever the frame
            // rate.
            car.Body.AddRelativeForce(Vector3.Forward * 15000f * Time.Delta, ForceMode.Impulse);
            Host.Step();
        }

        Assert.InRange(car.SpeedKmh, 240f, 290f);
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(-40f)]
    public void ACarDroppedOnItsSideGetsBackOnItsWheels(float roll)
    {
        PlayerCar car = SpawnOnGround();
        car.Transform.SetPose(Vector3.Up * 1.2f, Quaternion.Euler(0f, 0f, roll));
        Host.Run(5f);

        Assert.True(car.Transform.Up.Y > 0.99f);
        Assert.Equal(0f, car.SpeedKmh);
    }

    [Fact]
    public void TheSameKeysGiveTheSamePoseToTheBit()
    {
        (Vector3, Quaternion) first = Drive();
        Host.Restart();
        Assert.Equal(first, Drive());

        (Vector3, Quaternion) Drive()
        {
            PlayerCar car = SpawnOnGround();
            Walls.Ring(radius: 80f);
            // The fixed seed gives both drives the same keys.
            var keys = new Random(7);
            Hold(Key.W);
            for (int second = 0; second < 60; second++)
            {
                // The first draw picks a key and the second puts it down one time in three, up
                // otherwise; the order of the draws is part of the sequence.
                InputQueue.Key(new[] { Key.A, Key.D, Key.Space }[keys.Next(3)], keys.Next(3) == 0);
                Host.Run(1f);
            }

            Assert.True(car.Body.Position.Length() < 80f);
            return (car.Body.Position, car.Body.Rotation);
        }
    }
}
