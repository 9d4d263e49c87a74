namespace Utilities;

public static partial class Utility
{
    /// <summary>One <see cref="Interval"/> for each of two axes.</summary>
    public record struct Interval2
    {
        public Interval x;
        public Interval y;

        public Interval2(float xMin, float xMax, float yMin, float yMax)
            : this(new Interval(xMin, xMax), new Interval(yMin, yMax))
        {
        }

        public Interval2(Interval x, Interval y) => (this.x, this.y) = (x, y);

        public Interval2(Interval2 interval) => this = interval;

        public static implicit operator Interval(Interval2 interval) => interval.x;

        public readonly bool InRange(float value) => InRange(new Vector2(value));

        public readonly bool InRange(Vector2 vector) => x.InRange(vector.X) && y.InRange(vector.Y);
    }
}
