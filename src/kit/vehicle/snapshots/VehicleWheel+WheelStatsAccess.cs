namespace Kestrel.Core;

public sealed partial class VehicleWheel
{
    /// <summary>A wheel as its last physics step left it.</summary>
    public readonly struct WheelStatsAccess
    {
        public readonly Vector3 position;
        public readonly Quaternion rotation;
        public readonly Vector3 scale;
        public readonly Vector3 forwardDir;
        public readonly Vector3 sidewaysDir;
        public readonly Vector3 hitPoint;
        public readonly float currentRadius;
        public readonly float rpm;
        public readonly float speed;
        public readonly float camberAngle;
        public readonly float casterAngle;
        public readonly float toeAngle;
        public readonly float motorTorque;
        public readonly float brakeTorque;
        public readonly float tireHealth;
        public readonly float tireTemperature;
        public readonly float rimTemperature;
        public readonly float brakeTemperature;
        public readonly float brakeTorqueLoss;
        public readonly float forwardFrictionStiffness;
        public readonly float sidewaysFrictionStiffness;
        public readonly float forwardSlip;
        public readonly float sidewaysSlip;
        public readonly int currentGroundIndex;
        public readonly int clampedCurrentGroundIndex;
        public readonly bool isGrounded;
        public readonly bool isOffRoading;

        // Every physics step takes one of each wheel: its transform and its contact are each read once.
        public WheelStatsAccess(VehicleWheel wheel)
        {
            Transform transform = wheel.Transform;
            position = transform.Position;
            rotation = transform.Rotation;
            scale = transform.WorldScale;

            WheelHit hit = wheel.HitInfo;
            forwardDir = hit.Forward;
            sidewaysDir = hit.Right;
            hitPoint = hit.Point;
            currentRadius = wheel.CurrentRadius;
            rpm = wheel.RPM;
            speed = wheel.Speed;
            camberAngle = wheel.CamberAngle;
            casterAngle = wheel.CasterAngle;
            toeAngle = wheel.ToeAngle;
            motorTorque = wheel.motorTorque;
            brakeTorque = wheel.brakeTorque;
            tireHealth = wheel.TireHealth;
            tireTemperature = wheel.TireTemperature;
            rimTemperature = wheel.RimTemperature;
            brakeTemperature = wheel.BrakeTemperature;
            brakeTorqueLoss = wheel.BrakeTorqueLoss;
            forwardFrictionStiffness = wheel.ForwardFrictionStiffness;
            sidewaysFrictionStiffness = wheel.SidewaysFrictionStiffness;
            forwardSlip = hit.ForwardSlip;
            sidewaysSlip = hit.SidewaysSlip;
            currentGroundIndex = wheel.CurrentGroundIndex;
            clampedCurrentGroundIndex = wheel.ClampedCurrentGroundIndex;
            isGrounded = wheel.IsGrounded;
            isOffRoading = wheel.IsOffRoading;
        }

        public static implicit operator WheelStatsAccess(WheelModule module) => new(module.Instance);
    }
}
