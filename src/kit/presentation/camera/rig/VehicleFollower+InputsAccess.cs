/*
 * Copies one frame's readings out of the inputs sheet into a plain value, so that the update job
 * and the later orbit job work from the same input.
 */
namespace Kestrel.Core;

public sealed partial class VehicleFollower
{
    /// <summary>This frame's inputs of the rig as values.</summary>
    public readonly struct InputsAccess(InputsSheet? sheet)
    {
        /// <summary>
        /// A missing sheet gives zero movement and no presses, so the jobs need no null test of
        /// their own.
        /// </summary>
        public readonly Vector2 mouseMovement = sheet?.MouseMovement ?? default;
        public readonly Vector2 touchMovement = sheet?.TouchMovement ?? default;

        /// <summary>x the sideways view input, y the forward one.</summary>
        public readonly Vector2 cameraView = sheet?.CameraView ?? default;
        public readonly bool changeCameraWasPressed = sheet?.ChangeCameraWasPressed ?? false;
        public readonly bool orbitMouseButton = sheet?.OrbitMouseButton ?? false;
        public readonly bool forwardCameraViewWasPressed = sheet?.ForwardCameraViewWasPressed ?? false;
        public readonly bool sidewaysCameraViewWasPressed = sheet?.SidewaysCameraViewWasPressed ?? false;
        public readonly bool touchUsed = sheet?.TouchUsed ?? false;
        public readonly bool anyKeyWasPressed = sheet?.AnyKeyWasPressed ?? false;
        public readonly bool anyMobilePresetInputInUse = sheet?.AnyMobilePresetInputInUse ?? false;
        public readonly bool anyMobilePresetInputWasPressed = sheet?.AnyMobilePresetInputWasPressed ?? false;

        /// <summary>
        /// OnFrame converts right after the sheet's Update; later changes to the sheet don't show
        /// here until the next conversion.
        /// </summary>
        public static implicit operator InputsAccess(InputsSheet? sheet) => new(sheet);
    }
}
