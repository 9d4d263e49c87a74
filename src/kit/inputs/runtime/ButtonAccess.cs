namespace Utilities.Inputs;

/// <summary>One button's state from frame to frame: a side of an axis, or a mouse button.</summary>
internal struct ButtonAccess
{
    private float holdTimer;
    private float doublePressTimer;
    private bool doublePressInitiated;

    /// <summary>How far the control is pressed, 0 to 1.</summary>
    public float Value { get; private set; }

    public ButtonStates States { get; private set; }

    public readonly bool Has(ButtonStates state) => (States & state) != 0;

    /// <summary>Takes this frame's reading. Without a control the button is never pressed.</summary>
    public void Read(ButtonControl? control)
    {
        Value = control?.Value ?? 0f;
        States = control?.States ?? ButtonStates.None;
    }

    /// <summary>Adds the hold pulse and the double press to this frame's reading.</summary>
    public void Evaluate(in InputTimings timings)
    {
        EvaluateHold(timings);
        EvaluateDoublePress(timings);
    }

    private void EvaluateHold(in InputTimings timings)
    {
        if (!Has(ButtonStates.Press))
        {
            holdTimer = timings.HoldTriggerTime;
            return;
        }

        holdTimer -= timings.DeltaTime;
        if (holdTimer <= 0f)
        {
            States |= ButtonStates.Hold;
            holdTimer = timings.HoldWaitTime;
        }
    }

    private void EvaluateDoublePress(in InputTimings timings)
    {
        if (Has(ButtonStates.Up))
        {
            States |= doublePressInitiated ? ButtonStates.DoublePress : ButtonStates.None;
            doublePressTimer = timings.DoublePressTimeout;
        }
        else if (doublePressTimer > 0f)
        {
            doublePressTimer -= timings.DeltaTime;
        }

        doublePressInitiated = doublePressTimer > 0f;
    }
}
