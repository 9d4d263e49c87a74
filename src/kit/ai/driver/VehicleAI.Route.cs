namespace Kestrel.AI;

// Following a path's points, and the corners of the navigation agent's way to the current point. Steering always aims at
// the point: the corners only shape the speed.
public sealed partial class VehicleAI
{
    /// <summary>Metres from its path point beyond which a driver goes by the agent's corners.</summary>
    private const float OffPathDistance = 50f;

    /// <summary>Metres added to the vehicle's half width for the agent's radius.</summary>
    private const float AgentMargin = 0.5f;

    /// <summary>Room for a planned way's corners: the longest on the tracks have some ninety, and a way that outgrows its lists mid-race copies them.</summary>
    private const int UsualCorners = 128;

    /// <summary>The way that the navigation agent planned to the current point, from where the agent stood.</summary>
    [Transient]
    private readonly List<Vector3> agentCorners = new(UsualCorners);

    [Transient]
    private readonly List<Vector3> agentCornersDirections = new(UsualCorners);

    [Transient]
    private readonly List<Vector3> agentCornersNormals = new(UsualCorners);

    [Transient]
    private readonly List<Vector3> agentCornersRights = new(UsualCorners);

    /// <summary>Degrees that the agent's way turns ahead of each corner, positive to the right.</summary>
    [Transient]
    private readonly List<float> agentCornersAngles = new(UsualCorners);

    [Transient]
    private readonly List<int> agentClosestDangerousCornersIndexes = new(UsualCorners);

    /// <summary>The agent's corners with all that is worked out about them.</summary>
    [Transient]
    private readonly AIRoute agentPath;

    /// <summary>Its current point is what the driver steers at: a chaser writes its target's position there.</summary>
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

    /// <summary>The sharpest corner within braking distance of the agent's first corner, as the way was planned.</summary>
    [Transient]
    private int closestDangerousAgentCornerIndex;

    /// <summary>The share of this lap's points that are passed, 0 to 1.</summary>
    [Transient]
    private float pathProgress;

    /// <summary>The share of all laps that is done, 0 to 1.</summary>
    [Transient]
    private float lapsProgress;

    /// <summary>Whether the agent has planned a way. A driver that goes by corners does nothing until it has.</summary>
    [Transient]
    private bool isAgentReady;

    [Transient]
    private bool usingAgentCorners;

    public VehicleAI() => agentPath = new AIRoute(
        agentCorners, agentCornersNormals, agentCornersDirections, agentCornersRights, agentCornersAngles, agentClosestDangerousCornersIndexes);

    [field: Transient]
    public bool FinishedPath { get; private set; }

    /// <summary>How often the path's last point has come up.</summary>
    [field: Transient]
    public int CurrentLap { get; private set; }

    public int PathPointsPassed => cursor.pathPointsPassed;

    public float PathProgress => pathProgress;

    public float LapsProgress => lapsProgress;

    public bool IsAgentReady => isAgentReady;

    public bool UsingAgentCorners => usingAgentCorners;

    private bool IsAgentOnSurface => agent.IsAlive() && agent.IsOnSurface;

    private void StartOnPath(VehicleAIPath route)
    {
        if (!route.ActiveAndEnabled || route.PointsCount == 0)
        {
            ToolkitDebug.Error($"The path named `{route.Name}` seem to be invalid or has been disabled.", SceneObject);
            return;
        }

        cursor = PathCursor.StartingAt(route.StartPointIndex);
        cursor.RefreshPoint(route);
        RefreshCorners();
    }

    private bool IsFarFromPath()
    {
        if (cursor.currentPoint == Vector3.Zero && path.IsAlive())
        {
            cursor.RefreshPoint(path);
        }

        return Utility.Distance(CarBody.Position, cursor.currentPoint) >= OffPathDistance;
    }

    private void FollowPath()
    {
        if (!path.IsAlive() || path.PointsCount == 0)
        {
            FinishedPath = !usingAgentCorners;
            return;
        }

        FinishedPath = !cursor.HasPointsLeft(path);
        if (cursor.TryAdvance(path, Car) && cursor.currentPathPointIndex == path.PointsCount - 1)
        {
            CurrentLap++;
        }

        pathProgress = Utility.Clamp01(Utility.LoopNumber(cursor.pathPointsPassed, path.PointsCount) / path.PointsCount);
        lapsProgress = Utility.Clamp01((pathProgress + CurrentLap) / path.lapsCount);
    }

    private void FollowAgentCorners()
    {
        int index = currentAgentCornerIndex;
        if (!isAgentReady || DistanceOnPath(Car, agentPath.GetPoint(index), GetPathCornerDirection(index)) > ReachDistanceOf(Car))
        {
            return;
        }

        currentAgentCornerIndex = Math.Min(index + 1, agentCorners.Count - 1);
        if (currentAgentCornerIndex == agentCorners.Count - 1)
        {
            RefreshCorners();
        }
    }

    private Vector3 GetPathCornerDirection(int index) => agentPath.GetPointDirection(index);

    private void RefreshAgentDestination()
    {
        if (!usingAgentCorners)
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
            (isAgentReady, lastAgentDestination) = (false, null);
            return;
        }

        if (lastAgentDestination is Vector3 last && Utility.Approximately(last, cursor.currentPoint))
        {
            return;
        }

        currentAgentCornerIndex = 0;
        isAgentReady = agent!.SetDestination(cursor.currentPoint) && !agent.Corners.IsEmpty;
        lastAgentDestination = isAgentReady ? cursor.currentPoint : null;
        if (isAgentReady)
        {
            TakeCorners(agent.Corners);
        }
    }

    private void TakeCorners(ReadOnlySpan<Vector3> corners)
    {
        agentPath.Fill(corners, [], looped: false);
        agentPath.CalculatePointAngles();
        closestDangerousAgentCornerIndex = 0;
        if (Settings.AIObstacleDetection >= AvoidanceQuality.Medium)
        {
            cornerAvoidance ??= new ObstacleAvoidance(Settings, agentPath);

            // Corners that were in nobody's way keep the angles they have.
            if (cornerAvoidance.CalculateAndAvoidObstacles())
            {
                agentPath.CalculatePointAngles();
            }

            agentPath.CalculatePointDangerousIndexes(Manager?.PlayerVehicle, Settings.AIPathPointSpacing);
            closestDangerousAgentCornerIndex = agentPath.GetClosestDangerousPointIndex(0);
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
        currentAgentCornerIndex = closestDangerousAgentCornerIndex = 0;
    }
}
