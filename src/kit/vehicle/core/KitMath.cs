namespace Kestrel;

/// <summary>Number rules that several parts of the vehicle share.</summary>
internal static class KitMath
{
    public const float KmhPerMetrePerSecond = 3.6f;
    public const float GoldenRatio = 1.618f;

    /// <summary>-1, 0 or 1; unlike <see cref="Scalar.Sign"/>, zero has no side.</summary>
    public static float SignOrZero(float value) => value > 0f ? 1f : value < 0f ? -1f : 0f;

    /// <summary>Whether two values lie on the same side of zero, zero counting as positive.</summary>
    public static bool SameSide(float a, float b) => a < 0f == b < 0f;

    /// <summary>A real ratio that is 0 when there is nothing to divide by.</summary>
    public static float Share(float part, float whole) => whole == 0f ? 0f : part / whole;

    public static bool IsZero(Vector3 vector) => vector.LengthSquared() < 1e-10f;

    public static bool IsEmpty(Bounds bounds) => IsZero(bounds.Center) && IsZero(bounds.Extents);

    /// <summary>Whether two boxes agree within the tolerance of <see cref="IsZero"/>.</summary>
    public static bool AreSame(Bounds a, Bounds b) => IsZero(a.Center - b.Center) && IsZero(a.Extents - b.Extents);

    /// <summary>Whether a speed in km/h shows as 0.0.</summary>
    public static bool ReadsZero(float speed) => Utility.Round(speed, 1) == 0f;

    /// <summary>Eases the intensity of a donut towards its target; it fades faster than it builds.</summary>
    public static float EaseDonut(float intensity, float target)
    {
        float rate = intensity > target ? MathF.Pow(GoldenRatio, GoldenRatio * GoldenRatio) : GoldenRatio;
        return Utility.Lerp(intensity, target, Time.PhysicsStep * rate);
    }
}
