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

    /// <summary>Whether the proxy was filed for a collider on a body, which the index keeps apart from the still scenery.</summary>
    public bool IsFiledAsMoving { get; private set; }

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

        Body? owner = collider.Owner;
        filed = owner is not null ? box.Grown(Room).Swept(owner.Velocity * Foresight) : box;
        if (!Aabb.Around(Vector3.Zero, new Vector3(WorldLimit)).Contains(filed))
        {
            Remove();
        }
        else if (isFiled && IsFiledAsMoving == owner is not null)
        {
            index.Refile(this);
        }
        else
        {
            Remove();
            IsFiledAsMoving = owner is not null;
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
