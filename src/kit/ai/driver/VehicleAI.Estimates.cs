namespace Kestrel.AI;

// Rules of thumb about corners that drivers and paths share. Speeds are km/h, angles degrees.
public sealed partial class VehicleAI
{
    internal const float SlowestCornerSpeed = 30f;

    /// <summary>Up to this angle a turn counts as straight.</summary>
    private const float StraightAngle = 5f;

    /// <summary>The look-ahead angle at which a path's turn calls for walking pace.</summary>
    private const float SharpestPathAngle = 67.5f;

    /// <summary>The speed at which the distances that grow with speed reach their nominal maximum.</summary>
    private const float ReferenceSpeed = 100f;

    /// <summary>The speed at which a vehicle can take a turn; without one, a typical car is assumed.</summary>
    public static float GetPointAngleSpeed(Vehicle? vehicle, float angle, float minSpeed)
    {
        float sharpness = Utility.Max(Utility.InverseLerpUnclamped(StraightAngle, SharpestPathAngle, MathF.Abs(angle)), 0f);
        return Utility.Max(CornerSpeedsOf(vehicle).LerpUnclamped(sharpness), minSpeed);
    }

    /// <summary>The metres needed to stop from the speed at which the turn can be taken.</summary>
    public static float GetPointAngleStoppingDistance(Vehicle? vehicle, float angle, float minDistance, float minSpeed)
    {
        float friction = vehicle.IsAlive() ? vehicle.Stats.AverageWheelsForwardFrictionStiffness : 1f;
        return Utility.Max(Utility.BrakingDistance(GetPointAngleSpeed(vehicle, angle, minSpeed), friction), minDistance);
    }

    public static float GetPointAngleStoppingDistance(float angle, float minDistance, float minSpeed) =>
        GetPointAngleStoppingDistance(null, angle, minDistance, minSpeed);

    /// <summary>
    /// Roughly how far the vehicle is from a point along the path's direction there. The product is per component, so on a
    /// diagonal it reads up to 30% short.
    /// </summary>
    public static float DistanceOnPath(Vehicle vehicle, Vector3 point, Vector3 pointForwardDirection) =>
        ((vehicle.Transform.Position - point) * pointForwardDirection.WithY(0f).Normalized).Length();

    /// <summary>The metres within which a point counts as reached.</summary>
    internal static float ReachDistanceOf(Vehicle vehicle) => Settings.useDynamicAIPathPointDistance
        ? Settings.AIPathPointDistanceInterval.Lerp(vehicle.Stats.CurrentSpeed / ReferenceSpeed)
        : Settings.AIPathPointDistance;

    /// <summary>How far a turn lies inside the vehicle's braking distance, as a share of the stopping distance that the turn allows.</summary>
    internal static float BrakingUrgency(Vehicle vehicle, Vector3 turn, float angle)
    {
        const float ShortestStop = 2f;

        float brakingDistance = vehicle.Stats.BrakingDistance;
        float depth = Utility.Clamp01(1f - Utility.Distance(vehicle.Rigidbody!.Position, turn) / brakingDistance);
        return depth * brakingDistance / GetPointAngleStoppingDistance(vehicle, angle, ShortestStop, SlowestCornerSpeed);
    }

    /// <summary>From the speed at which the steering lock would have shrunk to a straight's angle, down to that of the sharpest turn.</summary>
    private static Utility.SimpleInterval CornerSpeedsOf(Vehicle? vehicle)
    {
        const float RacingStiffness = 2.5f;
        const float CrawlOnRoadTyres = 5f;
        const float CrawlOnRacingTyres = 10f;

        (float lowLockSpeed, float maximumLock, float minimumLock, float stiffness) = vehicle.IsAlive()
            ? (vehicle.Steering.LowSteerAngleSpeed, vehicle.Steering.MaximumSteerAngle, vehicle.Steering.MinimumSteerAngle,
                vehicle.Stats.AverageWheelsForwardFrictionStiffness)
            : (120f, 42f, 29f, 1f);
        return new Utility.SimpleInterval(
            lowLockSpeed * Utility.InverseLerpUnclamped(maximumLock, minimumLock, StraightAngle),
            Utility.LerpUnclamped(CrawlOnRoadTyres, CrawlOnRacingTyres, Utility.InverseLerpUnclamped(1f, RacingStiffness, stiffness)));
    }
}
