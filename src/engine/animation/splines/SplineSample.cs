namespace Plover.Engine.Animation;

/// <summary>A place on a spline.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Forward">The unit direction of travel.</param>
/// <param name="Up">The unit up direction, square to <paramref name="Forward"/>.</param>
/// <param name="Color">The points' colour, blended.</param>
/// <param name="Size">The points' size, blended.</param>
/// <param name="Percent">The share of the spline's length that lies before it, 0 to 1.</param>
public readonly record struct SplineSample(
    Vector3 Position, Vector3 Forward, Vector3 Up, Color Color, float Size, double Percent)
{
    public Vector3 Right => Vector3.Cross(Up, Forward);

    public Quaternion Rotation => Quaternion.LookRotation(Forward, Up);
}
