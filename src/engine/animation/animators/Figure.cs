namespace Plover.Engine.Animation;

/// <summary>The head and limbs of a person made of jointed transforms. Any of them may be left out.</summary>
public sealed class Figure
{
    private const float WidestHeadTurn = 75f;

    private Quaternion? headAtRest;

    /// <summary>The head's joint, which faces along its own z axis.</summary>
    public Transform? Head { get; set; }

    public Limb LeftHand { get; set; } = new();

    public Limb RightHand { get; set; } = new();

    public Limb LeftFoot { get; set; } = new();

    public Limb RightFoot { get; set; } = new();

    /// <summary>The place in the world that the head turns to.</summary>
    public Vector3 LookAtPosition { get; set; }

    /// <summary>0 to 1.</summary>
    public float LookAtWeight { get; set; }

    /// <summary>Takes every joint back to its rest, and every weight to 0.</summary>
    internal void Relax()
    {
        LookAtWeight = 0f;
        if (Head.OrNull() is { } head)
        {
            head.LocalRotation = headAtRest ??= head.LocalRotation;
        }

        LeftHand.Relax();
        RightHand.Relax();
        LeftFoot.Relax();
        RightFoot.Relax();
    }

    internal void Solve(Transform root)
    {
        if (LookAtWeight > 0f && Head.OrNull() is { } head && LookAtPosition != head.Position)
        {
            var facing = Quaternion.LookRotation(LookAtPosition - head.Position, root.Up);
            var reachable = Quaternion.RotateTowards(head.Rotation, facing, WidestHeadTurn);
            head.Rotation = Quaternion.SlerpClamped(head.Rotation, reachable, LookAtWeight);
        }

        LeftHand.Solve(root);
        RightHand.Solve(root);
        LeftFoot.Solve(root);
        RightFoot.Solve(root);
    }
}
