using Vyra.GameBalance;

namespace Vyra;

// The other parts of AIPath: AIPath.Records.cs.

/// <summary>A smooth route through waypoints, measured in metres. Its tables are built once, when it is created.</summary>
public sealed partial class AIPath : Component
{
    /// <summary>How far ahead the second sample lies that gives a route point its direction, in metres.</summary>
    private const float DirectionProbe = 0.1f;

    public bool LoopedPath = true;

    /// <summary>Upper bound of every waypoint's speed limit, in m/s.</summary>
    public float MaxSpeedLimit = 150f;

    /// <summary>The tuning for drivers that have none of their own.</summary>
    public BaseAIConfigAsset? AIConfigAsset;

    /// <summary>In driving order.</summary>
    public List<WaypointData> Waypoints = [];

    [Transient] private int PointsCount;
    [Transient] private List<Vector3> Points = [];
    [Transient] private List<float> Distances = [];

    static AIPath() => Statics.OnReset(() =>
    {
        AIPaths.Clear();
        FirstPath = null;
    });

    public static List<AIPath> AIPaths { get; } = [];

    /// <summary>The path that was created while no other was alive: the first of its scene.</summary>
    public static AIPath? FirstPath { get; set; }

    public float Length { get; set; }

    public Transform? GetLastPoint => Waypoints[^1].Point;

    /// <summary>A uniform Catmull-Rom curve from <paramref name="p1"/> at 0 to <paramref name="p2"/> at 1.</summary>
    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t * t + (3f * p1 - p0 - 3f * p2 + p3) * t * t * t);

    /// <summary>The direction is zero at and past the end of an open path.</summary>
    public RoutePoint GetRoutePoint(float dist)
    {
        var position = GetRoutePosition(dist, out float left, out float right, out float limit);
        var ahead = GetRoutePosition(dist + DirectionProbe, out _, out _, out _);
        return new RoutePoint(position, (ahead - position).Normalized, left, right, limit);
    }

    /// <summary>A path of fewer than two waypoints is a single point without zones or limit.</summary>
    public Vector3 GetRoutePosition(float dist, out float overtakeZoneLeft, out float overtakeZoneRight, out float speedLimit)
    {
        if (PointsCount < 2)
        {
            overtakeZoneLeft = overtakeZoneRight = speedLimit = 0f;
            return Waypoints is [var only] ? only.position : Transform.Position;
        }

        float distance = LoopedPath ? Scalar.Repeat(dist, Length) : MathF.Min(dist, Length);
        int next = FirstEntryBeyond(distance);
        int P1n = (next + PointsCount - 1) % PointsCount;
        int P2n = next % PointsCount;
        float I = Scalar.InverseLerp(Distances[P1n], Distances[next % Distances.Count], distance);

        WaypointData from = Waypoints[P1n], to = Waypoints[P2n];
        overtakeZoneLeft = Scalar.Lerp(from.OvertakeZoneLeft, to.OvertakeZoneLeft, I);
        overtakeZoneRight = Scalar.Lerp(from.OvertakeZoneRight, to.OvertakeZoneRight, I);
        speedLimit = Scalar.Lerp(from.SpeedLimit, to.SpeedLimit, I);

        int P0n = ((LoopedPath ? next : Math.Max(next, 2)) + PointsCount - 2) % PointsCount;
        int P3n = LoopedPath ? (next + 1) % PointsCount : Math.Min(next + 1, Points.Count - 1);
        return CatmullRom(Points[P0n], Points[P1n], Points[P2n], Points[P3n], I);
    }

    /// <summary>The distance of the sample nearest to a position, sampling every half metre; the first wins a tie.</summary>
    public float FindNearestDistance(Vector3 position)
    {
        const float SampleSpacing = 0.5f;
        float best = 0f;
        float bestGap = Vector3.DistanceSquared(position, GetRoutePosition(0f, out _, out _, out _));
        for (float distance = 0f; distance < Length;)
        {
            distance += SampleSpacing;
            float gap = Vector3.DistanceSquared(position, GetRoutePosition(distance, out _, out _, out _));
            if (gap < bestGap)
            {
                (best, bestGap) = (distance, gap);
            }
        }

        return best;
    }

    /// <summary>
    /// Moves a driver's progress on, in strides of at least half a metre, until its route point is no longer behind the car.
    /// It stops after one length of the path: from the centre of a round one, every point is behind.
    /// </summary>
    public RoutePoint AdvancePast(Vector3 position, RoutePoint point, ref float distance, float stride)
    {
        const float ShortestStride = 0.5f;
        stride = MathF.Max(stride, ShortestStride);
        for (float advanced = 0f; advanced < Length && Vector3.Dot(point.Direction, point.Position - position) < 0f; advanced += stride)
        {
            distance += stride;
            point = GetRoutePoint(distance);
        }

        return point;
    }

    public void CachePositionsAndDistances()
    {
        (Points, Distances) = ([], []);
        float travelled = 0f;
        for (int i = 0; i < Waypoints.Count; i++)
        {
            Points.Add(Waypoints[i].position);
            Distances.Add(travelled);
            travelled += Vector3.Distance(Waypoints[i].position, Waypoints[(i + 1) % Waypoints.Count].position);
        }

        if (LoopedPath)
        {
            Distances.Add(travelled);
            Points.Add(Waypoints[0].position);
        }

        Length = Distances[^1];
    }

    protected override void OnCreate()
    {
        AIPaths.RemoveAll(path => path.IsDestroyed);
        if (AIPaths.Count == 0)
        {
            FirstPath = this;
        }

        AIPaths.Add(this);
        if (Waypoints.Count > 1)
        {
            CachePositionsAndDistances();
        }

        PointsCount = Waypoints.Count;
        for (int i = 0; i < Waypoints.Count; i++)
        {
            Waypoints[i] = Waypoints[i] with { SpeedLimit = Waypoints[i].SpeedLimit.Clamp(0f, MaxSpeedLimit) };
        }
    }

    private int FirstEntryBeyond(float distance)
    {
        int low = 0, high = Distances.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = Distances[middle] > distance ? (low, middle) : (middle + 1, high);
        }

        return low;
    }
}
