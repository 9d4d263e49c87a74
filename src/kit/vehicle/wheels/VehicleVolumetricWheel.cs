namespace Kestrel.Core;

/// <summary>Holds the place of a wheel with real volume. The settings cannot choose that physics type, so it never runs.</summary>
[ExecutionOrder(-30)]
public sealed class VehicleVolumetricWheel : ToolkitBehaviourExtension<VehicleWheel>
{
    public float radius = 0.3f;

    /// <summary>0 to 1.</summary>
    public float dampingRate = 1f;
    public float steerAngle;
    public float camberAngle;
    public float motorTorque;
    public float brakeTorque;

    public VehicleWheel? WheelInstance => Base;

    public Vehicle? VehicleInstance => Base?.VehicleInstance;

    public Body? Rigidbody => VehicleInstance?.Rigidbody;

    public VehicleWheel.SuspensionModule? Suspension => Base?.Suspension;

    public float RPM => 0f;

    public bool IsGrounded => false;

    public void Restart()
    {
    }

    public void GetWheelPosition(out Vector3 position, out Quaternion rotation) => (position, rotation) = (Vector3.Zero, Quaternion.Identity);

    public void GetWheelHit(out WheelHit hit) => hit = default;

    protected override void OnDestroy() => SceneObject.DestroyNow();
}
