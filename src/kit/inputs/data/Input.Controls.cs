namespace Utilities.Inputs;

public sealed partial class Input
{
    [field: NonSerialized]
    internal InputControls KeyboardControls { get; private set; }

    /// <summary>One entry per connected gamepad, once the input has started.</summary>
    [field: NonSerialized]
    internal InputControls[] GamepadControls { get; private set; } = [];

    /// <summary>Trims the input, once, and finds the controls behind its bindings as they are now.</summary>
    public void Start()
    {
        if (!trimmed)
        {
            Trim();
        }

        RefreshKeyboardFlags();
        RefreshGamepadFlags();
        KeyboardControls = new InputControls(
            InputUtilities.KeyToKeyControl(Main.Positive),
            InputUtilities.KeyToKeyControl(Main.Negative),
            InputUtilities.KeyToKeyControl(Alt.Positive),
            InputUtilities.KeyToKeyControl(Alt.Negative));
        InitializeGamepads();
    }

    /// <summary>Finds the controls behind the gamepad bindings on each of the manager's gamepads.</summary>
    public void InitializeGamepads() => GamepadControls = Array.ConvertAll(InputsManager.Gamepads, gamepad => new InputControls(
        InputUtilities.GamepadBindingToButtonControl(gamepad, Main.GamepadPositive),
        InputUtilities.GamepadBindingToButtonControl(gamepad, Main.GamepadNegative),
        InputUtilities.GamepadBindingToButtonControl(gamepad, Alt.GamepadPositive),
        InputUtilities.GamepadBindingToButtonControl(gamepad, Alt.GamepadNegative)));

    private void RefreshKeyboardFlags()
    {
        KeyboardPositiveMainBindable = Main.Positive != KeyboardKey.None;
        KeyboardNegativeMainBindable = Main.Negative != KeyboardKey.None;
        KeyboardPositiveAltBindable = Alt.Positive != KeyboardKey.None;
        KeyboardNegativeAltBindable = Alt.Negative != KeyboardKey.None;
        KeyboardPositiveBindable = KeyboardPositiveMainBindable || KeyboardPositiveAltBindable;
        KeyboardNegativeBindable = KeyboardNegativeMainBindable || KeyboardNegativeAltBindable;
        KeyboardMainBindable = KeyboardPositiveMainBindable || KeyboardNegativeMainBindable;
        KeyboardAltBindable = KeyboardPositiveAltBindable || KeyboardNegativeAltBindable;
        KeyboardBindable = KeyboardMainBindable || KeyboardAltBindable;
    }

    private void RefreshGamepadFlags()
    {
        GamepadPositiveMainBindable = Main.GamepadPositive != GamepadBinding.None;
        GamepadNegativeMainBindable = Main.GamepadNegative != GamepadBinding.None;
        GamepadPositiveAltBindable = Alt.GamepadPositive != GamepadBinding.None;
        GamepadNegativeAltBindable = Alt.GamepadNegative != GamepadBinding.None;
        GamepadPositiveBindable = GamepadPositiveMainBindable || GamepadPositiveAltBindable;
        GamepadNegativeBindable = GamepadNegativeMainBindable || GamepadNegativeAltBindable;
        GamepadMainBindable = GamepadPositiveMainBindable || GamepadNegativeMainBindable;
        GamepadAltBindable = GamepadPositiveAltBindable || GamepadNegativeAltBindable;
        GamepadBindable = GamepadMainBindable || GamepadAltBindable;
    }
}
