namespace Plover.Engine.UI;

/// <summary>
/// Cuts convex polygons down to a convex area of the screen. Masks and fills are cut here rather than by the device, so they
/// may be turned or round and never cost a draw call.
/// </summary>
internal sealed class Clipper
{
    private readonly List<(Vector2 Point, Vector2 Inward)> edges = [];
    private List<Corner> polygon = [];
    private List<Corner> kept = [];

    public int EdgeCount => edges.Count;

    public void AddEdge(Vector2 point, Vector2 inward) => edges.Add((point, inward));

    public void KeepFirstEdges(int count) => edges.RemoveRange(count, edges.Count - count);

    /// <summary>What is left of a polygon; valid until the next call.</summary>
    public List<Corner> Cut(params ReadOnlySpan<Corner> corners)
    {
        polygon.Clear();
        polygon.AddRange(corners);
        for (int index = 0; index < edges.Count && polygon.Count > 0; index++)
        {
            CutAlong(edges[index].Point, edges[index].Inward);
        }

        return polygon;
    }

    private void CutAlong(Vector2 point, Vector2 inward)
    {
        kept.Clear();
        Corner previous = polygon[^1];
        float previousDepth = Vector2.Dot(previous.Position - point, inward);
        foreach (Corner corner in polygon)
        {
            float depth = Vector2.Dot(corner.Position - point, inward);
            if (depth * previousDepth < 0f)
            {
                kept.Add(previous.Towards(corner, previousDepth / (previousDepth - depth)));
            }

            if (depth >= 0f)
            {
                kept.Add(corner);
            }

            (previous, previousDepth) = (corner, depth);
        }

        (polygon, kept) = (kept, polygon);
    }

    public readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color)
    {
        public Corner Towards(Corner other, float amount) => new(
            Vector2.Lerp(Position, other.Position, amount),
            Vector2.Lerp(Uv, other.Uv, amount),
            Vector4.Lerp(Color, other.Color, amount));
    }
}
