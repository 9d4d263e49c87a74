/*
 * Drives whole cars through simulated time and checks the gearbox, sounds, tyres, grip and the
 * reset after a rollover. Each test sets up its own world with the settings it needs, spawns a
 * car, gives it input and then runs the clock, reading the car's Stats in between. Input comes
 * either from InputQueue, where a key stays down until it is released, or straight from Press.
 * AssertFinite is called during long runs so that a NaN is caught near the moment it appears.
 */
using System.Reflection;
using Kestrel;
using Kestrel.Core;
using Plover.Content.Kit;
using Xunit.Abstractions;
using static Plover.Kit.Tests.TestDrive;

namespace Plover.Kit.Tests;

public sealed class DrivingTests(ITestOutputHelper output)
{
    /// <summary>
    /// The float properties are gathered by reflection, so a new float figure in the stats is
    /// checked without a change here; figures of other types are not.
    /// </summary>
    private static readonly PropertyInfo[] Figures = [.. typeof(Vehicle.StatsAccess).GetProperties().Where(property => property.PropertyType == typeof(float))];

    /// <summary>
    /// Two rows for each tuning, automatic and manual. A car added to the tunings is tested without
    /// touching this list.
    /// </summary>
    public static TheoryData<string, bool> EveryCarAndTransmission
    {
        get
        {
            var data = new TheoryData<string, bool>();
            foreach (string name in KitCarTuning.Names)
            {
                data.Add(name, false);
                data.Add(name, true);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(EveryCarAndTransmission))]
    public void A_car_starts_runs_through_its_gears_stops_dead_and_reverses_by_keys(string name, bool byHand)
    {
        using var drive = new TestDrive(settings =>
        {
            settings.engineStartMode = ToolkitSettings.EngineStartMode.EngineStartKey;
            settings.transmissionType = byHand ? ToolkitSettings.TransmissionType.Manual : ToolkitSettings.TransmissionType.Automatic;
        });
        KitCarTuning tuning = KitCarTuning.Named(name);
        // Starting 5 km back leaves room for the long run: a minute at 300 km/h covers 5 km.
        Vehicle car = drive.Spawn(tuning, at: Vector3.Back * 5000f);
        TestHost host = drive.Host;
        Assert.False(host.HasLogged("issues"));
        Assert.False(car.Stats.IsEngineRunning);

        host.Tap(Key.I);

        // The start takes as long as the engine's starting clip.
        host.Run(2f + (car.Engine!.Audio.startingClip?.Length ?? 0f));
        Assert.Equal(car.Engine!.MinimumRPM, car.Stats.EngineRPM);
        Assert.True(car.Stats.IsStationary);

        var gearsUsed = new List<string>();
        float secondsTo100 = 0f;
        InputQueue.Key(Key.W, down: true);
        // 600 steps of a tenth make one minute, with the gear and the figures read after each.
        for (int tenth = 0; tenth < 600; tenth++)
        {
            // By hand, the next gear is asked for from neutral or at 90% of the current gear's
            // target speed. Waiting out a change in progress keeps one change from being asked for
            // twice.
            if (byHand && !car.Stats.IsChangingGear && (car.Stats.IsNeutral || ForwardSpeed(car) > car.Stats.CurrentGearSpeedTarget * 0.9f))
            {
                host.Tap(Key.LeftShift);
            }

            host.Run(0.1f);
            AssertFinite(car);
            // Each tenth spent below 100 km/h adds 0.1, so the time is good to a tenth, and a car
            // that never gets there shows 60.
            secondsTo100 += ForwardSpeed(car) < 100f ? 0.1f : 0f;
            // A gear is noted only when it differs from the last one, and neutral is passed over:
            // 1, N, 2, 2 is kept as 1, 2.
            if (car.CurrentGearToString != "N" && car.CurrentGearToString != gearsUsed.LastOrDefault())
            {
                gearsUsed.Add(car.CurrentGearToString);
            }
        }

        output.WriteLine($"{name}: 0-100 in {secondsTo100:0.0} s, {ForwardSpeed(car):0} of {tuning.TopSpeed} km/h, drift {car.Transform.Position.X:0.0} m");
        // The list must match exactly, so a skipped gear fails, and so does a shift back down.
        Assert.Equal(Enumerable.Range(1, tuning.Gears).Select(gear => $"{gear}"), gearsUsed);
        Assert.InRange(ForwardSpeed(car) / tuning.TopSpeed, 0.9f, 1.12f);

        InputQueue.Key(Key.W, down: false);
        InputQueue.Key(Key.S, down: true);
        // Space is held along with S because in an automatic S alone drives the car backwards from
        // a standstill, as the last part of this test relies on.
        InputQueue.Key(Key.Space, down: true);
        host.Run(12f);
        Assert.Equal(0f, car.Stats.CurrentSpeed, 0.01f);

        InputQueue.Key(Key.Space, down: false);
        while (byHand && !car.Stats.IsReversing)
        {
            host.Tap(Key.LeftCtrl);
            host.Run(0.4f);
        }

        // In a manual box reverse is a gear and W drives in it; an automatic goes backwards on S.
        InputQueue.Key(Key.S, down: !byHand);
        InputQueue.Key(Key.W, down: byHand);
        host.RunUntil(() => ForwardSpeed(car) < -20f, timeout: 6f);
        Assert.Equal("R", car.CurrentGearToString);
        AssertFinite(car);
    }

    [Fact]
    public void Gear_changes_that_overlap_each_wait_their_own_time_however_many_there_are()
    {
        using var drive = new TestDrive(settings => settings.transmissionType = ToolkitSettings.TransmissionType.Manual);
        Vehicle car = drive.Spawn(at: Vector3.Back * 5000f);
        Assert.True(car.Stats.IsNeutral);

        // The six requests alternate between 1 and 2 with no time between them, so they are all
        // pending together. The last is 1 + 5 % 2 = 2, and that is the gear the car must end in.
        for (int change = 0; change < 6; change++)
        {
            car.ChangeGear(1 + (change % 2), immediate: false);
        }

        Assert.True(car.Stats.IsNeutral && car.Stats.IsChangingGear);
        drive.Host.RunUntil(() => !car.Stats.IsChangingGear, timeout: 5f);
        Assert.Equal(2, car.Stats.CurrentGear);
    }

    // With the game's sounds, the hazard lights ticking once a second and a clunk at each shift up. The mix is made on the
    // device's thread.
    [Fact]
    public void A_running_car_allocates_nothing_while_it_ticks_and_shifts_up()
    {
        using var stage = new KitStage(settings =>
        {
            settings.useFuelSystem = true;
            settings.transmissionType = ToolkitSettings.TransmissionType.Automatic;
        });
        Vehicle car = stage.Spawn("Tuner");
        SoundSource tick = KitStage.Sound(car, "IndicatorSFX")!.source!;
        VehicleAudioSource[] clunkSounds = [.. KitStage.Sounds(car, "GearShiftUpSFX")];
        // The sources are put into an array beforehand so that the function run during the
        // measurement can loop over them without allocating.
        SoundSource[] clunks = [.. clunkSounds.Select(clunk => clunk.source!)];

        // A sound's first start makes the voice that its later starts use again: a shift picks one of these at random.
        Array.ForEach(clunkSounds, clunk => clunk.PlayOnceAndDisable());
        InputQueue.Key(Key.W, down: true);
        stage.Host.Tap(Key.H);
        // The count starts only after the first shift and another second of driving, so what is
        // made once at the start isn't charged to the steady run. Gears count from 0 here: 1 is
        // second gear.
        stage.Host.RunUntil(() => car.Stats.CurrentGear == 1 && !car.Stats.IsChangingGear, timeout: 20f);
        stage.Host.Run(1f);

        (int ticks, int shifts, int clunksHeard, int gear) = (0, 0, 0, car.Stats.CurrentGear);
        (bool wasTicking, bool wasClunking) = (tick.IsPlaying, false);
        // Counts starts, not playing frames: a sound adds one only when it plays now and didn't
        // the frame before. This runs inside the measured span, so anything it allocated would be
        // counted against the car.
        stage.Host.Draw = () =>
        {
            bool isClunking = false;
            foreach (SoundSource clunk in clunks)
            {
                isClunking |= clunk.IsPlaying;
            }

            ticks += tick.IsPlaying && !wasTicking ? 1 : 0;
            clunksHeard += isClunking && !wasClunking ? 1 : 0;
            shifts += car.Stats.CurrentGear > gear ? 1 : 0;
            (wasTicking, wasClunking, gear) = (tick.IsPlaying, isClunking, car.Stats.CurrentGear);
        };

        long bytes = stage.Host.BytesAllocatedIn(300);
        output.WriteLine($"{bytes} bytes in 5 s: {ticks} ticks, {shifts} shifts up with {clunksHeard} clunks, now in gear {car.Stats.CurrentGear + 1} at {car.Stats.CurrentSpeed:0} km/h");
        Assert.Equal(0, bytes);
        // One tick a second gives about 5 in 300 frames; 4 to 6 allows for where in the cycle the
        // span begins.
        Assert.InRange(ticks, 4, 6);
        // Zero bytes would prove little if nothing had happened, so shifts and clunks must have
        // fallen within the span.
        Assert.True(shifts >= 2 && clunksHeard >= 2, $"{shifts} shifts, {clunksHeard} clunks");
    }

    [Theory]
    [InlineData("Muscle")]
    [InlineData("Hatch")]
    [InlineData("Super")]
    public void A_car_held_at_full_lock_and_throttle_turns_circles_without_a_NaN(string name)
    {
        using var drive = new TestDrive(settings => settings.transmissionType = ToolkitSettings.TransmissionType.Automatic);
        Vehicle car = drive.Spawn(name);
        Press(car, throttle: 1f, steer: 1f);
        // The function checks the figures at each frame and also returns the yaw rate, whose peak
        // then shows that the car really turned.
        float yawRate = drive.Peak(6f, () =>
        {
            AssertFinite(car);
            return car.Rigidbody.AngularVelocity.Y;
        });

        Assert.True(yawRate > 0.5f, $"{yawRate} rad/s");
        Assert.True(float.IsFinite(car.Transform.Position.Length()));
    }

    [Fact]
    public void An_overturned_car_is_stood_back_on_its_wheels()
    {
        using var drive = new TestDrive(settings => settings.useReset = true);
        Vehicle car = drive.Spawn(at: Vector3.Up * 2f);
        // Half a turn of roll puts the car on its roof with a heading of 30 degrees, which the
        // reset must keep.
        car.Transform.Rotation = Quaternion.Euler(0f, 30f, 180f);
        // 0.99 allows about 8 degrees of lean. Requiring rest as well keeps a car that is still
        // tumbling through upright from counting.
        float seconds = drive.Host.RunUntil(
            () => Vector3.Dot(car.Transform.Up, Vector3.Up) > 0.99f && car.Stats.IsStationary, timeout: drive.Settings.resetTimeout + 10f);

        output.WriteLine($"Upright and at rest {seconds:0.0} s after landing on its roof, heading {car.Transform.EulerAngles.Y:0.0}");
        Assert.Equal(30f, car.Transform.EulerAngles.Y, 1f);
    }

    [Fact]
    public void A_burnout_heats_and_wears_the_driven_tyres_until_they_burst()
    {
        using var drive = new TestDrive(settings =>
        {
            settings.transmissionType = ToolkitSettings.TransmissionType.Automatic;
            // Faster wear brings the burst within the 60 seconds allowed below.
            settings.tireDamageIntensity = 20f;
        });
        Vehicle car = drive.Spawn("Muscle");
        // Traction control would trim the torque and stop the wheelspin that heats the tyres.
        car.Stability.useTCS = false;
        VehicleWheel rear = car.RearWheels[0].Instance;
        VehicleWheel front = car.FrontWheels[0].Instance;
        Press(car, throttle: 1f, brake: 1f);

        drive.Host.Run(3f);
        output.WriteLine($"After 3 s: rear tyre {rear.TireTemperature:0.00} against front {front.TireTemperature:0.00}, rear health {rear.TireHealth:0.000}");
        Assert.True(rear.TireTemperature > front.TireTemperature + 0.2f, $"{rear.TireTemperature} against {front.TireTemperature}");
        // Wear must have begun but not finished, which shows that the tyre wears down gradually
        // before it bursts.
        Assert.InRange(rear.TireHealth, 0.01f, 0.999f);

        float toBurst = drive.Host.RunUntil(() => rear.TireHealth == 0f, timeout: 60f);
        output.WriteLine($"Burst {toBurst:0.0} s later; radius {rear.CurrentRadius:0.000} m on a rim of {rear.RimRadius:0.000} m");
        Assert.Equal(rear.RimRadius, rear.CurrentRadius);
        Assert.Equal(1f, front.TireHealth, 0.01f);
    }

    [Fact]
    public void Grass_gives_less_grip_than_asphalt()
    {
        float StoppingDistance(int? groundRow)
        {
            using var drive = new TestDrive(settings => settings.transmissionType = ToolkitSettings.TransmissionType.Automatic);
            if (groundRow is int row)
            {
                var field = new SceneObject("Field");
                // The slab is centred on the ground, so its top is only 2 mm up and the car meets
                // no step. It reaches from z = -1000 to 1000, which covers the start at -900.
                field.Add(new BoxCollider { Size = new Vector3(40f, 0.004f, 2000f) });
                field.Add(new VehicleGroundMapper { map = [row] });
            }

            Vehicle car = drive.Spawn("Hatch", at: Vector3.Back * 900f);
            drive.Accelerate(car, 80f);
            // Measured only once the car is at 80 km/h, so a slower run-up on grass doesn't count
            // as stopping distance.
            float start = car.Transform.Position.Z;
            Press(car, brake: 1f);
            drive.Host.RunUntil(() => car.Stats.CurrentSpeed < 1f);
            return car.Transform.Position.Z - start;
        }

        float onAsphalt = StoppingDistance(null);
        float onGrass = StoppingDistance(KitGrounds.Grass);

        output.WriteLine($"From 80 km/h: {onAsphalt:0.0} m on asphalt, {onGrass:0.0} m on grass");
        Assert.True(onGrass > onAsphalt * 1.3f);
    }

    private static void AssertFinite(Vehicle car)
    {
        object stats = car.Stats;
        Assert.All(Figures, figure => Assert.True(float.IsFinite((float)figure.GetValue(stats)!), figure.Name));
        // One sum covers both torques: if either is NaN or infinite, the sum isn't finite.
        Assert.All(car.Wheels, wheel => Assert.True(float.IsFinite(wheel.Instance.motorTorque + wheel.Instance.brakeTorque)));
    }
}
