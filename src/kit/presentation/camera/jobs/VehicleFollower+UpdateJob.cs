/*
 * Advances the camera rig's state by one frame, writing through a reference so that the steps
 * after the frame update find the results. Execute first changes camera if asked, then works out
 * the blend, then the showcase. That order matters: a change zeroes the timer Blend reads and
 * swaps the camera whose features Showcase tests. Nothing here moves a camera; only the stats
 * change.
 */
namespace Kestrel.Core;

public sealed partial class VehicleFollower
{
    /// <summary>Once a frame: a press of the change-camera input, the blend's progress, and the showcase view.</summary>
    private ref struct UpdateJob(
        ref StatsAccess stats,
        ReadOnlySpan<VehicleFollowerPivotAccess> pivots,
        ReadOnlySpan<VehicleCameraAccess> cameras,
        in Vehicle.StatsAccess vehicleStats,
        InputsAccess inputs,
        Utility.TransformAccess vehicleTransform,
        Vector3 vehicleExtents)
    {
        /// <summary>How fast the showcase view rises and falls, in turns of π a second per unit of randomisation.</summary>
        private const float HeightWaveRate = 0.034446917f;
        private const float HeightWaveShare = 0.25f;
        private const float ShowcaseReach = 3f;

        public float ShowcaseDistanceMultiplier { get; init; }

        public float ShowcaseHeightMultiplier { get; init; }

        public float ShowcaseHeightRandomization { get; init; }

        public float CameraChangeTime { get; init; }

        public float ShowcaseTimeout { get; init; }

        public float ShowcaseSpeed { get; init; }

        public float DeltaTime { get; init; }

        public float Time { get; init; }

        public bool UseSmoothCameraChange { get; init; }

        public bool IgnorePivotsSmoothing { get; init; }

        /// <summary>
        /// Ref, in and span parameters of a primary constructor can't be used inside members, so
        /// these four are kept as fields. Writes to stats land in the caller's struct.
        /// </summary>
        private readonly ref StatsAccess stats = ref stats;
        private readonly ReadOnlySpan<VehicleFollowerPivotAccess> pivots = pivots;
        private readonly ReadOnlySpan<VehicleCameraAccess> cameras = cameras;
        private readonly ref readonly Vehicle.StatsAccess vehicleStats = ref vehicleStats;

        public readonly void Execute()
        {
            if (inputs.changeCameraWasPressed)
            {
                ChangeCamera();
            }

            Blend();
            Showcase();
        }

        private readonly void ChangeCamera()
        {
            // Tested before the switch below, so the pivot index advances on leaving a pivot
            // entry, not on reaching one.
            if (stats.currentCamera.isPivotCamera)
            {
                int next = stats.currentPivotIndex < 0 ? 0 : stats.currentPivotIndex + 1;
                stats.currentPivotIndex = next >= pivots.Length ? 0 : next;
                stats.lastPivotIndex = LoopCameraIndex(stats.currentPivotIndex - 1, pivots.Length);
            }

            // Wraps past the end: with three cameras, index 2 goes on to 0 and LoopCameraIndex is
            // handed -1.
            int current = stats.currentCameraIndex + 1 >= cameras.Length ? 0 : stats.currentCameraIndex + 1;
            int last = LoopCameraIndex(current - 1, cameras.Length);
            stats.currentCameraIndex = current;
            stats.lastCameraIndex = last;
            // Equal indices leave nothing to blend from, so the records and timers stay as they
            // are.
            if (current != last)
            {
                stats.currentCamera = cameras[current];
                stats.lastCamera = cameras[last];
                stats.cameraChangeTimer = 0f;
                stats.orbitTimer = 0f;
            }
        }

        private readonly void Blend()
        {
            float factor = 1f;
            if (UseSmoothCameraChange)
            {
                if (stats.cameraChangeTimer < CameraChangeTime)
                {
                    // A change has just set the timer to 0, so a change time of 0.5 s and a step
                    // of 0.1 s give a first factor of 0.2.
                    stats.cameraChangeTimer = Utility.Clamp(stats.cameraChangeTimer + DeltaTime, 0f, CameraChangeTime);
                }

                bool pivotInvolved = stats.currentCamera.isPivotCamera || stats.lastCamera.isPivotCamera;
                // The test of the change time keeps a zero out of the division. Where pivot
                // smoothing is ignored the factor is 1 at once, though the timer still runs.
                factor = CameraChangeTime <= 0f || (IgnorePivotsSmoothing && pivotInvolved) ? 1f : stats.cameraChangeTimer / CameraChangeTime;
            }

            stats.cameraChangeFactor = factor;
            stats.followerPivotChangeFactor = stats.currentCamera.isPivotCamera ? factor : 0f;
        }

        private readonly void Showcase()
        {
            stats.canShowcase = stats.currentCamera.HasFollowerFeature(VehicleCamera.FollowerFeature.Showcase);
            // Rounding counts angles within half a degree as centred. Off centre the timer pauses
            // but isn't reset.
            bool centred = MathF.Round(stats.xOrbitAngle) == 0f && MathF.Round(stats.mouseYOrbitAngle) == 0f;
            if (stats.canShowcase && centred && stats.showcaseTimer < ShowcaseTimeout)
            {
                stats.showcaseTimer += DeltaTime;
            }

            // Follows the counting, so a key press or movement wins over time added in the same
            // frame.
            if (inputs.anyKeyWasPressed || MathF.Round(vehicleStats.CurrentSpeed) > 0f || (!stats.canShowcase && stats.showcaseTimer > 0f))
            {
                stats.showcaseTimer = 0f;
            }

            stats.showcasing = stats.canShowcase && stats.showcaseTimer >= ShowcaseTimeout;
            if (stats.showcasing)
            {
                if (stats.showcaseFactor < 1f)
                {
                    // A full fade takes one second in either direction; Clamp01 below trims the
                    // last step's overshoot.
                    stats.showcaseFactor += DeltaTime;
                }

                stats.showcaseOrbitAngle = CameraMath.WrapAngle(stats.showcaseOrbitAngle + (DeltaTime * ShowcaseSpeed));
            }
            else
            {
                if (stats.showcaseFactor > 0f)
                {
                    stats.showcaseFactor -= DeltaTime;
                }

                // The angle is held until the fade has ended, since zeroing it sooner would make
                // the showcase position jump.
                if (stats.showcaseFactor <= 0f)
                {
                    stats.showcaseOrbitAngle = 0f;
                }
            }

            stats.showcaseFactor = Utility.Clamp01(stats.showcaseFactor);
            PlaceShowcase();
        }

        private readonly void PlaceShowcase()
        {
            float lift = ShowcaseHeightMultiplier * vehicleExtents.Y;
            // Swings by at most a quarter of the vertical extent: 0.8 m gives 0.2 m up or down.
            float wave = MathF.Sin(ShowcaseHeightRandomization * Time * MathF.PI * HeightWaveRate) * HeightWaveShare * vehicleExtents.Y;
            stats.showcaseLookPoint = vehicleTransform.position + (vehicleTransform.up * lift) + (vehicleTransform.up * wave);
            Quaternion around = vehicleTransform.rotation * Quaternion.Euler(0f, stats.showcaseOrbitAngle, 0f);
            // At orbit angle 0 this lies behind the look point: an extent of 2 m and a multiplier
            // of 1 put it 6 m back.
            stats.showcasePosition = stats.showcaseLookPoint - (around * new Vector3(0f, 0f, ShowcaseReach * vehicleExtents.Z * ShowcaseDistanceMultiplier));
        }
    }
}
