using System.Diagnostics;
using System.Runtime.InteropServices;
using Plover.Desktop;

namespace Plover.Playtest;

// What the game's own frames cost, apart from the scenario's watching and driving between them.
public sealed partial class Playthrough
{
    private const int ThreadClock = 3;
    private const double NanosecondsPerSecond = 1e9;

    private readonly long[] lastSecondTicks = new long[Time.FramesPerSecond];
    private long ticksInFrames;
    private double threadSecondsInFrames;
    private int lastSecondNext;
    private int lastSecondCount;
    private long lastSecondSum;
    private long slowestSecondTicks;
    private int drawnFrames;
    private int slowestSecondEnd;
    private long slowestFrameTicks;
    private int slowestFrame;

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

    /// <summary>
    /// What the drawn frames since the last reset cost the renderer, each figure summed over them: draw calls, triangles, and
    /// the draws that changed the program, only its uniforms, or the mesh. Unlike their times, the same on a busy machine.
    /// </summary>
    public (long DrawCalls, long Triangles, long ProgramChanges, long UniformChanges, long MeshChanges) DrawnCost { get; private set; }

    /// <summary>Frames drawn since the last reset.</summary>
    public int DrawnFrames => drawnFrames;

    /// <summary>
    /// Frames a second over the slowest second of drawn frames since the last reset: a second's worth of frames in a row,
    /// over the wall-clock time that they took. 0 until a second's worth has been drawn.
    /// </summary>
    public double LowestFramesPerSecond =>
        slowestSecondTicks > 0 ? lastSecondTicks.Length / ((double)slowestSecondTicks / Stopwatch.Frequency) : 0d;

    /// <summary>Seconds of drawn frames from the last reset to the start of the slowest second: where in the race it falls.</summary>
    public double LowestSecondStartsAt => (double)Math.Max(0, slowestSecondEnd - lastSecondTicks.Length) / Time.FramesPerSecond;

    /// <summary>Milliseconds that the slowest single drawn frame since the last reset took.</summary>
    public double SlowestFrameMilliseconds => slowestFrameTicks * 1000d / Stopwatch.Frequency;

    /// <summary>Seconds of drawn frames from the last reset to the slowest single frame.</summary>
    public double SlowestFrameAt => (double)slowestFrame / Time.FramesPerSecond;

    /// <summary>Starts the drawn frames' records afresh: the most draw calls, the slowest second and the slowest frame.</summary>
    public void ResetDrawnRecords()
    {
        MostDrawCalls = 0;
        DrawnCost = default;
        lastSecondNext = lastSecondCount = 0;
        lastSecondSum = slowestSecondTicks = slowestFrameTicks = 0;
        drawnFrames = slowestSecondEnd = slowestFrame = 0;

        // The running sum takes each frame's time out again a second later, so the frames before the reset must go too.
        Array.Clear(lastSecondTicks);
    }

    private void StepMeasured(Host running)
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        double threadBefore = ThreadSeconds();
        long ticksBefore = Stopwatch.GetTimestamp();
        running.Step(draw);
        long ticks = Stopwatch.GetTimestamp() - ticksBefore;
        ticksInFrames += ticks;
        threadSecondsInFrames += ThreadSeconds() - threadBefore;
        BytesInFrames += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        if (draw is not null && Renderer is not null)
        {
            RenderStatistics cost = Renderer.Statistics;
            MostDrawCalls = Math.Max(MostDrawCalls, cost.DrawCalls);
            DrawnCost = (DrawnCost.DrawCalls + cost.DrawCalls, DrawnCost.Triangles + cost.Triangles, DrawnCost.ProgramChanges + cost.ProgramChanges,
                DrawnCost.UniformChanges + cost.UniformChanges, DrawnCost.MeshChanges + cost.MeshChanges);
            RecordDrawnFrame(ticks);
        }
    }

    /// <summary>Keeps the last second's frame times and, once a second is full, the slowest such second.</summary>
    private void RecordDrawnFrame(long ticks)
    {
        lastSecondSum += ticks - lastSecondTicks[lastSecondNext];
        lastSecondTicks[lastSecondNext] = ticks;
        lastSecondNext = (lastSecondNext + 1) % lastSecondTicks.Length;
        lastSecondCount = Math.Min(lastSecondCount + 1, lastSecondTicks.Length);
        if (ticks > slowestFrameTicks)
        {
            slowestFrameTicks = ticks;
            slowestFrame = drawnFrames;
        }

        drawnFrames++;
        if (lastSecondCount == lastSecondTicks.Length && lastSecondSum > slowestSecondTicks)
        {
            slowestSecondTicks = lastSecondSum;
            slowestSecondEnd = drawnFrames;
        }

        if (frameTimes is not null)
        {
            frameTimes.WriteLine($"{drawnFrames} {ticks * 1000d / Stopwatch.Frequency:F2} {Renderer?.Statistics.DrawCalls}");
        }
    }

    // Each drawn frame's time, when the environment names a file for them: for looking into a slow stretch.
    private readonly StreamWriter? frameTimes =
        Environment.GetEnvironmentVariable("PLOVER_FRAME_TIMES") is { Length: > 0 } path ? new StreamWriter(path) { AutoFlush = true } : null;

    private static double ThreadSeconds() =>
        OperatingSystem.IsLinux() && ClockGetTime(ThreadClock, out TimeSpec now) == 0 ? now.Seconds + (now.Nanoseconds / NanosecondsPerSecond) : 0d;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
