/// <summary>Shuttles a body between two points.</summary>
public sealed class MoveRB : Component
{
    /// <summary>
    /// MoveTowards ends on the target instead of overshooting it, so the tolerance can be this
    /// small.
    /// </summary>
    private const float Reached = 1e-5f;

    /// <summary>In the parent's frame when there is a parent.</summary>
    public Vector3 StartPosition;
    public Vector3 EndPosition;

    /// <summary>m/s.</summary>
    public float Speed = 10f;
    public bool UseRBMovePosition;

    /// <summary>
    /// World-space copies taken once in OnStart, so a parent that moves later does not shift the
    /// route.
    /// </summary>
    [Transient] private Vector3 GlobalStartPosition;
    [Transient] private Vector3 GlobalEndPosition;
    [Transient] private Vector3 TargetPosition;
    [Transient] private Body? RB;

    protected override void OnStart()
    {
        RB = Get<Body>();
        Transform? parent = Transform.Parent;
        GlobalStartPosition = parent?.PointToWorld(StartPosition) ?? StartPosition;
        GlobalEndPosition = parent?.PointToWorld(EndPosition) ?? EndPosition;
        // Jumps to the start even when UseRBMovePosition is set, then heads for the end.
        MoveTo(GlobalStartPosition, glide: false);
        TargetPosition = GlobalEndPosition;
    }

    protected override void OnPhysicsStep()
    {
        Vector3 position = RB?.Position ?? Transform.Position;
        if (Vector3.Distance(position, TargetPosition) < Reached)
        {
            // The target is a copy of one of the two end points, so comparing it with the start
            // tells which end was reached.
            TargetPosition = TargetPosition == GlobalStartPosition ? GlobalEndPosition : GlobalStartPosition;
        }

        MoveTo(Vector3.MoveTowards(position, TargetPosition, Speed * Time.PhysicsStep), UseRBMovePosition);
    }

    /// <summary>A glide carries what stands on the body along, as a jump does not.</summary>
    private void MoveTo(Vector3 position, bool glide)
    {
        if (RB is null)
        {
            Transform.Position = position;
        }
        else if (glide)
        {
            // The velocity that covers the gap in one physics step: with Speed 10 and a 0.02 s
            // step the gap is 0.2 m, giving 10 m/s.
            RB.Velocity = (position - RB.Position) / Time.PhysicsStep;
        }
        else
        {
            RB.Position = position;
        }
    }
}
