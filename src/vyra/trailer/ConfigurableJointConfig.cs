namespace Vyra;

/// <summary>How a trailer's hitch joint may move. Angles in degrees, forces in newtons.</summary>
public record struct ConfigurableJointConfig()
{
    public Vector3 Axis = Vector3.UnitY;
    public JointMotion XMotion = JointMotion.Locked;
    public JointMotion YMotion = JointMotion.Limited;
    public JointMotion ZMotion = JointMotion.Locked;
    public JointMotion AngularXMotion = JointMotion.Limited;
    public JointMotion AngularYMotion = JointMotion.Limited;
    public JointMotion AngularZMotion = JointMotion.Limited;
    public float HighAngularXLimit = 100f;
    public float LowAngularXLimit = -100f;
    public float AngularYLimit = 20f;
    public float AngularZLimit = 13f;

    /// <summary>The joint's break force.</summary>
    public float BrakeForce = 5_000_000f;
    public float BreakTorque = 5_000_000f;
}
