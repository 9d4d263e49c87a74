/*
 * Names mouse buttons by their bit index in Mouse's ButtonSet.
 */
namespace Plover.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
    Back,
    Forward,
}
