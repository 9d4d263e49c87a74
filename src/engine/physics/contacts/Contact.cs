using System.Runtime.CompilerServices;

namespace Plover.Engine.Physics;

/// <summary>Two colliders touching, as one of them sees it. It is a plain value and may be kept.</summary>
public struct Contact
{
    private const int MaxPoints = 4;

    private PointBuffer points;

    /// <param name="own">The receiver's collider.</param>
    /// <param name="other">The collider it touches.</param>
    /// <param name="relativeVelocity">The other's velocity minus the receiver's.</param>
    /// <param name="impulse">What the receiver was given.</param>
    /// <param name="points">The first four are kept.</param>
    public Contact(Collider own, Collider other, Vector3 relativeVelocity, Vector3 impulse, params ReadOnlySpan<ContactPoint> points)
    {
        OwnCollider = own;
        Collider = other;
        Body = other.Owner;
        RelativeVelocity = relativeVelocity;
        Impulse = impulse;
        PointCount = Math.Min(points.Length, MaxPoints);
        points[..PointCount].CopyTo(this.points);
    }

    /// <summary>The other collider. When a contact ends it may have been destroyed.</summary>
    public Collider Collider { get; }

    public Collider OwnCollider { get; }

    /// <summary>The other collider's body, or none.</summary>
    public Body? Body { get; }

    /// <summary>What was hit: the object of the other's body, or else of its collider.</summary>
    public readonly SceneObject SceneObject => Body?.SceneObject ?? Collider.SceneObject;

    /// <summary>The other's velocity minus the receiver's, in m/s, before the step pushed them apart.</summary>
    public Vector3 RelativeVelocity { get; }

    /// <summary>The pair's total push on the receiver in this step, in N·s.</summary>
    public Vector3 Impulse { get; }

    /// <summary>1 to 4; 0 when the contact ends.</summary>
    public int PointCount { get; }

    /// <summary>Of the first point.</summary>
    public readonly Vector3 Point => points[0].Point;

    /// <summary>Of the first point; it points into the receiver.</summary>
    public readonly Vector3 Normal => points[0].Normal;

    public readonly ContactPoint GetPoint(int index) => points[index];

    [InlineArray(MaxPoints)]
    private struct PointBuffer
    {
        private ContactPoint first;
    }
}
