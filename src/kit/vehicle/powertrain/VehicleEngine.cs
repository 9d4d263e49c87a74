/*
 * Stores the figures of one engine and derives from them its validity, its peak speeds and its
 * rotating inertia. The speed setters clamp each value between its neighbours, so the order in
 * which they are set matters: raise them from the maximum down and lower them from idle up.
 * Setters that can affect validity end in RefreshValidity, whose result IsValid returns from a
 * cache. The inertia methods take the torque from a vehicle's behaviour module and not from the
 * engine's own figure.
 */
namespace Kestrel.Core;

/// <summary>One engine model of the settings' catalogue. Speeds in rpm, power in hp, torque in N·m, mass in kg.</summary>
public sealed partial class VehicleEngine : ToolkitComponent
{
    private const string DefaultName = "New Engine";

    /// <summary>The engine speed at which horsepower and pound-feet read the same.</summary>
    private const float CrossoverRPM = 5252f;

    private string name = DefaultName;
    private EngineType type = EngineType.Inline;
    private EngineFuelType fuelType = EngineFuelType.Gas;
    private float mass = 200f;
    private float minimumRPM = 1000f;
    private float redlineRPM = 5500f;
    private float overRevRPM = 6000f;
    private float maximumRPM = 7000f;
    private float power = 300f;
    private float peakPowerRPM = 5000f;
    private float torque = 400f;
    private float peakTorqueRPM = 3500f;
    private int cylinderCount = 6;
    private bool isElectric;
    private bool isValid = true;
    private AudioModule? audio = new();

    public VehicleEngine()
    {
    }

    public VehicleEngine(string name)
    {
        Name = name;
    }

    public VehicleEngine(VehicleEngine source)
    {
        // Copied as it stands, past the setter's search for a unique name, so the copy shares the
        // source's name.
        name = source.name;
        type = source.type;
        fuelType = source.fuelType;
        mass = source.mass;
        minimumRPM = source.minimumRPM;
        redlineRPM = source.redlineRPM;
        overRevRPM = source.overRevRPM;
        maximumRPM = source.maximumRPM;
        power = source.power;
        // Read through the property, so an unset peak speed is derived, and stored in the source
        // too, before it is copied.
        peakPowerRPM = source.PeakPowerRPM;
        torque = source.torque;
        peakTorqueRPM = source.PeakTorqueRPM;
        cylinderCount = source.cylinderCount;
        isElectric = source.isElectric;
        isValid = source.RefreshValidity();
        audio = new AudioModule(source.Audio);
    }

    public enum EngineType
    {
        Inline,
        V,
        Boxer,
        W,
        Rotary,
        Electric,
    }

    public enum EngineFuelType
    {
        Diesel,
        Gas,
    }

    public enum EnginePosition
    {
        Front,
        MidRear,
        Rear,
    }

    public string Name
    {
        get => name;
        set => name = UniqueName.Among(
            ToolkitSettings.Instance?.Engines.Where(other => other != this).Select(other => other.name), value, DefaultName);
    }

    public EngineType Type
    {
        get => type;
        set
        {
            type = value;
            isElectric = value == EngineType.Electric;
            // An electric engine idles at 0. Going back to another type needs a positive idle
            // speed again: 1000 rpm, or the redline when that is lower.
            if (isElectric)
            {
                minimumRPM = 0f;
            }
            else if (minimumRPM < 1f)
            {
                minimumRPM = Utility.Clamp(redlineRPM, 1f, 1000f);
            }

            // Runs the fuel setter again with the present fuel, which forces Gas on a rotary
            // engine and refreshes the validity for the new type.
            FuelType = fuelType;
        }
    }

    public EngineFuelType FuelType
    {
        get => fuelType;
        set => Store(out fuelType, type == EngineType.Rotary ? EngineFuelType.Gas : value);
    }

    public int CylinderCount
    {
        get => cylinderCount;
        set => cylinderCount = Math.Clamp(value, 1, 32);
    }

    public float Mass
    {
        get => mass;
        set => Store(out mass, Utility.ClampInfinity(value, 10f));
    }

    /// <summary>Idle speed.</summary>
    public float MinimumRPM
    {
        get => minimumRPM;
        set => Store(out minimumRPM, Utility.Clamp(value, isElectric ? 0f : 1f, redlineRPM));
    }

    public float RedlineRPM
    {
        get => redlineRPM;
        set => Store(out redlineRPM, Utility.Clamp(value, minimumRPM, overRevRPM));
    }

    /// <summary>Where the limiter cuts in.</summary>
    public float OverRevRPM
    {
        get => overRevRPM;
        // With a maximum of 7000, a value of 8000 is stored as 7000; raise MaximumRPM first to get
        // it through.
        set => Store(out overRevRPM, Utility.Clamp(value, redlineRPM, maximumRPM));
    }

    public float MaximumRPM
    {
        get => maximumRPM;
        set => Store(out maximumRPM, Utility.ClampInfinity(value, overRevRPM));
    }

    public float Power
    {
        get => power;
        set => Store(out power, Utility.ClampInfinity(value));
    }

    public float Torque
    {
        get => torque;
        set => Store(out torque, Utility.ClampInfinity(value));
    }

    /// <summary>A stored 0 is derived from power and torque when first read.</summary>
    public float PeakPowerRPM
    {
        get => DerivedWhenUnset(ref peakPowerRPM);
        set => peakPowerRPM = Utility.Clamp(value, minimumRPM, overRevRPM);
    }

    /// <inheritdoc cref="PeakPowerRPM"/>
    public float PeakTorqueRPM
    {
        get => DerivedWhenUnset(ref peakTorqueRPM);
        set => peakTorqueRPM = Utility.Clamp(value, minimumRPM, overRevRPM);
    }

    public bool IsElectric => isElectric;

    /// <summary>
    /// Only a cached false is checked again; a cached true is returned at once.
    /// </summary>
    public bool IsValid => isValid || RefreshValidity();

    public AudioModule Audio
    {
        get => audio ??= new AudioModule();
        set => audio = value;
    }

    private static float TorqueFactor => Utility.UnitMultiplier(Utility.Units.Torque, Utility.UnitType.Imperial);

    private static float PowerFactor => Utility.UnitMultiplier(Utility.Units.Power, Utility.UnitType.Imperial);

    /// <summary>
    /// The speed at which this torque yields this power. When the converted torque and the power
    /// are both 300, the result is 5252; the power is the divisor and must not be zero.
    /// </summary>
    public static float MaxPowerAtRPM(float power, float torque) => TorqueFactor * torque * CrossoverRPM / power;

    public static float MaxTorqueAtRPM(float power, float torque) => power * CrossoverRPM / torque / PowerFactor;

    /// <summary>
    /// The speed is the divisor here, so it must not be zero; the reverse conversion accepts zero
    /// and gives zero.
    /// </summary>
    public static float PowerToTorque(float power, float rpm) => PowerFactor * power * CrossoverRPM / rpm;

    public static float TorqueToPower(float torque, float rpm) => TorqueFactor * torque * rpm / CrossoverRPM;

    /// <summary>How heavy the rotating parts are for the engine's layout and torque, 0.5 to 1.</summary>
    public float InertiaRate(Vehicle.BehaviourModule behaviour)
    {
        if (type == EngineType.Electric)
        {
            return 1f;
        }

        float layoutFactor = type switch
        {
            EngineType.Inline => 0.8333f,
            EngineType.Boxer => 0.9f,
            EngineType.W => 0.875f,
            _ => 1f,
        };
        // Torque up to 200 N·m counts as 0 and 500 N·m as 1.
        float torqueFactor = (Utility.ClampInfinity(behaviour.Torque, 200f) - 200f) / 300f;
        // An inline engine with 400 N·m has factors of 0.8333 and 0.6667; their average of 0.75
        // gives a rate of 0.875.
        return Utility.Lerp(0.5f, 1f, Utility.Average(layoutFactor, torqueFactor));
    }

    public float Inertia(Vehicle.BehaviourModule behaviour)
    {
        float rate = InertiaRate(behaviour);
        if (type == EngineType.Electric)
        {
            return rate;
        }

        // A rate of 0.875 gives about 3.01 for gas and 3.41 for diesel.
        return fuelType == EngineFuelType.Gas ? Utility.Lerp(1.3333f, 3.25f, rate) : Utility.Lerp(1f, 3.75f, rate);
    }

    private float DerivedWhenUnset(ref float peakRPM)
    {
        // Zero marks an unset peak. The derived speed is stored, so later changes of power or
        // torque no longer move it.
        if (peakRPM == 0f)
        {
            peakRPM = MaxPowerAtRPM(power, torque);
        }

        return peakRPM;
    }

    private void Store<T>(out T target, T value)
    {
        target = value;
        RefreshValidity();
    }

    private bool RefreshValidity()
    {
        bool idles = minimumRPM > 0f || (isElectric && minimumRPM == 0f);
        // The comparisons are strict although the setters accept equal neighbours: a redline set
        // to the over-rev speed is stored but makes the engine invalid.
        bool speedsAscend = minimumRPM < redlineRPM && redlineRPM < overRevRPM && overRevRPM < maximumRPM;
        bool fuelFits = type != EngineType.Rotary || fuelType == EngineFuelType.Gas;
        return isValid = idles && speedsAscend && fuelFits;
    }
}
