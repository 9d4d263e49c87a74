using EngineColor = Plover.Engine.Color;

namespace Utilities;

public static partial class Utility
{
    /// <summary>A colour as it is stored.</summary>
    [Serializable]
    public struct SerializableColor(EngineColor color) : IEquatable<SerializableColor>
    {
        public float r = color.R;
        public float g = color.G;
        public float b = color.B;
        public float a = color.A;

        public static implicit operator EngineColor(SerializableColor color) => new(color.r, color.g, color.b, color.a);

        public static implicit operator SerializableColor(EngineColor color) => new(color);

        public static bool operator ==(SerializableColor left, SerializableColor right) => left.Equals(right);

        public static bool operator !=(SerializableColor left, SerializableColor right) => !left.Equals(right);

        public static bool operator ==(SerializableColor left, EngineColor right) => left.Equals(new SerializableColor(right));

        public static bool operator !=(SerializableColor left, EngineColor right) => !(left == right);

        public readonly bool Equals(SerializableColor other) => (r, g, b, a) == (other.r, other.g, other.b, other.a);

        public override readonly bool Equals(object? obj) => obj switch
        {
            SerializableColor other => this == other,
            EngineColor other => this == other,
            _ => false,
        };

        public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    }
}
