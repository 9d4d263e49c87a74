/*
 * Turns the raw flags of the four sides into pulses and groups, working upwards: first each side's
 * timers, then main and alt, then positive and negative, and last the flags for the whole input.
 * InputEvaluation calls it after UpdateControls has stored the frame's reading. Each call takes
 * deltaTime off the timers, so a second call in one frame would make them run too fast.
 */
namespace Utilities.Inputs;

internal partial struct InputSourceAccess
{
    /// <summary>Derives the grouped flags, the hold pulses and the double presses from this frame's reading.</summary>
    public void EvaluateFlags(float deltaTime, float holdTriggerTime, float holdWaitTime, float doublePressTimeout)
    {
        // Nothing is bound, so the flags stay false as they were created.
        if (!bindable)
        {
            return;
        }

        if (mainBindable)
        {
            (mainPress, mainDown, mainUp) = (positiveMainPress || negativeMainPress, positiveMainDown || negativeMainDown, positiveMainUp || negativeMainUp);
            // With a trigger time of 0.5, a wait of 0.25 and frames of 0.25 seconds, pulses come
            // in the held frames 2, 3, 4 and so on. Letting go restores 0.5.
            InputPressTiming.Hold(positiveMainPress, ref positiveMainHoldTimer, ref positiveMainHeld, deltaTime, holdTriggerTime, holdWaitTime);
            InputPressTiming.Hold(negativeMainPress, ref negativeMainHoldTimer, ref negativeMainHeld, deltaTime, holdTriggerTime, holdWaitTime);
            mainHeld = positiveMainHeld || negativeMainHeld;
            // With a timeout of 0.3, releases at 0 and 0.2 seconds make a double press at 0.2.
            // That release arms the side again, so a third at 0.4 counts too.
            InputPressTiming.DoublePress(
                positiveMainUp, ref positiveMainDoublePressTimer, ref positiveMainDoublePressInitiated, ref positiveMainDoublePress, deltaTime, doublePressTimeout);
            InputPressTiming.DoublePress(
                negativeMainUp, ref negativeMainDoublePressTimer, ref negativeMainDoublePressInitiated, ref negativeMainDoublePress, deltaTime, doublePressTimeout);
            // Each side times its own releases, so a positive release followed by a negative one
            // is no double press.
            mainDoublePress = positiveMainDoublePress || negativeMainDoublePress;
        }

        if (altBindable)
        {
            (altPress, altDown, altUp) = (positiveAltPress || negativeAltPress, positiveAltDown || negativeAltDown, positiveAltUp || negativeAltUp);
            InputPressTiming.Hold(positiveAltPress, ref positiveAltHoldTimer, ref positiveAltHeld, deltaTime, holdTriggerTime, holdWaitTime);
            InputPressTiming.Hold(negativeAltPress, ref negativeAltHoldTimer, ref negativeAltHeld, deltaTime, holdTriggerTime, holdWaitTime);
            altHeld = positiveAltHeld || negativeAltHeld;
            InputPressTiming.DoublePress(
                positiveAltUp, ref positiveAltDoublePressTimer, ref positiveAltDoublePressInitiated, ref positiveAltDoublePress, deltaTime, doublePressTimeout);
            InputPressTiming.DoublePress(
                negativeAltUp, ref negativeAltDoublePressTimer, ref negativeAltDoublePressInitiated, ref negativeAltDoublePress, deltaTime, doublePressTimeout);
            altDoublePress = positiveAltDoublePress || negativeAltDoublePress;
        }

        // Needs both axes finished above; an unbound axis adds only false. If main is released
        // while alt is still held, positiveUp and positivePress are both true.
        if (positiveBindable)
        {
            (positivePress, positiveDown, positiveUp) = (positiveMainPress || positiveAltPress, positiveMainDown || positiveAltDown, positiveMainUp || positiveAltUp);
            (positiveHeld, positiveDoublePress) = (positiveMainHeld || positiveAltHeld, positiveMainDoublePress || positiveAltDoublePress);
        }

        if (negativeBindable)
        {
            (negativePress, negativeDown, negativeUp) = (negativeMainPress || negativeAltPress, negativeMainDown || negativeAltDown, negativeMainUp || negativeAltUp);
            (negativeHeld, negativeDoublePress) = (negativeMainHeld || negativeAltHeld, negativeMainDoublePress || negativeAltDoublePress);
        }

        (press, down, up) = (mainPress || altPress, mainDown || altDown, mainUp || altUp);
        (held, doublePress) = (mainHeld || altHeld, mainDoublePress || altDoublePress);
    }
}
