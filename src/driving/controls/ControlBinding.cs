namespace Plover.Driving;

/// <summary>
/// One of the player's controls: a key, maybe a second that does the same, and a gamepad button or axis. An axis counts only
/// its half on the side of <paramref name="AxisSign"/>.
/// </summary>
/// <param name="Name">What the player does with it, as the README's controls table says.</param>
/// <param name="AxisSign">1 for the positive half of <paramref name="Axis"/>, -1 for the negative.</param>
public sealed record ControlBinding(
    string Name, Key Key, Key? OtherKey = null, GamepadButton? Button = null, GamepadAxis? Axis = null, float AxisSign = 1f)
{
    /// <summary>The key as an on-screen control shows it, such as "SHIFT".</summary>
    public string Label => ControlTable.NameOf(Key).ToUpperInvariant();

    public bool IsKeyHeld => Keyboard.IsHeld(Key) || (OtherKey is { } other && Keyboard.IsHeld(other));

    public bool WasKeyPressed => Keyboard.WasPressed(Key) || (OtherKey is { } other && Keyboard.WasPressed(other));

    /// <summary>0 to 1: the gamepad's button, or its axis tilted the binding's way.</summary>
    public float Pad => Button is { } button ? (Gamepads.IsHeld(button) ? 1f : 0f) : Axis is { } axis ? MathF.Max(0f, AxisSign * Gamepads.Axis(axis)) : 0f;
}
