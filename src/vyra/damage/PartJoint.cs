namespace Vyra;

/// <summary>One hinge that a loose panel may hang on. Positions in the panel's frame, angles in degrees.</summary>
public record struct PartJoint
{
    public Vector3 hingeAnchor;
    public Vector3 hingeAxis;
    public bool useLimits;
    public float minLimit;
    public float maxLimit;
    public float bounciness;
    public bool useSpring;
    public float springTargetPosition;
    public float springForce;
    public float springDamper;
}
