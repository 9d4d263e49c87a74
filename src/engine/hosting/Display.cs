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

    /// <summary>Called by whoever owns the window, or stands in for one.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
