/*
 * Builds the one-shot clips of the cut-scenes by layering bursts, engine sounds and tones, mostly
 * with a hall over the finished mix. SoundLibrary puts them among its named clips, from which
 * GameSounds makes the sound manager's table. The longer pieces are timed by hand, so their layers
 * share moments that must move together.
 */
namespace Plover.Content.Sounds;

/// <summary>The big gestures of the cut-scenes.</summary>
internal static class CinematicSounds
{
    /// <summary>
    /// GameSounds parses each clip's name as a SoundName and keys its table by it, so a name that
    /// is no member, or one used twice, throws there; keep the spelling in step with the enum.
    /// </summary>
    public static SoundClip[] All { get; } =
    [
        Recipes.OneShot("CinemeticBoom", 2.4f, 0.8f, sound => sound.Add(Boom(sound, 2.2f)).InHall(2f, 0.4f)),

        .. Recipes.Takes("Flash", 3, 0.8f, 0.5f, sound => sound
            .Add(sound.Whoosh(0.35f, 1200f, sound.Between(3500f, 6500f), 2000f, 0.3f))
            .Add(sound.Thump(0.3f, sound.Between(65f, 100f)), 0.7f, 0.09f)
            .Add(sound.Clang(0.6f, 2200f, 7000f, 6), 0.2f, 0.09f)
            .InHall(0.8f, 0.3f)),

        Recipes.OneShot("VehicleStartIntro", 4.6f, 0.75f, sound => sound
            .Add(sound.Recording(EngineSounds.Of(EngineVoice.MuscleV8).Start))
            .Add(sound.Recording(EngineSounds.Of(EngineVoice.MuscleV8).Rev), 1f, 1.7f)),

        Recipes.OneShot("BoostIntro", 3f, 0.65f, sound => DrivetrainSounds.Jet(sound, 4200f)
            .Gain(Contour.Through((0f, 0.2f), (0.9f, 0.7f), (3f, 0f)))
            .Add(sound.Whoosh(2.6f, 250f, 3800f, 700f, 0.35f))),

        Recipes.OneShot("V10StartSound", 4.2f, 0.7f, sound => Launch(sound, EngineVoice.V10)),

        Recipes.OneShot("IntroRaceFirstLevel", 6f, 0.75f, Tension),
    ];

    // The crash and the overdrive are what small speakers can play of it.
    private static Signal Boom(Signal sound, float seconds) => sound
        .Thump(seconds, 43f)
        .Add(sound.Blast(seconds * 0.6f, 60f), 0.6f)
        .Add(sound.Burst(seconds, Contour.Settle(1200f, 200f, seconds / 2f), 0.6f), 1.3f)
        .Add(sound.Clang(seconds, 110f, 900f, 14), 0.8f)
        .Drive(2.2f);

    // Away through three gears, and into the distance.
    private static Signal Launch(Signal sound, EngineVoice voice)
    {
        // Revs as shares of the top speed; the drops after 1.2 and 2.5 seconds are the gear
        // changes. The last point lies past the clip's 4.2 seconds, so third gear is still
        // climbing as the sound fades out.
        var revs = Contour.Through(
            (0f, 0.4f), (1.2f, 0.98f), (1.3f, 0.68f), (2.5f, 0.95f), (2.6f, 0.7f), (4.6f, 0.9f));
        // The blasts at 1.22 and 2.52 seconds fall inside those drops.
        return sound.Exhaust(voice, revs * voice.TopRpm, 1f)
            .Add(sound.Blast(0.12f, 110f), 0.7f, 1.22f)
            .Add(sound.Blast(0.12f, 110f), 0.6f, 2.52f)
            .LowPass(Contour.Through((1.6f, 9000f), (4.2f, 900f)))
            .Gain(Contour.Through((0f, 0f), (0.1f, 1f), (1.8f, 1f), (4.2f, 0f)))
            .InHall(1.2f, 0.25f);
    }

    // A drone that opens up over a quickening heartbeat, and breaks.
    private static Signal Tension(Signal sound)
    {
        const float Break = 4.2f;
        // Built as a part of its own, so that the filter, normalising and fade leave the heartbeat
        // alone.
        var drone = sound.Part(Break + 0.1f)
            .Tone(55f, 1f, Waveform.Saw).Tone(82.6f, 0.7f, Waveform.Saw).Tone(110.5f, 0.6f, Waveform.Saw)
            .LowPass(Contour.Sweep(160f, 2600f, Break), 2f).Normalize().Fade(1.5f, 0.1f);
        // The gaps shrink from 0.9 to 0.25 seconds, the last beat coming 0.25 before the break.
        foreach (float beat in (ReadOnlySpan<float>)[0f, 0.9f, 1.7f, 2.4f, 2.95f, 3.4f, 3.7f, 3.95f])
        {
            // Add changes the signal itself, so its result can be dropped here.
            sound.Add(sound.Thump(0.4f, 52f), 0.7f, beat);
        }

        // The boom starts at the break and lasts 1.8 seconds, which fills the clip's 6 exactly.
        return sound.Add(drone, 0.5f)
            .Add(sound.Whoosh(Break + 0.2f, 300f, 5000f, 3000f, 0.94f), 0.4f)
            .Add(Boom(sound, 1.8f), 0.9f, Break)
            .InHall(1.8f, 0.3f);
    }
}
