namespace Plover.Content;

/// <summary>Turns its object about the line of sight, also while the game is paused.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float Speed { get; set; } = 360f;

    protected override void OnFrame() => Transform.Rotate(Vector3.Forward * (-Speed * Time.UnscaledDelta));
}
