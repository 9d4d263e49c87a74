namespace Utilities.Inputs;

// The other parts of InputSourceAccess: InputSourceAccess.Controls.cs, InputSourceAccess.Flags.cs.

/// <summary>
/// The state of one input on the keyboard or on one gamepad, carried from frame to frame. It holds no references, so
/// that the evaluation jobs can own it.
/// </summary>
/// <remarks>
/// Each group of nine flags reads: positive main, negative main, positive alt, negative alt, positive (either axis),
/// negative (either axis), main (either side), alt (either side), and any.
/// </remarks>
internal partial struct InputSourceAccess
{
    public InputSource source;

    /// <summary>Seconds left until the next hold pulse of each side.</summary>
    public float positiveMainHoldTimer;
    public float negativeMainHoldTimer;
    public float positiveAltHoldTimer;
    public float negativeAltHoldTimer;

    /// <summary>Seconds left in which a release of each side still counts as the second of a double press.</summary>
    public float positiveMainDoublePressTimer;
    public float negativeMainDoublePressTimer;
    public float positiveAltDoublePressTimer;
    public float negativeAltDoublePressTimer;

    /// <summary>How far each side is pressed, 0 to 1; only gamepads write them.</summary>
    public float positiveMainValue;
    public float negativeMainValue;
    public float positiveAltValue;
    public float negativeAltValue;

    /// <summary>The axes' values, within the input's value interval.</summary>
    public float mainValue;
    public float altValue;

    /// <summary>The main value, or the alternative one while the main value is exactly 0.</summary>
    public float value;

    // Held now.
    public bool positiveMainPress;
    public bool negativeMainPress;
    public bool positiveAltPress;
    public bool negativeAltPress;
    public bool positivePress;
    public bool negativePress;
    public bool mainPress;
    public bool altPress;
    public bool press;

    // Pressed in this frame.
    public bool positiveMainDown;
    public bool negativeMainDown;
    public bool positiveAltDown;
    public bool negativeAltDown;
    public bool positiveDown;
    public bool negativeDown;
    public bool mainDown;
    public bool altDown;
    public bool down;

    // Released in this frame.
    public bool positiveMainUp;
    public bool negativeMainUp;
    public bool positiveAltUp;
    public bool negativeAltUp;
    public bool positiveUp;
    public bool negativeUp;
    public bool mainUp;
    public bool altUp;
    public bool up;

    // A hold pulse in this frame.
    public bool positiveMainHeld;
    public bool negativeMainHeld;
    public bool positiveAltHeld;
    public bool negativeAltHeld;
    public bool positiveHeld;
    public bool negativeHeld;
    public bool mainHeld;
    public bool altHeld;
    public bool held;

    // A first release has armed the side's double press.
    public bool positiveMainDoublePressInitiated;
    public bool negativeMainDoublePressInitiated;
    public bool positiveAltDoublePressInitiated;
    public bool negativeAltDoublePressInitiated;

    // A second release within the timeout in this frame.
    public bool positiveMainDoublePress;
    public bool negativeMainDoublePress;
    public bool positiveAltDoublePress;
    public bool negativeAltDoublePress;
    public bool positiveDoublePress;
    public bool negativeDoublePress;
    public bool mainDoublePress;
    public bool altDoublePress;
    public bool doublePress;

    // Which sides this source has a binding for.
    public bool positiveMainBindable;
    public bool negativeMainBindable;
    public bool positiveAltBindable;
    public bool negativeAltBindable;
    public bool positiveBindable;
    public bool negativeBindable;
    public bool mainBindable;
    public bool altBindable;
    public bool bindable;

    /// <summary>A record at rest, bound as the input is bound on <paramref name="source"/>.</summary>
    public InputSourceAccess(Input input, InputSource source)
    {
        this.source = source;
        if (source == InputSource.Keyboard)
        {
            (positiveMainBindable, negativeMainBindable, positiveAltBindable, negativeAltBindable) = (
                input.KeyboardPositiveMainBindable, input.KeyboardNegativeMainBindable, input.KeyboardPositiveAltBindable,
                input.KeyboardNegativeAltBindable);
            (positiveBindable, negativeBindable, mainBindable, altBindable, bindable) = (
                input.KeyboardPositiveBindable, input.KeyboardNegativeBindable, input.KeyboardMainBindable, input.KeyboardAltBindable,
                input.KeyboardBindable);
        }
        else
        {
            (positiveMainBindable, negativeMainBindable, positiveAltBindable, negativeAltBindable) = (
                input.GamepadPositiveMainBindable, input.GamepadNegativeMainBindable, input.GamepadPositiveAltBindable,
                input.GamepadNegativeAltBindable);
            (positiveBindable, negativeBindable, mainBindable, altBindable, bindable) = (
                input.GamepadPositiveBindable, input.GamepadNegativeBindable, input.GamepadMainBindable, input.GamepadAltBindable,
                input.GamepadBindable);
        }
    }
}
