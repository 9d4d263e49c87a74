/*
 * Turns per-camera positions and rotations, such as UpdateCameraJob writes, into one rig pose and
 * one field of view. Execute settles the position first, because a following camera is aimed from
 * that blended point, then the rotation, then any tilt. The shared stats are only read; the
 * results go straight into the caller's rig and span.
 */
namespace Kestrel.Core;

public sealed partial class VehicleFollower
{
    /// <summary>Blends the rig's pose and the cameras' field of view between the last camera, the current one and the showcase.</summary>
    private readonly ref struct ApplyTargetsJob(in StatsAccess stats, ref Utility.TransformAccess rig, Span<float> camerasFieldOfView)
    {
        private readonly ref readonly StatsAccess stats = ref stats;
        private readonly ref Utility.TransformAccess rig = ref rig;
        private readonly Span<float> camerasFieldOfView = camerasFieldOfView;

        public ReadOnlySpan<Quaternion> CurrentRotations { get; init; }

        public ReadOnlySpan<Vector3> TargetPositions { get; init; }

        public float ShowcaseFieldOfView { get; init; }

        public float UserFieldOfView { get; init; }

        public bool SetUserFieldOfView { get; init; }

        public void Execute()
        {
            // Both indexes go into the spans unchecked, so each must name an existing camera
            // entry.
            int last = stats.lastCameraIndex;
            int current = stats.currentCameraIndex;
            float change = stats.cameraChangeFactor;
            Vector3 position = Utility.Lerp(Utility.Lerp(TargetPositions[last], TargetPositions[current], change), stats.showcasePosition, stats.showcaseFactor);

            Quaternion rotation;
            if (stats.currentCamera.isPivotCamera)
            {
                rotation = CameraMath.Blend(CurrentRotations[last], CurrentRotations[current], stats.followerPivotChangeFactor);
            }
            else
            {
                Vector3 look = Utility.Lerp(stats.lookPoint, stats.showcaseLookPoint, stats.showcaseFactor);
                Quaternion aim = Quaternion.LookRotation(Utility.Direction(position, look), Vector3.Up);
                // Between two following cameras start equals aim and the blend changes nothing;
                // only a pivot camera's rotation has to be turned gradually towards the look
                // point.
                Quaternion start = stats.lastCamera.isPivotCamera ? CurrentRotations[last] : aim;
                rotation = CameraMath.Blend(start, aim, change);
            }

            if (stats.currentCamera.HasFollowerFeature(VehicleCamera.FollowerFeature.SteeringTilt)
                || stats.currentCamera.HasPivotFeature(VehicleCamera.PivotFeature.SteeringTilt))
            {
                // Multiplying on the right rolls the rig about its own viewing axis, so this has
                // to come after the aim.
                rotation *= Quaternion.Euler(0f, 0f, stats.tiltAngle);
            }

            rig.position = position;
            rig.rotation = rotation;
            camerasFieldOfView.Fill(FieldOfView());
        }

        /// <summary>Degrees. The two widening factors add up unclamped, so the view can widen past the interval.</summary>
        private float FieldOfView()
        {
            if (SetUserFieldOfView)
            {
                return UserFieldOfView;
            }

            float change = stats.cameraChangeFactor;
            Utility.Interval last = stats.lastCamera.fieldOfViewInterval;
            Utility.Interval current = stats.currentCamera.fieldOfViewInterval;
            // With minimums of 50 and 60, maximums of 70 and 80 and a change of 0.5, the interval
            // is 55 to 75; factors of 0.5 and 0.75 then give 55 + 1.25 * 20 = 80.
            float widened = Utility.LerpUnclamped(
                Utility.Lerp(last.Min, current.Min, change),
                Utility.Lerp(last.Max, current.Max, change),
                stats.NOSFieldOfViewFactor + stats.speedFieldOfViewFactor);
            return Utility.Lerp(widened, ShowcaseFieldOfView, stats.showcaseFactor);
        }
    }
}
