namespace Plover.Engine.Audio;

/// <summary>
/// The audio thread's half of sound: set it as <see cref="SoundSystem.Output"/> and pull the mix from it, on one
/// thread at a time. The two threads share a lock only to swap plans, so neither waits for the other's work.
/// </summary>
public sealed class SoundOutput
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private readonly Lock swap = new();
    private readonly BlockMixer mixer = new();
    private readonly float[] block = new float[BlockMixer.Frames * Channels];
    private MixPlan writing = new();
    private MixPlan waiting = new();
    private MixPlan reading = new();
    private bool hasNewPlan;
    private int unreadSamples;

    /// <summary>Fills a buffer with the next stretch of the mix: left and right interleaved, within -1 to 1.</summary>
    public void Pull(Span<float> samples)
    {
        while (!samples.IsEmpty)
        {
            if (unreadSamples == 0)
            {
                mixer.Mix(LatestPlan(), block);
                unreadSamples = block.Length;
            }

            int count = Math.Min(unreadSamples, samples.Length);
            block.AsSpan(block.Length - unreadSamples, count).CopyTo(samples);
            unreadSamples -= count;
            samples = samples[count..];
        }
    }

    internal MixPlan BeginPlan()
    {
        writing.Orders.Clear();
        return writing;
    }

    internal void SubmitPlan()
    {
        lock (swap)
        {
            (writing, waiting) = (waiting, writing);
            hasNewPlan = true;
        }
    }

    private MixPlan LatestPlan()
    {
        lock (swap)
        {
            if (hasNewPlan)
            {
                (reading, waiting) = (waiting, reading);
                hasNewPlan = false;
            }
        }

        return reading;
    }
}
