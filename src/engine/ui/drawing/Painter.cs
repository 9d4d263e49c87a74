namespace Plover.Engine.UI;

/// <summary>Turns the quads of graphics into clipped triangles on the overlay's draw list.</summary>
internal sealed class Painter
{
    private const float UprightTolerance = 1e-4f;

    private readonly Clipper clipper = new();
    private DrawList list = new();
    private Matrix3x2 localToScreen;
    private Matrix3x2 gridToScreen;
    private float opacity;
    private Material? material;

    public Atlas Atlas { get; } = new();

    /// <summary>Screen pixels to a unit of the current element, along its own axes.</summary>
    public Vector2 Scale { get; private set; }

    public int ClipDepth => clipper.EdgeCount;

    /// <summary>Whether the current element is neither turned nor mirrored, so that its texels can land on whole pixels.</summary>
    private bool IsUpright =>
        localToScreen is { M11: > 0f, M22: > 0f } && MathF.Abs(localToScreen.M12) + MathF.Abs(localToScreen.M21) < UprightTolerance;

    public void Begin(DrawList target)
    {
        list = target;
        RestoreClip(0);
        Atlas.BeginFrame();
    }

    /// <summary>Starts on an element. Until a grid is set, quads are given in its own units.</summary>
    public void Enter(Matrix3x2 toScreen, float groupOpacity, Material? look)
    {
        localToScreen = gridToScreen = toScreen;
        opacity = groupOpacity;
        material = look;
        Scale = new Vector2(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
    }

    /// <summary>From now on quads are given in texels counted from <paramref name="origin"/>, a point of the element.</summary>
    /// <param name="origin">In the element's units.</param>
    /// <param name="texelsPerUnit">How finely the picture was rasterised.</param>
    /// <param name="snap">Whether the texels are pixel-sized, and should be laid on whole pixels if they can.</param>
    /// <returns>Whether they will be.</returns>
    public bool SetGrid(Vector2 origin, Vector2 texelsPerUnit, bool snap)
    {
        snap &= IsUpright;
        gridToScreen = snap
            ? Matrix3x2.CreateTranslation(NearestPixel(origin))
            : Matrix3x2.CreateScale(Vector2.One / texelsPerUnit) * Matrix3x2.CreateTranslation(origin) * localToScreen;
        return snap;
    }

    /// <summary>From now on quads are given in a space placed in the element's by <paramref name="toLocal"/>.</summary>
    public void SetGrid(Matrix3x2 toLocal) => gridToScreen = toLocal * localToScreen;

    /// <summary>The corner between pixels that lies closest to a point of the element.</summary>
    public Vector2 NearestPixel(Vector2 point) => Vector2.Round(Vector2.Transform(point, localToScreen), MidpointRounding.AwayFromZero);

    /// <summary>Hides all that lies behind a line through a point of the element, until the clip is restored.</summary>
    public void KeepSide(Vector2 point, Vector2 inward)
    {
        Vector2 along = Vector2.TransformNormal(new Vector2(inward.Y, -inward.X), localToScreen);
        float handedness = localToScreen.GetDeterminant() < 0f ? -1f : 1f;
        clipper.AddEdge(Vector2.Transform(point, localToScreen), new Vector2(-along.Y, along.X) * handedness);
    }

    public void RestoreClip(int depth) => clipper.KeepFirstEdges(depth);

    public void Quad(Vector2 min, Vector2 max, TextureRegion region, in Tint tint)
    {
        if (region.Texture is null && material is null)
        {
            region = Atlas.White;
        }

        Vector2 uvMin = region.UvMin;
        Vector2 uvMax = region.UvMax;
        List<Clipper.Corner> polygon = clipper.Cut(
            Corner(min, uvMin, tint),
            Corner(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), tint),
            Corner(max, uvMax, tint),
            Corner(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), tint));
        if (polygon.Count >= 3)
        {
            AddFan(polygon, new OverlayState(region.Texture, null, material));
        }
    }

    private Clipper.Corner Corner(Vector2 position, Vector2 uv, in Tint tint) => new(Vector2.Transform(position, gridToScreen), uv, tint.At(position));

    private void AddFan(List<Clipper.Corner> polygon, in OverlayState state)
    {
        Span<OverlayVertex> vertices = stackalloc OverlayVertex[polygon.Count];
        for (int index = 0; index < polygon.Count; index++)
        {
            (Vector2 position, Vector2 uv, Vector4 color) = polygon[index];
            vertices[index] = new OverlayVertex(position, uv, new Color(color.X, color.Y, color.Z, color.W * opacity));
        }

        int triangleCount = polygon.Count - 2;
        Span<int> triangles = stackalloc int[triangleCount * 3];
        for (int triangle = 0; triangle < triangleCount; triangle++)
        {
            triangles[triangle * 3] = 0;
            triangles[(triangle * 3) + 1] = triangle + 1;
            triangles[(triangle * 3) + 2] = triangle + 2;
        }

        list.AddTriangles(state, vertices, triangles);
    }
}
