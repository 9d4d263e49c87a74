/*
 * Turns the pedals and the handbrake into the fuel, brake and clutch values for the current step,
 * written straight into the InputsAccess it was given. Execute shapes the pedals first, because
 * the launch clutch reads the raw fuel found there, and then moves the clutch on from its previous
 * value. A clutch of 1 is fully open and 0 fully engaged.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    public partial struct InputsAccess
    {
        /// <summary>Shapes the pedals into throttle, brake and clutch.</summary>
        private readonly ref struct UpdateJob
        {
            /// <summary>Under throttle an automatic clutch always bites this little, or a car at rest would never move off.</summary>
            private const float WidestLaunchClutch = 0.9f;
            /// <summary>
            /// Multiplied by the step's time to give the share of the gap closed: a step of 0.01 s
            /// closes half of it.
            /// </summary>
            private const float LaunchClutchResponse = 50f;

            private readonly ref InputsAccess inputs;
            private readonly ref readonly TransmissionAccess transmission;
            private readonly ref readonly StatsAccess stats;
            private readonly float deltaTime;
            private readonly bool automaticGearbox;

            public UpdateJob(ref InputsAccess inputs, Vehicle vehicle)
            {
                this.inputs = ref inputs;
                transmission = ref vehicle.transmissionAccess;
                stats = ref vehicle.stats;
                deltaTime = Utility.DeltaTime;
                automaticGearbox = transmission.gearbox == TransmissionModule.GearboxType.Automatic;
            }

            public void Execute()
            {
                ShapePedals();
                // In neutral, an automatic opens the clutch by the product of both pedals, so
                // either one alone adds nothing.
                float bothPedals = automaticGearbox && stats.IsNeutral ? inputs.FuelPedal * inputs.BrakePedal : 0f;
                inputs.ClutchPedalOrHandbrake = Utility.Clamp01(inputs.ClutchPedal + inputs.Handbrake + bothPedals);
                // The largest demand wins. An efficiency of 0.9 keeps the clutch from closing
                // below 0.1. The result is also where the next step starts, so after the pedal is
                // released the clutch eases in from where the pedal held it.
                inputs.Clutch = Utility.Max(NextClutch(), inputs.ClutchPedalOrHandbrake, Utility.Clamp01(1f - transmission.efficiency));
            }

            private void ShapePedals()
            {
                // In reverse the brake pedal drives and the fuel pedal brakes, unless the
                // transmission is manual.
                bool swapped = stats.IsReversing && !Settings.ManualTransmission;
                float throttle = Utility.Clamp01(swapped ? inputs.BrakePedal : inputs.FuelPedal);
                // A stopped engine outranks nitrous, and nitrous means full throttle whatever the
                // pedal says.
                inputs.RawFuel = !stats.IsEngineRunning ? 0f : stats.IsNOSActive ? 1f : throttle;
                // The limiter cuts only Fuel. RawFuel keeps the driver's demand, so the launch
                // clutch does not take limiting for a lifted foot.
                inputs.Fuel = stats.IsRevLimiting ? 0f : inputs.RawFuel;
                inputs.Brake = Utility.Clamp01(swapped ? inputs.FuelPedal : inputs.BrakePedal);
            }

            private float NextClutch()
            {
                float wheelsSpeed = stats.AverageMotorWheelsSpeedAbs;
                float minimumSpeed = transmission.minSpeedTargets[stats.CurrentGear];
                // Wheel speed is not negative, so passing this test also means that minimumSpeed
                // is not zero in the division below.
                if (!stats.IsNeutral && automaticGearbox && wheelsSpeed < minimumSpeed * transmission.efficiency)
                {
                    float target = LaunchClutch(wheelsSpeed / minimumSpeed * transmission.efficiency);
                    return Utility.Lerp(inputs.Clutch, target, deltaTime * LaunchClutchResponse);
                }

                // Both moves are linear; a full sweep takes the respective delay in seconds.
                return stats.IsNeutral || stats.IsChangingGear
                    ? Scalar.MoveTowards(inputs.Clutch, 1f, deltaTime / transmission.clutchOutDelay)
                    : Scalar.MoveTowards(inputs.Clutch, 0f, deltaTime / transmission.clutchInDelay);
            }

            /// <param name="progress">The wheels' speed as a share of the gear's idle speed.</param>
            private float LaunchClutch(float progress)
            {
                if (!KitMath.SameSide(stats.AverageMotorWheelsRPM, stats.Direction))
                {
                    return 0f;
                }

                // Opens less and less as the wheels catch up: a progress of 0 gives 1, held to 0.9
                // under throttle, and 0.5 gives 0.25.
                float target = Utility.Square(1f - Utility.Clamp01(progress));
                return inputs.RawFuel > 0f ? MathF.Min(target, WidestLaunchClutch) : target;
            }
        }
    }
}
