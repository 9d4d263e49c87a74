/*
 * Keeps two orbit sources apart, pointer or touch and the view keys, and joins them into
 * xOrbitAngle; the vertical angle comes from the pointer alone. Pointer input moves target angles,
 * ReturnToCentre may then zero those targets, and only afterwards do the actual angles ease
 * towards them. The angles, targets and timer live in the shared stats and carry over from frame
 * to frame.
 */
namespace Kestrel.Core;

public sealed partial class VehicleFollower
{
    /// <summary>Turns the view by pointer, touch and the view keys. Angles are degrees.</summary>
    private readonly ref struct OrbitJob(ref StatsAccess stats, InputsAccess inputs)
    {
        /// <summary>Degrees per pixel of pointer movement at an intensity of 1.</summary>
        private const float PointerOrbitRate = 0.1618f;
        private const float VerticalShare = 0.5f;

        /// <summary>The engine's named mouse axes move in steps a tenth of the pointer's pixels.</summary>
        private const float NamedAxesScale = 10f;

        public float MouseOrbitIntensity { get; init; }

        public float RotationDamping { get; init; }

        public float HeightDamping { get; init; }

        public float DeltaTime { get; init; }

        public bool UsesNamedInputs { get; init; }

        private readonly ref StatsAccess stats = ref stats;

        private ref readonly VehicleCameraAccess Current => ref stats.currentCamera;

        public void Execute()
        {
            // Cleared here because a camera may have neither orbit feature, and a flag left from
            // an earlier frame would keep reloading the timer.
            stats.mouseOrbitChanged = false;
            if (Current.HasFollowerFeature(VehicleCamera.FollowerFeature.HorizontalOrbit) || Current.HasPivotFeature(VehicleCamera.PivotFeature.HorizontalOrbit))
            {
                OrbitHorizontally();
            }

            if (Current.HasFollowerFeature(VehicleCamera.FollowerFeature.VerticalOrbit) || Current.HasPivotFeature(VehicleCamera.PivotFeature.VerticalOrbit))
            {
                OrbitVertically();
            }

            ReturnToCentre();
            stats.mouseXOrbitAngle = Scalar.LerpAngle(stats.mouseXOrbitAngle, stats.mouseTargetXOrbitAngle, DeltaTime * RotationDamping);
            stats.mouseYOrbitAngle = Scalar.LerpAngle(stats.mouseYOrbitAngle, stats.mouseTargetYOrbitAngle, DeltaTime * (RotationDamping + HeightDamping));
            FollowViewKeys();
            // The two parts can add up past half a turn: 170 from the keys and 30 from the pointer
            // make 200, which wraps to -160.
            stats.xOrbitAngle = CameraMath.WrapAngle(stats.keysOrbitAngle + stats.mouseXOrbitAngle);
            stats.mouseYOrbitAngle = CameraMath.WrapAngle(stats.mouseYOrbitAngle);
        }

        /// <summary>
        /// Returns degrees. At an intensity of 1, 20 pixels at the horizontal rate give 20 * 0.1618
        /// = 3.236, and a named axis reading of 2 gives the same. Where the camera asks for a held
        /// button, touch still works without it.
        /// </summary>
        private float PointerStep(float mouse, float touch, bool invert, float rate)
        {
            if (Current.orbitUsingMouseButton && !inputs.orbitMouseButton && !inputs.touchUsed)
            {
                return 0f;
            }

            float step = (mouse + touch) * (invert ? -1f : 1f) * rate * MouseOrbitIntensity;
            return UsesNamedInputs ? step * NamedAxesScale : step;
        }

        private void OrbitHorizontally()
        {
            float step = PointerStep(inputs.mouseMovement.X, inputs.touchMovement.X, Current.invertXOrbit, PointerOrbitRate);
            stats.mouseOrbitOffset = step;
            // A view key drops the pointer's horizontal target, so the key's view is not offset by
            // it. The zero step also counts as no movement and leaves the timer alone, while the
            // actual angle still eases back.
            if (inputs.sidewaysCameraViewWasPressed || inputs.forwardCameraViewWasPressed)
            {
                step = stats.mouseOrbitOffset = stats.mouseTargetXOrbitAngle = 0f;
            }
            else
            {
                Utility.Interval limits = Current.orbitInterval.x;
                // Limits apply before wrapping, so an interval wider than half a turn allows going
                // round: 175 + 10 = 185 is kept as -175.
                stats.mouseTargetXOrbitAngle = CameraMath.WrapAngle(Utility.Clamp(stats.mouseTargetXOrbitAngle + step, limits.Min, limits.Max));
            }

            // Assigns the flag, whereas the vertical step adds to it, so the horizontal step has
            // to run first.
            stats.mouseOrbitChanged = step != 0f;
        }

        private void OrbitVertically()
        {
            float step = PointerStep(inputs.mouseMovement.Y, inputs.touchMovement.Y, Current.invertYOrbit, PointerOrbitRate * VerticalShare);
            stats.mouseOrbitOffset = step;
            if (inputs.forwardCameraViewWasPressed)
            {
                step = stats.mouseOrbitOffset = stats.mouseTargetYOrbitAngle = 0f;
            }
            else
            {
                Utility.Interval limits = Current.orbitInterval.y;
                stats.mouseTargetYOrbitAngle = CameraMath.WrapAngle(Utility.Clamp(stats.mouseTargetYOrbitAngle + step, limits.Min, limits.Max));
            }

            stats.mouseOrbitChanged |= step != 0f;
        }

        /// <summary>
        /// Each pointer movement reloads the timeout; once it has run out without movement the
        /// targets go to 0, and the easing in Execute brings the view back.
        /// </summary>
        private void ReturnToCentre()
        {
            if (stats.mouseOrbitChanged)
            {
                stats.orbitTimer = Current.orbitTimeout;
            }
            else if (stats.orbitTimer > 0f)
            {
                stats.orbitTimer -= DeltaTime;
            }
            else
            {
                stats.mouseTargetXOrbitAngle = stats.mouseTargetYOrbitAngle = 0f;
            }
        }

        /// <summary>No view input looks ahead (0), a full forward one behind (180), a full sideways one to the side (-90).</summary>
        private void FollowViewKeys()
        {
            // A pivot camera drops backward input: a view input of (1, -1) gives it -90 degrees,
            // while a following camera gets -45.
            float forward = Current.isPivotCamera ? Utility.Clamp01(inputs.cameraView.Y) : inputs.cameraView.Y;
            stats.keysOrbitDirection = new Vector3(-inputs.cameraView.X, 0f, forward);
            stats.keysTargetOrbitAngle = CameraMath.SignedAngle(stats.keysOrbitDirection, Vector3.Back, Vector3.Up);
            stats.skippingDistantOrbit = Current.skipDistantOrbit && Scalar.DeltaAngle(stats.keysOrbitAngle, stats.keysTargetOrbitAngle) > Current.orbitSkipAngle;

            Utility.Interval limits = Current.orbitInterval.x;
            // The key angle obeys the same horizontal limits as the pointer: a sideways view of
            // -90 in an interval of -60 to 60 stops at -60.
            float target = Utility.Clamp(stats.keysTargetOrbitAngle, limits.Min, limits.Max);
            // A blend of 1 lands on the target in this frame, so the view does not sweep past what
            // lies between. Otherwise 0.02 s at a damping of 5 covers a tenth of the remaining
            // arc.
            stats.keysOrbitAngle = Scalar.LerpAngle(stats.keysOrbitAngle, target, stats.skippingDistantOrbit ? 1f : DeltaTime * RotationDamping);
        }
    }
}
