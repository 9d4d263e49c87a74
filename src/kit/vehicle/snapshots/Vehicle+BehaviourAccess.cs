/*
 * Freezes a vehicle's behaviour settings into read-only fields, so later edits to the module don't
 * alter the numbers already taken. The primary constructor reads the module once, field by field,
 * and keeps no reference to it. Code normally gets here through the implicit conversion at the
 * end, which also handles a missing module; the brakes are held as BrakeAccess snapshots of their
 * own.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    /// <summary>A value copy of the behaviour, taken when the vehicle restarts; all zero when made from nothing.</summary>
    public readonly struct BehaviourAccess(BehaviourModule module)
    {
        /// <summary>
        /// A setting added to the module reaches the snapshot only if it gets a field here. Calling
        /// the constructor directly with null fails on this first read.
        /// </summary>
        public readonly VehicleType vehicleType = module.vehicleType;
        public readonly CarClass carClass = module.carClass;
        public readonly HeavyTruckClass heavyTruckClass = module.heavyTruckClass;
        public readonly float curbWeight = module.CurbWeight;
        public readonly VehicleEngineAccess engine = module.Engine;
        /// <summary>
        /// The zeroed snapshot has 0 here too, which is also a valid first index, so the number
        /// alone does not tell whether there was a module.
        /// </summary>
        public readonly int engineIndex = module.EngineIndex;
        public readonly Aspiration aspiration = module.Aspiration;
        public readonly VehicleChargerAccess turbocharger = module.Turbocharger;
        public readonly VehicleChargerAccess supercharger = module.Supercharger;
        public readonly bool isTurbocharged = module.IsTurbocharged;
        public readonly bool isSupercharged = module.IsSupercharged;
        public readonly int turbochargerIndex = module.TurbochargerIndex;
        public readonly int superchargerIndex = module.SuperchargerIndex;
        /// <summary>
        /// Properties such as this one are evaluated at the moment of copying, so the snapshot
        /// holds their result and does not follow a later change in what they are worked out from.
        /// </summary>
        public readonly float power = module.Power;
        public readonly float peakPowerRPM = module.PeakPowerRPM;
        public readonly float torque = module.Torque;
        public readonly float peakTorqueRPM = module.PeakTorqueRPM;
        public readonly float powerOffset = module.PowerOffset;
        public readonly bool overridePeakPowerRPM = module.OverridePeakPowerRPM;
        public readonly float torqueOffset = module.TorqueOffset;
        public readonly bool overridePeakTorqueRPM = module.OverridePeakTorqueRPM;
        public readonly float torqueOutputScale = module.TorqueOutputScale;
        public readonly bool autoCurves = module.AutoCurves;
        public readonly bool linkPowerTorqueCurves = module.LinkPowerTorqueCurves;
        public readonly float topSpeed = module.TopSpeed;
        public readonly float fuelCapacity = module.FuelCapacity;
        public readonly float fuelConsumptionCity = module.FuelConsumptionCity;
        public readonly float fuelConsumptionHighway = module.FuelConsumptionHighway;
        public readonly float fuelConsumptionCombined = module.FuelConsumptionCombined;
        public readonly bool useRegenerativeBrakes = module.UseRegenerativeBrakes;
        public readonly float exhaustFlameEmissionProbability = module.ExhaustFlameEmissionProbability;
        public readonly bool useRevLimiter = module.useRevLimiter;
        public readonly bool useExhaustEffects = module.useExhaustEffects;
        public readonly bool useNOS = module.useNOS;
        public readonly int NOSBottlesCount = module.NOSBottlesCount;
        public readonly float NOSCapacity = module.NOSCapacity;
        public readonly float NOSBoost = module.NOSBoost;
        public readonly float NOSConsumption = module.NOSConsumption;
        public readonly float NOSRegenerateTime = module.NOSRegenerateTime;
        /// <summary>
        /// Front and rear are copied separately. A BrakeModule assigned here goes through
        /// BrakeAccess's own conversion, so a null one gives zeroed brakes instead of an exception.
        /// </summary>
        public readonly BrakeAccess frontBrakes = module.FrontBrakes;
        public readonly BrakeAccess rearBrakes = module.RearBrakes;

        /// <summary>
        /// Default skips the constructor, which is what makes null acceptable here.
        /// </summary>
        public static implicit operator BehaviourAccess(BehaviourModule? module) => module is null ? default : new BehaviourAccess(module);
    }
}
