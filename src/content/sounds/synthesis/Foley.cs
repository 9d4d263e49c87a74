namespace Plover.Content.Sounds;

/// <summary>The small events that bigger sounds are put together from. Each gives a new signal with a peak of about 1.</summary>
internal static class Foley
{
    /// <summary>A dull blow: a tone that drops to its pitch.</summary>
    public static Signal Thump(this Signal sound, float seconds, float hertz) =>
        sound.Part(seconds).Tone(Contour.Settle(hertz * 2.6f, hertz, MathF.Min(seconds / 3f, 0.12f))).Strike();

    /// <summary>A burst of noise about a pitch: from a tick to a crunch.</summary>
    public static Signal Burst(this Signal sound, float seconds, Contour hertz, float resonance = 1f) =>
        sound.Part(seconds).Noise().BandPass(hertz, resonance).Strike(0.0005f).Normalize();

    /// <summary>Metal or glass being struck.</summary>
    public static Signal Clang(this Signal sound, float seconds, float lowest, float highest, int tones = 9) =>
        sound.Part(seconds).Ring(tones, lowest, highest).Normalize();

    /// <summary>A small clear bell.</summary>
    public static Signal Chime(this Signal sound, float seconds, float hertz) =>
        sound.Part(seconds).Tone(hertz, 0.8f).Add(sound.Part(seconds / 3f).Tone(hertz * 3f).Strike(), 0.2f).Strike();

    /// <summary>Bells one after another, at so many semitones above a pitch.</summary>
    public static Signal Chimes(this Signal sound, float hertz, float gap, float ringing, params int[] semitones)
    {
        var run = sound.Part((gap * semitones.Length) + ringing);
        for (int index = 0; index < semitones.Length; index++)
        {
            run.Add(sound.Chime(ringing, hertz * MathF.Pow(2f, semitones[index] / 12f)), 1f, index * gap);
        }

        return run.Normalize();
    }

    /// <summary>Air rushing past: it swells and rises to its height at a share of its time, and falls away.</summary>
    public static Signal Whoosh(this Signal sound, float seconds, float from, float height, float to, float crest = 0.4f)
    {
        var pitch = Contour.Through((0f, from), (seconds * crest, height), (seconds, to));
        var swell = Contour.Through((0f, 0f), (seconds * crest, 1f), (seconds, 0f));
        return sound.Part(seconds).Noise().BandPass(pitch, 1.6f).LowPass(pitch * 3f).Gain(swell * swell).Normalize();
    }

    /// <summary>Gas let out of a valve.</summary>
    public static Signal Hiss(this Signal sound, float seconds, float from, float to) =>
        sound.Part(seconds).Noise().BandPass(Contour.Sweep(from, to, seconds), 1.8f).Strike(0.012f, 3.5f).Normalize();

    /// <summary>An explosion: a crack, a roar that darkens, and a deep thump under them.</summary>
    public static Signal Blast(this Signal sound, float seconds, float hertz) =>
        sound.Part(seconds).Noise().LowPass(Contour.Settle(hertz * 70f, hertz * 4f, seconds / 3f)).Strike(0.0005f, 6f)
            .Normalize().Add(sound.Thump(seconds, hertz), 0.9f).Drive(2f);

    /// <summary>A layer of steady noise about a pitch, as long as the sound.</summary>
    public static Signal Rush(this Signal sound, Contour hertz, float resonance = 0.7f) =>
        sound.Layer().Noise().BandPass(hertz, resonance).LowPass(hertz * 4f).Normalize();

    /// <summary>A layer of squealing rubber, as long as the sound.</summary>
    public static Signal Squeal(this Signal sound, float hertz)
    {
        var pitch = sound.Wander(0.035f, 7f) * sound.Wander(0.025f, 90f) * hertz;
        var squeal = sound.Layer().Tone(pitch).Tone(pitch * 2f, 0.4f).Tone(pitch * 3f, 0.14f);
        squeal.Add(sound.Layer().Tone(sound.Wander(0.04f, 60f) * (hertz * 1.32f)).Gain(sound.Wander(0.9f, 5f)), 0.4f);
        return squeal.Gain(sound.Wander(0.45f, 40f)).Add(sound.Rush(hertz * 1.1f, 2f), 1.6f).Normalize();
    }
}
