/*
 * Adds a servo that resists turning to what PinnedJoint builds, and caps its torque at the break
 * torque before each solve, so an overload shows as an impulse that Joint.IsOverloaded can compare
 * with its 99% share.
 */
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Plover.Engine.Physics;

/// <summary>Holds a body still against another until it breaks.</summary>
public sealed class FixedJoint : PinnedJoint
{
    [Transient]
    private AngularServo? clamp;

    private protected override float AngularImpulse => clamp!.Impulse.Length();

    private protected override void Build(Quaternion rotation)
    {
        base.Build(rotation);
        clamp = Create<AngularServo>();
        clamp.Initialize();
        clamp.Softness = Rigid;
    }

    private protected override void Update(JVector holdingAnchor, JVector heldAnchor, float seconds)
    {
        base.Update(holdingAnchor, heldAnchor, seconds);
        clamp!.Data.MaximumTorque = Strength(BreakTorque);
    }
}
