namespace Plover.Content.Tracks;

public enum TrafficFlow
{
    None,

    /// <summary>Both outer lanes run the way of the race.</summary>
    OneWay,

    /// <summary>The left lane comes the other way.</summary>
    TwoWay,
}
