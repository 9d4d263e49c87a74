namespace Utilities;

public static partial class Utility
{
    /// <summary>One <see cref="SimpleInterval"/> for each of two axes.</summary>
    public record struct SimpleInterval2
    {
        public SimpleInterval x;
        public SimpleInterval y;

        public SimpleInterval2(float xA, float xB, float yA, float yB)
            : this(new SimpleInterval(xA, xB), new SimpleInterval(yA, yB))
        {
        }

        public SimpleInterval2(SimpleInterval x, SimpleInterval y) => (this.x, this.y) = (x, y);

        public SimpleInterval2(SimpleInterval2 interval) => this = interval;

        public static SimpleInterval2 Empty => default;

        public readonly Vector2 CenterVector2 => new(x.Center, y.Center);

        public readonly Float2 CenterFloat2 => CenterVector2;

        public static implicit operator SimpleInterval(SimpleInterval2 interval) => interval.x;

        public readonly bool InRange(float value) => InRange(new Vector2(value));

        public readonly bool InRange(Vector2 vector) => x.InRange(vector.X) && y.InRange(vector.Y);

        public void Encapsulate(Vector2 vector) => Encapsulate(vector.X, vector.Y);

        public void Encapsulate(float x, float y)
        {
            this.x.Encapsulate(x);
            this.y.Encapsulate(y);
        }
    }
}
