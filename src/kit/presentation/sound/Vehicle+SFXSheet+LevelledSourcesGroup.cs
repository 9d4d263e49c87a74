/*
 * Builds and keeps the one-shot sources for one kind of collision, split by how hard the hit is.
 * Impact picks one source at random from each array and scales it by the settings' volume, so the
 * arrays may be empty but must not be null.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    public sealed partial class SFXSheet
    {
        /// <summary>The sounds of low, medium and hard hits of one kind.</summary>
        public sealed class LevelledSourcesGroup
        {
            public VehicleAudioSource?[] low = [];
            public VehicleAudioSource?[] medium = [];
            public VehicleAudioSource?[] high = [];
            public ToolkitSettings.LevelledClipsGroup? clipsGroup;

            /// <summary>
            /// Leaves the arrays empty and the settings null, so hits on such a group make no
            /// sound.
            /// </summary>
            public LevelledSourcesGroup()
            {
            }

            /// <summary>Makes the sounds of a group of clips at the chassis's origin, silent and disabled.</summary>
            public LevelledSourcesGroup(Vehicle vehicle, ToolkitSettings.LevelledClipsGroup? clips)
            {
                clipsGroup = clips;
                if (clips is null)
                {
                    return;
                }

                MixerGroup? mixer = Settings.audioMixers.environmentalEffects;
                low = Make(clips.low, "LowImpactSFX");
                medium = Make(clips.medium, "MediumImpactSFX");
                high = Make(clips.high, "HighImpactSFX");

                // A null result becomes an empty array, because AnyOf reads the length without a
                // null check.
                VehicleAudioSource?[] Make(SoundClip[] levelClips, string name) =>
                    VehicleAudio.NewAudioSources(levelClips, vehicle, name, ImpactNearDistance, ImpactFarDistance, 0f, false, false, true, 0f, mixer) ?? [];
            }

            public static implicit operator bool(LevelledSourcesGroup? group) => group?.clipsGroup;
        }
    }
}
