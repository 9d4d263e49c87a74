/*
 * Drives cars into rails and roads at speed and checks that they slide along, come off again and
 * never pass through. Walls or Scenery lays the obstacle, Launch sets the speed, and HighestOver
 * runs the host while it keeps the greatest value of a measurement. DepthInRail and AssertNoJolts
 * supply the measurements that several steps of arithmetic need.
 */
namespace Plover.Driving.Tests;

public sealed class CrashTests : DrivingFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGlancingHitScrapesAlongTheRail(bool ofBoxes)
    {
        Walls.Straight(ofBoxes);
        PlayerCar car = SpawnOnGround(heading: 10f);
        car.Body.Position = Vector3.Right * 7f;
        Launch(car, 150f);
        // HighestOver keeps a maximum, so negating the speed going in and coming out gives the
        // minimum.
        float slowest = -HighestOver(1f, () => -car.SpeedKmh);
        Assert.True(slowest > 150f * 0.85f);
        Assert.InRange(Scalar.DeltaAngle(0f, car.Transform.EulerAngles.Y), -8f, 1f);

        Hold(Key.W, Key.D);
        Host.Run(2f);
        AssertNoJolts(car, 6f);
        Assert.InRange(car.Body.Position.X, 8.8f, 9.2f);
    }

    /// <summary>A driver who brushes the rail and does nothing about it: the car slides along and comes off by itself.</summary>
    [Theory]
    [InlineData(150f, 5f)]
    [InlineData(150f, 12f)]
    [InlineData(150f, 19f)]
    [InlineData(90f, 19f)]
    [InlineData(220f, 12f)]
    public void AGlancingContactLeavesTheRailSoonAndNeverSinksIntoIt(float kmh, float approach)
    {
        Walls.Straight(ofBoxes: false);
        PlayerCar car = SpawnOnGround(heading: approach);
        car.Body.Position = Vector3.Right * 7.5f;
        Launch(car, kmh);
        RailContact rail = car.SceneObject.Add(new RailContact());
        Hold(Key.W);
        float deepest = HighestOver(2f, () => DepthInRail(car));

        // At least one step of contact proves that the car reached the rail at all.
        Assert.InRange(rail.StepsTouching * Time.PhysicsStep, Time.PhysicsStep, 0.3f);
        Assert.False(rail.IsTouching);
        Assert.InRange(deepest, float.MinValue, 0.1f);
        Assert.True(car.SpeedKmh > kmh * 0.75f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarLeaningOnACurvedRailCatchesOnNoJoint(bool inside)
    {
        Walls.Ring(100f, facesOut: inside);
        PlayerCar car = SpawnOnGround();
        // With the ring facing out, the car starts 1.2 m outside it and A steers it into the rail;
        // otherwise it starts 1.5 m inside and meets the curve by going straight.
        car.Body.Position = Vector3.Right * (inside ? 101.2f : 98.5f);
        Launch(car, 90f);
        Hold(Key.W, inside ? Key.A : Key.None);
        Host.Run(2f);

        AssertNoJolts(car, 4f);
        Assert.True(car.SpeedKmh > 90f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoCarPassesARailAt350(bool ofBoxes)
    {
        Walls.Straight(ofBoxes);
        Scenery.Ground(GameLayers.GroundSurfaces);
        for (int run = 0; run < 36; run++)
        {
            // Headings go from 90°, square on, to 5° in 18 runs, then repeat from other starting
            // points, so the car meets the rail at differing moments of a step.
            PlayerCar car = Spawn(new Vector3(run * -0.13f, 0f, run * 0.37f), heading: 90f - run % 18 * 5f);
            Launch(car, 350f);
            float highest = 0f;
            float farthest = HighestOver(2f, () =>
            {
                highest = MathF.Max(highest, car.Body.Position.Y);
                return car.Body.Position.X;
            });

            Assert.True(farthest < 9.5f && highest < 0.5f, $"Run {run} got to x {farthest} and y {highest}.");
            car.SceneObject.DestroyNow();
        }
    }

    [Fact]
    public void NoCarPassesTheRoadAt350()
    {
        Scenery.Strip(200, i => new Vector3(-300f, 0f, i * 3f - 300f), i => new Vector3(300f, 0f, i * 3f - 300f), GameLayers.GroundSurfaces);
        for (int run = 0; run < 24; run++)
        {
            PlayerCar car = Spawn(Vector3.Up * (6f + run * 0.17f));
            car.Body.Rotation = Quaternion.Euler(run * 45f, run * 20f, run * 30f);
            car.Body.Velocity = Quaternion.Euler(90f - run % 4 * 20f, 0f, 0f) * Vector3.Forward * 350f / 3.6f;

            // A maximum of -Y below zero means that the centre of mass stayed above the road
            // throughout.
            Assert.True(HighestOver(1.5f, () => -car.Body.WorldCenterOfMass.Y) < 0f, $"Run {run} went under the road.");
            car.SceneObject.DestroyNow();
        }
    }

    /// <summary>Metres by which the body's box reaches past the face of the straight rail at x = 10.</summary>
    private static float DepthInRail(PlayerCar car)
    {
        BoxCollider box = car.SceneObject.Require<BoxCollider>();
        float deepest = float.MinValue;
        for (int corner = 0; corner < 8; corner++)
        {
            // The bits of corner pick the signs: 5 is binary 101, which gives +X, -Y, +Z.
            var sign = new Vector3((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? -1f : 1f);
            Vector3 point = car.Transform.PointToWorld(box.Center + (box.Size * sign / 2f));
            deepest = MathF.Max(deepest, point.X - 10f);
        }

        return deepest;
    }

    private void AssertNoJolts(PlayerCar car, float seconds)
    {
        float last = car.SpeedKmh;
        // The left operand is read before the assignment, so this is the old speed minus the new
        // one, 1 for a drop from 100 to 99, and last is ready for the next sample.
        float worstLoss = HighestOver(seconds, () => last - (last = car.SpeedKmh));
        Assert.InRange(worstLoss, float.MinValue, 1.5f);
    }
}
