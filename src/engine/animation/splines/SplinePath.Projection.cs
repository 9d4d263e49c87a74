namespace Plover.Engine.Animation;

public sealed partial class SplinePath
{
    private const int PiecesPerStretch = 32;

    // A sphere round each stretch of pieces lets a search pass over most of the curve.
    private readonly (Vector3 Center, float Radius)[] stretches;

    // Each piece's run from its node to the next, and that run's square, as a search reads them.
    private readonly (Vector3 Along, float SquaredLength)[] pieces;

    // Drivers project themselves on the track in every frame. Assets may be made off the main thread, so each thread has its own.
    [ThreadStatic]
    private static float[]? squaredDistancesScratch;

    /// <summary>The nearest place to a position on the whole curve; past an end, that end.</summary>
    public SplineSample Project(Vector3 position)
    {
        var nearest = new Nearest(0, 0f, float.PositiveInfinity, float.PositiveInfinity);
        Span<float> squaredDistances = SquaredDistancesScratch();
        int likeliest = NearestStretch(position, squaredDistances);
        Search(likeliest, position, ref nearest);
        for (int stretch = 0; stretch < stretches.Length; stretch++)
        {
            float reach = stretches[stretch].Radius + nearest.Distance;
            if (stretch != likeliest && squaredDistances[stretch] < reach * reach)
            {
                Search(stretch, position, ref nearest);
            }
        }

        return SampleOf(nearest.Piece, nearest.Share);
    }

    /// <summary>Room for the squared distance to each stretch's centre, which both passes over the stretches read.</summary>
    private Span<float> SquaredDistancesScratch()
    {
        if (squaredDistancesScratch is not { } scratch || scratch.Length < stretches.Length)
        {
            squaredDistancesScratch = scratch = new float[stretches.Length];
        }

        return scratch.AsSpan(0, stretches.Length);
    }

    private int NearestStretch(Vector3 position, Span<float> squaredDistances)
    {
        int nearest = 0;
        float least = float.PositiveInfinity;
        for (int stretch = 0; stretch < stretches.Length; stretch++)
        {
            float squared = squaredDistances[stretch] = Vector3.DistanceSquared(position, stretches[stretch].Center);
            if (squared < least)
            {
                (nearest, least) = (stretch, squared);
            }
        }

        return nearest;
    }

    private void Search(int stretch, Vector3 position, ref Nearest nearest)
    {
        var (first, last) = NodesOf(stretch);
        for (int piece = first; piece < last; piece++)
        {
            var offset = position - nodes[piece].Position;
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

    /// <summary>The nearest piece found so far, the share along it, the distance to it in metres, and that distance squared.</summary>
    private readonly record struct Nearest(int Piece, float Share, float Distance, float Squared);
}
