using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Plover.Playtest;

// What the game's own frames cost, apart from the scenario's watching and driving between them.
public sealed partial class Playthrough
{
    private const int ThreadClock = 3;
    private const double NanosecondsPerSecond = 1e9;

    private long ticksInFrames;
    private double threadSecondsInFrames;

    /// <summary>Wall-clock seconds spent inside the game's frames, drawing included, over all launches.</summary>
    public double SecondsInFrames => (double)ticksInFrames / Stopwatch.Frequency;

    /// <summary>
    /// Seconds that this thread ran inside the game's frames, over all launches: unlike the wall clock, not lengthened by other
    /// work on a busy machine. 0 where the system does not tell.
    /// </summary>
    public double ThreadSecondsInFrames => threadSecondsInFrames;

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
        double threadBefore = ThreadSeconds();
        long ticksBefore = Stopwatch.GetTimestamp();
        running.Step(draw);
        ticksInFrames += Stopwatch.GetTimestamp() - ticksBefore;
        threadSecondsInFrames += ThreadSeconds() - threadBefore;
        BytesInFrames += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        if (draw is not null && Renderer is not null)
        {
            MostDrawCalls = Math.Max(MostDrawCalls, Renderer.Statistics.DrawCalls);
        }
    }

    private static double ThreadSeconds() =>
        OperatingSystem.IsLinux() && ClockGetTime(ThreadClock, out TimeSpec now) == 0 ? now.Seconds + (now.Nanoseconds / NanosecondsPerSecond) : 0d;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
