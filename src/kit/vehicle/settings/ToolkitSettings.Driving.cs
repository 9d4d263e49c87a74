namespace Kestrel;

// What every vehicle simulates, and how.
public sealed partial class ToolkitSettings
{
    /// <summary>
    /// Wheel sub-steps; each vehicle picks its count in this range by its handling rate and hands it to its wheels, which take
    /// at most 8, and 4 once they roll faster than 8 m/s. Their impulses are clamped to what cancels the slip, so 8 sub-steps
    /// already bring a car to an exact standstill; rolling, the tyres are soft enough that more sub-steps only cost time. Taken
    /// whole, this range made a race with opponents and police twice as slow to simulate, and the race ended within a fraction
    /// of a second of the same time.
    /// </summary>
    public Utility.IntervalInt physicsSubSteps = new(15, 50, clampToZero: true);
    public Vehicle.SteeringModule.SteerMethod steerMethod = Vehicle.SteeringModule.SteerMethod.Ackermann;

    /// <summary>Who picks the gears. Computer-driven vehicles always shift by themselves.</summary>
    public TransmissionType transmissionType = TransmissionType.Automatic;
    public WheelRendererRefreshType wheelRendererRefreshType = WheelRendererRefreshType.Approximate;
    public Utility.UnitType valuesUnit = Utility.UnitType.Metric;
    public Utility.UnitType powerUnit = Utility.UnitType.Metric;
    public Utility.UnitType torqueUnit = Utility.UnitType.Metric;

    [Obsolete("Use engineStartMode instead.")]
    public bool startEnginesAtAwake = true;
    public EngineStartMode engineStartMode = EngineStartMode.AnyKeyPress;
    public bool autoEngineShutDown = true;
    public float engineShutDownTimeout = 60f;
    public bool useEngineStalling;
    public bool useGearLimiterOnReverseAndFirstGear;
    public bool burnoutsForAutomaticTransmissions = true;
    public bool useFuelSystem = true;
    public bool useInterior = true;

    public bool useReset = true;

    /// <summary>How long a vehicle blinks and passes through others after a reset.</summary>
    public float resetPreviewTime = 5f;

    /// <summary>How long a vehicle lies overturned before it resets by itself.</summary>
    public float resetTimeout = 3f;

    public int vehiclesLayer;
    public int vehicleWheelsLayer;
    public string gameControllerTag = "GameController";
    public string playerVehicleTag = "Player";

    public bool useDownforce = true;
    public bool useDownforceWhenNotGrounded;
    public bool useAirAntiRoll = true;
    public float airAntiRollIntensity = 1f;
    public bool useDrag = true;
    public bool useChassisWings = true;
    public bool useAntiGroundColliders = true;
    public bool useEngineMass = true;
    public bool useWheelsMass = true;

    public SteeringInterpolation steeringInterpolation = SteeringInterpolation.Exponential;
    public float steerIntensity = 1f;
    public float steerReleaseIntensity = 5f;
    public float maximumSteerAngle = 45f;
    public float minimumSteerAngle = 5f;

    [FormerKey("useSuspentionAdjustments")]
    public bool useSuspensionAdjustments = true;
    public float maximumCamberAngle = 10f;
    public float maximumCasterAngle = 10f;
    public float maximumToeAngle = 10f;
    public float maximumSideOffset = 0.25f;
    public bool sideOffsetAffectHandling = true;

    public bool useNOS = true;
    public bool useNOSReload = true;
    public bool useNOSDelay = true;
    public float NOSDelay = 0.75f;

    /// <summary>The boost fades as the bottle empties.</summary>
    public bool useProgressiveNOS = true;

    /// <summary>One press burns the rest of the bottle.</summary>
    public bool useOneShotNOS;

    public bool useLaunchControl = true;
    public bool useCounterSteer = true;
    public CounterSteerType counterSteerType = CounterSteerType.PhysicsAndVisuals;

    /// <summary>-1 favours the driver's steering, 1 the helper's, and 0 lets each give way to the other.</summary>
    public int counterSteerPriority = -1;
    public float counterSteerIntensity = 1f;
    public float counterSteerDamping = 25f;
    public bool useDynamicSteering = true;

    public bool useDamage = true;

    // Impact levels, in metres per second of relative speed.
    public float damageLowVelocity = 5f;
    public float damageMediumVelocity = 15f;
    public float damageHighVelocity = 25f;

    public bool useWheelHealth = true;
    public float tireDamageIntensity = 1f;
    public float tireExplosionForce = 1000f;
    public Color rimEdgeEmissionColor = new(0f, 0f, 0f, 1f);
    public string? customRimShaderEmissionColorProperty;

    private PhysicsType physics = PhysicsType.WheelCollider;

    public bool AutomaticTransmission => transmissionType == TransmissionType.Automatic;

    public bool ManualTransmission => !AutomaticTransmission;

    public bool UseAdditionalMass => useWheelsMass || useEngineMass;

    /// <summary>Only wheel colliders can be chosen; any other value is ignored.</summary>
    public PhysicsType Physics
    {
        get => physics;
        set => physics = value == PhysicsType.WheelCollider ? value : physics;
    }

    /// <summary>Whether tyres can burst and leave the wheel on its rim.</summary>
    internal bool ShowsTireDamage => useDamage && useWheelHealth;
}
