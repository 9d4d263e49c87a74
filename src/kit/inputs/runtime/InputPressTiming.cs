namespace Utilities.Inputs;

/// <summary>The hold pulse and the double press of one button, shared by the inputs' sides and the mouse buttons.</summary>
internal static class InputPressTiming
{
    /// <summary>
    /// A pulse of one frame once the button has been held for <paramref name="holdTriggerTime"/> seconds, then every
    /// <paramref name="holdWaitTime"/> seconds. A timer at 0 pulses in the first held frame.
    /// </summary>
    public static void Hold(bool press, ref float timer, ref bool held, float deltaTime, float holdTriggerTime, float holdWaitTime)
    {
        held = false;
        if (!press)
        {
            timer = holdTriggerTime;
            return;
        }

        timer -= deltaTime;
        if (timer <= 0f)
        {
            held = true;
            timer = holdWaitTime;
        }
    }

    /// <summary>True in the frame of a release that follows the previous one within <paramref name="timeout"/> seconds.</summary>
    public static void DoublePress(bool up, ref float timer, ref bool initiated, ref bool doublePress, float deltaTime, float timeout)
    {
        if (timer > 0f)
        {
            timer -= deltaTime;
        }

        if (up)
        {
            timer = timeout;
        }

        doublePress = up && initiated;
        if (up && timer > 0f)
        {
            initiated = true;
        }
        else if (timer <= 0f)
        {
            initiated = false;
        }
    }
}
