/*
 * Resolves, for each kind of vehicle sound, which mixer group it plays through, and holds its
 * volume. A group set on the vehicle comes first; engine and exhaust then fall back to the fitted
 * engine's groups, and the others to the kit's settings. Nothing resolved is cached, so a changed
 * engine, gearbox sound or setting shows at the next read. Volumes and the interior cutoff are
 * clamped when set, so readers can rely on their ranges.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    /// <summary>Where a vehicle's sounds go and how loud they are, 0 to 1. A group left empty falls back to the kit's.</summary>
    public sealed class AudioMixersModule(Vehicle vehicle) : ToolkitModule
    {
        /// <summary>
        /// These fields hold the vehicle's own choice and may be null; read the properties of the
        /// same name to get the group with its fallbacks.
        /// </summary>
        public MixerGroup? engine;
        public MixerGroup? exhaust;
        public MixerGroup? exhaustEffects;
        public MixerGroup? transmission;
        public MixerGroup? brakeEffects;
        public MixerGroup? chargersEffects;
        public MixerGroup? turbocharger;
        public MixerGroup? supercharger;

        private readonly Vehicle vehicle = vehicle;
        private float interiorLowPassFreq = 5000f;

        // Each 0 to 1.
        private float engineVolume = 1f;
        private float exhaustVolume = 1f;
        private float exhaustEffectsVolume = 1f;
        private float transmissionVolume = 1f;
        private float brakeEffectsVolume = 1f;
        private float chargersEffectsVolume = 1f;
        private float turbochargerVolume = 1f;
        private float superchargerVolume = 1f;

        /// <summary>
        /// False once the vehicle is destroyed. EngineGroups and WhineGroup test it before they
        /// touch the vehicle.
        /// </summary>
        public bool IsValid => vehicle.IsAlive();

        /// <summary>
        /// There is no kit-wide fallback here: with no group of its own and no engine fitted, the
        /// result is null.
        /// </summary>
        public MixerGroup? Engine => engine ?? EngineGroups.engine;

        public MixerGroup? Exhaust => exhaust ?? EngineGroups.exhaust;

        public MixerGroup? ExhaustEffects => exhaustEffects ?? KitGroups.exhaustEffects;

        /// <summary>
        /// Three steps: the vehicle's own group, then the one that belongs to its chosen whine
        /// sounds, then the kit's.
        /// </summary>
        public MixerGroup? Transmission => transmission ?? WhineGroup ?? KitGroups.transmission;

        public MixerGroup? BrakeEffects => brakeEffects ?? KitGroups.brakeEffects;

        public MixerGroup? ChargersEffects => chargersEffects ?? KitGroups.chargersEffects;

        public MixerGroup? Turbocharger => turbocharger ?? KitGroups.turbocharger;

        public MixerGroup? Supercharger => supercharger ?? KitGroups.supercharger;

        /// <summary>Hz; how muffled the world sounds from the driver's seat.</summary>
        public float InteriorLowPassFreq
        {
            get => interiorLowPassFreq;
            // Kept within 10 to 22000: 0 becomes 10 and 30000 becomes 22000. The top equals the
            // cutoff VehicleManager uses outside, so there the interior is not muffled at all.
            set => interiorLowPassFreq = Scalar.Clamp(value, 10f, 22000f);
        }

        public float EngineVolume
        {
            get => engineVolume;
            // Values outside the range are pulled in, not refused: 1.5 is stored as 1 and -0.2 as
            // 0. The other volumes work alike.
            set => engineVolume = Scalar.Clamp01(value);
        }

        public float ExhaustVolume
        {
            get => exhaustVolume;
            set => exhaustVolume = Scalar.Clamp01(value);
        }

        public float ExhaustEffectsVolume
        {
            get => exhaustEffectsVolume;
            set => exhaustEffectsVolume = Scalar.Clamp01(value);
        }

        public float TransmissionVolume
        {
            get => transmissionVolume;
            set => transmissionVolume = Scalar.Clamp01(value);
        }

        public float BrakeEffectsVolume
        {
            get => brakeEffectsVolume;
            set => brakeEffectsVolume = Scalar.Clamp01(value);
        }

        public float ChargersEffectsVolume
        {
            get => chargersEffectsVolume;
            set => chargersEffectsVolume = Scalar.Clamp01(value);
        }

        public float TurbochargerVolume
        {
            get => turbochargerVolume;
            set => turbochargerVolume = Scalar.Clamp01(value);
        }

        public float SuperchargerVolume
        {
            get => superchargerVolume;
            set => superchargerVolume = Scalar.Clamp01(value);
        }

        /// <summary>
        /// With internal errors Settings is not read, and the default value leaves the groups
        /// empty.
        /// </summary>
        private static VehicleAudio.MixersGroup KitGroups => HasInternalErrors ? default : Settings.audioMixers;

        private VehicleAudio.EngineMixersGroup EngineGroups => IsValid && vehicle.Engine is { } fitted ? fitted.Audio.mixerGroups : default;

        /// <summary>
        /// A negative index means that no whine sounds are chosen; the result is null and
        /// Transmission goes on to the kit's group.
        /// </summary>
        private MixerGroup? WhineGroup =>
            IsValid && vehicle.Transmission.ClipsGroupIndex is >= 0 and int index ? Settings.transmissionWhineGroups[index].mixer : null;
    }
}
