namespace Plover.Playtest;

/// <summary>What was heard on one screen, over all the times it was on.</summary>
public sealed class ScreenRecord(string name, bool isGivenMusic)
{
    /// <summary>
    /// A stretch of mix below this mean square (-70 dBFS) is silence, and takes no part in the loudness: the rests between
    /// pieces would otherwise make a screen seem quieter than anything on it is.
    /// </summary>
    private const double SilentMeanSquare = 1e-7;

    /// <summary>
    /// Neither do stretches 10 dB or more below the loudness of the rest, such as the tails of fades: the loudness is that of
    /// what a player listens to, as a loudness meter gates it.
    /// </summary>
    private const double RelativeGate = 0.1d;

    private readonly List<double> stretches = [];
    private long samples;

    public string Name => name;

    /// <summary>Whether the screen should always have a piece of music playing.</summary>
    public bool IsGivenMusic => isGivenMusic;

    /// <summary>The names of the pieces heard on it.</summary>
    public SortedSet<string> Music { get; } = new(StringComparer.Ordinal);

    public double Seconds => (double)samples / SoundOutput.Channels / SoundOutput.SampleRate;

    /// <summary>The share of its time in which something could be heard.</summary>
    public double HeardShare => stretches.Count(stretch => stretch > SilentMeanSquare) / (double)Math.Max(stretches.Count, 1);

    /// <summary>The largest sample, as a share of full scale.</summary>
    public float Peak { get; private set; }

    /// <summary>The root mean square of all that was heard on it, gated, in decibels of full scale; -inf for silence.</summary>
    public double Loudness
    {
        get
        {
            double heard = MeanAbove(SilentMeanSquare);
            return 10d * Math.Log10(MeanAbove(heard * RelativeGate));
        }
    }

    /// <summary>Adds one frame's stretch of the mix.</summary>
    public void Add(ReadOnlySpan<float> mix)
    {
        double stretchSquares = 0d;
        foreach (float sample in mix)
        {
            stretchSquares += (double)sample * sample;
            Peak = MathF.Max(Peak, MathF.Abs(sample));
        }

        samples += mix.Length;
        stretches.Add(stretchSquares / mix.Length);
    }

    private double MeanAbove(double gate)
    {
        (double sum, int count) = (0d, 0);
        foreach (double stretch in stretches)
        {
            if (stretch > gate)
            {
                (sum, count) = (sum + stretch, count + 1);
            }
        }

        return count > 0 ? sum / count : 0d;
    }

    public override string ToString() =>
        $"{Name}: {Seconds:F0} s, {HeardShare:P0} of it heard at {Loudness:F1} dBFS RMS, peak {Peak:F2}, "
        + (Music.Count == 0 ? "no music" : $"music {string.Join(", ", Music.Select(piece => $"\"{piece}\""))}");
}
