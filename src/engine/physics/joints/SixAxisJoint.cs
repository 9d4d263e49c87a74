/*
 * Builds a joint from one constraint per axis that is not free, sliding and turning alike. Build
 * finds three perpendicular axes and fills both lists; Update then writes the anchors, limits and
 * softness of the slides. The turns get their limits in Build alone, so a new angular limit needs
 * another Build, while a new linear limit or spring is picked up by the next Update.
 */
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Plover.Engine.Physics;

/// <summary>
/// A joint with three slides and three turns, each free, limited or locked. Its x is <see cref="Axis"/>, its y is as near to
/// <see cref="SecondaryAxis"/> as it can be, and its z is across both.
/// </summary>
public sealed class SixAxisJoint : Joint
{
    /// <summary>
    /// The motion is kept beside each slide because Update must tell a limited one from a locked
    /// one.
    /// </summary>
    [Transient]
    private readonly List<(PointOnPlane Constraint, JointMotion Motion)> slides = [];

    [Transient]
    private readonly List<TwistAngle> turns = [];

    /// <summary>In the space of the joint's own object.</summary>
    public Vector3 Axis { get; set => Configure(ref field, value); } = Vector3.UnitX;

    public Vector3 SecondaryAxis { get; set => Configure(ref field, value); } = Vector3.UnitY;

    public JointMotion XMotion { get; set => Configure(ref field, value); } = JointMotion.Free;

    public JointMotion YMotion { get; set => Configure(ref field, value); } = JointMotion.Free;

    public JointMotion ZMotion { get; set => Configure(ref field, value); } = JointMotion.Free;

    public JointMotion AngularXMotion { get; set => Configure(ref field, value); } = JointMotion.Free;

    public JointMotion AngularYMotion { get; set => Configure(ref field, value); } = JointMotion.Free;

    public JointMotion AngularZMotion { get; set => Configure(ref field, value); } = JointMotion.Free;

    /// <summary>Metres that a limited slide may go either way. It may be changed every step.</summary>
    public float LinearLimit { get; set; }

    /// <summary>The N/m with which a limited slide is pulled back within its limit; 0 for a hard stop.</summary>
    public float LinearLimitSpring { get; set; }

    /// <summary>In degrees.</summary>
    public float LowAngularXLimit { get; set => Rebuild(ref field, value); }

    /// <summary>In degrees.</summary>
    public float HighAngularXLimit { get; set => Rebuild(ref field, value); }

    /// <summary>Degrees either way.</summary>
    public float AngularYLimit { get; set => Rebuild(ref field, value); }

    /// <summary>Degrees either way.</summary>
    public float AngularZLimit { get; set => Rebuild(ref field, value); }

    private protected override float LinearImpulse
    {
        get
        {
            float squared = 0f;
            foreach ((PointOnPlane slide, _) in slides)
            {
                // The slides push along perpendicular axes, so their impulses add as vectors: 3
                // and 4 give 5.
                squared += slide.Impulse * slide.Impulse;
            }

            return MathF.Sqrt(squared);
        }
    }

    private protected override float AngularImpulse
    {
        get
        {
            float squared = 0f;
            foreach (TwistAngle turn in turns)
            {
                squared += turn.Impulse * turn.Impulse;
            }

            return MathF.Sqrt(squared);
        }
    }

    private protected override void Build(Quaternion rotation)
    {
        (Vector3 x, Vector3 y, Vector3 z) = FindAxes();
        // Without clearing, a second Build would leave the constraints of the first in the lists,
        // to be updated and counted in the impulse.
        slides.Clear();
        AddSlide(rotation * x, XMotion);
        AddSlide(rotation * y, YMotion);
        AddSlide(rotation * z, ZMotion);
        turns.Clear();
        AddTurn(rotation * x, AngularXMotion, LowAngularXLimit, HighAngularXLimit);
        // One limit serves both ways: 30 allows -30 to 30 degrees. Only the x turn has separate
        // ends.
        AddTurn(rotation * y, AngularYMotion, -AngularYLimit, AngularYLimit);
        AddTurn(rotation * z, AngularZMotion, -AngularZLimit, AngularZLimit);
    }

    private protected override void Update(JVector holdingAnchor, JVector heldAnchor, float seconds)
    {
        foreach ((PointOnPlane slide, JointMotion motion) in slides)
        {
            bool limited = motion == JointMotion.Limited;
            // Taken by reference, so the writes below land in the constraint itself and not in a
            // copy.
            ref PointOnPlane.SliderData data = ref slide.Data;
            data.LocalAnchor1 = holdingAnchor;
            data.LocalAnchor2 = heldAnchor;
            // A limit of 0.5 allows -0.5 to 0.5; a negative one counts as 0, which keeps Min from
            // passing Max. Locked slides get 0 both ways.
            data.Max = limited ? MathF.Max(0f, LinearLimit) : 0f;
            data.Min = -data.Max;
            // A stiffer spring gives less softness: with a bias factor of 0.2, a spring of 1000
            // and a step of 0.01 s it is 0.2 / 10 = 0.02. A spring of 0 must not reach the
            // division, and stays rigid.
            data.Softness = limited && LinearLimitSpring > 0f ? data.BiasFactor / (LinearLimitSpring * seconds) : Rigid;
        }
    }

    private (Vector3 X, Vector3 Y, Vector3 Z) FindAxes()
    {
        Vector3 x = Axis.Normalized == Vector3.Zero ? Vector3.UnitX : Axis.Normalized;
        Vector3 z = Vector3.Cross(x, SecondaryAxis).Normalized;
        // The cross product vanishes when SecondaryAxis is zero or parallel to x, so another
        // direction has to stand in. UnitX serves unless x lies close to it; for x = (1, 0, 0),
        // UnitY is taken and z becomes (0, 0, 1).
        if (z == Vector3.Zero)
        {
            z = Vector3.Cross(x, MathF.Abs(x.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized;
        }

        return (x, Vector3.Cross(z, x), z);
    }

    private void AddSlide(Vector3 axis, JointMotion motion)
    {
        if (motion != JointMotion.Free)
        {
            PointOnPlane slide = Create<PointOnPlane>();
            // The zero anchors only fill the call; Update writes the real ones.
            slide.Initialize((JVector)axis, JVector.Zero, JVector.Zero);
            slides.Add((slide, motion));
        }
    }

    private void AddTurn(Vector3 axis, JointMotion motion, float low, float high)
    {
        if (motion != JointMotion.Free)
        {
            TwistAngle turn = Create<TwistAngle>();
            // Both bodies get the same axis.
            turn.Initialize((JVector)axis, (JVector)axis, motion == JointMotion.Limited ? Degrees(low, high) : AngularLimit.Fixed);
            turn.Softness = Rigid;
            turns.Add(turn);
        }
    }
}
