namespace Kestrel.AI;

// Following a path's points, and the corners of the navigation agent's way to the current point. Steering always aims at
// the point: the corners only shape the speed.
public sealed partial class VehicleAI
{
    /// <summary>Metres from its path point beyond which a driver goes by the agent's corners.</summary>
    private const float OffPathDistance = 50f;

    /// <summary>Metres added to the vehicle's half width for the agent's radius.</summary>
    private const float AgentMargin = 0.5f;

    private readonly AIRoute agentCorners = new();

    /// <summary>Its point is what the driver steers at: a chaser writes its target's position there.</summary>
    [Transient]
    private PathCursor cursor;
    private NavAgent? agent;
    private ObstacleAvoidance? cornerAvoidance;

    [Transient]
    private Vector3? lastAgentDestination;

    [Transient]
    private float agentDestinationTimer;

    [Transient]
    private int currentAgentCornerIndex;

    [field: Transient]
    public bool FinishedPath { get; private set; }

    /// <summary>How often the path's last point has come up.</summary>
    [field: Transient]
    public int CurrentLap { get; private set; }

    public int PathPointsPassed => cursor.PointsPassed;

    /// <summary>The share of this lap's points that are passed, 0 to 1.</summary>
    [field: Transient]
    public float PathProgress { get; private set; }

    /// <summary>The share of all laps that is done, 0 to 1.</summary>
    [field: Transient]
    public float LapsProgress { get; private set; }

    /// <summary>Whether the agent has planned a way. A driver that goes by corners does nothing until it has.</summary>
    [field: Transient]
    public bool IsAgentReady { get; private set; }

    [field: Transient]
    public bool UsingAgentCorners { get; private set; }

    private bool IsAgentOnSurface => agent.IsAlive() && agent.IsOnSurface;

    private void StartOnPath(VehicleAIPath route)
    {
        if (!route.ActiveAndEnabled || route.PointsCount == 0)
        {
            ToolkitDebug.Error($"The path named `{route.Name}` seem to be invalid or has been disabled.", SceneObject);
            return;
        }

        cursor = PathCursor.StartingAt(route.StartPointIndex);
        cursor.Refresh(route);
        RefreshCorners();
    }

    private bool IsFarFromPath()
    {
        if (cursor.Point == Vector3.Zero && path.IsAlive())
        {
            cursor.Refresh(path);
        }

        return Utility.Distance(CarBody.Position, cursor.Point) >= OffPathDistance;
    }

    private void FollowPath()
    {
        if (!path.IsAlive() || path.PointsCount == 0)
        {
            FinishedPath = !UsingAgentCorners;
            return;
        }

        FinishedPath = !cursor.HasPointsLeft(path);
        if (cursor.TryAdvance(path, Car) && cursor.Index == path.PointsCount - 1)
        {
            CurrentLap++;
        }

        PathProgress = Utility.Clamp01(Utility.LoopNumber(PathPointsPassed, path.PointsCount) / path.PointsCount);
        LapsProgress = Utility.Clamp01((PathProgress + CurrentLap) / path.lapsCount);
    }

    private void FollowAgentCorners()
    {
        int index = currentAgentCornerIndex;
        if (!IsAgentReady || DistanceOnPath(Car, agentCorners.GetPoint(index), GetPathCornerDirection(index)) > ReachDistanceOf(Car))
        {
            return;
        }

        currentAgentCornerIndex = Math.Min(index + 1, agentCorners.Count - 1);
        if (currentAgentCornerIndex == agentCorners.Count - 1)
        {
            RefreshCorners();
        }
    }

    private Vector3 GetPathCornerDirection(int index) => agentCorners.GetPointDirection(index);

    private void RefreshAgentDestination()
    {
        if (!UsingAgentCorners)
        {
            return;
        }

        agentDestinationTimer += Time.Delta;
        bool timedOut = agentDestinationTimer >= Settings.AIAgentDestinationRefreshTimeout;
        if ((timedOut && IsAgentOnSurface) || IsAgentHeadingForTarget())
        {
            agentDestinationTimer -= timedOut ? Settings.AIAgentDestinationRefreshTimeout : 0f;
            RefreshCorners();
        }
    }

    private bool IsAgentHeadingForTarget() =>
        type == AIType.ChaseVehicle && agent.IsAlive() && chaseTarget.IsAlive() && Utility.DistanceSqr(agent.Destination, chaseTarget.Position) < 1f;

    private void RefreshCorners()
    {
        if (!IsAgentOnSurface)
        {
            // Forgetting the destination lets a driver that comes back onto the surface plan again for a target that has not moved.
            (IsAgentReady, lastAgentDestination) = (false, null);
            return;
        }

        if (lastAgentDestination is Vector3 last && Utility.Approximately(last, cursor.Point))
        {
            return;
        }

        currentAgentCornerIndex = 0;
        IsAgentReady = agent!.SetDestination(cursor.Point) && !agent.Corners.IsEmpty;
        lastAgentDestination = IsAgentReady ? cursor.Point : null;
        if (IsAgentReady)
        {
            TakeCorners(agent.Corners);
        }
    }

    private void TakeCorners(ReadOnlySpan<Vector3> corners)
    {
        agentCorners.Fill(corners, [], looped: false);
        agentCorners.CalculatePointAngles();
        if (Settings.AIObstacleDetection >= AvoidanceQuality.Medium)
        {
            cornerAvoidance ??= new ObstacleAvoidance(Settings, agentCorners);
            cornerAvoidance.CalculateAndAvoidObstacles();
            agentCorners.CalculatePointAngles();
            agentCorners.CalculatePointDangerousIndexes(Manager?.PlayerVehicle, Settings.AIPathPointSpacing);
        }
    }

    private void CreateAgent()
    {
        Vector3 extents = Car.Bounds.Extents;
        agent = SceneObject.AddChild("navigation_agent", Car.FrontWheelsLocalPosition).Add(new NavAgent
        {
            AgentType = Settings.AIAgentType,
            BaseOffset = extents.Y,
            Height = 2f * extents.Y,
            Radius = extents.X + AgentMargin,
        });
    }

    private void DestroyAgent()
    {
        agent.OrNull()?.SceneObject.DestroyNow();
        (agent, cornerAvoidance, lastAgentDestination) = (null, null, null);
        currentAgentCornerIndex = 0;
    }
}
