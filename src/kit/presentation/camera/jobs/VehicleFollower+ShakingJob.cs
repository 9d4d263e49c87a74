/*
 * Sums the impact and shake terms that CalculationsJob left in the stats into one offset, which is
 * the same for each camera. It assigns localPosition instead of adding to it, so shakes do not
 * pile up from frame to frame.
 */
namespace Kestrel.Core;

public sealed partial class VehicleFollower
{
    /// <summary>Gives each camera its shake as its local position under the rig, in metres.</summary>
    private readonly ref struct ShakingJob(in StatsAccess stats, Span<Utility.TransformAccess> transforms, Vector2 shakeIntensity)
    {
        private readonly ref readonly StatsAccess stats = ref stats;
        private readonly Span<Utility.TransformAccess> transforms = transforms;

        public void ExecuteAll()
        {
            for (int index = 0; index < transforms.Length; index++)
            {
                Execute(index);
            }
        }

        public void Execute(int index)
        {
            float sideways = stats.smoothImpactVelocity.X + stats.NOSShake + stats.sidewaysSlipShake;
            // Brake slip is subtracted, so one random sample pushes the camera the opposite way
            // when braking than when the wheels spin forwards.
            float vertical = stats.smoothImpactVelocity.Y + stats.speedShake + stats.offRoadShake + stats.forwardSlipShake - stats.brakeSlipShake;
            transforms[index].localPosition = new Vector3(shakeIntensity.X * sideways, shakeIntensity.Y * vertical, 0f);
        }
    }
}
