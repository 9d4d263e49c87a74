/*
 * Copies one axle's brake values out of its module at construction, keeping no link to it, so
 * BehaviourAccess can hold one for each axle.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    /// <summary>A value copy of an axle's brakes; all zero when made from nothing.</summary>
    public readonly struct BrakeAccess(BrakeModule module)
    {
        public readonly BrakeModule.BrakeType type = module.Type;
        public readonly float density = module.Density;
        public readonly float diameter = module.Diameter;
        public readonly int pistons = module.Pistons;
        public readonly int pads = module.Pads;
        public readonly float pressure = module.Pressure;
        public readonly float friction = module.Friction;
        public readonly float brakeTorque = module.BrakeTorque;
        public readonly float brakeHeatThreshold = module.BrakeHeatThreshold;

        /// <summary>
        /// Null must be caught here, since the constructor reads the module at once; the default
        /// has zero torque and no pistons or pads.
        /// </summary>
        public static implicit operator BrakeAccess(BrakeModule? module) => module is null ? default : new BrakeAccess(module);
    }
}
