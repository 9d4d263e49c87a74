namespace Plover.Driving;

/// <summary>The lanes of a level. It holds no state of a run, so it can be built once and kept.</summary>
[Shared]
public sealed class TrafficNetwork
{
    private const float TurningKmh = 22f;
    private const int TurnPoints = 10;

    /// <summary>The cosines of the angles beyond which a way over a crossing is a U-turn, and within which it is straight on.</summary>
    private const float UTurn = -0.7f;
    private const float StraightOn = 0.9f;

    /// <summary>Metres to the side within which a lane straight ahead is the same lane.</summary>
    private const float SameLane = 2f;

    private readonly List<TrafficLane> lanes = [];

    /// <summary>The lanes that were added, without the ways over crossings.</summary>
    public IReadOnlyList<TrafficLane> Lanes => lanes;

    /// <summary>Adds a lane through points on the road's surface, in the world and in driving order; a few metres apart in bends.</summary>
    public TrafficLane AddLane(IEnumerable<Vector3> points, float speedKmh)
    {
        var lane = new TrafficLane(points, speedKmh);
        lanes.Add(lane);
        return lane;
    }

    /// <summary>
    /// Joins the end of each lane, by a curve, to the start of every lane within some metres that lies straight on or round a corner.
    /// Lanes should stop at the edges of their crossings. Cars from one side at a time get to cross.
    /// </summary>
    public void JoinAtCrossings(float reach)
    {
        List<Vector3> crossings = [];
        foreach (TrafficLane from in lanes)
        {
            foreach (TrafficLane to in lanes.Where(to => Leads(from, to, reach)))
            {
                Vector3[] curve = Curve(from, to);
                bool isStraight = Vector3.Dot(from.At(from.Length).Direction, to.At(0f).Direction) > StraightOn;
                float speedKmh = isStraight ? to.Speed * Speeds.KmhPerMetrePerSecond : TurningKmh;
                var way = new TrafficLane(curve, speedKmh, NumberCrossing(crossings, curve[TurnPoints / 2], reach));
                way.Next.Add(to);
                from.Next.Add(way);
            }
        }
    }

    private static bool Leads(TrafficLane from, TrafficLane to, float reach)
    {
        (Vector3 end, Vector3 arriving) = from.At(from.Length);
        (Vector3 start, Vector3 leaving) = to.At(0f);
        Vector3 gap = start - end;
        float alignment = Vector3.Dot(arriving, leaving);
        bool changesLane = alignment > StraightOn && Vector3.ProjectOnPlane(gap, arriving + leaving).XZ.Length() > SameLane;
        return gap.Length() <= reach && Vector3.Dot(gap, arriving) > 0.5f && Vector3.Dot(gap, leaving) > 0.5f && alignment > UTurn && !changesLane;
    }

    private static Vector3[] Curve(TrafficLane from, TrafficLane to)
    {
        // Tangents of this length, over the straight distance, make a right-angled turn nearly a circle.
        const float Roundness = 1.17f;
        (Vector3 end, Vector3 arriving) = from.At(from.Length);
        (Vector3 start, Vector3 leaving) = to.At(0f);
        float handle = Vector3.Distance(end, start) * Roundness / 3f;
        return [.. Enumerable.Range(0, TurnPoints + 1)
            .Select(i => Bezier(end, end + arriving * handle, start - leaving * handle, start, (float)i / TurnPoints))];
    }

    private static Vector3 Bezier(Vector3 start, Vector3 startHandle, Vector3 endHandle, Vector3 end, float along)
    {
        float left = 1f - along;
        return left * left * (start * left + startHandle * (3f * along)) + along * along * (endHandle * (3f * left) + end * along);
    }

    private static int NumberCrossing(List<Vector3> crossings, Vector3 place, float reach)
    {
        int known = crossings.FindIndex(crossing => Vector3.Distance(crossing, place) <= reach);
        if (known < 0)
        {
            crossings.Add(place);
        }

        return known < 0 ? crossings.Count - 1 : known;
    }
}
