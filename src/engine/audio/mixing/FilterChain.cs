using System.Runtime.InteropServices;

namespace Plover.Engine.Audio;

/// <summary>The filters of one object, and the bus in which the audio thread sums that object's voices for them.</summary>
internal sealed class FilterChain
{
    // Echoes go on after the last voice; the chain is run for this many blocks, about two seconds, without one.
    private const int TailBlocks = 2 * SoundOutput.SampleRate / BlockMixer.Frames;

    private readonly HashSet<SoundFilter> broken = [];
    private int blocksLeft;

    /// <summary>Replaced whole by the main thread, and never changed in place.</summary>
    public SoundFilter[] Filters { get => Volatile.Read(ref field); set => Volatile.Write(ref field, value); } = [];

    public Vector2[] Bus { get; } = new Vector2[BlockMixer.Frames];

    public bool IsInWorld { get; private set; }

    public bool IsRunning => blocksLeft > 0;

    /// <summary>Notes that a voice goes into the bus in this block.</summary>
    public void Feed(bool isInWorld)
    {
        blocksLeft = TailBlocks;
        IsInWorld = isInWorld;
    }

    /// <summary>Filters the bus, adds it to another and leaves it empty.</summary>
    public void DrainInto(Span<Vector2> target)
    {
        Apply(Bus);
        for (int index = 0; index < target.Length; index++)
        {
            target[index] += Bus[index];
        }

        Array.Clear(Bus);
        blocksLeft--;
    }

    /// <summary>Filters a block in place. A filter that throws is reported once and left out from then on.</summary>
    public void Apply(Span<Vector2> block)
    {
        var samples = MemoryMarshal.Cast<Vector2, float>(block);
        foreach (var filter in Filters)
        {
            try
            {
                if (!broken.Contains(filter))
                {
                    filter.Process(samples, SoundOutput.Channels);
                }
            }
            catch (Exception exception)
            {
                broken.Add(filter);
                Report(exception);
            }
        }

        foreach (ref float sample in samples)
        {
            sample = float.IsFinite(sample) ? sample : 0f;
        }
    }

    private static void Report(Exception exception) => MainThread.Post(() => Log.Exception(exception));
}
