namespace Plover.Content.Tracks;

/// <summary>The way from one control point of a road to the next, and what holds there.</summary>
public sealed record Leg
{
    /// <summary>Metres.</summary>
    public float Length { get; init; }

    /// <summary>Degrees of one even bend, positive to the right.</summary>
    public float Turn { get; init; }

    /// <summary>Metres above the water at its end; without one the road stays level.</summary>
    public float? Height { get; init; }

    /// <summary>Metres of asphalt from here on.</summary>
    public float? Width { get; init; }

    /// <summary>Degrees that the road leans into the bend; without one, it leans as much as the bend is tight.</summary>
    public float? Bank { get; init; }

    public Stretch Stretch { get; init; }

    /// <summary>What lies on the road half-way along.</summary>
    public RoadItem Item { get; init; }

    /// <summary>What stands to the left of its end.</summary>
    public Landmark Left { get; init; }

    /// <summary>What stands to the right of its end.</summary>
    public Landmark Right { get; init; }
}
