/*
 * Lends out ragdolls and skid marks from two pools built by ScenePool, which switches an object on
 * when it is taken and off when it is returned.
 */
namespace PloverGame.Ultilities;

/// <summary>The pools of ragdolls and of skid marks. Their objects lie at the root of the scene.</summary>
public sealed class PoolingManager : Singleton<PoolingManager>
{
    public Template ragdollTemplate = null!;
    public Template skidTemplate = null!;
    public int defaultCapacityRagdoll = 10;
    public int maxCapacityRagdoll = 20;
    public int defaultCapacitySkid = 10;
    public int maxCapacitySkid = 20;

    /// <summary>
    /// Made on the first read and then kept, so the template must be set by then, and later changes
    /// to the capacities have no effect.
    /// </summary>
    public ItemPool<SceneObject> poolRagdoll =>
        field ??= ScenePool.Of(() => ragdollTemplate.Instantiate(), defaultCapacityRagdoll, maxCapacityRagdoll);

    public ItemPool<SceneObject> poolSkid => field ??= ScenePool.Of(() => skidTemplate.Instantiate(), defaultCapacitySkid, maxCapacitySkid);

    public SceneObject MakeRagDoll(Vector3 position, Quaternion rotation)
    {
        var ragdoll = poolRagdoll.Take();
        // A reused ragdoll may still lie where it was last left, so it is placed after each take.
        ragdoll.Transform.Position = position;
        ragdoll.Transform.Rotation = rotation;
        return ragdoll;
    }
}
