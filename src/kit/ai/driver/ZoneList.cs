namespace Kestrel.AI;

/// <summary>The zones of one type that a vehicle has entered and not left, and among them those it really touches.</summary>
[Transient]
internal sealed class ZoneList
{
    private const int UsualCount = 16;

    /// <summary>A zone is listed once for each of the vehicle's colliders that is inside it.</summary>
    private readonly List<VehicleAIZone> entered = new(UsualCount);

    public List<VehicleAIZone> InTouch { get; } = new(UsualCount);

    public bool Any => InTouch.Count > 0;

    public void Enter(VehicleAIZone zone) => entered.Add(zone);

    public void Leave(VehicleAIZone zone) => entered.Remove(zone);

    public void Clear()
    {
        entered.Clear();
        InTouch.Clear();
    }

    public void RefreshInTouch(Vehicle vehicle)
    {
        InTouch.Clear();
        if (entered.Count == 0)
        {
            return;
        }

        Bounds vehicleBounds = vehicle.WorldBounds;
        foreach (VehicleAIZone zone in entered)
        {
            if (zone.collider.IsAlive() && zone.collider.Bounds.Intersects(vehicleBounds))
            {
                InTouch.Add(zone);
            }
        }
    }

    /// <summary>Infinity without a zone in touch.</summary>
    public float Lowest(Func<VehicleAIZone, float> target)
    {
        float lowest = float.PositiveInfinity;
        foreach (VehicleAIZone zone in InTouch)
        {
            lowest = Utility.Min(lowest, target(zone));
        }

        return lowest;
    }

    public float HighestIntensity() => -Lowest(static zone => -zone.BrakingIntensity);
}
