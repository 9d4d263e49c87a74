namespace Plover.Engine.Physics;

// Keeps the collider's shape and pose in step with its settings, its transform and its body.
public abstract partial class Collider
{
    [Transient]
    private ConvexShape? shape;

    /// <summary>Made once, so that a collider switched off and on again adds no new handler to its transform.</summary>
    [Transient]
    private Action? whenMoved;

    [Transient]
    private bool shapeIsPlaced;

    [Transient]
    private bool geometryIsBuilt;

    [Transient]
    private Vector3 builtScale;

    [Transient]
    private bool awaitsRefresh;

    /// <summary>The collider's entry in the world; none while it is disabled.</summary>
    [field: Transient]
    internal ColliderProxy? Proxy { get; private set; }

    [field: Transient]
    internal Body? Owner { get; private set; }

    [field: Transient]
    internal ColliderGeometry Geometry { get => field ?? ColliderGeometry.None; private set; }

    /// <summary>Relative to <see cref="Owner"/>.</summary>
    [field: Transient]
    internal Pose LocalPose { get; private set; }

    [field: Transient]
    internal Pose WorldPose { get; private set; }

    [field: Transient]
    internal Aabb WorldBox { get; private set; }

    /// <summary>A convex collider as it stands in the world.</summary>
    internal ConvexShape Shape
    {
        get
        {
            shape ??= new ConvexShape();
            if (!shapeIsPlaced)
            {
                shape.Set(Geometry.Points, Geometry.Radius, WorldPose, Geometry.IsBox);
                shapeIsPlaced = true;
            }

            return shape;
        }
    }

    /// <summary>Has the collider looked at again before the next query or step.</summary>
    internal void Invalidate()
    {
        if (Proxy is not null && !awaitsRefresh)
        {
            awaitsRefresh = true;
            Simulation.Current.Colliders.QueueRefresh(this);
        }
    }

    /// <summary>Catches up with every change. A disabled collider hears of none, so it always looks.</summary>
    internal void CatchUp()
    {
        if (Proxy is not null && !awaitsRefresh)
        {
            return;
        }

        awaitsRefresh = false;
        Transform.WatchForMove();
        bool reshaped = RebuildGeometry();
        Body? owner = Body.Above(Transform, mustBeSimulated: Proxy is not null);
        Pose localPose = owner is null ? Pose.Identity : Pose.Within(owner.Transform, Transform);
        if (Proxy is not null && (reshaped || owner != Owner))
        {
            Owner?.Detach(this);
            owner?.Attach(this);
        }

        // A new shape, or a new body for the hits to name, changes what a query meets even where nothing moves.
        bool isOtherwise = reshaped || owner != Owner;
        Owner = owner;
        LocalPose = localPose;
        Aabb before = WorldBox;
        Place(owner is null ? Pose.Of(Transform) : owner.QueryPose.ToWorld(localPose));
        if (isOtherwise)
        {
            NoteChange(before);
            ForgetWalks();
        }

        if (owner is not { IsDynamic: true } && before != WorldBox)
        {
            WakeNeighbours(before);
            WakeNeighbours(WorldBox);
        }
    }

    internal void Place(in Pose pose)
    {
        Aabb changed = Aabb.Empty;
        if (Place(pose, ref changed))
        {
            Simulation.Current.Colliders.NoteChange(changed);
        }
    }

    /// <summary>
    /// Places the collider, and widens a box by where it was and where it is when that may change what a query meets: a body
    /// tells the queries of all its colliders' moves at once.
    /// </summary>
    internal bool Place(in Pose pose, ref Aabb changed)
    {
        Aabb before = WorldBox;
        bool moves = pose != WorldPose;
        WorldPose = pose;
        WorldBox = Geometry.Box.Placed(pose);
        shapeIsPlaced = false;
        Proxy?.Enclose(WorldBox);
        if (Proxy is null || !(moves || before != WorldBox))
        {
            return false;
        }

        changed = changed.Including(before == default ? WorldBox : before.Including(WorldBox));
        return true;
    }

    internal override void OnLayerChanged() => NoteChange(WorldBox);

    protected override void OnEnable()
    {
        Owner = null;
        WorldBox = default;
        Proxy = Simulation.Current.Colliders.CreateProxy(this);

        // Made now, not when the step first meets the collider.
        shape ??= new ConvexShape();
        Transform.Moved += whenMoved ??= OnMoved;
        Invalidate();
    }

    protected override void OnDisable()
    {
        NoteChange(WorldBox);
        Transform.Moved -= whenMoved;
        WakeNeighbours(WorldBox);
        Owner?.Detach(this);
        Owner?.WakeUp();
        Proxy?.Remove();
        Proxy = null;
        awaitsRefresh = false;
    }

    protected override void OnDestroy() => Simulation.Current.Filter.Forget(this);

    private protected static bool IsSameScale(Vector3 first, Vector3 second) => Vector3.DistanceSquared(first, second) < 1e-9f;

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Reshape();
        }
    }

    private protected void Reshape()
    {
        geometryIsBuilt = false;
        Invalidate();
    }

    private bool RebuildGeometry()
    {
        Vector3 scale = Transform.WorldScale;
        if (geometryIsBuilt && IsSameScale(scale, builtScale))
        {
            return false;
        }

        Geometry = BuildGeometry(scale);
        builtScale = scale;
        geometryIsBuilt = true;
        return true;
    }

    /// <summary>Tells the queries kept with their answers that this collider was within a box and now is where it is.</summary>
    private void NoteChange(in Aabb before)
    {
        if (Proxy is not null)
        {
            Simulation.Current.Colliders.NoteChange(before == default ? WorldBox : before.Including(WorldBox));
        }
    }

    /// <summary>Searches kept for later steps noted whether each collider was a trigger, and its body.</summary>
    private void ForgetWalks()
    {
        if (Proxy is not null)
        {
            Simulation.Current.Colliders.ForgetWalks();
        }
    }

    private void WakeNeighbours(in Aabb box)
    {
        if (Proxy is not null && box != default)
        {
            Simulation.Current.WakeBodiesIn(box);
        }
    }

    private void OnMoved()
    {
        // A moving body places its own colliders; a kinematic one may be riding on another.
        if (!Body.IsWritingTransform || Owner is not { IsDynamic: true })
        {
            Invalidate();
        }
    }
}
