/*
 * Most tests hand Compare two set-ups and a manoeuvre that returns one figure; it runs them in
 * separate simulations and the test compares the results with a margin. Peak is used in two ways:
 * for the highest reading over some seconds, or just to call a function at each frame that adds to
 * a sum, with its result ignored. Launch control is armed by keys and not by a flag, so that test
 * makes its two runs itself.
 */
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
            // Peak finds the highest value, so negating both the reading and the result gives the
            // lowest slip. Braking slip is negative, and the wheels that turn more freely stay
            // closer to zero.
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
            // The sum has one reading per frame, so dividing by seconds times frames per second
            // gives the mean slip. The 3 must match the time given to Peak.
            return spin / (3f * Time.FramesPerSecond);
        });

        Assert.True(withAid < without - 0.01f);
    }

    // On a surface of little grip the spin would trip the rev limiter again and again; the trimmed torque keeps pulling.
    [Fact]
    public void TCS_gets_a_car_away_faster_from_slippery_ground()
    {
        (float withAid, float without) = Compare("Muscle", car => car.Stability.useTCS = true, car => car.Stability.useTCS = false, (drive, car) =>
        {
            // Row 0 is the ground the car stands on here. It is changed before the throttle opens,
            // so the whole run has little grip.
            drive.Settings.Grounds[0].FrictionStiffness = 0.4f;
            Press(car, throttle: 1f);
            drive.Host.Run(3f);
            return ForwardSpeed(car);
        });

        Assert.True(withAid > without * 1.15f);
    }

    [Theory]
    [InlineData("Muscle", 0.5f)]
    [InlineData("Muscle", 1f)]
    [InlineData("Hatch", 1f)]
    public void ESP_keeps_the_car_travelling_where_it_points(string tuning, float steer)
    {
        (float withAid, float without) = Compare(tuning, car => car.Stability.useESP = true, car => car.Stability.useESP = false, (drive, car) =>
        {
            drive.Accelerate(car, 120f);
            Press(car, throttle: 0f, steer: steer);
            float slide = 0f;
            // Half the steer angle is taken off before the sign is dropped: at a steer angle of
            // 10, a signed 5 degrees between travel and heading counts as no slide.
            drive.Peak(2f, () => slide += MathF.Abs(Vector3.SignedAngle(car.Rigidbody.Velocity, car.Transform.Forward, car.Transform.Up) - 0.5f * car.Stats.SteerAngle));
            return slide / (2f * Time.FramesPerSecond);
        });

        Assert.True(withAid < without * 0.99f);
    }

    // A swerve at full throttle, from one lock to the other and back to straight: the tail swings out on the way back.
    [Fact]
    public void ESP_catches_the_tail_of_a_car_that_swerves_at_speed()
    {
        (float withAid, float without) = Compare("GT", car => car.Stability.useESP = true, car => car.Stability.useESP = false, (drive, car) =>
        {
            drive.Accelerate(car, 140f);
            float slide = 0f;
            // The three phases last 0.7, 0.7 and 2 seconds, and the mean below divides by their
            // sum, 3.4; change them together.
            foreach ((float steer, float seconds) in (ReadOnlySpan<(float, float)>)[(1f, 0.7f), (-1f, 0.7f), (0f, 2f)])
            {
                Press(car, throttle: 1f, steer: steer);
                drive.Peak(seconds, () => slide += MathF.Abs(Vector3.SignedAngle(car.Rigidbody.Velocity, car.Transform.Forward, car.Transform.Up)));
            }

            return slide / (3.4f * Time.FramesPerSecond);
        });

        Assert.True(withAid < without * 0.75f);
    }

    [Fact]
    public void Anti_sway_bars_keep_the_body_flatter_in_a_turn()
    {
        (float withAid, float without) = Compare("Hatch", car => car.Stability.useAntiSwayBars = true, car => car.Stability.useAntiSwayBars = false, (drive, car) =>
        {
            drive.Accelerate(car, 60f);
            Press(car, throttle: 0.3f, steer: 0.6f);
            // The dot product is the sine of the roll: 0 for a level body, about 0.09 at 5
            // degrees. Taking its size makes the side it leans to irrelevant.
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
            // Downforce squeezes the suspension, so the body's height shows it without reading a
            // force. The margin below is 5 mm.
            return car.Transform.Position.Y;
        });

        Assert.True(withAid < without - 0.005f);
    }

    [Fact]
    public void Launch_control_holds_a_free_revving_engine_at_its_peak_torque()
    {
        // Both runs hold Space throughout and press W last; only the tap of G differs. The
        // assertion after the tap matters, because an aid that failed to arm would make the two
        // runs alike.
        float PeakRPM(bool armed)
        {
            using var drive = new TestDrive(settings => settings.transmissionType = ToolkitSettings.TransmissionType.Automatic);
            Vehicle car = drive.Spawn("GT");
            InputQueue.Key(Key.Space, down: true);
            drive.Host.Run(0.5f);
            if (armed)
            {
                drive.Host.Tap(Key.G);
                Assert.True(car.Stats.IsLaunchControlActive);
            }

            InputQueue.Key(Key.W, down: true);
            float peak = drive.Peak(3f, () => car.Stats.EngineRPM);
            output.WriteLine($"{(armed ? "armed" : "free")}: {peak:0} rpm, peak torque at {car.Behaviour.PeakTorqueRPM:0}, over-rev at {car.Engine!.OverRevRPM:0}");
            return peak;
        }

        float armed = PeakRPM(armed: true);
        // A margin of 500 rpm keeps small differences between the runs from passing as control.
        Assert.True(armed < PeakRPM(armed: false) - 500f);
    }

    private (float WithAid, float Without) Compare(string tuning, Action<Vehicle> on, Action<Vehicle> off, Func<TestDrive, Vehicle, float> figure)
    {
        // Each run has its own drive, and the using ends the first before the second begins. The
        // aid is set after spawning, as the flag belongs to the car, and the figure is worked out
        // before the drive is disposed.
        float Run(Action<Vehicle> setUp)
        {
            using var drive = new TestDrive(settings => settings.transmissionType = ToolkitSettings.TransmissionType.Automatic);
            Vehicle car = drive.Spawn(tuning);
            setUp(car);
            return figure(drive, car);
        }

        (float withAid, float without) = (Run(on), Run(off));
        // Both figures are written out so that a shrinking margin can be seen before the test
        // fails.
        output.WriteLine($"{tuning}: {withAid} with the aid, {without} without");
        return (withAid, without);
    }
}
