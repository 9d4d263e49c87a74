namespace Kestrel.Core;

public partial class Vehicle
{
    /// <summary>How far the wheels turn, in degrees, and how that narrows with speed.</summary>
    public sealed class SteeringModule : ToolkitModule
    {
        /// <summary>Use this module's method instead of the settings'.</summary>
        public bool overrideMethod;

        /// <summary>Steered rear wheels turn against the front ones.</summary>
        public bool invertRearSteer = true;

        private readonly Vehicle vehicle;
        private readonly bool isValid;
        private SteerMethod method = SteerMethod.Ackermann;
        private float maximumSteerAngle = 35f;
        private float minimumSteerAngle = 29f;
        private float lowSteerAngleSpeed = 120f;
        private bool useDynamicSteering;
        private float dynamicSteeringIntensity = 0.1f;

        public SteeringModule(Vehicle vehicle)
        {
            this.vehicle = vehicle;
            isValid = vehicle.IsAlive();
        }

        public enum SteerMethod
        {
            /// <summary>The full angle at any speed.</summary>
            Simple,

            /// <summary>The angle narrows with speed.</summary>
            Responsive,

            /// <summary>It narrows with speed, and the inner wheel turns further than the outer.</summary>
            Ackermann,
        }

        public bool IsValid => isValid;

        public SteerMethod Method
        {
            get => overrideMethod || HasInternalErrors ? method : Settings.steerMethod;
            set => method = overrideMethod ? value : method;
        }

        public float MaximumSteerAngle
        {
            get => maximumSteerAngle;
            set
            {
                if (!HasInternalErrors)
                {
                    float narrowest = IsSimple ? Settings.minimumSteerAngle : minimumSteerAngle;
                    maximumSteerAngle = Utility.Clamp(value, narrowest, Settings.maximumSteerAngle);
                }
            }
        }

        /// <summary>The limit at <see cref="LowSteerAngleSpeed"/>. Beyond that speed it keeps narrowing.</summary>
        public float MinimumSteerAngle
        {
            get => IsSimple ? maximumSteerAngle : minimumSteerAngle;
            set
            {
                if (!IsSimple && !HasInternalErrors)
                {
                    minimumSteerAngle = Utility.Clamp(value, Settings.minimumSteerAngle, maximumSteerAngle);
                }
            }
        }

        /// <summary>km/h.</summary>
        public float LowSteerAngleSpeed
        {
            get => IsSimple ? float.PositiveInfinity : lowSteerAngleSpeed;
            set => lowSteerAngleSpeed = Utility.Clamp(value, 1f, vehicle.TopSpeed);
        }

        /// <summary>The wheels that do not steer turn a little too.</summary>
        public bool UseDynamicSteering
        {
            get => useDynamicSteering && AllowsDynamicSteering;
            set => useDynamicSteering = AllowsDynamicSteering ? value : useDynamicSteering;
        }

        /// <summary>The share of the angle that those wheels get, 0 to 1.</summary>
        public float DynamicSteeringIntensity
        {
            get => dynamicSteeringIntensity;
            set => dynamicSteeringIntensity = Scalar.Clamp01(value);
        }

        private static bool AllowsDynamicSteering => !HasInternalErrors && Settings.useDynamicSteering;

        private bool IsSimple => Method == SteerMethod.Simple;
    }
}
