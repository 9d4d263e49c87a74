/*
 * Derives the frame's camera values from the vehicle's state and writes them through a reference
 * into the shared stats, where the other jobs read them. The order in Execute matters: StuntFactor
 * comes first because height and distance use its result, and HeightAndDistance precedes Impact
 * and Pulse, which use autoHeight and autoDistance. Several values also carry over between frames,
 * since easing and fading start from what the stats already hold.
 */
namespace Kestrel.Core;

// The other parts of VehicleFollower.CalculationsJob: VehicleFollower+CalculationsJob.Motion.cs.

public sealed partial class VehicleFollower
{
    /// <summary>
    /// Works out, once a frame, where the cameras should be: height, distance, look point, tilt, field-of-view factors,
    /// shakes, impact and pulse. A value whose feature the camera lacks fades out with the blend.
    /// </summary>
    private readonly ref partial struct CalculationsJob(ref StatsAccess stats, in Vehicle.StatsAccess vehicleStats, in Vehicle.InputsAccess vehicleInputs)
    {
        private const float GoldenRatio = 1.618f;

        /// <summary>km/h at which a slide is too fast to be shown off.</summary>
        private const float StuntTopSpeed = 60f;
        private const float StuntRisingPower = 2.617924f;
        private const float NOSFieldOfViewRate = 6.853526f;
        private const float ShakeScale = 0.021289814f;
        private const float ImpactDecayRate = 2.617924f;
        private const float IntenseImpactFrequency = 3.236f;

        /// <summary>Metres the impact keeps the cameras above the vehicle's base.</summary>
        private const float ImpactFloor = 0.1618f;
        private const float TiltPerVelocity = 0.1f;

        private readonly ref StatsAccess stats = ref stats;
        private readonly ref readonly Vehicle.StatsAccess vehicleStats = ref vehicleStats;
        private readonly ref readonly Vehicle.InputsAccess vehicleInputs = ref vehicleInputs;

        public Vehicle.SteeringAccess VehicleSteering { get; init; }

        public VehicleEngineAccess VehicleEngine { get; init; }

        public VehicleTrailer.FollowerModifierAccess TrailerFollowerModifier { get; init; }

        public Utility.TransformAccess VehicleTransform { get; init; }

        public Vector3 VehicleLastPivotPoint { get; init; }

        public Vector3 VehiclePivotPoint { get; init; }

        public Vector3 LookPointOffset { get; init; }

        public Vector3 VehicleExtents { get; init; }

        public Vector3 RandomInsideUnitSphere { get; init; }

        public Vector2 ShakingSpeed { get; init; }

        public float DistanceMultiplier { get; init; }

        public float Distance { get; init; }

        public float IdleHeightMultiplier { get; init; }

        public float HeightMultiplier { get; init; }

        public float Height { get; init; }

        public float HeightDamping { get; init; }

        public float IdleMaximumSpeed { get; init; }

        public float DeltaTime { get; init; }

        public float Time { get; init; }

        public bool VehicleTrailerLinkConnected { get; init; }

        public bool AutoSetDimensions { get; init; }

        public int VehicleWheelsCount { get; init; }

        public int VehicleMotorWheelsCount { get; init; }

        private ref readonly VehicleCameraAccess Current => ref stats.currentCamera;

        private ref readonly VehicleCameraAccess Last => ref stats.lastCamera;

        private float ChangeFactor => stats.cameraChangeFactor;

        public void Execute()
        {
            StuntFactor();
            HeightAndDistance();
            LookPoint();
            Tilt();
            FieldOfViewFactors();
            Shakes();
            Impact();
            Pulse();
        }

        /// <summary>
        /// Leaving pivot out makes the feature depend on the follower flags alone.
        /// </summary>
        private bool Has(VehicleCamera.FollowerFeature follower, VehicleCamera.PivotFeature? pivot = null) =>
            Current.HasFollowerFeature(follower) || (pivot is { } feature && Current.HasPivotFeature(feature));

        /// <summary>
        /// Works on the value already faded in the frame before, so the drop compounds: 0.8 at a
        /// change factor of 0.25 gives 0.6, then 0.45 if the factor stays. A factor of 1 gives 0 at
        /// once.
        /// </summary>
        private float Faded(float value) => Utility.Lerp(value, 0f, ChangeFactor);

        private void StuntFactor()
        {
            if (!Has(VehicleCamera.FollowerFeature.StuntsShowcase))
            {
                stats.targetStuntFactor = Faded(stats.targetStuntFactor);
                stats.currentStuntFactor = Faded(stats.currentStuntFactor);
                return;
            }

            float slow = 1f - Utility.Clamp01(vehicleStats.CurrentSpeed / StuntTopSpeed);
            float power = Utility.Max(VehicleEngine.power, vehicleStats.RawEnginePower);
            // Slip counts only when its sign is opposite to the yaw: with a positive yaw rate a
            // slip of -0.4 becomes 0.4, while 0.4 becomes -0.4 and is clamped to 0.
            float againstTurn = vehicleStats.LocalAngularVelocity.Y >= 0f ? -1f : 1f;
            // A product of shares, so any one at zero cancels the showcase: standing motor wheels,
            // straight steering, no wheel power, or a speed of 60 km/h or more.
            stats.targetStuntFactor = slow * Utility.Clamp01(vehicleStats.AverageMotorWheelsSpeed)
                * MathF.Abs(vehicleStats.SteerAngle / VehicleSteering.maximumSteerAngle) * (vehicleStats.WheelPower / power)
                * Utility.Clamp01(vehicleStats.AverageMotorWheelsSmoothSidewaysSlip * againstTurn);

            // The factor rises faster than it falls: the rate is about 1.618^2.618 = 3.52 per
            // second upwards and 1.618 downwards.
            double exponent = stats.targetStuntFactor > stats.currentStuntFactor ? StuntRisingPower : 1d;
            float rate = DeltaTime * (float)Math.Pow(GoldenRatio, exponent);
            stats.currentStuntFactor = Utility.Lerp(stats.currentStuntFactor, stats.targetStuntFactor, rate);
        }

        private void HeightAndDistance()
        {
            stats.autoHeight = AutoSetDimensions ? VehicleExtents.Y * GoldenRatio * HeightMultiplier : Height;
            float speedShare = Utility.InverseLerp(0f, IdleMaximumSpeed, vehicleStats.CurrentSpeed);
            // At rest the height is autoHeight times the idle multiplier. Towards IdleMaximumSpeed
            // it becomes autoHeight itself, or half of it when the stunt factor is 1.
            stats.targetHeight = Utility.Lerp(
                stats.autoHeight * IdleHeightMultiplier, stats.autoHeight * Utility.Lerp(1f, 0.5f, stats.currentStuntFactor), speedShare);

            float trailerDistance = VehicleTrailerLinkConnected ? TrailerFollowerModifier.distance : 1f;
            // A full stunt factor moves the camera 1.618 times as far away, and a connected
            // trailer scales the result once more.
            stats.autoDistance = (AutoSetDimensions ? VehicleExtents.Z * DistanceMultiplier : Distance)
                * Utility.Lerp(1f, GoldenRatio, stats.currentStuntFactor) * trailerDistance;

            // The lower bound makes climb * HeightDamping at least 1 for a positive damping, so
            // the height still settles when the vehicle is not rising. With a damping of 4, no
            // vertical speed gives 1 and a rise of 2 gives 8.
            float climb = Utility.Max(stats.vehicleLocalVelocity.Y, 1f / HeightDamping);
            // A height of exactly 0 counts as not yet set and takes the target at once, so the
            // camera does not rise from the ground at the start.
            stats.currentHeight = stats.currentHeight == 0f
                ? stats.targetHeight
                : Utility.Lerp(stats.currentHeight, stats.targetHeight, DeltaTime * climb * HeightDamping);
        }

        private void LookPoint()
        {
            Vector3 local = Utility.Lerp(VehicleLastPivotPoint, VehiclePivotPoint, ChangeFactor);
            Vector3 world = Utility.PointLocalToWorld(local, VehicleTransform.position, VehicleTransform.rotation, VehicleTransform.lossyScale);
            float fromTop = 1f - Utility.Lerp(Last.pivotPoint.Y, Current.pivotPoint.Y, ChangeFactor);
            // Added after the conversion, so the lift follows the world's vertical even when the
            // vehicle leans. A pivotPoint.Y of 1 adds none of VehicleExtents.Y, 0 adds half and -1
            // all of it.
            world.Y += Utility.Lerp(0f, VehicleExtents.Y, fromTop * 0.5f) + LookPointOffset.Y;
            stats.lookPoint = world;
        }

        private void Tilt()
        {
            if (!Has(VehicleCamera.FollowerFeature.SteeringTilt, VehicleCamera.PivotFeature.SteeringTilt))
            {
                stats.tiltAngle = Faded(stats.tiltAngle);
                return;
            }

            stats.maxTiltAngle = Utility.Lerp(Last.tiltAngle, Current.tiltAngle, ChangeFactor);
            // The sign is blended as well, so changing between inverted and normal tilt passes
            // through level instead of flipping.
            float sign = Utility.Lerp(Last.invertTiltAngle ? -1f : 1f, Current.invertTiltAngle ? -1f : 1f, ChangeFactor);
            // A sideways speed of 4 with a maximum of 5 degrees tilts by 4 * 5 * 0.1 = 2 degrees;
            // from a speed of 10 on the clamp holds it at the maximum.
            float tilt = sign * stats.vehicleLocalVelocity.X * stats.maxTiltAngle * TiltPerVelocity;
            stats.tiltAngle = Utility.Clamp(tilt, -stats.maxTiltAngle, stats.maxTiltAngle);
        }

        private void FieldOfViewFactors()
        {
            stats.NOSFieldOfViewFactor = Has(VehicleCamera.FollowerFeature.NOSFieldOfView, VehicleCamera.PivotFeature.NOSFieldOfView)
                ? Utility.Lerp(stats.NOSFieldOfViewFactor, vehicleStats.NOSBoost, DeltaTime * NOSFieldOfViewRate)
                : Faded(stats.NOSFieldOfViewFactor);
            // Follows the speed directly, without easing, and is full early: with an
            // IdleMaximumSpeed of 100 it reaches 1 at about 14.6 km/h.
            stats.speedFieldOfViewFactor = Current.HasPivotFeature(VehicleCamera.PivotFeature.SpeedFieldOfView)
                ? Utility.Clamp01(vehicleStats.CurrentSpeed / IdleMaximumSpeed * NOSFieldOfViewRate)
                : Faded(stats.speedFieldOfViewFactor);
        }
    }
}
