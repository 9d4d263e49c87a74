/*
 * Shapes the driver's pedals into the throttle, brake and clutch that the drivetrain uses, once
 * for each InputsAccess.Update. The job holds the vehicle's inputs by reference, so what it writes
 * lands in the vehicle itself. Execute lets the overrides replace the readings first, then shapes
 * the pedals, notes the wheel and gear speeds and moves the clutch, because each stage reads what
 * the one before it stored. The finished clutch stays in the inputs and is where the next update
 * starts easing from.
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
            /// Share of the remaining gap closed per second: a step of 0.01 s moves the clutch
            /// halfway to its launch target.
            /// </summary>
            private const float LaunchClutchResponse = 50f;

            private readonly ref InputsAccess inputs;
            private readonly ref readonly TransmissionAccess transmission;
            private readonly ref readonly StatsAccess stats;

            /// <summary>Seconds.</summary>
            private readonly float deltaTime;
            private readonly bool isEngineRunning;
            private readonly bool isNOSActive;
            private readonly bool manualTransmission;
            private readonly bool isChangingGear;
            private readonly bool isReversing;
            private readonly bool isNeutral;
            private readonly int currentGear;
            private readonly int direction;
            private readonly bool automaticGearbox;

            public UpdateJob(ref InputsAccess inputs, Vehicle vehicle)
            {
                this.inputs = ref inputs;
                transmission = ref vehicle.transmissionAccess;
                stats = ref vehicle.stats;
                deltaTime = Utility.DeltaTime;
                isEngineRunning = stats.IsEngineRunning;
                isNOSActive = stats.IsNOSActive;
                manualTransmission = Settings.ManualTransmission;
                isChangingGear = stats.IsChangingGear;
                isReversing = stats.IsReversing;
                isNeutral = stats.IsNeutral;
                currentGear = stats.CurrentGear;
                direction = stats.Direction;
                automaticGearbox = transmission.gearbox == TransmissionModule.GearboxType.Automatic;
            }

            public void Execute()
            {
                if (inputs.overrideInputs)
                {
                    inputs.ApplyOverride();
                }

                ShapePedals();
                inputs.wheelsSpeed = stats.AverageMotorWheelsSpeedAbs;
                inputs.minimumSpeed = transmission.minSpeedTargets[currentGear];
                // The product is above zero only with both pedals down, so 0.8 and 0.5 in an
                // automatic's neutral add 0.4 to the request.
                float bothPedals = automaticGearbox && isNeutral ? inputs.FuelPedal * inputs.BrakePedal : 0f;
                float clutch = NextClutch();
                inputs.ClutchPedalOrHandbrake = Utility.Clamp01(inputs.ClutchPedal + inputs.Handbrake + bothPedals);
                // The strongest request wins, and a transmission efficiency of 0.9 keeps the
                // clutch from falling below 0.1.
                inputs.Clutch = Utility.Max(clutch, inputs.ClutchPedalOrHandbrake, Utility.Clamp01(1f - transmission.efficiency));
            }

            private void ShapePedals()
            {
                bool swapped = isReversing && !manualTransmission;
                float throttle = Utility.Clamp01(swapped ? inputs.BrakePedal : inputs.FuelPedal);
                // A stopped engine takes no throttle even with NOS on; while it runs, NOS means
                // full throttle whatever the pedal says.
                inputs.RawFuel = !isEngineRunning ? 0f : isNOSActive ? 1f : throttle;
                inputs.Fuel = stats.IsRevLimiting ? 0f : inputs.RawFuel;
                inputs.Brake = Utility.Clamp01(swapped ? inputs.FuelPedal : inputs.BrakePedal);
            }

            private float NextClutch()
            {
                if (isNeutral)
                {
                    return Scalar.MoveTowards(inputs.Clutch, 1f, deltaTime / transmission.clutchOutDelay);
                }

                // An efficiency of 0.9 and a lowest speed of 10 km/h put the launch range under 9
                // km/h. A lowest speed of zero fails this test, so the division below is not
                // reached.
                if (automaticGearbox && inputs.wheelsSpeed < inputs.minimumSpeed * transmission.efficiency)
                {
                    float target = LaunchClutch(inputs.wheelsSpeed / inputs.minimumSpeed * transmission.efficiency);
                    return Utility.Lerp(inputs.Clutch, target, deltaTime * LaunchClutchResponse);
                }

                return isChangingGear
                    ? Scalar.MoveTowards(inputs.Clutch, 1f, deltaTime / transmission.clutchOutDelay)
                    : Scalar.MoveTowards(inputs.Clutch, 0f, deltaTime / transmission.clutchInDelay);
            }

            /// <param name="progress">The wheels' speed as a share of the gear's idle speed.</param>
            private float LaunchClutch(float progress)
            {
                if (!KitMath.SameSide(stats.AverageMotorWheelsRPM, direction))
                {
                    return 0f;
                }

                // Half progress leaves 0.25 of clutch. The cap under throttle bites only near a
                // standstill, below about 0.05 progress.
                float target = Utility.Square(1f - Utility.Clamp01(progress));
                return inputs.RawFuel > 0f ? MathF.Min(target, WidestLaunchClutch) : target;
            }
        }
    }
}
