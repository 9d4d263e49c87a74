namespace Utilities.Inputs;

internal partial struct InputSourceAccess
{
    /// <summary>
    /// Takes this frame's reading of the bound sides from their controls; a bound side without a control reads as never
    /// pressed. Unbound sides keep their rest state. Gamepads also give how far each side is pressed.
    /// </summary>
    public void UpdateControls(ButtonControl? positiveMain, ButtonControl? negativeMain, ButtonControl? positiveAlt, ButtonControl? negativeAlt)
    {
        if (!bindable)
        {
            return;
        }

        bool readsTravel = source == InputSource.Gamepad;
        if (mainBindable)
        {
            if (positiveMainBindable)
            {
                Read(positiveMain, readsTravel, out positiveMainPress, out positiveMainDown, out positiveMainUp, ref positiveMainValue);
            }

            if (negativeMainBindable)
            {
                Read(negativeMain, readsTravel, out negativeMainPress, out negativeMainDown, out negativeMainUp, ref negativeMainValue);
            }
        }

        if (altBindable)
        {
            if (positiveAltBindable)
            {
                Read(positiveAlt, readsTravel, out positiveAltPress, out positiveAltDown, out positiveAltUp, ref positiveAltValue);
            }

            if (negativeAltBindable)
            {
                Read(negativeAlt, readsTravel, out negativeAltPress, out negativeAltDown, out negativeAltUp, ref negativeAltValue);
            }
        }
    }

    private static void Read(ButtonControl? control, bool readsTravel, out bool press, out bool down, out bool up, ref float travel)
    {
        press = control is { IsHeld: true };
        down = control is { WasPressed: true };
        up = control is { WasReleased: true };
        if (readsTravel)
        {
            travel = control?.Value ?? 0f;
        }
    }
}
