/*
 * Computes the shakes, the impact response and the positional pulse, and leaves them in the shared
 * stats for ShakingJob and UpdateCameraJob. Shakes draws its terms from one random vector, Impact
 * lets the stored impact velocity die down, and Pulse sums offsets in the vehicle's axes and eases
 * towards them. They have to run after HeightAndDistance, since Impact reads autoHeight and Pulse
 * reads autoDistance.
 */
namespace Kestrel.Core;

public sealed partial class VehicleFollower
{
    // The shakes, the impact and the pulse.
    private readonly ref partial struct CalculationsJob
    {
        private const float GearPulseShare = 0.4045f;
        private const float GearPulsePerSpeed = 0.015f;
        private const float SpeedPulseShare = 0.12720063f;
        private const float SlowestPulseVelocity = -0.2617924f;
        private const float KilometresPerHourPerMetrePerSecond = 3.6f;
        private const float SpeedPulseRange = 300f;
        private const float SlipPulseShare = 0.618047f;
        private const float SidePulseShare = 0.38198206f;
        /// <summary>
        /// Degrees of horizontal orbit at which the lengthwise pulse is gone.
        /// </summary>
        private const float OrbitPulseFade = 90f;

        private void Shakes()
        {
            Vector3 sphere = RandomInsideUnitSphere;
            float speed = vehicleStats.CurrentSpeed;

            // The speed interval is itself blended between the two cameras, so the shake does not
            // jump when they change.
            stats.speedShake = Has(VehicleCamera.FollowerFeature.SpeedShaking, VehicleCamera.PivotFeature.SpeedShaking)
                ? sphere.Y * ShakeScale * Utility.InverseLerp(
                    Utility.Lerp(Last.shakeSpeedInterval.Min, Current.shakeSpeedInterval.Min, ChangeFactor),
                    Utility.Lerp(Last.shakeSpeedInterval.Max, Current.shakeSpeedInterval.Max, ChangeFactor),
                    speed)
                : Faded(stats.speedShake);

            // The cast keeps the division from truncating: 2 of 4 motor wheels off the road give
            // 0.5. A vehicle without motor wheels gets 0 instead of a division by zero.
            float offRoadShare = VehicleMotorWheelsCount == 0 ? 0f : (float)vehicleStats.OffRoadingMotorWheelsCount / VehicleMotorWheelsCount;
            stats.offRoadShake = Has(VehicleCamera.FollowerFeature.OffRoadShaking, VehicleCamera.PivotFeature.OffRoadShaking)
                ? sphere.Y * ShakeScale * (vehicleStats.AverageMotorWheelsSpeedAbs / IdleMaximumSpeed) * offRoadShare
                : Faded(stats.offRoadShake);

            stats.NOSShake = Has(VehicleCamera.FollowerFeature.NOSShaking, VehicleCamera.PivotFeature.NOSShaking)
                ? sphere.X * ShakeScale * vehicleStats.NOSBoost
                : Faded(stats.NOSShake);

            float forwardSlip = vehicleStats.AverageMotorWheelsForwardSlip;
            // Forward and brake slip split one signed value: a slip of 0.3 feeds only this shake,
            // and -0.3 only the next one.
            stats.forwardSlipShake = Has(VehicleCamera.FollowerFeature.ForwardSlipShaking)
                ? sphere.Z * ShakeScale * Utility.Clamp01(forwardSlip)
                : Faded(stats.forwardSlipShake);
            stats.brakeSlipShake = Has(VehicleCamera.FollowerFeature.BrakeSlipShaking)
                ? sphere.Z * ShakeScale * Utility.Clamp01(-forwardSlip)
                : Faded(stats.brakeSlipShake);
            stats.sidewaysSlipShake = Has(VehicleCamera.FollowerFeature.SidewaysSlipShaking)
                ? sphere.X * ShakeScale * MathF.Abs(vehicleStats.AverageMotorWheelsSidewaysSlip)
                : Faded(stats.sidewaysSlipShake);
        }

        private void Impact()
        {
            if (Current.impactAxes == VehicleCamera.ImpactAxis.None)
            {
                if (stats.impactVelocity != Vector2.Zero || stats.smoothImpactVelocity != Vector2.Zero)
                {
                    stats.impactVelocity = Utility.Lerp(stats.impactVelocity, Vector2.Zero, ChangeFactor);
                    stats.smoothImpactVelocity = Utility.Lerp(stats.smoothImpactVelocity, Vector2.Zero, ChangeFactor);
                }

                return;
            }

            // The decayed value is stored before any wave is applied, so the oscillation below
            // shapes only the copy and does not disturb the decay.
            stats.impactVelocity = Utility.Lerp(stats.impactVelocity, Vector2.Zero, DeltaTime * ImpactDecayRate);
            Vector2 impact = stats.impactVelocity;
            if (Current.impactShaking == VehicleCamera.ShakingType.Intense)
            {
                float wave = Time * MathF.PI * IntenseImpactFrequency;
                impact = new Vector2(impact.X * MathF.Sin(ShakingSpeed.X * wave), impact.Y * MathF.Sin(ShakingSpeed.Y * wave));
            }

            // Needs this frame's autoHeight: at a height of 1.5 the downward impact stops at
            // 0.1618 - 1.5 = -1.3382.
            impact.Y = Utility.Max(impact.Y, ImpactFloor - stats.autoHeight);
            stats.smoothImpactVelocity = impact;
        }

        private void Pulse()
        {
            float speed = vehicleStats.CurrentSpeed;
            float direction = vehicleStats.Direction;
            // The camera's distance beyond the vehicle's end; most lengthwise terms scale with it,
            // so a distant camera moves further.
            float reach = stats.autoDistance - VehicleExtents.Z;
            Vector3 velocity = stats.vehicleLocalVelocity;
            Vector3 pulse = Vector3.Zero;
            // Only the lengthwise part weakens as the view orbits: full at 0 degrees, half at 45,
            // none from 90 on.
            stats.pulseMultiplier = new Vector3(1f, 1f, 1f - Utility.Clamp01(MathF.Abs(stats.xOrbitAngle) / OrbitPulseFade));

            if (Has(VehicleCamera.FollowerFeature.SpeedPulse))
            {
                pulse.Z += Utility.Clamp01(direction) * -0.5f * Utility.Clamp01(speed);
                // Has to precede the additions below, as it scales only the launch term: full fuel
                // at a quarter of IdleMaximumSpeed gives -0.5 * 0.75 = -0.375 once the speed is 1
                // or more. Fuel at or below the speed share cancels it.
                pulse.Z *= Utility.Clamp01(vehicleInputs.RawFuel - (speed / IdleMaximumSpeed));
                pulse.Z += reach * SpeedPulseShare * direction * Utility.Clamp(velocity.Z, SlowestPulseVelocity, 1f);
                // Falls back in proportion to forward speed: 83.3 m/s is about 300 km/h and gives
                // minus one whole reach.
                pulse.Z += Utility.Max(velocity.Z, 0f) * -KilometresPerHourPerMetrePerSecond * reach / SpeedPulseRange;
            }

            if (Has(VehicleCamera.FollowerFeature.GearPulse) && vehicleStats.IsChangingGearUp)
            {
                // Lasts only while shifting up: a reach of 4 at 100 km/h going forward adds 4 *
                // 0.4045 * 100 * 0.015 = 2.427.
                pulse.Z += reach * GearPulseShare * Utility.Clamp01(direction) * speed * GearPulsePerSpeed;
            }

            if (Has(VehicleCamera.FollowerFeature.SidewaysSlipPulse))
            {
                float slip = vehicleStats.AverageRearWheelsSidewaysSlip;
                pulse.X -= Utility.Clamp(2f * slip, -1f, 1f);
                pulse.Z += reach * SlipPulseShare * Utility.Clamp01(MathF.Abs(slip) * 2f);
            }

            if (Current.HasPivotFeature(VehicleCamera.PivotFeature.SteeringSidePulse))
            {
                pulse.X += Utility.Clamp(velocity.X * 0.1f, -1f, 1f) * SidePulseShare;
            }

            stats.pulse = pulse;
            stats.smoothPulse = Utility.Lerp(stats.smoothPulse, pulse * stats.pulseMultiplier, DeltaTime);
        }
    }
}
