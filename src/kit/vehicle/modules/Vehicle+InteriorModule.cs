/*
 * Drives the steering wheel, the dashboard needles and the lamps from the vehicle's current stats.
 * Parts are created on first access. Restart readies them by recording rest poses and checking
 * lamp slots, and has to run before Update, whose calls the parts otherwise ignore. Both do
 * nothing when there are internal errors or the interior is switched off.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    /// <summary>The cockpit's moving parts and lamps.</summary>
    public sealed partial class InteriorModule(Vehicle vehicle) : ToolkitModule
    {
        private const float HandbrakeLampThreshold = 0.05f;

        private ComponentModule? steeringWheel;
        private ComponentModule? rpmNeedle;
        private ComponentModule? speedNeedle;
        private ComponentModule? fuelNeedle;
        private LightModule? indicatorLeft;
        private LightModule? indicatorRight;
        private LightModule? handbrake;

        public bool IsValid => vehicle.IsAlive();

        /// <summary>
        /// Target is seeded from the vehicle on first access and does not follow later changes. It
        /// matters only with overrideTarget, since Update passes the live limit.
        /// </summary>
        public ComponentModule SteeringWheel => steeringWheel ??= new ComponentModule { Target = vehicle.Steering.MaximumSteerAngle };

        public ComponentModule RPMNeedle => rpmNeedle ??= new ComponentModule { Target = MaximumRPM };

        public ComponentModule SpeedNeedle => speedNeedle ??= new ComponentModule { Target = vehicle.TopSpeed };

        public ComponentModule FuelNeedle => fuelNeedle ??= new ComponentModule { Target = vehicle.Behaviour.FuelCapacity };

        public LightModule IndicatorLeft => indicatorLeft ??= new LightModule();

        public LightModule IndicatorRight => indicatorRight ??= new LightModule();

        public LightModule Handbrake => handbrake ??= new LightModule();

        /// <summary>
        /// Without an engine the scale ends at 0, which leaves the needle at its start angle.
        /// </summary>
        private float MaximumRPM => vehicle.Engine?.MaximumRPM ?? 0f;

        public void Restart()
        {
            if (HasInternalErrors || !Settings.useInterior)
            {
                return;
            }

            SteeringWheel.Restart();
            RPMNeedle.Restart();
            SpeedNeedle.Restart();
            // A fuel needle skipped here is not readied, so if the setting is turned on later, it
            // takes another Restart before the needle first moves.
            if (Settings.useFuelSystem)
            {
                FuelNeedle.Restart();
            }

            IndicatorLeft.Restart();
            IndicatorRight.Restart();
            Handbrake.Restart();
        }

        public void Update()
        {
            if (!IsValid || HasInternalErrors || !Settings.useInterior)
            {
                return;
            }

            ref readonly StatsAccess stats = ref vehicle.Stats;
            // The steer angle keeps its sign so that the wheel turns both ways; speed is taken as
            // a magnitude, so reversing also moves the needle up the scale.
            SteeringWheel.Show(stats.RawSteerAngle, vehicle.Steering.MaximumSteerAngle);
            RPMNeedle.Show(stats.EngineRPM, MaximumRPM);
            SpeedNeedle.Show(MathF.Abs(stats.AverageMotorWheelsSpeed), vehicle.TopSpeed);
            if (Settings.useFuelSystem)
            {
                FuelNeedle.Show(MathF.Abs(stats.FuelTank), vehicle.Behaviour.FuelCapacity);
            }

            IndicatorLeft.Illuminate(stats.IsSignalLeftLightsOn);
            IndicatorRight.Illuminate(stats.IsSignalRightLightsOn);
            // A slight pull is enough: an input of 0.05 lights the lamp, 0.04 does not.
            Handbrake.Illuminate(vehicle.Inputs.Handbrake >= HandbrakeLampThreshold);
        }
    }
}
