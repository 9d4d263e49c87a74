using System.Runtime.InteropServices;

namespace Plover.Engine.Graphics;

/// <summary>Flat triangles drawn over the scene, later ones on top. Winding does not matter.</summary>
public sealed class DrawList
{
    private readonly List<OverlayVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<OverlayBatch> batches = [];

    public ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<OverlayBatch> Batches => CollectionsMarshal.AsSpan(batches);

    private static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 0, 2, 3];

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a four-cornered shape; the corners go round it.</summary>
    public void AddQuad(in OverlayState state, OverlayVertex first, OverlayVertex second, OverlayVertex third, OverlayVertex fourth) =>
        AddTriangles(state, [first, second, third, fourth], QuadIndices);

    /// <summary>Adds an upright rectangle that shows the whole texture.</summary>
    public void AddRect(in OverlayState state, Vector2 min, Vector2 max, PackedColor color) =>
        AddQuad(
            state,
            new OverlayVertex(min, Vector2.Zero, color),
            new OverlayVertex(new Vector2(min.X, max.Y), Vector2.UnitY, color),
            new OverlayVertex(max, Vector2.One, color),
            new OverlayVertex(new Vector2(max.X, min.Y), Vector2.UnitX, color));

    /// <summary>Adds triangles; <paramref name="triangles"/> holds three positions in <paramref name="corners"/> for each.</summary>
    public void AddTriangles(in OverlayState state, ReadOnlySpan<OverlayVertex> corners, ReadOnlySpan<int> triangles)
    {
        if (batches.Count > 0 && batches[^1].State == state)
        {
            batches[^1] = batches[^1] with { IndexCount = batches[^1].IndexCount + triangles.Length };
        }
        else
        {
            batches.Add(new OverlayBatch(state, indices.Count, triangles.Length));
        }

        int firstVertex = vertices.Count;
        vertices.AddRange(corners);
        foreach (int corner in triangles)
        {
            indices.Add(firstVertex + corner);
        }
    }
}
