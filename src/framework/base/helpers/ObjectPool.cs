namespace Base;

/// <summary>Reuses objects made from templates. Those at rest lie inactive under the pool's own object.</summary>
public sealed class ObjectPool : Component
{
    private static ObjectPool? instance;

    [Transient]
    private readonly Dictionary<SceneObject, Template> spawnedFrom = [];

    [Transient]
    private readonly Dictionary<Template, Stack<SceneObject>> resting = [];

    static ObjectPool() => Statics.OnReset(() => instance = null);

    private static ObjectPool Instance => instance = instance.OrNull() ?? new SceneObject(nameof(ObjectPool)).Add<ObjectPool>();

    /// <summary>A recycled object of the template if there is one, else a new one.</summary>
    public static SceneObject Spawn(Template template, Transform? parent = null)
    {
        var spawned = Instance.TakeResting(template) ?? template.Instantiate(parent);
        spawned.Transform.SetParent(parent, keepWorldPose: false);
        spawned.SetActive(true);
        Instance.spawnedFrom[spawned] = template;
        return spawned;
    }

    /// <summary>Keeps an object that the pool spawned, and destroys any other. Either way it leaves its parent at once.</summary>
    public static void Recycle(SceneObject target)
    {
        var pool = Instance;
        target.Transform.SetParent(pool.Transform, keepWorldPose: false);
        if (!pool.spawnedFrom.Remove(target, out var template))
        {
            target.Destroy();
            return;
        }

        pool.resting.TryAdd(template, []);
        pool.resting[template].Push(target);
        target.SetActive(false);
    }

    private SceneObject? TakeResting(Template template)
    {
        while (resting.TryGetValue(template, out var objects) && objects.TryPop(out var candidate))
        {
            if (candidate.IsAlive())
            {
                return candidate;
            }
        }

        return null;
    }
}
