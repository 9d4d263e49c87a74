namespace Utilities.Inputs;

/// <summary>Finds the controls behind stored bindings.</summary>
public static class InputUtilities
{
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
}
