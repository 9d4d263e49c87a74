namespace Plover.Content.Tracks;

/// <summary>
/// Joins points of a plane into triangles that are as well shaped as can be (a Delaunay triangulation). Adding and finding
/// are quick when each point lies near the one before.
/// </summary>
internal sealed class Triangulation
{
    private const int FrameCorners = 3;
    private const float FrameSize = 100_000f;
    private const int NoEdge = -1;

    private readonly List<Vector2> points = [new(-FrameSize, -FrameSize), new(0f, FrameSize), new(FrameSize, -FrameSize)];

    // Three edges for each triangle, clockwise: the point that each starts at, and the neighbour's edge that runs the other way.
    private readonly List<int> starts = [0, 1, 2];
    private readonly List<int> twins = [NoEdge, NoEdge, NoEdge];
    private int lastFound;

    /// <summary>Clockwise, as numbers of points in the order in which they were added.</summary>
    public IEnumerable<(int First, int Second, int Third)> Triangles
    {
        get
        {
            for (int edge = 0; edge < starts.Count; edge += 3)
            {
                if (CornersOf(edge) is { } corners)
                {
                    yield return corners;
                }
            }
        }
    }

    /// <summary>Adds a point, which must not repeat an earlier one.</summary>
    public void Add(Vector2 point)
    {
        int first = Locate(point);
        int added = points.Count;
        points.Add(point);

        (int a, int b, int c) = (starts[first], starts[first + 1], starts[first + 2]);
        (int outsideBC, int outsideCA) = (twins[first + 1], twins[first + 2]);
        int second = starts.Count;
        int third = second + 3;
        starts[first + 2] = added;
        starts.AddRange(b, c, added, c, a, added);
        twins.AddRange(NoEdge, NoEdge, NoEdge, NoEdge, NoEdge, NoEdge);
        Join(second, outsideBC);
        Join(third, outsideCA);
        Join(first + 1, second + 2);
        Join(second + 1, third + 2);
        Join(third + 1, first + 2);

        FlipIfThin(first);
        FlipIfThin(second);
        FlipIfThin(third);
    }

    /// <summary>The triangle that a point lies in; none outside them all.</summary>
    public (int First, int Second, int Third)? Find(Vector2 point) => CornersOf(Locate(point));

    private static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    private static bool IsLeftOf(Vector2 from, Vector2 to, Vector2 point) =>
        (((double)to.X - from.X) * ((double)point.Y - from.Y)) > (((double)to.Y - from.Y) * ((double)point.X - from.X));

    private static bool IsInCircle(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        (double ax, double ay) = ((double)a.X - point.X, (double)a.Y - point.Y);
        (double bx, double by) = ((double)b.X - point.X, (double)b.Y - point.Y);
        (double cx, double cy) = ((double)c.X - point.X, (double)c.Y - point.Y);
        double determinant = (((ax * ax) + (ay * ay)) * ((bx * cy) - (cx * by)))
            - (((bx * bx) + (by * by)) * ((ax * cy) - (cx * ay)))
            + (((cx * cx) + (cy * cy)) * ((ax * by) - (bx * ay)));
        return determinant < 0;
    }

    private (int, int, int)? CornersOf(int firstEdge)
    {
        (int a, int b, int c) = (starts[firstEdge] - FrameCorners, starts[firstEdge + 1] - FrameCorners, starts[firstEdge + 2] - FrameCorners);
        return a >= 0 && b >= 0 && c >= 0 ? (a, b, c) : null;
    }

    /// <summary>Walks from the triangle found last to the one under a point, and gives its first edge.</summary>
    private int Locate(Vector2 point)
    {
        for (int edge = lastFound; edge < lastFound + 3; edge++)
        {
            if (twins[edge] != NoEdge && IsLeftOf(points[starts[edge]], points[starts[Next(edge)]], point))
            {
                lastFound = twins[edge] - (twins[edge] % 3);
                edge = lastFound - 1;
            }
        }

        return lastFound;
    }

    private void Join(int edge, int twin)
    {
        twins[edge] = twin;
        if (twin != NoEdge)
        {
            twins[twin] = edge;
        }
    }

    /// <summary>Swaps an edge that faces the newest point for the other diagonal of its two triangles, if that is better.</summary>
    private void FlipIfThin(int edge)
    {
        int twin = twins[edge];
        if (twin == NoEdge)
        {
            return;
        }

        int fromNewest = Next(Next(edge));
        int fromOpposite = Next(Next(twin));
        (int newest, int opposite) = (starts[fromNewest], starts[fromOpposite]);
        if (!IsInCircle(points[starts[edge]], points[starts[twin]], points[newest], points[opposite]))
        {
            return;
        }

        starts[edge] = opposite;
        starts[twin] = newest;
        Join(edge, twins[fromOpposite]);
        Join(twin, twins[fromNewest]);
        Join(fromNewest, fromOpposite);
        FlipIfThin(edge);
        FlipIfThin(Next(twin));
    }
}
