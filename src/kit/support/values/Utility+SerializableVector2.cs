namespace Utilities;

public static partial class Utility
{
    /// <summary>A 2-D vector as it is stored. The type's and the fields' names are part of the input data asset's format.</summary>
    [Serializable]
    [StoredAs("Utilities.Utility+SerializableVector2", "Utilities")]
    public struct SerializableVector2
    {
        public float x;
        public float y;

        public SerializableVector2(float x, float y) => (this.x, this.y) = (x, y);

        public SerializableVector2(Vector2 vector)
            : this(vector.X, vector.Y)
        {
        }

        public static implicit operator Vector2(SerializableVector2 vector) => new(vector.x, vector.y);

        public static implicit operator Float2(SerializableVector2 vector) => new(vector.x, vector.y);

        public static implicit operator SerializableVector2(Vector2 vector) => new(vector);

        public static implicit operator SerializableVector2(Float2 vector) => new(vector.X, vector.Y);

        public static SerializableVector2 operator *(SerializableVector2 a, float b) => new(a.x * b, a.y * b);

        public static SerializableVector2 operator +(SerializableVector2 a, float b) => new(a.x + b, a.y + b);

        public static SerializableVector2 operator *(SerializableVector2 a, SerializableVector2 b) => new(a.x * b.x, a.y * b.y);

        public static SerializableVector2 operator +(SerializableVector2 a, SerializableVector2 b) => new(a.x + b.x, a.y + b.y);
    }
}
