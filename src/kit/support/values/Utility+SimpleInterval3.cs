/*
 * Holds a box along the three axes as a value and hands each question or change to the interval of
 * the axis concerned. Values flow through unchanged: the float constructors build the intervals,
 * and the tests and Encapsulate split a vector into its coordinates.
 */
namespace Utilities;

public static partial class Utility
{
    /// <summary>One <see cref="SimpleInterval"/> for each of three axes.</summary>
    public record struct SimpleInterval3
    {
        public SimpleInterval x;
        public SimpleInterval y;
        public SimpleInterval z;

        /// <summary>
        /// Flat in z: (1, 3, 2, 6) gives x 1 and 3, y 2 and 6, and both z ends 0.
        /// </summary>
        public SimpleInterval3(float xA, float xB, float yA, float yB)
            : this(xA, xB, yA, yB, 0f, 0f)
        {
        }

        public SimpleInterval3(float xA, float xB, float yA, float yB, float zA, float zB)
            : this(new SimpleInterval(xA, xB), new SimpleInterval(yA, yB), new SimpleInterval(zA, zB))
        {
        }

        public SimpleInterval3(SimpleInterval x, SimpleInterval y, SimpleInterval z) => (this.x, this.y, this.z) = (x, y, z);

        public SimpleInterval3(SimpleInterval3 interval) => this = interval;

        public static SimpleInterval3 Empty => default;

        public readonly Vector3 CenterVector3 => new(x.Center, y.Center, z.Center);

        public readonly Float3 CenterFloat3 => CenterVector3;

        /// <summary>
        /// Drops z without a trace, so converting back cannot restore it.
        /// </summary>
        public static implicit operator SimpleInterval2(SimpleInterval3 interval) => new(interval.x, interval.y);

        public readonly bool InRange(float value) => InRange(new Vector3(value));

        public readonly bool InRange(Vector3 vector) => x.InRange(vector.X) && y.InRange(vector.Y) && z.InRange(vector.Z);

        public void Encapsulate(Vector3 vector) => Encapsulate(vector.X, vector.Y, vector.Z);

        /// <summary>
        /// Changes this copy in place; called on a value that a property returns, it alters only a
        /// temporary.
        /// </summary>
        public void Encapsulate(float x, float y, float z)
        {
            this.x.Encapsulate(x);
            this.y.Encapsulate(y);
            this.z.Encapsulate(z);
        }
    }
}
