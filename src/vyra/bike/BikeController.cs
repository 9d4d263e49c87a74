namespace Vyra;

/// <summary>
/// A two-wheeled car: it leans into turns, shifts its rider's weight on the ground and pitches and yaws in the air, backs up
/// slowly under direct control, and crashes on a hard hit. <see cref="VehicleController.Wheels"/> holds the front wheel, then the rear.
/// </summary>
public sealed partial class BikeController : CarController
{
    /// <summary>A rear wheel standing exactly still gets this torque, in N·m, to wake it.</summary>
    private const float WakingTorque = -0.001f;

    /// <summary>How fast the bike may speed up backwards, in m/s².</summary>
    private const float ReverseAcceleration = 5f;

    /// <summary>How far the swing arm turns towards the rear wheel each frame.</summary>
    private const float RearForkFollow = 0.5f;

    public BikeConfig Bike = new();
    public Transform? Handlebar;
    public Transform? FrontFork;
    public Transform? RearForkParent;
    public Transform? RearFork;
    public Transform? FrontComPosition;
    public Transform? RearComPosition;

    [Transient] private Quaternion HandlebarAwakeRotation = Quaternion.Identity;
    [Transient] private Vector3 FrontForkAwakePosition;
    [Transient] private Vector3? frontWheelRestPosition;
    [Transient] private Quaternion RearForkAwakeLockRotation = Quaternion.Identity;
    [Transient] private Vector3 PrevVelocity;
    [Transient] private float AdditionalPitchAngular;
    [Transient] private float AdditionalYawAngular;

    public event Action? OnCrashAction;

    public bool InCrash { get; set; }

    public Wheel FrontWheel => Wheels[0];

    public Wheel RearWheel => Wheels[1];

    public override void ResetVehicle()
    {
        base.ResetVehicle();
        InCrash = false;
        BlockControl = false;
        PrevVelocity = Vector3.Zero;
    }

    /// <summary>The lean, in degrees: the angle from the level right direction to the bike's right axis, negative when it dips.</summary>
    public float CurrentLeanAngle()
    {
        Vector3 up = Transform.Up;
        Vector3 flatForward = Transform.Forward.ZeroHeight() * Scalar.Sign(up.Y);
        Vector3 levelRight = Vector3.Cross(Vector3.UnitY, flatForward);
        Vector3 right = Transform.Right;
        return Vector3.Angle(levelRight, right) * Scalar.Sign(right.Y);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (RearFork is not null)
        {
            if (RearForkParent is null)
            {
                var pivot = new SceneObject(RearFork.SceneObject.Name + "_Parent", RearFork.Parent);
                pivot.Transform.LocalPosition = RearFork.LocalPosition;
                pivot.Transform.LocalRotation = Quaternion.Identity;
                RearFork.SetParent(pivot.Transform);
                RearForkParent = pivot.Transform;
            }

            Vector3 awayFromWheel = -RearFork.PointToLocal(RearWheel.Transform.Position);
            Vector3 look = Quaternion.LookRotation(awayFromWheel).EulerAngles;
            RearForkAwakeLockRotation = Quaternion.Euler(-look.X, look.Y, look.Z);
        }

        HandlebarAwakeRotation = Handlebar?.LocalRotation ?? Quaternion.Identity;
        FrontForkAwakePosition = FrontFork?.LocalPosition ?? Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        // The car waits for the race; the rider keeps the bike balanced all the same.
        base.OnPhysicsStep();
        Vector3 velocity = Transform.DirectionToLocal(RB.Velocity);
        Vector3 previous = PrevVelocity;
        PrevVelocity = velocity;
        if (InCrash || FrontWheel.IsDead || RearWheel.IsDead)
        {
            return;
        }

        if ((previous - velocity).LengthSquared() > Bike.MaxSqrGForceForCrash || (velocity.Z < -Bike.MaxReverseSpeedForCrash && VehicleIsGrounded))
        {
            Crash();
            return;
        }

        float steerShare = Steer.EnableSteerLimit ? Steer.SteerLimitCurve.Evaluate(CurrentSpeed) : 1f;
        float targetLean = Bike.SpeedRollAngle.Evaluate(CurrentSpeed * CurrentSteerAngle / steerShare / Steer.MaxSteerAngle);
        if (CarControl is { } control)
        {
            ShiftWeight(control);
        }

        if (CurrentGear == -1)
        {
            BackUp(velocity);
        }

        Balance(targetLean - CurrentLeanAngle());
    }

    protected override void OnAfterFrame()
    {
        if (!VehicleIsVisible)
        {
            return;
        }

        if (Handlebar is not null)
        {
            Handlebar.LocalRotation = HandlebarAwakeRotation * Quaternion.AngleAxis(CurrentSteerAngle, Vector3.UnitY);
        }

        if (FrontFork?.Parent is { } forkFrame && !FrontWheel.IsDead)
        {
            Vector3 wheel = forkFrame.PointToLocal(FrontWheel.Position);
            frontWheelRestPosition ??= wheel;

            // The fork slides by half the wheel's travel.
            FrontFork.LocalPosition = FrontForkAwakePosition + (wheel - frontWheelRestPosition.Value) * 0.5f;
        }

        if (RearFork is not null && RearForkParent is not null && !RearWheel.IsDead)
        {
            Vector3 fromWheel = -RearForkParent.PointToLocal(RearWheel.Position);
            Quaternion target = Quaternion.LookRotation(fromWheel) * RearForkAwakeLockRotation;
            RearFork.LocalRotation = Quaternion.LerpClamped(RearFork.LocalRotation, target, RearForkFollow);
        }
    }

    private void Crash()
    {
        InCrash = true;
        OnCrashAction.SafeInvoke();
        BlockControl = true;
        if (COM is not null)
        {
            RB.CenterOfMass = COM.LocalPosition;
        }
    }

    private void ShiftWeight(ICarControl control)
    {
        AdditionalYawAngular = FrontWheel.IsGrounded ? 0f : Bike.MaxYawAngularInAir * control.Horizontal;
        if (!VehicleIsGrounded)
        {
            AdditionalPitchAngular = Bike.MaxPitchAngularInAir * control.Pitch;
            return;
        }

        AdditionalPitchAngular = 0f;
        if (COM is null)
        {
            return;
        }

        float slope = (FrontWheel.Transform.Position.Y - RearWheel.Transform.Position.Y) / Bike.MaxHeightDiffWheelsForChangeCom;
        Vector3 centre = COM.LocalPosition;
        if (control.Pitch > 0f && FrontComPosition is not null)
        {
            centre = Vector3.Lerp(LocalPointOf(FrontComPosition), centre, Scalar.Clamp01(-slope));
        }
        else if (control.Pitch < 0f && RearComPosition is not null)
        {
            centre = Vector3.Lerp(LocalPointOf(RearComPosition), centre, Scalar.Clamp01(slope));
        }

        RB.CenterOfMass = centre;
    }

    private Vector3 LocalPointOf(Transform marker) => Transform.PointToLocal(marker.Position);

    /// <summary>Rolls the bike backwards at the rider's own pace.</summary>
    private void BackUp(Vector3 velocity)
    {
        RearWheel.SetMotorTorque(RearWheel.RPM == 0f ? WakingTorque : 0f);
        float wanted = -Bike.TargetReverseSpeed * (CarControl?.BrakeReverse ?? 0f);
        velocity.Z = Scalar.MoveTowards(velocity.Z, wanted, ReverseAcceleration * Time.PhysicsStep);
        RB.Velocity = Transform.DirectionToWorld(velocity);
    }

    /// <summary>Drives the roll rate towards the lean wanted; the error in degrees serves as the rate, as the tuning expects.</summary>
    private void Balance(float leanError)
    {
        Vector3 spin = Transform.DirectionToLocal(RB.AngularVelocity);
        spin.X += AdditionalPitchAngular;
        float limit = Bike.RollAngualrLimit.Evaluate(MathF.Abs(leanError));
        spin.Z = MathExtentions.Clamp(leanError, -limit, limit);
        Vector3 world = Transform.DirectionToWorld(spin);
        world.Y += AdditionalYawAngular;
        RB.AngularVelocity = world;
    }
}
