namespace Plover.Engine.Audio;

/// <summary>Roughens a sound by flattening its peaks. It follows the level, so a far sound stays quiet.</summary>
public sealed class DistortionFilter : SoundFilter
{
    private const float MostDrive = 4f;
    private const float PeakRelease = 0.9998f;
    private const float Quietest = 1e-6f;

    // Flattening makes a sound louder; this takes most of that back.
    private const float LoudnessTrim = 0.35f;

    [Transient]
    private float peak;

    /// <summary>0, which changes nothing, to 1.</summary>
    public float Level { get; set => field = value > 0f ? MathF.Min(value, 1f) : 0f; } = 0.5f;

    public override void Process(Span<float> samples, int channels)
    {
        float level = Level;
        float drive = level * MostDrive;
        float gain = (1f + drive) * (1f - (level * LoudnessTrim));
        float held = peak;
        foreach (ref float sample in samples)
        {
            float size = MathF.Abs(sample);
            held = float.MaxNative(size + Quietest, held * PeakRelease);
            sample *= gain * held / (held + (drive * size));
        }

        peak = held;
    }
}
