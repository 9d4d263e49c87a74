/*
 * Fills the target position and both rotations of each camera entry, either from the pivot it is
 * tied to or, for a negative pivot index, by following the vehicle. The pulse is added last, on
 * top of the position just set. targetRotations must keep its contents between frames, because
 * Follow eases on from the previous value.
 */
namespace Kestrel.Core;

public sealed partial class VehicleFollower
{
    /// <summary>Aims and places one entry of the camera list; each entry is independent of the others.</summary>
    private readonly ref struct UpdateCameraJob(in StatsAccess stats, Span<Quaternion> currentRotations, Span<Quaternion> targetRotations, Span<Vector3> targetPositions)
    {
        private readonly ref readonly StatsAccess stats = ref stats;
        private readonly Span<Quaternion> currentRotations = currentRotations;
        private readonly Span<Quaternion> targetRotations = targetRotations;
        private readonly Span<Vector3> targetPositions = targetPositions;

        public VehicleTrailer.FollowerModifierAccess TrailerFollowerModifier { get; init; }

        public ReadOnlySpan<VehicleFollowerPivotAccess> Pivots { get; init; }

        public ReadOnlySpan<VehicleCameraAccess> Cameras { get; init; }

        public ReadOnlySpan<int> FollowerPivotsIndexes { get; init; }

        public Utility.TransformAccess VehicleTransform { get; init; }

        public float RotationDamping { get; init; }

        public float DeltaTime { get; init; }

        public bool VehicleTrailerLinkConnected { get; init; }

        public void ExecuteAll()
        {
            for (int index = 0; index < Cameras.Length; index++)
            {
                Execute(index);
            }
        }

        public void Execute(int index)
        {
            Quaternion orbit = Quaternion.Euler(stats.mouseYOrbitAngle, stats.xOrbitAngle, 0f);
            int pivotIndex = FollowerPivotsIndexes[index];
            if (pivotIndex >= 0)
            {
                if (pivotIndex < Pivots.Length)
                {
                    Utility.TransformAccess pivot = Pivots[pivotIndex].transform;
                    targetPositions[index] = pivot.position;
                    targetRotations[index] = pivot.rotation;
                    // The orbit on the right turns the view within the pivot's own axes, so it
                    // moves with the vehicle.
                    currentRotations[index] = pivot.rotation * orbit;
                }
            }
            else
            {
                Follow(index, orbit);
            }

            Vector3 pulse = (VehicleTransform.right * stats.smoothPulse.X) + (VehicleTransform.up * stats.smoothPulse.Y) + (VehicleTransform.forward * stats.smoothPulse.Z);
            // The pulse fades as the stunt factor rises and is gone at 1.
            targetPositions[index] += Utility.Lerp(pulse, Vector3.Zero, stats.currentStuntFactor);
        }

        private void Follow(int index, Quaternion orbit)
        {
            float stunt = stats.currentStuntFactor;
            // A stunt factor of 1 makes the amount 0 and freezes the heading, so the vehicle turns
            // in view instead of taking the camera along. A zeroed entry takes the vehicle's
            // rotation on its first blend with an amount above 0.
            targetRotations[index] = CameraMath.Blend(targetRotations[index], VehicleTransform.rotation, DeltaTime * RotationDamping * (1f - stunt));
            // Showcase and stunt both cancel the orbit; Blend clamps their sum, so 0.7 + 0.5
            // counts as 1.
            Quaternion view = CameraMath.Blend(orbit, Quaternion.Identity, stats.showcaseFactor + stunt);
            currentRotations[index] = targetRotations[index] * view;

            float heightScale = VehicleTrailerLinkConnected ? TrailerFollowerModifier.height : 1f;
            // Uses the rotation just computed, so the camera backs away along its own view:
            // unrotated at the origin, a height of 2 and a distance of 6 give (0, 2, -6).
            targetPositions[index] = VehicleTransform.position + (VehicleTransform.up * stats.currentHeight * heightScale)
                - (currentRotations[index] * Vector3.Forward * stats.autoDistance);
        }
    }
}
