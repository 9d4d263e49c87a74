/*
 * Gathers the fixed, solid colliders within the clearance of a point, then measures how far the
 * point must slide to leave them. FindAround has to run first, because it leaves its obstacles in
 * a buffer that DistanceToClear reads. Each search overwrites the last, so one instance serves one
 * point at a time.
 */
namespace Kestrel.AI;

/// <summary>Finds obstacles through the physics world's index, so that a search never walks the scene.</summary>
/// <param name="clearance">Metres to keep from every obstacle.</param>
internal sealed class ColliderObstacles(LayerMask layers, float clearance) : IObstacleFinder
{
    private const int MostAroundOnePoint = 64;

    private readonly Collider[] found = new Collider[MostAroundOnePoint];
    private int foundCount;

    /// <summary>Only a solid, convex collider that cannot move is one.</summary>
    public static bool IsObstacle(Collider collider, LayerMask layers) =>
        !collider.IsTrigger
        && layers.Contains(collider.SceneObject.Layer)
        && collider is not MeshCollider { Convex: false }
        && collider.GetInParents<Body>() is null;

    public bool FindAround(Vector3 point, out Bounds bounds, out Vector3 center)
    {
        (bounds, center, foundCount) = (default, Vector3.Zero, 0);
        int nearby = PhysicsWorld.OverlapSphere(point, clearance, found, layers);
        for (int i = 0; i < nearby; i++)
        {
            Collider collider = found[i];
            if (IsObstacle(collider, layers))
            {
                Bounds box = collider.Bounds;
                center += box.Center;
                // The first box includes itself, so the default bounds at the origin never stretch
                // the result.
                box.Include(foundCount == 0 ? box : bounds);
                bounds = box;
                // Packs obstacles into the array being read; foundCount never exceeds i, so no
                // unread entry is lost.
                found[foundCount++] = collider;
            }
        }

        // The mean of the box centres, not the middle of the joint box.
        center = Utility.Divide(center, foundCount);
        return foundCount > 0;
    }

    /// <summary>
    /// The direction must not be zero, or a blocked point would never get clear.
    /// </summary>
    public float DistanceToClear(Vector3 point, Vector3 direction)
    {
        float distance = 0f;
        foreach (Collider collider in found.AsSpan(0, foundCount))
        {
            // The distance carries over between colliders, so it only grows.
            while (IsTooClose(collider, point + direction * distance))
            {
                distance += ObstacleAvoidance.SearchStep;
            }
        }

        return distance;
    }

    /// <summary>
    /// A point inside is too close at any distance, and one exactly at the clearance still counts.
    /// </summary>
    private bool IsTooClose(Collider collider, Vector3 point) =>
        Utility.CheckPointInCollider(collider, point, out Vector3 closest) || Utility.DistanceSqr(closest, point) <= clearance * clearance;
}
