/*
 * Keeps the engines a charger fits as catalogue indexes, and caches the mass and speed limits that
 * follow from them. Adding, replacing, removing and renumbering go through SetEngineList, which
 * drops the resolved engines and measures again. Limits are read through Refreshed, which measures
 * first when the cached figure is 0 or infinite. With an empty list the limits come from the
 * catalogue's non-electric engines.
 */
namespace Kestrel.Core;

// The engines a charger fits, and the mass and speed window they share.
public sealed partial class VehicleCharger
{
    /// <summary>A charger that fits every engine need not wait for one that idles higher than this.</summary>
    private const float HighestUnlistedIdleRPM = 2000f;

    private int[] compatibleEngineIndexes = [];
    /// <summary>
    /// Null means that the indexes must be looked up again.
    /// </summary>
    private VehicleEngine[]? compatibleEngines;
    /// <summary>
    /// The length of the index list when the figures were last measured.
    /// </summary>
    private int compatibleEnginesCount;
    private float minimumEnginesMass;
    private float maximumEnginesMass;
    private float minimumEnginesRPM;
    private float redlineEnginesRPM;
    private float overRevEnginesRPM;
    private float maximumEnginesRPM;

    /// <summary>Indexes into the settings' engines. Empty means every engine that is not electric.</summary>
    public int[] CompatibleEngineIndexes
    {
        get
        {
            // Another length means that the figures belong to an older list, and 0 makes Refreshed
            // measure again. Only the length is compared, so replacing an entry has to go through
            // SetEngineList.
            if (compatibleEngineIndexes.Length != compatibleEnginesCount)
            {
                minimumEnginesMass = maximumEnginesMass = 0f;
                minimumEnginesRPM = redlineEnginesRPM = overRevEnginesRPM = maximumEnginesRPM = 0f;
            }

            return compatibleEngineIndexes;
        }
    }

    public VehicleEngine[] CompatibleEngines
    {
        get
        {
            // A null cache has no length, which counts as different from any number.
            if (ToolkitSettings.Instance is not null && compatibleEngines?.Length != compatibleEngineIndexes.Length)
            {
                // An index outside the catalogue yields null, which OfType drops. The result can
                // then be shorter than the index list, its positions need not match, and the next
                // read looks the engines up again.
                compatibleEngines = [.. compatibleEngineIndexes.Select(CatalogueEngines.ElementAtOrDefault).OfType<VehicleEngine>()];
            }

            return compatibleEngines ?? [];
        }
    }

    public float MinimumEnginesMass => Refreshed(ref minimumEnginesMass);

    public float MaximumEnginesMass => Refreshed(ref maximumEnginesMass);

    public float MinimumEnginesRPM => Refreshed(ref minimumEnginesRPM);

    public float RedlineEnginesRPM => Refreshed(ref redlineEnginesRPM);

    public float OverRevEnginesRPM => Refreshed(ref overRevEnginesRPM);

    public float MaximumEnginesRPM => Refreshed(ref maximumEnginesRPM);

    private static VehicleEngine[] CatalogueEngines => ToolkitSettings.Instance?.Engines ?? [];

    public bool HasCompatibleEngine(int engineIndex) => GetCompatibleEngineIndex(engineIndex) >= 0;

    public int GetCompatibleEngineIndex(int engineIndex) => Array.IndexOf(compatibleEngineIndexes, engineIndex);

    public void AddCompatibleEngine(int engineIndex)
    {
        const string Missing = "We couldn't add the requested engine to the charger compatibility list due to it's in-existence!";
        // An engine that is already listed is passed over without a message, so adding it twice
        // leaves one entry.
        if (ToolkitSettings.Instance is not null && !HasCompatibleEngine(engineIndex) && CanFit(engineIndex, Missing))
        {
            SetEngineList([.. compatibleEngineIndexes, engineIndex]);
        }
    }

    public void SetCompatibleEngine(int index, int engineIndex)
    {
        if (ToolkitSettings.Instance is null)
        {
            return;
        }

        if (index < 0 || index >= compatibleEngineIndexes.Length)
        {
            ToolkitDebug.Error("We couldn't get the requested engine in the charger's compatibility list, seems like the index is out of range!");
        }
        else if (CanFit(engineIndex, "We couldn't find the requested new engine in the engines list due to it's in-existence!"))
        {
            // Changing the array in place keeps its length, which the length checks cannot notice,
            // so SetEngineList has to force the refresh.
            compatibleEngineIndexes[index] = engineIndex;
            SetEngineList(compatibleEngineIndexes);
        }
    }

    public void RemoveCompatibleEngineAtIndex(int index)
    {
        if (index < 0 || index >= compatibleEngineIndexes.Length)
        {
            ToolkitDebug.Error("We couldn't remove the requested engine from the charger compatibility list, seems like the index is out of range!");
            return;
        }

        // Filters by position, not by value, and keeps the order of the rest.
        SetEngineList([.. compatibleEngineIndexes.Where((_, position) => position != index)]);
    }

    /// <summary>
    /// Leaves the measuring to the next read of a limit. After a list of three, the remembered
    /// count is still 3 against a length of 0, so that read clears the figures and measures the
    /// catalogue.
    /// </summary>
    public void ResetCompatibleEngines()
    {
        compatibleEngineIndexes = [];
        compatibleEngines = [];
    }

    /// <summary>Follows the engines to their new places in the catalogue; a negative place drops the engine.</summary>
    internal void RenumberEngines(Func<int, int> newIndexOf) =>
        SetEngineList([.. compatibleEngineIndexes.Select(newIndexOf).Where(index => index >= 0)]);

    internal void RefreshEngines()
    {
        bool listsEngines = compatibleEngineIndexes.Length > 0;
        VehicleEngine[] candidates = listsEngines ? CompatibleEngines : [.. CatalogueEngines.Where(engine => !engine.IsElectric)];
        bool any = candidates.Length > 0;

        // Without candidates the limits become 0 and infinity, which exclude nothing and make
        // Refreshed try again once there are engines.
        minimumEnginesMass = any ? candidates.Min(engine => engine.Mass) : 0f;
        maximumEnginesMass = any ? candidates.Max(engine => engine.Mass) : float.PositiveInfinity;
        // The speed window is what the candidates have in common, so its low end takes Max and its
        // upper ends take Min: idles of 800 and 1000 with red lines of 6000 and 7500 give 1000 to
        // 6000. The masses instead span the lightest to the heaviest.
        minimumEnginesRPM = any ? candidates.Max(engine => engine.MinimumRPM) : 0f;
        redlineEnginesRPM = any ? candidates.Min(engine => engine.RedlineRPM) : float.PositiveInfinity;
        overRevEnginesRPM = any ? candidates.Min(engine => engine.OverRevRPM) : float.PositiveInfinity;
        maximumEnginesRPM = any ? candidates.Min(engine => engine.MaximumRPM) : float.PositiveInfinity;
        if (!listsEngines)
        {
            // Keeps one high-idling catalogue engine from raising the low end for a charger that
            // lists none: 2600 is cut to 2000.
            minimumEnginesRPM = MathF.Min(minimumEnginesRPM, HighestUnlistedIdleRPM);
        }

        // Marks the figures as belonging to the current list. Without it, each read of
        // CompatibleEngineIndexes after a change of length would set them to 0 again.
        compatibleEnginesCount = compatibleEngineIndexes.Length;
        RefreshValidity();
    }

    private static bool CanFit(int engineIndex, string missingMessage)
    {
        // A negative index, or one past the end, gives null instead of an exception.
        VehicleEngine? engine = CatalogueEngines.ElementAtOrDefault(engineIndex);
        if (engine is null)
        {
            ToolkitDebug.Error(missingMessage);
        }
        else if (engine.IsElectric)
        {
            ToolkitDebug.Warning("The requested engine can't be added since it is electric!");
        }

        return engine is { IsElectric: false };
    }

    private void SetEngineList(int[] engineIndexes)
    {
        compatibleEngineIndexes = engineIndexes;
        // Must precede RefreshEngines, which reads CompatibleEngines: after one engine is swapped
        // for another the lengths still match, and the old engines would be measured.
        compatibleEngines = null;
        RefreshEngines();
    }

    /// <summary>A cached figure; 0 and infinity both mean that it was taken without engines to measure.</summary>
    private float Refreshed(ref float figure)
    {
        // The property is read before the figure is tested because its getter may set the figures
        // to 0. The figure is passed by reference, so the test below sees that.
        bool hasEngines = CompatibleEngineIndexes.Length > 0 || CatalogueEngines.Length > 0;
        if (hasEngines && (figure == 0f || float.IsPositiveInfinity(figure)))
        {
            RefreshEngines();
        }

        return figure;
    }
}
