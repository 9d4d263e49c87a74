namespace Plover.Engine;

/// <summary>
/// Everything that can be loaded by name: scenes, addresses and resource paths. Names are only ever looked up here,
/// never joined to a file path. A catalogue keeps what it has made, so each host needs a fresh one.
/// </summary>
public sealed class Catalogue
{
    private readonly List<SceneEntry> scenes = [];
    private readonly List<Action> startUp = [];

    static Catalogue() => Statics.OnReset(() => Current = new Catalogue());

    /// <summary>The running host's catalogue.</summary>
    public static Catalogue Current { get; internal set; } = new();

    public IReadOnlyList<SceneEntry> SceneEntries => scenes;

    public IReadOnlyCollection<string> AddressNames => Addressed.Keys;

    public IReadOnlyCollection<string> ResourcePaths => Resources.Keys;

    internal AssetShelf Addressed { get; } = new();

    internal AssetShelf Resources { get; } = new();

    /// <inheritdoc cref="SceneEntry"/>
    public void AddScene(string name, Action<Scene> build, int index = -1, Action? prepare = null)
    {
        if (FindScene(name) is not null || FindScene(index) is not null)
        {
            throw new ArgumentException($"The name or the number of scene \"{name}\" is taken.");
        }

        scenes.Add(new SceneEntry(name, index, build, prepare));
    }

    /// <summary><paramref name="prepare"/> is slow work to do first on another thread; it must touch no scene object.</summary>
    public void AddAddress(string address, Func<Asset> make, Action? prepare = null) => Addressed.Set(address, make, prepare);

    /// <summary>Adds a template under its own name.</summary>
    public void AddAddress(Template template, Action? prepare = null) => AddAddress(template.Name, () => template, prepare);

    public void AddResource(string path, Func<Asset> make) => Resources.Set(path, make);

    /// <summary>Adds a call that the host makes once, before it loads anything.</summary>
    public void BeforeFirstScene(Action hook) => startUp.Add(hook);

    public SceneEntry? FindScene(string name) => scenes.Find(scene => scene.Name == name);

    public SceneEntry? FindScene(int index) => index < 0 ? null : scenes.Find(scene => scene.Index == index);

    internal void RunStartUp() => startUp.ForEach(hook => Log.Guard(hook));
}
