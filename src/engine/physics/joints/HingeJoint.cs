/*
 * Adds a HingeAngle constraint to what PinnedJoint builds, and applies spring and bounce itself,
 * as opposite impulses on the two bodies in Update, before each solve. Both work from Angle, which
 * is measured against the rest rotation. New limits force a rebuild, a new axis also retakes the
 * rest pose, and the spring is read afresh each time.
 */
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Plover.Engine.Physics;

/// <summary>Lets a body swing about one axis.</summary>
public sealed class HingeJoint : PinnedJoint
{
    [Transient]
    private HingeAngle? hinge;

    /// <summary>In the space of the joint's own object.</summary>
    public Vector3 Axis { get; set => Configure(ref field, value.Normalized == Vector3.Zero ? Vector3.UnitX : value.Normalized); } = Vector3.UnitX;

    /// <summary>None lets it turn all the way round.</summary>
    public HingeLimits? Limits { get; set => Rebuild(ref field, value); }

    public HingeSpring? Spring { get; set; }

    /// <summary>Degrees from the rest pose about the axis, -180 to 180.</summary>
    public float Angle
    {
        get
        {
            // The turn since rest holds half the angle, so it is doubled and then wrapped: a
            // quarter turn with its quaternion negated gives -135, doubled -270, wrapped 90.
            Quaternion connected = ConnectedBody.OrNull()?.Rotation ?? Quaternion.Identity;
            Quaternion turn = Quaternion.Conjugate(connected * RestRotation) * (Get<Body>()?.Rotation ?? Transform.Rotation);
            float sine = Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), Axis);
            return Scalar.DeltaAngle(0f, 2f * MathF.Atan2(sine, turn.W) * Scalar.RadToDeg);
        }
    }

    private protected override float AngularImpulse => hinge!.Impulse.Length();

    private protected override void Build(Quaternion rotation)
    {
        base.Build(rotation);
        hinge = Create<HingeAngle>();
        hinge.Initialize((JVector)(rotation * Axis), Limits is { } limits ? Degrees(limits.Min, limits.Max) : AngularLimit.Full);
        hinge.Softness = hinge.LimitSoftness = Rigid;
    }

    private protected override void Update(JVector holdingAnchor, JVector heldAnchor, float seconds)
    {
        // The inertia is taken about the hinge, not the centre of mass: 10 kg at 0.5 m from the
        // axis adds 2.5.
        base.Update(holdingAnchor, heldAnchor, seconds);
        Vector3 axis = HeldBody.Rotation * Axis;
        float speed = Vector3.Dot(HeldBody.AngularVelocity - (HoldingBody?.AngularVelocity ?? Vector3.Zero), axis);
        float armSquared = Vector3.ProjectOnPlane((Vector3)heldAnchor, Axis).LengthSquared();
        float inertia = Vector3.Dot(HeldBody.Inertia, Axis * Axis) + HeldBody.Mass * armSquared;
        Vector3 impulse = axis * (SpringImpulse(speed, inertia, seconds) + BounceImpulse(speed, inertia, seconds));
        HeldBody.TurnNow(impulse);
        HoldingBody?.TurnNow(-impulse);
    }

    /// <summary>Worked out for the end of the step, so that a strong spring on a light panel stays calm.</summary>
    private float SpringImpulse(float speed, float inertia, float seconds)
    {
        if (Spring is not { } spring)
        {
            return 0f;
        }

        // With strength 100, no damper, inertia 0.01 and 0.02 s, a speed of 1 at the target drops
        // by 0.8; without the divisor it would drop by 4 and reverse.
        float damping = spring.Damper + spring.Strength * seconds;
        float torque = spring.Strength * (spring.TargetAngle - Angle) * Scalar.DegToRad - damping * speed;
        return torque * seconds / (1f + damping * seconds / inertia);
    }

    private float BounceImpulse(float speed, float inertia, float seconds)
    {
        const float SlowestBounce = 0.5f;
        if (Limits is not { Bounciness: > 0f } limits || MathF.Abs(speed) < SlowestBounce)
        {
            return 0f;
        }

        // Looks one step ahead, to turn the body back before the limit stops it. At speed 2 and
        // bounciness 0.5 the change is -3, leaving -1.
        float next = Angle + speed * seconds * Scalar.RadToDeg;
        return (speed > 0f ? next > limits.Max : next < limits.Min) ? -speed * (1f + limits.Bounciness) * inertia : 0f;
    }
}
