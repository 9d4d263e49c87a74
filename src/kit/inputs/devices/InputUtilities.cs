namespace Utilities.Inputs;

/// <summary>Finds the controls behind stored bindings.</summary>
public static class InputUtilities
{
    /// <summary>Reads one flag of a record, for the queries.</summary>
    internal delegate bool FlagOf(in InputSourceAccess record);

    /// <summary>Reads one value of a record, for the queries.</summary>
    internal delegate float ValueOf(in InputSourceAccess record);

    /// <inheritdoc cref="KeyboardDevice.this"/>
    public static ButtonControl? KeyToKeyControl(KeyboardKey key) => InputsManager.Keyboard[key];

    /// <summary>Null without a gamepad or a binding.</summary>
    public static ButtonControl? GamepadBindingToButtonControl(Gamepad? gamepad, GamepadBinding binding) => gamepad is null ? null : binding switch
    {
        GamepadBinding.DpadUp => new GamepadButtonControl(gamepad, GamepadButton.DpadUp),
        GamepadBinding.DpadDown => new GamepadButtonControl(gamepad, GamepadButton.DpadDown),
        GamepadBinding.DpadLeft => new GamepadButtonControl(gamepad, GamepadButton.DpadLeft),
        GamepadBinding.DpadRight => new GamepadButtonControl(gamepad, GamepadButton.DpadRight),
        GamepadBinding.ButtonNorth => new GamepadButtonControl(gamepad, GamepadButton.North),
        GamepadBinding.ButtonEast => new GamepadButtonControl(gamepad, GamepadButton.East),
        GamepadBinding.ButtonSouth => new GamepadButtonControl(gamepad, GamepadButton.South),
        GamepadBinding.ButtonWest => new GamepadButtonControl(gamepad, GamepadButton.West),
        GamepadBinding.LeftStickButton => new GamepadButtonControl(gamepad, GamepadButton.LeftStick),
        GamepadBinding.RightStickButton => new GamepadButtonControl(gamepad, GamepadButton.RightStick),
        GamepadBinding.LeftShoulder => new GamepadButtonControl(gamepad, GamepadButton.LeftShoulder),
        GamepadBinding.RightShoulder => new GamepadButtonControl(gamepad, GamepadButton.RightShoulder),
        GamepadBinding.StartButton => new GamepadButtonControl(gamepad, GamepadButton.Start),
        GamepadBinding.SelectButton => new GamepadButtonControl(gamepad, GamepadButton.Select),
        GamepadBinding.LeftTrigger => new GamepadButtonControl(gamepad, GamepadButton.LeftTrigger, GamepadAxis.LeftTrigger),
        GamepadBinding.RightTrigger => new GamepadButtonControl(gamepad, GamepadButton.RightTrigger, GamepadAxis.RightTrigger),
        GamepadBinding.LeftStickUp => new StickControl(gamepad, GamepadAxis.LeftY, 1f),
        GamepadBinding.LeftStickRight => new StickControl(gamepad, GamepadAxis.LeftX, 1f),
        GamepadBinding.LeftStickDown => new StickControl(gamepad, GamepadAxis.LeftY, -1f),
        GamepadBinding.LeftStickLeft => new StickControl(gamepad, GamepadAxis.LeftX, -1f),
        GamepadBinding.RightStickUp => new StickControl(gamepad, GamepadAxis.RightY, 1f),
        GamepadBinding.RightStickRight => new StickControl(gamepad, GamepadAxis.RightX, 1f),
        GamepadBinding.RightStickDown => new StickControl(gamepad, GamepadAxis.RightY, -1f),
        GamepadBinding.RightStickLeft => new StickControl(gamepad, GamepadAxis.RightX, -1f),
        _ => null,
    };

    /// <summary>
    /// The keyboard's flag counts for the default gamepad <paramref name="fallback"/> and for an index beyond the gamepads;
    /// a connected gamepad adds its own. A negative index reads nothing.
    /// </summary>
    internal static bool ChooseFlag(in InputSourceAccess keyboard, InputSourceAccess[] gamepads, int gamepadIndex, byte fallback, FlagOf flag)
    {
        if (flag(keyboard) && (gamepadIndex == fallback || gamepadIndex >= gamepads.Length))
        {
            return true;
        }

        return gamepadIndex >= 0 && gamepadIndex < gamepads.Length && flag(gamepads[gamepadIndex]);
    }

    /// <summary>
    /// A gamepad other than the default one <paramref name="fallback"/> answers alone; the default one answers when it wins
    /// over the keyboard; otherwise, and for an index outside the gamepads, the keyboard answers.
    /// </summary>
    internal static float ChooseValue(
        in InputSourceAccess keyboard, InputSourceAccess[] gamepads, int gamepadIndex, byte fallback, InputSource priority, ValueOf value)
    {
        if (gamepadIndex < 0 || gamepadIndex >= gamepads.Length)
        {
            return value(keyboard);
        }

        float gamepadValue = value(gamepads[gamepadIndex]);
        return gamepadIndex != fallback || GamepadWins(gamepadValue, value(keyboard), priority) ? gamepadValue : value(keyboard);
    }

    /// <summary>Whether a gamepad's value stands over the keyboard's.</summary>
    internal static bool GamepadWins(float gamepadValue, float keyboardValue, InputSource priority) =>
        gamepadValue != 0f && (keyboardValue == 0f || priority == InputSource.Gamepad);
}
