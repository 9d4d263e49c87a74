namespace Plover.Driving;

// The other parts of PlayerCar: PlayerCar.Active.cs, PlayerCar.Barriers.cs, PlayerCar.Handling.cs,
// PlayerCar.Wheels.cs.

/// <summary>
/// An arcade car, on the root that has its <see cref="Engine.Physics.Body"/>. The <see cref="Active"/> one obeys <see cref="Input"/>.
/// A disabled car stands on its brakes, and still answers every read.
/// </summary>
[ExecutionOrder(10)]
public sealed partial class PlayerCar : Component
{
    [Transient]
    private Drivetrain? drivetrain;

    /// <summary>It may be replaced at any time.</summary>
    public CarTuning Tuning
    {
        get;
        set
        {
            field = value;
            drivetrain = null;
        }
    } = new();

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public PlayerWheel[] Wheels { get; private set; } = [];

    public Body Body { get; private set; } = null!;

    /// <summary>Never negative.</summary>
    public float SpeedKmh => Body.Velocity.Length() * Speeds.KmhPerMetrePerSecond;

    /// <summary>In m/s; negative while the car rolls backwards.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Body.Rotation * Vector3.Forward);

    /// <summary>-1 to 1, as the engine gets it; negative in reverse.</summary>
    [field: Transient]
    public float Throttle { get; private set; }

    /// <summary>0 to 1.</summary>
    [field: Transient]
    public float Brake { get; private set; }

    /// <summary>0 to 1.</summary>
    [field: Transient]
    public float Handbrake { get; private set; }

    /// <summary>-1 to 1, positive to the right, after easing.</summary>
    [field: Transient]
    public float Steering { get; private set; }

    [field: Transient]
    public bool IsEngineRunning { get; private set; }

    /// <summary>0 until the engine is started.</summary>
    public float EngineRpm => IsEngineRunning ? MathF.Max(Drivetrain.EngineRpm, MinEngineRpm) : 0f;

    public float MinEngineRpm => Tuning.MinEngineRpm;

    public float MaxEngineRpm => Tuning.MaxEngineRpm;

    /// <summary>From 1 up; -1 is reverse.</summary>
    public int Gear => Drivetrain.Gear;

    /// <summary>Whether any wheel is on the ground.</summary>
    public bool IsGrounded => GroundedShare > 0f;

    public Vector3 FrontLeftWheelPosition => Wheels[0].Model.Position;

    private Drivetrain Drivetrain => drivetrain ??= new Drivetrain(Tuning);

    private float GroundedShare
    {
        get
        {
            float share = 0f;
            foreach (PlayerWheel wheel in Wheels)
            {
                share += wheel.Ray.IsGrounded ? 1f / Wheels.Length : 0f;
            }

            return share;
        }
    }

    /// <summary>Makes a root into a player's car, without anything to see.</summary>
    public static PlayerCar Build(SceneObject root, Chassis chassis, CarTuning tuning)
    {
        PlayerWheel[] wheels = chassis.Build(root, GameLayers.PlayerCar, GameLayers.PlayerWheels);
        return root.Add(new PlayerCar { Wheels = wheels, Body = root.Require<Body>(), Tuning = tuning });
    }

    public void StartEngine() => IsEngineRunning = true;

    protected override void OnCreate() => Park();

    protected override void OnPhysicsStep()
    {
        float speed = ForwardSpeed;
        CarInput input = Active == this ? ReadInput(speed) : NoInput;
        LeaveBarriers();
        WorkPedals(input, speed);
        RunEngine(speed);
        Steer(input.Steering, speed);
        DriveWheels(speed);
        PushAir();
        KeepInLine(speed);
        KeepUpright();
    }

    private void RunEngine(float speed)
    {
        bool changesGear = Drivetrain.Shift(speed, Throttle, Time.Delta);
        // Held by the handbrake, the car keeps its clutch down, so the engine revs as freely as in the air.
        bool isHeld = Handbrake > 0f && MathF.Abs(speed) < CreepSpeed;
        Drivetrain.TurnEngine(speed, Throttle, !IsGrounded || isHeld, Time.Delta);
        if (changesGear && Active == this)
        {
            GearChangeStarted?.Invoke();
        }
    }
}
