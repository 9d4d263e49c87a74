namespace Utilities;

public static partial class Utility
{
    /// <summary>A light among the resources, loaded on demand.</summary>
    [Serializable]
    public sealed class SerializableLight(string path) : ResourceReference<Light>(path)
    {
        public Light? Light => Asset;
    }
}
