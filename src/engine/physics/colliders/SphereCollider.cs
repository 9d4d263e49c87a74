/*
 * Describes a ball as a single hull point with a radius, and answers raycasts against it by
 * formula.
 */
namespace Plover.Engine.Physics;

[ExecutionOrder(PhysicsWorld.ExecutionOrder)]
public sealed class SphereCollider : Collider
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>Before the object's scale, of which the largest component counts.</summary>
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override ColliderGeometry BuildGeometry(Vector3 scale)
    {
        // A mirrored scale still gives a positive radius: (1, -3, 2) turns 0.5 into 1.5.
        Vector3 size = Vector3.Abs(scale);
        return new ColliderGeometry([Center * scale], MathF.Abs(Radius) * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }

    private protected override bool RaycastConvex(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Vector3 toCenter = Shape.Center - origin;
        float along = Vector3.Dot(toCenter, direction);
        // For a unit direction, a centre 5 m straight ahead and radius 1 give along 5, this 1 and
        // distance 4.
        float halfChordSquared = Shape.Radius * Shape.Radius - (toCenter - direction * along).LengthSquared();
        distance = along - MathF.Sqrt(halfChordSquared);
        normal = (direction * distance - toCenter).Normalized;
        // Rejects a miss, where the root above is NaN, and a ball behind or around the origin.
        return halfChordSquared >= 0f && distance >= 0f;
    }
}
