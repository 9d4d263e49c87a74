using Kestrel;
using Kestrel.Core;
using Plover.Content.Kit;
using Xunit.Abstractions;
using static Plover.Kit.Tests.TestDrive;

namespace Plover.Kit.Tests;

public sealed class DifferentialTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(VehicleDifferentialType.Locked)]
    [InlineData(VehicleDifferentialType.LimitedSlip)]
    public void With_one_driven_wheel_on_nothing_to_grip_a_locking_or_limited_slip_differential_drives_off(VehicleDifferentialType type)
    {
        using var drive = new TestDrive(settings =>
        {
            settings.transmissionType = ToolkitSettings.TransmissionType.Automatic;
            settings.AddGround(new VehicleGroundMapper.GroundModule("Ice") { FrictionStiffness = 0f });
        });
        int ice = drive.Settings.Grounds.Length - 1;

        // Under the left rear wheel only, and long enough that the car must climb off it to get away.
        var patch = new SceneObject("Ice");
        patch.Transform.Position = new Vector3(-0.8f, 0f, -1.5f);
        patch.Add(new BoxCollider { Size = new Vector3(0.6f, 0.004f, 6f) });
        patch.Add(new VehicleGroundMapper { map = [ice] });

        Vehicle car = drive.Spawn(KitCarTuning.Named("GT") with { Differential = type });
        Press(car, throttle: 1f);
        drive.Host.Run(0.5f);
        Assert.Equal(ice, car.Wheels.Single(wheel => wheel.Instance.Name == "Rear Left").Instance.CurrentGroundIndex);
        drive.Host.Run(5.5f);

        output.WriteLine($"{type}: {car.Transform.Position.Z:0.00} m, {ForwardSpeed(car):0} km/h");
        Assert.True(car.Transform.Position.Z > 3f);
    }

    // A 12° slope with a pit under the left rear wheel that ends at the front axle. An open split gives the wheel on
    // the ground half the torque, which cannot hold the car on the slope; the wheel in the air spins up to the engine's
    // limit and cuts the rest. A locked split brakes the free wheel back to the other's speed and drives the car up.
    [Theory]
    [InlineData(VehicleDifferentialType.Open, false)]
    [InlineData(VehicleDifferentialType.Locked, true)]
    public void With_one_driven_wheel_in_the_air_on_a_slope_an_open_differential_strands_the_car_and_a_locking_one_drives_it_off(
        VehicleDifferentialType type, bool drivesOff)
    {
        using var drive = new TestDrive(settings => settings.transmissionType = ToolkitSettings.TransmissionType.Automatic);
        drive.Ground.Transform.Position = new Vector3(0f, -60f, 0f);
        Quaternion tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -12f * MathF.PI / 180f);
        Vector3 uphill = Vector3.Transform(Vector3.UnitZ, tilt);
        void Slope(float left, float right, float back)
        {
            var slab = Scenery.Box(default, new Vector3(right - left, 1f, 40f - back));
            slab.Transform.Rotation = tilt;
            slab.Transform.Position = Vector3.Transform(new Vector3((left + right) / 2f, -0.5f, (back + 40f) / 2f), tilt);
        }

        Slope(-0.3f, 3f, -10f);
        Slope(-3f, -0.3f, 0.3f);
        Vehicle car = drive.Spawn(KitCarTuning.Named("GT") with { Differential = type }, at: new Vector3(0f, 0.3f, 0f));
        VehicleWheel lifted = car.Wheels.Single(wheel => wheel.Instance.Name == "Rear Left").Instance;
        VehicleWheel gripping = car.Wheels.Single(wheel => wheel.Instance.Name == "Rear Right").Instance;
        Assert.False(lifted.IsGrounded);

        Vector3 start = car.Transform.Position;
        Press(car, throttle: 1f);
        drive.Host.Run(2f);
        (float liftedSpin, float grippingSpin) = (lifted.AngularVelocity, gripping.AngularVelocity);
        drive.Host.Run(8f);

        float climbed = Vector3.Dot(car.Transform.Position - start, uphill);
        output.WriteLine($"{type}: {climbed:0.00} m up in 10 s; after 2 s the wheels turn at {liftedSpin:0.0} (in the air) and {grippingSpin:0.0} rad/s");
        if (drivesOff)
        {
            Assert.True(climbed > 20f, $"{climbed:0.00} m");
        }
        else
        {
            Assert.InRange(climbed, -0.5f, 1f);
            Assert.True(liftedSpin > 50f && MathF.Abs(grippingSpin) < 1f, $"{liftedSpin} and {grippingSpin} rad/s");
        }
    }
}
