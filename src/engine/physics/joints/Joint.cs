using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Plover.Engine.Physics;

/// <summary>
/// Ties the body on its object to another body, or to the world. The rest pose is how the two transforms stand when the joint is
/// enabled, or when its connected body, anchor, axis or motions were last set. Over its break force or torque it raises
/// <c>OnJointBreak</c> on its object and destroys itself.
/// </summary>
public abstract class Joint : Component
{
    /// <summary>The solver's softness for a joint that should not be seen to give.</summary>
    private protected const float Rigid = 1e-6f;

    /// <summary>A joint that gives way at its break force is held just short of it, so it breaks within this share.</summary>
    private const float BreakingShare = 0.99f;
    private const float Unbreakable = 1e12f;

    [Transient]
    private readonly List<Constraint> constraints = [];

    [Transient]
    private Body? heldBody;

    [Transient]
    private Body? holdingBody;

    [Transient]
    private bool isBuilt;

    [Transient]
    private float breakingForce;

    /// <summary>None ties the body to the world.</summary>
    public Body? ConnectedBody { get; set => Configure(ref field, value); }

    /// <summary>In the space of the joint's own object.</summary>
    public Vector3 Anchor { get; set => Configure(ref field, value); }

    /// <summary>In the space of the connected body's object, or in the world.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>Whether <see cref="ConnectedAnchor"/> is put where <see cref="Anchor"/> is whenever the joint is configured.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get;
        set
        {
            field = value;
            FindConnectedAnchor();
        }
    } = true;

    /// <summary>In newtons.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>In N·m.</summary>
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the two bodies collide with each other.</summary>
    public bool EnableCollision { get; set; }

    /// <summary>The own body's rotation relative to the connected one's, at rest.</summary>
    [field: Transient]
    private protected Quaternion RestRotation { get; private set; }

    private protected Body HeldBody => heldBody!;

    private protected Body? HoldingBody => holdingBody;

    private protected Quaternion HoldingRotation => holdingBody?.Rotation ?? Quaternion.Identity;

    /// <summary>The N·s with which the joint pulled in the last step.</summary>
    private protected abstract float LinearImpulse { get; }

    /// <summary>The N·m·s with which it twisted.</summary>
    private protected abstract float AngularImpulse { get; }

    internal void Prepare(float seconds)
    {
        if (!isBuilt && !TryBuild())
        {
            return;
        }

        if (HeldBody.SearchedThisStep || holdingBody is { SearchedThisStep: true })
        {
            JVector holdingAnchor = holdingBody is null ? (JVector)ConnectedAnchor : FromCenterOfMass(holdingBody, ConnectedAnchor);
            Update(holdingAnchor, FromCenterOfMass(HeldBody, Anchor), seconds);
        }
    }

    internal bool IsOverloaded(float seconds)
    {
        if (!isBuilt || HeldBody.IsSleeping || HeldBody.IsKinematic)
        {
            return false;
        }

        breakingForce = LinearImpulse / seconds;
        return breakingForce > BreakForce * BreakingShare || AngularImpulse / seconds > BreakTorque * BreakingShare;
    }

    internal void Break()
    {
        if (!this.IsAlive())
        {
            return;
        }

        foreach (Component receiver in SceneObject.ComponentList.ToArray())
        {
            receiver.ReceiveJointBreak(breakingForce);
        }

        DestroyNow();
    }

    internal void WakeBodies()
    {
        heldBody?.WakeUp();
        holdingBody?.WakeUp();
    }

    /// <summary>Takes the joint out of the solver. It is built again at the next step, if both bodies are there.</summary>
    internal void Release()
    {
        WakeBodies();
        foreach (Constraint constraint in constraints)
        {
            Simulation.Current.Solver.Remove(constraint);
        }

        constraints.Clear();
        heldBody?.Joints.Remove(this);
        holdingBody?.Joints.Remove(this);
        heldBody = holdingBody = null;
        isBuilt = false;
    }

    protected override void OnEnable()
    {
        Simulation.Current.Joints.Add(this);
        TakeRestPose();
    }

    protected override void OnDisable()
    {
        Release();
        Simulation.Current.Joints.Remove(this);
    }

    private protected static AngularLimit Degrees(float low, float high) =>
        AngularLimit.FromDegree(Math.Clamp(low, -179f, 179f), Math.Clamp(high, -179f, 179f));

    /// <summary>The most that a constraint may give before it breaks, so that whatever breaks it is not stopped dead first.</summary>
    private protected static float Strength(float breakingPoint) => Math.Clamp(breakingPoint, 0f, Unbreakable);

    /// <summary>Creates the constraints. The bodies stand in the rest pose, the own one turned by <paramref name="rotation"/>.</summary>
    private protected abstract void Build(Quaternion rotation);

    /// <summary>Runs before each solve. The anchors are relative to the bodies' centres of mass, which scripts may move.</summary>
    private protected abstract void Update(JVector holdingAnchor, JVector heldAnchor, float seconds);

    private protected T Create<T>()
        where T : Constraint, new()
    {
        Jitter2.World solver = Simulation.Current.Solver;
        T constraint = solver.CreateConstraint<T>(holdingBody?.Native ?? solver.NullBody, HeldBody.Native!);
        constraints.Add(constraint);
        return constraint;
    }

    private protected void Configure<T>(ref T setting, T value)
    {
        setting = value;
        TakeRestPose();
    }

    /// <summary>Changes a setting that needs new constraints but keeps the rest pose.</summary>
    private protected void Rebuild<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Release();
        }
    }

    private static JVector FromCenterOfMass(Body body, Vector3 anchor) => (JVector)(anchor * body.Transform.WorldScale - body.CenterOfMass);

    private void TakeRestPose()
    {
        if (!ActiveAndEnabled)
        {
            return;
        }

        Release();
        Quaternion connected = ConnectedBody.OrNull()?.Transform.Rotation ?? Quaternion.Identity;
        RestRotation = Quaternion.Conjugate(connected) * Transform.Rotation;
        FindConnectedAnchor();
    }

    private void FindConnectedAnchor()
    {
        if (ActiveAndEnabled && AutoConfigureConnectedAnchor)
        {
            Vector3 anchor = Transform.PointToWorld(Anchor);
            ConnectedAnchor = ConnectedBody.OrNull()?.Transform.PointToLocal(anchor) ?? anchor;
        }
    }

    private bool TryBuild()
    {
        if (Get<Body>() is not { Native: { } native } body || ConnectedBody is { Native: null } || ConnectedBody == body)
        {
            return false;
        }

        (heldBody, holdingBody) = (body, ConnectedBody);
        heldBody.Joints.Add(this);
        holdingBody?.Joints.Add(this);
        holdingBody?.PlaceNative();
        Quaternion rest = Quaternion.Normalize(HoldingRotation * RestRotation);
        native.Data.Orientation = (JQuaternion)rest;
        Build(rest);
        heldBody.PlaceNative();
        WakeBodies();
        isBuilt = true;
        return true;
    }
}
