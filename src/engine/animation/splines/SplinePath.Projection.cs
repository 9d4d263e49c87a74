namespace Plover.Engine.Animation;

public sealed partial class SplinePath
{
    private const int PiecesPerStretch = 32;
    private const int StretchesPerReach = 8;

    // A bound worked out in single precision is widened by this share of the lengths it is made from, and by a millimetre, before
    // it rules anything out: rounding never makes the search pass over a place that it would have looked at without bounds.
    private const float BoundSlack = 1e-5f;
    private const float BoundMargin = 1e-3f;

    // A sphere round each stretch of pieces lets a search pass over most of the curve.
    private readonly (Vector3 Center, float Radius)[] stretches;

    // A sphere round the centres of each run of stretches lets it pass over most stretches without measuring them.
    private readonly Reach[] reaches;

    // Each piece's first node and length, which a search reads for every piece, kept apart from what it reads for the few near.
    private readonly (Vector3 Start, float Length)[] pieceStarts;

    private readonly (Vector3 Along, float SquaredLength)[] pieces;

    // Drivers project themselves on the track in every frame. Assets may be made off the main thread, so each thread has its own.
    [ThreadStatic]
    private static ProjectionScratch? scratch;

    /// <summary>The nearest place to a position on the whole curve; past an end, that end.</summary>
    public SplineSample Project(Vector3 position)
    {
        var room = ProjectionScratch.For(stretches.Length, reaches.Length);
        Span<float> squaredDistances = room.SquaredDistances.AsSpan(0, stretches.Length);
        Span<float> gaps = room.Gaps.AsSpan(0, reaches.Length);
        Span<bool> measured = room.Measured.AsSpan(0, reaches.Length);
        int likeliest = NearestStretch(position, squaredDistances, gaps, measured);

        var nearest = new Nearest(0, 0f, float.PositiveInfinity, float.PositiveInfinity);
        Search(likeliest, position, squaredDistances[likeliest], ref nearest);
        for (int reach = 0; reach < reaches.Length; reach++)
        {
            // Every stretch of a reach this far off would fail the test below.
            if (ClearLowerBound(gaps[reach], reaches[reach]) >= (reaches[reach].WidestRadius + nearest.Distance) * (1f + BoundSlack))
            {
                continue;
            }

            MeasureIfNeeded(reach, position, squaredDistances, measured);
            var (first, last) = StretchesOf(reach);
            for (int stretch = first; stretch < last; stretch++)
            {
                float within = stretches[stretch].Radius + nearest.Distance;
                if (stretch != likeliest && squaredDistances[stretch] < within * within)
                {
                    Search(stretch, position, squaredDistances[stretch], ref nearest);
                }
            }
        }

        return SampleOf(nearest.Piece, nearest.Share);
    }

    /// <summary>Metres, never more than the distance from a position to any stretch centre of a reach, given the position's gap.</summary>
    private static float ClearLowerBound(float gap, in Reach reach) =>
        gap - ((gap + (2f * reach.Spread)) * BoundSlack) - BoundMargin;

    /// <summary>
    /// The stretch whose centre is nearest, the first of equals. Reaches whose centres all lie farther than one already found are
    /// passed over; the squared distances of the others' stretches are kept for the search.
    /// </summary>
    private int NearestStretch(Vector3 position, Span<float> squaredDistances, Span<float> gaps, Span<bool> measured)
    {
        int closestReach = 0;
        for (int reach = 0; reach < reaches.Length; reach++)
        {
            measured[reach] = false;
            gaps[reach] = Vector3.Distance(position, reaches[reach].Center) - reaches[reach].Spread;
            if (gaps[reach] < gaps[closestReach])
            {
                closestReach = reach;
            }
        }

        int nearest = 0;
        float least = float.PositiveInfinity;
        FindNearestIn(closestReach, position, squaredDistances, measured, ref nearest, ref least);
        for (int reach = 0; reach < reaches.Length; reach++)
        {
            float bound = ClearLowerBound(gaps[reach], reaches[reach]);
            if (reach != closestReach && !(bound > 0f && bound * bound > least * (1f + BoundSlack)))
            {
                FindNearestIn(reach, position, squaredDistances, measured, ref nearest, ref least);
            }
        }

        return nearest;
    }

    private void FindNearestIn(int reach, Vector3 position, Span<float> squaredDistances, Span<bool> measured, ref int nearest, ref float least)
    {
        MeasureIfNeeded(reach, position, squaredDistances, measured);
        var (first, last) = StretchesOf(reach);
        for (int stretch = first; stretch < last; stretch++)
        {
            // Reaches are not looked at in order, so a tie goes to the lower stretch, as a walk from the first would give it.
            float squared = squaredDistances[stretch];
            if (squared < least || (squared == least && stretch < nearest))
            {
                (nearest, least) = (stretch, squared);
            }
        }
    }

    private void MeasureIfNeeded(int reach, Vector3 position, Span<float> squaredDistances, Span<bool> measured)
    {
        if (measured[reach])
        {
            return;
        }

        measured[reach] = true;
        var (first, last) = StretchesOf(reach);
        for (int stretch = first; stretch < last; stretch++)
        {
            squaredDistances[stretch] = Vector3.DistanceSquared(position, stretches[stretch].Center);
        }
    }

    private void Search(int stretch, Vector3 position, float squaredDistanceToCenter, ref Nearest nearest)
    {
        // The stretch's centre is a node of the curve, so a piece farther than that is not the nearest in it.
        float ceiling = (MathF.Sqrt(squaredDistanceToCenter) * (1f + BoundSlack)) + BoundMargin;
        var (first, last) = NodesOf(stretch);
        for (int piece = first; piece < last; piece++)
        {
            var (start, length) = pieceStarts[piece];
            var offset = position - start;

            // Every point of a piece lies within its length of its first node, so a node this far off cannot bring a nearer one.
            float within = (MathF.Min(nearest.Distance, ceiling) + length) * (1f + BoundSlack);
            if (offset.LengthSquared() > within * within)
            {
                continue;
            }

            var (along, squaredLength) = pieces[piece];
            float share = squaredLength > 0f ? Scalar.Clamp01(Vector3.Dot(offset, along) / squaredLength) : 0f;
            var across = offset - (along * share);

            // A length is never shorter than that of a vector with a longer square, so only a shorter square needs its root.
            float squared = across.LengthSquared();
            if (squared < nearest.Squared)
            {
                float distance = across.Length();
                if (distance < nearest.Distance)
                {
                    nearest = new Nearest(piece, share, distance, squared);
                }
            }
        }
    }

    private (int First, int Last) NodesOf(int stretch) =>
        (stretch * PiecesPerStretch, Math.Min((stretch + 1) * PiecesPerStretch, nodes.Length - 1));

    private (int First, int Last) StretchesOf(int reach) =>
        (reach * StretchesPerReach, Math.Min((reach + 1) * StretchesPerReach, stretches.Length));

    private (Vector3 Along, float SquaredLength)[] MeasurePieces()
    {
        var runs = new (Vector3 Along, float SquaredLength)[nodes.Length - 1];
        for (int piece = 0; piece < runs.Length; piece++)
        {
            var along = nodes[piece + 1].Position - nodes[piece].Position;
            runs[piece] = (along, along.LengthSquared());
        }

        return runs;
    }

    private (Vector3 Start, float Length)[] MeasurePieceStarts()
    {
        var starts = new (Vector3 Start, float Length)[nodes.Length - 1];
        for (int piece = 0; piece < starts.Length; piece++)
        {
            starts[piece] = (nodes[piece].Position, pieces[piece].Along.Length());
        }

        return starts;
    }

    private (Vector3 Center, float Radius)[] BoundStretches()
    {
        var spheres = new (Vector3 Center, float Radius)[((nodes.Length - 2) / PiecesPerStretch) + 1];
        for (int stretch = 0; stretch < spheres.Length; stretch++)
        {
            var (first, last) = NodesOf(stretch);
            var center = nodes[(first + last) / 2].Position;
            float radius = 0f;
            for (int node = first; node <= last; node++)
            {
                radius = MathF.Max(radius, Vector3.Distance(center, nodes[node].Position));
            }

            spheres[stretch] = (center, radius);
        }

        return spheres;
    }

    private Reach[] BoundReaches()
    {
        var bounds = new Reach[((stretches.Length - 1) / StretchesPerReach) + 1];
        for (int reach = 0; reach < bounds.Length; reach++)
        {
            var (first, last) = StretchesOf(reach);
            var center = stretches[(first + last - 1) / 2].Center;
            float spread = 0f;
            float widest = 0f;
            for (int stretch = first; stretch < last; stretch++)
            {
                spread = MathF.Max(spread, Vector3.Distance(center, stretches[stretch].Center));
                widest = MathF.Max(widest, stretches[stretch].Radius);
            }

            bounds[reach] = new Reach(center, spread, widest);
        }

        return bounds;
    }

    /// <summary>The nearest piece found so far, the share along it, the distance to it in metres, and that distance squared.</summary>
    private readonly record struct Nearest(int Piece, float Share, float Distance, float Squared);

    /// <param name="Center">The middle stretch's centre.</param>
    /// <param name="Spread">Metres from it to the farthest stretch centre of the reach.</param>
    /// <param name="WidestRadius">The largest radius of its stretches, in metres.</param>
    private readonly record struct Reach(Vector3 Center, float Spread, float WidestRadius);

    /// <summary>The working room of a projection, grown to the largest curve this thread has projected on.</summary>
    private sealed class ProjectionScratch
    {
        public float[] SquaredDistances { get; private set; } = [];

        public float[] Gaps { get; private set; } = [];

        public bool[] Measured { get; private set; } = [];

        public static ProjectionScratch For(int stretchCount, int reachCount)
        {
            var room = scratch ??= new ProjectionScratch();
            if (room.SquaredDistances.Length < stretchCount)
            {
                room.SquaredDistances = new float[stretchCount];
            }

            if (room.Gaps.Length < reachCount)
            {
                (room.Gaps, room.Measured) = (new float[reachCount], new bool[reachCount]);
            }

            return room;
        }
    }
}
