namespace Plover.Content.Sounds;

// The other parts of Signal: Signal.Filters.cs, Signal.Sources.cs.

/// <summary>
/// A mono sound in the making. Its operations change it in place and return it, so that a recipe reads as a chain. A
/// loop is a ring: whatever is done to it runs on round its end, so it never gets a seam.
/// </summary>
internal sealed partial class Signal
{
    public const int Rate = SoundOutput.SampleRate;

    private readonly Random random;

    public Signal(float seconds, bool isLoop, Random random)
        : this(new float[FramesIn(seconds)], isLoop, random)
    {
    }

    private Signal(float[] samples, bool isLoop, Random random)
    {
        Samples = samples;
        IsLoop = isLoop;
        this.random = random;
    }

    public float[] Samples { get; }

    public bool IsLoop { get; }

    public float Seconds => (float)Samples.Length / Rate;

    public float Peak => MathF.Max(Samples.Max(), -Samples.Min());

    /// <summary>The root mean square.</summary>
    public float Loudness => (float)Math.Sqrt(Samples.Average(sample => (double)sample * sample));

    public static int FramesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Rate));

    /// <summary>A new silence of the same length and kind.</summary>
    public Signal Layer() => new(new float[Samples.Length], IsLoop, random);

    /// <summary>A new silence for one event.</summary>
    public Signal Part(float seconds) => new(seconds, false, random);

    public Signal Copy() => new([.. Samples], IsLoop, random);

    /// <summary>A new signal with the samples of a clip that was made from one.</summary>
    public Signal Recording(SoundClip clip) => new([.. clip.Samples], false, random);

    /// <summary>A number from this sound's own seeded sequence.</summary>
    public float Between(float least, float most) => least + (random.NextSingle() * (most - least));

    /// <summary>Mixes another signal in from a time on.</summary>
    public Signal Add(Signal other, float gain = 1f, float at = 0f)
    {
        int start = (int)MathF.Round(at * Rate);
        int count = IsLoop ? other.Samples.Length : Math.Min(other.Samples.Length, Samples.Length - start);
        for (int index = 0; index < count; index++)
        {
            Samples[IsLoop ? (start + index) % Samples.Length : start + index] += other.Samples[index] * gain;
        }

        return this;
    }

    /// <summary>Mixes in many events at random times up to a limit, each made from its own time.</summary>
    public Signal Scatter(int count, float until, Func<float, Signal> make)
    {
        for (int index = 0; index < count; index++)
        {
            float at = Between(0f, until);
            Add(make(at), Between(0.3f, 1f), at);
        }

        return this;
    }

    public Signal Gain(Contour gain)
    {
        for (int index = 0; index < Samples.Length; index++)
        {
            Samples[index] *= gain.At(TimeOf(index));
        }

        return this;
    }

    /// <summary>Rises over the attack and dies away, to nothing at the signal's end. A higher steepness dies sooner.</summary>
    public Signal Strike(float attack = 0.002f, float steepness = 5f)
    {
        float seconds = Seconds;
        return Gain(Contour.Of(time => MathF.Exp(-steepness * time / seconds))).Fade(attack, seconds / 4f);
    }

    /// <summary>Fades in and out over so many seconds.</summary>
    public Signal Fade(float fadeIn, float fadeOut)
    {
        float rise = MathF.Max(fadeIn * Rate, 1f);
        float fall = MathF.Max(fadeOut * Rate, 1f);
        for (int index = 0; index < Samples.Length; index++)
        {
            Samples[index] *= MathF.Min(1f, index / rise) * MathF.Min(1f, (Samples.Length - 1 - index) / fall);
        }

        return this;
    }

    /// <summary>Scales it to a peak.</summary>
    public Signal Normalize(float peak = 1f) => Gain(peak / MathF.Max(Peak, float.Epsilon));

    /// <summary>Overdrives it, from about 1 for warmth to 10 for fuzz. It comes out with a peak of about 1.</summary>
    public Signal Drive(float amount)
    {
        Normalize(amount);
        foreach (ref float sample in Samples.AsSpan())
        {
            sample = MathF.Tanh(sample);
        }

        return this;
    }

    private static float TimeOf(int index) => (float)index / Rate;
}
