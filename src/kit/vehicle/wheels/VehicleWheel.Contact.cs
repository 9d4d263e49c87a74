namespace Kestrel.Core;

// What the wheel is doing and what it stands on, and keeping the physics wheel in step with its settings.
public sealed partial class VehicleWheel
{
    // Collected from the ground, the tyre's state and the vehicle, and used up by the next configuration.
    private float forwardMultiplier = 1f;
    private float sidewaysMultiplier = 1f;
    private float appliedSideOffset;

    public float CurrentSteerAngle { get; private set; }

    /// <summary>The angle that the model shows when counter-steer is for the eye only.</summary>
    public float CurrentFakeSteerAngle { get; private set; }

    public bool IsGrounded { get; private set; }

    public bool IsOffRoading { get; private set; }

    [field: Transient]
    public VehicleGroundMapper? GroundMapper { get; private set; }

    [field: Transient]
    public Collider? GroundCollider { get; private set; }

    /// <summary>The ground row under the wheel; -1 in the air and on unmapped ground.</summary>
    public int CurrentGroundIndex { get; private set; } = -1;

    public int ClampedCurrentGroundIndex => Math.Max(CurrentGroundIndex, 0);

    /// <summary>The contact as of the physics step; all zero in the air.</summary>
    [field: Transient]
    public WheelHit HitInfo { get; private set; }

    /// <summary>The contact as of the end of the frame.</summary>
    [field: Transient]
    public WheelHit LateHitInfo { get; private set; }

    /// <summary>The body's velocity at the contact, in the wheel's frame.</summary>
    public Vector3 LocalVelocity { get; private set; }

    public Vector3 LocalAngularVelocity { get; private set; }

    public Vector3 LateLocalVelocity { get; private set; }

    public Vector3 LateLocalAngularVelocity { get; private set; }

    public float RPM { get; private set; }

    /// <summary>Radians per second.</summary>
    public float AngularVelocity => RPM * MathF.Tau / 60f;

    /// <summary>The tread's speed in km/h; negative when it turns backwards.</summary>
    public float Speed { get; private set; }

    /// <summary>kg·m².</summary>
    public float Inertia => mass * 0.5f * CurrentRadius * CurrentRadius;

    public float ForwardFrictionStiffness => WheelCollider?.ForwardFriction.Stiffness ?? 0f;

    public float SidewaysFrictionStiffness => WheelCollider?.SidewaysFriction.Stiffness ?? 0f;

    /// <summary>How far the physics wheel is spaced outwards; 0 where the offset is for the eye only.</summary>
    private float PhysicalSideOffset => Settings.useSuspensionAdjustments && Settings.sideOffsetAffectHandling ? Suspension.SideOffset : 0f;

    /// <summary>Scales the forward grip for one step.</summary>
    public void MultiplyForwardFrictionStiffness(float stiffness) => forwardMultiplier *= MathF.Abs(stiffness);

    /// <summary>Scales the sideways grip for one step.</summary>
    public void MultiplySidewaysFrictionStiffness(float stiffness) => sidewaysMultiplier *= MathF.Abs(stiffness);

    private void Calculate()
    {
        mass = Utility.ClampInfinity(mass, 1f);
        if (Awaken)
        {
            TakeSteerAngle();
        }

        if (WheelCollider is not { } collider)
        {
            return;
        }

        IsGrounded = collider.TryGetHit(out WheelHit hit);
        HitInfo = hit;
        RPM = collider.Rpm;
        Speed = Utility.RPMToSpeed(RPM, CurrentRadius);
        RefreshGround(collider);

        Body body = VehicleInstance.Rigidbody;
        Quaternion toLocal = Transform.Rotation.Inverted;
        LocalVelocity = Utility.Divide(toLocal * body.GetPointVelocity(IsGrounded ? hit.Point : Transform.Position), Transform.WorldScale);
        LocalAngularVelocity = toLocal * body.AngularVelocity;
        Configure(collider);
        if (Awaken)
        {
            Handle(collider, in Settings.Grounds[ClampedCurrentGroundIndex]);
            CheckDamageZones();
        }
    }

    private void CalculateLate()
    {
        IsGrounded = WheelCollider!.TryGetHit(out WheelHit hit);
        LateHitInfo = hit;
        Body body = VehicleInstance.Rigidbody;
        Quaternion toLocal = Transform.Rotation.Inverted;
        LateLocalVelocity = toLocal * body.Velocity;
        LateLocalAngularVelocity = toLocal * body.AngularVelocity;
    }

    private void TakeSteerAngle()
    {
        CurrentSteerAngle = TrailerInstance is null ? steerAngle : 0f;
        CurrentFakeSteerAngle = Module.IsFrontWheel && Settings.counterSteerType == ToolkitSettings.CounterSteerType.VisualsOnly
            ? VehicleInstance.ApplyCounterSteerHelper(CurrentSteerAngle)
            : CurrentSteerAngle;
    }

    private void ClearMotion()
    {
        HitInfo = LateHitInfo = default;
        IsGrounded = false;
        CurrentRadius = RPM = Speed = 0f;
        LocalVelocity = LocalAngularVelocity = LateLocalVelocity = LateLocalAngularVelocity = Vector3.Zero;
    }

    private void ClearGround()
    {
        GroundCollider = null;
        GroundMapper = null;
        CurrentGroundIndex = -1;
        IsOffRoading = false;
    }

    private void RefreshGround(RayWheel collider)
    {
        if (!IsGrounded || HitInfo.Collider is not { } ground)
        {
            ClearGround();
            return;
        }

        GroundMapper = ground.Get<VehicleGroundMapper>() ?? MapGround(ground);
        if (ground == GroundCollider && GroundMapper?.Type != VehicleGroundMapper.GroundType.Terrain)
        {
            return;
        }

        GroundCollider = ground;
        CurrentGroundIndex = GroundMapper?.Type switch
        {
            VehicleGroundMapper.GroundType.Terrain => GroundMapper.TryGetTerrainRow(collider.Transform.Position, out int row) ? row : CurrentGroundIndex,
            VehicleGroundMapper.GroundType.Collider => GroundMapper.map[0],
            _ => -1,
        };
        IsOffRoading = Settings.Grounds[ClampedCurrentGroundIndex].isOffRoad;
    }

    /// <summary>Walkable ground that the level left unmapped becomes row 0.</summary>
    private VehicleGroundMapper? MapGround(Collider ground)
    {
        if (!Settings.walkableLayers.Contains(ground.SceneObject.Layer))
        {
            return null;
        }

        VehicleGroundMapper mapper = ground.SceneObject.Add<VehicleGroundMapper>();
        foreach (Collider? ignored in VehicleInstance.Chassis?.ignoredColliders ?? [])
        {
            if (ignored.IsAlive() && mapper.ColliderInstance is { } mapped)
            {
                PhysicsWorld.IgnoreCollision(ignored, mapped, true);
            }
        }

        return mapper;
    }

    private void Configure(RayWheel collider)
    {
        collider.ForwardFriction = forwardFrictionCurve.Scaled(forwardMultiplier);
        collider.SidewaysFriction = sidewaysFrictionCurve.Scaled(sidewaysMultiplier);
        collider.Radius = CurrentRadius;
        forwardMultiplier = sidewaysMultiplier = 1f;

        SuspensionModule suspension = Suspension;
        if ((collider.Mass, collider.SuspensionDistance, collider.Spring, collider.Damper, collider.TargetPosition, appliedSideOffset)
            != (mass, suspension.Travel, suspension.Stiffness, suspension.Damper, suspension.Target, PhysicalSideOffset))
        {
            MountSuspension(collider, suspension);
        }
    }

    /// <summary>Hangs the physics wheel from the top of its travel, so that at rest its hub is on this object.</summary>
    private void MountSuspension(RayWheel collider, SuspensionModule suspension)
    {
        appliedSideOffset = PhysicalSideOffset;
        Vector3 up = Transform.DirectionToLocal(VehicleInstance.Transform.Up);
        Vector3 outwards = Transform.DirectionToLocal(Outwards(-ToeAngle * side));
        collider.Transform.LocalPosition = up * ((1f - suspension.Target) * suspension.Length + Radius) - Vector3.Up * Radius + outwards * appliedSideOffset;
        collider.Mass = mass;
        collider.SuspensionDistance = suspension.Travel;
        collider.Spring = suspension.Stiffness;
        collider.Damper = suspension.Damper;
        collider.TargetPosition = suspension.Target;
    }

    /// <summary>The world direction away from the vehicle along an axle turned by an angle; zero for a middle wheel.</summary>
    private Vector3 Outwards(float angle) => Quaternion.AngleAxis(angle, VehicleInstance.Transform.Up) * VehicleInstance.Transform.Right * side;
}
