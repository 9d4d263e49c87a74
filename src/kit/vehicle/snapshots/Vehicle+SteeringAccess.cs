namespace Kestrel.Core;

public partial class Vehicle
{
    /// <summary>A value copy of the steering; all zero when made from nothing.</summary>
    public readonly struct SteeringAccess(SteeringModule module)
    {
        public readonly SteeringModule.SteerMethod method = module.Method;
        public readonly bool overrideMethod = module.overrideMethod;
        public readonly float maximumSteerAngle = module.MaximumSteerAngle;
        public readonly float minimumSteerAngle = module.MinimumSteerAngle;
        public readonly float lowSteerAngleSpeed = module.LowSteerAngleSpeed;
        public readonly bool useDynamicSteering = module.UseDynamicSteering;
        public readonly float dynamicSteeringIntensity = module.DynamicSteeringIntensity;

        public static implicit operator SteeringAccess(SteeringModule? module) => module is null ? default : new SteeringAccess(module);
    }
}
