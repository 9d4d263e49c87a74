namespace Utilities;

/// <summary>The jobs' 2-D vector. It holds what a <see cref="Vector2"/> holds, but selects the jobs' overloads of <see cref="Utility"/>.</summary>
public readonly record struct Float2(float X, float Y)
{
    public Vector2 AsVector => new(X, Y);

    public static implicit operator Vector2(Float2 value) => value.AsVector;

    public static implicit operator Float2(Vector2 value) => new(value.X, value.Y);

    public static Float2 operator +(Float2 a, Float2 b) => a.AsVector + b.AsVector;

    public static Float2 operator -(Float2 a, Float2 b) => a.AsVector - b.AsVector;

    public static Float2 operator -(Float2 value) => -value.AsVector;

    public static Float2 operator *(Float2 value, float factor) => value.AsVector * factor;

    public static Float2 operator /(Float2 value, float divisor) => value.AsVector / divisor;
}
