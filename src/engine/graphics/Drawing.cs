namespace Plover.Engine.Graphics;

/// <summary>The drawing device, screenshots, and drawing without a renderer.</summary>
public static class Drawing
{
    private static readonly List<LooseCopy> LooseCopies = [];

    static Drawing() => Statics.OnReset(LooseCopies.Clear);

    /// <summary>None while the host runs undrawn. The device sets and clears this itself, and outlives a reset of the statics.</summary>
    public static IDrawingDevice? Device { get; set; }

    /// <summary>Draws copies of a sub-mesh in this frame only.</summary>
    public static void DrawInstanced(
        Mesh mesh,
        int subMesh,
        Material material,
        ReadOnlySpan<Matrix4x4> placements,
        int layer = 0,
        bool castsShadows = true,
        bool receivesShadows = true)
    {
        foreach (Matrix4x4 placement in placements)
        {
            var copy = new DrawInstance(placement, PackedColor.White);
            var state = new DrawState(mesh, subMesh, material, null, receivesShadows, copy.IsMirrored);
            LooseCopies.Add(new LooseCopy(state, copy, layer, castsShadows));
        }
    }

    /// <summary>A picture of the whole screen, taken at once. With no drawing device it is transparent.</summary>
    public static Texture CaptureScreen() => Device?.Capture(Display.Width, Display.Height) ?? new Texture(Display.Width, Display.Height);

    /// <summary>
    /// Whether the frame under way is to be drawn. The host runs frames undrawn when drawing falls behind, and always when it has
    /// no window; what only drawing looks at can wait for a drawn frame.
    /// </summary>
    public static bool IsFrameDrawn { get; private set; }

    internal static void BeginFrame(bool drawn)
    {
        IsFrameDrawn = drawn;
        LooseCopies.Clear();
    }

    internal static void SubmitThisFrame(DrawQueue queue, bool forShadows)
    {
        foreach ((DrawState state, DrawInstance copy, int layer, bool castsShadows) in LooseCopies)
        {
            Bounds bounds = state.Mesh.Bounds.Transformed(copy.Placement);
            if ((castsShadows || !forShadows) && queue.View.Sees(layer, bounds))
            {
                queue.Add(state, bounds, copy);
            }
        }
    }

    private readonly record struct LooseCopy(DrawState State, DrawInstance Copy, int Layer, bool CastsShadows);
}
