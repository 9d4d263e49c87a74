namespace Plover.Engine.Animation;

/// <summary>One angle of an orbit, in degrees.</summary>
public sealed class OrbitAxis
{
    public float Value { get; set; }

    /// <summary>Where it returns to when left alone, if <see cref="RecenterLag"/> is set.</summary>
    public float Center { get; set; }

    public float Min { get; set; } = float.NegativeInfinity;

    public float Max { get; set; } = float.PositiveInfinity;

    /// <summary>Seconds that most of the way back to the centre takes; with none it stays where it is left.</summary>
    public float? RecenterLag { get; set; }

    internal void Turn(float degrees, float seconds, bool isHeld)
    {
        float value = Value + degrees;
        if (!isHeld && RecenterLag is { } lag)
        {
            value += Scalar.DeltaAngle(value, Center) * VirtualCamera.CatchUp(lag, seconds);
        }

        Value = Scalar.Clamp(value, Min, Max);
    }
}
