namespace Plover.Content.Game;

/// <summary>The addresses under which the canvases of a level are registered.</summary>
public static class CanvasAddresses
{
    public const string Game = "CanvasGame";
    public const string Overlay = "CanvasMultiScene";
}
