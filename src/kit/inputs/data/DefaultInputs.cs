/*
 * Builds the stock set of inputs and serialises it into a data asset. CreateAsset makes new Input
 * objects on each call through four helpers, which fix the type and interpolation for one kind of
 * control, while Bindings fills their axes. The list goes into an InputsManagerData with default
 * settings, which Nrbf.Write turns into the asset's content. The Bindable flags are still false at
 * that point, since Input.Start works them out later.
 */
namespace Utilities.Inputs;

/// <summary>The bindings the kit ships with, under the names its settings expect.</summary>
public static class DefaultInputs
{
    /// <summary>The data asset, for the catalogue to offer at <see cref="InputsManager.DataAssetPath"/>.</summary>
    public static DataAsset CreateAsset() => new(Nrbf.Write(new InputsManagerData(
    [
        Steering(),
        Pedal("Fuel Pedal", KeyboardKey.W, KeyboardKey.UpArrow, GamepadBinding.RightTrigger),
        Pedal("Brake Pedal", KeyboardKey.S, KeyboardKey.DownArrow, GamepadBinding.LeftTrigger),
        Pedal("Clutch Pedal", KeyboardKey.LeftAlt, KeyboardKey.None, GamepadBinding.LeftStickButton),
        Button("Handbrake", KeyboardKey.Space, GamepadBinding.ButtonEast),
        Button("Start Engine", KeyboardKey.I, GamepadBinding.StartButton),
        Button("Gear Shift Up", KeyboardKey.LeftShift, GamepadBinding.RightShoulder),
        Button("Gear Shift Down", KeyboardKey.LeftCtrl, GamepadBinding.LeftShoulder),
        Button("NOS Boost", KeyboardKey.N, GamepadBinding.ButtonSouth),
        Button("Switch Launch Control", KeyboardKey.G, GamepadBinding.RightStickButton),
        Button("Reset Vehicle", KeyboardKey.R, GamepadBinding.SelectButton),
        Button("Change Camera", KeyboardKey.C, GamepadBinding.ButtonNorth),
        View("Camera Forward", KeyboardKey.Numpad8, KeyboardKey.Numpad2, GamepadBinding.RightStickUp, GamepadBinding.RightStickDown),
        View("Camera Sideways", KeyboardKey.Numpad6, KeyboardKey.Numpad4, GamepadBinding.RightStickRight, GamepadBinding.RightStickLeft),
        Button("Switch Light", KeyboardKey.L, GamepadBinding.DpadUp),
        Button("Switch High Beam Light", KeyboardKey.K, GamepadBinding.None),
        Button("Switch Interior Light", KeyboardKey.J, GamepadBinding.None),
        Button("Switch Left Side Signal Light", KeyboardKey.Q, GamepadBinding.DpadLeft),
        Button("Switch Right Side Signal Light", KeyboardKey.E, GamepadBinding.DpadRight),
        Button("Switch Hazard Lights", KeyboardKey.H, GamepadBinding.DpadDown),
        Button("Switch Trailer Link", KeyboardKey.T, GamepadBinding.ButtonWest),
    ])));

    /// <summary>
    /// The arrow keys form the alternative set, which has no gamepad controls. With Jump, a
    /// reversal from full left at -1 goes through 0 at once instead of unwinding at the steady rate
    /// first.
    /// </summary>
    private static Input Steering() => new(
        "Steering Wheel",
        InputType.Axis,
        InputInterpolation.Jump,
        Bindings(KeyboardKey.D, KeyboardKey.A, GamepadBinding.LeftStickRight, GamepadBinding.LeftStickLeft),
        Bindings(KeyboardKey.RightArrow, KeyboardKey.LeftArrow));

    /// <summary>
    /// The value runs from -1 to 1, and the alternative set stays unbound.
    /// </summary>
    private static Input View(string name, KeyboardKey positive, KeyboardKey negative, GamepadBinding stickPositive, GamepadBinding stickNegative) =>
        new(name, InputType.Axis, InputInterpolation.Smooth, Bindings(positive, negative, stickPositive, stickNegative), new InputAxis());

    /// <summary>
    /// As a button it runs from 0 to 1, and Smooth makes even a key press ramp up. Passing None as
    /// the other key, as the clutch does, leaves the alternative set unbound.
    /// </summary>
    private static Input Pedal(string name, KeyboardKey key, KeyboardKey otherKey, GamepadBinding control) =>
        new(name, InputType.Button, InputInterpolation.Smooth, Bindings(key, gamepadPositive: control), Bindings(otherKey));

    /// <summary>
    /// Passing GamepadBinding.None makes the input keyboard only, as for the high beam.
    /// </summary>
    private static Input Button(string name, KeyboardKey key, GamepadBinding control) =>
        new(name, InputType.Button, InputInterpolation.Instant, Bindings(key, gamepadPositive: control), new InputAxis());

    /// <summary>
    /// Slots left out stay None, which Input.Start treats as unbound. Button-like inputs must name
    /// gamepadPositive, because the second position is the negative key.
    /// </summary>
    private static InputAxis Bindings(
        KeyboardKey positive,
        KeyboardKey negative = KeyboardKey.None,
        GamepadBinding gamepadPositive = GamepadBinding.None,
        GamepadBinding gamepadNegative = GamepadBinding.None) =>
        new() { Positive = positive, Negative = negative, GamepadPositive = gamepadPositive, GamepadNegative = gamepadNegative };
}
