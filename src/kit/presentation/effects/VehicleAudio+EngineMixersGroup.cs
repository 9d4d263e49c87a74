namespace Kestrel.Utilities;

public static partial class VehicleAudio
{
    /// <summary>An engine's own mixer groups, which a vehicle's may override.</summary>
    public struct EngineMixersGroup
    {
        public MixerGroup? engine;
        public MixerGroup? exhaust;
    }
}
