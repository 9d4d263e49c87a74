/*
 * Holds the mixer groups for a vehicle's sounds in two plain structs, one for engine and exhaust
 * and one for the rest, where a null field means no group.
 */
namespace Kestrel.Core;

public static class VehicleAudio
{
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

    public struct EngineMixersGroup
    {
        public MixerGroup? engine;
        public MixerGroup? exhaust;
    }
}
