namespace Kestrel.Core;

public sealed partial class VehicleEngine
{
    public sealed partial class AudioModule
    {
        /// <summary>The looping sound of one engine clip, with its own filters.</summary>
        /// <param name="distortionFilter">None on a gearbox whine.</param>
        /// <param name="rpm">The clip's engine speed, or a whine clip's road speed in km/h.</param>
        public readonly record struct CelerationSource(VehicleAudioSource instance, DistortionFilter? distortionFilter, LowPassFilter lowPassFilter, float rpm);
    }
}
