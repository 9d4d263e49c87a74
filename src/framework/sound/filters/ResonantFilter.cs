namespace PloverGame.Ultilities;

/// <summary>What the resonant low-pass and high-pass share: a second-order section with one history for all channels.</summary>
public abstract class ResonantFilter : SwitchedFilter
{
    /// <summary>Hertz. At half the sample rate the coefficients run off to infinity.</summary>
    internal const int HighestCutoff = (SoundOutput.SampleRate / 2) - 500;

    private const float LowestResonance = 0.01f;

    /// <summary>Hertz.</summary>
    public int cutoffFrequency;

    /// <summary>From 1.41421, which is none, down to 0.1, which is strong.</summary>
    public float resonance = 0.2f;

    private float a1, a2, a3, b1, b2;
    private float in_1, in_2, out_1, out_2;

    /// <summary>The cutoff, warped for the bilinear transform.</summary>
    protected float WarpedCutoff => MathF.Tan(MathF.PI * Math.Clamp(cutoffFrequency, 1, HighestCutoff) / SoundOutput.SampleRate);

    /// <param name="warp">The warped cutoff for a high-pass, and its inverse for a low-pass.</param>
    /// <param name="sign">-1 for a high-pass, and 1 for a low-pass.</param>
    protected void SetCoefficients(float warp, float sign)
    {
        float damping = MathF.Max(resonance, LowestResonance) * warp;
        float square = warp * warp;
        a1 = 1f / (1f + damping + square);
        a2 = sign * 2f * a1;
        a3 = a1;
        b1 = sign * 2f * (1f - square) * a1;
        b2 = (1f - damping + square) * a1;
    }

    protected sealed override void Filter(Span<float> samples, int channels)
    {
        foreach (ref float sample in samples)
        {
            float result = (a1 * sample) + (a2 * in_1) + (a3 * in_2) - (b1 * out_1) - (b2 * out_2);
            (in_2, in_1) = (in_1, sample);
            (out_2, out_1) = (out_1, result);
            sample = result;
        }
    }
}
