namespace Plover.Driving;

/// <summary>
/// Every control the player works, with its keys and its gamepad input, in one place: the car's devices, the on-screen pedals'
/// labels and the buttons' keys all read it, and a test holds it to the README's controls table.
/// </summary>
public static class ControlTable
{
    public static readonly ControlBinding Throttle = new("throttle", Key.W, Key.UpArrow, Axis: GamepadAxis.RightTrigger);

    public static readonly ControlBinding BrakeAndReverse = new("brake and reverse", Key.S, Key.DownArrow, Axis: GamepadAxis.LeftTrigger);

    /// <summary>Steering shares the left stick with <see cref="SteerRight"/>: tilted left it steers left.</summary>
    public static readonly ControlBinding SteerLeft = new("steer", Key.A, Key.LeftArrow, Axis: GamepadAxis.LeftX, AxisSign: -1f);

    public static readonly ControlBinding SteerRight = new("steer", Key.D, Key.RightArrow, Axis: GamepadAxis.LeftX);

    public static readonly ControlBinding Handbrake = new("handbrake", Key.Space, Button: GamepadButton.East);

    public static readonly ControlBinding Nitro = new("nitro", Key.LeftShift, Key.RightShift, Button: GamepadButton.South);

    /// <summary>Pauses a race, and leaves the screen it opened.</summary>
    public static readonly ControlBinding PauseAndBack = new("pause, back", Key.Escape, Button: GamepadButton.Start);

    /// <summary>In the order the README lists them.</summary>
    public static IReadOnlyList<ControlBinding> All { get; } = [Throttle, BrakeAndReverse, SteerLeft, SteerRight, Handbrake, Nitro, PauseAndBack];

    /// <summary>A key as its cap names it: "Up" for the up arrow, "Shift" for either shift key.</summary>
    public static string NameOf(Key key) => key switch
    {
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftArrow => "Left",
        Key.RightArrow => "Right",
        Key.UpArrow => "Up",
        Key.DownArrow => "Down",
        _ => key.ToString(),
    };
}
