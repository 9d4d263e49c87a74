namespace Utilities;

public static partial class Utility
{
    /// <summary>A rectangle as it is stored. Only the four numbers are read back; position and size are a convenience.</summary>
    [Serializable]
    public struct SerializableRect(Rect rect)
    {
        public float x = rect.X;
        public float y = rect.Y;
        public float width = rect.Width;
        public float height = rect.Height;
        public SerializableVector2 position = new(rect.X, rect.Y);
        public SerializableVector2 size = new(rect.Width, rect.Height);

        public static implicit operator Rect(SerializableRect rect) => new(rect.x, rect.y, rect.width, rect.height);

        public static implicit operator SerializableRect(Rect rect) => new(rect);

        public readonly bool Contains(Vector2 point) => Contains(new Vector3(point, 0f));

        public readonly bool Contains(Vector3 point) => Contains(point, allowInverse: false);

        /// <summary>With <paramref name="allowInverse"/>, a negative extent reaches back from the origin.</summary>
        public readonly bool Contains(Vector3 point, bool allowInverse) =>
            Spans(x, width, point.X, allowInverse) && Spans(y, height, point.Y, allowInverse);

        private static bool Spans(float origin, float extent, float value, bool allowInverse) => allowInverse && extent < 0f
            ? origin + extent < value && value <= origin
            : origin <= value && value < origin + extent;
    }
}
