/*
 * Finds the largest obstacle distance that belongs to neither the vehicle nor its trailer and
 * shifts each camera along its own viewing axis by the remaining gap plus an offset. The shift is
 * added to localPosition, which ShakingJob assigns outright, so running that job afterwards would
 * discard it.
 */
namespace Kestrel.Core;

public sealed partial class VehicleFollower
{
    /// <summary>Brings the cameras in front of the farthest obstacle between the vehicle and the rig.</summary>
    private readonly ref struct ObstaclesDetectionJob(ref StatsAccess stats, Span<Utility.TransformAccess> transforms)
    {
        private readonly ref StatsAccess stats = ref stats;
        private readonly Span<Utility.TransformAccess> transforms = transforms;

        public ReadOnlySpan<float> ObstacleDistances { get; init; }

        public ReadOnlySpan<bool> ObstacleIsChildOfTrailer { get; init; }

        public ReadOnlySpan<bool> ObstacleIsChildOfVehicle { get; init; }

        public float ObstaclesOffset { get; init; }

        public bool HasTrailer { get; init; }

        public void Execute()
        {
            float farthest = 0f;
            for (int hit = 0; hit < ObstacleDistances.Length; hit++)
            {
                // A hit on a trailer is ignored only while HasTrailer is set; otherwise it blocks
                // the view like any other obstacle.
                if (!ObstacleIsChildOfVehicle[hit] && !(HasTrailer && ObstacleIsChildOfTrailer[hit]))
                {
                    farthest = Utility.Max(farthest, ObstacleDistances[hit]);
                }
            }

            if (farthest > 0f)
            {
                // Overwrites the distance with the gap that is left, so it must be set anew before
                // another run. A distance of 6, an obstacle at 4 and an offset of 0.5 give a
                // correction of 2.5.
                stats.obstaclesDistance -= farthest;
                float correction = stats.obstaclesDistance + ObstaclesOffset;

                // A pivot camera looks away from the vehicle, so it moves back to come in front.
                if (stats.currentCamera.isPivotCamera)
                {
                    correction = -correction;
                }

                for (int camera = 0; camera < transforms.Length; camera++)
                {
                    ref Utility.TransformAccess snapshot = ref transforms[camera];
                    snapshot.localPosition += snapshot.localRotation * new Vector3(0f, 0f, correction);
                }
            }

            stats.maxObstaclesDistance = farthest;
        }
    }
}
