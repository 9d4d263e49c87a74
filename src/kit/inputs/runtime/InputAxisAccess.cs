/*
 * Copies the axis's bindings and strong sides once, at construction, and keeps no reference to the
 * axis, so a later change to it shows only in a new copy.
 */
namespace Utilities.Inputs;

/// <summary>The value copy of an <see cref="InputAxis"/>.</summary>
internal readonly struct InputAxisAccess(InputAxis axis)
{
    /// <summary>
    /// Weighs the keyboard's sides; gamepad records use gamepadStrongSide instead.
    /// </summary>
    public readonly InputAxisStrongSide strongSide = axis.StrongSide;
    public readonly KeyboardKey positive = axis.Positive;
    public readonly KeyboardKey negative = axis.Negative;
    public readonly InputAxisStrongSide gamepadStrongSide = axis.GamepadStrongSide;
    public readonly GamepadBinding gamepadPositive = axis.GamepadPositive;
    public readonly GamepadBinding gamepadNegative = axis.GamepadNegative;

    /// <summary>
    /// The order matters: swapping two outputs of the same type would still compile but exchange
    /// the sides.
    /// </summary>
    public void Deconstruct(
        out InputAxisStrongSide strongSide,
        out KeyboardKey positive,
        out KeyboardKey negative,
        out InputAxisStrongSide gamepadStrongSide,
        out GamepadBinding gamepadPositive,
        out GamepadBinding gamepadNegative) =>
        (strongSide, positive, negative, gamepadStrongSide, gamepadPositive, gamepadNegative) =
            (this.strongSide, this.positive, this.negative, this.gamepadStrongSide, this.gamepadPositive, this.gamepadNegative);
}
