/*
 * Asks the engine's Mouse anew on each read; the inherited Value is therefore 1 or 0.
 */
namespace Utilities.Inputs;

internal sealed class MouseButtonControl(MouseButton button) : ButtonControl
{
    public override bool IsHeld => Mouse.IsHeld(button);

    public override bool WasPressed => Mouse.WasPressed(button);

    public override bool WasReleased => Mouse.WasReleased(button);
}
