namespace Plover.Driving;

/// <summary>A rectangle on the ground, seen from above: a car's outline, with whatever room is wanted round it.</summary>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Along, float HalfLength, float HalfWidth)
{
    private Vector2 Across => new(-Along.Y, Along.X);

    /// <summary>Whether the two overlap: they do unless one of the four edges' directions separates them.</summary>
    public bool Overlaps(in Footprint other)
    {
        Vector2 gap = other.Centre - Centre;
        foreach (Vector2 axis in (ReadOnlySpan<Vector2>)[Along, Across, other.Along, other.Across])
        {
            if (MathF.Abs(Vector2.Dot(gap, axis)) > Reach(axis) + other.Reach(axis))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How far the rectangle reaches from its centre along a direction.</summary>
    private float Reach(Vector2 axis) => HalfLength * MathF.Abs(Vector2.Dot(Along, axis)) + HalfWidth * MathF.Abs(Vector2.Dot(Across, axis));
}
