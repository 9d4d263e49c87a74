namespace Utilities;

public static partial class Utility
{
    /// <summary>A material among the resources, loaded on demand.</summary>
    [Serializable]
    public sealed class SerializableMaterial(string path) : ResourceReference<Material>(path)
    {
        public Material? Material => Asset;
    }
}
