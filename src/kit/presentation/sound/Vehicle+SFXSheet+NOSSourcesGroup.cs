namespace Kestrel.Core;

public partial class Vehicle
{
    public sealed partial class SFXSheet
    {
        /// <summary>The hiss of opening the nitrous bottle, and its roar while it burns.</summary>
        public sealed class NOSSourcesGroup
        {
            public VehicleAudioSource?[] starting = [];
            public VehicleAudioSource?[] active = [];
            public ToolkitSettings.NOSClipsGroup? clipsGroup;

            public static implicit operator bool(NOSSourcesGroup? group) => group?.clipsGroup;
        }
    }
}
