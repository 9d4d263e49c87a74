using static Kestrel.Core.VehicleEngine.AudioModule;

namespace Kestrel.Core;

// The other parts of Vehicle.SFXSheet: Vehicle+SFXSheet.Chargers.cs, Vehicle+SFXSheet.Engine.cs,
// Vehicle+SFXSheet.OneShots.cs, Vehicle+SFXSheet.Sources.cs, Vehicle+SFXSheet.Transmission.cs.

public partial class Vehicle
{
    /// <summary>
    /// Every sound of one vehicle but its wheels': the engine and exhaust, its start, gurgles and pops, shifts, the
    /// chargers, nitrous, the gearbox's whine, reversing, the indicator, wind and impacts. Made at each restart.
    /// </summary>
    public sealed partial class SFXSheet
    {
        /// <summary>Metres within which, and beyond which, an impact is heard at full and at no volume.</summary>
        private const float ImpactNearDistance = 5f;
        private const float ImpactFarDistance = 10f;

        public VehicleAudioSource? turbochargerGearBlowout, turbochargerFuelBlowout, turbochargerRevBlowout;
        public VehicleAudioSource? superchargerGearBlowout, superchargerFuelBlowout, superchargerRevBlowout;
        public VehicleAudioSource? indicator;
        public ImpactSources impactSources = new();
        public ExhaustsBlowoutSourcesGroup exhaustBlowoutSources = new();
        public GearShiftingSources gearShiftingSources = new();
        public NOSSourcesGroup NOSSources = new();
        public ToolkitSettings.TransmissionWhineClipsGroup? transmissionWhineClips;
        public VehicleAudioSource? engineStartingSource, reversing, turbochargerIdle, turbochargerActive, superchargerIdle, superchargerActive, wind;

        private readonly Vehicle vehicle = null!;
        private CelerationClip[]? engineAccelerationClips, engineDecelerationClips, exhaustsAccelerationClips, exhaustsDecelerationClips;
        private CelerationSource[]? engineAccelerationSources, engineDecelerationSources, exhaustsAccelerationSources, exhaustsDecelerationSources;
        private CelerationSource[]? transmissionWhiningSources;
        private CelerationSourceAccess[] engineAccelerationSourcesAccess = [], engineDecelerationSourcesAccess = [];
        private CelerationSourceAccess[] exhaustsAccelerationSourcesAccess = [], exhaustsDecelerationSourcesAccess = [];

        /// <summary>Chassis space.</summary>
        private Vector3 engineCenter, exhaustsCenter;

        /// <summary>Hz, eased from frame to frame.</summary>
        private float accelRPMLowPassFreq;
        private float maximumTargetSpeed;
        private float oldEngineRPM;
        private float volume;
        private int frameCount = -1;

        public SFXSheet(Vehicle vehicle)
        {
            if (HasInternalErrors)
            {
                return;
            }

            this.vehicle = vehicle;
            impactSources.cars = new LevelledSourcesGroup(vehicle, Settings.impactClips.cars);
            impactSources.walls = new LevelledSourcesGroup(vehicle, Settings.impactClips.walls);
            int whineGroup = WhineGroupIndex;
            if (!vehicle.IsTrailer && whineGroup >= 0 && whineGroup < Settings.transmissionWhineGroups.Length)
            {
                transmissionWhineClips = Settings.transmissionWhineGroups[whineGroup];
            }

            if (vehicle.Engine is not { } engine || vehicle.Chassis is not { } chassis)
            {
                return;
            }

            engineCenter = chassis.EngineCenterPosition;
            exhaustsCenter = vehicle.Exhausts is { Length: > 0 } exhausts ? Utility.Average(exhausts.Select(exhaust => exhaust.localPosition)) : engineCenter;
            LoadEngineClips(engine);
            vehicle.SFXParent = EffectContainers.FindOrCreate(chassis.Transform, EffectContainers.Sounds);
            if (!vehicle.IsTrailer)
            {
                CreateDrivetrainSources(engine);
            }

            CreateBodySources();
        }

        /// <summary>The current NOS burst's loop; none between bursts.</summary>
        public VehicleAudioSource? NOS { get; set; }

        private static ToolkitSettings Settings => ToolkitBehaviour.Settings;

        private static bool HasInternalErrors => ToolkitSettings.HasInternalErrors;

        private static float SFX => Settings.SFXVolume;

        private int WhineGroupIndex => vehicle.IsTrailer ? -1 : vehicle.Transmission.ClipsGroupIndex;

        private ref readonly StatsAccess Stats => ref vehicle.stats;

        private ref readonly InputsAccess Inputs => ref vehicle.Inputs;

        private AudioMixersModule Mixers => vehicle.AudioMixers;

        public static implicit operator bool(SFXSheet? sheet) => sheet is not null;

        /// <summary>Runs at most once a rendered frame, and not at all while nobody listens.</summary>
        public void Update()
        {
            if (HasInternalErrors || ToolkitBehaviour.Listener is null || frameCount == Time.Frame || vehicle is null)
            {
                return;
            }

            UpdateEngine();
            UpdateExhaustBlowouts();
            UpdateTurbocharger();
            UpdateSupercharger();
            UpdateNOS();
            UpdateTransmission();
            UpdateWind();
            frameCount = Time.Frame;
        }

        /// <summary>Lets go of the engine layers' working records.</summary>
        public void Dispose()
        {
            engineAccelerationSourcesAccess = engineDecelerationSourcesAccess = [];
            exhaustsAccelerationSourcesAccess = exhaustsDecelerationSourcesAccess = [];
        }
    }
}
