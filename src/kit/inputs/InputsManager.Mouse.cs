/*
 * Answers queries about the mouse buttons and times their holds and double presses. UpdateMouse
 * passes each button's own fields by reference through UpdateMouseButton to InputPressTiming,
 * which carries them from one update to the next. MouseHas then reads those fields for Hold and
 * DoublePress, so these two are as recent as the last update, while the other states are read from
 * the device at the time of the call. A further button would need its fields, a line in
 * UpdateMouse and ResetMouse, and an arm in both inner switches of MouseHas.
 */
namespace Utilities.Inputs;

// The five mouse buttons are not bound to inputs: the manager keeps their hold pulses and double presses itself.
public static partial class InputsManager
{
    /// <summary>
    /// Each button has its own timers and flags, so that holding one does not disturb the timing of
    /// another.
    /// </summary>
    private static float mouseLeftHoldTimer;
    private static float mouseMiddleHoldTimer;
    private static float mouseRightHoldTimer;
    private static float mouseBackHoldTimer;
    private static float mouseForwardHoldTimer;
    private static float mouseLeftDoublePressTimer;
    private static float mouseMiddleDoublePressTimer;
    private static float mouseRightDoublePressTimer;
    private static float mouseBackDoublePressTimer;
    private static float mouseForwardDoublePressTimer;
    /// <summary>
    /// Set by the hold timing as a pulse, so it is not the same as the button being down; that is
    /// ButtonStates.Press.
    /// </summary>
    private static bool mouseLeftHeld;
    private static bool mouseMiddleHeld;
    private static bool mouseRightHeld;
    private static bool mouseBackHeld;
    private static bool mouseForwardHeld;
    private static bool mouseLeftDoublePress;
    private static bool mouseMiddleDoublePress;
    private static bool mouseRightDoublePress;
    private static bool mouseBackDoublePress;
    private static bool mouseForwardDoublePress;
    /// <summary>
    /// Working state of the double press timing, kept between updates; queries read only the
    /// DoublePress flags.
    /// </summary>
    private static bool mouseLeftDoublePressInitiated;
    private static bool mouseMiddleDoublePressInitiated;
    private static bool mouseRightDoublePressInitiated;
    private static bool mouseBackDoublePressInitiated;
    private static bool mouseForwardDoublePressInitiated;

    /// <summary>Whether the button under evaluation came up in this frame.</summary>
    private static bool mousePressed;

    public static bool InputMouseButtonPress(MouseButton type) => MouseHas(type, ButtonStates.Press);

    /// <summary>
    /// The cast accepts any number; MouseHas then throws an ArgumentException for one outside Left
    /// to Forward.
    /// </summary>
    public static bool InputMouseButtonPress(int type) => MouseHas((MouseButton)type, ButtonStates.Press);

    public static bool InputMouseAnyButtonPress() => AnyMouseButtonHas(ButtonStates.Press);

    public static bool InputMouseButtonDown(MouseButton type) => MouseHas(type, ButtonStates.Down);

    public static bool InputMouseButtonDown(int type) => MouseHas((MouseButton)type, ButtonStates.Down);

    public static bool InputMouseAnyButtonDown() => AnyMouseButtonHas(ButtonStates.Down);

    public static bool InputMouseButtonUp(MouseButton type) => MouseHas(type, ButtonStates.Up);

    public static bool InputMouseButtonUp(int type) => MouseHas((MouseButton)type, ButtonStates.Up);

    public static bool InputMouseAnyButtonUp() => AnyMouseButtonHas(ButtonStates.Up);

    /// <summary>
    /// True only when the pulse fires. For a button that is simply down, use InputMouseButtonPress.
    /// </summary>
    public static bool InputMouseButtonHold(MouseButton type) => MouseHas(type, ButtonStates.Hold);

    public static bool InputMouseButtonHold(int type) => MouseHas((MouseButton)type, ButtonStates.Hold);

    public static bool InputMouseAnyButtonHold() => AnyMouseButtonHas(ButtonStates.Hold);

    public static bool InputMouseButtonDoublePress(MouseButton type) => MouseHas(type, ButtonStates.DoublePress);

    public static bool InputMouseButtonDoublePress(int type) => MouseHas((MouseButton)type, ButtonStates.DoublePress);

    public static bool InputMouseAnyButtonDoublePress() => AnyMouseButtonHas(ButtonStates.DoublePress);

    /// <summary>
    /// Meant to run once per frame: each call hands over the frame's whole delta time, so a second
    /// call would count it twice.
    /// </summary>
    private static void UpdateMouse()
    {
        // The two timers share a type, as do the three flags, so the compiler does not notice a
        // swapped pair. The order is hold timer, held, double press timer, initiated, double
        // press.
        UpdateMouseButton(MouseButton.Left, ref mouseLeftHoldTimer, ref mouseLeftHeld, ref mouseLeftDoublePressTimer, ref mouseLeftDoublePressInitiated, ref mouseLeftDoublePress);
        UpdateMouseButton(MouseButton.Middle, ref mouseMiddleHoldTimer, ref mouseMiddleHeld, ref mouseMiddleDoublePressTimer, ref mouseMiddleDoublePressInitiated, ref mouseMiddleDoublePress);
        UpdateMouseButton(MouseButton.Right, ref mouseRightHoldTimer, ref mouseRightHeld, ref mouseRightDoublePressTimer, ref mouseRightDoublePressInitiated, ref mouseRightDoublePress);
        UpdateMouseButton(MouseButton.Back, ref mouseBackHoldTimer, ref mouseBackHeld, ref mouseBackDoublePressTimer, ref mouseBackDoublePressInitiated, ref mouseBackDoublePress);
        UpdateMouseButton(MouseButton.Forward, ref mouseForwardHoldTimer, ref mouseForwardHeld, ref mouseForwardDoublePressTimer, ref mouseForwardDoublePressInitiated, ref mouseForwardDoublePress);
    }

    private static void UpdateMouseButton(MouseButton button, ref float holdTimer, ref bool held, ref float doublePressTimer, ref bool initiated, ref bool doublePress)
    {
        float deltaTime = Utility.DeltaTime;
        ButtonControl control = Mouse[button];
        // Hold timing follows the button's lasting state, while the double press below follows the
        // single frame of its release.
        InputPressTiming.Hold(control.IsHeld, ref holdTimer, ref held, deltaTime, HoldTriggerTime, HoldWaitTime);
        // One field serves all the buttons and is overwritten for each, so after UpdateMouse it
        // tells of Forward alone.
        mousePressed = control.WasReleased;
        InputPressTiming.DoublePress(mousePressed, ref doublePressTimer, ref initiated, ref doublePress, deltaTime, DoublePressTimeout);
    }

    /// <summary>
    /// Clears timers and flags together, so that a hold or double press half timed before the reset
    /// does not carry on after it.
    /// </summary>
    private static void ResetMouse()
    {
        mouseLeftHoldTimer = mouseMiddleHoldTimer = mouseRightHoldTimer = mouseBackHoldTimer = mouseForwardHoldTimer = 0f;
        mouseLeftDoublePressTimer = mouseMiddleDoublePressTimer = mouseRightDoublePressTimer = mouseBackDoublePressTimer = mouseForwardDoublePressTimer = 0f;
        mouseLeftHeld = mouseMiddleHeld = mouseRightHeld = mouseBackHeld = mouseForwardHeld = false;
        mouseLeftDoublePress = mouseMiddleDoublePress = mouseRightDoublePress = mouseBackDoublePress = mouseForwardDoublePress = false;
        mouseLeftDoublePressInitiated = mouseMiddleDoublePressInitiated = mouseRightDoublePressInitiated = false;
        mouseBackDoublePressInitiated = mouseForwardDoublePressInitiated = mousePressed = false;
    }

    /// <summary>Press, down and up are the device's own; the hold pulse and the double press are the manager's.</summary>
    private static bool MouseHas(MouseButton type, ButtonStates state)
    {
        RequireStarted();
        // This check lets the last arm of both inner switches stand for Forward; without it, any
        // stray number would be answered with Forward's flags.
        if (type is < MouseButton.Left or > MouseButton.Forward)
        {
            throw new ArgumentException("The `type` argument has to be within the `InputMouseButton` enum range", nameof(type));
        }

        return state switch
        {
            ButtonStates.Hold => type switch
            {
                MouseButton.Left => mouseLeftHeld,
                MouseButton.Right => mouseRightHeld,
                MouseButton.Middle => mouseMiddleHeld,
                MouseButton.Back => mouseBackHeld,
                _ => mouseForwardHeld,
            },
            ButtonStates.DoublePress => type switch
            {
                MouseButton.Left => mouseLeftDoublePress,
                MouseButton.Right => mouseRightDoublePress,
                MouseButton.Middle => mouseMiddleDoublePress,
                MouseButton.Back => mouseBackDoublePress,
                _ => mouseForwardDoublePress,
            },
            _ => (Mouse[type].States & state) != 0,
        };
    }

    /// <summary>
    /// Goes through MouseHas, so it too requires the manager to be started. AnyInputHas uses it as
    /// well.
    /// </summary>
    private static bool AnyMouseButtonHas(ButtonStates state)
    {
        bool found = false;
        // Stops at the first button that matches. Stepping the enum by one relies on its values
        // from Left to Forward having no gaps.
        for (MouseButton button = MouseButton.Left; button <= MouseButton.Forward && !found; button++)
        {
            found = MouseHas(button, state);
        }

        return found;
    }
}
