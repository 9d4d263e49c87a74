using System.Runtime.InteropServices;

namespace Plover.Engine.UI;

/// <summary>Turns the quads of graphics into clipped triangles on the overlay's draw list.</summary>
internal sealed class Painter
{
    private const float UprightTolerance = 1e-4f;

    /// <summary>A picture is painted square by square of ink only when it is more than this many squares on each side.</summary>
    private const int ShortestSplitSide = 2;

    private readonly Clipper clipper = new();
    private List<(float Left, float Right)> rowRuns = [];
    private List<(float Left, float Right)> pendingRuns = [];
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

        if (Atlas.PageOf(region.Texture) is { } page && CoversSeveralInkCells(page, region))
        {
            QuadOverInk(page, min, max, region, tint);
            return;
        }

        QuadPart(min, max, region.Texture, region.UvMin, region.UvMax, tint);
    }

    private static bool CoversSeveralInkCells(AtlasPage page, in TextureRegion region)
    {
        Vector2 texels = Vector2.Abs(page.TexelOf(region.UvMax) - page.TexelOf(region.UvMin));
        return MathF.Min(texels.X, texels.Y) > ShortestSplitSide * AtlasPage.InkCell;
    }

    /// <summary>
    /// Paints a picture of the atlas only where it has ink: a clear texel costs as much to blend as any other, and much of a
    /// ring, a needle or a round button is clear. Each row of squares gives a quad for each run of inked squares, and rows
    /// alike are joined.
    /// </summary>
    private void QuadOverInk(AtlasPage page, Vector2 min, Vector2 max, in TextureRegion region, in Tint tint)
    {
        Vector2 from = page.TexelOf(region.UvMin);
        Vector2 to = page.TexelOf(region.UvMax);
        Vector2 low = Vector2.Min(from, to);
        Vector2 high = Vector2.Max(from, to);
        int firstRow = (int)(low.Y / AtlasPage.InkCell);
        int lastRow = (int)MathF.Ceiling(high.Y / AtlasPage.InkCell) - 1;
        int firstColumn = (int)(low.X / AtlasPage.InkCell);
        int lastColumn = (int)MathF.Ceiling(high.X / AtlasPage.InkCell) - 1;

        pendingRuns.Clear();
        float pendingTop = low.Y;
        for (int row = firstRow; row <= lastRow + 1; row++)
        {
            rowRuns.Clear();
            if (row <= lastRow)
            {
                FindInkedRuns(page, row, firstColumn, lastColumn, low.X, high.X);
            }

            float rowTop = Math.Clamp(row * AtlasPage.InkCell, low.Y, high.Y);
            if (row > firstRow && !SameRuns())
            {
                foreach ((float left, float right) in pendingRuns)
                {
                    TexelQuad(min, max, region, tint, from, to, new Vector2(left, pendingTop), new Vector2(right, rowTop));
                }

                pendingTop = rowTop;
            }

            (pendingRuns, rowRuns) = (rowRuns, pendingRuns);
        }
    }

    private bool SameRuns() => CollectionsMarshal.AsSpan(pendingRuns).SequenceEqual(CollectionsMarshal.AsSpan(rowRuns));

    private void FindInkedRuns(AtlasPage page, int row, int firstColumn, int lastColumn, float left, float right)
    {
        for (int column = firstColumn; column <= lastColumn; column++)
        {
            if (!page.IsInked(column, row))
            {
                continue;
            }

            int start = column;
            while (column < lastColumn && page.IsInked(column + 1, row))
            {
                column++;
            }

            rowRuns.Add((Math.Max(left, start * AtlasPage.InkCell), Math.Min(right, (column + 1) * AtlasPage.InkCell)));
        }
    }

    /// <summary>Paints the part of a picture's quad that lies between two texels of the page.</summary>
    private void TexelQuad(Vector2 min, Vector2 max, in TextureRegion region, in Tint tint, Vector2 from, Vector2 to, Vector2 partFrom, Vector2 partTo)
    {
        Vector2 start = (partFrom - from) / (to - from);
        Vector2 end = (partTo - from) / (to - from);
        Vector2 uvSpan = region.UvMax - region.UvMin;
        QuadPart(
            Vector2.Lerp(min, max, start),
            Vector2.Lerp(min, max, end),
            region.Texture,
            region.UvMin + (uvSpan * start),
            region.UvMin + (uvSpan * end),
            tint);
    }

    private void QuadPart(Vector2 min, Vector2 max, Texture? texture, Vector2 uvMin, Vector2 uvMax, in Tint tint)
    {
        List<Clipper.Corner> polygon = clipper.Cut(
            Corner(min, uvMin, tint),
            Corner(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), tint),
            Corner(max, uvMax, tint),
            Corner(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), tint));
        if (polygon.Count >= 3)
        {
            AddFan(polygon, new OverlayState(texture, null, material));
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
