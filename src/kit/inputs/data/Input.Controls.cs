namespace Utilities.Inputs;

// The run-time side of an input: the controls behind its bindings, kept apart from the stored data.
public sealed partial class Input
{
    [NonSerialized]
    private ButtonControl? keyboardPositiveMainControl;

    [NonSerialized]
    private ButtonControl? keyboardNegativeMainControl;

    [NonSerialized]
    private ButtonControl? keyboardPositiveAltControl;

    [NonSerialized]
    private ButtonControl? keyboardNegativeAltControl;

    // One slot per gamepad of the manager's list; null where a side is unbound or not yet resolved.
    [NonSerialized]
    private ButtonControl?[]? gamepadPositiveMainControls;

    [NonSerialized]
    private ButtonControl?[]? gamepadNegativeMainControls;

    [NonSerialized]
    private ButtonControl?[]? gamepadPositiveAltControls;

    [NonSerialized]
    private ButtonControl?[]? gamepadNegativeAltControls;

    /// <summary>
    /// Trims the input, once, works out which sides are bound, and finds the controls behind its bindings as they are now.
    /// The manager starts an input again after every change of the data, so a rebinding takes effect.
    /// </summary>
    public void Start()
    {
        if (!trimmed)
        {
            Trim();
        }

        RefreshKeyboardFlags();
        RefreshGamepadFlags();
        keyboardPositiveMainControl = KeyboardPositiveMainBindable ? InputUtilities.KeyToKeyControl(Main.Positive) : null;
        keyboardNegativeMainControl = KeyboardNegativeMainBindable ? InputUtilities.KeyToKeyControl(Main.Negative) : null;
        keyboardPositiveAltControl = KeyboardPositiveAltBindable ? InputUtilities.KeyToKeyControl(Alt.Positive) : null;
        keyboardNegativeAltControl = KeyboardNegativeAltBindable ? InputUtilities.KeyToKeyControl(Alt.Negative) : null;
        ResolveGamepadControls();
    }

    /// <summary>
    /// Gives every gamepad of the manager's list a slot, keeping the slots it had, and fills the empty slots of the bound
    /// sides.
    /// </summary>
    public void InitializeGamepads()
    {
        int count = InputsManager.GamepadsCount;
        Array.Resize(ref gamepadPositiveMainControls, count);
        Array.Resize(ref gamepadNegativeMainControls, count);
        Array.Resize(ref gamepadPositiveAltControls, count);
        Array.Resize(ref gamepadNegativeAltControls, count);
        Gamepad?[] gamepads = InputsManager.Gamepads;
        for (int gamepad = 0; gamepad < count && gamepad < gamepads.Length; gamepad++)
        {
            Resolve(GamepadPositiveMainBindable, gamepadPositiveMainControls, gamepad, gamepads[gamepad], Main.GamepadPositive);
            Resolve(GamepadNegativeMainBindable, gamepadNegativeMainControls, gamepad, gamepads[gamepad], Main.GamepadNegative);
            Resolve(GamepadPositiveAltBindable, gamepadPositiveAltControls, gamepad, gamepads[gamepad], Alt.GamepadPositive);
            Resolve(GamepadNegativeAltBindable, gamepadNegativeAltControls, gamepad, gamepads[gamepad], Alt.GamepadNegative);
        }
    }

    /// <summary>Resolves every gamepad slot afresh, for the gamepads connected now.</summary>
    internal void ResolveGamepadControls()
    {
        gamepadPositiveMainControls = gamepadNegativeMainControls = gamepadPositiveAltControls = gamepadNegativeAltControls = null;
        InitializeGamepads();
    }

    internal void ReadKeyboard(ref InputSourceAccess record) => record.UpdateControls(
        keyboardPositiveMainControl, keyboardNegativeMainControl, keyboardPositiveAltControl, keyboardNegativeAltControl);

    internal void ReadGamepad(int gamepad, ref InputSourceAccess record) => record.UpdateControls(
        Slot(gamepadPositiveMainControls, gamepad),
        Slot(gamepadNegativeMainControls, gamepad),
        Slot(gamepadPositiveAltControls, gamepad),
        Slot(gamepadNegativeAltControls, gamepad));

    private static ButtonControl? Slot(ButtonControl?[]? controls, int gamepad) =>
        controls is not null && gamepad < controls.Length ? controls[gamepad] : null;

    private static void Resolve(bool bindable, ButtonControl?[] controls, int slot, Gamepad? gamepad, GamepadBinding binding)
    {
        if (bindable && controls[slot] is null)
        {
            controls[slot] = InputUtilities.GamepadBindingToButtonControl(gamepad, binding);
        }
    }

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
