namespace Kestrel.AI;

/// <summary>Pushes a route's points sideways out of static obstacles, and eases the points around them into the detour.</summary>
[Transient]
internal sealed class ObstacleAvoidance
{
    /// <summary>Metres by which a blocked point is tried further out.</summary>
    public const float SearchStep = 0.1f;

    /// <summary>The least metres over which a detour is eased in and out.</summary>
    private const float ShortestEasing = 250f;
    /// <summary>Room for as many corners as a driver's planned way holds.</summary>
    private const int UsualCorners = 128;

    private readonly ToolkitSettings settings;
    private readonly IObstacleFinder obstacles;
    private readonly AIRoute route;
    private readonly List<Shift> shifts = new(UsualCorners);

    public ObstacleAvoidance(ToolkitSettings settings, AIRoute route)
    {
        this.settings = settings;
        this.route = route;
        float clearance = 2f * NavQuery.GetBuildSettings(settings.AIAgentType).AgentRadius + 1f;
        obstacles = settings.AIObstaclesDetectionGeometry == NavGeometry.Colliders
            ? new ColliderObstacles(settings.nonWalkableLayers, clearance)
            : new RendererObstacles(settings.nonWalkableLayers, clearance);
    }

    /// <summary>One pass over the route, whose angles must be calculated. Tells whether any point was in the way, and may have moved.</summary>
    /// <param name="testBounds">Collects the obstacles that moved a point.</param>
    /// <param name="testPoints">Collects where the moved points started.</param>
    public bool CalculateAndAvoidObstacles(List<Bounds>? testBounds = null, List<Vector3>? testPoints = null)
    {
        shifts.Clear();
        for (int i = 0; i < route.Count; i++)
        {
            float easing = VehicleAI.GetPointAngleStoppingDistance(route.GetPointAngle(i), ShortestEasing, VehicleAI.SlowestCornerSpeed);
            shifts.Add(new Shift(route.GetPoint(i), easing));
        }

        bool anyBlocked = false;
        for (int i = 0; i < route.Count; i++)
        {
            anyBlocked |= TryPointAvoidBounds(i, testBounds);
        }

        if (!anyBlocked)
        {
            return false;
        }

        JoinRunAcrossStart();
        for (int i = 0; i < route.Count; i++)
        {
            if (shifts[i].IsBlocked || TryEaseIntoDetour(i))
            {
                testPoints?.Add(shifts[i].Start);
            }
        }

        return true;
    }

    private bool TryPointAvoidBounds(int index, List<Bounds>? testBounds)
    {
        Vector3 point = shifts[index].Start;
        if (!obstacles.FindAround(point, out Bounds bounds, out Vector3 center))
        {
            return false;
        }

        testBounds?.Add(bounds);
        int side = (int)Utility.GetPointSideCompared(point, center, route.GetPointDirection(index), route.GetPointNormal(index));
        Vector3 away = route.GetPointRight(index) * side;
        if (away == Vector3.Zero)
        {
            ToolkitDebug.Warning("Some AI path points couldn't be moved to avoid obstacles!");
        }

        MoveRunEndingAt(index, away == Vector3.Zero ? 0f : obstacles.DistanceToClear(point, away) * side);
        return true;
    }

    /// <summary>Gives a blocked point and the blocked ones right before it one offset, their largest, so that they pass on one side.</summary>
    private void MoveRunEndingAt(int last, float offset)
    {
        int first = last;
        while (last - first < route.Count - 1 && Reaches(first - 1) && ShiftAt(first - 1).IsBlocked)
        {
            first--;
            offset = MathF.Abs(ShiftAt(first).Offset) > MathF.Abs(offset) ? ShiftAt(first).Offset : offset;
        }

        for (int i = first; i <= last; i++)
        {
            int index = route.LoopPointIndex(i);
            shifts[index] = shifts[index] with { IsBlocked = true, Offset = offset };
            Place(index, offset);
        }
    }

    /// <summary>The first points of a loop were moved before the last ones, which lead up to them, were known to be blocked.</summary>
    private void JoinRunAcrossStart()
    {
        int firstFree = route.IsLooped ? shifts.FindIndex(static shift => !shift.IsBlocked) : 0;
        if (firstFree > 0)
        {
            MoveRunEndingAt(firstFree - 1, shifts[firstFree - 1].Offset);
        }
    }

    private bool TryEaseIntoDetour(int index)
    {
        Detour? behind = FindDetour(index, -1);
        Detour? ahead = FindDetour(index, 1);
        if ((behind ?? ahead) is not Detour detour)
        {
            return false;
        }

        Curve curve = settings.AIPathAvoidanceCurve;
        if (behind is Detour back && ahead is Detour front)
        {
            detour = new Detour(
                index,
                Utility.Lerp(back.Offset, front.Offset, curve.Evaluate(Utility.InverseLerp(back.Index, front.Index, index))),
                Utility.Min(back.Distance, front.Distance),
                Utility.Average(back.Window, front.Window));
        }

        Place(index, detour.Offset * curve.Evaluate(1f - Utility.Clamp01(detour.Distance / detour.Window)));
        return true;
    }

    /// <summary>The nearest blocked point in one direction that is close enough to bend the route here.</summary>
    private Detour? FindDetour(int from, int direction)
    {
        float window = shifts[from].Easing;
        float distance = 0f;
        int steps = Math.Max(from, route.Count - from) - 1;
        for (int index = from + direction; steps > 0 && Reaches(index); index += direction, steps--)
        {
            Shift reached = ShiftAt(index);
            distance += Utility.Distance(reached.Start, ShiftAt(index - direction).Start);
            window = Utility.Max(window, reached.Easing);
            if (distance >= window)
            {
                break;
            }

            if (reached.IsBlocked)
            {
                return new Detour(index, reached.Offset, distance, window);
            }
        }

        return null;
    }

    private bool Reaches(int index) => route.IsLooped || (index >= 0 && index < route.Count);

    private Shift ShiftAt(int index) => shifts[route.LoopPointIndex(index)];

    private void Place(int index, float offset) => route.Points[index] = shifts[index].Start + route.GetPointRight(index) * offset;

    /// <summary>A point in one pass. Its offset is in metres to the right of where it started.</summary>
    private readonly record struct Shift(Vector3 Start, float Easing, bool IsBlocked = false, float Offset = 0f);

    /// <summary>A blocked point as seen from another, <paramref name="Distance"/> metres away. Its index is not wrapped.</summary>
    private readonly record struct Detour(int Index, float Offset, float Distance, float Window);
}
