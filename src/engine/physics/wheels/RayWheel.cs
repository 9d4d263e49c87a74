namespace Plover.Engine.Physics;

/// <summary>
/// A sprung wheel that carries the <see cref="Physics.Body"/> above it. Its transform is the top of the suspension's travel, and it
/// feels for the ground straight down its own axis, passing through triggers, its own car and layers that its layer ignores.
/// </summary>
[ExecutionOrder(PhysicsWorld.ExecutionOrder)]
public sealed class RayWheel : Component
{
    private const float RadiansPerSecondToRpm = 60f / MathF.Tau;

    [Transient]
    private WheelSet? set;

    /// <summary>In metres.</summary>
    public float Radius { get; set; } = 0.35f;

    /// <summary>In kg. It gives the wheel its inertia, and adds nothing to the car's weight.</summary>
    public float Mass { get; set; } = 20f;

    /// <summary>Metres of travel.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>In N/m.</summary>
    public float Spring { get; set; } = 35000f;

    /// <summary>In N·s/m.</summary>
    public float Damper { get; set; } = 4500f;

    /// <summary>Where a parked car rests, whatever it weighs: 0 is fully extended and 1 fully compressed.</summary>
    public float TargetPosition { get; set; } = 0.5f;

    /// <summary>Metres below the wheel's centre at which its forces act.</summary>
    public float ForceDistance { get; set; }

    /// <summary>N·m of drag for each rad/s of spin.</summary>
    public float DampingRate { get; set; } = 0.25f;

    public FrictionCurve ForwardFriction { get; set; } = new(0.2f, 1f, 0.8f, 0.75f);

    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1f, 0.5f, 0.75f);

    /// <summary>In N·m, positive forwards. It holds until it is changed.</summary>
    public float MotorTorque { get; set; }

    /// <summary>In N·m. It opposes the spin and never reverses it.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Turns a minute, positive rolling forwards.</summary>
    public float Rpm
    {
        get => State.Spin * RadiansPerSecondToRpm;
        set => State.Spin = value / RadiansPerSecondToRpm;
    }

    public bool IsGrounded => State.Ground.Collider is not null;

    /// <summary>The share of the car's mass that this wheel carries at rest, in kg.</summary>
    public float SprungMass => State.SprungMass;

    /// <summary>Metres by which the suspension is pushed up from full extension.</summary>
    public float Compression => SuspensionDistance - DropAt(1f);

    /// <summary>The body the wheel carries, or none.</summary>
    public Body? Body => set?.Body;

    internal SubStepping? SubStepping { get; private set; }

    [field: Transient]
    internal WheelState State => field ??= new WheelState(this);

    /// <summary>
    /// Sets into how many parts a step is cut for this wheel's whole car, below and above a speed in m/s. Counts that would gain
    /// nothing are capped.
    /// </summary>
    public void ConfigureSubSteps(float speedThreshold, int stepsBelow, int stepsAbove)
    {
        SubStepping = new SubStepping(speedThreshold, stepsBelow, stepsAbove);
        set?.SubStepping = SubStepping.Value;
    }

    public bool TryGetHit(out WheelHit hit)
    {
        hit = IsGrounded ? State.Hit : default;
        return IsGrounded;
    }

    /// <summary>The centre and rotation of the wheel as it is to be drawn, with its travel, steering and spin.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        float blend = set is { Body.Interpolate: true } ? Simulation.Current.Blend : 1f;
        position = Transform.Position - Transform.Up * DropAt(blend);
        float rolled = State.Angle - State.LastTurn * (1f - blend);
        rotation = Transform.Rotation * Quaternion.CreateFromYawPitchRoll(SteerAngle * Scalar.DegToRad, rolled, 0f);
    }

    internal void FindBody()
    {
        Body? body = ActiveAndEnabled ? Body.Above(Transform, mustBeSimulated: true) : null;
        if (body != Body)
        {
            set?.Remove(State);
            set = body?.TakeWheels();
            set?.Add(State);
        }
    }

    internal override void OnAncestryChanged() => FindBody();

    protected override void OnEnable() => FindBody();

    protected override void OnDisable()
    {
        set?.Remove(State);
        set = null;
    }

    /// <summary>Metres from the top of travel down to the wheel's centre. Before the first step that is where the car would rest.</summary>
    private float DropAt(float blend) => State.HasLooked
        ? Scalar.Clamp(float.Lerp(State.PreviousGroundDistance, State.GroundDistance, blend) - Radius, 0f, SuspensionDistance)
        : SuspensionDistance * (1f - TargetPosition);
}
