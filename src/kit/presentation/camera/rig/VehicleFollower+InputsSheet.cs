/*
 * Gathers the player's view input once a frame from one of two sources, chosen by the input system
 * setting. Update fills the properties through the matching reader, then lets the on-screen
 * controls have their say. Both readers set the same properties, so a reading added to one belongs
 * in the other too. OnFrame calls Update and then copies the sheet into an InputsAccess, which is
 * what the jobs read.
 */
using Utilities.Inputs;
using EngineTouches = Plover.Engine.Input.Touches;

namespace Kestrel.Core;

public sealed partial class VehicleFollower
{
    /// <summary>What the player does to the view this frame, read from the kit's inputs or the engine's named ones.</summary>
    public sealed class InputsSheet(VehicleFollower follower)
    {
        private const string MouseXAxis = "Mouse X";
        private const string MouseYAxis = "Mouse Y";

        public VehicleFollower Follower { get; } = follower;

        public Vector2 MouseMovement { get; private set; }

        public Vector2 TouchMovement { get; private set; }

        /// <summary>x the sideways view input, y the forward one.</summary>
        public Vector2 CameraView { get; private set; }

        public bool ChangeCameraWasPressed { get; private set; }

        public bool OrbitMouseButton { get; private set; }

        public bool ForwardCameraViewWasPressed { get; private set; }

        public bool SidewaysCameraViewWasPressed { get; private set; }

        public bool TouchUsed { get; private set; }

        public bool AnyKeyWasPressed { get; private set; }

        public bool AnyMobilePresetInputInUse { get; private set; }

        public bool AnyMobilePresetInputWasPressed { get; private set; }

        /// <summary>
        /// Lets a sheet stand as a condition: true when there is one, whatever its readings.
        /// </summary>
        public static implicit operator bool(InputsSheet? sheet) => sheet is not null;

        internal void Update()
        {
            // Returning here keeps the readings of the last successful update.
            if (HasInternalErrors)
            {
                return;
            }

            if (Settings.inputSystem == ToolkitSettings.InputSystem.InputsManager)
            {
                ReadInputsManager();
            }
            else
            {
                ReadNamedInputs();
            }

            // Has to follow the readers, because it can replace the ChangeCameraWasPressed they
            // have just set. The on-screen flags they use therefore come from an earlier update.
            ReadMobilePreset();
        }

        private int OrbitButton => Follower.stats.currentCamera.orbitMouseButton;

        /// <summary>
        /// Follows the first touch alone, and gives zero while an on-screen control is in use, so
        /// that working the control doesn't also turn the view.
        /// </summary>
        private Vector2 FirstTouchMovement => EngineTouches.All.Count == 0 || AnyMobilePresetInputInUse ? Vector2.Zero : EngineTouches.All[0].Delta;

        private void ReadInputsManager()
        {
            ToolkitSettings settings = Settings;
            MouseMovement = AnyMobilePresetInputInUse ? Vector2.Zero : InputsManager.InputMouseMovement();
            CameraView = new Vector2(InputsManager.InputValue(settings.sidewaysCameraViewInput), InputsManager.InputValue(settings.forwardCameraViewInput));
            ChangeCameraWasPressed = InputsManager.InputDown(settings.changeCameraButtonInput);
            // Tests the field, as reading the Cameras property could build the list. Without a
            // list there is no current camera whose button could be asked for, so it counts as not
            // held.
            OrbitMouseButton = Follower.cameras is not null && InputsManager.InputMouseButtonPress(OrbitButton);
            ForwardCameraViewWasPressed = InputsManager.InputDown(settings.forwardCameraViewInput);
            SidewaysCameraViewWasPressed = InputsManager.InputDown(settings.sidewaysCameraViewInput);
            TouchUsed = InputsManager.TouchCount > 0;
            TouchMovement = FirstTouchMovement;
            // Includes presses of on-screen controls, since this flag is what sends the showcase
            // timer back to zero.
            AnyKeyWasPressed = InputsManager.AnyInputDown() || AnyMobilePresetInputWasPressed;
        }

        private void ReadNamedInputs()
        {
            ToolkitSettings settings = Settings;
            MouseMovement = AnyMobilePresetInputInUse ? Vector2.Zero : new Vector2(NamedInput.Axis(MouseXAxis), NamedInput.Axis(MouseYAxis));
            CameraView = new Vector2(NamedInput.Axis(settings.sidewaysCameraViewInput), NamedInput.Axis(settings.forwardCameraViewInput));
            ChangeCameraWasPressed = NamedInput.WasPressed(settings.changeCameraButtonInput);
            // The camera's button number is cast straight to the enum, so it has to follow the
            // enum's numbering.
            OrbitMouseButton = Follower.cameras is not null && Mouse.IsHeld((MouseButton)OrbitButton);
            ForwardCameraViewWasPressed = NamedInput.WasPressed(settings.forwardCameraViewInput);
            SidewaysCameraViewWasPressed = NamedInput.WasPressed(settings.sidewaysCameraViewInput);
            TouchUsed = EngineTouches.All.Count > 0;
            TouchMovement = FirstTouchMovement;
            AnyKeyWasPressed = Keyboard.AnyPressed || AnyMouseButtonWasPressed() || AnyMobilePresetInputWasPressed;
        }

        /// <summary>The active layout of on-screen controls, while no key or gamepad control is held.</summary>
        private void ReadMobilePreset()
        {
            // A held key or gamepad control leaves the reader's camera change standing. The
            // pattern also turns away a missing controller and an empty preset list, so the
            // indexing below has at least one entry to choose from.
            if (InputsManager.AnyInputPress(ignoreMouse: true) || !Settings.useMobileInputs
                || UIController is not { MobilePresets.Length: > 0 } controller)
            {
                return;
            }

            VehicleUIController.MobileInputPreset preset = controller.MobilePresets[controller.ActiveMobilePreset];
            AnyMobilePresetInputInUse = preset.AnyInputInUse;
            AnyMobilePresetInputWasPressed = preset.AnyInputWasPressed;

            // A sensor has no control, so bound to this switch it never fires.
            VehicleUIController.MobileInputPreset.MobileInput changeCamera = preset.ChangeCamera;
            ChangeCameraWasPressed = changeCamera.IsValid && changeCamera.Source is { WasPressed: true };
        }

        private static bool AnyMouseButtonWasPressed()
        {
            // Steps through the enum's numeric values with both ends included; a button numbered
            // outside Left to Forward goes unnoticed.
            for (var button = MouseButton.Left; button <= MouseButton.Forward; button++)
            {
                if (Mouse.WasPressed(button))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
