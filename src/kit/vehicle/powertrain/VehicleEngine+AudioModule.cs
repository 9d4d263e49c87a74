namespace Kestrel.Core;

public sealed partial class VehicleEngine
{
    /// <summary>How an engine sounds. Frequencies in Hz; volumes and distortions 0 to 1.</summary>
    public sealed partial class AudioModule : ToolkitModule
    {
        public OutputType outputs = OutputType.EngineAndExhaust;
        public CelerationType celerationType = CelerationType.Merged;

        /// <summary>Its length is also the time the engine takes to start.</summary>
        public SoundClip? startingClip;

        /// <summary>The folder of the engine's clips, when it is not named after the engine.</summary>
        public string? folderName;
        public float lowRPMVolume = 0.5f;
        public float maxRPMDistortion = 0.67f;
        public float overRPMDistortion = 0.33f;
        public float decelLowPassFrequency = 5000f;
        public bool useAccelLowPass;
        public float accelLowPassFrequency = 22000f;
        public float accelLowPassRPMEnd = 1f;
        public bool useLowPassDamping;
        public float lowPassDamping = 5f;
        public VehicleAudio.EngineMixersGroup mixerGroups;

        public AudioModule()
        {
        }

        public AudioModule(AudioModule source)
        {
            outputs = source.outputs;
            celerationType = source.celerationType;
            startingClip = source.startingClip;
            folderName = source.folderName;
            lowRPMVolume = source.lowRPMVolume;
            maxRPMDistortion = source.maxRPMDistortion;
            overRPMDistortion = source.overRPMDistortion;
            decelLowPassFrequency = source.decelLowPassFrequency;
            useAccelLowPass = source.useAccelLowPass;
            accelLowPassFrequency = source.accelLowPassFrequency;
            accelLowPassRPMEnd = source.accelLowPassRPMEnd;
            useLowPassDamping = source.useLowPassDamping;
            lowPassDamping = source.lowPassDamping;
            mixerGroups = source.mixerGroups;
        }

        public enum OutputType
        {
            EngineAndExhaust,
            Engine,
            Exhaust,
        }

        public enum CelerationType
        {
            Merged,
            Separated,
        }

        /// <summary>One engine loop and the speed it was recorded at.</summary>
        public readonly record struct CelerationClip(SoundClip clip, float rpm)
        {
            /// <summary>Orders by speed and never answers "equal", so a sorted set keeps clips of the same speed.</summary>
            public sealed class SortComparer : IComparer<CelerationClip>
            {
                public int Compare(CelerationClip x, CelerationClip y) => x.rpm - y.rpm >= 0f ? 1 : -1;
            }
        }
    }
}
