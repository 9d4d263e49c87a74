using System.Collections.Immutable;

namespace Kestrel.Core;

public partial class Vehicle
{
    /// <summary>A value copy of the transmission, taken when the vehicle restarts. The tables hold forward gears only.</summary>
    public readonly struct TransmissionAccess
    {
        public readonly TransmissionModule.GearboxType gearbox;
        public readonly bool useDoubleGearbox;
        public readonly int clipsGroupIndex;
        public readonly float efficiency;
        public readonly bool autoGearRatios;
        public readonly int playClipsGroupStartingFromGear;
        public readonly float maximumTorque;
        public readonly float clutchInDelay;
        public readonly float clutchOutDelay;
        public readonly float shiftDelay;
        public readonly int gearsCount;
        public readonly float finalGearRatio;
        public readonly float reverseSpeedTarget;
        public readonly float reverseMinSpeedTarget;
        public readonly float reverseGearRatio;
        public readonly float reverseGearRatio2;
        public readonly ImmutableArray<float> speedTargets = [];
        public readonly ImmutableArray<float> minSpeedTargets = [];
        public readonly ImmutableArray<float> gearRatios = [];
        public readonly ImmutableArray<float> gearRatios2 = [];
        public readonly ImmutableArray<float> gearShiftUpOverrideSpeeds = [];
        public readonly ImmutableArray<bool> overrideGearShiftUpSpeeds = [];
        public readonly VehicleDifferentialAccess frontDifferentialAccess;
        public readonly VehicleDifferentialAccess centerDifferentialAccess;
        public readonly VehicleDifferentialAccess rearDifferentialAccess;

        public TransmissionAccess(TransmissionModule? module)
        {
            if (module is null)
            {
                return;
            }

            ImmutableArray<T> PerGear<T>(Func<int, T> read) => [.. Enumerable.Range(0, module.GearsCount).Select(read)];

            gearbox = module.Gearbox;
            useDoubleGearbox = module.UseDoubleGearbox;
            clipsGroupIndex = module.ClipsGroupIndex;
            efficiency = module.Efficiency;
            autoGearRatios = module.AutoGearRatios;
            playClipsGroupStartingFromGear = module.PlayClipsStartingFromGear;
            maximumTorque = module.MaximumTorque;
            clutchInDelay = module.ClutchInDelay;
            clutchOutDelay = module.ClutchOutDelay;
            shiftDelay = module.ShiftDelay;
            gearsCount = module.GearsCount;
            finalGearRatio = module.FinalGearRatio;
            reverseSpeedTarget = module.GetSpeedTarget(-1, 0);
            reverseMinSpeedTarget = module.GetMinSpeedTarget(-1, 0);
            reverseGearRatio = module.GetGearRatio(-1, 0);
            reverseGearRatio2 = module.GetGearRatio(-1, 0, secondGearbox: true);
            speedTargets = PerGear(gear => module.GetSpeedTarget(1, gear));
            minSpeedTargets = PerGear(gear => module.GetMinSpeedTarget(1, gear));
            gearRatios = PerGear(gear => module.GetGearRatio(1, gear));
            gearRatios2 = PerGear(gear => module.GetGearRatio(1, gear, secondGearbox: true));
            overrideGearShiftUpSpeeds = PerGear(gear => module.GetGearShiftOverrideSpeed(gear, out _));
            gearShiftUpOverrideSpeeds = PerGear(gear =>
            {
                module.GetGearShiftOverrideSpeed(gear, out float speed);
                return speed;
            });
            frontDifferentialAccess = module.FrontDifferential;
            centerDifferentialAccess = module.CenterDifferential;
            rearDifferentialAccess = module.RearDifferential;
        }

        public static implicit operator TransmissionAccess(TransmissionModule? module) => new(module);
    }
}
