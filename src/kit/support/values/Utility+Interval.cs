namespace Utilities;

public static partial class Utility
{
    /// <summary>A range that keeps its minimum at or below its maximum, unless <see cref="OverrideBorders"/> is on.</summary>
    public struct Interval : IEquatable<Interval>
    {
        private float min;
        private float max;
        private bool overrideBorders;
        private bool clampToZero;

        public Interval(float min, float max, bool overrideBorders = false, bool clampToZero = false)
        {
            this.overrideBorders = overrideBorders;
            this.clampToZero = clampToZero;
            this.min = Clamp(min, clampToZero ? 0f : float.NegativeInfinity, overrideBorders ? float.PositiveInfinity : max);
            this.max = Clamp(max, overrideBorders ? float.NegativeInfinity : min, float.PositiveInfinity);
        }

        public Interval(Interval interval) => this = interval;

        public float Min
        {
            readonly get => min;
            set => min = Clamp(value, float.NegativeInfinity, overrideBorders ? float.PositiveInfinity : max);
        }

        public float Max
        {
            readonly get => max;
            set => max = Clamp(value, overrideBorders ? float.NegativeInfinity : min, float.PositiveInfinity);
        }

        /// <summary>Lets each bound pass the other. Switching it off puts the bounds back in order.</summary>
        public bool OverrideBorders
        {
            readonly get => overrideBorders;
            set
            {
                if (!value)
                {
                    min = Clamp(min, ClampToZero ? 0f : float.NegativeInfinity, max);
                    max = Clamp(max, min, float.PositiveInfinity);
                }

                overrideBorders = value;
            }
        }

        /// <summary>Raises a negative minimum to 0 when the interval leaves override mode; reads false outside that mode.</summary>
        public bool ClampToZero
        {
            readonly get => overrideBorders && clampToZero;
            set
            {
                clampToZero = value;
                OverrideBorders = overrideBorders;
            }
        }

        /// <summary>The fields exactly as they are held, for <see cref="IntervalInt"/>, which shares these rules.</summary>
        internal (float Min, float Max, bool OverrideBorders, bool ClampToZero) Fields
        {
            readonly get => (min, max, overrideBorders, clampToZero);
            init => (min, max, overrideBorders, clampToZero) = value;
        }

        public static Interval operator +(Interval a, float b) => new(a.min + b, a.max + b);

        public static Interval operator -(Interval a, float b) => new(a.min - b, a.max - b);

        public static Interval operator *(Interval a, float b) => new(a.min * b, a.max * b);

        public static Interval operator /(Interval a, float b) => new(a.min / b, a.max / b);

        // These work bound by bound; they are not interval arithmetic.
        public static Interval operator +(Interval a, Interval b) => new(a.min + b.min, a.max + b.max);

        public static Interval operator -(Interval a, Interval b) => new(a.min - b.min, a.max - b.max);

        public static Interval operator *(Interval a, Interval b) => new(a.min * b.min, a.max * b.max);

        public static Interval operator /(Interval a, Interval b) => new(a.min / b.min, a.max / b.max);

        public static bool operator ==(Interval a, Interval b) => a.Equals(b);

        public static bool operator !=(Interval a, Interval b) => !a.Equals(b);

        public readonly bool InRange(float value) => min <= value && value <= max;

        public readonly float Lerp(float time, bool clamped = true) => clamped ? Utility.Lerp(min, max, time) : LerpUnclamped(min, max, time);

        public readonly float InverseLerp(float value, bool clamped = true) =>
            clamped ? Utility.InverseLerp(min, max, value) : InverseLerpUnclamped(min, max, value);

        /// <summary>Bounds compare exactly, so an interval with a NaN bound equals nothing.</summary>
        public readonly bool Equals(Interval other) => Fields == other.Fields;

        public override readonly bool Equals(object? obj) => obj is Interval other && Equals(other);

        public override readonly int GetHashCode() => Fields.GetHashCode();
    }
}
