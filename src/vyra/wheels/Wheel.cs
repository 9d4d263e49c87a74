/*
 * Feeds motor, brake and steering values into a RayWheel, then reads the contact back on each
 * physics step to derive slip, ground, friction stiffness and temperature. Frames only copy the
 * resulting pose to the models, so the simulation does not depend on the car being visible.
 * OnCreate has to find the vehicle and the RayWheel first, because the setters, the steps and most
 * properties go straight to them. Death clears the contact state, switches the RayWheel off and
 * leaves the model behind as a free body.
 */
namespace Vyra;

/// <summary>
/// One wheel of a kit vehicle, on the object of its <see cref="RayWheel"/>: it passes on the car's torques and steering, measures
/// slip and tyre temperature, takes the grip of the ground under it, moves its model, and can be damaged and torn off.
/// </summary>
public partial class Wheel : MoveableDO
{
    /// <summary>Temperature change a second, while slipping and while not.</summary>
    public const float TemperatureChangeSpeed = 0.1f;

    private const float SubStepSpeed = 40f;
    private const int SubStepsBelow = 13;
    private const int SubStepsAbove = 8;

    /// <summary>The share of the car's steering this wheel takes; it may be negative.</summary>
    public float SteerPercent;
    public bool DriveWheel;

    /// <summary>N·m at full pedal.</summary>
    public float MaxBrakeTorque;
    public bool HandBrakeWheel;

    public Transform? WheelView;
    public Transform? BrakeSupport;

    /// <summary>Degrees the model wobbles at full damage.</summary>
    public float MaxVisualDamageAngle = 5f;

    /// <summary>Asks the effects to leave this wheel out.</summary>
    public bool StopEmitFX;

    /// <summary>
    /// Direct children of WheelView, gathered once in OnCreate; children added later do not wobble.
    /// </summary>
    [Transient] private Transform[] ViewChilds = [];
    [Transient] private WheelHit Hit;

    /// <summary>Smoothed, without sign.</summary>
    public float CurrentForwardSlip { get; private set; }

    public float CurrentSidewaysSlip { get; private set; }

    /// <summary>0 to 1: how far past the grip's peak the tyre is.</summary>
    public float SlipNormalized { get; private set; }

    /// <summary>0 to 1.</summary>
    public float WheelTemperature { get; private set; }

    /// <summary>
    /// Keeps the last contact point while the wheel is in the air: OnPhysicsStep resets Hit there,
    /// but not this.
    /// </summary>
    public Vector3 HitPoint { get; private set; }

    public Vector3 LocalPositionOnAwake { get; private set; }

    [field: Transient]
    public GroundConfig? CurrentGroundConfig { get; private set; }

    [field: Transient]
    public RayWheel WheelCollider { get; private set; } = null!;

    public Vector3 Position { get; protected set; }

    public Quaternion Rotation { get; protected set; } = Quaternion.Identity;

    [field: Transient]
    public VehicleController Vehicle { get; private set; } = null!;

    public bool IsGrounded => !IsDead && WheelCollider.IsGrounded;

    public float Radius => WheelCollider.Radius;

    public float RPM => WheelCollider.Rpm;

    /// <summary>
    /// Compares the smoothed slip, so a single step's spike counts only by half.
    /// </summary>
    public bool HasForwardSlip => CurrentForwardSlip > WheelCollider.ForwardFriction.AsymptoteSlip;

    public bool HasSideSlip => CurrentSidewaysSlip > WheelCollider.SidewaysFriction.AsymptoteSlip;

    public float CurrentMaxSlip => MathF.Max(CurrentForwardSlip, CurrentSidewaysSlip);

    public WheelHit GetHit => Hit;

    public bool IsSteeringWheel => !Scalar.Approximately(SteerPercent, 0f);

    public GroundConfig? DefaultGroundConfig => GroundDetection.GetDefaultGroundConfig();

    /// <summary>Sets the motor torque of a drive wheel, or of any wheel when forced.</summary>
    public void SetMotorTorque(float torque, bool force = false)
    {
        // An unforced call on a wheel that is not driven changes nothing, so a torque set by force
        // stays until another forced call replaces it.
        if (DriveWheel || force)
        {
            WheelCollider.MotorTorque = torque;
        }
    }

    /// <param name="pedal">0 to 1.</param>
    public void SetBrakeTorque(float pedal) => WheelCollider.BrakeTorque = MaxBrakeTorque * pedal;

    /// <summary>
    /// Writes the same torque as SetBrakeTorque, so the later of the two calls wins. Releasing the
    /// hand brake, or calling this on a wheel without HandBrakeWheel, sets zero.
    /// </summary>
    public void SetHandBrake(bool on) => WheelCollider.BrakeTorque = on && HandBrakeWheel ? MaxBrakeTorque : 0f;

    public void SetSteerAngle(float angle)
    {
        // With SteerPercent at -0.5, a car angle of 30 turns this wheel by -15. A wheel with a
        // share of about zero keeps its angle untouched.
        if (IsSteeringWheel)
        {
            WheelCollider.SteerAngle = SteerPercent * angle;
        }
    }

    public override void SetDamage(float damage)
    {
        // Clamped first, so that the health taken and the wobble below come from the same amount.
        damage = GetClampedDamage(damage);
        base.SetDamage(damage);
        Quaternion wobble = Quaternion.AngleAxis(MaxVisualDamageAngle * (damage / InitHealth), Vector3.UnitY);
        // The children are turned rather than WheelView, whose own rotation OnFrame overwrites.
        // Each hit adds to the turns before it: at 5 degrees, two hits of a quarter of InitHealth
        // give 1.25 degrees each, 2.5 together.
        foreach (Transform child in ViewChilds)
        {
            child.LocalRotation = wobble * child.LocalRotation;
        }
    }

    protected override void DoDeath()
    {
        base.DoDeath();
        ClearSlip();
        Hit = default;
        Enabled = false;
        WheelCollider.Enabled = false;
        if (WheelView is null)
        {
            return;
        }

        // Detached so that the model no longer moves with the car; the collider, which may sit on
        // an inactive child, and the body then let it move by itself with the wheel's mass.
        WheelView.SetParent(null);
        if (WheelView.GetInChildren<MeshCollider>(includeInactive: true) is { } shape)
        {
            shape.SceneObject.SetActive(true);
            shape.Enabled = true;
        }

        WheelView.SceneObject.Add(new Body { Mass = WheelCollider.Mass });
    }

    protected override void OnCreate()
    {
        // Leaving here means Vehicle and WheelCollider stay null and no handler is subscribed.
        if (GetInParents<VehicleController>() is not { } vehicle)
        {
            Log.Error("[Wheel] Parents without CarController");
            Enabled = false;
            Destroy();
            return;
        }

        Vehicle = vehicle;
        WheelCollider = Require<RayWheel>();
        WheelCollider.ConfigureSubSteps(SubStepSpeed, SubStepsBelow, SubStepsAbove);
        LocalPositionOnAwake = Transform.LocalPosition;
        InitDamageObject();
        ViewChilds = WheelView is null ? [] : [.. WheelView.Children];
        // Needs WheelCollider to be set already, since it writes the stiffness into its friction
        // curves.
        SetGroundConfig(DefaultGroundConfig);
        Vehicle.ResetVehicleAction += OnResetVehicle;
    }

    protected override void OnDestroy()
    {
        // The vehicle can be gone before its wheel; while it lives, its event would go on holding
        // and calling this one.
        if (Vehicle.IsAlive())
        {
            Vehicle.ResetVehicleAction -= OnResetVehicle;
        }
    }

    protected override void OnPhysicsStep()
    {
        GroundConfig? ground;
        bool slipping;
        if (WheelCollider.TryGetHit(out WheelHit hit))
        {
            Hit = hit;
            // Averages the old value with the new one, which damps jitter: from 0, a steady slip
            // of 0.8 reads 0.4, 0.6, then 0.7.
            CurrentForwardSlip = (CurrentForwardSlip + MathF.Abs(hit.ForwardSlip)) / 2f;
            CurrentSidewaysSlip = (CurrentSidewaysSlip + MathF.Abs(hit.SidewaysSlip)) / 2f;
            HitPoint = hit.Point;
            // The worse direction counts. With an extremum at 0.4 and an asymptote at 0.8, a slip
            // of 0.6 gives 0.5.
            SlipNormalized = MathF.Max(
                PastPeak(CurrentForwardSlip, WheelCollider.ForwardFriction),
                PastPeak(CurrentSidewaysSlip, WheelCollider.SidewaysFriction));
            // The object that was hit may vary its ground by position, hence the point; an object
            // without a ground entity counts as default ground.
            ground = GroundDetection.GetGroundEntity(hit.Collider!.SceneObject) is { } entity ? entity.GetGroundConfig(hit.Point) : DefaultGroundConfig;
            slipping = HasForwardSlip || HasSideSlip;
        }
        else
        {
            Hit = default;
            ClearSlip();
            ground = DefaultGroundConfig;
            slipping = false;
        }

        SetGroundConfig(ground);
        // At 0.1 a second, a cold tyre needs ten seconds of unbroken slip to reach 1, and as long
        // to cool down. Slip short of the asymptote already cools it.
        WheelTemperature = Scalar.MoveTowards(WheelTemperature, slipping ? 1f : 0f, TemperatureChangeSpeed * Time.PhysicsStep);
    }

    protected override void OnFrame()
    {
        // Position and Rotation also go stale while the vehicle is out of sight; a subclass that
        // needs them then has to call ReadPose itself.
        if (!Vehicle.VehicleIsVisible)
        {
            return;
        }

        ReadPose();
        if (WheelView is not null)
        {
            WheelView.SetPose(Position, Rotation);
        }

        if (BrakeSupport is not null)
        {
            // Follows the wheel's position but takes only the steering turn, so the support does
            // not roll with the wheel.
            BrakeSupport.Position = Position;
            BrakeSupport.LocalRotation = Quaternion.AngleAxis(WheelCollider.SteerAngle, Vector3.UnitY);
        }
    }

    protected void ReadPose()
    {
        WheelCollider.GetWorldPose(out Vector3 position, out Quaternion rotation);
        Position = position;
        Rotation = rotation;
    }

    /// <summary>0 at the friction curve's extremum, 1 at its asymptote.</summary>
    private static float PastPeak(float slip, FrictionCurve curve) =>
        Scalar.Clamp01((slip - curve.ExtremumSlip) / (curve.AsymptoteSlip - curve.ExtremumSlip));

    private void SetGroundConfig(GroundConfig? ground)
    {
        // Called every physics step, so the curves are rewritten only when the ground changes. A
        // null ground is recorded, but leaves the last stiffness in force.
        if (ground == CurrentGroundConfig)
        {
            return;
        }

        CurrentGroundConfig = ground;
        if (ground is not null)
        {
            WheelCollider.ForwardFriction = WheelCollider.ForwardFriction with { Stiffness = ground.WheelStiffness };
            WheelCollider.SidewaysFriction = WheelCollider.SidewaysFriction with { Stiffness = ground.WheelStiffness };
        }
    }

    private void ClearSlip()
    {
        CurrentForwardSlip = 0f;
        CurrentSidewaysSlip = 0f;
        SlipNormalized = 0f;
    }

    /// <summary>
    /// Temperature and damage are left as they are; the next physics step finds the real ground
    /// again.
    /// </summary>
    private void OnResetVehicle()
    {
        ClearSlip();
        SetGroundConfig(DefaultGroundConfig);
    }
}
