namespace Plover.Desktop;

/// <summary>Keeps logic at its fixed rate whatever the display does. Times are real seconds.</summary>
internal sealed class FramePacer
{
    /// <summary>With more frames missed than this, the game slows down instead of catching up.</summary>
    public const int MostFramesAtOnce = 8;

    private const double FrameTime = 1d / Time.FramesPerSecond;

    /// <summary>Waking this early still counts as on time, so that jitter on a 60 Hz display does not double a frame.</summary>
    private const double Tolerance = FrameTime / 4;

    private double? nextFrameAt;

    /// <summary>How many frames to run now. Only the last of them is worth drawing.</summary>
    public int TakeDueFrames(double now)
    {
        double next = nextFrameAt ?? now;
        int due = Math.Max(0, (int)Math.Floor((now + Tolerance - next) / FrameTime) + 1);
        nextFrameAt = due > MostFramesAtOnce ? now + FrameTime : next + due * FrameTime;
        return Math.Min(due, MostFramesAtOnce);
    }
}
