using System.Diagnostics;

namespace Plover.Playtest;

// What the game's own frames cost, apart from the scenario's watching and driving between them.
public sealed partial class Playthrough
{
    private long ticksInFrames;

    /// <summary>Wall-clock seconds spent inside the game's frames, drawing included, over all launches.</summary>
    public double SecondsInFrames => (double)ticksInFrames / Stopwatch.Frequency;

    /// <summary>Bytes that the game's frames allocated on this thread, over all launches.</summary>
    public long BytesInFrames { get; private set; }

    /// <summary>Frames stepped, over all launches.</summary>
    public long FramesPlayed => framesPlayed;

    /// <summary>
    /// Whether frames are drawn. It can be turned on only in a run that has a window, and lets a drawn run skip the frames
    /// that it does not look at.
    /// </summary>
    public bool IsDrawing
    {
        get => draw is not null;
        set => draw = value ? drawFrame : null;
    }

    /// <summary>The most draw calls that one drawn frame has made since the last reset.</summary>
    public int MostDrawCalls { get; private set; }

    public void ResetMostDrawCalls() => MostDrawCalls = 0;

    private void StepMeasured(Host running)
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long ticksBefore = Stopwatch.GetTimestamp();
        running.Step(draw);
        ticksInFrames += Stopwatch.GetTimestamp() - ticksBefore;
        BytesInFrames += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        if (draw is not null && Renderer is not null)
        {
            MostDrawCalls = Math.Max(MostDrawCalls, Renderer.Statistics.DrawCalls);
        }
    }
}
