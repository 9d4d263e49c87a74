using Kestrel;
using Kestrel.Core;
using Plover.Content;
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
}
