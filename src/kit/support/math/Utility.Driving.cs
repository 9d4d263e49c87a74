namespace Utilities;

public static partial class Utility
{
    /// <summary>The km/h that a wheel of one metre's radius makes at one revolution a minute.</summary>
    private const float SpeedPerRPM = 0.377f;

    /// <summary>Metres needed to stop from <paramref name="speed"/> km/h: a line through reference distances at 40 and 110 km/h.</summary>
    public static float BrakingDistance(float speed, float friction)
    {
        const float LowSpeed = 40f;
        const float HighSpeed = 110f;

        float extraGrip = 2f * (friction - 1f);
        float atLowSpeed = 30f - 4f * extraGrip;
        float atHighSpeed = 143f - 30f * extraGrip;
        return Max(0f, LerpUnclamped(atLowSpeed, atHighSpeed, InverseLerpUnclamped(LowSpeed, HighSpeed, speed)));
    }

    /// <summary>Wheel speed in km/h for a radius in metres.</summary>
    public static float RPMToSpeed(float rpm, float radius) => radius * SpeedPerRPM * rpm;

    /// <summary>Wheel rpm for a speed in km/h. A radius of 0 or less counts as 1.</summary>
    public static float SpeedToRPM(float speed, float radius) => (radius <= 0f ? speed : speed / radius) / SpeedPerRPM;
}
