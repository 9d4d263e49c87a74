namespace Plover.Driving.Tests;

/// <summary>How the car answers a person on a keyboard, who taps and holds the steering keys and cannot correct faster than that.</summary>
public sealed class KeyboardFeelTests : DrivingFixture
{
    private const float TapSeconds = 0.3f;

    [Theory]
    [InlineData(40f)]
    [InlineData(100f)]
    public void ATapAt150TurnsTheCarAUsefulAndRepeatableAmountAndItStraightensSoon(float handling)
    {
        PlayerCar car = SpawnOnGround(150f, tuning: new CarTuning { Handling = handling });
        Hold(Key.W);
        Host.Run(0.5f);
        var turns = new List<float>();
        for (int tap = 0; tap < 3; tap++)
        {
            float before = Heading(car);
            Hold(Key.D);
            Host.Run(TapSeconds);
            Release(Key.D);
            float straightened = TimeUntilStraight(car);
            Host.Run(1f);
            turns.Add(Scalar.DeltaAngle(before, Heading(car)));
            Assert.InRange(straightened, 0f, 0.5f);
        }

        Assert.All(turns, turn => Assert.InRange(turn, 3f, 8f));
        Assert.InRange(turns.Max() - turns.Min(), 0f, 0.5f);
    }

    [Fact]
    public void HoldingFullLockForASecondNeverOverRotatesTheCarAndItStraightensWithinHalfASecond()
    {
        PlayerCar car = SpawnOnGround(150f);
        Hold(Key.W, Key.A);
        float slide = HighestOver(1f, () => MathF.Abs(car.SlideAngle));
        Release(Key.A);

        Assert.InRange(slide, 0f, 6f);
        Assert.InRange(TimeUntilStraight(car), 0f, 0.5f);
        Assert.InRange(HighestOver(1f, () => MathF.Abs(car.SlideAngle)), 0f, 3f);
    }

    /// <summary>Each level's tightest bend, and the km/h at which a person who brakes for it arrives there.</summary>
    [Theory]
    [InlineData(426f, 250f)]
    [InlineData(180f, 175f)]
    [InlineData(102f, 135f)]
    [InlineData(60f, 105f)]
    [InlineData(54f, 100f)]
    public void FullLockTakesTheTightestBendOfEachLevelAtItsSpeed(float radius, float kmh)
    {
        PlayerCar car = SpawnOnGround(kmh, tuning: new CarTuning { TopSpeed = MathF.Max(kmh + 10f, 200f) });
        Hold(Key.D);
        Host.Run(1.5f);
        float widest = 0f;
        for (int frame = 0; frame < 60; frame++)
        {
            // The throttle is fed as a driver does, to hold the speed through the bend.
            InputQueue.Key(Key.W, car.SpeedKmh < kmh);
            Host.Step();
            float yawRate = MathF.Abs(car.Body.AngularVelocity.Y);
            widest = MathF.Max(widest, car.Body.Velocity.Length() / MathF.Max(yawRate, 1e-3f));
        }

        Assert.InRange(car.SpeedKmh, kmh * 0.9f, kmh * 1.05f);
        Assert.InRange(widest, 0f, radius);
    }

    /// <summary>
    /// Handling upgrades are felt where a race is won and lost, in the hairpins and the fast bends that the opponents take at
    /// some 24 m/s²: the m/s² of sideways pull that full lock holds at that km/h, at the least, for a starter's handling and for
    /// upgraded ones.
    /// </summary>
    [Theory]
    [InlineData(40f, 110f, 17.5f)]
    [InlineData(62f, 110f, 20f)]
    [InlineData(100f, 110f, 23f)]
    [InlineData(68f, 160f, 21.5f)]
    public void FullLockInABendPullsHarderTheBetterTheHandling(float handling, float kmh, float leastPull)
    {
        PlayerCar car = SpawnOnGround(kmh, tuning: new CarTuning { Handling = handling, TopSpeed = 230f });
        Hold(Key.D);
        Host.Run(1.5f);
        float weakest = float.MaxValue;
        for (int frame = 0; frame < 60; frame++)
        {
            InputQueue.Key(Key.W, car.SpeedKmh < kmh);
            Host.Step();
            weakest = MathF.Min(weakest, car.Body.Velocity.Length() * MathF.Abs(car.Body.AngularVelocity.Y));
        }

        Assert.InRange(weakest, leastPull, float.MaxValue);
    }

    private static float Heading(PlayerCar car) => car.Transform.EulerAngles.Y;

    private float TimeUntilStraight(PlayerCar car)
    {
        const float StraightDegreesPerSecond = 1.5f;
        float seconds = 0f;
        while (MathF.Abs(car.Body.AngularVelocity.Y) * Scalar.RadToDeg > StraightDegreesPerSecond && seconds < 3f)
        {
            Host.Step();
            seconds += Time.UnscaledDelta;
        }

        return seconds;
    }
}
