namespace Plover.Engine.Input;

/// <summary>Up to 128 buttons. One that goes down and up within a frame was both pressed and released in it.</summary>
internal struct ButtonSet
{
    private UInt128 held;
    private UInt128 pressed;
    private UInt128 released;

    public readonly bool AnyHeld => held != 0;

    public readonly bool AnyPressed => pressed != 0;

    public readonly bool IsHeld(int button) => Has(held, button);

    public readonly bool WasPressed(int button) => Has(pressed, button);

    public readonly bool WasReleased(int button) => Has(released, button);

    public void BeginFrame() => pressed = released = 0;

    /// <summary>Gives false when the button was in that state already.</summary>
    public bool Set(int button, bool down)
    {
        if (IsHeld(button) == down)
        {
            return false;
        }

        var bit = UInt128.One << button;
        held ^= bit;
        (down ? ref pressed : ref released) |= bit;
        return true;
    }

    public void ReleaseAll()
    {
        released |= held;
        held = 0;
    }

    private static bool Has(UInt128 bits, int button) => (bits >> button & 1) != 0;
}
