namespace Utilities.Inputs;

/// <summary>The value copy of an <see cref="InputAxis"/>.</summary>
internal readonly record struct InputAxisAccess(
    InputAxisStrongSide StrongSide,
    KeyboardKey Positive,
    KeyboardKey Negative,
    InputAxisStrongSide GamepadStrongSide,
    GamepadBinding GamepadPositive,
    GamepadBinding GamepadNegative)
{
    public InputAxisAccess(InputAxis axis)
        : this(axis.StrongSide, axis.Positive, axis.Negative, axis.GamepadStrongSide, axis.GamepadPositive, axis.GamepadNegative)
    {
    }

    public InputAxisStrongSide StrongSideFor(InputSource source) => source == InputSource.Keyboard ? StrongSide : GamepadStrongSide;
}
