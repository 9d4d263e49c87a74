/*
 * Keeps the gearbox's one-shot sources, from which a shift picks one at random; used as a
 * condition, the group answers for its clip settings, not for its arrays.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    public sealed partial class SFXSheet
    {
        /// <summary>The clunks of shifting up and down.</summary>
        public sealed class GearShiftingSources
        {
            public VehicleAudioSource?[] up = [];
            public VehicleAudioSource?[] down = [];
            public ToolkitSettings.GearShiftingClips? clipsGroup;

            public static implicit operator bool(GearShiftingSources? group) => group?.clipsGroup;
        }
    }
}
