namespace Plover.Engine;

/// <summary>A tree of objects that is built on first use, never runs, and is there to be copied.</summary>
public sealed class Template : Asset
{
    private readonly Func<SceneObject> build;
    private SceneObject? root;

    /// <summary>The builder fills in an empty root.</summary>
    public Template(string name, Action<SceneObject> build)
        : this(name, () => Fill(new SceneObject(name), build))
    {
    }

    /// <summary>The builder makes the root itself.</summary>
    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public SceneObject Root
    {
        get
        {
            if (root is null)
            {
                using var editMode = Scenes.Build(Scenes.Dormant);
                root = build();
            }

            return root;
        }
    }

    public SceneObject Instantiate(Transform? parent = null) => Root.Instantiate(parent);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Root.Instantiate(position, rotation, parent);

    /// <summary>Lets go of the built tree, which the next use builds again. The copies made of it live on.</summary>
    public void Release()
    {
        root?.DestroyNow();
        root = null;
    }

    protected override void OnDestroy() => Release();

    private static SceneObject Fill(SceneObject empty, Action<SceneObject> build)
    {
        build(empty);
        return empty;
    }
}
