namespace Plover.Engine.Physics;

/// <summary>A cylinder with round ends, along its object's y axis. Turn the object to lay it down.</summary>
[ExecutionOrder(PhysicsWorld.ExecutionOrder)]
public sealed class CapsuleCollider : Collider
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    private protected override ColliderGeometry BuildGeometry(Vector3 scale)
    {
        Vector3 size = Vector3.Abs(scale);
        float radius = MathF.Abs(Radius) * MathF.Max(size.X, size.Z);
        Vector3 toEnd = Vector3.UnitY * MathF.Max(0f, Height * size.Y * 0.5f - radius);
        return new ColliderGeometry([Center * scale - toEnd, Center * scale + toEnd], radius);
    }
}
