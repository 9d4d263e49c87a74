namespace Kestrel.Utilities;

public static partial class VehicleAudio
{
    /// <summary>The settings' mixer groups of the sounds that are not the engine's.</summary>
    public struct MixersGroup
    {
        public MixerGroup? chargersEffects;
        public MixerGroup? exhaustEffects;
        public MixerGroup? transmission;
        public MixerGroup? brakeEffects;
        public MixerGroup? supercharger;
        public MixerGroup? turbocharger;
        public MixerGroup? wheelEffects;
        public MixerGroup? NOS;
        public MixerGroup? environmentalEffects;
    }
}
