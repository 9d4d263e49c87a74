namespace Vyra;

/// <summary>
/// A trailer: a vehicle with a parking stand, drawn onto a car's hitch by a joint whose slide limit shrinks after hitching.
/// </summary>
public sealed class TrailerController : VehicleController
{
    /// <summary>Speed of the stand, in m/s.</summary>
    private const float SupportSpeed = 1f;

    /// <summary>The hitch's slide spring, in N/m.</summary>
    private const float LimitSpring = 10_000_000f;

    /// <summary>Below this many metres the hitch closes at once.</summary>
    private const float SnapDistance = 0.01f;

    /// <summary>Torque, in N·m, that keeps the wheels awake without driving them.</summary>
    private const float WakingTorque = 1e-7f;

    private const float Reached = 1e-5f;

    /// <summary>The trailer's hitch point, a direct child.</summary>
    public Transform? TrailerConnectorPosition;

    /// <summary>The parking stand.</summary>
    public SceneObject? TrailerSupportObject;

    public Vector3 ConnectedSupportPosition;
    public Vector3 DisconnectedSupportPosition;

    /// <summary>How fast the hitch closes, as a fraction of the gap a second.</summary>
    public float ConnectSpeed = 2f;

    public ConfigurableJointConfig JointConfig = new();

    public CarLighting? CarLighting;

    [Transient] private Vector3 SupportTargetPos;

    [field: Transient]
    public CarController? ConnectedToCar { get; private set; }

    [field: Transient]
    public SixAxisJoint? ConfigurableJoint { get; private set; }

    /// <summary>Hitches to a car, or unhitches with none.</summary>
    public void ConnectVehicle(CarController? car)
    {
        CarController? oldCar = ConnectedToCar;
        ConnectedToCar = car;
        if (oldCar is not null)
        {
            if (oldCar.IsAlive() && oldCar.Get<CarLighting>() is { } oldLights)
            {
                oldLights.AdditionalLighting = null;
            }

            CarLighting?.SwithOffAllLights();
        }

        if (car is not null)
        {
            CreateJoint();
            if (car.Get<CarLighting>() is { } lights)
            {
                lights.AdditionalLighting = CarLighting;
            }
        }

        SupportTargetPos = car is null ? DisconnectedSupportPosition : ConnectedSupportPosition;
    }

    /// <summary>Builds the hitch joint to the current car, replacing any joint left from an earlier hitch.</summary>
    public void CreateJoint()
    {
        if (ConnectedToCar is not { } car)
        {
            return;
        }

        // A joint still waiting to be cleared up would hold the trailer to its old car for ever.
        if (ConfigurableJoint.IsAlive())
        {
            ConfigurableJoint.DestroyNow();
        }

        // The joint's rest pose is taken as it is added: the trailer lines up with the car for that moment.
        Quaternion rotation = RB.Rotation;
        RB.Rotation = car.RB.Rotation;
        SixAxisJoint joint = SceneObject.Add(new SixAxisJoint
        {
            ConnectedBody = car.RB,
            AutoConfigureConnectedAnchor = false,
            ConnectedAnchor = car.TrailerConnectorPosition?.LocalPosition ?? Vector3.Zero,
            Anchor = TrailerConnectorPosition?.LocalPosition ?? Vector3.Zero,
            Axis = JointConfig.Axis,
            XMotion = JointConfig.XMotion,
            YMotion = JointConfig.YMotion,
            ZMotion = JointConfig.ZMotion,
            AngularXMotion = JointConfig.AngularXMotion,
            AngularYMotion = JointConfig.AngularYMotion,
            AngularZMotion = JointConfig.AngularZMotion,
            LowAngularXLimit = JointConfig.LowAngularXLimit,
            HighAngularXLimit = JointConfig.HighAngularXLimit,
            AngularYLimit = JointConfig.AngularYLimit,
            AngularZLimit = JointConfig.AngularZLimit,
        });
        RB.Rotation = rotation;
        joint.LinearLimit = HitchGap(car);
        joint.LinearLimitSpring = LimitSpring;
        joint.BreakForce = JointConfig.BrakeForce;
        joint.BreakTorque = JointConfig.BreakTorque;
        joint.EnableCollision = false;
        ConfigurableJoint = joint;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (TrailerSupportObject is null)
        {
            Log.Error($"[{SceneObject.Name}] trailer without TrailerSupportObject");
        }

        SupportTargetPos = DisconnectedSupportPosition;
        CarLighting ??= Get<CarLighting>();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        MoveSupport();

        if (!ConfigurableJoint.IsAlive())
        {
            ConfigurableJoint = null;
        }

        if (ConfigurableJoint is null && ConnectedToCar is { } car)
        {
            // The hitch broke: the car lets go by its own rule, which also tells its listeners.
            if (car.IsAlive())
            {
                car.TryConnectDisconnectTrailer();
            }
            else
            {
                ConnectVehicle(null);
            }
        }
        else if (ConfigurableJoint is not null && ConnectedToCar is null)
        {
            ConfigurableJoint.DestroyNow();
            ConfigurableJoint = null;
        }

        if (ConfigurableJoint is { LinearLimit: > 0f } joint)
        {
            float limit = Scalar.Lerp(joint.LinearLimit, 0f, Time.PhysicsStep * ConnectSpeed);
            joint.LinearLimit = limit < SnapDistance ? 0f : limit;
            DriveWheels(WakingTorque, 0f);
        }
        else if (ConnectedToCar is { } towing)
        {
            DriveWheels(towing.CurrentGear == 0 ? 0f : WakingTorque, towing.CurrentBrake);
        }
        else
        {
            DriveWheels(0f, 0f);
        }
    }

    private float HitchGap(CarController car)
    {
        Vector3 own = TrailerConnectorPosition?.Position ?? Transform.Position;
        Vector3 other = car.TrailerConnectorPosition?.Position ?? car.Transform.Position;
        return Vector3.Distance(own, other);
    }

    private void MoveSupport()
    {
        if (TrailerSupportObject is not { } support)
        {
            return;
        }

        Vector3 position = support.Transform.LocalPosition;
        if (Vector3.Distance(position, SupportTargetPos) > Reached)
        {
            support.Transform.LocalPosition = Vector3.MoveTowards(position, SupportTargetPos, SupportSpeed * Time.PhysicsStep);
        }
    }

    private void DriveWheels(float motorTorque, float brake)
    {
        foreach (Wheel wheel in Wheels)
        {
            wheel.SetMotorTorque(motorTorque, force: true);
            wheel.SetBrakeTorque(brake);
        }
    }
}
