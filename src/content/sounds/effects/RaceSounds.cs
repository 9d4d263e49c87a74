/*
 * Holds the one-shots of a race in a single array, from the countdown to the finish. Short recipes
 * stand in the array itself, while Beep, PassBy, Firework and Crowd are methods because they are
 * reused or need several steps. The nitro boost and the gear shifts start from DrivetrainSounds,
 * so a change to Jet or Shift is heard here too.
 */
namespace Plover.Content.Sounds;

/// <summary>What the race itself sounds like: its start, its pickups and its finish.</summary>
internal static class RaceSounds
{
    /// <summary>
    /// The order within a chain matters: NitroBoost strikes the jet before the blast is added, so
    /// the blast keeps its own shape, while InHall stands last where all the layers should share
    /// one room.
    /// </summary>
    public static SoundClip[] All { get; } =
    [
        Recipes.OneShot("StartCount", 0.45f, 0.45f, sound => Beep(sound, 587.3f)),
        Recipes.OneShot("EndCount", 1.1f, 0.55f, sound => Beep(sound, 1174.7f).Add(Beep(sound, 587.3f), 0.5f)),

        Recipes.OneShot("StartRaceSound", 2f, 0.75f, sound => sound
            .Add(sound.Blast(1.2f, 55f))
            .Add(sound.Whoosh(1.6f, 400f, 3200f, 900f, 0.2f), 0.7f)
            .InHall(1.4f, 0.3f)),

        Recipes.OneShot("TireSkid", 2f, 0.5f, sound => sound.Squeal(880f).Add(sound.Rush(400f), 0.35f).Fade(0.08f, 0.8f)),

        Recipes.OneShot("NitroBoost", 2f, 0.7f, sound => DrivetrainSounds.Jet(sound, 3800f)
            .Strike(0.06f, 1.6f)
            .Add(sound.Blast(0.35f, 70f), 0.9f)),

        Recipes.OneShot("BoostZone", 1.2f, 0.65f, sound => sound
            .Tone(Contour.Sweep(160f, 1300f, 0.7f), 0.3f, Waveform.Saw)
            .Tone(Contour.Sweep(242f, 1960f, 0.7f), 0.2f, Waveform.Saw)
            .LowPass(3500f).Strike(0.03f, 3f)
            .Add(sound.Whoosh(1.1f, 500f, 3600f, 1400f, 0.25f), 0.8f)
            .Add(sound.Thump(0.3f, 62f), 0.6f)),

        Recipes.OneShot("MoneyHit", 0.45f, 0.4f, sound => sound.Add(sound.Chimes(1318.5f, 0.06f, 0.35f, 0, 5))),

        Recipes.OneShot("CheckPoint", 0.9f, 0.45f, sound => sound
            .Add(sound.Chimes(784f, 0.07f, 0.5f, 0, 4, 7, 12)).InHall(0.8f, 0.25f)),

        Recipes.OneShot("HitPinatas", 0.9f, 0.65f, sound => sound
            .Add(sound.Blast(0.18f, 140f))
            .Scatter(16, 0.6f, at => sound.Chime(0.2f, sound.Between(1500f, 4200f)).Gain(0.4f - (0.5f * at)))),

        Recipes.OneShot("FireWork", 2.6f, 0.7f, Firework),
        Recipes.OneShot("CrowdCheer", 4f, 0.55f, Crowd),

        Recipes.OneShot("SoundShowFinish", 2f, 0.6f, sound => sound
            .Add(sound.Whoosh(0.45f, 400f, 3400f, 2500f, 0.8f), 0.6f)
            .Add(sound.Thump(0.6f, 58f), 0.9f, 0.35f)
            .Add(sound.Chimes(523.25f, 0.05f, 1.1f, 0, 7, 12, 16, 19), 0.8f, 0.35f)
            .InHall(1.4f, 0.35f)),

        .. Recipes.Takes("GearShift", 5, 0.45f, 0.55f, sound => DrivetrainSounds.Shift(sound, sound.Between(85f, 125f))
            .Add(sound.Hiss(0.32f, sound.Between(4000f, 6000f), 2600f), 0.4f, 0.08f)),

        .. Recipes.Takes("PassBy", 3, 1f, 0.6f, PassBy),
    ];

    /// <summary>
    /// Works on a layer of its own, so that EndCount can lay one beep over another an octave higher
    /// without Strike and LowPass acting twice on either.
    /// </summary>
    private static Signal Beep(Signal sound, float hertz) =>
        sound.Layer().Tone(hertz).Tone(hertz, 0.25f, Waveform.Square).LowPass(4500f).Strike(0.004f, 2f);

    private static Signal PassBy(Signal sound)
    {
        const float Abreast = 0.2f;
        float rpm = sound.Between(3200f, 4600f);
        // Bends the engine speed instead of the finished sound: at 4000 rpm it falls from 4800 to
        // 3200 while the car goes by. The pipe and bark resonances come from the voice and stay
        // where they are.
        var doppler = Contour.Through((Abreast - 0.1f, rpm * 1.2f), (Abreast + 0.15f, rpm * 0.8f));
        // Loudness peaks at 1 when the car is abreast; it is 0.26 at the start and 0.02 after a
        // second.
        var nearness = Contour.Of(time => 1f / (1f + (70f * (time - Abreast) * (time - Abreast))));
        return sound.Exhaust(EngineVoice.StraightSix, doppler, 0.6f).Gain(nearness * 0.5f).Fade(0.08f, 0.3f)
            .Add(sound.Whoosh(0.9f, 900f, 1700f, 250f, Abreast));
    }

    private static Signal Firework(Signal sound)
    {
        const float Climb = 0.7f;
        var whistle = sound.Part(Climb).Tone(Contour.Sweep(1300f, 2900f, Climb) * sound.Wander(0.015f, 50f)).Fade(0.1f, 0.3f);
        // The gain reaches 0.06 for a spark at 1.5 s, so the shower thins out. Placed at 0.9 s,
        // the part ends at 2.5 s, inside the 2.6 s clip.
        var sparks = sound.Part(1.6f).Scatter(90, 1.5f, at => sound.Burst(0.012f, 3500f).Gain(1f - (at / 1.6f)));
        return sound.Add(whistle, 0.1f).Add(sound.Blast(0.9f, 65f), 1f, Climb).Add(sparks, 0.35f, Climb + 0.2f)
            .InHall(1.5f, 0.35f);
    }

    // Many rising and falling shouts through the resonances of an open mouth, with clapping and a few whistles.
    private static Signal Crowd(Signal sound)
    {
        // The pitch rises from 80% to its full height in the first 30% of the shout, then sinks to
        // 75%.
        Signal Shout(float hertz, float seconds, Waveform waveform) => sound.Part(seconds)
            .Tone(Contour.Through((0f, hertz * 0.8f), (seconds * 0.3f, hertz), (seconds, hertz * 0.75f)), 1f, waveform)
            .Fade(seconds * 0.25f, seconds * 0.5f);

        // The last shout starts by 2.6 s and lasts at most 1.4 s, which just fills the 4 s clip.
        // Noise goes in before the filters so that breath and voices pass through the same mouth.
        var voices = sound.Layer()
            .Scatter(60, 2.6f, _ => Shout(sound.Between(170f, 520f), sound.Between(0.7f, 1.4f), Waveform.Saw))
            .Noise(2.5f).BandPass(850f, 1.4f).Boost(1250f, 2f, 3f).Boost(2700f, 2f, 4f).LowPass(4000f).Normalize();
        // Claps and whistles join after the filters and the levelling, so they keep their own
        // colour and their gains are relative to a known level of voices. The hall and the long
        // fade then cover everything.
        return voices
            .Scatter(220, 3.6f, _ => sound.Burst(0.025f, sound.Between(1100f, 2600f), 2f).Gain(0.3f))
            .Scatter(3, 2.2f, _ => Shout(sound.Between(2000f, 2700f), 0.6f, Waveform.Sine).Gain(0.16f))
            .InHall(1.2f, 0.5f).Fade(0.3f, 1.6f);
    }
}
