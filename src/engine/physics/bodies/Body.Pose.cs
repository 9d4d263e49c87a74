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
    internal static bool IsWritingTransform { get; private set; }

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

    /// <summary>How far the body would move in this step if nothing were in its way.</summary>
    [field: Transient]
    internal Vector3 Travel { get; private set; }

    internal void BeginStep()
    {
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

        WriteTransform(target);
        if (Native is not null)
        {
            Teleport(target);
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
            Teleport(Accepts(written.Position * written.Rotation.Length()) ? written : pose);
            WriteTransform(pose);
        }

        transformWasTouched = false;
    }

    private void Teleport(Pose target)
    {
        pose = previousPose = requestedPose = target;
        PlaceColliders();
        Wheels?.ForgetGround();
        WakeUp();
        foreach (Joint joint in Joints)
        {
            joint.WakeBodies();
        }
    }

    private void PlaceColliders()
    {
        Aabb changed = Aabb.Empty;
        bool anyChanged = false;
        foreach (Collider collider in Colliders)
        {
            anyChanged |= collider.Place(pose.ToWorld(collider.LocalPose), ref changed);
        }

        if (anyChanged)
        {
            Simulation.Current.Colliders.NoteChange(changed);
        }
    }

    private void WriteTransform(in Pose shown)
    {
        IsWritingTransform = true;
        Transform.SetPose(shown.Position, shown.Rotation);
        IsWritingTransform = false;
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
