/*
 * Holds two anchors together with one servo constraint. Build creates it, and must run before
 * Update or the impulse is read, since the pin is null until then.
 */
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Plover.Engine.Physics;

/// <summary>A joint whose two anchors stay together.</summary>
public abstract class PinnedJoint : Joint
{
    [Transient]
    private LinearServo? pin;

    private protected override float LinearImpulse => pin!.Impulse.Length();

    private protected override void Build(Quaternion rotation)
    {
        pin = Create<LinearServo>();
        pin.Initialize(JVector.Zero);
        pin.Softness = Rigid;
    }

    private protected override void Update(JVector holdingAnchor, JVector heldAnchor, float seconds)
    {
        pin!.Data.LocalAnchor1 = holdingAnchor;
        pin.Data.LocalAnchor2 = heldAnchor;
        // Written on every update, so a changed BreakForce reaches a pin already built.
        pin.Data.MaximumForce = Strength(BreakForce);
    }
}
