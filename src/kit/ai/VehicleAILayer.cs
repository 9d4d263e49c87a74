namespace Kestrel.AI;

/// <summary>A named group of drivers. Its place in the settings' list is its identity in the chase matrix.</summary>
public sealed class VehicleAILayer : ToolkitComponent
{
    private const string DefaultName = "New Layer";

    private string name = DefaultName;

    public VehicleAILayer()
        : this(DefaultName)
    {
    }

    public VehicleAILayer(string? name) => Name = name;

    public VehicleAILayer(VehicleAILayer layer)
        : this(layer.name)
    {
    }

    /// <summary>A name that another layer of the settings has, in any letter case, gets a number.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Name
    {
        get => name;
        set => name = UniqueName.Among(All.Where(layer => layer != this).Select(static layer => layer.name), value, DefaultName);
    }

    /// <summary>The settings' layers; none while there are no settings.</summary>
    internal static VehicleAILayer[] All => ToolkitSettings.Instance?.AILayers ?? [];

    /// <summary>The index of the layer with exactly this name, or -1.</summary>
    public static int GetLayerIndexFromName(string? name)
    {
        if (!CheckLayersExist())
        {
            return -1;
        }

        if (name.IsNullOrWhiteSpace())
        {
            throw new ArgumentNullException(nameof(name), "The argument `name` cannot empty or null.");
        }

        int index = IndexOf(name);
        if (index < 0)
        {
            ToolkitDebug.Warning($"We couldn't find an AI layer with the name of \"{name}\"");
        }

        return index;
    }

    public static VehicleAILayer? GetLayerFromName(string? name) => GetLayerIndexFromName(name) is >= 0 and int index ? All[index] : null;

    public static VehicleAILayer? GetLayerFromIndex(int index)
    {
        if (!CheckLayersExist())
        {
            return null;
        }

        // Callers of the kit expect an index error here, the same as indexing the array would give.
#pragma warning disable CA2201
        return index >= 0 && index < All.Length ? All[index] : throw new IndexOutOfRangeException("Cannot get layer as `index` is out range");
#pragma warning restore CA2201
    }

    /// <summary>The scene's drivers on the layer; null when there is no such layer.</summary>
    public static VehicleAI[]? FindVehiclesWithLayer(string layer) =>
        GetLayerIndexFromName(layer) < 0 ? null : Array.FindAll(World.FindAll<VehicleAI>(), driver => driver.AILayerName == layer);

    internal static int IndexOf(string name) => Array.FindIndex(All, layer => layer.name == name);

    private static bool CheckLayersExist()
    {
        if (All.Length == 0)
        {
            ToolkitDebug.Error("We have some internal errors that need to be fixed! Head to the Settings Panel for more information.");
        }

        return All.Length > 0;
    }
}
