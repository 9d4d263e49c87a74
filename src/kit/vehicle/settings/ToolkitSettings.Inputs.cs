/*
 * Keeps the player's input choices: which input system is read, how the gamepad rumbles, and the
 * name each control goes by. The names are free text that can be edited one at a time, and
 * InputNames gathers them into a single list for code that has to go through them together. Only
 * the rumble speed interval is adjusted when it is assigned; the other settings are stored as
 * given.
 */
namespace Kestrel;

// Where the player's controls are read from, and under which names.
public sealed partial class ToolkitSettings
{
    /// <summary>
    /// Selects between the two members of the InputSystem enum; the name fields below are the same
    /// whichever is chosen.
    /// </summary>
    public InputSystem inputSystem = InputSystem.InputsManager;
    public bool useMobileInputs = true;
    public GamepadRumbleType gamepadRumbleType = GamepadRumbleType.Independent;
    /// <summary>
    /// The complement of zero sets every bit, so all six flags test as set, and so would one added
    /// later. The value is therefore -1 and not 63, the sum of the six, which matters to a
    /// comparison by equality.
    /// </summary>
    public GamepadRumbleMask gamepadRumbleMask = ~GamepadRumbleMask.Nothing;

    /// <summary>Rumble by degrees instead of on and off.</summary>
    [FormerKey("useGamepadLeveledRumble")]
    public bool useGamepadLevelledRumble = true;

    [FormerKey("separateGamepadRumbleSides")]
    public bool useSeparateGamepadRumbleSides = true;

    /// <summary>
    /// A control is found by its text, so a name changed here has to match the one defined in the
    /// input system. A new name field must also be added to InputNames, or code that walks that
    /// list will miss it.
    /// </summary>
    public string steerInput = "Steering Wheel";
    public string fuelInput = "Fuel Pedal";
    public string brakeInput = "Brake Pedal";
    public string clutchInput = "Clutch Pedal";
    public string handbrakeInput = "Handbrake";
    public string engineStartSwitchInput = "Start Engine";
    public string gearShiftUpButtonInput = "Gear Shift Up";
    public string gearShiftDownButtonInput = "Gear Shift Down";
    public string NOSButtonInput = "NOS Boost";
    public string launchControlSwitchInput = "Switch Launch Control";
    public string resetButtonInput = "Reset Vehicle";
    public string changeCameraButtonInput = "Change Camera";
    public string forwardCameraViewInput = "Camera Forward";
    public string sidewaysCameraViewInput = "Camera Sideways";
    public string lightSwitchInput = "Switch Light";
    public string highBeamLightSwitchInput = "Switch High Beam Light";
    public string interiorLightSwitchInput = "Switch Interior Light";
    public string sideSignalLeftLightSwitchInput = "Switch Left Side Signal Light";
    public string sideSignalRightLightSwitchInput = "Switch Right Side Signal Light";
    public string hazardLightsSwitchInput = "Switch Hazard Lights";
    public string trailerLinkSwitchInput = "Switch Trailer Link";

    /// <summary>A single press only flashes the high beam.</summary>
    public bool switchHighBeamOnDoublePress = true;

    /// <summary>The player must press the link switch to couple a trailer.</summary>
    public bool linkTrailerManually;

    /// <summary>
    /// Must be declared with an ordered pair, since this initialiser does not go through the setter
    /// below.
    /// </summary>
    private Utility.Interval gamepadRumbleSpeedInterval = new(150f, 300f, clampToZero: true);

    /// <summary>km/h over which the speed rumble builds, when it does not follow the camera.</summary>
    public Utility.Interval GamepadRumbleSpeedInterval
    {
        get => gamepadRumbleSpeedInterval;
        set
        {
            // Min has to be dealt with first, because the next line passes the adjusted Min along
            // when it adjusts Max.
            value.Min = Utility.ClampInfinity(value.Min);
            value.Max = Utility.ClampInfinity(value.Max, value.Min);
            // The pair goes through Ordered last, once both ends have their final values.
            gamepadRumbleSpeedInterval = Ordered(value);
        }
    }

    /// <summary>
    /// Builds a new array at each read, so it reflects names edited since the last one, and callers
    /// should keep the result rather than read it in a loop. Empty or repeated names are passed on
    /// as they are.
    /// </summary>
    private string[] InputNames =>
    [
        steerInput, fuelInput, brakeInput, clutchInput, handbrakeInput, gearShiftUpButtonInput, gearShiftDownButtonInput,
        engineStartSwitchInput, NOSButtonInput, launchControlSwitchInput, resetButtonInput, changeCameraButtonInput,
        forwardCameraViewInput, sidewaysCameraViewInput, lightSwitchInput, highBeamLightSwitchInput, interiorLightSwitchInput,
        sideSignalLeftLightSwitchInput, sideSignalRightLightSwitchInput, hazardLightsSwitchInput, trailerLinkSwitchInput,
    ];
}
