/*
 * Turns a list of points into a chain of straight pieces and answers where a given share of its
 * length lies. The constructor does the costly work once: it drops repeated points, subdivides the
 * spans between them into nodes, then measures distances and directions at those nodes. Evaluate
 * finds the piece that holds a distance by binary search, and SampleOf blends between the nodes at
 * its two ends. Nodes, forwards and distances share one index, and there are at least two nodes,
 * so each piece has an end.
 */
namespace Plover.Engine.Animation;

// The other parts of SplinePath: SplinePath.Projection.cs.

/// <summary>
/// A smooth curve through points, measured by length: equal steps of percent cover equal distances. It never changes
/// once made.
/// </summary>
[Shared]
public sealed partial class SplinePath
{
    private const float MetresPerPiece = 1.5f;
    private const int FewestPiecesPerSpan = 12;
    private const int MostPiecesPerSpan = 256;

    // The curve is kept as a fine chain of straight pieces between these.
    private readonly SplinePoint[] nodes;
    private readonly Vector3[] forwards;
    /// <summary>
    /// Metres along the chain from the first node to each node. They never decrease, which the
    /// binary search in Evaluate depends on.
    /// </summary>
    private readonly double[] distances;

    /// <summary>Makes a curve through at least one point. Points that repeat the one before are left out.</summary>
    public SplinePath(IEnumerable<SplinePoint> points, bool closed = false)
    {
        Points = WithoutRepeats(points, closed);
        if (Points.Count == 0)
        {
            throw new ArgumentException("A spline needs at least one point.", nameof(points));
        }

        // Two points cannot enclose a loop, so such a curve stays open even when a closed one was
        // asked for.
        IsClosed = closed && Points.Count > 2;
        // Order matters from here: Subdivide reads Points and IsClosed, and the two measuring
        // steps after it read the nodes.
        nodes = Subdivide();
        distances = MeasureDistances();
        forwards = MeasureDirections();
        pieces = MeasurePieces();
        pieceStarts = MeasurePieceStarts();
        stretches = BoundStretches();
        reaches = BoundReaches();
    }

    public SplinePath(IEnumerable<Vector3> positions, bool closed = false)
        : this(positions.Select(position => new SplinePoint(position)), closed)
    {
    }

    public IReadOnlyList<SplinePoint> Points { get; }

    public bool IsClosed { get; }

    public float Length => (float)distances[^1];

    /// <summary>The place at a share of the length, clamped to 0..1.</summary>
    public SplineSample Evaluate(double percent)
    {
        // NaN fails the comparison and becomes 0, so the 0 / 0 that EvaluateAtDistance can produce
        // on a path without length still gives a place.
        double distance = percent > 0 ? Math.Min(percent, 1) * distances[^1] : 0;
        int found = Array.BinarySearch(distances, distance);
        // A miss returns the complement of the next larger index, so the piece starts one before
        // it. With distances 0, 1.5 and 3, a distance of 2 gives piece 1 and a share of 1/3; 3
        // itself is found at index 2 and is capped to piece 1 with share 1.
        int piece = Math.Min(found >= 0 ? found : ~found - 1, nodes.Length - 2);
        double pieceLength = distances[piece + 1] - distances[piece];
        return SampleOf(piece, pieceLength > 0 ? (float)((distance - distances[piece]) / pieceLength) : 0f);
    }

    /// <summary>The place so many metres along. A closed curve wraps and an open one clamps.</summary>
    public SplineSample EvaluateAtDistance(float distance) =>
        Evaluate((IsClosed ? Scalar.Repeat(distance, Length) : distance) / distances[^1]);

    private static List<SplinePoint> WithoutRepeats(IEnumerable<SplinePoint> points, bool closed)
    {
        var kept = new List<SplinePoint>();
        foreach (var point in points)
        {
            if (kept.Count == 0 || kept[^1].Position != point.Position)
            {
                kept.Add(point);
            }
        }

        // Subdivide returns to the first point by itself, so a closing copy would add a span of no
        // length.
        if (closed && kept.Count > 1 && kept[0].Position == kept[^1].Position)
        {
            kept.RemoveAt(kept.Count - 1);
        }

        return kept;
    }

    private static SplinePoint Blend(in SplinePoint from, in SplinePoint to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Vector3.Lerp(from.Up, to.Up, share),
        Scalar.Lerp(from.Size, to.Size, share))
    {
        Color = Color.Lerp(from.Color, to.Color, share),
    };

    private SplineSample SampleOf(int piece, float share)
    {
        var point = Blend(nodes[piece], nodes[piece + 1], share);
        var forward = Vector3.Lerp(forwards[piece], forwards[piece + 1], share).Normalized;
        double distance = double.Lerp(distances[piece], distances[piece + 1], share);
        return new SplineSample(
            point.Position,
            forward,
            Vector3.ProjectOnPlane(point.Up, forward).Normalized,
            point.Color,
            point.Size,
            distances[^1] > 0 ? distance / distances[^1] : 0);
    }

    private SplinePoint[] Subdivide()
    {
        if (Points.Count == 1)
        {
            // Doubling the only point gives one piece of zero length, so lookups need no special
            // case.
            return [Points[0], Points[0]];
        }

        var chain = new List<SplinePoint>();
        int spans = IsClosed ? Points.Count : Points.Count - 1;
        for (int span = 0; span < spans; span++)
        {
            AddSpan(chain, span);
        }

        // AddSpan omits the end of its span, so the last node is added here. With four points, a
        // closed curve has 4 spans and ends on point 0, an open one has 3 and ends on point 3.
        chain.Add(Points[spans % Points.Count]);
        return [.. chain];
    }

    private void AddSpan(List<SplinePoint> chain, int span)
    {
        int next = (span + 1) % Points.Count;
        var (from, to) = (Points[span], Points[next]);
        float chord = Vector3.Distance(from.Position, to.Position);
        var leaving = from.Position + (TangentAt(span) * chord / 3f);
        var arriving = to.Position - (TangentAt(next) * chord / 3f);
        // A chord of 30 m gives 20 pieces, one of 6 m is raised to 12 and one of 600 m is held to
        // 256.
        int pieces = Math.Clamp((int)(chord / MetresPerPiece), FewestPiecesPerSpan, MostPiecesPerSpan);
        for (int piece = 0; piece < pieces; piece++)
        {
            float share = (float)piece / pieces;
            float rest = 1f - share;
            // A cubic Bézier curve whose handles are a third of the chord long. Its position
            // replaces the straight-line one from Blend, which still supplies up, size and colour.
            var position = (rest * rest * ((rest * from.Position) + (3f * share * leaving)))
                + (share * share * ((3f * rest * arriving) + (share * to.Position)));
            chain.Add(Blend(from, to, share) with { Position = position });
        }
    }

    // The shorter neighbouring span has the greater say, so unevenly spaced points make no loops.
    private Vector3 TangentAt(int index)
    {
        int count = Points.Count;
        var before = Points[index].Position - Points[(index + count - 1) % count].Position;
        var after = Points[(index + 1) % count].Position - Points[index].Position;
        // An open end has one real neighbour; the other difference wrapped round to the far end
        // and must not count.
        if (!IsClosed && (index == 0 || index == count - 1))
        {
            return (index == 0 ? after : before).Normalized;
        }

        return ((before.Normalized * after.Length()) + (after.Normalized * before.Length())).Normalized;
    }

    private double[] MeasureDistances()
    {
        double[] measured = new double[nodes.Length];
        for (int node = 1; node < nodes.Length; node++)
        {
            measured[node] = measured[node - 1] + Vector3.Distance(nodes[node - 1].Position, nodes[node].Position);
        }

        return measured;
    }

    private Vector3[] MeasureDirections()
    {
        int last = nodes.Length - 1;
        var directions = new Vector3[nodes.Length];
        for (int node = 0; node <= last; node++)
        {
            // The first and last nodes of a closed curve coincide, so the neighbours skip the
            // copy. Both get the same direction, and there is no jump at the seam.
            int before = node > 0 ? node - 1 : (IsClosed ? last - 1 : 0);
            int after = node < last ? node + 1 : (IsClosed ? 1 : last);
            var direction = (nodes[after].Position - nodes[before].Position).Normalized;
            directions[node] = direction == Vector3.Zero ? Vector3.Forward : direction;
        }

        return directions;
    }
}
