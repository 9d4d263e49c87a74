namespace Kestrel.IK;

/// <summary>
/// Poses a driver who sits in a kit vehicle: the head looks ahead (with the camera's orbit, in the player's vehicle),
/// the hands hold the steering wheel and the feet rest on the pedals. It works in its animator's posing pass.
/// </summary>
[ExecutionOrder(30)]
public sealed partial class VehicleDriver : ToolkitBehaviour, IPoser
{
    private const string HolderName = "Driver";

    /// <summary>Metres from the gaze's start to the point looked at.</summary>
    private const float LookDistance = 2f;

    [Transient]
    private AnimationModule? animation;

    [Transient]
    private ProblemsSheet problems;

    [Transient]
    private Vehicle? targetVehicle;

    private float lookAtPositionHeight = 0.75f;

    /// <summary>Only for the editing tools.</summary>
    public bool forceEditSecondaryPivots;

    [Transient]
    private Quaternion lookAtRotation = Quaternion.Identity;

    [Transient]
    private Vector3 lookAtStartPosition;

    [Transient]
    private Vector3 lookAtEndPosition;

    /// <summary>The centre is in the chassis's space; zero until measured.</summary>
    [Transient]
    private Bounds bounds;

    public AnimationModule Animation => animation is { IsValid: true } && animation.Driver == this ? animation : animation = new AnimationModule(this);

    public ProblemsSheet Problems => problems.IsValid && problems.driver == this ? problems : problems = new ProblemsSheet(this);

    /// <summary>The vehicle that the driver sits in; the driver must sit under an object named "Driver".</summary>
    public Vehicle? TargetVehicle
    {
        get
        {
            if (!this.IsAlive())
            {
                return null;
            }

            if (Transform.Parent?.Name == HolderName && !targetVehicle.IsAlive())
            {
                targetVehicle = GetInParents<Vehicle>(includeInactive: true);
            }
            else if (GetInParents<Vehicle>(includeInactive: true) is null)
            {
                targetVehicle = null;
            }

            return targetVehicle.OrNull();
        }
    }

    /// <summary>0 to 1: the height, as a share of the driver's, from which the gaze starts.</summary>
    public float LookAtPositionHeight
    {
        get => TargetVehicle is null ? 0f : lookAtPositionHeight;
        set
        {
            if (TargetVehicle is not null)
            {
                lookAtPositionHeight = Utility.Clamp01(value);
            }
        }
    }

    /// <summary>World space.</summary>
    public Vector3 LookAtPosition => lookAtEndPosition;

    /// <summary>The driver's size, measured once, with its centre in the chassis's space.</summary>
    public Bounds Bounds
    {
        get
        {
            if (KitMath.IsEmpty(bounds) && TargetVehicle?.Chassis is { } chassis)
            {
                Bounds measured = Utility.GetObjectBounds(SceneObject, keepRotation: true, keepScale: true);
                bounds = new Bounds(chassis.Transform.PointToLocal(measured.Center), measured.Size);
            }

            return bounds;
        }
    }

    void IPoser.OnPose(Figure figure)
    {
        if (Animation.Animator is null || TargetVehicle is not { Chassis: { } chassis } vehicle)
        {
            return;
        }

        if (Follower is { } follower)
        {
            AimGaze(vehicle, chassis, follower);
        }

        figure.LookAtPosition = lookAtEndPosition;
        figure.LookAtWeight = 1f;
        Vehicle.DriverIKModule pivots = vehicle.DriverIK;
        if (pivots.HasAllSteeringWheelPivots)
        {
            TurnSteeringWheel(vehicle, pivots.steeringWheelAngleParameter);
            figure.LeftHand.ReachFor(pivots.LeftHandSteeringWheelPivot!.Transform);
            figure.RightHand.ReachFor(pivots.RightHandSteeringWheelPivot!.Transform);
        }

        if (pivots.HasAllFeetPivots)
        {
            figure.LeftFoot.ReachFor(pivots.LeftFootPivot!.Transform);
            figure.RightFoot.ReachFor(pivots.RightFootPivot!.Transform);
        }
    }

    /// <summary>Between -180 and 180 degrees.</summary>
    private static float SignedAngle(float degrees) => degrees < -180f ? degrees + 360f : degrees > 180f ? degrees - 360f : degrees;

    /// <summary>The gaze starts at the front of the driver's head height, and follows the camera's orbit in the player's vehicle.</summary>
    private void AimGaze(Vehicle vehicle, VehicleChassis chassis, VehicleFollower follower)
    {
        Bounds size = Bounds;
        Transform body = vehicle.Transform;
        lookAtStartPosition = chassis.Transform.PointToWorld(size.Center) + body.Forward * size.Extents.Z
            + body.Up * (2f * size.Extents.Y * LookAtPositionHeight);
        if (Manager?.PlayerVehicle == vehicle)
        {
            lookAtRotation = Quaternion.AngleAxis(follower.YOrbitAngle, body.Up) * Quaternion.AngleAxis(follower.ZOrbitAngle, body.Right);
        }

        lookAtEndPosition = lookAtStartPosition + LookDistance * (lookAtRotation * body.Forward);
    }

    private static void TurnSteeringWheel(Vehicle vehicle, string parameter)
    {
        Vehicle.InteriorModule.ComponentModule wheel = vehicle.Interior.SteeringWheel;
        if (wheel.transform.OrNull()?.Get<Animator>() is { } controller)
        {
            Vector3 angles = wheel.transform!.LocalEulerAngles;
            float angle = wheel.rotationAxis switch
            {
                Utility.Axis3.X => angles.X,
                Utility.Axis3.Y => angles.Y,
                _ => angles.Z,
            };
            controller.SetFloat(parameter, SignedAngle(angle));
        }
    }
}
