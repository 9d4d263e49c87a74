namespace Kestrel.AI;

/// <summary>A named kind of AI driver.</summary>
public sealed class VehicleAILayer : ToolkitComponent
{
    private string name = "New Layer";

    public VehicleAILayer()
    {
    }

    public VehicleAILayer(string name)
    {
        Name = name;
    }

    public string Name
    {
        get => name;
        set => name = UniqueName.Among(ToolkitSettings.Instance?.AILayers.Where(other => other != this).Select(other => other.name), value, "New Layer");
    }

    public static int GetLayerIndexFromName(string name) => Array.FindIndex(Settings.AILayers, layer => layer.name == name);
}
