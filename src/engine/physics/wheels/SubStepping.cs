namespace Plover.Engine.Physics;

/// <summary>Into how many parts a car's step is cut, below and above a speed in m/s.</summary>
internal readonly record struct SubStepping(float SpeedThreshold, int StepsBelow, int StepsAbove)
{
    private const int Fewest = 3;
    private const int Most = 8;

    /// <summary>Above this many m/s the tyres are soft enough that more sub-steps only cost time.</summary>
    private const float RollingSpeed = 8f;
    private const int MostWhenRolling = 4;

    public static SubStepping Default => new(5f, Most, MostWhenRolling);

    public int CountAt(float speed) => Math.Clamp(speed < SpeedThreshold ? StepsBelow : StepsAbove, Fewest, speed < RollingSpeed ? Most : MostWhenRolling);
}
