using System.Diagnostics.CodeAnalysis;

namespace Kestrel;

// The other parts of ToolkitSettings: ToolkitSettings.AI.cs, ToolkitSettings.AILayers.cs,
// ToolkitSettings.Catalogues.cs, ToolkitSettings.Clips.cs, ToolkitSettings.Driving.cs, ToolkitSettings.Editor.cs,
// ToolkitSettings.Effects.cs, ToolkitSettings.Inputs.cs, ToolkitSettings.Kinds.cs.

/// <summary>
/// The kit's one settings asset: its switches, tuning values and catalogues. Angles in degrees, times in seconds,
/// lengths in metres. A new asset is not usable as it stands: it needs layers and an entry in each catalogue.
/// </summary>
public sealed partial class ToolkitSettings : ToolkitAsset
{
    private const string AssetName = "KestrelSettings_Data";

    public static readonly string AssetPath = Path.Combine("Settings", AssetName);
    public static readonly string AssetOldPath = Path.Combine("Assets", AssetName);

    private static ToolkitSettings? instance;

    /// <summary>Stored with the asset, and recomputed only when a catalogue is found empty.</summary>
    private bool hasInternalErrors;

    [Transient]
    private Utility.RenderPipeline renderPipeline = Utility.RenderPipeline.Unknown;

    static ToolkitSettings()
    {
        Statics.OnReset(() => instance = null);
    }

    /// <summary>The loaded asset; asking does not load it.</summary>
    public static ToolkitSettings? Instance => instance;

    /// <summary>True when there is no asset to load, or it lacks a catalogue. The kit then does nothing.</summary>
    public static new bool HasInternalErrors => LoadData() is not { hasInternalErrors: false };

    public static bool UsingStandardRenderPipeline => instance?.RenderPipeline == Utility.RenderPipeline.Standard;

    public static bool UsingURP => instance?.RenderPipeline == Utility.RenderPipeline.URP;

    public static bool UsingHDRP => instance?.RenderPipeline == Utility.RenderPipeline.HDRP;

    public static bool UsingCustomRenderPipeline => instance?.RenderPipeline == Utility.RenderPipeline.Custom;

    public static bool UsingWheelColliderPhysics => instance?.physics == PhysicsType.WheelCollider;

    public ProblemsSheet Problems => new(this);

    public Utility.RenderPipeline RenderPipeline =>
        renderPipeline == Utility.RenderPipeline.Unknown ? renderPipeline = Utility.GetCurrentRenderPipeline() : renderPipeline;

    public static implicit operator bool([NotNullWhen(true)] ToolkitSettings? settings) => settings.IsAlive();

    public static ToolkitSettings? LoadData(bool forceReload = false)
    {
        if (forceReload || instance is null)
        {
            instance = LoadData(AssetPath) ?? LoadFromOldPath();
        }

        return instance;
    }

    public static ToolkitSettings? LoadData(string path) => Resources.Load<ToolkitSettings>(path).OrNull();

    public static void RefreshInternalErrors()
    {
        // The fields, not the getters: a getter that finds its list empty comes here.
        if (LoadData(forceReload: true) is { } settings)
        {
            settings.hasInternalErrors =
                settings.aiLayers.Length == 0 || settings.cameras.Length == 0 || settings.engines.Length == 0 || settings.grounds.Length == 0;
        }
    }

    protected override void OnLoad()
    {
        LoadData();

        // The chargers were read before the engines that they are judged against could be reached.
        foreach (VehicleCharger charger in chargers)
        {
            charger.RefreshEngines();
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private static ToolkitSettings? LoadFromOldPath()
    {
        ToolkitSettings? settings = LoadData(AssetOldPath);
        if (settings is not null && App.IsEditor)
        {
            string source = $"Assets/Resources/{AssetOldPath}.asset";
            string target = $"Assets/Brindle Studio/Kestrel/Resources/{AssetPath}.asset";
            MoveIfPresent(source, target);
            MoveIfPresent($"{source}.meta", $"{target}.meta");
        }

        return settings;
    }

    private static void MoveIfPresent(string source, string target)
    {
        if (File.Exists(source))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Move(source, target);
        }
    }
}
