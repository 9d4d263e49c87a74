using Jitter2.Dynamics;

namespace Plover.Engine.Physics;

// The other parts of Body: Body.Bounds.cs, Body.Forces.cs, Body.Mass.cs, Body.Pose.cs.

/// <summary>
/// A rigid body, made of the colliders on and below its object. However fast it moves it passes through nothing, and it leaves
/// an overlap gently. A body at rest sleeps until something disturbs it, unless it has wheels.
/// </summary>
[ExecutionOrder(PhysicsWorld.ExecutionOrder)]
public sealed partial class Body : Component
{
    private const float SleepingSpeed = 0.05f;

    // Lent to one body's parts at a time; a pool, as a wheel that looks for its body could in time switch another body.
    private static readonly ItemPool<List<Collider>> CollidersBelow = new(() => [], onReturn: list => list.Clear());
    private static readonly ItemPool<List<RayWheel>> WheelsBelow = new(() => [], onReturn: list => list.Clear());
    private static readonly TimeSpan TimeToSleep = TimeSpan.FromSeconds(0.4);

    [Transient]
    private Vector3 velocity;

    [Transient]
    private Vector3 angularVelocity;

    [Transient]
    private bool wakeRequested;

    /// <summary>Of the centre of mass, in m/s. A kinematic body has none.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(ref velocity, value);
    }

    /// <summary>About the world's axes, in rad/s.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(ref angularVelocity, value);
    }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>In rad/s.</summary>
    public float MaxAngularVelocity { get; set; } = 10f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Whether the transform glides between steps, or shows each step as it comes.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>A kinematic body stays where its transform is put, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            Show(1f);
            field = value;
            velocity = angularVelocity = Vector3.Zero;
            previousPose = Pose;
            ClearForces();
            ApplyMotionType();
        }
    }

    /// <summary>Keeps forces and contacts from turning the body.</summary>
    public bool FreezeRotation { get; set => ChangeMass(ref field, value); }

    public bool IsSleeping => !wakeRequested && Native is not { IsActive: true };

    /// <summary>The solver's body, which sits at the centre of mass; none while this one is disabled.</summary>
    [field: Transient]
    internal RigidBody? Native { get; private set; }

    [field: Transient]
    internal List<Collider> Colliders { get; } = [];

    /// <summary>The joints that hold this body or that it holds.</summary>
    [field: Transient]
    internal List<Joint> Joints { get; } = [];

    [field: Transient]
    internal WheelSet? Wheels { get; set; }

    /// <summary>The wheels' set from before its last wheel left, taken up again when a car that was put away is brought back.</summary>
    [Transient]
    private WheelSet? idleWheels;

    /// <summary>Made once, so that a body switched off and on again adds no new handler to its transform.</summary>
    [Transient]
    private Action? whenMoved;

    /// <summary>
    /// The colliders around a car as its contacts were last looked for, among which its wheels find the ground. It is kept by the
    /// body, as are the triangles, because the body outlives its wheels' set when a car is put away and brought back.
    /// </summary>
    [field: Transient]
    internal ColliderWalk Around => field ??= new ColliderWalk();

    /// <summary>The level's triangles around a car, shared by its contacts and its ground.</summary>
    [field: Transient]
    internal NearbyTriangles Triangles => field ??= new NearbyTriangles(this);

    internal bool IsDynamic => Native is not null && !IsKinematic;

    /// <summary>The velocity of the body at a point in the world.</summary>
    public Vector3 GetPointVelocity(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCenterOfMass);

    public void WakeUp()
    {
        wakeRequested = true;
        if (IsDynamic)
        {
            Native!.SetActivationState(true);
        }
    }

    /// <summary>The nearest body on or above a transform.</summary>
    internal static Body? Above(Transform transform, bool mustBeSimulated)
    {
        for (Transform? link = transform; link is not null; link = link.Parent)
        {
            if (link.Get<Body>() is { } body && (body.Native is not null || !mustBeSimulated))
            {
                return body;
            }
        }

        return null;
    }

    internal static bool AreJoinedWithoutContact(Body? first, Body? second)
    {
        if (first is null || second is null)
        {
            return false;
        }

        foreach (Joint joint in first.Joints)
        {
            if (!joint.EnableCollision && second.Joints.Contains(joint))
            {
                return true;
            }
        }

        return false;
    }

    internal void Attach(Collider collider)
    {
        Colliders.Add(collider);
        massIsCurrent = false;
        WakeUp();
    }

    internal void Detach(Collider collider)
    {
        Colliders.Remove(collider);
        massIsCurrent = false;
    }

    protected override void OnEnable()
    {
        Native = Simulation.Current.Solver.CreateRigidBody();
        Native.AffectedByGravity = false;
        Native.Damping = (0f, 0f);
        Native.DeactivationTime = TimeToSleep;
        Native.DeactivationThreshold = (SleepingSpeed, SleepingSpeed);
        Simulation.Current.Bodies.Add(this);
        Transform.Moved += whenMoved ??= OnMoved;
        shownPose = Pose.Of(Transform);
        Teleport(shownPose);
        ApplyMotionType();
        ReassignParts();
    }

    protected override void OnDisable()
    {
        if (Native is null)
        {
            return;
        }

        Transform.Moved -= whenMoved;
        while (Joints.Count > 0)
        {
            Joints[^1].Release();
        }

        Simulation.Current.Bodies.Remove(this);
        Simulation.Current.Solver.Remove(Native);
        Native = null;
        SearchedThisStep = false;
        velocity = angularVelocity = Travel = Vector3.Zero;
        ClearForces();
        ReassignParts();
    }

    /// <summary>The set that this body's wheels join: the one it has, the one it kept, or a new one.</summary>
    internal WheelSet TakeWheels()
    {
        if (Wheels is null)
        {
            Wheels = idleWheels?.Renewed() ?? new WheelSet(this);
            idleWheels = null;
        }

        return Wheels;
    }

    /// <summary>When the last wheel has left.</summary>
    internal void PutWheelsAway()
    {
        idleWheels = Wheels;
        Wheels = null;
    }

    /// <summary>Has the colliders and wheels below look again for the body they belong to.</summary>
    private void ReassignParts()
    {
        List<Collider> colliders = CollidersBelow.Take();
        CollectInChildren(colliders);
        foreach (Collider collider in colliders)
        {
            collider.Invalidate();
        }

        CollidersBelow.Return(colliders);
        List<RayWheel> wheels = WheelsBelow.Take();
        CollectInChildren(wheels);
        foreach (RayWheel wheel in wheels)
        {
            wheel.FindBody();
        }

        WheelsBelow.Return(wheels);
    }

    private void ApplyMotionType()
    {
        if (Native is not null)
        {
            Native.MotionType = IsKinematic ? MotionType.Static : MotionType.Dynamic;
            massIsCurrent = false;
            WakeUp();
        }
    }

    private void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (motion != value && !IsKinematic && Accepts(value))
        {
            motion = value;
            WakeUp();
        }
    }
}
