using SkiaSharp;

namespace Plover.Desktop;

/// <summary>What the window takes from the command line and the game.</summary>
public sealed record DesktopOptions
{
    /// <summary>Whether to open full screen; null to open as the window was left.</summary>
    public bool? Fullscreen { get; init; }

    /// <summary>
    /// The window's picture for the task bar and title bar, in unpremultiplied RGBA. It may still be drawing as the window opens:
    /// the window shows without it, and takes it once the host has started. The caller disposes of it.
    /// </summary>
    public Task<SKBitmap>? Icon { get; init; }
}
