namespace Plover.Engine;

// The other parts of SceneObject: SceneObject.Activity.cs, SceneObject.Physics.cs.

/// <summary>A node of a scene: a transform and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject : SceneMember
{
    /// <summary>Makes an active object at its parent's origin, or a root of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, new Transform(), parent)
    {
    }

    internal SceneObject(string name, Transform transform, Transform? parent)
    {
        Name = name;
        Transform = transform;
        Scene = parent?.SceneObject.Scene ?? Scenes.ForNewObjects;
        Attach(transform);
        transform.JoinFirstParent(parent);
        ActiveInTree = ShouldBeActive;
        transform.Refresh();
    }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)Layers.Count, nameof(Layer));
            if (field == value)
            {
                return;
            }

            field = value;
            for (int i = 0; i < ComponentList.Count; i++)
            {
                ComponentList[i].OnLayerChanged();
            }
        }
    }

    public IReadOnlyList<Component> Components => ComponentList;

    internal List<Component> ComponentList { get; } = [];

    internal override SceneObject Home => this;

    /// <summary>Makes an object with a special kind of transform.</summary>
    public static T Create<T>(string name, Transform? parent = null)
        where T : Transform, new() => (T)new SceneObject(name, new T(), parent).Transform;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>On an active object, the component's create and enable hooks run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public void SetLayerInTree(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.SetLayerInTree(layer);
        }
    }

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        ForgetHearing(component, came: true);
        Transform.OnComponentsChanged();
    }

    internal void SetSceneInTree(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.SetSceneInTree(scene);
        }
    }

    private protected override void TearDown()
    {
        DestroyAll([this]);
        Transform.LeaveTree();
    }

    /// <summary>Every disable hook of the trees runs before their first destroy hook.</summary>
    internal static void DestroyAll(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.doomed = true;
        }

        RefreshActivity(roots);
        foreach (var root in roots)
        {
            root.DestroyContents();
        }
    }

    private void DestroyContents()
    {
        foreach (var component in ComponentList.ToArray())
        {
            if (component != Transform)
            {
                component.DestroyNow();
            }
        }

        foreach (var child in Transform.ChildList.ToArray())
        {
            child.SceneObject.DestroyNow();
        }
    }
}
