namespace Vyra;

// The other parts of CarController: CarController.Engine.cs, CarController.Steering.cs, CarController.Trailer.cs,
// CarController.Transmission.cs.

/// <summary>
/// A car: engine speed with a rev limiter and back-fire, turbo and boost, an automatic or manual gearbox, brakes, steering with
/// drift help, and the car's side of a trailer hitch. It reads its driver once a physics step, and waits for the race to start.
/// </summary>
public partial class CarController : VehicleController
{
    public LayerMask TrailerConnectorMask;

    /// <summary>This car's hitch point, a direct child.</summary>
    public Transform? TrailerConnectorPosition;

    /// <summary>The steering wheel's turn at full lock, in degrees.</summary>
    public float SteerWheelMaxAngle;

    public Transform? SteerWheel;

    public EngineConfig Engine = new();
    public SteerConfig Steer = new();
    public GearboxConfig Gearbox = new();

    /// <summary>The engine's health, when it can be damaged.</summary>
    public DamageableObject? EngineDamageableObject;

    [Transient] private float SteerWheelStartXAngle;
    [Transient] private float initMaxMotorTorque;
    [Transient] private float CutOffTimer;
    [Transient] private bool InCutOff;
    [Transient] private int currentGear;
    [Transient] private float ChangeGearTimer;
    [Transient] private float[] AllGearsRatio = [];
    [Transient] private Wheel[] DriveWheels = [];
    [Transient] private Wheel[] SteeringWheels = [];

    public event Action? OnConnectTrailer;

    public event Action? BackFireAction;

    public event Action<int>? OnChangeGearAction;

    public bool CanConnectTrailer { get; private set; }

    public TrailerController? ConnectedTrailer { get; private set; }

    public TrailerController? NearestTrailer { get; private set; }

    [field: Transient]
    public ICarControl? CarControl { get; set; }

    /// <summary>While set, the driver's inputs read as nothing.</summary>
    public bool BlockControl { get; set; }

    public float EngineRPM { get; set; }

    public float TargetRPM { get; set; }

    /// <summary>-1 to 1: how hard the engine pulls towards its target speed.</summary>
    public float EngineLoad { get; set; }

    /// <summary>Newton metres for each drive wheel, before the torque curve.</summary>
    public float MaxMotorTorque { get; private set; }

    /// <summary>Throttle after the engine's health, 0 to 1.</summary>
    public float CurrentAcceleration { get; private set; }

    /// <summary>0 to 1.</summary>
    public float CurrentTurbo { get; private set; }

    public float CurrentBrake { get; private set; }

    /// <summary>Seconds of boost left.</summary>
    public float BoostAmount { get; private set; }

    public bool InBoost { get; private set; }

    public float PrevSteerAngle { get; private set; }

    public float CurrentSteerAngle { get; private set; }

    /// <summary>The largest share of the steering that any steering wheel takes.</summary>
    public float WheelMaxSteerAngle { get; private set; }

    /// <summary>-1 reverse, 0 neutral, 1 and up forward.</summary>
    public int CurrentGear
    {
        get => currentGear;
        set
        {
            if (value != currentGear)
            {
                currentGear = value;
                OnChangeGearAction.SafeInvoke(value);
            }
        }
    }

    public int CurrentGearIndex => CurrentGear + 1;

    public bool InChangeGear => ChangeGearTimer > 0f;

    public float MaxRPM => Engine.MaxRPM;

    public float MinRPM => Engine.MinRPM;

    /// <summary>0 to 1; 1 for an engine that cannot be damaged.</summary>
    public float EngineHealth => EngineDamageableObject.IsAlive() ? EngineDamageableObject.HealthPercent : 1f;

    public bool InHandBrake => CarControl is { HandBrake: true } && !BlockControl;

    public float HorizontalControl => CarControl is { } control && !BlockControl ? control.Horizontal : 0f;

    /// <summary>The torque curve's factor at the engine's speed, with turbo and boost.</summary>
    public float CurrentMotorTorque =>
        Engine.MotorTorqueFromRpmCurve.Evaluate(EngineRPM * 0.001f)
        * (1f + CurrentTurbo * Engine.TurboAdditionalTorque)
        * (InBoost ? 1f + Engine.BoostAdditionalPower : 1f);

    /// <summary>Builds the gear table and the wheel lists. The scene calls it before the car's first race step.</summary>
    public void StartEngine()
    {
        float[] gears = Gearbox.GearsRatio;
        AllGearsRatio = new float[gears.Length + 2];
        AllGearsRatio[0] = -Gearbox.ReversGearRatio * Gearbox.MainRatio;
        for (int gear = 0; gear < gears.Length; gear++)
        {
            AllGearsRatio[gear + 2] = gears[gear] * Gearbox.MainRatio;
        }

        DriveWheels = Array.FindAll(Wheels, wheel => wheel.DriveWheel);
        MaxMotorTorque = initMaxMotorTorque = Engine.MaxMotorTorque / DriveWheels.Length;
        BoostAmount = Engine.BoostAmount;

        SteeringWheels = Array.FindAll(Wheels, wheel => wheel.IsSteeringWheel);
        WheelMaxSteerAngle = 0f;
        foreach (Wheel wheel in SteeringWheels)
        {
            WheelMaxSteerAngle = MathF.Max(WheelMaxSteerAngle, MathF.Abs(wheel.SteerPercent));
        }
    }

    /// <summary>Scales the engine's torque; the race drivers' catch-up.</summary>
    public void UpdateTorque(float multiplier)
    {
        // The per-wheel torque is divided by the number of drive wheels once more, as the tuning expects.
        Engine.MaxMotorTorque = initMaxMotorTorque * multiplier;
        MaxMotorTorque = initMaxMotorTorque * multiplier / DriveWheels.Length;
    }

    public void PlayBackfireWithProbability() => PlayBackfireWithProbability(Engine.ProbabilityBackfire);

    public void PlayBackfireWithProbability(float probability)
    {
        if (probability >= Rng.Value)
        {
            BackFireAction.SafeInvoke();
        }
    }

    public override void ResetVehicle()
    {
        base.ResetVehicle();
        EngineRPM = Engine.MinRPM;
        CurrentGear = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CarControl ??= Get<ICarControl>();
        if (SteerWheel is not null)
        {
            SteerWheelStartXAngle = SteerWheel.LocalEulerAngles.X;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!RaceStart.HasStarted)
        {
            return;
        }

        base.OnPhysicsStep();
        UpdateEngine();
        UpdateTransmission();
        UpdateBrakes();
        UpdateSteer();
        if (SteerWheel is not null)
        {
            SteerWheel.LocalRotation = Quaternion.AngleAxis(SteerWheelStartXAngle, Vector3.UnitX)
                * Quaternion.AngleAxis(CurrentSteerAngle / Steer.MaxSteerAngle * SteerWheelMaxAngle, -Vector3.UnitZ);
        }
    }

    /// <summary>Approximately zero, as the engine's float comparison has it.</summary>
    private static bool IsNearZero(float value) => MathF.Abs(value) < MathF.Max(1e-6f * MathF.Abs(value), float.Epsilon * 8f);
}
