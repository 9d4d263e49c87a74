/*
 * Fills the input properties from the player's controls for the vehicle that Update finds to be
 * the player's. ReadPlayer copies the previous state, lets ReadControls write the keys and
 * gamepad, and then lets the two mobile readers overwrite pedals and switches if an on-screen
 * preset is in use. The copy gives on-screen pedals an earlier value to compare with when their
 * source reports no press. Two flags that outlive the update record the device in use, and
 * UpdateRumble needs one of them set.
 */
using Utilities.Inputs;
using MobileInput = Kestrel.UI.VehicleUIController.MobileInputPreset.MobileInput;

namespace Kestrel.Core;

public partial class Vehicle
{
    // The player's controls: keys and gamepad first, then the on-screen ones over them.
    public partial struct InputsAccess
    {
        private bool usingGamepadInput;
        /// <summary>
        /// Stays set on updates without a touch, until a mapped gamepad becomes the latest input
        /// source.
        /// </summary>
        private bool usingMobileInput;

        /// <summary>
        /// A press on anything but the mouse takes the update away from the on-screen controls. The
        /// length test must precede the indexing, or an empty preset list would throw.
        /// </summary>
        private static VehicleUIController.MobileInputPreset? MobilePresetInUse =>
            Settings.useMobileInputs
            && UIController is { MobilePresets.Length: > 0 } hud
            && !InputsManager.AnyInputPress(ignoreMouse: true)
            && hud.MobilePresets[hud.ActiveMobilePreset] is { AnyInputInUse: true } preset
                ? preset
                : null;

        // A sensor has no press of its own, so bound to a switch it does nothing.
        private static bool WasPressed(MobileInput input) => input.IsValid && input.Source is { WasPressed: true };

        private static bool IsHeld(MobileInput input) => input.IsValid && input.Source is { IsPressed: true };

        /// <summary>
        /// A source that reports presses is believed; without one, a press is worked out from the
        /// change since lastValue.
        /// </summary>
        private static bool WasPressed(MobileInput pedal, float lastValue) =>
            pedal.Source?.WasPressed ?? Utility.IsDownFromLastState(pedal.Value, lastValue);

        private void ReadPlayer(Vehicle vehicle, int gamepadIndex)
        {
            // Assignment copies the whole struct, and it has to happen before ReadControls
            // replaces the pedal values.
            InputsAccess last = this;
            ReadControls(new PlayerControls(InputSystem, gamepadIndex));
            if (MobilePresetInUse is { } preset)
            {
                ReadMobilePedals(preset, in last);
                ReadMobileSwitches(preset);
                usingGamepadInput = false;
                usingMobileInput = true;
            }

            // In the Always start mode a press of the switch gets through only when the engine has
            // stalled.
            EngineStartSwitchWasPressed &= Settings.engineStartMode != ToolkitSettings.EngineStartMode.Always || vehicle.stats.IsEngineStall;
            // Comes last so that it sees the on-screen values and the filtered start switch. The
            // brake counts only with an automatic; steering, clutch and handbrake do not count at
            // all.
            AnyInputWasPressed = FuelPedalWasPressed || (BrakePedalWasPressed && Settings.AutomaticTransmission)
                || GearShiftUpWasPressed || GearShiftDownWasPressed || EngineStartSwitchWasPressed || NOSButton || LaunchControlSwitchWasPressed;
        }

        private void ReadControls(PlayerControls controls)
        {
            ToolkitSettings names = Settings;
            SteeringWheel = controls.Value(names.steerInput);
            FuelPedal = controls.Value(names.fuelInput);
            FuelPedalWasReleased = controls.WasReleased(names.fuelInput);
            BrakePedal = controls.Value(names.brakeInput);
            ClutchPedal = controls.Value(names.clutchInput);
            Handbrake = controls.Value(names.handbrakeInput);
            EngineStartSwitchWasPressed = controls.WasPressed(names.engineStartSwitchInput);
            // Both shift flags rise when the control is let go here, whereas on-screen switches
            // raise them on the press.
            GearShiftUpWasPressed = controls.WasReleased(names.gearShiftUpButtonInput);
            GearShiftDownWasPressed = controls.WasReleased(names.gearShiftDownButtonInput);
            NOSButton = controls.IsHeld(names.NOSButtonInput);
            LaunchControlSwitchWasPressed = controls.WasPressed(names.launchControlSwitchInput);
            ResetButtonWasPressed = controls.WasPressed(names.resetButtonInput);
            LightSwitchWasPressed = controls.WasPressed(names.lightSwitchInput);
            HighBeamLightButton = controls.IsHeld(names.highBeamLightSwitchInput);
            HighBeamLightSwitchWasPressed = controls.WasPressed(names.highBeamLightSwitchInput);
            InteriorLightSwitchWasPressed = controls.WasPressed(names.interiorLightSwitchInput);
            SideSignalLeftLightSwitchWasPressed = controls.WasPressed(names.sideSignalLeftLightSwitchInput);
            SideSignalRightLightSwitchWasPressed = controls.WasPressed(names.sideSignalRightLightSwitchInput);
            HazardLightsSwitchWasPressed = controls.WasPressed(names.hazardLightsSwitchInput);
            TrailerLinkSwitchWasPressed = controls.WasPressed(names.trailerLinkSwitchInput);

            usingGamepadInput = controls.IsMapped && InputsManager.LastDefaultInputSource == InputSource.Gamepad;
            usingMobileInput &= !usingGamepadInput;
            // Only mapped controls supply these flags; without a mapping this method does not
            // write them.
            if (controls.IsMapped)
            {
                FuelPedalWasPressed = controls.WasPressed(names.fuelInput);
                BrakePedalWasPressed = controls.WasPressed(names.brakeInput);
                ClutchPedalWasPressed = controls.WasPressed(names.clutchInput);
                HandbrakeWasPressed = controls.WasPressed(names.handbrakeInput);
                HighBeamLightSwitchWasDoublePressed = InputsManager.InputDoublePress(names.highBeamLightSwitchInput, controls.GamepadIndex);
            }
        }

        private void ReadMobilePedals(VehicleUIController.MobileInputPreset preset, in InputsAccess last)
        {
            // Both sides held work against each other: right 1 and left 0.25 steer 0.75 to the
            // right.
            SteeringWheel = preset.SteeringWheelRight.Value - preset.SteeringWheelLeft.Value;
            FuelPedal = preset.FuelPedal.Value;
            FuelPedalWasPressed = WasPressed(preset.FuelPedal, last.FuelPedal);
            FuelPedalWasReleased = preset.FuelPedal.Source?.WasReleased ?? Utility.IsUpFromLastState(FuelPedal, last.FuelPedal);
            BrakePedal = preset.BrakePedal.Value;
            BrakePedalWasPressed = WasPressed(preset.BrakePedal, last.BrakePedal);
            ClutchPedal = preset.ClutchPedal.Value;
            ClutchPedalWasPressed = WasPressed(preset.ClutchPedal, last.ClutchPedal);
            Handbrake = preset.Handbrake.Value;
            HandbrakeWasPressed = WasPressed(preset.Handbrake, last.Handbrake);
        }

        /// <summary>
        /// Replaces what ReadControls stored even where the preset has no source for a switch,
        /// since WasPressed and IsHeld then give false.
        /// </summary>
        private void ReadMobileSwitches(VehicleUIController.MobileInputPreset preset)
        {
            EngineStartSwitchWasPressed = WasPressed(preset.EngineStartSwitch);
            GearShiftUpWasPressed = WasPressed(preset.GearShiftUp);
            GearShiftDownWasPressed = WasPressed(preset.GearShiftDown);
            NOSButton = IsHeld(preset.NOS);
            LaunchControlSwitchWasPressed = WasPressed(preset.LaunchControlSwitch);
            ResetButtonWasPressed = WasPressed(preset.Reset);
            LightSwitchWasPressed = WasPressed(preset.LightSwitch);
            HighBeamLightButton = IsHeld(preset.HighBeamLightSwitch);
            // A single tap raises both flags, so an on-screen switch needs no double press.
            HighBeamLightSwitchWasPressed = HighBeamLightSwitchWasDoublePressed = WasPressed(preset.HighBeamLightSwitch);
            InteriorLightSwitchWasPressed = WasPressed(preset.InteriorLightSwitch);
            SideSignalLeftLightSwitchWasPressed = WasPressed(preset.LeftSideSignalSwitch);
            SideSignalRightLightSwitchWasPressed = WasPressed(preset.RightSideSignalSwitch);
            HazardLightsSwitchWasPressed = WasPressed(preset.HazardLightsSwitch);
            TrailerLinkSwitchWasPressed = WasPressed(preset.TrailerLinkSwitch);
        }
    }
}
