namespace Utilities.Inputs;

/// <summary>What is true of a button in one frame.</summary>
[Flags]
internal enum ButtonStates
{
    None = 0,
    Press = 1,
    Down = 2,
    Up = 4,
    Hold = 8,
    DoublePress = 16,
}
