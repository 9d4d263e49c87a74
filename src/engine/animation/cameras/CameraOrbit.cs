namespace Plover.Engine.Animation;

/// <summary>Keeps a virtual camera on a sphere round what it follows, facing the middle.</summary>
public sealed class CameraOrbit : CameraMount
{
    // Seconds over which a drag is smoothed, and over which the spin runs down after it.
    private const float DragLag = 0.05f;
    private const float CoastLag = 0.25f;

    [Transient]
    private Vector2 spin;

    /// <summary>Metres from the middle.</summary>
    public float Radius { get; set; } = 6f;

    /// <summary>Metres from the target to the middle, along the world's axes.</summary>
    public Vector3 TargetOffset { get; set; }

    /// <summary>The way that the camera faces: 0 is from behind the target, and more turns the view to the right.</summary>
    public OrbitAxis Horizontal { get; set; } = new();

    /// <summary>The angle above the level.</summary>
    public OrbitAxis Vertical { get; set; } = new() { Value = 15f, Center = 15f, Min = 0f, Max = 70f };

    /// <summary>Whether the angles count from the target's heading, or from the world's z axis.</summary>
    public bool TurnsWithTarget { get; set; }

    /// <summary>Degrees that a drag across the whole height of the screen turns it; 0 takes no input.</summary>
    public float DragDegrees { get; set; }

    internal override void Place(VirtualCamera camera, float seconds)
    {
        var drag = DragDegrees == 0f ? null : ReadDrag();
        var turn = (drag ?? Vector2.Zero) * DragDegrees / Display.Height;
        spin = Vector2.Lerp(spin, turn, VirtualCamera.CatchUp(drag is null ? CoastLag : DragLag, seconds));
        if (seconds > 0f)
        {
            Horizontal.Turn(spin.X, seconds, drag is not null);
            Vertical.Turn(-spin.Y, seconds, drag is not null);
        }

        if (camera.Follow.OrNull() is { } target)
        {
            var heading = TurnsWithTarget ? HeadingOf(target) : Quaternion.Identity;
            Transform.Rotation = heading * Quaternion.Euler(Vertical.Value, Horizontal.Value, 0f);
            Transform.Position = target.Position + TargetOffset - (Transform.Forward * Radius);
        }
    }

    private static Vector2? ReadDrag()
    {
        if (Touches.All.Count > 0)
        {
            return Touches.All[0].Delta;
        }

        // The pointer may have jumped to where it was pressed, and that is no drag.
        return Mouse.IsHeld(MouseButton.Left) && !Mouse.WasPressed(MouseButton.Left) ? Mouse.Delta : null;
    }
}
