/*
 * Holds the settings of one turbocharger or supercharger and works out the boost it gives at an
 * engine speed. Setters that go through Store write their field and then call Validated, which
 * refreshes the engine figures and the cached verdicts on validity, compatibility and issues. The
 * verdict properties answer from those caches and refresh only when the cached answer is
 * unfavourable. BoostAt reads the fields alone and triggers no refresh.
 */
namespace Kestrel.Core;

// The other parts of VehicleCharger: VehicleCharger.Engines.cs.

/// <summary>One turbocharger or supercharger model of the settings' catalogue.</summary>
public sealed partial class VehicleCharger : ToolkitComponent
{
    private const string DefaultName = "New Charger";

    private string name = DefaultName;
    private bool isStock;
    private float massDifference;
    private float weightDistributionDifference;
    private ChargerType type = ChargerType.Turbocharger;
    private TurbochargerCount turboCount = TurbochargerCount.Single;
    private Supercharger superchargerType = Supercharger.Roots;
    private float minimumBoost = 0.75f;
    private float maximumBoost = 1.25f;
    private float inertiaRPM = 2000f;
    private float chargerSize = 1f;
    private AudioModule audio;
    private bool isValid;
    private bool isCompatible;
    private bool hasIssues;

    public VehicleCharger()
    {
        RefreshEngines();
    }

    public VehicleCharger(string name)
    {
        Name = name;
        RefreshEngines();
    }

    public VehicleCharger(VehicleCharger source)
    {
        // Goes through the setter because the source, when it is in the catalogue, already holds
        // this name. That refreshes while the other fields still have their defaults, so the
        // refresh at the end is needed as well.
        Name = source.name;
        isStock = source.isStock;
        // Read through the properties, so a copy of a stock charger stores 0 for both figures
        // instead of the hidden ones.
        massDifference = source.MassDifference;
        weightDistributionDifference = source.WeightDistributionDifference;
        type = source.type;
        turboCount = source.turboCount;
        superchargerType = source.superchargerType;
        minimumBoost = source.minimumBoost;
        maximumBoost = source.maximumBoost;
        inertiaRPM = source.inertiaRPM;
        chargerSize = source.chargerSize;
        audio = new AudioModule(source.audio);
        compatibleEngineIndexes = [.. source.CompatibleEngineIndexes];
        RefreshEngines();
    }

    public enum ChargerType
    {
        Turbocharger,
        Supercharger,
    }

    public enum TurbochargerCount
    {
        Single = 1,
        Twin = 2,
        Quad = 4,
    }

    public enum Supercharger
    {
        Centrifugal,
        Roots,
        TwinScrew,
    }

    public string Name
    {
        get => name;
        // The charger itself is left out of the names in use, or setting its present name again
        // would count as a clash.
        set => Store(out name, UniqueName.Among(
            ToolkitSettings.Instance?.Chargers.Where(other => other != this).Select(other => other.name), value, DefaultName));
    }

    /// <summary>Factory-fitted: already counted in the vehicle's mass, balance and output.</summary>
    public bool IsStock
    {
        get => isStock;
        set => Store(out isStock, value);
    }

    /// <summary>Kilograms added to the vehicle; never more than a whole engine either way.</summary>
    public float MassDifference
    {
        get => isStock ? 0f : massDifference;
        set
        {
            // A write to a stock charger is dropped. The earlier figure stays stored and shows
            // again once IsStock is cleared.
            if (!isStock)
            {
                massDifference = Utility.Clamp(value, -MinimumEnginesMass, MaximumEnginesMass);
            }
        }
    }

    /// <summary>Shift of the vehicle's balance, -1 (forwards) to 1 (backwards).</summary>
    public float WeightDistributionDifference
    {
        get => isStock ? 0f : weightDistributionDifference;
        set
        {
            if (!isStock)
            {
                weightDistributionDifference = Scalar.Clamp(value, -1f, 1f);
            }
        }
    }

    public ChargerType Type
    {
        get => type;
        set => Store(out type, value);
    }

    public TurbochargerCount TurboCount
    {
        get => turboCount;
        // Maps any integer to a defined count: 3 or 5 becomes Quad, 0 or a negative number becomes
        // Single.
        set => Store(out turboCount, (int)value switch
        {
            >= 3 => TurbochargerCount.Quad,
            2 => TurbochargerCount.Twin,
            _ => TurbochargerCount.Single,
        });
    }

    public Supercharger SuperchargerType
    {
        get => superchargerType;
        set => Store(out superchargerType, value);
    }

    /// <summary>Boost factor at idle, 0 to 2.</summary>
    public float MinimumBoost
    {
        get => minimumBoost;
        set => Store(out minimumBoost, Scalar.Clamp(value, 0f, 2f));
    }

    /// <summary>Boost factor from <see cref="InertiaRPM"/> on, 1 to 3. A stock charger gives 1.</summary>
    public float MaximumBoost
    {
        get => maximumBoost;
        set => Store(out maximumBoost, Scalar.Clamp(value, 1f, 3f));
    }

    /// <summary>The engine speed of full boost.</summary>
    public float InertiaRPM
    {
        get => inertiaRPM;
        set => Store(out inertiaRPM, value);
    }

    /// <summary>0 to 5; a larger turbocharger spools up more slowly.</summary>
    public float ChargerSize
    {
        get => chargerSize;
        set => Store(out chargerSize, Scalar.Clamp(value, 0f, 5f));
    }

    public AudioModule Audio
    {
        get => audio;
        set => audio = value;
    }

    public bool IsValid => isValid || Validated().isValid;

    public bool IsCompatible => isCompatible || Validated().isCompatible;

    public bool HasIssues => hasIssues && Validated().hasIssues;

    /// <summary>Driven by the crankshaft with a fixed displacement, so it gives full boost at any speed.</summary>
    private bool HasConstantBoost => type == ChargerType.Supercharger && superchargerType != Supercharger.Centrifugal;

    /// <summary>The boost factor at full throttle.</summary>
    internal float BoostAt(float engineRPM, float idleRPM)
    {
        float fullBoost = isStock ? 1f : maximumBoost;
        // With idle at 1000, InertiaRPM at 2000 and boosts of 0.75 and 1.25, 1500 rpm lies halfway
        // and gives 1. A stock charger tops out at 1, so the same speed gives 0.875.
        return HasConstantBoost
            ? fullBoost
            : Utility.Lerp(minimumBoost, fullBoost, Utility.InverseLerp(idleRPM, inertiaRPM, engineRPM));
    }

    /// <summary>
    /// The field has to be written before Validated runs, because the verdicts are computed from
    /// the fields.
    /// </summary>
    private void Store<T>(out T target, T value)
    {
        target = value;
        Validated();
    }

    private VehicleCharger Validated()
    {
        RefreshEngines();
        return this;
    }

    // Reads the cached engine figures: their getters would refresh, and a refresh ends here.
    private void RefreshValidity()
    {
        bool listsEngines = compatibleEngineIndexes.Length > 0;
        // Constant boost has no build-up, so size and InertiaRPM cannot invalidate it. For the
        // others, with engine figures of 1000 and 5500 rpm, an InertiaRPM of 1000 passes and 5500
        // fails.
        isValid = HasConstantBoost || (minimumEnginesRPM <= inertiaRPM && inertiaRPM < redlineEnginesRPM && chargerSize > 0f);
        // With no engines listed there is nothing to test, and only a charger that is not stock
        // passes.
        isCompatible = listsEngines ? !CompatibleEngines.Any(engine => engine.IsElectric) : !isStock;
        // Flags full boost that comes late: with figures of 1000 and 6000 rpm the midpoint is
        // 3500, so an InertiaRPM of 4000 can be valid and still have issues.
        hasIssues = isValid && isCompatible && listsEngines && !HasConstantBoost
            && inertiaRPM > Utility.Average(minimumEnginesRPM, overRevEnginesRPM);
    }

    public struct AudioModule
    {
        public SoundClip? idleClip;
        public SoundClip? activeClip;
        public SoundClip? fuelBlowoutClip;
        public SoundClip? gearBlowoutClip;
        public SoundClip? revBlowoutClip;

        public AudioModule(AudioModule source)
        {
            this = source;
        }
    }
}
