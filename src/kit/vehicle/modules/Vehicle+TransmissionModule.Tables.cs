/*
 * Rebuilds the gearbox's speed and ratio tables as one set. RefreshGears sizes the tables,
 * measures the driven wheels, derives the forward gears in rising order and then reverse, which
 * may need the finished forward ratios. Either side can lead: speeds give ratios when these are
 * automatic or were just lost, and otherwise hand-set ratios give speeds. The vehicle must be
 * alive, not awake and have an engine, or RefreshGears changes nothing.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    // Generating the gear tables from the top speed, the driven wheels and the engine's speed range.
    public sealed partial class TransmissionModule
    {
        /// <summary>Goes back to evenly spaced gears with automatic ratios.</summary>
        public void ResetGears()
        {
            // Checked before clearing, because RefreshGears would refuse to refill the tables of a
            // vehicle that is awake.
            if (!CanRefreshGears)
            {
                return;
            }

            reverseGearRatio = reverseSpeedTarget = 0f;
            // Empty tables no longer match gearsCount, so RefreshGears sees a size change, spaces
            // the speeds evenly and derives the ratios and reverse from them.
            gearRatios = gearRatios2 = speedTargets = [];
            autoGearRatios = true;
            RefreshGears();
        }

        /// <summary>Regenerates the tables. They are fixed while the vehicle is awake.</summary>
        public void RefreshGears()
        {
            if (!CanRefreshGears || vehicle.Engine is not { } engine)
            {
                return;
            }

            // Taken before SizeTables, which replaces speedTargets and would hide the change.
            bool sizeChanged = speedTargets.Length != gearsCount;
            bool ratiosChanged = SizeTables(sizeChanged);
            DrivenRadii radii = MeasureDrivenWheels();
            // Rising order matters: the clamp on a shift speed reads the previous gear's target,
            // which must already be new.
            for (int gear = 0; gear < gearsCount; gear++)
            {
                RefreshForwardGear(gear, engine, radii, sizeChanged, ratiosChanged);
                // A gear without an override has its stored shift speed moved to the new target;
                // one with an override keeps its own.
                if (!GetGearShiftOverrideSpeed(gear, out _))
                {
                    SetGearShiftOverrideSpeed(gear, false, speedTargets[gear]);
                }
            }

            RefreshReverseGear(engine, radii.Overall, ratiosChanged);
            // Must follow the loop, where SetGearShiftOverrideSpeed sets topSpeed to 0.
            vehicle.topSpeed = AutoGearRatios ? vehicle.Behaviour.TopSpeed : speedTargets[^1];
        }

        private bool CanRefreshGears => vehicle.IsAlive() && !vehicle.Awaken;

        /// <summary>Renews the tables that no longer fit the gearbox; true when ratios were lost with them.</summary>
        private bool SizeTables(bool sizeChanged)
        {
            bool ratiosChanged = sizeChanged || gearRatios.Length != gearsCount;
            if (sizeChanged)
            {
                speedTargets = new float[gearsCount];
            }

            if (ratiosChanged)
            {
                gearRatios = new float[gearsCount];
            }

            // A switch to the double gearbox can find the second table missing or of another
            // length. Both gearboxes then derive their ratios from the speed targets.
            if (UseDoubleGearbox && (sizeChanged || gearRatios2.Length != gearsCount))
            {
                gearRatios2 = new float[gearsCount];
                ratiosChanged = true;
            }

            minSpeedTargets = new float[gearsCount];
            return ratiosChanged;
        }

        private DrivenRadii MeasureDrivenWheels()
        {
            float MeanRadius(bool front, int count) => KitMath.Share(
                vehicle.MotorWheels.Where(wheel => wheel.IsFrontWheel == front && wheel.Instance.IsAlive()).Sum(wheel => wheel.Instance.Radius),
                count);

            // Asked first because it builds the wheel groups and their counts when they are missing.
            VehicleDifferential? center = CenterDifferential;
            float front = MeanRadius(true, vehicle.FrontMotorWheelsCount);
            float rear = MeanRadius(false, vehicle.RearMotorWheelsCount);
            if (UseDoubleGearbox)
            {
                // The first gearbox goes by the front wheels and the second by the rear, while the
                // average serves the speeds they share.
                return new DrivenRadii(Utility.Average(front, rear), front, rear);
            }

            // Without a center differential one axle is not driven and adds 0, so the sum is the
            // driven axle's radius. With one, the bias blends from rear to front: 0.36 rear and
            // 0.32 front at 0.5 give 0.34.
            float overall = center is null ? front + rear : Utility.Lerp(rear, front, center.BiasAB);
            return new DrivenRadii(overall, overall, overall);
        }

        private void RefreshForwardGear(int gear, VehicleEngine engine, DrivenRadii radii, bool sizeChanged, bool ratiosChanged)
        {
            bool isDouble = UseDoubleGearbox;
            if (ratiosChanged || AutoGearRatios)
            {
                if (sizeChanged || IsTopGear(gear))
                {
                    // A top speed of 200 and 5 gears give 40, 80, 120, 160 and 200. When the size
                    // is unchanged only the top gear is redone, so the others keep their targets.
                    speedTargets[gear] = Utility.Round(vehicle.Behaviour.TopSpeed * (gear + 1) / gearsCount, 1);
                }

                gearRatios[gear] = RatioFor(speedTargets[gear], radii.FirstGearbox, engine.RedlineRPM);
                if (isDouble)
                {
                    gearRatios2[gear] = RatioFor(speedTargets[gear], radii.SecondGearbox, engine.RedlineRPM);
                }
            }
            else
            {
                // The higher ratio reaches the red line at the lower speed, so Max picks the
                // gearbox that runs out first. With a single gearbox both arguments are the same
                // value.
                speedTargets[gear] = SpeedFor(MathF.Max(gearRatios[gear], Ratios(isDouble)[gear]), radii.Overall, engine.RedlineRPM);
            }

            // Min picks the ratio with the higher idle speed, so that from here on both gearboxes
            // hold the engine at idle or above.
            minSpeedTargets[gear] = gear == 0 && vehicle.IsElectric
                ? 0f
                : SpeedFor(MathF.Min(gearRatios[gear], Ratios(isDouble)[gear]), radii.Overall, engine.MinimumRPM);
        }

        private void RefreshReverseGear(VehicleEngine engine, float radius, bool ratiosChanged)
        {
            bool isDouble = UseDoubleGearbox;
            if (ratiosChanged)
            {
                // With the old ratios gone, reverse takes twice the forward average: an average of
                // 1.5 gives 3. The table has at least one entry because gearsCount is at least 1;
                // Average would throw on none.
                reverseGearRatio = 2f * gearRatios.Average();
                ReverseRatio(isDouble) = 2f * Ratios(isDouble).Average();
            }
            else if (AutoGearRatios)
            {
                reverseGearRatio = RatioFor(reverseSpeedTarget, radius, engine.RedlineRPM);
            }

            // Here the ratio leads and the target follows. In the remaining case the branch above
            // has kept the target and derived the ratio.
            if (ratiosChanged || !AutoGearRatios)
            {
                float speed = SpeedFor(MathF.Max(reverseGearRatio, ReverseRatio(isDouble)), radius, engine.RedlineRPM);
                reverseSpeedTarget = Utility.Clamp(speed, 1f, vehicle.TopSpeed);
            }

            reverseMinSpeedTarget = vehicle.IsElectric
                ? 0f
                : SpeedFor(MathF.Min(reverseGearRatio, ReverseRatio(isDouble)), radius, engine.MinimumRPM);
        }

        /// <summary>
        /// Multiplying by the final ratio keeps it out of the stored gear ratio: 720 km/h ungeared,
        /// a target of 60 and a final ratio of 4 give 3. SpeedFor goes back, 720 / 3 / 4 = 60,
        /// apart from rounding.
        /// </summary>
        private float RatioFor(float speed, float radius, float rpm) => Utility.Round(GetRatioFromSpeed(speed * finalGearRatio, radius, rpm), 3);

        // A vehicle without driven wheels has ratios of 0, and no speed in any gear.
        private float SpeedFor(float ratio, float radius, float rpm) =>
            ratio > 0f ? Utility.Round(GetSpeedFromRatio(ratio, radius, rpm), 1) / finalGearRatio : 0f;

        /// <summary>Rolling radii in metres.</summary>
        private readonly record struct DrivenRadii(float Overall, float FirstGearbox, float SecondGearbox);
    }
}
