namespace Utilities;

public static partial class Utility
{
    /// <summary>An <see cref="Interval"/> of whole numbers. Bounding runs in floats, so it is exact only within ±16,777,216.</summary>
    public record struct IntervalInt
    {
        private int min;
        private int max;
        private bool overrideBorders;
        private bool clampToZero;

        public IntervalInt(int min, int max, bool overrideBorders = false, bool clampToZero = false) =>
            AsFloats = new Interval(min, max, overrideBorders, clampToZero);

        public IntervalInt(IntervalInt interval) => this = interval;

        public int Min
        {
            readonly get => min;
            set => AsFloats = AsFloats with { Min = value };
        }

        public int Max
        {
            readonly get => max;
            set => AsFloats = AsFloats with { Max = value };
        }

        /// <inheritdoc cref="Interval.OverrideBorders"/>
        public bool OverrideBorders
        {
            readonly get => overrideBorders;
            set => AsFloats = AsFloats with { OverrideBorders = value };
        }

        /// <inheritdoc cref="Interval.ClampToZero"/>
        public bool ClampToZero
        {
            readonly get => AsFloats.ClampToZero;
            set => AsFloats = AsFloats with { ClampToZero = value };
        }

        private Interval AsFloats
        {
            readonly get => new() { Fields = (min, max, overrideBorders, clampToZero) };
            set => (min, max, overrideBorders, clampToZero) = ((int)value.Min, (int)value.Max, value.OverrideBorders, value.Fields.ClampToZero);
        }

        public static IntervalInt operator +(IntervalInt a, int b) => new(a.min + b, a.max + b);

        public static IntervalInt operator -(IntervalInt a, int b) => new(a.min - b, a.max - b);

        public static IntervalInt operator *(IntervalInt a, int b) => new(a.min * b, a.max * b);

        public static IntervalInt operator /(IntervalInt a, int b) => new(Quotient(a.min, b), Quotient(a.max, b));

        public static IntervalInt operator +(IntervalInt a, IntervalInt b) => new(a.min + b.min, a.max + b.max);

        public static IntervalInt operator -(IntervalInt a, IntervalInt b) => new(a.min - b.min, a.max - b.max);

        public static IntervalInt operator *(IntervalInt a, IntervalInt b) => new(a.min * b.min, a.max * b.max);

        public static IntervalInt operator /(IntervalInt a, IntervalInt b) => new(Quotient(a.min, b.min), Quotient(a.max, b.max));

        public readonly bool InRange(int value) => min <= value && value <= max;

        public readonly bool InRange(float value) => AsFloats.InRange(value);

        public readonly float Lerp(float time, bool clamped = true) => AsFloats.Lerp(time, clamped);

        public readonly float InverseLerp(float value, bool clamped = true) => AsFloats.InverseLerp(value, clamped);

        // Widened, so that the most negative number over -1 wraps instead of throwing.
        private static int Quotient(int dividend, int divisor) => divisor == 0 ? 0 : (int)((long)dividend / divisor);
    }
}
