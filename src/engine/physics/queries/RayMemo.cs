namespace Plover.Engine.Physics;

/// <summary>
/// A ray that its caller casts step after step, kept with its last answer. Cast again the same way, it answers as before while no
/// collider has changed within the reach that the answer rests on: the scenery never moves, so a car standing still feels the
/// same walls with no search at all. Give each ray its own.
/// </summary>
public sealed class RayMemo
{
    /// <summary>Metres around the reach for the rounding of the boxes that a cast tests first.</summary>
    private const float Slack = 0.05f;

    private ColliderIndex? index;
    private Vector3 origin;
    private Vector3 direction;
    private float maxDistance;
    private LayerMask mask;
    private bool hitTriggers;
    private Body? ignoring;
    private Aabb reach;
    private long since;
    private RayHit hit;

    internal bool TryRepeat(
        ColliderIndex current, Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, bool hitTriggers, Body? ignoring, out RayHit hit)
    {
        hit = this.hit;
        if (current != index || origin != this.origin || direction != this.direction || maxDistance != this.maxDistance
            || mask != this.mask || hitTriggers != this.hitTriggers || ignoring != this.ignoring || !current.IsUnchangedWithin(reach, since))
        {
            return false;
        }

        // What changed in the meantime lay elsewhere, and need not be looked at again.
        since = current.Changes;
        return true;
    }

    /// <summary>
    /// Keeps an answer and the box that it rests on: the way up to the hit, or the whole way after a miss. Nothing farther than
    /// the hit could have been met first.
    /// </summary>
    internal void Keep(
        ColliderIndex current, Vector3 origin, Vector3 direction, float maxDistance, float farthest, LayerMask mask, bool hitTriggers, Body? ignoring, in RayHit hit)
    {
        (index, this.origin, this.direction, this.maxDistance, this.mask, this.hitTriggers, this.ignoring, this.hit) =
            (current, origin, direction, maxDistance, mask, hitTriggers, ignoring, hit);
        since = current.Changes;
        Vector3 unit = direction.Normalized;
        if (unit == Vector3.Zero || !(origin + unit).AllFinite || !(maxDistance > 0f))
        {
            // Such a ray misses whatever is there.
            reach = Aabb.Empty;
            return;
        }

        float length = hit.Collider is null ? MathF.Min(maxDistance, farthest) : hit.Distance;
        reach = Aabb.Between(origin, origin + unit * length).Grown(PhysicsWorld.BoxRoom + Slack);
    }
}
