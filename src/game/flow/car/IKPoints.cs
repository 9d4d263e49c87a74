namespace PloverGame.Ultilities;

/// <summary>Where a driver's feet go.</summary>
public sealed class IKPoints
{
    public Transform rightFoot = null!;
    public Transform leftFoot = null!;
}
