namespace Plover.Driving;

/// <summary>A car's place on its lane, and the next two lanes that it has chosen.</summary>
internal struct LaneRoute(TrafficLane lane, float distance)
{
    private TrafficLane? afterNext;

    public TrafficLane Lane { get; private set; } = lane;

    public TrafficLane? Next { get; private set; }

    /// <summary>Metres from the lane's start.</summary>
    public float Distance { get; private set; } = distance;

    public readonly float Remaining => Lane.Length - Distance;

    /// <summary>Moves to the point of the lane beside a position, on to the next lane if need be.</summary>
    public void Follow(Vector3 position)
    {
        (Vector3 point, Vector3 direction) = Lane.At(Distance);
        Advance(Vector3.Dot(position - point, direction));
    }

    /// <summary>Moves some metres along the lane, on to the next lane if need be.</summary>
    public void Advance(float metres)
    {
        Distance += metres;
        if (Remaining < 0f && Next is not null)
        {
            (Distance, Lane, Next, afterNext) = (-Remaining, Next, afterNext, null);
        }

        Next ??= Choose(Lane);
        afterNext ??= Choose(Next);
    }

    /// <summary>The point and the direction some metres ahead; behind, for a negative distance.</summary>
    public readonly (Vector3 Position, Vector3 Direction) Ahead(float metres)
    {
        (TrafficLane lane, float along) = Locate(metres);
        return lane.At(along);
    }

    /// <summary>The road's up some metres ahead.</summary>
    public readonly Vector3 UpAhead(float metres)
    {
        (TrafficLane lane, float along) = Locate(metres);
        return lane.UpAt(along);
    }

    private readonly (TrafficLane Lane, float Distance) Locate(float metres)
    {
        float beyond = metres - Remaining;
        if (beyond <= 0f || Next is null)
        {
            return (Lane, Distance + metres);
        }

        return beyond <= Next.Length || afterNext is null ? (Next, beyond) : (afterNext, beyond - Next.Length);
    }

    private static TrafficLane? Choose(TrafficLane? from) => from is { Next.Count: > 0 } ? from.Next[Rng.Range(0, from.Next.Count)] : null;
}
