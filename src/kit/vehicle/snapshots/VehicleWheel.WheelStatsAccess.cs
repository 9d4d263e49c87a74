namespace Kestrel.Core;

public sealed partial class VehicleWheel
{
    /// <summary>A wheel as its last physics step left it.</summary>
    public readonly struct WheelStatsAccess(VehicleWheel wheel)
    {
        public readonly Vector3 position = wheel.Transform.Position;
        public readonly Quaternion rotation = wheel.Transform.Rotation;
        public readonly Vector3 scale = wheel.Transform.WorldScale;
        public readonly Vector3 forwardDir = wheel.HitInfo.Forward;
        public readonly Vector3 sidewaysDir = wheel.HitInfo.Right;
        public readonly Vector3 hitPoint = wheel.HitInfo.Point;
        public readonly float currentRadius = wheel.CurrentRadius;
        public readonly float rpm = wheel.RPM;
        public readonly float speed = wheel.Speed;
        public readonly float camberAngle = wheel.CamberAngle;
        public readonly float casterAngle = wheel.CasterAngle;
        public readonly float toeAngle = wheel.ToeAngle;
        public readonly float motorTorque = wheel.motorTorque;
        public readonly float brakeTorque = wheel.brakeTorque;
        public readonly float tireHealth = wheel.TireHealth;
        public readonly float tireTemperature = wheel.TireTemperature;
        public readonly float rimTemperature = wheel.RimTemperature;
        public readonly float brakeTemperature = wheel.BrakeTemperature;
        public readonly float brakeTorqueLoss = wheel.BrakeTorqueLoss;
        public readonly float forwardFrictionStiffness = wheel.ForwardFrictionStiffness;
        public readonly float sidewaysFrictionStiffness = wheel.SidewaysFrictionStiffness;
        public readonly float forwardSlip = wheel.HitInfo.ForwardSlip;
        public readonly float sidewaysSlip = wheel.HitInfo.SidewaysSlip;
        public readonly int currentGroundIndex = wheel.CurrentGroundIndex;
        public readonly int clampedCurrentGroundIndex = wheel.ClampedCurrentGroundIndex;
        public readonly bool isGrounded = wheel.IsGrounded;
        public readonly bool isOffRoading = wheel.IsOffRoading;

        public static implicit operator WheelStatsAccess(WheelModule module) => new(module.Instance);
    }
}
