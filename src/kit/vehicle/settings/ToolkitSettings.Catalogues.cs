/*
 * Manages the lists of cameras, engines, chargers and grounds through shared helpers, which the AI
 * layers use too. Required flags an empty list, IsUsable logs and refuses an edit on one, and
 * TryMove and TryRemove check the indexes before they swap in a new array. Chargers refer to
 * engines by index, so an engine edit must change the engine array first and then renumber the
 * chargers with the matching place function. Chargers are the one list here that may be empty.
 */
namespace Kestrel;

// The lists of cameras, engines, chargers and ground types. Every edit makes a new list, so readers keep the old one.
public sealed partial class ToolkitSettings
{
    /// <summary>Stands in a list while it is reset, so that the new entries' names meet none of the old ones.</summary>
    private const string PlaceholderName = "Temp";
    private const string DefaultEntryName = "Default";

    private VehicleCamera[] cameras = [];

    [FormerKey("enginePresets")]
    private VehicleEngine[] engines = [];

    [FormerKey("chargerPresets")]
    private VehicleCharger[] chargers = [];
    private VehicleGroundMapper.GroundModule[] grounds = [];

    public VehicleCamera[] Cameras => Required(cameras);

    /// <summary>The cameras as they stand, without the check that an empty list raises.</summary>
    internal VehicleCamera[] CameraList => cameras;

    public VehicleEngine[] Engines => Required(engines);

    /// <summary>
    /// Skips Required, because having no chargers is a valid state.
    /// </summary>
    public VehicleCharger[] Chargers => chargers;

    /// <summary>Row 0 also stands for unmapped ground and for the air.</summary>
    public VehicleGroundMapper.GroundModule[] Grounds => Required(grounds);

    public string[] GetCamerasNames(bool useNumbers) => Labels(Cameras.Select(camera => camera.Name), useNumbers);

    public string[] GetEnginesNames(bool useNumbers) => Labels(Engines.Select(engine => engine.Name), useNumbers);

    /// <summary>
    /// Reads the field directly; an empty list simply gives no labels.
    /// </summary>
    public string[] GetChargersNames(bool useNumbers) => Labels(chargers.Select(charger => charger.Name), useNumbers);

    public string[] GetGroundsNames(bool useNumbers) => Labels(Grounds.Select(ground => ground.Name), useNumbers);

    public void AddCamera(VehicleCamera camera)
    {
        // Reads the property and not the field, so an empty list raises the internal-errors flag
        // as well as the logged error.
        if (IsUsable(Cameras, "add", "camera"))
        {
            cameras = [.. cameras, camera];
        }
    }

    public void MoveCamera(int index, int newIndex)
    {
        if (IsUsable(Cameras, "move", "camera"))
        {
            TryMove(ref cameras, index, newIndex, "camera");
        }
    }

    public void RemoveCamera(int index)
    {
        if (IsUsable(Cameras, "remove", "camera"))
        {
            TryRemove(ref cameras, index, "camera");
        }
    }

    public void ResetCameras()
    {
        cameras = [new VehicleCamera(PlaceholderName)];
        cameras = [new VehicleCamera(DefaultEntryName)];
    }

    public void AddEngine(VehicleEngine engine)
    {
        if (!IsUsable(Engines, "add", "engine"))
        {
            return;
        }

        // Checked before the array is replaced, so a refused engine leaves the list as it was.
        if (!engine.IsValid)
        {
            ToolkitDebug.Error("Couldn't add the requested engine because it's invalid!");
            return;
        }

        engines = [.. engines, engine];
    }

    public void MoveEngine(int index, int newIndex)
    {
        // A refused move returns false and must leave the chargers alone, as their indexes are
        // still right.
        if (TryMove(ref engines, index, newIndex, "engine"))
        {
            // Moving engine 2 to place 0 turns a charger's references 0, 1, 2 into 1, 2, 0.
            Array.ForEach(chargers, charger => charger.RenumberEngines(engine => PlaceAfterMove(engine, index, newIndex)));
        }
    }

    public void RemoveEngine(int index)
    {
        if (IsUsable(Engines, "remove", "engine") && TryRemove(ref engines, index, "engine"))
        {
            // The removed engine is passed on as -1: after removing 1, the places 0, 1, 2 map to
            // 0, -1, 1.
            Array.ForEach(chargers, charger => charger.RenumberEngines(engine => PlaceAfterRemoval(engine, index)));
        }
    }

    public void ResetEngines()
    {
        engines = [new VehicleEngine(PlaceholderName)];
        engines =
        [
            new VehicleEngine("Default Engine"),
            new VehicleEngine("Electric Engine")
            {
                MinimumRPM = 0f,
                OverRevRPM = 9500f,
                MaximumRPM = 10000f,
                Power = 500f,
                Torque = 500f,
                Type = VehicleEngine.EngineType.Electric,
            },
        ];
        // The chargers' engine indexes referred to the list just replaced, so they are reset and
        // not renumbered.
        Array.ForEach(chargers, charger => charger.ResetCompatibleEngines());
    }

    public void AddCharger(VehicleCharger charger)
    {
        // No test for an empty list comes before this, so the first charger can be added.
        if (!charger.IsValid || !charger.IsCompatible || charger.HasIssues)
        {
            ToolkitDebug.Error("Couldn't add the requested charger, due to its invalidity or it may has issues that need to be fixed before proceeding!");
            return;
        }

        chargers = [.. chargers, charger];
    }

    /// <summary>
    /// An empty list needs no test of its own, since TryMove finds every index out of range and
    /// logs that.
    /// </summary>
    public void MoveCharger(int index, int newIndex) => TryMove(ref chargers, index, newIndex, "charger");

    public void RemoveCharger(int index)
    {
        // Gives an empty list its own warning, where TryRemove would complain about the index.
        if (chargers.Length == 0)
        {
            ToolkitDebug.Warning("Couldn't remove the requested charger, the list is already empty!");
            return;
        }

        // Lifts the rule that the last entry must stay, which holds for the other lists.
        TryRemove(ref chargers, index, "charger", mayBecomeEmpty: true);
    }

    public void ResetChargers()
    {
        chargers = [new VehicleCharger(PlaceholderName)];
        chargers =
        [
            new VehicleCharger("Default Turbocharger") { Type = VehicleCharger.ChargerType.Turbocharger },
            new VehicleCharger("Default Supercharger") { Type = VehicleCharger.ChargerType.Supercharger },
        ];
    }

    public void AddGround(VehicleGroundMapper.GroundModule ground)
    {
        if (IsUsable(Grounds, "add", "grounds"))
        {
            // Stores a new module built from the argument, not the caller's object.
            grounds = [.. grounds, new VehicleGroundMapper.GroundModule(ground)];
        }
    }

    /// <summary>
    /// A move into or out of place 0 also changes which ground stands for unmapped surfaces and the
    /// air.
    /// </summary>
    public void MoveGround(int index, int newIndex) => TryMove(ref grounds, index, newIndex, "ground");

    public void RemoveGround(int index)
    {
        if (IsUsable(Grounds, "remove", "grounds"))
        {
            // Removing row 0 makes the former row 1 the fallback ground.
            TryRemove(ref grounds, index, "ground");
        }
    }

    public void ResetGrounds() => grounds = [new VehicleGroundMapper.GroundModule(DefaultEntryName)];

    /// <summary>A list that the kit cannot work without: finding it empty raises the internal-errors flag.</summary>
    private static T[] Required<T>(T[] entries)
    {
        // The empty array is still returned, so callers must cope with having no entries.
        if (entries.Length == 0)
        {
            RefreshInternalErrors();
        }

        return entries;
    }

    /// <summary>
    /// Numbers start at 0 and so match the indexes that the edit methods take: A, B becomes "0. A",
    /// "1. B".
    /// </summary>
    private static string[] Labels(IEnumerable<string> names, bool useNumbers) =>
        [.. names.Select((name, index) => useNumbers ? $"{index}. {name}" : name)];

    /// <summary>
    /// Looks only at whether the list has entries; checking the index is left to TryMove and
    /// TryRemove.
    /// </summary>
    private static bool IsUsable<T>(T[] entries, string verb, string noun)
    {
        if (entries.Length == 0)
        {
            ToolkitDebug.Error($"Couldn't {verb} the requested {noun}, the controller is currently facing some internal problems that need to be fixed!");
        }

        return entries.Length > 0;
    }

    private static bool TryMove<T>(ref T[] entries, int index, int newIndex, string noun)
    {
        // Both indexes must name existing entries. The highest target is Length - 1, which puts
        // the entry last.
        if ((uint)index >= entries.Length || (uint)newIndex >= entries.Length)
        {
            ToolkitDebug.Error($"Couldn't move the requested {noun} to its new position, seems like one of the indexes is out of range!");
            return false;
        }

        List<T> moved = [.. entries];
        moved.RemoveAt(index);
        // The target counts places in the list after the removal: moving 0 to 2 in A, B, C, D
        // gives B, C, D and then B, C, A, D. The old array is still intact, so the entry is read
        // from there.
        moved.Insert(newIndex, entries[index]);
        entries = [.. moved];
        return true;
    }

    private static bool TryRemove<T>(ref T[] entries, int index, string noun, bool mayBecomeEmpty = false)
    {
        if ((uint)index >= entries.Length)
        {
            ToolkitDebug.Error($"Couldn't remove the requested {noun}, it seems like the index is out of range!");
            return false;
        }

        // Comes after the range check, so a bad index on a list of one is reported as an index
        // error.
        if (entries.Length == 1 && !mayBecomeEmpty)
        {
            ToolkitDebug.Warning($"Cannot remove more {noun}s from the list, that will cause internal problems to the controller!");
            return false;
        }

        // Removing 1 from A, B, C joins A and C. For the last entry the second slice is empty,
        // which is a valid range.
        entries = [.. entries[..index], .. entries[(index + 1)..]];
        return true;
    }

    /// <summary>Where the entry at <paramref name="place"/> stands once another has moved from one place to another.</summary>
    private static int PlaceAfterMove(int place, int from, int to)
    {
        // Must come first, since PlaceAfterRemoval gives -1 for this entry and the caller would
        // take it for removed.
        if (place == from)
        {
            return to;
        }

        int closedUp = PlaceAfterRemoval(place, from);
        // Entries at or past the target make room for the moved one. When 0 moves to 2, place 3
        // closes up to 2 and returns to 3, while place 2 closes up to 1 and stays there.
        return closedUp >= to ? closedUp + 1 : closedUp;
    }

    /// <summary>-1 for the removed entry itself.</summary>
    private static int PlaceAfterRemoval(int place, int removed) => place == removed ? -1 : place > removed ? place - 1 : place;
}
