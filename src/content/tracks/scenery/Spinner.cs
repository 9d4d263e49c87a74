namespace Plover.Content.Tracks;

/// <summary>Turns its object steadily about one of its own axes.</summary>
public sealed class Spinner : Component
{
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    public float DegreesPerSecond { get; set; } = 90f;

    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.AngleAxis(DegreesPerSecond * Time.Delta, Axis));
}
