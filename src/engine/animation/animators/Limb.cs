namespace Plover.Engine.Animation;

/// <summary>An arm or a leg: three nested joints, and the goal that its end reaches for.</summary>
public sealed class Limb
{
    private const float Tiny = 1e-4f;

    private (Quaternion Upper, Quaternion Lower, Quaternion End)? rest;

    /// <summary>The shoulder or hip.</summary>
    public Transform? Upper { get; init; }

    /// <summary>The elbow or knee.</summary>
    public Transform? Lower { get; init; }

    /// <summary>The hand or foot.</summary>
    public Transform? End { get; init; }

    /// <summary>The way that the elbow or knee points, in the space of the animator's object.</summary>
    public Vector3 Bend { get; init; } = Vector3.Down;

    /// <summary>The goal's place in the world.</summary>
    public Vector3 Position { get; set; }

    /// <summary>The goal's rotation in the world.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>0 to 1.</summary>
    public float PositionWeight { get; set; }

    /// <summary>0 to 1.</summary>
    public float RotationWeight { get; set; }

    /// <summary>Takes a transform's pose as the goal, with both weights at 1.</summary>
    public void ReachFor(Transform goal)
    {
        (Position, Rotation) = (goal.Position, goal.Rotation);
        PositionWeight = RotationWeight = 1f;
    }

    internal void Relax()
    {
        PositionWeight = RotationWeight = 0f;
        if (Upper.OrNull() is { } upper && Lower.OrNull() is { } lower && End.OrNull() is { } end)
        {
            rest ??= (upper.LocalRotation, lower.LocalRotation, end.LocalRotation);
            (upper.LocalRotation, lower.LocalRotation, end.LocalRotation) = rest.Value;
        }
    }

    internal void Solve(Transform root)
    {
        if (Upper.OrNull() is not { } upper || Lower.OrNull() is not { } lower || End.OrNull() is not { } end)
        {
            return;
        }

        if (PositionWeight > 0f && Position.AllFinite)
        {
            var goal = Vector3.LerpClamped(end.Position, Position, PositionWeight);
            var elbow = PlaceElbow(upper.Position, lower.Position, end.Position, goal, root.DirectionToWorld(Bend));
            Aim(upper, lower, elbow);
            Aim(lower, end, goal);
        }

        if (RotationWeight > 0f)
        {
            end.Rotation = Quaternion.SlerpClamped(end.Rotation, Rotation, RotationWeight);
        }
    }

    // The law of cosines. A goal out of reach leaves the limb straight and pointing at it.
    private static Vector3 PlaceElbow(Vector3 shoulder, Vector3 elbow, Vector3 hand, Vector3 goal, Vector3 bend)
    {
        float upperLength = Vector3.Distance(shoulder, elbow);
        float lowerLength = Vector3.Distance(elbow, hand);
        float reach = MathF.Max(Vector3.Distance(shoulder, goal), Tiny);
        var direction = (goal - shoulder) / reach;
        float along = ((upperLength * upperLength) - (lowerLength * lowerLength) + (reach * reach)) / (2f * reach);
        along = Scalar.Clamp(along, -upperLength, upperLength);
        var outward = Vector3.ProjectOnPlane(bend, direction).Normalized;
        if (outward == Vector3.Zero)
        {
            outward = Quaternion.LookRotation(direction) * Vector3.Down;
        }

        return shoulder + (direction * along) + (outward * MathF.Sqrt((upperLength * upperLength) - (along * along)));
    }

    private static void Aim(Transform joint, Transform child, Vector3 target) =>
        joint.Rotation = Quaternion.FromTo(child.Position - joint.Position, target - joint.Position) * joint.Rotation;
}
