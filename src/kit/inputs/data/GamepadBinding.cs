namespace Utilities.Inputs;

/// <summary>A gamepad control that can be bound. The data asset stores the numbers, so the order is fixed.</summary>
[StoredAs("Utilities.Inputs.GamepadBinding", InputsManagerData.Library)]
public enum GamepadBinding
{
    None,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    ButtonNorth,
    ButtonEast,
    ButtonSouth,
    ButtonWest,
    LeftStickButton,
    LeftStickUp,
    LeftStickRight,
    LeftStickDown,
    LeftStickLeft,
    RightStickButton,
    RightStickUp,
    RightStickRight,
    RightStickDown,
    RightStickLeft,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    StartButton,
    SelectButton,
}
