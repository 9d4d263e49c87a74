namespace Kestrel;

/// <summary>
/// Base of every scene component of the kit. A behaviour sleeps until its restart has run to the end, and does no
/// per-frame work while it sleeps.
/// </summary>
public abstract class ToolkitBehaviour : Component
{
    private static SoundListener? listener;

    static ToolkitBehaviour()
    {
        Statics.OnReset(() => listener = null);
    }

    /// <summary>The loaded settings. Null until they are loaded, so ask <see cref="HasInternalErrors"/> first.</summary>
    public static ToolkitSettings Settings => ToolkitSettings.Instance!;

    public static VehicleManager? Manager => VehicleManager.Instance;

    public static VehicleUIController? UIController => VehicleUIController.Instance;

    public static VehicleFollower? Follower => VehicleFollower.Instance;

    public static SoundListener? Listener => listener.OrNull();

    public static bool HasInternalErrors => ToolkitSettings.HasInternalErrors;

    public static bool IsSetupDone => true;

    /// <summary>True while the last restart finished without a problem stopping it.</summary>
    [field: Transient]
    public virtual bool Awaken { get; set; }

    /// <summary>The object that carries the kit's scene-wide components; null while the kit has internal errors.</summary>
    public static SceneObject? GetOrCreateGameController()
    {
        if (HasInternalErrors)
        {
            return null;
        }

        string tag = Settings.gameControllerTag;
        string name = $"_{tag}";
        SceneObject controller = World.FindByName(name) ?? World.FindByTag(tag) ?? new SceneObject(name);
        controller.Tag = tag;
        return controller;
    }

    /// <summary>Switches off every kit behaviour on this object and on the active objects below it.</summary>
    internal void DisableKitBehaviours()
    {
        foreach (ToolkitBehaviour behaviour in GetAllInChildren<ToolkitBehaviour>())
        {
            behaviour.Enabled = false;
        }
    }

    protected override void OnCreate()
    {
        if (!listener.IsAlive() && SoundListener.AnyExists)
        {
            listener = World.Find<SoundListener>();
        }
    }
}
