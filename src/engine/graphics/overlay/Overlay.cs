namespace Plover.Engine.Graphics;

/// <summary>The flat layer over every camera, in which the interface is drawn.</summary>
public static class Overlay
{
    static Overlay() => Statics.OnReset(() => Painting = null);

    /// <summary>Raised after the canvases, once for each drawn frame and never for an undrawn one.</summary>
    public static event Action<DrawList>? Painting;

    /// <summary>Replaces the contents of <paramref name="list"/> with this frame's triangles.</summary>
    public static void Paint(DrawList list)
    {
        list.Clear();
        Canvases.Paint(list);
        Painting?.Invoke(list);
    }
}
