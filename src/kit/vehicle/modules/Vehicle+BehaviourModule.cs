namespace Kestrel.Core;

// The other parts of Vehicle.BehaviourModule: Vehicle+BehaviourModule.Output.cs, Vehicle+BehaviourModule.Selection.cs.

public partial class Vehicle
{
    /// <summary>A vehicle's character: its class, weight, top speed, fuel, nitrous and brakes, and what powers it.</summary>
    public sealed partial class BehaviourModule : ToolkitModule
    {
        public VehicleType vehicleType = VehicleType.Car;
        public CarClass carClass = CarClass.Road;
        public HeavyTruckClass heavyTruckClass = HeavyTruckClass.Road;

        /// <summary>Read from older cars only; the centre differential's bias now splits the drive between the axles.</summary>
        public float frontRearOutputFactor = 0.5f;
        public Utility.Precision fuelConsumptionPrecision = Utility.Precision.Advanced;
        public bool useRevLimiter = true;
        public bool useExhaustEffects = true;
        public bool useNOS;

        private readonly Vehicle vehicle;
        private readonly bool isValid;
        private float curbWeight = 1500f;
        private float topSpeed = 270f;
        private float fuelCapacity = 50f;
        private float fuelConsumptionCity = 20f;
        private float fuelConsumptionHighway = 10f;
        private float fuelConsumptionCombined = 15f;
        private bool useRegenerativeBrakes = true;
        private float exhaustFlameEmissionProbability = 0.5f;
        private int m_NOSBottlesCount = 4;
        private float m_NOSCapacity = 1f;
        private float m_NOSBoost = 0.5f;
        private float m_NOSConsumption = 0.5f;
        private float m_NOSRegenerateTime = 3f;
        private BrakeModule? frontBrakes;
        private BrakeModule? rearBrakes;

        public BehaviourModule(Vehicle vehicle)
        {
            this.vehicle = vehicle;
            isValid = vehicle.IsAlive();
        }

        public bool IsValid => isValid;

        /// <summary>Kilograms, the fitted chargers included.</summary>
        public float CurbWeight
        {
            get => curbWeight + ChargersMass;
            set => curbWeight = Utility.ClampInfinity(value - ChargersMass, 10f);
        }

        /// <summary>km/h at the red line in top gear. It can only be set while the gear ratios follow it.</summary>
        public float TopSpeed
        {
            get => topSpeed;
            set
            {
                if (vehicle.Transmission.AutoGearRatios)
                {
                    topSpeed = Utility.ClampInfinity(value, 1f);
                    vehicle.Transmission.RefreshGears();
                }
            }
        }

        /// <summary>Litres.</summary>
        public float FuelCapacity
        {
            get => fuelCapacity;
            set => fuelCapacity = Utility.ClampInfinity(value);
        }

        /// <summary>Litres per 100 km; set under advanced precision only.</summary>
        public float FuelConsumptionCity
        {
            get => HasAdvancedConsumption ? fuelConsumptionCity : fuelConsumptionCombined;
            set => fuelConsumptionCity = HasAdvancedConsumption ? Utility.ClampInfinity(value) : fuelConsumptionCity;
        }

        /// <inheritdoc cref="FuelConsumptionCity"/>
        public float FuelConsumptionHighway
        {
            get => HasAdvancedConsumption ? fuelConsumptionHighway : fuelConsumptionCombined;
            set => fuelConsumptionHighway = HasAdvancedConsumption ? Utility.ClampInfinity(value) : fuelConsumptionHighway;
        }

        /// <summary>Litres per 100 km; set under simple precision only.</summary>
        public float FuelConsumptionCombined
        {
            get => HasAdvancedConsumption ? Utility.Average(fuelConsumptionCity, fuelConsumptionHighway) : fuelConsumptionCombined;
            set => fuelConsumptionCombined = HasAdvancedConsumption ? fuelConsumptionCombined : Utility.ClampInfinity(value);
        }

        /// <summary>Electric vehicles only.</summary>
        public bool UseRegenerativeBrakes
        {
            get => vehicle.IsElectric && useRegenerativeBrakes;
            set => useRegenerativeBrakes = vehicle.IsElectric ? value : useRegenerativeBrakes;
        }

        /// <summary>0 to 1; 0 without exhaust effects.</summary>
        public float ExhaustFlameEmissionProbability
        {
            get => useExhaustEffects ? exhaustFlameEmissionProbability : 0f;
            set => exhaustFlameEmissionProbability = useExhaustEffects ? Scalar.Clamp01(value) : exhaustFlameEmissionProbability;
        }

        public int NOSBottlesCount
        {
            get => m_NOSBottlesCount;
            set => m_NOSBottlesCount = Math.Clamp(value, 1, 10);
        }

        /// <summary>Per bottle, 0 to 9.</summary>
        public float NOSCapacity
        {
            get => m_NOSCapacity;
            set => m_NOSCapacity = Scalar.Clamp(value, 0f, 9f);
        }

        /// <summary>Extra torque as a share of the engine's, 0 to 1.</summary>
        public float NOSBoost
        {
            get => m_NOSBoost;
            set => m_NOSBoost = Scalar.Clamp01(value);
        }

        /// <summary>Used, and refilled, per second.</summary>
        public float NOSConsumption
        {
            get => m_NOSConsumption;
            set => m_NOSConsumption = Scalar.Clamp01(value);
        }

        /// <summary>Seconds of rest before refilling starts.</summary>
        public float NOSRegenerateTime
        {
            get => m_NOSRegenerateTime;
            set => m_NOSRegenerateTime = Scalar.Clamp(value, 0f, 30f);
        }

        public BrakeModule FrontBrakes => frontBrakes ??= new BrakeModule();

        public BrakeModule RearBrakes => rearBrakes ??= new BrakeModule();

        private bool HasAdvancedConsumption => fuelConsumptionPrecision == Utility.Precision.Advanced;

        private float ChargersMass => (Turbocharger?.MassDifference ?? 0f) + (Supercharger?.MassDifference ?? 0f);
    }
}
