/*
 * Gathers the scalar helpers: extremes, bounds, state changes, wrapping, rounding and stepping.
 * The two-operand float Max and Min decide what happens to NaN, and Clamp, Clamp01 and the float
 * ClampInfinity are built on them, so swapping operands there changes their results for NaN.
 * Vector forms apply the scalar form to each component, and array forms share Extreme. Nothing is
 * remembered between calls: callers pass in the last state or the current value themselves.
 */
namespace Utilities;

public static partial class Utility
{
    /// <summary>The larger operand; a NaN operand is passed over.</summary>
    public static float Max(float a, float b) => float.IsNaN(b) || a > b ? a : b;

    /// <summary>The smaller operand; a NaN operand is passed over.</summary>
    public static float Min(float a, float b) => float.IsNaN(b) || a < b ? a : b;

    /// <summary>
    /// Nesting keeps the NaN rule: 1, NaN and 3 give 3, and the result is NaN only if all operands
    /// are.
    /// </summary>
    public static float Max(float a, float b, float c) => Max(a, Max(b, c));

    public static float Min(float a, float b, float c) => Min(a, Min(b, c));

    public static float Max(float a, float b, float c, float d) => Max(Max(a, b), Max(c, d));

    public static float Min(float a, float b, float c, float d) => Min(Min(a, b), Min(c, d));

    public static float Max(float a, float b, float c, float d, float e) => Max(Max(a, b, c, d), e);

    public static float Min(float a, float b, float c, float d, float e) => Min(Min(a, b, c, d), e);

    public static float Max(float a, float b, float c, float d, float e, float f) => Max(Max(a, b, c, d), Max(e, f));

    public static float Min(float a, float b, float c, float d, float e, float f) => Min(Min(a, b, c, d), Min(e, f));

    /// <summary>
    /// Unlike the operand forms, a NaN in first place stays the result, because no comparison with
    /// it is true. Later ones are passed over, so { 2, NaN } gives 2.
    /// </summary>
    public static float Max(float[] numbers) => Extreme(numbers, static (next, best) => next > best);

    public static float Min(float[] numbers) => Extreme(numbers, static (next, best) => next < best);

    public static byte Max(byte[] numbers) => Extreme(numbers, static (next, best) => next > best);

    public static byte Min(byte[] numbers) => Extreme(numbers, static (next, best) => next < best);

    /// <summary>Bounds from above, then from below: NaN gives <paramref name="max"/>, and crossed bounds give <paramref name="min"/>.</summary>
    public static float Clamp(float number, float min, float max) => Max(Min(number, max), min);

    /// <summary>Limits to 0..1; NaN gives 1.</summary>
    public static float Clamp01(float number) => Clamp(number, 0f, 1f);

    /// <summary>A one-sided bound: at least <paramref name="min"/> when that is 0 or more, at most when it is negative.</summary>
    public static float ClampInfinity(float number, float min = 0f) => min >= 0f ? Max(number, min) : Min(number, min);

    /// <summary>
    /// With min = 10, 5 becomes 10. With min = -3 the bound turns into a ceiling: 5 becomes -3,
    /// while -7 stays.
    /// </summary>
    public static int ClampInfinity(int number, int min = 0) => min >= 0 ? Math.Max(number, min) : Math.Min(number, min);

    public static Vector2 ClampInfinity(Vector2 vector, float min = 0f) => new(ClampInfinity(vector.X, min), ClampInfinity(vector.Y, min));

    public static Vector3 ClampInfinity(Vector3 vector, float min = 0f) =>
        new(ClampInfinity(vector.X, min), ClampInfinity(vector.Y, min), ClampInfinity(vector.Z, min));

    /// <summary>
    /// Unwrapping the vector selects the Vector2 overload; without it the method would call itself
    /// forever.
    /// </summary>
    public static Float2 ClampInfinity(Float2 vector, float min = 0f) => ClampInfinity(vector.AsVector, min);

    public static Float3 ClampInfinity(Float3 vector, float min = 0f) => ClampInfinity(vector.AsVector, min);

    /// <summary>Bounds each component by its own; the sign of the mean of <paramref name="min"/> picks the side for all.</summary>
    public static Vector2 ClampInfinity(Vector2 vector, Vector2 min) => Average(min.X, min.Y) >= 0f
        ? new(Max(vector.X, min.X), Max(vector.Y, min.Y))
        : new(Min(vector.X, min.X), Min(vector.Y, min.Y));

    /// <inheritdoc cref="ClampInfinity(Vector2, Vector2)"/>
    public static Vector3 ClampInfinity(Vector3 vector, Vector3 min) => Average(min.X, min.Y, min.Z) >= 0f
        ? new(Max(vector.X, min.X), Max(vector.Y, min.Y), Max(vector.Z, min.Z))
        : new(Min(vector.X, min.X), Min(vector.Y, min.Y), Min(vector.Z, min.Z));

    public static Float2 ClampInfinity(Float2 vector, Float2 min) => ClampInfinity(vector.AsVector, min.AsVector);

    public static Float3 ClampInfinity(Float3 vector, Float3 min) => ClampInfinity(vector.AsVector, min.AsVector);

    /// <summary>
    /// A negative min has no effect on a number, as the absolute value is already 0 or more. A NaN
    /// number gives min.
    /// </summary>
    public static float ClampInfinityAbs(float number, float min = 0f) => Max(MathF.Abs(number), min);

    // Math.Abs throws on the most negative integer.
    public static int ClampInfinityAbs(int number, int min = 0) => Math.Max(Math.Max(number, unchecked(-number)), min);

    public static int BoolToNumber(bool condition) => condition ? 1 : 0;

    /// <summary>Moves <paramref name="source"/> towards 1 or 0 by <paramref name="damping"/> per second of frame time.</summary>
    public static float BoolToNumber(float source, bool condition, float damping = 2.5f) =>
        StepTowards(source, BoolToNumber(condition), Time.Delta * damping);

    public static int InvertSign(bool invert) => invert ? -1 : 1;

    /// <summary>True when the number rounds, half to even, to 1 or more.</summary>
    public static bool NumberToBool(float number) => Math.Round((double)number) >= 1d;

    /// <summary>
    /// True only at the change from off to on. The caller keeps the last state and must update it
    /// after asking, or the change is missed or reported again.
    /// </summary>
    public static bool IsDownFromLastState(bool current, bool last) => current && !last;

    /// <summary>
    /// The switch point follows from rounding: 0.5 rounds to 0 and counts as off, 0.6 rounds to 1
    /// and counts as on, so going from one to the other is a press.
    /// </summary>
    public static bool IsDownFromLastState(float current, float last) => IsDownFromLastState(NumberToBool(current), NumberToBool(last));

    public static bool IsDownFromLastState(int current, int last) => IsDownFromLastState(NumberToBool(current), NumberToBool(last));

    /// <summary>
    /// The mirror case: true only at the change from on to off.
    /// </summary>
    public static bool IsUpFromLastState(bool current, bool last) => last && !current;

    public static bool IsUpFromLastState(float current, float last) => IsUpFromLastState(NumberToBool(current), NumberToBool(last));

    public static bool IsUpFromLastState(int current, int last) => IsUpFromLastState(NumberToBool(current), NumberToBool(last));

    /// <summary>Wraps into [0, <paramref name="after"/>); 0 when that range is empty.</summary>
    public static float LoopNumber(float number, float after)
    {
        if (after <= 0f)
        {
            return 0f;
        }

        // The remainder takes the sign of the number, so -30 in a range of 360 leaves -30 and
        // needs 360 added to become 330.
        float remainder = number % after;
        // The second remainder matters for tiny negative values: adding the range can round up to
        // the range itself, which lies outside the half-open interval, and this brings it back to
        // 0.
        return remainder < 0f ? (remainder + after) % after : remainder;
    }

    /// <summary>
    /// The largest magnitude whose square fits an int is 46340.
    /// </summary>
    public static int Square(int number) => number * number;

    public static float Square(float number) => number * number;

    /// <summary>Rounds half to even.</summary>
    public static float Round(float number, uint decimals)
    {
        // Shifts the wanted decimals in front of the point and back again: 1.25 to one decimal
        // becomes 12.5, rounds to 12 and returns 1.2.
        float power = (float)Math.Pow(10d, decimals);
        return MathF.Round(power * number) / power;
    }

    public static Vector2 Round(Vector2 vector) => Round(vector, 0);

    public static Vector3 Round(Vector3 vector) => Round(vector, 0);

    public static Vector2 Round(Vector2 vector, uint decimals) => new(Round(vector.X, decimals), Round(vector.Y, decimals));

    public static Vector3 Round(Vector3 vector, uint decimals) =>
        new(Round(vector.X, decimals), Round(vector.Y, decimals), Round(vector.Z, decimals));

    public static Int2 RoundToInt(Vector2 vector) => new(RoundToInt(vector.X), RoundToInt(vector.Y));

    public static Int3 RoundToInt(Vector3 vector) => new(RoundToInt(vector.X), RoundToInt(vector.Y), RoundToInt(vector.Z));

    /// <summary>
    /// Rounds before the cast, which alone would cut 2.9 down to 2. Halves go to the even side: 2.5
    /// gives 2 and 3.5 gives 4.
    /// </summary>
    private static int RoundToInt(float number) => (int)MathF.Round(number);

    /// <summary>
    /// Lands exactly on the target once it is within reach, so repeated steps do not swing around
    /// it: towards 1 by 0.25, 0.5 becomes 0.75 and 0.9 becomes 1. The step must not be negative, or
    /// the value moves away. At the default damping of 2.5, BoolToNumber takes 0.4 seconds from 0
    /// to 1.
    /// </summary>
    private static float StepTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + (to - from >= 0f ? maxStep : -maxStep);

    private static T Extreme<T>(T[] numbers, Func<T, T, bool> beats)
        where T : struct
    {
        // Starting from the first element rather than zero keeps an all-negative array right for
        // Max and an all-positive one right for Min. An empty array gives zero.
        T best = numbers.Length > 0 ? numbers[0] : default;
        foreach (T number in numbers)
        {
            if (beats(number, best))
            {
                best = number;
            }
        }

        return best;
    }
}
