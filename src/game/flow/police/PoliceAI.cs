/*
 * Lets a police car appear among other colliders without being pushed by them. On creation a
 * routine collects what lies within five metres of the post, turns off collisions between those
 * and the car's mesh collider, waits until the car is that far from its start, then turns them on
 * again.
 */
namespace PloverGame.Ultilities;

/// <summary>Keeps a police car from colliding with whatever overlaps its post, until it has driven clear.</summary>
public sealed class PoliceAI : Component
{
    private const float ClearDistance = 5f;
    private const int MostColliders = 256;

    [Transient] public List<Collider> colliders = [];
    public MeshCollider meshCollider = null!;
    public Vector3 initPos;

    protected override void OnCreate() => StartRoutine(HoldCollisions());

    private IEnumerator HoldCollisions()
    {
        initPos = Transform.Position;
        meshCollider = GetInChildren<MeshCollider>()!;
        var found = new Collider[MostColliders];
        // OverlapSphere returns how many slots it filled, and only those are kept; the rest of the
        // buffer is null.
        colliders = [.. found.AsSpan(0, PhysicsWorld.OverlapSphere(initPos, ClearDistance, found, LayerMask.All))];
        IgnoreNeighbours(true);
        yield return Wait.While(() => Vector3.Distance(Transform.Position, initPos) < ClearDistance);
        IgnoreNeighbours(false);
    }

    /// <summary>
    /// The same list serves both calls, so what was ignored is restored. Colliders destroyed in
    /// between are skipped, and the ground is left out so that the car still rests on it.
    /// </summary>
    private void IgnoreNeighbours(bool ignore)
    {
        foreach (var other in colliders.Where(other => other.IsAlive() && other.SceneObject.Layer != GameLayers.GroundSurfaces))
        {
            PhysicsWorld.IgnoreCollision(other, meshCollider, ignore);
        }
    }
}
