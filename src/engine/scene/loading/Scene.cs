/*
 * Holds a scene's root transforms and the assets that must go with it. Start comes once the roots
 * are built and sets their activity going; DestroyContents ends the scene, objects first and owned
 * assets after them.
 */
namespace Plover.Engine;

public sealed class Scene
{
    private readonly List<Asset> owned = [];

    internal Scene(string name, int index = -1)
    {
        Name = name;
        Index = index;
    }

    public string Name { get; }

    /// <summary>The scene's number in the catalogue, or -1.</summary>
    public int Index { get; }

    /// <summary>False while the scene is being built, and once it is unloaded.</summary>
    public bool IsRunning { get; internal set; }

    public IReadOnlyList<Transform> Roots => RootList;

    internal List<Transform> RootList { get; } = [];

    /// <summary>Has an asset destroyed when this scene is unloaded.</summary>
    public T Own<T>(T asset)
        where T : Asset
    {
        // Looks for destroyed assets only when the list is full: with room for 4 and 2 of them
        // destroyed, the fifth asset fits without growth.
        if (owned.Count == owned.Capacity)
        {
            owned.RemoveAll(static earlier => earlier.IsDestroyed);
        }

        owned.Add(asset);
        return asset;
    }

    public override string ToString() => Name;

    internal void Start()
    {
        IsRunning = true;
        SceneObject.RefreshActivity(RootObjects());
    }

    internal void DestroyContents()
    {
        IsRunning = false;
        // Goes by a snapshot, as the list shrinks meanwhile, and repeats in case destruction adds
        // new roots.
        while (RootObjects() is { Length: > 0 } roots)
        {
            SceneObject.DestroyAll(roots);
            for (int i = roots.Length - 1; i >= 0; i--)
            {
                roots[i].DestroyNow();
                // A root left in the list would keep the outer loop going for ever.
                RootList.Remove(roots[i].Transform);
            }
        }

        owned.ForEach(asset => asset.DestroyNow());
        owned.Clear();
    }

    private SceneObject[] RootObjects() => [.. RootList.Select(root => root.SceneObject)];
}
