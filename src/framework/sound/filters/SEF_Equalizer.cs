namespace PloverGame.Ultilities;

/// <summary>A three-band equaliser. Two chains of four poles split off the low and the high band; the middle is the rest.</summary>
public sealed class SEF_Equalizer : SwitchedFilter
{
    /// <summary>A very small amount that keeps a dying signal out of the slow denormal numbers.</summary>
    private const float vsa = 1f / 4294967296f;

    private const int LowSplitHertz = 880;
    private const int HighSplitHertz = 5000;

    /// <summary>The rate the splits were tuned at. It is used whatever the output rate is.</summary>
    private const int TuningRate = 44100;

    /// <summary>The gain of the low band; the next two are those of the middle and the high band.</summary>
    public float lowFreq = 1f;
    public float midFreq = 1f;
    public float highFreq = 1f;

    [Transient]
    private readonly EQSTATE eq = new();

    /// <summary>Sets the split frequencies, in hertz, and all gains to 1.</summary>
    public static void init_3band_state(EQSTATE state, int lowFrequency, int highFrequency, int mixRate)
    {
        state.lg = state.mg = state.hg = 1f;
        state.lf = (float)(2.0 * Math.Sin(Math.PI * lowFrequency / mixRate));
        state.hf = (float)(2.0 * Math.Sin(Math.PI * highFrequency / mixRate));
    }

    /// <summary>With all gains at 1, the result is the sample of three calls ago.</summary>
    public static float do_3band(EQSTATE state, float sample)
    {
        float low = Smooth(sample, state.lf, ref state.f1p0, ref state.f1p1, ref state.f1p2, ref state.f1p3);
        float high = state.sdm3 - Smooth(sample, state.hf, ref state.f2p0, ref state.f2p1, ref state.f2p2, ref state.f2p3);
        float middle = state.sdm3 - (high + low);

        (state.sdm3, state.sdm2, state.sdm1) = (state.sdm2, state.sdm1, sample);
        return (low * state.lg) + (middle * state.mg) + (high * state.hg);
    }

    protected override void OnStart() => init_3band_state(eq, LowSplitHertz, HighSplitHertz, TuningRate);

    protected override void ApplyParameters() => (eq.lg, eq.mg, eq.hg) = (lowFreq, midFreq, highFreq);

    protected override void Filter(Span<float> samples, int channels)
    {
        foreach (ref float sample in samples)
        {
            sample = do_3band(eq, sample);
        }
    }

    private static float Smooth(float sample, float rate, ref float first, ref float second, ref float third, ref float fourth)
    {
        first += (rate * (sample - first)) + vsa;
        second += rate * (first - second);
        third += rate * (second - third);
        return fourth += rate * (third - fourth);
    }

    public sealed class EQSTATE
    {
        /// <summary>The low chain: its coefficient and its four poles.</summary>
        public float lf, f1p0, f1p1, f1p2, f1p3;

        /// <summary>The high chain: its coefficient and its four poles.</summary>
        public float hf, f2p0, f2p1, f2p2, f2p3;

        /// <summary>The input of one, two and three samples ago.</summary>
        public float sdm1, sdm2, sdm3;

        /// <summary>The gains of the low, middle and high band.</summary>
        public float lg, mg, hg;
    }
}
