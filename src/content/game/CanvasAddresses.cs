namespace Plover.Content;

/// <summary>The addresses under which the canvases and the loading overlay are registered.</summary>
public static class CanvasAddresses
{
    public const string Home = "CanvasHome";
    public const string Game = "CanvasGame";
    public const string Overlay = "CanvasMultiScene";
    public const string LoadingOverlay = "LoadingOverlay";
}
