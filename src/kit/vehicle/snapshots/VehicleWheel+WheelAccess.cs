namespace Kestrel.Core;

public sealed partial class VehicleWheel
{
    /// <summary>A wheel's role and sizes, taken when the vehicle restarts.</summary>
    public readonly struct WheelAccess(WheelModule module)
    {
        public readonly Side position = module.side;
        public readonly DriveTrain driveTrain = module.DriveTrain;
        public readonly bool isSteerWheel = module.IsSteerWheel;
        public readonly bool isMotorWheel = module.IsMotorWheel;
        public readonly bool hideRimEdgePerDefault = module.HideRimEdgePerDefault;
        public readonly int rimEdgeMaterialIndex = module.RimEdgeMaterialIndex;
        public readonly int brakeDiscMaterialIndex = module.BrakeDiscMaterialIndex;
        public readonly float radius = module.Instance.Radius;
        public readonly float rimRadius = module.Instance.RimRadius;
        public readonly float width = module.Instance.Width;
        public readonly int diameter = module.Instance.diameter;
        public readonly int aspect = module.Instance.aspect;
        public readonly float height = module.Instance.height;

        public bool IsFrontWheel => driveTrain == DriveTrain.Front;

        public bool IsLeftWheel => position == Side.Left;

        public bool IsRightWheel => position == Side.Right;

        public static implicit operator WheelAccess(WheelModule module) => new(module);
    }
}
