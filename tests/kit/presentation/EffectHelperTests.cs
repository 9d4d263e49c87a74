/*
 * Checks the helpers that create a car's sounds, particles and trails, and the routines that end
 * them. Sounds are made under the car's chassis and may be left out or disabled depending on their
 * clip and flags. Effects depend on the settings the stage was built with, so one test turns
 * particles off before anything is made.
 */
using Kestrel;
using Kestrel.Core;
using Kestrel.Utilities;

namespace Plover.Kit.Tests;

public sealed class EffectHelperTests
{
    /// <summary>
    /// Each read builds a new silent clip, a tenth of a second long.
    /// </summary>
    private static SoundClip Beep => new("Beep", new float[SoundOutput.SampleRate / 10]);

    [Fact]
    public void Sounds_are_made_under_the_chassis_holder_one_per_clip_with_empty_slots_for_missing_clips()
    {
        using var stage = new KitStage();
        Vehicle car = stage.Spawn("Hatch");
        // The missing middle clip leaves a null in its place, so later names keep the index of
        // their clip: the third is _2, not _1.
        VehicleAudioSource?[] made = VehicleAudio.NewAudioSources([Beep, null, Beep], car, "GearShiftUpSFX", 0f, 0f, 1f, false, false, true)!;

        Assert.Equal(["GearShiftUpSFX_0", null, "GearShiftUpSFX_2"], made.Select(source => source?.Name));
        Assert.All([made[0]!, made[2]!], source =>
        {
            Assert.Equal("SoundEffects", source.Transform.Parent!.Name);
            Assert.Same(car.Chassis!.Transform, source.Transform.Parent.Parent);
            Assert.Equal(0f, source.source!.SpatialBlend);
            Assert.False(source.source.Enabled);
        });
        // A far distance of 1 makes the sound fully spatial, while the zero distances above gave a
        // blend of 0.
        Assert.Equal(1f, VehicleAudio.NewAudioSource(car, "Near", 0f, 1f, 1f, Beep, false, false, true)!.source!.SpatialBlend);
        // A sound with no clip that should play on awake is not made at all. The silent one in the
        // next test, with that flag off, does get a source.
        Assert.Null(VehicleAudio.NewAudioSource(car, "Nothing to play", 1f, 2f, 1f, null, false, playOnAwake: true, disableOnAwake: false));
    }

    [Fact]
    public void A_looping_sound_played_once_ends_after_its_pass_and_is_left_disabled_and_looping()
    {
        using var stage = new KitStage();
        Vehicle car = stage.Spawn("Hatch");
        VehicleAudioSource sound = VehicleAudio.NewAudioSource(car, "Loop", 1f, 10f, 1f, Beep, true, false, true)!;
        sound.PlayOnceAndDisable();
        Assert.True(sound.source!.IsPlaying);
        // Half a second is five passes of the clip, so a sound that kept looping would still be
        // playing here.
        stage.Host.Run(0.5f);
        Assert.False(sound.source.IsPlaying);
        Assert.False(sound.source.Enabled);
        Assert.True(sound.source.Loop);

        VehicleAudioSource silent = VehicleAudio.NewAudioSource(car, "Silent", 1f, 10f, 1f, null, false, false, true)!;
        silent.PlayOnceAndDisable();
        Assert.False(silent.source!.Enabled);
    }

    [Fact]
    public void Without_particles_only_trails_are_made_and_a_burst_that_never_emits_is_never_removed()
    {
        using var stage = new KitStage(settings => settings.useParticleSystems = false);
        var parent = new SceneObject("Parent").Transform;
        var trail = new Template("Trail", root => root.Add<Trail>());
        var field = new Template("Field", root => root.Add<ForceField>());
        Assert.Null(VehicleVisuals.NewParticleSystem(parent, new Template("Dust", root => root.Add<ParticleEmitter>()), "Dust", Vector3.Zero, Quaternion.Identity, true, true, true));
        Assert.Null(VehicleVisuals.NewParticleSystemForceField(parent, field, "Push", Vector3.Zero, Quaternion.Identity));
        Assert.Equal("Mark", VehicleVisuals.NewTrailRenderer(parent, trail, "Mark", Vector3.Zero, Quaternion.Identity)!.Name);

        // This emitter has no rate and does not start by itself, so no particle ever appears. The
        // removal routine must leave it alive however long it runs.
        var idle = new SceneObject("Idle").Add(new ParticleEmitter { RateOverTime = 0f, PlayOnEnable = false });
        stage.Ground.StartRoutine(VehicleVisuals.DestroyParticleSystem(idle));
        stage.Host.Run(3f);
        Assert.True(idle.IsAlive());
    }
}
