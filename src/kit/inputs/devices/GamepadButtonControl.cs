namespace Utilities.Inputs;

/// <summary>A gamepad's button, or a trigger, whose value is its <paramref name="travel"/>.</summary>
internal sealed class GamepadButtonControl(Gamepad gamepad, GamepadButton button, GamepadAxis? travel = null) : ButtonControl
{
    public override bool IsHeld => gamepad.IsHeld(button);

    public override bool WasPressed => gamepad.WasPressed(button);

    public override bool WasReleased => gamepad.WasReleased(button);

    public override float Value => travel is GamepadAxis axis ? gamepad.Axis(axis) : base.Value;
}
