namespace Plover.Engine.Audio;

/// <summary>Muffles: takes off 12 dB an octave above a frequency.</summary>
public sealed class LowPassFilter : SoundFilter
{
    /// <summary>The cutoff, in Hz, at which the filter lets everything through.</summary>
    public const float Open = 22000f;

    private const float LowestCutoff = 10f;
    private const float Damping = 1.41421f;

    [Transient]
    private (Vector2 Band, Vector2 Low) state;

    [Transient]
    private float lastTuning;

    /// <summary>Hz, 10 to 22000.</summary>
    public float Cutoff { get; set => field = value > LowestCutoff ? MathF.Min(value, Open) : LowestCutoff; } = 5000f;

    // A state-variable filter, because it stays stable and quiet while its cutoff is swept.
    public override void Process(Span<float> samples, int channels)
    {
        float wanted = MathF.Tan(MathF.PI * Cutoff / SoundOutput.SampleRate);
        float tuning = lastTuning > 0f ? lastTuning : wanted;
        float glide = MathF.Pow(wanted / tuning, (float)channels / Math.Max(samples.Length, 1));
        var (band, low) = state;
        for (int left = 0, right = channels - 1; right < samples.Length; left += channels, right += channels)
        {
            tuning *= glide;
            var input = new Vector2(samples[left], samples[right]);
            var nextBand = (band + (tuning * (input - low))) / (1f + (tuning * (tuning + Damping)));
            var output = low + (tuning * nextBand);
            band = (2f * nextBand) - band;
            low = (2f * output) - low;
            samples[right] = output.Y;
            samples[left] = output.X;
        }

        state = (Denormals.Flush(band), Denormals.Flush(low));
        lastTuning = wanted;
    }
}
