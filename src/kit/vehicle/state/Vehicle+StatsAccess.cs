using System.Runtime.InteropServices;

namespace Kestrel.Core;

// The other parts of Vehicle.StatsAccess: Vehicle+StatsAccess.Wheels.cs.

public partial class Vehicle
{
    /// <summary>
    /// Everything known about a vehicle's state, refreshed in each physics step. Speeds in km/h, velocities in metres
    /// or radians per second, angles in degrees, torque in N·m, power in hp.
    /// </summary>
    [Transient]
    [StructLayout(LayoutKind.Auto)]
    public partial struct StatsAccess
    {
        /// <summary>The speeds of first gear at idle, and of the current gear at idle and where it ends.</summary>
        internal float firstMinTargetSpeed, minTargetSpeed, targetSpeed;

        /// <summary>What throttle, starter and wheels each ask of the engine, as a share of the range from idle to the red line.</summary>
        internal float rawFuelRPM, rawStarterRPM, rawWheelsRPM;

        /// <summary>The smoothed clutch, 0 to 1.</summary>
        internal float rawClutchRPM;
        internal float rawEngineRPM;

        /// <summary>The limiter cut in at the over-rev speed. The charger sounds clear this when they answer it.</summary>
        internal bool isRevLimited;

        private readonly bool isElectric;
        private readonly bool isTrailer;
        private readonly bool isManualGearbox;
        private readonly bool isManualTransmission;
        private float exhaustPopRPM;
        private float handlingRate;
        private bool oldIsFullyGrounded;
        private bool useEngineStall;
        private bool useGearLimiter;
        private bool requestEngineStall;
        private bool requestExhaustGurgle;
        private bool requestExhaustPop;

        public StatsAccess(Vehicle vehicle)
        {
            steerWheelsCount = vehicle.SteerWheels.Length;
            motorWheelsCount = vehicle.MotorWheels.Length;
            frontWheelsCount = vehicle.FrontWheels.Length;
            rearWheelsCount = vehicle.RearWheels.Length;
            leftWheelsCount = vehicle.LeftWheels.Length;
            centerWheelsCount = vehicle.CenterWheels.Length;
            rightWheelsCount = vehicle.RightWheels.Length;
            nonSteerWheelsCount = vehicle.NonSteerWheels.Length;
            nonMotorWheelsCount = vehicle.NonMotorWheels.Length;
            motorLeftWheelsCount = vehicle.MotorLeftWheels.Length;
            motorCenterWheelsCount = vehicle.MotorCenterWheels.Length;
            motorRightWheelsCount = vehicle.MotorRightWheels.Length;
            frontLeftWheelsCount = vehicle.FrontLeftWheels.Length;
            frontCenterWheelsCount = vehicle.FrontCenterWheels.Length;
            frontRightWheelsCount = vehicle.FrontRightWheels.Length;
            rearLeftWheelsCount = vehicle.RearLeftWheels.Length;
            rearCenterWheelsCount = vehicle.RearCenterWheels.Length;
            rearRightWheelsCount = vehicle.RearRightWheels.Length;
            isElectric = vehicle.IsElectric;
            isTrailer = vehicle.IsTrailer;
            isManualGearbox = !isTrailer && vehicle.Transmission.Gearbox == TransmissionModule.GearboxType.Manual;
            isManualTransmission = Settings.ManualTransmission;
        }

        public Vector3 Position { get; set; }

        public Quaternion Rotation { get; set; }

        public Vector3 AngularVelocity { get; set; }

        public Vector3 Velocity { get; set; }

        public Vector3 LocalVelocity { get; set; }

        public Vector3 LocalAngularVelocity { get; set; }

        /// <summary>The body's speed in any direction; never negative.</summary>
        public float CurrentSpeed { get; set; }

        /// <summary>Metres, estimated.</summary>
        public float BrakingDistance { get; set; }

        /// <summary>Seconds of the latest flight.</summary>
        public float LastAirTime { get; set; }

        /// <summary>At rest in neutral with the engine no faster than idle.</summary>
        public bool IsStationary { get; set; }

        public bool IsDrifting { get; set; }

        public bool IsEngineRunning { get; set; }

        public bool IsEngineStarting { get; set; }

        public bool IsEngineStall { get; set; }

        public bool IsRevLimiting { get; set; }

        /// <summary>The wheels turn faster than the gear allows.</summary>
        public bool IsOverRev { get; set; }

        /// <summary>The wheels turn slower than the gear idles.</summary>
        public bool IsUnderRev { get; set; }

        public float EngineRPM { get; set; }

        public float EngineTorque { get; set; }

        /// <summary>The torque curve's value, before throttle, boost and limiter.</summary>
        public float RawEngineTorque { get; set; }

        public float EnginePower { get; set; }

        public float RawEnginePower { get; set; }

        /// <summary>The engine's drag on the last driven wheel.</summary>
        public float EngineBrakeTorque { get; set; }

        /// <summary>How far the charger has spooled up, 0 to 1.</summary>
        public float EngineBoost { get; set; }

        /// <summary>The mean drive torque of the motor wheels.</summary>
        public float WheelTorque { get; set; }

        public float WheelPower { get; set; }

        /// <summary>Counted from 0 and never negative: <see cref="Direction"/> tells reverse and neutral.</summary>
        public int CurrentGear { get; set; }

        /// <summary>-1 reverse, 0 neutral, 1 forward.</summary>
        public int Direction { get; set; }

        /// <summary>As of the last gear change.</summary>
        public bool IsNeutral { get; set; }

        /// <summary>As of the last gear change.</summary>
        public bool IsReversing { get; set; }

        public bool IsChangingGear { get; set; }

        public bool IsChangingGearUp { get; set; }

        public bool IsChangingGearDown { get; set; }

        public float CurrentGearSpeedTarget { get; set; }

        public float CurrentGearMinSpeedTarget { get; set; }

        /// <summary>Without the final ratio.</summary>
        public float CurrentGearRatio { get; set; }

        public bool IsABSActive { get; set; }

        public bool IsESPActive { get; set; }

        public bool IsTCSActive { get; set; }

        /// <summary>Reserved; the kit does not set it.</summary>
        public bool IsOverSteering { get; set; }

        /// <inheritdoc cref="IsOverSteering"/>
        public bool IsUnderSteering { get; set; }

        public bool IsLaunchControlActive { get; set; }

        public float SteerAngle { get; set; }

        /// <summary>The angle before it narrows with speed.</summary>
        public float RawSteerAngle { get; set; }

        public float CurrentMaximumSteerAngle { get; set; }

        public float CounterSteerHelper { get; set; }

        public bool IsNOSActive { get; set; }

        /// <summary>What is left in all bottles.</summary>
        public float NOS { get; set; }

        /// <summary>What is left in the open bottle.</summary>
        public float BottleNOS { get; set; }

        public float NOSBoost { get; set; }

        /// <summary>Litres per 100 km.</summary>
        public float FuelConsumption { get; set; }

        /// <summary>Litres.</summary>
        public float FuelTank { get; set; }

        public bool IsLightsOn { get; set; }

        public bool IsHighBeamHeadlightsOn { get; set; }

        public bool IsInteriorLightsOn { get; set; }

        /// <summary>Lit in this frame of the blink.</summary>
        public bool IsSignalLeftLightsOn { get; set; }

        /// <inheritdoc cref="IsSignalLeftLightsOn"/>
        public bool IsSignalRightLightsOn { get; set; }

        public readonly bool IsHazardLightsOn => IsSignalLeftLightsOn && IsSignalRightLightsOn;

        public bool InDarknessWeatherZone { get; set; }

        public bool InFogWeatherZone { get; set; }

        internal static void SetEngineBrakeTorque(Vehicle vehicle, float value) => vehicle.stats.EngineBrakeTorque = value;

        internal void ResetVehicle(Vehicle vehicle)
        {
            AverageMotorWheelsRPM = AverageMotorWheelsSpeed = 0f;
            EngineRPM = rawEngineRPM = vehicle.engineAccess.minimumRPM;
            rawFuelRPM = rawStarterRPM = rawWheelsRPM = 0f;
            rawClutchRPM = 1f;
        }

        /// <summary>Runs before the wheels' step, so it sees them as the previous step left them.</summary>
        internal void Update(Vehicle vehicle)
        {
            FollowHandlingRate(vehicle);
            vehicle.RefreshEngineAccess();
            for (int i = 0; i < vehicle.wheelStats.Length; i++)
            {
                vehicle.wheelStats[i] = vehicle.wheels[i];
            }

            Body body = vehicle.Rigidbody;
            Position = body.Position;
            Rotation = body.Rotation;
            Velocity = body.Velocity;
            AngularVelocity = body.AngularVelocity;
            useEngineStall = Settings.useEngineStalling;
            useGearLimiter = Settings.useGearLimiterOnReverseAndFirstGear;

            new FixedUpdateJob(ref this, vehicle, Time.PhysicsStep, (uint)Rng.Range(0, int.MaxValue)).Execute();
            CarryOutRequests(vehicle);
        }

        private void FollowHandlingRate(Vehicle vehicle)
        {
            const float SubStepSpeedThreshold = 30f;
            if (handlingRate == vehicle.Stability.HandlingRate)
            {
                return;
            }

            handlingRate = vehicle.Stability.HandlingRate;
            int subSteps = Scalar.RoundToInt(Settings.physicsSubSteps.Lerp(handlingRate));
            if (ToolkitSettings.UsingWheelColliderPhysics)
            {
                vehicle.wheels[0].Instance.WheelCollider?.ConfigureSubSteps(SubStepSpeedThreshold, subSteps, subSteps);
            }
        }

        private void CarryOutRequests(Vehicle vehicle)
        {
            if (requestEngineStall)
            {
                vehicle.StallEngine();
            }

            if (requestExhaustPop)
            {
                vehicle.Backfire();
            }
            else if (requestExhaustGurgle)
            {
                vehicle.SFX?.ExhaustGurgle();
            }

            requestEngineStall = requestExhaustGurgle = requestExhaustPop = false;
        }
    }
}
