using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Plover.Engine.Physics;

// The body has the true pose, and its transform shows it or a pose between the last two steps. A transform that no longer holds
// what was shown has been written by a script, and the body goes there at the next step.
public sealed partial class Body
{
    [Transient]
    private Pose pose;

    [Transient]
    private Pose previousPose;

    [Transient]
    private Pose shownPose;

    /// <summary>What the transform was last asked to show; <see cref="shownPose"/> is what it made of that.</summary>
    [Transient]
    private Pose requestedPose;

    [Transient]
    private bool transformWasTouched;

    [Transient]
    private bool wasCarried;

    [Transient]
    private Vector3 solverCenter;

    /// <summary>How fast a script has been moving a kinematic body, from its last move in a step.</summary>
    [Transient]
    private Vector3 scriptedVelocity;

    [Transient]
    private bool wasMovedThisStep;

    /// <summary>The body that is moving its own transform, if any.</summary>
    private static Body? writer;

    /// <summary>The true position. Setting it moves the body and its transform at once.</summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set => MoveTo(QueryPose with { Position = value });
    }

    /// <summary>The true rotation. Setting it turns the body and its transform at once.</summary>
    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => MoveTo(QueryPose with { Rotation = Quaternion.Normalize(value) });
    }

    /// <summary>True while a body moves its own transform, as opposed to a script.</summary>
    internal static bool IsWritingTransform => writer is not null;

    /// <summary>The body that is moving its own transform, which places its colliders itself.</summary>
    internal static Body? Writer => writer;

    internal Pose Pose => Native is null ? Pose.Of(Transform) : pose;

    /// <summary>The true pose, but for whatever part of it a script has written to the transform.</summary>
    internal Pose QueryPose
    {
        get
        {
            if (Native is null || !transformWasTouched)
            {
                return Pose;
            }

            const float Unchanged = 1e-12f;
            Pose written = Pose.Of(Transform);
            bool moved = Vector3.DistanceSquared(written.Position, shownPose.Position) > Unchanged;
            bool turned = (written.Rotation - shownPose.Rotation).LengthSquared() > Unchanged;
            return new Pose(moved ? written.Position : pose.Position, turned ? written.Rotation : pose.Rotation);
        }
    }

    /// <summary>Whether the body is awake in this step, and so looks for contacts.</summary>
    [field: Transient]
    internal bool SearchedThisStep { get; private set; }

    /// <summary>
    /// The velocity that the body's colliders are filed in the tree with room for: a kinematic body that a script moves step after
    /// step is filed ahead of its moves, as a moving body is, rather than filed anew at every move.
    /// </summary>
    internal Vector3 FilingVelocity => IsKinematic ? scriptedVelocity : velocity;

    /// <summary>How far the body would move in this step if nothing were in its way.</summary>
    [field: Transient]
    internal Vector3 Travel { get; private set; }

    /// <summary>Moves and turns the body and its transform at once. A kinematic body moved so in every step is carried along smoothly.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation) => MoveTo(new Pose(position, Quaternion.Normalize(rotation)));

    internal void BeginStep()
    {
        scriptedVelocity = wasMovedThisStep ? scriptedVelocity : Vector3.Zero;
        wasMovedThisStep = false;
        AdoptTransform();
        RefreshMass();
        if (Wheels is not null && !IsKinematic)
        {
            WakeUp();
        }

        SearchedThisStep = wakeRequested || (!IsKinematic && Native!.IsActive);
        wakeRequested = false;
        previousPose = pose;
        Wheels?.BeginStep();
    }

    internal void HandToSolver(float seconds)
    {
        Travel = velocity * seconds;
        if (!SearchedThisStep)
        {
            return;
        }

        PlaceNative();
        ref RigidBodyData data = ref Native!.Data;
        data.Velocity = (JVector)velocity;
        data.AngularVelocity = (JVector)angularVelocity;
        foreach (Collider collider in Colliders)
        {
            collider.Proxy!.Enclose(collider.WorldBox.Swept(Travel));
        }
    }

    internal void TakeFromSolver()
    {
        if (IsKinematic)
        {
            return;
        }

        ref RigidBodyData data = ref Native!.Data;
        var solved = new Pose((Vector3)data.Position, (Quaternion)data.Orientation);
        if (!Native.IsActive || !(solved.Position + (Vector3)data.Velocity + (Vector3)data.AngularVelocity).AllFinite)
        {
            data.Velocity = data.AngularVelocity = JVector.Zero;
            velocity = angularVelocity = Vector3.Zero;
            return;
        }

        velocity = (Vector3)data.Velocity;
        angularVelocity = (Vector3)data.AngularVelocity;

        // Going to the centre of mass and back rounds, which must not make a parked body creep.
        if (velocity != Vector3.Zero || angularVelocity != Vector3.Zero || solved.Position != solverCenter)
        {
            pose = solved with { Position = solved.ToWorld(-CenterOfMass) };
            PlaceColliders();
        }
    }

    /// <summary>Puts the transform between the last two steps: at 1, on the true pose.</summary>
    internal void Show(float blend)
    {
        if (!IsDynamic || (transformWasTouched && QueryPose != pose))
        {
            return;
        }

        bool glides = Interpolate && blend < 1f && previousPose != pose;
        Pose wanted = glides
            ? new Pose(Vector3.Lerp(previousPose.Position, pose.Position, blend), Quaternion.Lerp(previousPose.Rotation, pose.Rotation, blend))
            : pose;
        if (wanted != requestedPose || wasCarried)
        {
            WriteTransform(wanted);
        }
    }

    internal void PlaceNative()
    {
        solverCenter = WorldCenterOfMass;
        Native!.Data.Position = (JVector)solverCenter;
        Native.Data.Orientation = (JQuaternion)pose.Rotation;
    }

    private void MoveTo(in Pose target)
    {
        if (!Accepts(target.Position * target.Rotation.Length()) || target == QueryPose)
        {
            return;
        }

        if (Native is not null)
        {
            NoteScriptedMove(target.Position);
        }

        WriteTransform(target);
        if (Native is not null)
        {
            Teleport(target);
        }
    }

    /// <summary>Takes how fast a script moves a kinematic body from a move within a step; a longer one is a jump.</summary>
    private void NoteScriptedMove(Vector3 to)
    {
        const float LongestMove = 5f;
        Vector3 move = to - pose.Position;
        if (IsKinematic && move.LengthSquared() < LongestMove * LongestMove)
        {
            (scriptedVelocity, wasMovedThisStep) = (move / Time.PhysicsStep, true);
        }
    }

    private void AdoptTransform()
    {
        if (!transformWasTouched)
        {
            return;
        }

        Pose written = QueryPose;
        if (written != pose)
        {
            NoteScriptedMove(written.Position);
            Teleport(Accepts(written.Position * written.Rotation.Length()) ? written : pose);
            WriteTransform(pose);
        }

        transformWasTouched = false;
    }

    private void Teleport(Pose target)
    {
        pose = previousPose = requestedPose = target;
        PlaceColliders(wakesNeighbours: IsKinematic);
        Wheels?.ForgetGround();
        WakeUp();
        foreach (Joint joint in Joints)
        {
            joint.WakeBodies();
        }
    }

    /// <summary>A kinematic body wakes what it is moved away from or into, as an object without a body does.</summary>
    private void PlaceColliders(bool wakesNeighbours = false)
    {
        Aabb changed = Aabb.Empty;
        bool anyChanged = false;
        foreach (Collider collider in Colliders)
        {
            Aabb before = collider.WorldBox;
            anyChanged |= collider.Place(pose.ToWorld(collider.LocalPose), ref changed);
            if (wakesNeighbours && before != collider.WorldBox)
            {
                Simulation.Current.WakeBodiesIn(before.Including(collider.WorldBox));
            }
        }

        if (anyChanged)
        {
            Simulation.Current.Colliders.NoteChange(changed);
        }
    }

    private void WriteTransform(in Pose shown)
    {
        writer = this;
        Transform.SetPose(shown.Position, shown.Rotation);
        writer = null;
        requestedPose = shown;
        shownPose = Pose.Of(Transform);
        transformWasTouched = false;
        wasCarried = false;
        foreach (Collider collider in Colliders)
        {
            collider.Transform.WatchForMove();
        }
    }

    private void OnMoved()
    {
        // A body below another is dragged along by its parent's transform. A kinematic one is meant to be; any other is put back.
        if (IsWritingTransform && !IsKinematic)
        {
            wasCarried = true;
        }
        else
        {
            transformWasTouched = true;
        }
    }
}
