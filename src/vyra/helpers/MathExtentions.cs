public static class MathExtentions
{
    public static float Abs(this float value) => MathF.Abs(value);

    /// <summary>Limits to 0..1.</summary>
    public static float Clamp(this float value) => Scalar.Clamp01(value);

    /// <summary>The lower bound wins when the bounds are crossed.</summary>
    public static float Clamp(this float value, float minValue, float maxValue) => Scalar.Clamp(value, minValue, maxValue);

    public static float AbsClamp(this float value) => MathF.Min(MathF.Abs(value), 1f);

    /// <summary>Wraps into min..max, both included.</summary>
    public static int Repeat(this int value, int min, int max)
    {
        int count = max - min + 1;
        return min + ((value - min) % count + count) % count;
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static int ToInt(this float value) => Scalar.RoundToInt(value);
}
