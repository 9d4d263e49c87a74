/*
 * Holds a vehicle's controls and runs their update. Update takes the readings from the AI driver
 * or from the player, or clears them when there is neither; then UpdateJob shapes them for the
 * drivetrain and UpdateRumble answers through the gamepad. The static setters fill a second set of
 * private fields, which ApplyOverride copies over the readings while overrideInputs is on. Those
 * fields keep their values from one update to the next, and so does Clutch, which the shaping
 * eases from its previous value.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Kestrel.Core;

// The other parts of Vehicle.InputsAccess: Vehicle+InputsAccess.Player.cs, Vehicle+InputsAccess.Rumble.cs.

public partial class Vehicle
{
    /// <summary>
    /// What a vehicle's driver asks for, and the pedals shaped from it for the drivetrain. Pedals run from 0 to 1, and
    /// a "was pressed" holds for one update.
    /// </summary>
    [Transient]
    [StructLayout(LayoutKind.Auto)]
    public partial struct InputsAccess
    {
        /// <summary>
        /// Tested in UpdateJob.Execute, after the driver or player has been read and before the
        /// pedals are shaped.
        /// </summary>
        private bool overrideInputs;
        private float steeringWheel;
        private float fuelPedal;
        private float brakePedal;
        private float clutchPedal;
        private float handbrake;
        /// <summary>
        /// ApplyOverride copies the given switch flags without lowering them, so whoever raises one
        /// through a setter must also set it back to false.
        /// </summary>
        private bool engineStartSwitchWasPressed;
        private bool gearShiftUpWasPressed;
        private bool gearShiftDownWasPressed;
        private bool nosButton;
        private bool launchControlSwitchWasPressed;
        private bool resetButtonWasPressed;

        /// <summary>The driven wheels' mean speed without sign, km/h, as the last shaping found it.</summary>
        private float wheelsSpeed;

        /// <summary>The current gear's lowest speed, km/h, as the last shaping found it.</summary>
        private float minimumSpeed;

        /// <summary>-1 (left) to 1 (right).</summary>
        public float SteeringWheel { get; private set; }

        /// <summary>
        /// The pedal as read. ShapePedals decides whether it becomes throttle or brake, and clamps
        /// it there.
        /// </summary>
        public float FuelPedal { get; private set; }

        public bool FuelPedalWasPressed { get; private set; }

        public bool FuelPedalWasReleased { get; private set; }

        public float BrakePedal { get; private set; }

        public bool BrakePedalWasPressed { get; private set; }

        public float ClutchPedal { get; private set; }

        public bool ClutchPedalWasPressed { get; private set; }

        public float Handbrake { get; private set; }

        public bool HandbrakeWasPressed { get; private set; }

        /// <summary>How far the driver asks for the engine to be disengaged.</summary>
        public float ClutchPedalOrHandbrake { get; private set; }

        public bool EngineStartSwitchWasPressed { get; private set; }

        public bool GearShiftUpWasPressed { get; private set; }

        public bool GearShiftDownWasPressed { get; private set; }

        public bool NOSButton { get; private set; }

        public bool LaunchControlSwitchWasPressed { get; private set; }

        public bool ResetButtonWasPressed { get; private set; }

        public bool LightSwitchWasPressed { get; private set; }

        public bool HighBeamLightButton { get; private set; }

        public bool HighBeamLightSwitchWasPressed { get; private set; }

        public bool HighBeamLightSwitchWasDoublePressed { get; private set; }

        public bool InteriorLightSwitchWasPressed { get; private set; }

        public bool SideSignalLeftLightSwitchWasPressed { get; private set; }

        public bool SideSignalRightLightSwitchWasPressed { get; private set; }

        public bool HazardLightsSwitchWasPressed { get; private set; }

        public bool TrailerLinkSwitchWasPressed { get; private set; }

        /// <summary>The throttle before the rev limiter. An automatic swaps the two pedals in reverse.</summary>
        public float RawFuel { get; private set; }

        /// <summary>The throttle that reaches the engine.</summary>
        public float Fuel { get; private set; }

        /// <summary>
        /// Taken from the brake pedal, or from the fuel pedal when an automatic is in reverse,
        /// whether or not the engine runs.
        /// </summary>
        public float Brake { get; private set; }

        /// <summary>0 engaged, 1 open.</summary>
        public float Clutch { get; private set; }

        /// <summary>The player touched a driving control.</summary>
        public bool AnyInputWasPressed { get; private set; }

        public readonly ToolkitSettings.InputSystem InputSystem => Settings.inputSystem;

        /// <summary>While on, the values given to the setters below replace those of the player or the AI driver.</summary>
        public static void OverrideInputs(Vehicle vehicle, bool state) => vehicle.inputs.overrideInputs = state;

        public static bool GetOverrideInputs(Vehicle vehicle) => vehicle.inputs.overrideInputs;

        /// <summary>
        /// Copied as given without clamping, so the caller keeps it between -1 and 1.
        /// </summary>
        public static void SetSteeringWheel(Vehicle vehicle, float value) => vehicle.inputs.steeringWheel = value;

        public static void SetFuelPedal(Vehicle vehicle, float value)
        {
            // Compared before the field is overwritten; afterwards the new value would only be
            // measured against itself.
            vehicle.inputs.FuelPedalWasReleased = Utility.IsUpFromLastState(value, vehicle.inputs.fuelPedal);
            vehicle.inputs.fuelPedal = value;
        }

        public static void SetBrakePedal(Vehicle vehicle, float value) => vehicle.inputs.brakePedal = value;

        public static void SetClutchPedal(Vehicle vehicle, float value) => vehicle.inputs.clutchPedal = value;

        public static void SetHandbrake(Vehicle vehicle, float value) => vehicle.inputs.handbrake = value;

        public static void SetStartOrEngineButtonSwitch(Vehicle vehicle, bool downState) => vehicle.inputs.engineStartSwitchWasPressed = downState;

        public static void SetGearShiftUpSwitch(Vehicle vehicle, bool downState) => vehicle.inputs.gearShiftUpWasPressed = downState;

        public static void SetGearShiftDownSwitch(Vehicle vehicle, bool downState) => vehicle.inputs.gearShiftDownWasPressed = downState;

        public static void SetLaunchControlSwitch(Vehicle vehicle, bool downState) => vehicle.inputs.launchControlSwitchWasPressed = downState;

        public static void SetResetButtonSwitch(Vehicle vehicle, bool downState) => vehicle.inputs.resetButtonWasPressed = downState;

        public static void SetNOSButton(Vehicle vehicle, bool pressState) => vehicle.inputs.nosButton = pressState;

        /// <summary>
        /// Shows the shaped fuel, brake and clutch beside the steering and handbrake as read, with
        /// a decimal point in any culture.
        /// </summary>
        public override readonly string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"Steering Wheel: {SteeringWheel:0.00} | Fuel: {Fuel:0.00} | Brake: {Brake:0.00} | Clutch: {Clutch:0.00} | Handbrake: {Handbrake:0.00}");

        internal void Update(Vehicle vehicle)
        {
            // An AI driver comes before the player, even in the player's own vehicle.
            if (vehicle.AI is { } driver)
            {
                // Stats go by reference because the driver also sets the direction, which the
                // UpdateJob constructor copies further down.
                ReadDriver(driver, ref vehicle.stats);
            }
            else if (Manager is { } manager && manager.PlayerVehicle == vehicle)
            {
                ReadPlayer(vehicle, manager.PlayerGamepadIndex);
            }
            else
            {
                // With the pedals at zero the shaping below still runs, and an override can still
                // drive the vehicle.
                ClearControls();
            }

            // Has to follow the reading, since the job works out the shaped values from whatever
            // the properties hold now.
            new UpdateJob(ref this, vehicle).Execute();
            UpdateRumble(vehicle);
        }

        /// <summary>Lets go of the wheel and the pedals, with the clutch open.</summary>
        internal void ResetInputs()
        {
            // The switch and light flags are left alone here; ClearControls lowers those too.
            ReleasePedals();
            RawFuel = Fuel = Brake = 0f;
            // NextClutch eases from this value, so the next update begins from an open clutch.
            Clutch = 1f;
        }

        /// <summary>
        /// Writes only what is copied below; the clutch pedal and the other switch flags are not
        /// touched.
        /// </summary>
        private void ReadDriver(VehicleAI driver, ref StatsAccess stats)
        {
            VehicleAI.InputsSheet sheet = driver.Inputs;
            SteeringWheel = sheet.SteeringWheel;
            FuelPedal = sheet.FuelPedal;
            BrakePedal = sheet.BrakePedal;
            Handbrake = sheet.Handbrake;
            NOSButton = sheet.NOS;
            stats.Direction = sheet.Direction;
        }

        /// <summary>
        /// Shared by ResetInputs and ClearControls. ClutchPedalOrHandbrake is derived, and Execute
        /// works it out again from the pedals it finds.
        /// </summary>
        private void ReleasePedals()
        {
            SteeringWheel = FuelPedal = BrakePedal = ClutchPedal = Handbrake = ClutchPedalOrHandbrake = 0f;
            FuelPedalWasPressed = FuelPedalWasReleased = BrakePedalWasPressed = ClutchPedalWasPressed = HandbrakeWasPressed = false;
        }

        /// <summary>
        /// Leaves RawFuel, Fuel, Brake and Clutch to UpdateJob, which follows in the same update.
        /// </summary>
        private void ClearControls()
        {
            ReleasePedals();
            EngineStartSwitchWasPressed = GearShiftUpWasPressed = GearShiftDownWasPressed = false;
            NOSButton = LaunchControlSwitchWasPressed = ResetButtonWasPressed = TrailerLinkSwitchWasPressed = false;
            LightSwitchWasPressed = InteriorLightSwitchWasPressed = false;
            HighBeamLightButton = HighBeamLightSwitchWasPressed = HighBeamLightSwitchWasDoublePressed = false;
            SideSignalLeftLightSwitchWasPressed = SideSignalRightLightSwitchWasPressed = HazardLightsSwitchWasPressed = false;
            AnyInputWasPressed = false;
        }

        /// <summary>
        /// Replaces just the controls that have a setter. Lights, the trailer switch and the press
        /// flags of the pedals stay as the chosen source left them.
        /// </summary>
        private void ApplyOverride()
        {
            SteeringWheel = steeringWheel;
            FuelPedal = fuelPedal;
            BrakePedal = brakePedal;
            ClutchPedal = clutchPedal;
            Handbrake = handbrake;
            EngineStartSwitchWasPressed = engineStartSwitchWasPressed;
            GearShiftUpWasPressed = gearShiftUpWasPressed;
            GearShiftDownWasPressed = gearShiftDownWasPressed;
            NOSButton = nosButton;
            LaunchControlSwitchWasPressed = launchControlSwitchWasPressed;
            ResetButtonWasPressed = resetButtonWasPressed;
        }
    }
}
