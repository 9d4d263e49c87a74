namespace Plover.Engine;

public sealed partial class SceneObject
{
    // Hooks switch other objects on and off, so each level of nesting needs a list of its own.
    private static readonly ItemPool<List<(Component Component, int TreeOrder)>> Batches = new(() => [], onReturn: list => list.Clear());

    private bool doomed;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this object and all above it are switched on, in a running scene.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>In a template or a scene being built nothing is active yet, so searches go by the object's own switch.</summary>
    internal bool IsSearchable => ActiveInTree || (ActiveSelf && !Scene.IsRunning);

    private bool ShouldBeActive => ActiveSelf && !doomed && (Transform.Parent?.SceneObject.ActiveInTree ?? Scene.IsRunning);

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Transform.OnActiveSelfChanged();
            RefreshActivity([this]);
        }
    }

    /// <summary>Settles every object's activity first, then runs the hooks by execution order and tree order.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        var batch = Batches.Take();
        foreach (var root in roots)
        {
            root.CollectChanges(batch);
        }

        batch.Sort(static (a, b) => (a.Component.Order, a.TreeOrder).CompareTo((b.Component.Order, b.TreeOrder)));
        foreach (var (component, _) in batch)
        {
            component.Refresh();
        }

        Batches.Return(batch);
    }

    private void CollectChanges(List<(Component, int)> batch)
    {
        if (ActiveInTree == ShouldBeActive)
        {
            return;
        }

        ActiveInTree = !ActiveInTree;
        foreach (var component in ComponentList)
        {
            if (!ActiveInTree)
            {
                component.StopAllRoutines();
            }

            batch.Add((component, batch.Count));
        }

        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.CollectChanges(batch);
        }
    }
}
