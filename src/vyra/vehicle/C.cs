namespace Vyra;

/// <summary>The kit's unit factors.</summary>
public static class C
{
    /// <summary>From m/s to km/h.</summary>
    public const float KPHMult = 3.6f;

    /// <summary>From m/s to mph.</summary>
    public const float MPHMult = 2.236936f;
}
