namespace Utilities;

public static partial class Utility
{
    /// <summary>A particle emitter among the resources, loaded on demand.</summary>
    [Serializable]
    public sealed class SerializableParticleSystem(string path) : ResourceReference<ParticleEmitter>(path)
    {
        public ParticleEmitter? Particle => Asset;
    }
}
