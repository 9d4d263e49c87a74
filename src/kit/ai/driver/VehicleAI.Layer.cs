/*
 * Keeps the driver's AI layer as a name and an index that must agree with the settings' layer
 * list. Reads go through AILayerName, which first repairs the pair, so the index is current when
 * AILayerIndex returns it.
 */
namespace Kestrel.AI;

public sealed partial class VehicleAI
{
    private string? aiLayer;
    private int aiLayerIndex = -1;

    /// <summary>Reading it repairs the assignment when the settings' layers were moved, renamed or removed.</summary>
    public string? AILayerName
    {
        get
        {
            RepairLayer(VehicleAILayer.All);
            return aiLayer;
        }

        // A blank name logs an error; an unknown one is ignored silently. Either way the old pair
        // stays.
        set
        {
            if (value.IsNullOrWhiteSpace())
            {
                ToolkitDebug.Error("Cannot set AI Layer to a null or an empty value.");
            }
            else if (VehicleAILayer.GetLayerIndexFromName(value) is >= 0 and int index)
            {
                (aiLayer, aiLayerIndex) = (value, index);
            }
        }
    }

    public int AILayerIndex => AILayerName.IsNullOrEmpty() ? 0 : aiLayerIndex;

    public VehicleAILayer? AILayer => VehicleAILayer.GetLayerFromIndex(AILayerIndex);

    private void RepairLayer(VehicleAILayer[] layers)
    {
        // Without layers the pair is left as it is.
        if (layers.Length == 0)
        {
            return;
        }

        if (aiLayer.IsNullOrEmpty() || aiLayerIndex < 0 || aiLayerIndex >= layers.Length)
        {
            // An index outside the list is clamped: -1 becomes 0, and with three layers 5 becomes
            // 2.
            aiLayerIndex = Math.Clamp(aiLayerIndex, 0, layers.Length - 1);
        }
        else if (layers[aiLayerIndex].Name != aiLayer)
        {
            FollowMovedLayer(aiLayer, layers[aiLayerIndex].Name);
        }

        aiLayer = layers[aiLayerIndex].Name;
    }

    private void FollowMovedLayer(string name, string nameInItsPlace)
    {
        if (VehicleAILayer.IndexOf(name) is >= 0 and int index)
        {
            // The layer only moved, so the index follows its name. Otherwise the index stays and
            // RepairLayer adopts the name now found there.
            aiLayerIndex = index;
            return;
        }

        ToolkitDebug.Log(
            $"{Name}: An AI layer named \"{name}\" has been removed or changed, therefore the a new AI layer called \"{nameInItsPlace}\" has been assigned.",
            SceneObject);
    }
}
