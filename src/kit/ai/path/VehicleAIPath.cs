namespace Kestrel.AI;

// The other parts of VehicleAIPath: VehicleAIPath.Ground.cs, VehicleAIPath.Visualizer.cs.

/// <summary>
/// A route for AI drivers, and the parent of its zones. It is drawn as a Bezier path in world space, and baked once, when it
/// is created, into evenly spaced points on the ground.
/// </summary>
[ExecutionOrder(-80)]
public sealed partial class VehicleAIPath : VehicleZonesContainer
{
    public Bezier.Path bezier = new(LayerMask.All);

    /// <summary>Where drivers start on a looped path, as a share of its points, 0 to 1.</summary>
    public float startOffset;

    /// <summary>Counts only on a looped path.</summary>
    public int lapsCount = 1;

    private const int UsualPoints = 1024;

    /// <summary>In world space, on the ground.</summary>
    [Transient]
    private readonly List<Vector3> points = new(UsualPoints);

    [Transient]
    private readonly List<Vector3> pointsDirections = new(UsualPoints);

    [Transient]
    private readonly List<Vector3> pointsRights = new(UsualPoints);

    [Transient]
    private readonly List<Vector3> pointsNormals = new(UsualPoints);

    /// <summary>Degrees that the path turns ahead of each point, positive to the right.</summary>
    [Transient]
    private readonly List<float> pointsAngles = new(UsualPoints);

    /// <summary>For each point, the sharpest one within braking distance.</summary>
    [Transient]
    private readonly List<int> closestDangerousPointsIndexes = new(UsualPoints);

    [Transient]
    private readonly AIRoute route;

    /// <summary>Where the points that avoid an obstacle started, for the drawing.</summary>
    [Transient]
    private readonly List<Vector3> testPoints = [];

    /// <summary>The obstacles that moved a point, for the drawing.</summary>
    [Transient]
    private readonly List<Bounds> testBounds = [];

    [Transient]
    private float length;

    public VehicleAIPath() => route = new AIRoute(points, pointsNormals, pointsDirections, pointsRights, pointsAngles, closestDangerousPointsIndexes);

    [field: Transient]
    public int StartPointIndex { get; private set; }

    public int PointsCount => route.Count;

    /// <summary>Metres along the points.</summary>
    public float Length
    {
        get
        {
            if (App.IsPlaying && length == 0f)
            {
                RefreshLength();
            }

            return length;
        }
    }

    /// <summary>How many points there are to pass over all laps.</summary>
    internal int PointsInRace => PointsCount * (bezier.LoopedPath ? lapsCount : 1);

    public int LoopPointIndex(int index) => route.LoopPointIndex(index);

    /// <summary>Like every point query, it wraps the index, except that past the end of an open path it gives the last point.</summary>
    public Vector3 GetPoint(int index) => route.GetPoint(index);

    public Vector3 GetPointDirection(int index) => route.GetPointDirection(index);

    public Vector3 GetPointRight(int index) => route.GetPointRight(index);

    public Vector3 GetPointNormal(int index) => route.GetPointNormal(index);

    /// <summary>The degrees that the path turns ahead of the point; positive to the right.</summary>
    public float GetPointAngle(int index) => route.GetPointAngle(index);

    public int GetClosestDangerousPointIndex(int index) => route.GetClosestDangerousPointIndex(index);

    public float GetPointsDistance(int start, int end) => route.GetPointsDistance(start, end);

    public void Restart()
    {
        Awaken = false;
        testBounds.Clear();
        testPoints.Clear();
        StartPointIndex = 0;
        route.Fill([], [], looped: false);
        DestroyPathVisualizer();
        if (HasInternalErrors || HasProblemsIn(ToolkitSettings.SettingsEditorFoldout.AI) || HasProblemsIn(ToolkitSettings.SettingsEditorFoldout.VFX))
        {
            return;
        }

        bezier.groundLayerMask = Settings.walkableLayers;
        RefreshPointsAndAvoidObstacles();
        RefreshDangerousPointIndexes();
        RestartPathVisualizer();
        DrawPathVisualizer();
        if (bezier.LoopedPath)
        {
            StartPointIndex = LoopPointIndex((int)MathF.Round(Utility.Lerp(0f, PointsCount, startOffset)));
        }

        Awaken = true;
    }

    /// <summary>Starts the curve over with one segment at this object.</summary>
    public void NewPath() => bezier = new Bezier.Path(Transform.Position, Settings.walkableLayers);

    /// <summary>Empties the curve.</summary>
    public void ResetPath() => bezier = new Bezier.Path(Settings.walkableLayers);

    /// <summary>Samples the curve anew, taking no notice of obstacles.</summary>
    public void RefreshPoints(bool alignToGround = false)
    {
        Vector3[]? points = bezier.GetSpacedPoints(Settings.AIPathPointSpacing, out Vector3[]? normals);
        route.Fill(points, normals, bezier.LoopedPath);
        if (alignToGround)
        {
            AlignPointsToGround(force: true);
        }

        RefreshLength();
    }

    public void RefreshPointAngles() => route.CalculatePointAngles();

    public void RefreshDangerousPointIndexes() => route.CalculatePointDangerousIndexes(Manager?.PlayerVehicle, Settings.AIPathPointSpacing);

    public void RefreshPointsAndAvoidObstacles()
    {
        groundColliders = autoDetectGroundColliders ? null : [.. GroundColliders.Distinct()];
        RefreshPoints(alignToGround: true);
        RefreshPointAngles();
        if (!Settings.CanAIDetectObstacles)
        {
            return;
        }

        AvoidObstacles();
        bool aligned = AlignPointsToGround(force: true);
        testFailedGroundAlignPoints.Clear();
        RefreshLength();
        route.RespacePoints(Settings.AIPathPointSpacing);
        AlignPointsToGround(force: !aligned);
        RefreshPointAngles();
    }

    /// <summary>Outlines the baked path for an editing tool: its points, the moved and the ungrounded ones, and the obstacles.</summary>
    public void DrawSelected()
    {
        for (int i = 0; i < route.SegmentsCount; i++)
        {
            Gizmos.DrawLine(GetPoint(i), GetPoint(i + 1), Settings.AIPathBezierColor);
        }

        testPoints.ForEach(static point => Gizmos.DrawRay(point, Vector3.Up, Settings.AIPathMovedAnchorGizmoColor));
        testFailedGroundAlignPoints.ForEach(static point => Gizmos.DrawRay(point, Vector3.Up, Settings.AIPathFailedMovingAnchorGizmoColor));
        Gizmos.Color = Settings.AIObstacleBoundsGizmoColor;
        testBounds.ForEach(static box => Gizmos.DrawWireBox(box.Center, box.Size, Quaternion.Identity));
        Gizmos.Color = Color.White;
    }

    protected override void OnCreate()
    {
        if (!Awaken)
        {
            Restart();
        }
    }

    private bool HasProblemsIn(ToolkitSettings.SettingsEditorFoldout group) => Settings.Problems.DisableToolkitBehaviourOnProblems(group, this);

    private void RefreshLength() => length = route.GetPointsDistance(0, route.SegmentsCount);

    private void AvoidObstacles()
    {
        if (Settings.AIObstaclesDetectionGeometry != NavGeometry.Colliders
            && World.FindAll<MeshCollider>().Any(static collider => ColliderObstacles.IsObstacle(collider, Settings.nonWalkableLayers)))
        {
            ToolkitDebug.Log(
                "Your game scene does contain AI obstacles that have Mesh Colliders components attached to them. Please consider changing the "
                + "Obstacle Detection Geometry to `Physics Colliders` instead of `Render Meshes` within the Settings Panel to prevent having "
                + "accuracy issues.");
        }

        // Easing into one detour can push points into another obstacle, which the second pass catches.
        var avoidance = new ObstacleAvoidance(Settings, route);
        avoidance.CalculateAndAvoidObstacles(testBounds, testPoints);
        avoidance.CalculateAndAvoidObstacles(testBounds);
    }
}
