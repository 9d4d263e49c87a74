namespace Plover.Content.Tracks;

/// <summary>A level as its designer wrote it: a road, what it runs through, and how it is raced.</summary>
[Shared]
public sealed record TrackRecord
{
    /// <summary>The name of its file, and the seed of its scenery.</summary>
    public string Name { get; init; } = "";

    public string Title { get; init; } = "";

    public Setting Setting { get; init; }

    public TimeOfDay TimeOfDay { get; init; }

    public Season Season { get; init; }

    /// <summary>Where the sun or the moon stands, in degrees to the right of the starting straight.</summary>
    public float SunBearing { get; init; } = 140f;

    /// <summary>The side on which the sea or the valley lies.</summary>
    public Side LowSide { get; init; } = Side.Right;

    public bool IsPerfectLap { get; init; }

    public int Opponents { get; init; }

    /// <summary>The km/h that the opponents hold on a straight; their speed in bends follows from it.</summary>
    public float Pace { get; init; } = 170f;

    /// <summary>Seconds.</summary>
    public float TimeLimit { get; init; }

    public TrafficFlow Traffic { get; init; }

    /// <summary>Whether the road comes back to its start and has no finish. Its turns must add up to a full circle.</summary>
    public bool IsLoop { get; init; }

    /// <summary>Metres above the water.</summary>
    public float StartHeight { get; init; }

    /// <summary>Metres of asphalt at the start.</summary>
    public float Width { get; init; } = 16f;

    /// <summary>From the grid to the finish line.</summary>
    public List<Leg> Legs { get; init; } = [];

    public bool HasTraffic => Traffic != TrafficFlow.None;

    public bool HasPolice => Legs.Any(leg => leg.Item == RoadItem.Police);

    /// <summary>Whether a car may leave the road and drive over the land.</summary>
    public bool IsOpenCountry => Setting is Setting.Meadow or Setting.Desert;

    public bool LampsAreLit => TimeOfDay != TimeOfDay.Day;
}
