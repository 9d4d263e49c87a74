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
        Distance += Vector3.Dot(position - point, direction);
        if (Remaining < 0f && Next is not null)
        {
            (Distance, Lane, Next, afterNext) = (-Remaining, Next, afterNext, null);
        }

        Next ??= Choose(Lane);
        afterNext ??= Choose(Next);
    }

    public readonly (Vector3 Position, Vector3 Direction) Ahead(float metres)
    {
        float beyond = metres - Remaining;
        if (beyond <= 0f || Next is null)
        {
            return Lane.At(Distance + metres);
        }

        return beyond <= Next.Length || afterNext is null ? Next.At(beyond) : afterNext.At(beyond - Next.Length);
    }

    private static TrafficLane? Choose(TrafficLane? from) => from is { Next.Count: > 0 } ? from.Next[Rng.Range(0, from.Next.Count)] : null;
}
