namespace Kestrel.Core;

public sealed partial class VehicleEngine
{
    public sealed partial class AudioModule
    {
        /// <summary>What the engine sound's step works out for one clip, before it is handed to the clip's sound.</summary>
        public struct CelerationSourceAccess
        {
            /// <summary>Hz.</summary>
            public float cutOffFrequency;

            /// <summary>0 to 1.</summary>
            public float distortionLevel;
            public float volume;
            public float pitch;

            /// <summary>The clip's engine speed; under 1 the clip never plays.</summary>
            public float rpm;
            public bool enabled;

            public CelerationSourceAccess(float rpm)
            {
                this.rpm = rpm;
            }
        }
    }
}
