/*
 * Keeps the exhaust's one-shot sources beside the clip settings that give their volume; used as a
 * condition, the group answers for those settings, not for its arrays.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    public sealed partial class SFXSheet
    {
        /// <summary>The exhaust's gurgles and pops.</summary>
        public sealed class ExhaustsBlowoutSourcesGroup
        {
            public VehicleAudioSource?[] gurgle = [];
            public VehicleAudioSource?[] pop = [];
            public ToolkitSettings.ExhaustsBlowoutClipsGroup? clipsGroup;

            public static implicit operator bool(ExhaustsBlowoutSourcesGroup? group) => group?.clipsGroup;
        }
    }
}
