/*
 * Checks the ray wheels by driving a TestCar in a small simulated world and comparing the outcome
 * with plain mechanics. A test lays the ground first, then builds the car, usually lets it settle
 * for a moment, sets torques, steering or speed, runs the host for some seconds and measures the
 * body or the wheels. The host is made anew for each test and disposed after it. Tests whose
 * result could depend on the length of the physics step go through AssertAtBothStepLengths.
 */
namespace Plover.Engine.Tests;

public sealed class WheelTests : IDisposable
{
    private const float Gravity = 9.81f;

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(800f)]
    [InlineData(1500f)]
    [InlineData(3000f)]
    public void AParkedCarRestsAtItsTargetWhateverItWeighs(float mass)
    {
        Scenery.Ground();
        var car = new TestCar(mass, Vector3.Up * 0.5f);
        // An off-centre mass loads the wheels unequally: with axles 1.3 m from the middle, the
        // front pair bears (1.3 + 0.4) / 2.6, about 65 % of the weight. Every wheel must still
        // settle at the same compression.
        car.Body.CenterOfMass = new Vector3(0.1f, 0.45f, 0.4f);
        car.Each(wheel => wheel.TargetPosition = 0.4f);
        host.Run(6f);

        Assert.All(car.Wheels, wheel => Assert.Equal(0.4f * wheel.SuspensionDistance, wheel.Compression, 0.001f));
        Assert.Equal(mass, car.Wheels.Sum(wheel => wheel.SprungMass), 0.1f);
    }

    [Fact]
    public void AWheelMovedOnItsCarCarriesItFromItsNewPlace()
    {
        Scenery.Ground();
        var car = new TestCar();
        host.Run(3f);
        float parked = car.Body.Position.Y;
        // Raising the mounts within the car while the springs bear the same load must lower the
        // body by the same 0.1 m.
        car.Each(wheel => wheel.Transform.LocalPosition += Vector3.Up * 0.1f);
        host.Run(3f);

        Assert.Equal(parked - 0.1f, car.Body.Position.Y, 0.002f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(50f)]
    [InlineData(90f)]
    public void ABrakedCarStandsExactlyStillOnASlope(float heading)
    {
        var slope = Quaternion.Euler(15f, 0f, 0f);
        Scenery.Ground().Transform.SetPose(slope * Vector3.Down, slope);
        // The heading is applied before the tilt, so it turns the car about the slope's own normal
        // and all four wheels stay level with the ground.
        var car = new TestCar(rotation: slope * Quaternion.Euler(0f, heading, 0f));
        car.Each(wheel => wheel.BrakeTorque = 2000f);
        host.Run(3f);
        Vector3 parked = car.Body.Position;
        host.Run(60f);

        // Compared without a tolerance, so even the slightest creep over the minute fails.
        Assert.Equal(parked, car.Body.Position);
        Assert.Equal(0f, car.Speed);
        Assert.All(car.Wheels, wheel => Assert.Equal(0f, wheel.Rpm));

        car.Each(wheel => wheel.BrakeTorque = 0f);
        host.Run(2f);
        // Freed wheels roll only along the heading, while sideways grip holds the rest of the
        // pull. After two seconds that gives about 5.08 m/s at 0 degrees, 3.26 at 50 and none at
        // 90, where the car stays put across the slope.
        Assert.Equal(2f * Gravity * MathF.Sin(15f * Scalar.DegToRad) * MathF.Cos(heading * Scalar.DegToRad), car.Speed, 0.3f);
    }

    /// <summary>
    /// Expects v² / (2µg): 900 / 19.62, about 45.9 m from 30 m/s, within a tenth.
    /// </summary>
    [Fact]
    public void LockedWheelsStopInTheDistanceThatTheirGripAllows() => AssertAtBothStepLengths(30f * 30f / (2f * TestCar.Grip * Gravity), 0.1f, car =>
    {
        car.Launch(30f);
        car.Each(wheel => wheel.BrakeTorque = 20000f);
        Vector3 start = car.Body.Position;
        host.RunUntil(() => car.Speed < 0.05f);
        return Vector3.Distance(start, car.Body.Position);
    });

    [Fact]
    public void SteadyCorneringIsLimitedByGrip() => AssertAtBothStepLengths(TestCar.Grip * Gravity, 0.15f, car =>
    {
        car.Launch(10f);
        car.Steer(8f);
        car.Each(wheel => wheel.MotorTorque = 130f);
        float highest = 0f;
        for (int second = 0; second < 30; second++)
        {
            Vector3 before = car.Body.Velocity;
            host.Run(1f);
            // Sideways acceleration is the turn rate times the speed: the angle between the
            // velocities one second apart, in radians, times their mean speed. A turn of 0.5 rad
            // in that second at 10 m/s gives 5 m/s².
            highest = MathF.Max(highest, Vector3.Angle(before, car.Body.Velocity) * Scalar.DegToRad * (before.Length() + car.Speed) / 2f);
        }

        return highest;
    });

    [Fact]
    public void TheSlowTurningCircleFollowsTheSteeringGeometry() => AssertAtBothStepLengths(TestCar.Wheelbase / MathF.Tan(20f * Scalar.DegToRad), 0.05f, car =>
    {
        car.Launch(2f);
        car.Steer(20f);
        car.Each(wheel => wheel.MotorTorque = 8f);
        host.Run(3f);
        // Measured at the middle of the rear axle, since the unsteered wheels put the turning
        // centre on that axle's line. Speed over yaw rate is then the radius, expected at 2.6 /
        // tan 20°, about 7.14 m.
        Vector3 rearAxle = car.Body.Position - car.Body.Transform.Forward * TestCar.Wheelbase / 2f;
        return car.Body.GetPointVelocity(rearAxle).Length() / car.Body.AngularVelocity.Y;
    });

    [Theory]
    [InlineData(10f, 500f, 0f, 1)]
    [InlineData(10f, 0f, 500f, -1)]
    [InlineData(-10f, -500f, 0f, -1)]
    [InlineData(-10f, 0f, 500f, 1)]
    public void SlipHasTheSignOfTheTreadOverTheRoad(float speed, float motor, float brake, int forwardSign)
    {
        Scenery.Ground();
        var car = new TestCar();
        car.Launch(speed);
        car.Each(wheel => (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake));
        host.Run(0.3f);
        car.Body.Velocity += Vector3.Right;
        host.Step(2);

        Assert.True(car.Wheels[0].TryGetHit(out WheelHit hit));
        // A driven tread outruns the road and a braked one lags behind it, so in reverse both
        // signs flip: braking from -10 m/s leaves the tread less negative than the road, which is
        // positive slip.
        Assert.Equal(forwardSign, MathF.Sign(hit.ForwardSlip));
        Assert.True(hit.SidewaysSlip > 0f);
        Assert.Equal(MathF.Sign(speed), MathF.Sign(car.Wheels[0].Rpm));
    }

    [Fact]
    public void AnAirborneWheelSpinsOnAndItsBrakeNeverReversesIt()
    {
        var car = new TestCar(position: Vector3.Up * 100f);
        RayWheel wheel = car.Wheels[0];
        wheel.GetWorldPose(out Vector3 unstepped, out _);
        // The mount sits 0.5 above the car's origin at 100, and before any physics step the wheel
        // is reported 0.15 below it.
        Assert.Equal(100.35f, unstepped.Y, 0.001f);

        wheel.Rpm = 600f;
        host.Run(1f);
        Assert.False(wheel.TryGetHit(out WheelHit hit));
        Assert.Equal(default, hit);
        Assert.InRange(wheel.Rpm, 450f, 550f);

        wheel.BrakeTorque = 5000f;
        host.Run(0.2f);
        // Exactly zero: the brake may use up the spin but not push past it into reverse.
        Assert.Equal(0f, wheel.Rpm);
    }

    [Fact]
    public void ATyreWithoutStiffnessHasNoGrip()
    {
        Scenery.Ground();
        var car = new TestCar();
        car.Each(wheel => wheel.ForwardFriction = wheel.SidewaysFriction = wheel.ForwardFriction with { Stiffness = 0f });
        car.Each(wheel => wheel.BrakeTorque = 5000f);
        // Moving both forwards and sideways, at a speed of 5, puts both friction curves to the
        // test.
        car.Body.Velocity = new Vector3(3f, 0f, 4f);
        host.Run(2f);

        Assert.Equal(5f, car.Speed, 0.01f);
    }

    [Fact]
    public void TheSeamsOfARoadDoNotKickAFastCar()
    {
        Scenery.Strip(1500, i => new Vector3(-6f, 0f, i * 1.3f - 10f), i => new Vector3(6f, 0f, i * 1.3f - 10f));
        var car = new TestCar();
        host.Run(1f);
        // At 250 km/h, about 69.4 m/s, the car crosses some 53 seams a second.
        car.Launch(250f / 3.6f);
        for (int frame = 0; frame < 1200; frame++)
        {
            host.Step();
            Assert.All(car.Wheels, wheel => Assert.True(wheel.IsGrounded));
            Assert.InRange(car.Body.Velocity.Y, -0.02f, 0.02f);
        }
    }

    [Fact]
    public void ACarAllocatesNothingAsItDrivesOntoNewRoadsAndThroughTriggers()
    {
        const int Roads = 6;
        const float RoadLength = 30f;
        for (int road = 0; road < Roads; road++)
        {
            float start = road * RoadLength - 10f;
            Scenery.Strip(15, i => new Vector3(-6f, 0f, start + i * 2f), i => new Vector3(6f, 0f, start + i * 2f));
            BoxCollider zone = Scenery.Box(new Vector3(0f, 1f, start + RoadLength * 0.5f), new Vector3(12f, 2f, 1f));
            zone.IsTrigger = true;
            zone.SceneObject.Add(new EntryCounter());
        }

        // The first road and zone are met before the count, so that only what is new to the car is counted, not what is new to
        // the world.
        var car = new TestCar();
        host.Run(0.5f);
        car.Launch(20f);
        host.Run(1f);

        Assert.Equal(0, host.BytesAllocatedIn(frames: 420));
        // The car must end on the last road, between z = 140 and 170, or the count of bytes would
        // not have covered all the roads and zones.
        Assert.InRange(car.Body.Position.Z, (Roads - 1) * RoadLength - 10f, Roads * RoadLength - 10f);
        Assert.All(World.FindAll<EntryCounter>(), zone => Assert.Equal(1, zone.Entries));
    }

    [Fact]
    public void CarsSolvedSideBySideMoveExactlyAsEachDoesAlone()
    {
        Scenery.Ground();
        Vector3[] together = Drive(withBraking: true, withPulling: true);
        Vector3[] braking = Drive(withBraking: true, withPulling: false);
        Vector3[] pulling = Drive(withBraking: false, withPulling: true);

        Assert.Equal(braking[..2], together[..2]);
        Assert.Equal(pulling[2..], together[2..]);
    }

    /// <summary>
    /// One car brakes and turns from speed while the other pulls away, so that their steps are cut into different numbers of
    /// sub-steps. Gives each one's position and velocity after two seconds, zero for one left out.
    /// </summary>
    private Vector3[] Drive(bool withBraking, bool withPulling)
    {
        TestCar? braking = withBraking ? new TestCar(position: Vector3.Left * 20f) : null;
        TestCar? pulling = withPulling ? new TestCar(position: Vector3.Right * 20f) : null;
        braking?.Launch(25f);
        braking?.Steer(8f);
        braking?.Each(wheel => wheel.BrakeTorque = 1500f);
        pulling?.Each(wheel => wheel.MotorTorque = 400f);
        host.Run(2f);

        // Two entries for each car, position then velocity, with the braking car first; the slices
        // in the test above rely on this order.
        Vector3[] found = [.. new[] { braking, pulling }.SelectMany(car => new[] { car?.Body.Position ?? default, car?.Body.Velocity ?? default })];
        // Both cars go at once, because the next call places its own at the same spots in the same
        // world.
        braking?.Body.SceneObject.DestroyNow();
        pulling?.Body.SceneObject.DestroyNow();
        return found;
    }

    private void AssertAtBothStepLengths(float expected, float tolerance, Func<TestCar, float> measure)
    {
        Scenery.Ground();
        // Spreading into an array runs each simulation once, here; a lazy sequence would drive the
        // cars again for each assertion below.
        float[] results = [.. new[] { 0.02f, 0.01f }.Select(step =>
        {
            Time.PhysicsStep = step;
            var car = new TestCar();
            host.Run(1f);
            float result = measure(car);
            car.Body.SceneObject.DestroyNow();
            return result;
        })];

        Assert.All(results, result => Assert.Equal(expected, result, expected * tolerance));
        Assert.Equal(results[0], results[1], results[0] * 0.05f);
    }

    private sealed class EntryCounter : Component
    {
        public int Entries { get; private set; }

        protected override void OnTriggerBegin(Collider other) => Entries++;
    }
}
