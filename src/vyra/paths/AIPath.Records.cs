namespace Vyra;

public sealed partial class AIPath
{
    /// <summary>A waypoint, with the metres of free road on each side of it and its speed limit in m/s.</summary>
    public record struct WaypointData(Transform? Point, float OvertakeZoneLeft, float OvertakeZoneRight, float SpeedLimit)
    {
        public readonly Vector3 position => Point.IsAlive() ? Point.Position : Vector3.Zero;

        public readonly Vector3 localPosition => Point.IsAlive() ? Point.LocalPosition : Vector3.Zero;
    }

    /// <summary>A place on the route. The direction is a unit vector or zero.</summary>
    public record struct RoutePoint(Vector3 Position, Vector3 Direction, float OvertakeZoneLeft, float OvertakeZoneRight, float SpeedLimit);
}
