namespace Utilities;

public static partial class Utility
{
    /// <summary>A sound clip among the resources, loaded on demand.</summary>
    [Serializable]
    public sealed class SerializableAudioClip(string path) : ResourceReference<SoundClip>(path)
    {
        public SoundClip? Clip => Asset;
    }
}
