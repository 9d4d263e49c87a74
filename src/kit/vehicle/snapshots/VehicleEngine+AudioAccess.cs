namespace Kestrel.Core;

public sealed partial class VehicleEngine
{
    /// <summary>A value copy of an engine's sound figures; all zero when made from nothing.</summary>
    public readonly struct AudioAccess(AudioModule module)
    {
        public readonly AudioModule.OutputType outputs = module.outputs;
        public readonly AudioModule.CelerationType celerationType = module.celerationType;
        public readonly float lowRPMVolume = module.lowRPMVolume;
        public readonly float maxRPMDistortion = module.maxRPMDistortion;
        public readonly float overRPMDistortion = module.overRPMDistortion;
        public readonly float decelLowPassFrequency = module.decelLowPassFrequency;
        public readonly bool useAccelLowPass = module.useAccelLowPass;
        public readonly float accelLowPassFrequency = module.accelLowPassFrequency;
        public readonly float accelLowPassRPMEnd = module.accelLowPassRPMEnd;
        public readonly bool useLowPassDamping = module.useLowPassDamping;
        public readonly float lowPassDamping = module.lowPassDamping;

        public static implicit operator AudioAccess(AudioModule? module) => module is null ? default : new AudioAccess(module);
    }
}
