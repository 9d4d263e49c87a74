namespace Plover.Content.Sounds;

/// <summary>A number that may change over a sound's time, in seconds: a pitch, a cutoff or a gain.</summary>
internal readonly struct Contour
{
    private readonly Func<float, float>? curve;
    private readonly float constant;

    private Contour(Func<float, float>? curve, float constant)
    {
        this.curve = curve;
        this.constant = constant;
    }

    public static implicit operator Contour(float value) => new(null, value);

    public static Contour operator *(Contour first, Contour second) => Of(time => first.At(time) * second.At(time));

    public static Contour Of(Func<float, float> curve) => new(curve, 0f);

    /// <summary>Starts at one value and settles on another, most of the way within the given seconds.</summary>
    public static Contour Settle(float from, float to, float seconds) =>
        Of(time => to + ((from - to) * MathF.Exp(-3f * time / seconds)));

    /// <summary>Climbs or falls by equal musical steps, and then holds.</summary>
    public static Contour Sweep(float from, float to, float seconds) =>
        Of(time => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1f)));

    /// <summary>Swings about 1 by a depth. In a loop, the rate has to fit it a whole number of times.</summary>
    public static Contour Wobble(float depth, float hertz) =>
        Of(time => 1f + (depth * MathF.Sin(MathF.Tau * hertz * time)));

    /// <summary>Eases through points, and holds the last.</summary>
    public static Contour Through(params (float Time, float Value)[] points) => Of(time =>
    {
        for (int next = 1; next < points.Length; next++)
        {
            var (from, to) = (points[next - 1], points[next]);
            if (time < to.Time)
            {
                float share = Scalar.InverseLerp(from.Time, to.Time, time);
                return float.Lerp(from.Value, to.Value, share * share * (3f - (2f * share)));
            }
        }

        return points[^1].Value;
    });

    public float At(float time) => curve?.Invoke(time) ?? constant;
}
