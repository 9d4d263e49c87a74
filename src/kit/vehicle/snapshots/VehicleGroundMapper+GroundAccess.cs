namespace Kestrel.Core;

public sealed partial class VehicleGroundMapper
{
    /// <summary>The figures of a ground row, without its assets.</summary>
    public readonly struct GroundAccess(GroundModule ground)
    {
        public readonly float frictionStiffness = ground.FrictionStiffness;
        public readonly float damagedWheelStiffness = ground.DamagedWheelStiffness;
        public readonly float slipValue = ground.SlipValue;
        public readonly float wheelDampingRate = ground.WheelDampingRate;
        public readonly float wheelBurnoutDampingRate = ground.WheelBurnoutDampingRate;
        public readonly float markMaterialTiling = ground.MarkMaterialTiling;
        public readonly float flatWheelMarkMaterialTiling = ground.FlatWheelMarkMaterialTiling;
        public readonly float volume = ground.Volume;
        public readonly bool useSpeedEmission = ground.useSpeedEmission;
        public readonly bool isOffRoad = ground.isOffRoad;

        public static implicit operator GroundAccess(GroundModule ground) => new(ground);
    }
}
