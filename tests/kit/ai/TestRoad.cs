namespace Plover.Kit.Tests;

/// <summary>The centre line of a flat road, drawn as straights and arcs and cut into evenly spaced points.</summary>
internal sealed class TestRoad
{
    /// <summary>Metres between two points of the line.</summary>
    public const float Spacing = 10f;

    /// <summary>Metres.</summary>
    public const float Width = 14f;

    private readonly List<Vector3> points = [];
    private Vector3 position;

    /// <summary>Degrees clockwise from +z.</summary>
    private float heading;
    private float carried;

    public TestRoad(Vector3 start, float heading = 0f)
    {
        position = start;
        this.heading = heading;
        points.Add(start);
    }

    public IReadOnlyList<SplinePoint> Line => [.. points.Select(static point => new SplinePoint(point, Vector3.Up, Width))];

    public float Length => (points.Count - 1) * Spacing;

    /// <summary>A road of about <paramref name="length"/> metres whose bends are drawn from the seed, with a hairpin halfway.</summary>
    public static TestRoad Winding(int seed, float length, Vector3 start = default)
    {
        var dice = new Random(seed);
        var road = new TestRoad(start).Straight(150f);
        bool hasHairpin = false;
        while (road.Length < length)
        {
            if (!hasHairpin && road.Length > length / 2f)
            {
                road.Straight(200f).Bend(180f * (dice.Next(2) * 2 - 1), 28f + dice.Next(8)).Straight(200f);
                hasHairpin = true;
                continue;
            }

            float turn = (35f + dice.Next(65)) * (dice.Next(2) * 2 - 1);
            road.Bend(turn, 50f + dice.Next(110)).Straight(120f + dice.Next(200));
        }

        return road.Straight(150f);
    }

    public TestRoad Straight(float metres) => Advance(metres, 0f);

    /// <param name="degrees">Positive to the right.</param>
    public TestRoad Bend(float degrees, float radius) => Advance(MathF.Abs(degrees) * Scalar.DegToRad * radius, degrees / (MathF.Abs(degrees) * Scalar.DegToRad * radius));

    /// <param name="turning">Degrees for each metre.</param>
    private TestRoad Advance(float metres, float turning)
    {
        const float Step = 0.5f;
        for (float done = 0f; done < metres; done += Step)
        {
            heading += turning * Step;
            position += Quaternion.Euler(0f, heading, 0f) * Vector3.Forward * Step;
            carried += Step;
            if (carried >= Spacing)
            {
                carried -= Spacing;
                points.Add(position);
            }
        }

        return this;
    }
}
