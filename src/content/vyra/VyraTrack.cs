namespace Plover.Content.Vyra;

/// <summary>
/// The demo's loop: two straights along z joined by half circles, driven anticlockwise seen from above. Metres; the loop's
/// middle is the origin.
/// </summary>
public static class VyraTrack
{
    public const float Radius = 32f;
    public const float HalfStraight = 70f;
    public const float RoadWidth = 12f;

    /// <summary>How high the road lies over the grass.</summary>
    public const float RoadHeight = 0.02f;

    private const int BendSteps = 24;
    private const int StraightSteps = 10;

    /// <summary>Points along the middle of the road, starting at the foot of the right-hand straight, each with its heading.</summary>
    public static IReadOnlyList<(Vector3 Point, Vector3 Heading)> Centreline { get; } = Sample();

    /// <summary>Waypoints for the computer drivers: fewer, with a speed limit in m/s for each.</summary>
    public static IEnumerable<(Vector3 Point, float SpeedLimit)> Waypoints()
    {
        const float Straight = 30f, Bend = 17f;
        foreach (float z in (float[])[-HalfStraight, -20f, 30f])
        {
            yield return (new Vector3(Radius, 0f, z), Straight);
        }

        foreach ((Vector3 point, float limit) in Bend180(new Vector3(0f, 0f, HalfStraight), 1f, Bend))
        {
            yield return (point, limit);
        }

        foreach (float z in (float[])[HalfStraight, 20f, -30f])
        {
            yield return (new Vector3(-Radius, 0f, z), Straight);
        }

        foreach ((Vector3 point, float limit) in Bend180(new Vector3(0f, 0f, -HalfStraight), -1f, Bend))
        {
            yield return (point, limit);
        }
    }

    private static IEnumerable<(Vector3, float)> Bend180(Vector3 centre, float side, float limit)
    {
        for (int step = 1; step < 6; step++)
        {
            float angle = MathF.PI * step / 6f;
            yield return (centre + new Vector3(Radius * MathF.Cos(angle) * side, 0f, Radius * MathF.Sin(angle) * side), limit);
        }
    }

    private static List<(Vector3, Vector3)> Sample()
    {
        var points = new List<(Vector3, Vector3)>();
        void Straight(float x, float fromZ, float toZ)
        {
            for (int step = 0; step < StraightSteps; step++)
            {
                float z = float.Lerp(fromZ, toZ, (float)step / StraightSteps);
                points.Add((new Vector3(x, 0f, z), Vector3.UnitZ * MathF.Sign(toZ - fromZ)));
            }
        }

        void Bend(Vector3 centre, float side)
        {
            for (int step = 0; step < BendSteps; step++)
            {
                float angle = MathF.PI * step / BendSteps;
                var offset = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * side;
                points.Add((centre + offset * Radius, new Vector3(-offset.Z, 0f, offset.X)));
            }
        }

        Straight(Radius, -HalfStraight, HalfStraight);
        Bend(new Vector3(0f, 0f, HalfStraight), 1f);
        Straight(-Radius, HalfStraight, -HalfStraight);
        Bend(new Vector3(0f, 0f, -HalfStraight), -1f);
        return points;
    }
}
