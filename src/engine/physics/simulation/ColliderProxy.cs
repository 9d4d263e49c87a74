using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Plover.Engine.Physics;

/// <summary>An enabled collider's entry in the tree. Its box is roomy, so that a moving collider is seldom filed anew.</summary>
internal sealed class ColliderProxy(Collider collider, ulong serial, ColliderIndex index) : IDynamicTreeProxy
{
    private const float Room = 0.3f;

    /// <summary>Seconds of travel that a moving collider's box allows for.</summary>
    private const float Foresight = 0.25f;

    /// <summary>Metres from the origin beyond which nothing collides; a body that fell off the world ends up there.</summary>
    private const float WorldLimit = 1e6f;

    private Aabb filed;
    private bool isFiled;

    public Collider Collider => collider;

    /// <summary>Counts up in the order colliders were enabled, which makes pairs repeat from run to run.</summary>
    public ulong Serial => serial;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new((JVector)filed.Min, (JVector)filed.Max);

    public void Enclose(in Aabb box)
    {
        if (isFiled && filed.Contains(box))
        {
            return;
        }

        Remove();
        filed = collider.Owner is { } body ? box.Grown(Room).Swept(body.Velocity * Foresight) : box;
        if (Aabb.Around(Vector3.Zero, new Vector3(WorldLimit)).Contains(filed))
        {
            index.File(this);
            isFiled = true;
        }
    }

    public void Remove()
    {
        if (isFiled)
        {
            index.Unfile(this);
            isFiled = false;
        }
    }
}
