/*
 * Keeps the AI layers together with a chase matrix, stored as a list of layers that may chase the
 * player and a list of ordered pairs. Both lists hold positions in the layer array, not names, so
 * adding, moving or removing a layer ends in RenumberChaseMatrix. The overloads that take names
 * look up the position and pass it to those that take an index, which check the range. The chase
 * setters do nothing during play.
 */
namespace Kestrel;

// The AI layers and who may chase whom. The matrix can only be edited outside play.
public sealed partial class ToolkitSettings
{
    private const string AILayerNoun = "AI layer";

    private VehicleAILayer[] aiLayers = [];

    [FormerKey("aiPlayerChasability")]
    private List<int> aiChasePlayerLayers = [];

    /// <summary>Layer X may chase layer Y.</summary>
    [FormerKey("aiLayersChasability")]
    private List<Int2> aiChaseLayerPairs = [];

    /// <summary>An empty list is ignored.</summary>
    public VehicleAILayer[] AILayers
    {
        // Even a plain read can raise the internal-errors flag, when the array is empty.
        get => Required(aiLayers);
        set => aiLayers = value is { Length: > 0 } ? value : aiLayers;
    }

    public string[] GetAILayersNames(bool useNumbers) => Labels(AILayers.Select(layer => layer.Name), useNumbers);

    /// <summary>The new layer may chase the player, and may chase and be chased by every other layer.</summary>
    public void AddAILayer(VehicleAILayer layer)
    {
        if (!IsUsable(AILayers, "add", AILayerNoun))
        {
            return;
        }

        // Taken before the array grows, so it is the new layer's index. With 3 layers it is 3, and
        // the loop adds (0, 3), (3, 0), (1, 3), (3, 1), (2, 3) and (3, 2).
        int added = aiLayers.Length;
        aiLayers = [.. aiLayers, layer];
        aiChasePlayerLayers.Add(added);
        for (int other = 0; other < added; other++)
        {
            aiChaseLayerPairs.Add(new Int2(other, added));
            aiChaseLayerPairs.Add(new Int2(added, other));
        }

        // No layer changes place here; the call serves to drop entries that were already listed.
        RenumberChaseMatrix(place => place);
    }

    public void MoveAILayer(int index, int newIndex)
    {
        // The matrix may be renumbered only after the array has really changed, or its entries
        // would point at the wrong layers.
        if (IsUsable(AILayers, "move", AILayerNoun) && TryMove(ref aiLayers, index, newIndex, AILayerNoun))
        {
            // With three layers, moving 0 to 2 turns the pair (0, 1) into (2, 0).
            RenumberChaseMatrix(place => PlaceAfterMove(place, index, newIndex));
        }
    }

    public void RemoveAILayer(int index)
    {
        if (IsUsable(AILayers, "remove", AILayerNoun) && TryRemove(ref aiLayers, index, AILayerNoun))
        {
            // Removing layer 1 turns the pair (2, 0) into (1, 0), while (1, 2) gets a -1 and is
            // dropped.
            RenumberChaseMatrix(place => PlaceAfterRemoval(place, index));
        }
    }

    public void ResetAILayers()
    {
        if (App.IsPlaying)
        {
            return;
        }

        aiLayers = [new VehicleAILayer(PlaceholderName)];
        aiLayers = [new VehicleAILayer(DefaultEntryName)];
        // A single layer has no other to chase, so no pairs are needed, and index 0 lets it chase
        // the player.
        aiChaseLayerPairs = [];
        aiChasePlayerLayers = [0];
    }

    /// <summary>
    /// An unknown name answers false, whereas the overload below can throw for an index out of
    /// range.
    /// </summary>
    public bool CanAIChasePlayer(string layer) => TryFindLayer(layer, out int index) && CanAILayerChasePlayer(index);

    public bool CanAILayerChasePlayer(int layer)
    {
        // With nobody listed the answer is false before the index is checked, so a bad index
        // throws only when the list has entries.
        if (aiChasePlayerLayers.Count == 0)
        {
            return false;
        }

        RequireLayer(layer, "Could not get AI layer chasing value as index `layer` is out of range.");
        return aiChasePlayerLayers.Contains(layer);
    }

    public bool CanAILayersChase(string layer1, string layer2) =>
        TryFindLayer(layer1, out int chaser) && TryFindLayer(layer2, out int chased) && CanAILayersChase(chaser, chased);

    public bool CanAILayersChase(int layer1, int layer2)
    {
        if (aiChaseLayerPairs.Count == 0)
        {
            return false;
        }

        RequireLayer(layer1, "Could not get AI layer chase value as index `layer1` is out of range.");
        RequireLayer(layer2, "Could not get AI layer chase value as index `layer2` is out of range.");
        // Pairs have a direction: (0, 1) does not let 1 chase 0. A layer does not chase itself,
        // even if such a pair is listed.
        return layer1 != layer2 && aiChaseLayerPairs.Contains(new Int2(layer1, layer2));
    }

    public void SetAILayerChasePlayer(string layer, bool state)
    {
        if (!App.IsPlaying && TryFindLayer(layer, out int index))
        {
            SetAILayerChasePlayer(index, state);
        }
    }

    public void SetAILayerChasePlayer(int layer, bool state)
    {
        // The range check lies inside this test, so during play a bad index is ignored and does
        // not throw.
        if (!App.IsPlaying)
        {
            RequireLayer(layer, "Could not set AI layer chase value as index `layer` is out of range.");
            SetListed(aiChasePlayerLayers, layer, state);
        }
    }

    public void SetAILayerPairChase(string layer1, string layer2, bool state)
    {
        if (!App.IsPlaying && TryFindLayer(layer1, out int chaser) && TryFindLayer(layer2, out int chased))
        {
            SetAILayerPairChase(chaser, chased, state);
        }
    }

    public void SetAILayerPairChase(int layer1, int layer2, bool state)
    {
        if (App.IsPlaying)
        {
            return;
        }

        RequireLayer(layer1, "Could not set AI layer chase value as index `layer1` is out of range.");
        RequireLayer(layer2, "Could not set AI layer chase value as index `layer2` is out of range.");
        if (layer1 != layer2)
        {
            // SetListed removes only the first match, so a duplicate pair left in the list would
            // still allow the chase after it was switched off.
            aiChaseLayerPairs = [.. aiChaseLayerPairs.Distinct()];
            SetListed(aiChaseLayerPairs, new Int2(layer1, layer2), state);
        }
    }

    /// <summary>
    /// Relies on the lookup giving a negative index for an unknown name; `index` is usable only
    /// when the result is true.
    /// </summary>
    private static bool TryFindLayer(string name, out int index)
    {
        index = VehicleAILayer.GetLayerIndexFromName(name);
        return index >= 0;
    }

    private static void RequireLayer(int index, string message)
    {
        // The cast turns a negative index into a huge one, -1 into 4294967295, so one comparison
        // covers both ends.
        if ((uint)index >= Settings.AILayers.Length)
        {
            // Callers of the kit expect an index error here, the same as indexing the array would give.
#pragma warning disable CA2201
            throw new IndexOutOfRangeException(message);
#pragma warning restore CA2201
        }
    }

    /// <summary>
    /// Setting a state that already holds changes nothing: a listed entry is not added twice, and
    /// removing an absent one has no effect.
    /// </summary>
    private static void SetListed<T>(List<T> list, T entry, bool state)
    {
        if (!state)
        {
            list.Remove(entry);
        }
        else if (!list.Contains(entry))
        {
            list.Add(entry);
        }
    }

    /// <summary>Follows the layers to their new places, dropping duplicates and the entries of a removed layer.</summary>
    private void RenumberChaseMatrix(Func<int, int> newPlaceOf)
    {
        // The filter must follow the mapping, because a removed layer shows up only as the -1 that
        // the mapping returns.
        aiChasePlayerLayers = [.. aiChasePlayerLayers.Select(newPlaceOf).Where(place => place >= 0).Distinct()];
        aiChaseLayerPairs =
        [
            .. aiChaseLayerPairs
                .Select(pair => new Int2(newPlaceOf(pair.X), newPlaceOf(pair.Y)))
                .Where(pair => pair.X >= 0 && pair.Y >= 0)
                .Distinct(),
        ];
    }
}
