using Kestrel;
using Kestrel.Core;
using Xunit.Abstractions;
using static Plover.Kit.Tests.TestDrive;

namespace Plover.Kit.Tests;

/// <summary>Each driving aid, on against off, in the manoeuvre where it matters.</summary>
public sealed class AidTests(ITestOutputHelper output)
{
    [Fact]
    public void ABS_keeps_the_front_wheels_turning_under_full_braking()
    {
        (float withAid, float without) = Compare("GT", car => car.Stability.useABS = true, car => car.Stability.useABS = false, (drive, car) =>
        {
            drive.Accelerate(car, 110f);
            Press(car, brake: 1f);
            return -drive.Peak(1.5f, () => -car.Stats.AverageFrontWheelsForwardSlip);
        });

        Assert.True(withAid > without + 0.1f);
    }

    [Fact]
    public void TCS_holds_the_driven_wheels_back_from_spinning()
    {
        (float withAid, float without) = Compare("Muscle", car => car.Stability.useTCS = true, car => car.Stability.useTCS = false, (drive, car) =>
        {
            Press(car, throttle: 1f);
            float spin = 0f;
            drive.Peak(3f, () => spin += car.Stats.AverageMotorWheelsForwardSlip);
            return spin / (3f * Time.FramesPerSecond);
        });

        Assert.True(withAid < without - 0.01f);
    }

    [Fact]
    public void Anti_sway_bars_keep_the_body_flatter_in_a_turn()
    {
        (float withAid, float without) = Compare("Hatch", car => car.Stability.useAntiSwayBars = true, car => car.Stability.useAntiSwayBars = false, (drive, car) =>
        {
            drive.Accelerate(car, 60f);
            Press(car, throttle: 0.3f, steer: 0.6f);
            return drive.Peak(3f, () => MathF.Abs(Vector3.Dot(car.Transform.Right, Vector3.Up)));
        });

        Assert.True(withAid < without);
    }

    [Fact]
    public void Downforce_presses_the_car_down_at_speed()
    {
        (float withAid, float without) = Compare("Super", car => car.Stability.useDownforce = true, car => car.Stability.useDownforce = false, (drive, car) =>
        {
            drive.Accelerate(car, 200f);
            return car.Transform.Position.Y;
        });

        Assert.True(withAid < without - 0.005f);
    }

    private (float WithAid, float Without) Compare(string tuning, Action<Vehicle> on, Action<Vehicle> off, Func<TestDrive, Vehicle, float> figure)
    {
        float Run(Action<Vehicle> setUp)
        {
            using var drive = new TestDrive(settings => settings.transmissionType = ToolkitSettings.TransmissionType.Automatic);
            Vehicle car = drive.Spawn(tuning);
            setUp(car);
            return figure(drive, car);
        }

        (float withAid, float without) = (Run(on), Run(off));
        output.WriteLine($"{tuning}: {withAid} with the aid, {without} without");
        return (withAid, without);
    }
}
