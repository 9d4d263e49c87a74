namespace Plover.Engine.Input;

/// <summary>Sticks run from -1 to 1, positive right and up; triggers from 0 to 1.</summary>
public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
