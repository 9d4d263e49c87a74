namespace Plover.Playtest;

/// <summary>What was heard on one screen, over all the times it was on.</summary>
public sealed class ScreenRecord(string name, bool isGivenMusic)
{
    private double squares;
    private long samples;

    public string Name => name;

    /// <summary>Whether the screen should always have a piece of music playing.</summary>
    public bool IsGivenMusic => isGivenMusic;

    /// <summary>The names of the pieces heard on it.</summary>
    public SortedSet<string> Music { get; } = new(StringComparer.Ordinal);

    public double Seconds => (double)samples / SoundOutput.Channels / SoundOutput.SampleRate;

    /// <summary>The largest sample, as a share of full scale.</summary>
    public float Peak { get; private set; }

    /// <summary>The root mean square of everything heard on it, in decibels of full scale; -inf for silence.</summary>
    public double Loudness => 10d * Math.Log10(squares / Math.Max(samples, 1));

    public void Add(ReadOnlySpan<float> mix)
    {
        foreach (float sample in mix)
        {
            squares += (double)sample * sample;
            Peak = MathF.Max(Peak, MathF.Abs(sample));
        }

        samples += mix.Length;
    }

    public override string ToString() =>
        $"{Name}: {Seconds:F0} s, {Loudness:F1} dBFS RMS, peak {Peak:F2}, "
        + (Music.Count == 0 ? "no music" : $"music {string.Join(", ", Music.Select(piece => $"\"{piece}\""))}");
}
