namespace Kestrel.Core;

// The other parts of Vehicle: Vehicle.Bounds.cs, Vehicle.Braking.cs, Vehicle.Contacts.cs, Vehicle.Gearbox.cs,
// Vehicle.Handling.cs, Vehicle.Ignition.cs, Vehicle.Kinds.cs, Vehicle.Lights.cs, Vehicle.Powertrain.cs,
// Vehicle.Reset.cs, Vehicle.Restart.cs, Vehicle.Steering.cs, Vehicle.SteeringGeometry.cs, Vehicle.Wheels.cs.

/// <summary>
/// A simulated vehicle, on the root object beside its rigid body. Without an AI driver it is the player's to drive.
/// A trailer has no engine, gearbox, steering or driver: the modules that describe those are null for it.
/// </summary>
[ExecutionOrder(-50)]
public partial class Vehicle : ToolkitBehaviour
{
    [Transient]
    internal VehicleEngineAccess engineAccess;

    /// <summary>The hinge of a swinging exhaust model; it is destroyed when it breaks.</summary>
    internal HingeJoint? exhaustJoint;
    internal bool exhaustHadJoint;

    private Body? rigidbody;
    private VehicleChassis? chassis;
    private VehicleAI? ai;
    private VehicleTrailerLink? trailerLink;
    private VehicleExhaust[] exhausts = [];
    private BehaviourModule? behaviour;
    private TransmissionModule? transmission;
    private SteeringModule? steering;
    private VehicleWheel.SuspensionModule? frontSuspension;
    private VehicleWheel.SuspensionModule? rearSuspension;
    private StabilityModule? stability;
    private InteriorModule? interior;
    private AudioMixersModule? audioMixers;
    private DriverIKModule? driverIK;
    private InputsAccess inputs;
    private StatsAccess stats;
    private float topSpeed;

    /// <summary>Set by a frame that sees the link switch pressed, and handed to the next physics step.</summary>
    private bool isTrailerLinkSwitchLatched;

    /// <summary>Made by the restart when the object has none.</summary>
    public Body Rigidbody => rigidbody!;

    /// <summary>The body shell; it must be on this object or below it.</summary>
    public VehicleChassis? Chassis
    {
        get => chassis.OrNull();
        set => chassis = value.IsAlive() && value.Transform.IsWithin(Transform) ? value : chassis;
    }

    public BehaviourModule Behaviour => IsTrailer ? null! : behaviour is { IsValid: true } ? behaviour : behaviour = new(this);

    public TransmissionModule Transmission => IsTrailer ? null! : transmission is { IsValid: true } ? transmission : transmission = new(this);

    public SteeringModule Steering => IsTrailer ? null! : steering is { IsValid: true } ? steering : steering = new(this);

    public InteriorModule Interior => IsTrailer ? null! : interior is { IsValid: true } ? interior : interior = new(this);

    public AudioMixersModule AudioMixers => IsTrailer ? null! : audioMixers is { IsValid: true } ? audioMixers : audioMixers = new(this);

    public DriverIKModule DriverIK => IsTrailer ? null! : driverIK is { IsValid: true } ? driverIK : driverIK = new(this);

    public VehicleWheel.SuspensionModule FrontSuspension => IsTrailer ? null! : Bound(ref frontSuspension);

    public VehicleWheel.SuspensionModule RearSuspension => Bound(ref rearSuspension);

    public StabilityModule Stability => stability switch
    {
        { IsValid: true } => stability,
        null => stability = new StabilityModule(this),
        _ => stability = new StabilityModule(this, stability),
    };

    public VehicleExhaust[] Exhausts
    {
        get => IsTrailer ? null! : exhausts;
        set => exhausts = IsTrailer ? exhausts : value ?? [];
    }

    public VehicleLight[] Lights { get; set => field = value ?? []; } = [];

    public VehicleEngine? Engine => Behaviour?.Engine;

    public VehicleCharger? Turbocharger => Behaviour?.Turbocharger;

    public VehicleCharger? Supercharger => Behaviour?.Supercharger;

    public VehicleAI? AI => IsTrailer ? null : Companion(ref ai);

    public VehicleTrailerLink? TrailerLink => Companion(ref trailerLink);

    /// <summary>The driver's inputs; a coupled trailer answers with those of the vehicle that tows it.</summary>
    public ref readonly InputsAccess Inputs
    {
        get
        {
            if (Tower is { } tower)
            {
                inputs = tower.Inputs;
            }

            return ref inputs;
        }
    }

    public ref readonly StatsAccess Stats => ref stats;

    public ProblemsAccess Problems => new(this);

    public bool IsTrailer => this is VehicleTrailer;

    /// <summary>A trailer answers for the vehicle that tows it.</summary>
    public bool IsElectric => Behaviour switch
    {
        null => Tower is { IsElectric: true },
        { vehicleType: VehicleType.Car } car => car.carClass == CarClass.Electric,
        var truck => truck.heavyTruckClass == HeavyTruckClass.Electric,
    };

    /// <summary>Whether this is a template's vehicle, outside any running scene.</summary>
    public bool IsTemplate => !SceneObject.Scene.IsRunning;

    /// <summary>km/h; worked out once, and again only after the gear tables change.</summary>
    public float TopSpeed
    {
        get
        {
            if (topSpeed == 0f && !IsTrailer)
            {
                topSpeed = Transmission.AutoGearRatios ? Behaviour.TopSpeed : Transmission.GetShiftUpSpeed(Transmission.GearsCount - 1);
            }

            return topSpeed;
        }
    }

    internal VehicleTrailer? TrailerInstance => this as VehicleTrailer;

    [field: Transient]
    internal SFXSheet? SFX { get; private set; }

    [field: Transient]
    internal VFXSheet? VFX { get; private set; }

    /// <summary>The holder of the sound sheet's objects, which the sheet sets and the next restart destroys.</summary>
    internal Transform? SFXParent { get; set; }

    /// <summary>The same for the effect sheet.</summary>
    internal Transform? VFXParent { get; set; }

    /// <summary>Whether the driver pressed the trailer-link switch since the previous physics step.</summary>
    internal bool WantsTrailerLinkSwitched { get; private set; }

    private Vehicle? Tower => TrailerInstance?.Joint.ConnectedVehicle;

    internal void SetStability(StabilityModule? module) => stability = module ?? stability;

    protected override void OnCreate() => RestartWhenAsleep();

    protected override void OnEnable() => RestartWhenAsleep();

    protected override void OnFrame()
    {
        if (!Awaken)
        {
            return;
        }

        if (AI is null)
        {
            inputs.Update(this);
            isTrailerLinkSwitchLatched |= inputs.TrailerLinkSwitchWasPressed;
        }

        StartOrShutEngine();
        LaunchControl();
        GearBox();
        UpdateLightInputs();
        UpdateReset();
    }

    protected override void OnPhysicsStep()
    {
        if (!Awaken)
        {
            return;
        }

        if (AI is not null)
        {
            inputs.Update(this);
        }

        (WantsTrailerLinkSwitched, isTrailerLinkSwitchLatched) = (isTrailerLinkSwitchLatched, false);
        stats.Update(this);
        WeightDistribution();
        UpdateEngine();
        CounterSteer();
        Steer();
        SteerHelper();
        Traction();
        AntiSwayBars();
        Brakes();
        ABS();
        ESP();
        Aerodynamics();
        Donuts();
        SFX?.Update();
    }

    protected override void OnAfterFrame()
    {
        AdvanceGearChanges();
        AdvanceNOSDelay();
        if (!Awaken)
        {
            return;
        }

        UpdateWeatherZones();
        if (!IsTrailer)
        {
            SFX?.Update();
            Interior.Update();
        }

        VFX?.Update();
    }

    protected override void OnDisable()
    {
        LeavePassThrough();
        if (!SceneObject.ActiveInTree)
        {
            ForgetRoutines();
        }
    }

    protected override void OnDestroy()
    {
        rigidbody.OrNull()?.Destroy();
        SFX?.Dispose();
    }

    /// <summary>Deactivating the object ends its routines, which would otherwise be waited for for ever.</summary>
    private void ForgetRoutines()
    {
        stats.IsChangingGear = stats.IsChangingGearUp = stats.IsChangingGearDown = stats.IsEngineStarting = false;
        isNOSGettingReady = false;
        nosDelay.Stop();
        ForgetGearChanges();
    }

    private VehicleWheel.SuspensionModule Bound(ref VehicleWheel.SuspensionModule? suspension) => suspension switch
    {
        { IsValid: true } => suspension,
        null => suspension = new VehicleWheel.SuspensionModule(this),
        _ => suspension = new VehicleWheel.SuspensionModule(this, suspension),
    };

    /// <summary>A component of this object: found by the restart during play, and on demand outside it.</summary>
    private T? Companion<T>(ref T? cached)
        where T : Component
    {
        if (!App.IsPlaying && !cached.IsAlive())
        {
            cached = Get<T>();
        }

        return cached.OrNull();
    }
}
