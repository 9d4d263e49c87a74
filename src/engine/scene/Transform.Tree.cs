namespace Plover.Engine;

public partial class Transform
{
    [field: Transient]
    public Transform? Parent { get; private set; }

    /// <summary>The live list: walk it by index, or copy it before re-parenting or destroying at once.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    public Transform Root => TreeRoot;

    /// <summary>A written index is clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                Parent?.OnChildrenChanged();
            }
        }
    }

    [field: Transient]
    internal List<Transform> ChildList { get; } = [];

    /// <summary>The root of the tree, kept so that a read can tell at once whether anything in the tree has moved.</summary>
    [field: Transient]
    private Transform TreeRoot { get => field ?? this; set; }

    private List<Transform> Siblings => Parent?.ChildList ?? SceneObject.Scene.RootList;

    /// <summary>Makes this the last child of a parent, or a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"\"{parent.Name}\" cannot become the parent of \"{Name}\".");
        }

        var (position, worldRotation, scale) = (Position, Rotation, WorldScale);
        MoveTo(parent, parent?.SceneObject.Scene ?? SceneObject.Scene);
        if (keepWorldPose)
        {
            SetPose(position, worldRotation);
            LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One);
        }

        OnParentChanged(keepWorldPose);
        TellAncestryChanged();
        SceneObject.RefreshActivity([SceneObject]);
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsWithin(Transform? ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Finds a child by name, or a descendant by a path with "/"; inactive ones too.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Also called when the object is made or copied, with its local pose kept.</summary>
    protected internal virtual void OnParentChanged(bool keptWorldPose)
    {
    }

    /// <summary>A child came, went or changed its place.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>The object's own switch was thrown.</summary>
    internal virtual void OnActiveSelfChanged()
    {
    }

    /// <summary>A component of the object came, went, or was enabled or disabled.</summary>
    internal virtual void OnComponentsChanged()
    {
    }

    internal void JoinFirstParent(Transform? parent)
    {
        Join(parent);
        OnParentChanged(keptWorldPose: false);
    }

    internal void MoveTo(Transform? parent, Scene scene)
    {
        Leave();
        if (scene != SceneObject.Scene)
        {
            SceneObject.SetSceneInTree(scene);
        }

        Join(parent);
    }

    /// <summary>The last step of destroying the object.</summary>
    internal void LeaveTree()
    {
        Leave();
        DestroyNow();
    }

    // An object cannot outlive its transform.
    private protected override void TearDown() => SceneObject.DestroyNow();

    private void Join(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        TakeRoot(parent?.TreeRoot ?? this);
        parent?.CountWatchers(watchersHereAndBelow);
        Invalidate();
        parent?.OnChildrenChanged();
    }

    private void TakeRoot(Transform root)
    {
        TreeRoot = root;
        for (int i = 0; i < ChildList.Count; i++)
        {
            ChildList[i].TakeRoot(root);
        }
    }

    private void Leave()
    {
        // From the end, where short-lived objects are.
        int index = Siblings.LastIndexOf(this);
        if (index >= 0)
        {
            Siblings.RemoveAt(index);
            Parent?.CountWatchers(-watchersHereAndBelow);
            Parent?.OnChildrenChanged();
        }
    }

    private void TellAncestryChanged()
    {
        var components = SceneObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            components[i].OnAncestryChanged();
        }

        for (int i = 0; i < ChildList.Count; i++)
        {
            ChildList[i].TellAncestryChanged();
        }
    }
}
