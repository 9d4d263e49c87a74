namespace Plover.Engine.Animation;

/// <summary>A point that a spline passes through.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Up">Which way is up there; it need not be square to the curve.</param>
/// <param name="Size">A number carried along the curve, such as the width of a road.</param>
public readonly record struct SplinePoint(Vector3 Position, Vector3 Up, float Size = 1f)
{
    public SplinePoint(Vector3 position)
        : this(position, Vector3.Up)
    {
    }

    public Color Color { get; init; } = Color.White;
}
