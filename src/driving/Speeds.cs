namespace Plover.Driving;

/// <summary>Speeds are worked out in m/s, and given to players and designers in km/h.</summary>
internal static class Speeds
{
    public const float KmhPerMetrePerSecond = 3.6f;

    /// <summary>In m/s²; forces on cars are stated as multiples of it.</summary>
    public const float Gravity = 9.81f;

    public static float FromKmh(float kmh) => kmh / KmhPerMetrePerSecond;
}
