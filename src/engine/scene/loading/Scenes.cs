namespace Plover.Engine;

/// <summary>The loaded scenes. Loads and unloads happen at the start of a later frame, in the order of their requests.</summary>
public static class Scenes
{
    private static Scene? sceneBeingBuilt;

    static Scenes()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    /// <summary>Raised after the new scene's create hooks and before its load reports completion.</summary>
    public static event Action<Scene, LoadMode>? Loaded;

    public static event Action<Scene>? Unloaded;

    /// <summary>Gives the previous scene and the new one.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    /// <summary>The scene that new root objects join.</summary>
    public static Scene Active { get; private set; } = null!;

    /// <summary>The loaded scenes, oldest first.</summary>
    public static IEnumerable<Scene> All => Running.Where(scene => scene != Persistent);

    /// <summary>Holds the objects that outlive scene changes.</summary>
    public static Scene Persistent { get; private set; } = null!;

    /// <summary>Grows with every scene that is unloaded, so that caches which outlive a host can tell when to let go.</summary>
    public static int UnloadCount { get; private set; }

    /// <summary>Holds templates. It never runs.</summary>
    internal static Scene Dormant { get; private set; } = null!;

    internal static List<Scene> Running { get; } = [];

    internal static Scene ForNewObjects => sceneBeingBuilt ?? Active;

    public static Scene? Find(string name) => Running.Find(scene => scene.Name == name);

    public static Operation Load(string name, LoadMode mode = LoadMode.Single) =>
        Load(Catalogue.Current.FindScene(name), $"\"{name}\"", mode);

    public static Operation Load(int index, LoadMode mode = LoadMode.Single) =>
        Load(Catalogue.Current.FindScene(index), $"number {index}", mode);

    /// <summary>Harmless for a scene that is gone by then.</summary>
    public static Operation Unload(Scene? scene) => LoadQueue.Add(new Operation(), () => UnloadNow(scene));

    public static Scene CreateEmpty(string name)
    {
        var scene = new Scene(name) { IsRunning = true };
        Running.Add(scene);
        return scene;
    }

    /// <summary>Gives false, and changes nothing, for a scene that is not loaded.</summary>
    public static bool SetActive(Scene? scene)
    {
        if (scene is not { IsRunning: true })
        {
            return false;
        }

        var previous = Active;
        Active = scene;
        if (previous != scene)
        {
            Raise(ActiveChanged, previous, scene);
        }

        return true;
    }

    /// <summary>Sends new root objects to another scene until the scope ends.</summary>
    internal static BuildScope MakeObjectsIn(Scene scene) => new(scene, App.IsPlaying);

    /// <summary>The same, in edit mode.</summary>
    internal static BuildScope Build(Scene scene) => new(scene, isPlaying: false);

    internal static void UnloadEverything()
    {
        foreach (var scene in All.Reverse().Append(Persistent).ToArray())
        {
            scene.DestroyContents();
        }
    }

    private static Operation Load(SceneEntry? entry, string description, LoadMode mode) => LoadQueue.Add(
        new Operation(),
        () => LoadNow(entry ?? throw new KeyNotFoundException($"There is no scene {description}."), mode),
        entry?.Prepare);

    private static void LoadNow(SceneEntry entry, LoadMode mode)
    {
        var previous = Active;
        var scene = new Scene(entry.Name, entry.Index);
        if (mode == LoadMode.Single)
        {
            Array.ForEach([.. All], Remove);
            Active = scene;
        }

        Running.Add(scene);
        using (Build(scene))
        {
            Log.Guard(entry.Build, scene);
        }

        scene.Start();
        if (mode == LoadMode.Single)
        {
            Raise(ActiveChanged, previous, scene);
        }

        Raise(Loaded, scene, mode);
    }

    private static void UnloadNow(Scene? scene)
    {
        if (scene is not { IsRunning: true } || scene == Persistent)
        {
            return;
        }

        Remove(scene);
        if (Active == scene)
        {
            SetActive(All.FirstOrDefault() ?? CreateEmpty(""));
        }
    }

    private static void Remove(Scene scene)
    {
        scene.DestroyContents();
        Running.Remove(scene);
        UnloadCount++;
        foreach (var handler in Delegate.EnumerateInvocationList(Unloaded))
        {
            Log.Guard(handler, scene);
        }
    }

    private static void Raise<T>(Action<Scene, T>? handlers, Scene scene, T detail)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Log.Guard(() => handler(scene, detail));
        }
    }

    private static void Reset()
    {
        (Loaded, Unloaded, ActiveChanged, sceneBeingBuilt) = (null, null, null, null);
        Running.Clear();
        Dormant = new Scene("Templates");
        Persistent = CreateEmpty("Persistent");
        Active = CreateEmpty("");
    }

    internal readonly ref struct BuildScope
    {
        private readonly Scene? outerScene = sceneBeingBuilt;
        private readonly bool wasPlaying = App.IsPlaying;

        public BuildScope(Scene scene, bool isPlaying) => (sceneBeingBuilt, App.IsPlaying) = (scene, isPlaying);

        public void Dispose() => (sceneBeingBuilt, App.IsPlaying) = (outerScene, wasPlaying);
    }
}
