namespace Utilities.Inputs;

/// <summary>The value copy of an <see cref="Input"/>, which the jobs evaluate.</summary>
internal readonly struct InputAccess(Input input)
{
    public readonly InputAxisAccess main = new(input.Main);
    public readonly InputAxisAccess alt = new(input.Alt);

    private readonly InputType type = input.Type;
    private readonly InputInterpolation interpolation = input.Interpolation;
    private readonly Vector2 valueInterval = input.ValueInterval;
    private readonly bool invert = input.Invert;

    /// <summary>The next value of an axis whose sides are pressed by <paramref name="positive"/> and <paramref name="negative"/>, 0 to 1.</summary>
    public float Advance(float current, float positive, float negative, InputAxisStrongSide strongSide, in InputTimings timings)
    {
        float target = Target(Deflection(current, positive, negative, strongSide));
        if (interpolation == InputInterpolation.Instant || timings.InterpolationTime <= 0f)
        {
            return target;
        }

        bool reversed = (current > 0f && target < 0f) || (current < 0f && target > 0f);
        return interpolation == InputInterpolation.Jump && reversed
            ? 0f
            : Scalar.MoveTowards(current, target, timings.DeltaTime / timings.InterpolationTime);
    }

    /// <summary>-1 to 1. The strong side counts double, which lets it win outright while both are held.</summary>
    private static float Deflection(float current, float positive, float negative, InputAxisStrongSide strongSide)
    {
        bool keepsFirst = strongSide == InputAxisStrongSide.FirstPressing;
        float positiveCoefficient = strongSide == InputAxisStrongSide.Positive || (keepsFirst && current > 0f) ? 2f : 1f;
        float negativeCoefficient = strongSide == InputAxisStrongSide.Negative || (keepsFirst && current < 0f) ? 2f : 1f;
        return Utility.Clamp(positive * positiveCoefficient - negative * negativeCoefficient, -1f, 1f);
    }

    private float Target(float deflection)
    {
        float factor = type == InputType.Axis ? (deflection + 1f) / 2f : deflection;
        return invert ? Utility.LerpUnclamped(valueInterval.Y, valueInterval.X, factor) : Utility.LerpUnclamped(valueInterval.X, valueInterval.Y, factor);
    }
}
