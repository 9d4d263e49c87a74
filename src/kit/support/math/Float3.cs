namespace Utilities;

/// <summary>The jobs' 3-D vector. It holds what a <see cref="Vector3"/> holds, but selects the jobs' overloads of <see cref="Utility"/>.</summary>
public readonly record struct Float3(float X, float Y, float Z)
{
    public Vector3 AsVector => new(X, Y, Z);

    public static implicit operator Vector3(Float3 value) => value.AsVector;

    public static implicit operator Float3(Vector3 value) => new(value.X, value.Y, value.Z);

    public static Float3 operator +(Float3 a, Float3 b) => a.AsVector + b.AsVector;

    public static Float3 operator -(Float3 a, Float3 b) => a.AsVector - b.AsVector;

    public static Float3 operator -(Float3 value) => -value.AsVector;

    public static Float3 operator *(Float3 value, float factor) => value.AsVector * factor;

    public static Float3 operator /(Float3 value, float divisor) => value.AsVector / divisor;
}
