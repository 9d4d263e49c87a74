namespace Utilities;

public static partial class Utility
{
    /// <summary>One <see cref="Interval"/> for each of three axes.</summary>
    public record struct Interval3
    {
        public Interval x;
        public Interval y;
        public Interval z;

        public Interval3(float xMin, float xMax, float yMin, float yMax, float zMin, float zMax)
            : this(new Interval(xMin, xMax), new Interval(yMin, yMax), new Interval(zMin, zMax))
        {
        }

        public Interval3(Interval x, Interval y, Interval z) => (this.x, this.y, this.z) = (x, y, z);

        public Interval3(Interval3 interval) => this = interval;

        public static implicit operator Interval2(Interval3 interval) => new(interval.x, interval.y);

        public static implicit operator Interval(Interval3 interval) => interval.x;

        public readonly bool InRange(float value) => InRange(new Vector3(value));

        public readonly bool InRange(Vector3 vector) => x.InRange(vector.X) && y.InRange(vector.Y) && z.InRange(vector.Z);
    }
}
