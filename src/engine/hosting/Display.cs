namespace Plover.Engine;

/// <summary>The window's drawing area, in pixels from the bottom left.</summary>
public static class Display
{
    public const int SmallestWidth = 1280;
    public const int SmallestHeight = 720;

    static Display() => Statics.OnReset(() =>
    {
        Resize(SmallestWidth, SmallestHeight);
        (TargetFrameRate, StaysAwake) = (Time.FramesPerSecond, false);
        (ShownFrames, LastShownAt) = (0, 0d);
    });

    public static int Width { get; private set; } = SmallestWidth;

    public static int Height { get; private set; } = SmallestHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The whole window: a desktop has no notch.</summary>
    public static Rect SafeArea => new(0f, 0f, Width, Height);

    /// <summary>The most frames to draw in a second; 0 or less for no limit. Logic keeps its own rate.</summary>
    public static int TargetFrameRate { get; set; } = Time.FramesPerSecond;

    /// <summary>Whether the screen saver is held off.</summary>
    public static bool StaysAwake { get; set; }

    /// <summary>How many pictures a window has put on screen; always 0 with no window.</summary>
    public static int ShownFrames { get; private set; }

    /// <summary>
    /// When the last picture went on screen, in real seconds from any start. Between two, the time over the count is what a
    /// shown frame costs, with the logic of any frames run undrawn: about a sixtieth of a second on a machine that keeps up.
    /// </summary>
    public static double LastShownAt { get; private set; }

    /// <summary>Called by whoever owns the window each time it puts a picture on screen.</summary>
    public static void ReportShown(double realSeconds) => (ShownFrames, LastShownAt) = (ShownFrames + 1, realSeconds);

    /// <summary>Called by whoever owns the window, or stands in for one.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
