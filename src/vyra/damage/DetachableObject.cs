/*
 * Lets a body panel leave its vehicle in two stages. The damage controller calls SetDamageForce
 * for each check point a hit reaches, and enough force or lost health leads to SetAsLoose, which
 * gives the panel its own body and, if Joints has entries, a hinge. OnFrame then kills the
 * dependent parts and measures how far the hinge is dragged; too much drag, or a broken joint,
 * ends in Detach. OnStart has to run before loosening, because it records the parent body and the
 * colliders.
 */
namespace Vyra;

/// <summary>A body panel that a hard enough hit leaves hanging on a hinge, and that finally falls off.</summary>
public sealed class DetachableObject : Component
{
    /// <summary>How far, in metres, the hinge may be dragged from its place before the panel tears off.</summary>
    private const float TearDistance = 0.5f;

    public float Mass = 0.1f;
    public float Drag;
    public float AngularDrag = 0.05f;

    /// <summary>The force that loosens the panel, or its health with <see cref="UseLoseHealth"/>.</summary>
    public float LooseForce = 1f;

    /// <summary>The hinge's break force, in newtons.</summary>
    public float BreakForce = 25f;

    public PartJoint[] Joints = [];

    /// <summary>Points of the panel, in its own frame, that hits are measured to.</summary>
    public Vector3[] DamageCheckPoints = [Vector3.Zero];
    public bool UseLoseHealth;
    public bool SetNewLayerAfterDetach;
    public int LayerAfterDetach;

    /// <summary>Parts that die when the panel comes loose, such as its lamps.</summary>
    public DamageableObject[] DestroyableChilds = [];

    [Transient] private Collider[] Colliders = [];
    [Transient] private Body? ParentBody;
    /// <summary>
    /// The hinge anchor in the parent body's frame, taken when the panel comes loose; OnFrame
    /// measures the drag from it.
    /// </summary>
    [Transient] private Vector3 OnStartJointPos;
    [Transient] private Vector3 InitialPos;
    [Transient] private HingeJoint? Hinge;

    [field: Transient]
    public VehicleDamageController? VehicleDamageController { get; private set; }

    [field: Transient]
    public VehicleController? Vehicle { get; private set; }

    [field: Transient]
    public Body? RB { get; private set; }

    public float LooseHealth { get; private set; }

    public bool ChildsIsDestroyed { get; private set; }

    public bool IsLoose { get; private set; }

    public bool IsDetached { get; private set; }

    public void SetDamageForce(float force)
    {
        // A LooseForce of 0 or less makes the panel immune to hits, though SetAsLoose can still be
        // called directly.
        if (IsLoose || LooseForce <= 0f)
        {
            return;
        }

        if (UseLoseHealth)
        {
            // Losses add up over check points and hits: from a LooseForce of 1, two forces of 0.6
            // leave 0.4, then -0.2, and the panel comes loose. Without UseLoseHealth neither
            // would, as each is below 1.
            LooseHealth -= force;
            if (LooseHealth <= 0f)
            {
                SetAsLoose();
            }
        }
        else if (force >= LooseForce)
        {
            SetAsLoose();
        }
    }

    /// <summary>Gives the panel its own body and hangs it on one of its hinges, picked at random.</summary>
    public void SetAsLoose()
    {
        if (IsLoose)
        {
            return;
        }

        IsLoose = true;
        Vector3 position = Transform.Position;
        RB = SceneObject.Add(new Body
        {
            Mass = Mass,
            LinearDamping = Drag,
            AngularDamping = AngularDrag,
            Interpolate = ParentBody?.Interpolate ?? true,
        });
        if (ParentBody is not null)
        {
            // The new body starts with the speed the vehicle has at this very point, spin
            // included, so the panel doesn't lurch as it comes loose.
            RB.Velocity = ParentBody.GetPointVelocity(position);
            RB.AngularVelocity = ParentBody.AngularVelocity;
            // The panel's mass moves from the vehicle to its own body, which keeps the total
            // unchanged.
            ParentBody.Mass -= Mass;
        }

        foreach (Collider collider in Colliders)
        {
            collider.Enabled = true;
        }

        if (Joints.Length > 0)
        {
            Hang(Joints[Rng.Range(0, Joints.Length)]);
        }

        Transform.SetParent(Transform.Parent?.Parent);
        if (Hinge is not null && ParentBody is not null)
        {
            // Stored in the parent body's frame, so that the vehicle's own motion doesn't count as
            // drag.
            OnStartJointPos = ParentBody.Transform.PointToLocal(Transform.PointToWorld(Hinge.Anchor));
        }
    }

    protected override void OnStart()
    {
        Colliders = GetAllInChildren<Collider>(includeInactive: true);
        ParentBody = Transform.Parent?.GetInParents<Body>();
        VehicleDamageController = GetInParents<VehicleDamageController>();
        Vehicle = GetInParents<VehicleController>();
        InitialPos = Transform.LocalPosition;
        LooseHealth = LooseForce;
    }

    protected override void OnFrame()
    {
        if (!IsLoose)
        {
            return;
        }

        if (!ChildsIsDestroyed)
        {
            // Makes the kills happen once, in the first frame after loosening.
            ChildsIsDestroyed = true;
            foreach (DamageableObject part in DestroyableChilds)
            {
                part.Kill();
            }
        }

        if (Hinge.IsAlive() && ParentBody.IsAlive()
            && Vector3.Distance(Transform.PointToWorld(Hinge.Anchor), ParentBody.Transform.PointToWorld(OnStartJointPos)) > TearDistance)
        {
            Hinge.Destroy();
            Detach();
        }
    }

    protected override void OnJointBreak(float force) => Detach();

    protected override void OnContactBegin(Contact contact)
    {
        if (IsLoose && VehicleDamageController.IsAlive())
        {
            // A loose panel has a body of its own, so its contacts are passed on for the vehicle
            // to go on taking damage from them.
            VehicleDamageController.HandleCollision(contact, entering: true);
        }
    }

    private void Hang(PartJoint joint)
    {
        Hinge = SceneObject.Add(new HingeJoint
        {
            ConnectedBody = ParentBody,
            Anchor = joint.hingeAnchor,
            Axis = joint.hingeAxis,
            Limits = joint.useLimits ? new HingeLimits(joint.minLimit, joint.maxLimit, joint.bounciness) : null,
            Spring = joint.useSpring ? new HingeSpring(joint.springTargetPosition, joint.springForce, joint.springDamper) : null,
            BreakForce = BreakForce,
            BreakTorque = float.PositiveInfinity,
        });
    }

    private void Detach()
    {
        // IsLoose stays true from here on, so later hits return early from SetDamageForce.
        Enabled = false;
        IsDetached = true;
        if (SetNewLayerAfterDetach)
        {
            SceneObject.Layer = LayerAfterDetach;
        }
    }
}
