/*
 * Resolves the mixer group for each kind of vehicle sound and holds its volume. The public fields
 * carry this vehicle's own choice, and the matching properties run down a chain of fallbacks on
 * each read. No resolved group is cached, so a change of engine, whine group or kit settings shows
 * at the next read.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    /// <summary>Where a vehicle's sounds go and how loud they are, 0 to 1. A group left empty falls back to the kit's.</summary>
    public sealed class AudioMixersModule(Vehicle vehicle) : ToolkitModule
    {
        /// <summary>
        /// Null means no choice of its own, so clearing a field brings its fallback back.
        /// </summary>
        public MixerGroup? engine;
        public MixerGroup? exhaust;
        public MixerGroup? exhaustEffects;
        public MixerGroup? transmission;
        public MixerGroup? brakeEffects;
        public MixerGroup? chargersEffects;
        public MixerGroup? turbocharger;
        public MixerGroup? supercharger;

        /// <summary>
        /// Follows the vehicle's present state, not its state at construction.
        /// </summary>
        public bool IsValid => vehicle.IsAlive();

        /// <summary>
        /// Engine and exhaust fall back to the fitted engine's groups and go no further, so the
        /// result is null when neither names one.
        /// </summary>
        public MixerGroup? Engine => engine ?? EngineGroups.engine;

        public MixerGroup? Exhaust => exhaust ?? EngineGroups.exhaust;

        public MixerGroup? ExhaustEffects => exhaustEffects ?? KitGroups.exhaustEffects;

        /// <summary>
        /// The mixer of the selected whine group comes before the kit's general one.
        /// </summary>
        public MixerGroup? Transmission => transmission ?? WhineGroup ?? KitGroups.transmission;

        public MixerGroup? BrakeEffects => brakeEffects ?? KitGroups.brakeEffects;

        public MixerGroup? ChargersEffects => chargersEffects ?? KitGroups.chargersEffects;

        public MixerGroup? Turbocharger => turbocharger ?? KitGroups.turbocharger;

        public MixerGroup? Supercharger => supercharger ?? KitGroups.supercharger;

        /// <summary>Hz; how muffled the world sounds from the driver's seat.</summary>
        public float InteriorLowPassFreq { get; set => field = Scalar.Clamp(value, 10f, 22000f); } = 5000f;

        /// <summary>
        /// The setter clamps, so 1.4 is stored as 1 and -0.2 as 0.
        /// </summary>
        public float EngineVolume { get; set => field = Scalar.Clamp01(value); } = 1f;

        public float ExhaustVolume { get; set => field = Scalar.Clamp01(value); } = 1f;

        public float ExhaustEffectsVolume { get; set => field = Scalar.Clamp01(value); } = 1f;

        public float TransmissionVolume { get; set => field = Scalar.Clamp01(value); } = 1f;

        public float BrakeEffectsVolume { get; set => field = Scalar.Clamp01(value); } = 1f;

        public float ChargersEffectsVolume { get; set => field = Scalar.Clamp01(value); } = 1f;

        public float TurbochargerVolume { get; set => field = Scalar.Clamp01(value); } = 1f;

        public float SuperchargerVolume { get; set => field = Scalar.Clamp01(value); } = 1f;

        /// <summary>
        /// Keeps the settings from being read while the kit has internal errors.
        /// </summary>
        private static VehicleAudio.MixersGroup KitGroups => HasInternalErrors ? default : Settings.audioMixers;

        private VehicleAudio.EngineMixersGroup EngineGroups => IsValid && vehicle.Engine is { } fitted ? fitted.Audio.mixerGroups : default;

        /// <summary>
        /// ClipsGroupIndex is -1 without a whine or with internal errors, so the settings are not
        /// read then. It also clamps itself again when the number of whine groups changes, which
        /// keeps the index inside the array.
        /// </summary>
        private MixerGroup? WhineGroup =>
            IsValid && vehicle.Transmission.ClipsGroupIndex is >= 0 and int index ? Settings.transmissionWhineGroups[index].mixer : null;
    }
}
