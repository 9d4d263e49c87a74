namespace Plover.Content.Tracks;

/// <summary>A side of the road, seen in the direction of the race. Its value is the sign of a sideways offset.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
