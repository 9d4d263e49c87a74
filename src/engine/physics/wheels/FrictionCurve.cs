namespace Plover.Engine.Physics;

/// <summary>
/// How a tyre's grip follows its slip: up from nothing to the extremum, over to the asymptote, then flat. The force is the curve's
/// value times the stiffness times the load on the tyre.
/// </summary>
public record struct FrictionCurve(float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness = 1f)
{
    private const float LeastSlip = 1e-3f;

    internal readonly float PeakSlip => float.MaxNative(ExtremumSlip, LeastSlip);

    /// <summary>The most force the tyre gives for each newton of load.</summary>
    internal readonly float PeakGrip => float.MaxNative(0f, float.MaxNative(ExtremumValue, AsymptoteValue) * Stiffness);

    /// <summary>The force for each newton of load, at a slip of either sign.</summary>
    public readonly float Evaluate(float slip) => MathF.Abs(slip) * GripPerSlip(MathF.Abs(slip) / PeakSlip);

    /// <summary>The curve's value divided by the slip, which is given in multiples of the extremum's. Unlike a quotient it is sound at 0.</summary>
    internal readonly float GripPerSlip(float multiple)
    {
        if (multiple <= 1f)
        {
            return (2f - multiple) * ExtremumValue * Stiffness / PeakSlip;
        }

        float slip = multiple * PeakSlip;
        float fall = float.MinNative(1f, (slip - PeakSlip) / float.MaxNative(AsymptoteSlip - PeakSlip, LeastSlip));
        return float.Lerp(ExtremumValue, AsymptoteValue, fall * fall * (3f - 2f * fall)) * Stiffness / slip;
    }
}
