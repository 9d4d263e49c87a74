namespace Utilities;

public static partial class Utility
{
    /// <summary>A range whose ends may stand in either order. A NaN end is ignored when bounding.</summary>
    public record struct SimpleInterval
    {
        public float a;
        public float b;

        public SimpleInterval(float a, float b) => (this.a, this.b) = (a, b);

        public SimpleInterval(SimpleInterval interval) => this = interval;

        public SimpleInterval(Interval interval)
            : this(interval.Min, interval.Max)
        {
        }

        public readonly float Length => MathF.Abs(a - b);

        internal readonly float Center => Average(a, b);

        private readonly float Lower => Min(a, b);

        private readonly float Upper => Max(a, b);

        public static SimpleInterval operator +(SimpleInterval x, float y) => new(x.a + y, x.b + y);

        public static SimpleInterval operator -(SimpleInterval x, float y) => new(x.a - y, x.b - y);

        public static SimpleInterval operator *(SimpleInterval x, float y) => new(x.a * y, x.b * y);

        public static SimpleInterval operator /(SimpleInterval x, float y) => new(x.a / y, x.b / y);

        public static SimpleInterval operator +(SimpleInterval x, SimpleInterval y) => new(x.a + y.a, x.b + y.b);

        public static SimpleInterval operator -(SimpleInterval x, SimpleInterval y) => new(x.a - y.a, x.b - y.b);

        public static SimpleInterval operator *(SimpleInterval x, SimpleInterval y) => new(x.a * y.a, x.b * y.b);

        public static SimpleInterval operator /(SimpleInterval x, SimpleInterval y) => new(x.a / y.a, x.b / y.b);

        public readonly bool InRange(float value) => Lower <= value && value <= Upper;

        /// <summary>Runs from <see cref="a"/> to <see cref="b"/>, whatever their order.</summary>
        public readonly float Lerp(float time) => Utility.Lerp(a, b, time);

        public readonly float LerpUnclamped(float time) => Utility.LerpUnclamped(a, b, time);

        public readonly float Lerp(float value, bool clamped) => clamped ? Lerp(value) : LerpUnclamped(value);

        public readonly float InverseLerp(float value) => Utility.InverseLerp(a, b, value);

        public readonly float InverseLerpUnclamped(float value) => Utility.InverseLerpUnclamped(a, b, value);

        public readonly float InverseLerp(float value, bool clamped) => clamped ? InverseLerp(value) : InverseLerpUnclamped(value);

        public readonly float Clamp(float value) => Utility.Clamp(value, Lower, Upper);

        public readonly float Random() => Rng.Range(Lower, Upper);

        /// <summary>Widens the range to take in the value. Widening also puts the ends in order.</summary>
        public void Encapsulate(float value)
        {
            if (value < Lower)
            {
                (a, b) = (value, Upper);
            }
            else if (value > Upper)
            {
                (a, b) = (Lower, value);
            }
        }

        public readonly bool Equals(SimpleInterval other) => a == other.a && b == other.b;

        public override readonly int GetHashCode() => HashCode.Combine(a, b);
    }
}
