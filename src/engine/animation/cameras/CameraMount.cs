namespace Plover.Engine.Animation;

/// <summary>Moves the virtual camera on its object.</summary>
public abstract class CameraMount : Component
{
    /// <summary>Poses the camera's transform. The seconds since the last call are infinite after a break.</summary>
    internal abstract void Place(VirtualCamera camera, float seconds);

    /// <summary>A transform's turn about the vertical, without its pitch and roll.</summary>
    private protected static Quaternion HeadingOf(Transform target) => Quaternion.LookRotation(target.Forward.WithY(0f));
}
