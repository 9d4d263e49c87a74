/*
 * Blends between two ends, finds where a value lies between them, steps colours towards a target
 * and offers easing curves. The limited forms clamp t, or the result for the inverse ones, and
 * leave the arithmetic to their Unclamped counterparts. Colours move channel by channel through
 * StepTowards, which stops at the target.
 */
using EngineColor = Plover.Engine.Color;

namespace Utilities;

public static partial class Utility
{
    /// <summary>Blends with <paramref name="t"/> limited to 0..1; NaN counts as 1.</summary>
    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Float2 Lerp(Float2 a, Float2 b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static Float3 Lerp(Float3 a, Float3 b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static JobQuaternion Lerp(JobQuaternion a, JobQuaternion b, float t) => LerpUnclamped(a, b, Clamp01(t));

    /// <summary>
    /// Values of t outside 0..1 extrapolate: from 10 to 20, t = 1.5 gives 25.
    /// </summary>
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    public static Float2 LerpUnclamped(Float2 a, Float2 b, float t) => a + (b - a) * t;

    public static Float3 LerpUnclamped(Float3 a, Float3 b, float t) => a + (b - a) * t;

    /// <summary>A normalised straight blend along the shorter arc.</summary>
    public static JobQuaternion LerpUnclamped(JobQuaternion a, JobQuaternion b, float t)
    {
        Quaternion from = a;
        // A quaternion and its negative are the same rotation, so flipping b when the dot product
        // is negative makes the blend take the shorter way.
        Quaternion to = float.IsNegative(Quaternion.Dot(a, b)) ? -b.AsQuaternion : b.AsQuaternion;
        Quaternion blend = from + (to - from) * t;
        // For unit inputs and t in 0..1 the length stays at about 0.707 or more, since the sign
        // choice rules out opposite ends.
        return blend * (1f / blend.Length());
    }

    /// <summary>Where <paramref name="t"/> lies between the ends, 0..1. Equal ends give 0 below them, else 1.</summary>
    public static float InverseLerp(float a, float b, float t) => Clamp01(InverseLerpUnclamped(a, b, t));

    /// <summary>Where <paramref name="t"/> projects on the segment, 0..1. Equal ends give 1.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 t) => Clamp01(InverseLerpUnclamped(a, b, t));

    public static float InverseLerp(Float3 a, Float3 b, Float3 t) => Clamp01(InverseLerpUnclamped(a, b, t));

    /// <summary>
    /// Between 40 and 110, 75 gives 0.5. Equal ends divide by zero, and InverseLerp relies on
    /// Clamp01 to turn the resulting infinity or NaN into 0 or 1.
    /// </summary>
    public static float InverseLerpUnclamped(float a, float b, float t) => (t - a) / (b - a);

    /// <summary>
    /// Only the part along the segment counts: from (0, 0, 0) to (4, 0, 0), the point (1, 3, 0)
    /// gives 4 / 16 = 0.25.
    /// </summary>
    public static float InverseLerpUnclamped(Vector3 a, Vector3 b, Vector3 t) => Vector3.Dot(t - a, b - a) / Vector3.Dot(b - a, b - a);

    /// <summary>
    /// AsVector selects the Vector3 overload; passing the Float3 values on would call this method
    /// again without end.
    /// </summary>
    public static float InverseLerpUnclamped(Float3 a, Float3 b, Float3 t) => InverseLerpUnclamped(a.AsVector, b.AsVector, t.AsVector);

    public static EngineColor MoveTowards(EngineColor a, EngineColor b, float maxDelta) =>
        MoveTowards(a, b, new EngineColor(maxDelta, maxDelta, maxDelta, maxDelta));

    public static EngineColor MoveTowards(EngineColor a, EngineColor b, EngineColor maxDelta) => new(
        StepTowards(a.R, b.R, maxDelta.R),
        StepTowards(a.G, b.G, maxDelta.G),
        StepTowards(a.B, b.B, maxDelta.B),
        StepTowards(a.A, b.A, maxDelta.A));

    /// <summary>Easing formulas from 0..1 to 0..1.</summary>
    public static class FormulaInterpolation
    {
        /// <summary>
        /// As a float this lies just above a true quarter turn, so the cosine at t = 1 falls
        /// slightly below 0 and its root is NaN. The outer Clamp01 in CircularLowToHigh turns that
        /// into the end value 1, so it must stay.
        /// </summary>
        private const float QuarterTurn = MathF.PI / 2f;

        public static float Linear(float t) => Clamp01(t);

        /// <summary>Starts slowly and rises steeply towards 1.</summary>
        public static float CircularLowToHigh(float t) => Clamp01(1f - MathF.Sqrt(MathF.Cos(Clamp01(t) * QuarterTurn)));

        /// <summary>Rises steeply from 0 and flattens towards 1.</summary>
        public static float CircularHighToLow(float t) => Clamp01(MathF.Sqrt(MathF.Abs(MathF.Sin(Clamp01(t) * QuarterTurn))));
    }
}
