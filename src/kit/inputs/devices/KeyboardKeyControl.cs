/*
 * Asks the engine's Keyboard anew on each read and keeps no state of its own.
 */
namespace Utilities.Inputs;

internal sealed class KeyboardKeyControl(Key key) : ButtonControl
{
    public override bool IsHeld => Keyboard.IsHeld(key);

    public override bool WasPressed => Keyboard.WasPressed(key);

    public override bool WasReleased => Keyboard.WasReleased(key);
}
