namespace Plover.Engine.Audio;

/// <summary>
/// A mono or stereo recording that never changes. Its length is known at once, but its samples may be made on first
/// need: a game that runs with no sound device never pays for them.
/// </summary>
public sealed class SoundClip : Asset
{
    private readonly Lazy<float[]> samples;
    private int preparing;

    /// <summary>A clip of given samples, -1 to 1, with the channels interleaved.</summary>
    public SoundClip(string name, float[] samples, int sampleRate = SoundOutput.SampleRate, int channels = 1)
        : this(name, samples.Length / Math.Max(channels, 1), sampleRate, channels, () => samples)
    {
        _ = Samples;
    }

    /// <summary>A clip whose samples are made once, on any thread, when they are first needed.</summary>
    public SoundClip(string name, int frames, int sampleRate, int channels, Func<float[]> makeSamples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        Name = name;
        Frames = frames;
        SampleRate = sampleRate;
        Channels = channels;
        samples = new Lazy<float[]>(() => Checked(makeSamples()));
    }

    /// <summary>Samples in each channel.</summary>
    public int Frames { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>The interleaved samples. Reading them waits until they are made.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Starts making the samples of many clips, one after another on a single worker thread.</summary>
    public static void PrepareInTurn(SoundClip[] clips) => Task.Run(() => Array.ForEach(clips, clip => clip.MakeSamples()));

    /// <summary>Starts making the samples on a worker thread, unless that has been done.</summary>
    public void Prepare()
    {
        if (!IsReady && Interlocked.Exchange(ref preparing, 1) == 0)
        {
            Task.Run(MakeSamples);
        }
    }

    private void MakeSamples()
    {
        try
        {
            _ = Samples;
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Exception(exception));
        }
    }

    private float[] Checked(float[] made) => made.Length == Frames * Channels
        ? made
        : throw new InvalidOperationException($"Sound \"{Name}\" has {made.Length} samples, not {Frames * Channels}.");
}
