/*
 * Drives a kit car into gear shifts, skids and wall hits, and checks that each can be heard in the
 * mix the listener receives. The driving tests spawn a car on a KitStage, mute its other sounds
 * with OnlyHear, then press the pedals. PeakWhile steps the stage frame by frame and keeps the
 * loudest sample from frames in which the expected source was playing. The last test skips driving
 * and the mix: it reports an impact directly and compares source volumes with the settings.
 */
using Kestrel;
using Kestrel.Core;
using static Plover.Kit.Tests.TestDrive;

namespace Plover.Kit.Tests;

/// <summary>Shifts, skids and impacts, each heard through the mixer with every other sound of the car muted.</summary>
public sealed class EventSoundTests
{
    [Fact]
    public void Shifting_up_clunks()
    {
        // The setting must be in place before the car spawns. With it the car shifts up on
        // throttle alone, although its gearbox is a manual one.
        using var stage = new KitStage(settings => settings.transmissionType = ToolkitSettings.TransmissionType.Automatic);
        Vehicle car = stage.Spawn("Tuner");
        Assert.Equal(Vehicle.TransmissionModule.GearboxType.Manual, car.Transmission.Gearbox);
        OnlyHear(car, "GearShiftUpSFX");
        Press(car, throttle: 1f);
        Assert.True(PeakWhile(stage, 15f, () => KitStage.Sounds(car, "GearShiftUpSFX").Any(shift => shift.source!.IsPlaying)) > 0.01f);
    }

    [Fact]
    public void Braking_hard_skids_on_the_ground_under_the_wheels()
    {
        using var stage = new KitStage();
        Vehicle car = stage.Spawn("Hatch");
        Press(car, throttle: 1f);
        // The car needs speed in hand before the brakes go on, or it would stop without a lasting
        // skid.
        stage.Host.RunUntil(() => ForwardSpeed(car) > 70f);
        OnlyHear(car, "Asphalt");
        Press(car, brake: 1f, handbrake: 1f, steer: 0.5f);
        float peak = PeakWhile(stage, 1.5f, () => car.Wheels.Any(wheel => SkidOf(wheel.Instance) is { IsPlaying: true, Volume: > 0f }));
        Assert.True(peak > 0.01f, $"peak {peak}");
    }

    [Fact]
    public void Hitting_a_wall_sounds_by_how_hard_it_was()
    {
        using var stage = new KitStage();
        Scenery.Box(new Vector3(0f, 1f, 40f), new Vector3(30f, 2f, 1f));
        Vehicle car = stage.Spawn("Hatch");
        OnlyHear(car, "HighImpactSFX", "MediumImpactSFX", "LowImpactSFX");
        Press(car, throttle: 1f);
        // The empty prefix matches all names, so the three impact levels are picked out by the
        // part of the name they share.
        float peak = PeakWhile(stage, 8f, () => KitStage.Sounds(car, "").Any(hit => hit.Name.Contains("ImpactSFX") && hit.source!.IsPlaying));
        Assert.True(peak > 0.01f, $"peak {peak}");
    }

    [Fact]
    public void A_hit_at_exactly_the_low_damage_speed_sounds_only_the_low_level_and_in_full()
    {
        using var stage = new KitStage();
        Vehicle car = stage.Spawn("Hatch");
        float speed = stage.Settings.damageLowVelocity;
        // The impact is given as a squared speed, so the threshold is squared too. Landing exactly
        // on it tests the boundary: the low level plays at full volume and the two above it stay
        // at zero.
        car.SFX!.WallImpact(speed * speed, car.Transform.Position + Vector3.Forward * 2f);
        float Loudest(string level) => KitStage.Sounds(car, level).Max(hit => hit.source!.Volume);
        Assert.Equal(stage.Settings.SFXVolume * stage.Settings.impactClips.walls.Volume, Loudest("LowImpactSFX"), 4);
        Assert.Equal(0f, Loudest("MediumImpactSFX"));
        Assert.Equal(0f, Loudest("HighImpactSFX"));
    }

    /// <summary>Mutes every sound of the car but those whose names start so.</summary>
    private static void OnlyHear(Vehicle car, params string[] prefixes)
    {
        foreach (VehicleAudioSource sound in car.GetAllInChildren<VehicleAudioSource>(includeInactive: true))
        {
            // Mute is written for matching and other sounds alike, so a second call replaces the
            // earlier choice. An empty prefix matches nothing here, unlike in KitStage.Sounds.
            sound.source!.Mute = !prefixes.Any(prefix => prefix.Length > 0 && sound.Name.StartsWith(prefix, StringComparison.Ordinal));
        }
    }

    private static SoundSource? SkidOf(VehicleWheel wheel) =>
        KitStage.Sounds(wheel, "Asphalt").FirstOrDefault(skid => skid.Name.Contains("Skid") && skid.source!.IsPlaying)?.source;

    /// <summary>The loudest sample of the mix over the frames in which a condition held; 0 when it never did.</summary>
    private static float PeakWhile(KitStage stage, float seconds, Func<bool> condition)
    {
        float peak = 0f;
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            // Listen steps the world before it pulls the samples, so the condition below is judged
            // on the state that this frame's sound came from.
            float[] heard = stage.Listen();
            if (condition())
            {
                // Samples swing to both sides of zero, so a loud negative one has to count as
                // well.
                peak = MathF.Max(peak, heard.Max(MathF.Abs));
            }
        }

        return peak;
    }
}
