namespace Plover.Driving;

/// <summary>What makes one model, or one stage of upgrades, drive differently from another. The defaults are a starter car's.</summary>
public sealed record CarTuning
{
    /// <summary>In km/h, without nitro.</summary>
    public float TopSpeed { get; init; } = 200f;

    /// <summary>Seconds from a standstill to 100 km/h. The tyres allow no less than about 2.6.</summary>
    public float Acceleration { get; init; } = 5.5f;

    /// <summary>0 to 100: grip, brakes and how quickly the car turns in.</summary>
    public float Handling { get; init; } = 40f;

    public int GearCount { get; init; } = 6;

    public float MinEngineRpm { get; init; } = 900f;

    public float MaxEngineRpm { get; init; } = 7500f;

    /// <summary>The tyres' coefficient of friction along the way they roll, as the drive and brakes use it.</summary>
    internal float Grip => Scalar.Lerp(1.45f, 2.05f, Handling / 100f);

    /// <summary>
    /// The tyres' coefficient of friction across the way they roll. It grows faster with handling than <see cref="Grip"/>, so that
    /// an upgraded car takes a hairpin clearly quicker where its brakes stay as a driver knows them.
    /// </summary>
    internal float CorneringGrip => Scalar.Lerp(1.45f, 2.6f, Handling / 100f);

    /// <summary>
    /// How fast the steering goes from straight to full lock at speed, in locks a second: slowly enough that a tap of the key turns
    /// the car a little where a held key takes it round a fast bend.
    /// </summary>
    internal float SteeringRate => Scalar.Lerp(2.4f, 2.9f, Handling / 100f);
}
