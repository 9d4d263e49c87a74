namespace Utilities.Inputs;

/// <summary>
/// One frame's evaluation of input records: the manager's timing settings and the frame time, in seconds, and the
/// working values of the axis being evaluated, which carry nothing from one evaluation to the next.
/// </summary>
internal struct InputEvaluation(float interpolationTime, float holdTriggerTime, float holdWaitTime, float doublePressTimeout, float deltaTime)
{
    private const float StrongSideCoefficient = 2f;

    public readonly float interpolationTime = interpolationTime;
    public readonly float holdTriggerTime = holdTriggerTime;
    public readonly float holdWaitTime = holdWaitTime;
    public readonly float doublePressTimeout = doublePressTimeout;
    public readonly float deltaTime = deltaTime;

    private float positiveValue;
    private float negativeValue;
    private float valueFactor;
    private float positiveCoefficient;
    private float negativeCoefficient;
    private float intervalA;
    private float intervalB;
    private float target;

    public void Evaluate(ref InputSourceAccess record, in InputAccess input)
    {
        bool keyboard = record.source == InputSource.Keyboard;
        record.mainValue = keyboard
            ? AdvanceAxis(input, record.mainValue, Pressed(record.positiveMainPress), Pressed(record.negativeMainPress), input.main.strongSide)
            : AdvanceAxis(input, record.mainValue, record.positiveMainValue, record.negativeMainValue, input.main.gamepadStrongSide);
        record.altValue = keyboard
            ? AdvanceAxis(input, record.altValue, Pressed(record.positiveAltPress), Pressed(record.negativeAltPress), input.alt.strongSide)
            : AdvanceAxis(input, record.altValue, record.positiveAltValue, record.negativeAltValue, input.alt.gamepadStrongSide);
        record.value = record.mainValue != 0f ? record.mainValue : record.altValue;
        record.EvaluateFlags(deltaTime, holdTriggerTime, holdWaitTime, doublePressTimeout);
    }

    private static float Pressed(bool press) => press ? 1f : 0f;

    /// <summary>The axis's next value from <paramref name="current"/>, its sides pressed by 0 to 1.</summary>
    private float AdvanceAxis(in InputAccess input, float current, float positive, float negative, InputAxisStrongSide strongSide)
    {
        positiveValue = positive;
        negativeValue = negative;

        // The strong side counts double, so it wins outright while both are held; taking the first pressing side as strong
        // keeps the value where it already points.
        positiveCoefficient = strongSide == InputAxisStrongSide.Positive || (strongSide == InputAxisStrongSide.FirstPressing && current > 0f)
            ? StrongSideCoefficient
            : 1f;
        negativeCoefficient = strongSide == InputAxisStrongSide.Negative || (strongSide == InputAxisStrongSide.FirstPressing && current < 0f)
            ? StrongSideCoefficient
            : 1f;
        valueFactor = Utility.Clamp(positiveValue * positiveCoefficient - negativeValue * negativeCoefficient, -1f, 1f);
        if (input.type == InputType.Axis)
        {
            valueFactor = (valueFactor + 1f) / 2f;
        }

        (intervalA, intervalB) = input.invert ? (input.valueInterval.Y, input.valueInterval.X) : (input.valueInterval.X, input.valueInterval.Y);
        target = intervalA + (intervalB - intervalA) * valueFactor;
        return input.interpolation switch
        {
            InputInterpolation.Instant => target,
            InputInterpolation.Jump when interpolationTime > 0f && ((current > 0f && target < 0f) || (current < 0f && target > 0f)) => 0f,
            _ => interpolationTime > 0f ? Scalar.MoveTowards(current, target, deltaTime / interpolationTime) : target,
        };
    }
}
