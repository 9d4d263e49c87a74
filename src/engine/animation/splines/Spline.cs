namespace Plover.Engine.Animation;

/// <summary>A curve in the scene. Its path is in its object's space, evenly scaled; its answers are in the world.</summary>
public sealed class Spline : Component
{
    public SplinePath Path { get; set; } = new([Vector3.Zero]);

    /// <summary>Metres from end to end.</summary>
    public float Length => Path.Length * Transform.WorldScale.X;

    /// <summary>The place at a share of the length, clamped to 0..1.</summary>
    public SplineSample Evaluate(double percent) => ToWorld(Path.Evaluate(percent));

    /// <summary>The place so many metres along. A closed curve wraps and an open one clamps.</summary>
    public SplineSample EvaluateAtDistance(float distance) =>
        ToWorld(Path.EvaluateAtDistance(distance / Transform.WorldScale.X));

    /// <summary>The nearest place to a position on the whole curve; past an end, that end.</summary>
    public SplineSample Project(Vector3 position) => ToWorld(Path.Project(Transform.PointToLocal(position)));

    private SplineSample ToWorld(in SplineSample sample) => sample with
    {
        Position = Transform.PointToWorld(sample.Position),
        Forward = Transform.DirectionToWorld(sample.Forward),
        Up = Transform.DirectionToWorld(sample.Up),
    };
}
