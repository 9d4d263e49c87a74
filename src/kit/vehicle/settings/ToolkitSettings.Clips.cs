/*
 * Groups sound clips into data classes whose arrays start out empty, so an unfilled group can be
 * looped over without a null check. ClipsGroup gives its derived groups one volume, kept between 0
 * and 1 by its property. ExhaustBlowoutClips also does a lookup: GetGroup picks one of its groups
 * by the vehicle's type and class. TransmissionWhineClipsGroup ties recorded loops to their speeds
 * and limits its frequency and clutch volume as they are set.
 */
namespace Kestrel;

// The groups that the vehicles' sounds are filed in.
public sealed partial class ToolkitSettings
{
    /// <summary>Clips that are played at one volume.</summary>
    public abstract class ClipsGroup : ToolkitModule
    {
        private float volume = 1f;

        public float Volume
        {
            get => volume;
            // Out-of-range values are pulled in and not refused: 1.5 is stored as 1 and -0.2 as 0.
            set => volume = Scalar.Clamp01(value);
        }
    }

    /// <summary>Clips for low, medium and high impacts.</summary>
    public sealed class LevelledClipsGroup : ClipsGroup
    {
        public SoundClip[] low = [];
        public SoundClip[] medium = [];
        public SoundClip[] high = [];
    }

    public sealed class GearShiftingClips : ClipsGroup
    {
        public SoundClip[] up = [];
        public SoundClip[] down = [];
    }

    public sealed class ExhaustsBlowoutClipsGroup : ClipsGroup
    {
        public SoundClip[] gurgle = [];
        public SoundClip[] pop = [];
    }

    public sealed class NOSClipsGroup : ClipsGroup
    {
        public SoundClip[] starting = [];
        public SoundClip[] active = [];
    }

    public sealed class ImpactClips : ToolkitModule
    {
        /// <summary>
        /// Cars and walls each carry a Volume of their own, separate from the ClipsVolume of this
        /// class.
        /// </summary>
        public LevelledClipsGroup cars = new();
        public LevelledClipsGroup walls = new();
        public SoundClip[] glassCrack = [];
        public SoundClip[] glassShatter = [];
        public SoundClip[] metalFences = [];
        public SoundClip[] roadCones = [];
        public SoundClip[] roadMisc = [];
        public SoundClip[] roadSigns = [];

        /// <summary>
        /// Belongs to the whole set. This class does not combine it with the volumes of the two
        /// groups, so a reader has to choose which to apply.
        /// </summary>
        private float clipsVolume = 1f;

        public float ClipsVolume
        {
            get => clipsVolume;
            set => clipsVolume = Scalar.Clamp01(value);
        }
    }

    /// <summary>Exhaust pops and gurgles for each class of vehicle.</summary>
    public sealed class ExhaustBlowoutClips : ToolkitModule
    {
        /// <summary>
        /// The groups are created with the object, so a class without clips yields an empty group,
        /// while a class without a group yields null.
        /// </summary>
        public ExhaustsBlowoutClipsGroup americanMuscle = new();
        public ExhaustsBlowoutClipsGroup eliteCars = new();
        public ExhaustsBlowoutClipsGroup f1Cars = new();
        public ExhaustsBlowoutClipsGroup roadCars = new();
        public ExhaustsBlowoutClipsGroup superCars = new();
        public ExhaustsBlowoutClipsGroup roadHeavyTrucks = new();
        public ExhaustsBlowoutClipsGroup sportHeavyTrucks = new();

        /// <summary>The vehicle's group in the loaded settings; none for trailers and electric classes.</summary>
        public static ExhaustsBlowoutClipsGroup? GetGroup(Vehicle vehicle)
        {
            // Taken from the loaded settings and not from an instance, which is why the method can
            // be static.
            ExhaustBlowoutClips clips = Settings.exhaustClips;
            // The vehicle type is matched before the class, so a heavy truck is judged by its
            // truck class whatever its car class says. A null behaviour matches no property
            // pattern and ends in the last arm. Callers must handle null, and a new class gives
            // null until it gets an arm here.
            return vehicle.Behaviour switch
            {
                { vehicleType: Vehicle.VehicleType.Car } car => car.carClass switch
                {
                    Vehicle.CarClass.AmericanMuscle => clips.americanMuscle,
                    Vehicle.CarClass.Elite => clips.eliteCars,
                    Vehicle.CarClass.F1 => clips.f1Cars,
                    Vehicle.CarClass.Road => clips.roadCars,
                    Vehicle.CarClass.Super => clips.superCars,
                    _ => null,
                },
                { vehicleType: Vehicle.VehicleType.HeavyTruck, heavyTruckClass: Vehicle.HeavyTruckClass.Road } => clips.roadHeavyTrucks,
                { vehicleType: Vehicle.VehicleType.HeavyTruck, heavyTruckClass: Vehicle.HeavyTruckClass.Sport } => clips.sportHeavyTrucks,
                _ => null,
            };
        }
    }

    /// <summary>One gearbox loop and the speed, in km/h, that it was recorded at.</summary>
    public sealed class TransmissionWhineClip : ToolkitModule
    {
        /// <summary>
        /// May be null, so test it before playing.
        /// </summary>
        public SoundClip? clip;

        private float speed;

        public float Speed
        {
            get => speed;
            set => speed = Utility.ClampInfinity(value, 1f);
        }
    }

    /// <summary>The whine of one kind of gearbox.</summary>
    public sealed class TransmissionWhineClipsGroup : ClipsGroup
    {
        /// <summary>
        /// Serves as both the default and the upper limit, so a group nobody has tuned starts at
        /// the top of the allowed range.
        /// </summary>
        private const float OpenFrequency = 22000f;

        public string name = "";
        public TransmissionWhineClip[] clips = [];
        public MixerGroup? mixer;

        private float decelerationLowPassFrequency = OpenFrequency;
        private float clutchVolume = 0.5f;

        /// <summary>
        /// Has to be written out, because a class that declares other constructors gets no implicit
        /// one without parameters.
        /// </summary>
        public TransmissionWhineClipsGroup()
        {
        }

        public TransmissionWhineClipsGroup(string name)
        {
            this.name = name;
        }

        public TransmissionWhineClipsGroup(
            string name, TransmissionWhineClip[] clips, MixerGroup? mixer = null, float decelerationLowPassFrequency = OpenFrequency)
        {
            this.name = name;
            // Keeps the caller's array itself, so a later change to its elements shows in this
            // group as well.
            this.clips = clips;
            this.mixer = mixer;
            // Goes through the property so that the argument is limited: 5 becomes 10 and 30000
            // becomes 22000.
            DecelerationLowPassFrequency = decelerationLowPassFrequency;
        }

        /// <summary>A copy that shares the source's list of clips.</summary>
        public TransmissionWhineClipsGroup(TransmissionWhineClipsGroup source)
            : this(source.name, source.clips, source.mixer, source.decelerationLowPassFrequency)
        {
            // The chained constructor takes neither volume, so both are copied here; without these
            // lines a copy would fall back to 0.5 and 1. A new field that the chained constructor
            // does not take needs a line here too.
            clutchVolume = source.clutchVolume;
            Volume = source.Volume;
        }

        /// <summary>Hz.</summary>
        public float DecelerationLowPassFrequency
        {
            get => decelerationLowPassFrequency;
            set => decelerationLowPassFrequency = Scalar.Clamp(value, 10f, OpenFrequency);
        }

        public float ClutchVolume
        {
            get => clutchVolume;
            set => clutchVolume = Scalar.Clamp01(value);
        }
    }
}
