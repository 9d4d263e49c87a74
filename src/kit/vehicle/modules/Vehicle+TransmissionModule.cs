namespace Kestrel.Core;

// The other parts of Vehicle.TransmissionModule: Vehicle+TransmissionModule.Gears.cs,
// Vehicle+TransmissionModule.Tables.cs.

public partial class Vehicle
{
    /// <summary>The gearbox and the differentials. Speeds in km/h, torque in N·m, delays in seconds.</summary>
    public sealed partial class TransmissionModule : ToolkitModule
    {
        private const float ShortestDelay = 0.001f;

        private readonly Vehicle vehicle;
        private readonly bool isValid;
        private GearboxType gearboxType = GearboxType.Manual;
        private bool useDoubleGearbox;
        private int clipsGroupIndex = -1;
        private int playClipsGroupStartingFromGear = 1;
        private float maximumTorque = 1000f;
        private float efficiency;
        private float clutchInDelay = 0.05f;
        private float clutchOutDelay = 0.05f;
        private float shiftDelay = 0.15f;
        private int gearsCount = 5;
        private bool autoGearRatios = true;
        private float finalGearRatio = 4f;
        private float gearShiftTorqueMultiplier = 0.5f;
        private VehicleDifferential? frontDifferential;
        private VehicleDifferential? centerDifferential;
        private VehicleDifferential? rearDifferential;

        // What the efficiency and the whine group were last worked out from.
        private float engineTorque;
        private float powerTorqueOutputScale;
        private int whiningGroupsCount;

        public TransmissionModule(Vehicle vehicle)
        {
            this.vehicle = vehicle;
            isValid = vehicle.IsAlive();
        }

        public enum GearboxType
        {
            Manual,
            Automatic,
        }

        public bool IsValid => isValid;

        /// <summary>How the clutch works and the shifts sound. Who picks the gears is a kit-wide setting.</summary>
        public GearboxType Gearbox
        {
            get => gearboxType;
            set => gearboxType = value;
        }

        /// <summary>Separate ratios for the rear axle; all-wheel drive with an automatic gearbox only.</summary>
        public bool UseDoubleGearbox
        {
            get => useDoubleGearbox && CanHaveDoubleGearbox;
            set => useDoubleGearbox = CanHaveDoubleGearbox ? value : useDoubleGearbox;
        }

        /// <summary>Index into the settings' whine groups; -1 for no whine.</summary>
        public int ClipsGroupIndex
        {
            get
            {
                if (HasInternalErrors)
                {
                    return -1;
                }

                if (whiningGroupsCount != Settings.transmissionWhineGroups.Length)
                {
                    ClipsGroupIndex = clipsGroupIndex;
                }

                return clipsGroupIndex;
            }

            set
            {
                if (!HasInternalErrors)
                {
                    whiningGroupsCount = Settings.transmissionWhineGroups.Length;
                    clipsGroupIndex = Math.Clamp(value, -1, whiningGroupsCount - 1);
                }
            }
        }

        /// <summary>The first gear that whines, counted from 1.</summary>
        public int PlayClipsStartingFromGear
        {
            get => playClipsGroupStartingFromGear;
            set => playClipsGroupStartingFromGear = Math.Clamp(value, 1, gearsCount);
        }

        /// <summary>The torque the gearbox is built for. It starts to slip at half of this.</summary>
        public float MaximumTorque
        {
            get => maximumTorque;
            set
            {
                if (value != maximumTorque)
                {
                    maximumTorque = Utility.ClampInfinity(value);
                    RefreshEfficiency();
                }
            }
        }

        /// <summary>1 up to half the torque capacity, 0.5 at the capacity, 0 from one and a half times it.</summary>
        public float Efficiency
        {
            get
            {
                if (vehicle.Engine is { } engine
                    && (engine.Torque != engineTorque || vehicle.Behaviour.TorqueOutputScale != powerTorqueOutputScale))
                {
                    RefreshEfficiency();
                }

                return efficiency;
            }
        }

        public float ShiftDelay
        {
            get => shiftDelay;
            set => shiftDelay = Scalar.Clamp(value, ShortestDelay, 1f);
        }

        public float ClutchInDelay
        {
            get => clutchInDelay;
            set => clutchInDelay = Scalar.Clamp(value, ShortestDelay, 1f);
        }

        public float ClutchOutDelay
        {
            get => clutchOutDelay;
            set => clutchOutDelay = Scalar.Clamp(value, ShortestDelay, 1f);
        }

        /// <summary>Forward gears.</summary>
        public int GearsCount
        {
            get => gearsCount;
            set
            {
                gearsCount = Math.Max(value, 1);
                RefreshGears();
            }
        }

        /// <summary>Whether the ratios follow the speed targets; otherwise the targets follow the ratios.</summary>
        public bool AutoGearRatios
        {
            get => autoGearRatios && !UseDoubleGearbox;
            set
            {
                if (!UseDoubleGearbox)
                {
                    autoGearRatios = value;
                    RefreshGears();
                }
            }
        }

        public float FinalGearRatio
        {
            get => finalGearRatio;
            set
            {
                finalGearRatio = Utility.ClampInfinity(value, 0.1f);
                RefreshGears();
            }
        }

        /// <summary>The gearbox shifts up once the torque has fallen to this.</summary>
        public float GearShiftTorque => gearShiftTorqueMultiplier * vehicle.Behaviour.Torque;

        /// <summary><see cref="GearShiftTorque"/> as a share of the peak torque, 0 to 1.</summary>
        public float GearShiftTorqueMultiplier
        {
            get => gearShiftTorqueMultiplier;
            set
            {
                gearShiftTorqueMultiplier = Scalar.Clamp01(value);
                vehicle.RefreshGearShiftRPMFactor();
            }
        }

        public VehicleDifferential? FrontDifferential =>
            vehicle.Drivetrain is Train.FWD or Train.AWD ? frontDifferential ??= new VehicleDifferential() : null;

        public VehicleDifferential? CenterDifferential =>
            vehicle.Drivetrain is Train.AWD ? centerDifferential ??= new VehicleDifferential() : null;

        public VehicleDifferential? RearDifferential =>
            vehicle.Drivetrain is Train.RWD or Train.AWD ? rearDifferential ??= new VehicleDifferential() : null;

        private bool CanHaveDoubleGearbox => vehicle.IsAlive() && vehicle.Drivetrain == Train.AWD && gearboxType == GearboxType.Automatic;

        private void RefreshEfficiency()
        {
            if (vehicle.Engine is not { } engine)
            {
                return;
            }

            engineTorque = engine.Torque;
            powerTorqueOutputScale = vehicle.Behaviour.TorqueOutputScale;
            float load = engineTorque * powerTorqueOutputScale;
            float strain = Utility.InverseLerp(maximumTorque * 0.5f, maximumTorque, load);
            float overload = Utility.InverseLerp(maximumTorque, maximumTorque * 1.5f, load);
            efficiency = Scalar.Approximately(maximumTorque, 0f) ? 0f : Utility.Clamp01(1f - Utility.Average(strain, overload));
        }
    }
}
