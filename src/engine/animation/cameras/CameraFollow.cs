namespace Plover.Engine.Animation;

/// <summary>Keeps a virtual camera at an offset from what it follows.</summary>
public sealed class CameraFollow : CameraMount
{
    [Transient]
    private Vector3 anchor;

    [Transient]
    private Quaternion heading = Quaternion.Identity;

    /// <summary>Metres to the right of, above and ahead of the target.</summary>
    public Vector3 Offset { get; set; } = new(0f, 2f, -6f);

    /// <summary>Whether the offset turns with the target's heading, or keeps to the world's axes.</summary>
    public bool TurnsWithTarget { get; set; } = true;

    /// <summary>Seconds by which it trails the target's movement.</summary>
    public float Lag { get; set; }

    /// <summary>Seconds by which it trails the target's turning.</summary>
    public float TurnLag { get; set; } = 0.2f;

    internal override void Place(VirtualCamera camera, float seconds)
    {
        if (camera.Follow.OrNull() is { } target)
        {
            var wanted = TurnsWithTarget ? HeadingOf(target) : Quaternion.Identity;
            heading = Quaternion.Slerp(heading, wanted, VirtualCamera.CatchUp(TurnLag, seconds));
            anchor = Vector3.Lerp(anchor, target.Position, VirtualCamera.CatchUp(Lag, seconds));
            Transform.Position = anchor + (heading * Offset);
        }
    }
}
