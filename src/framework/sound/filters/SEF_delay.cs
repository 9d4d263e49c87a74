namespace PloverGame.Ultilities;

/// <summary>A delay that feeds back into itself.</summary>
public sealed class SEF_delay : SwitchedFilter
{
    private const int bufferSize = 64000;

    /// <summary>The delay in interleaved samples, up to 63999. At 0 the filter does nothing.</summary>
    public int sampesInDelay = 70;

    /// <summary>How much of the input, feedback included, is heard.</summary>
    public float delayBlend = 0.7f;

    /// <summary>How much of the delayed signal is heard.</summary>
    public float delayVolume = 0.7f;
    public float feedbackVolume = 0.5f;

    [Transient]
    private readonly float[] dataBuffer = new float[bufferSize];
    private int delayWriter = bufferSize - 1;

    public float performDelay(float sample)
    {
        int delayReader = (delayWriter - Math.Clamp(sampesInDelay, 1, bufferSize - 1) + bufferSize) % bufferSize;
        float delayed = dataBuffer[delayReader];
        float fed = sample + (delayed * feedbackVolume);

        dataBuffer[delayWriter] = fed;
        delayWriter = (delayWriter + 1) % bufferSize;
        return (fed * delayBlend) + (delayed * delayVolume);
    }

    protected override void Filter(Span<float> samples, int channels)
    {
        if (sampesInDelay <= 0)
        {
            return;
        }

        foreach (ref float sample in samples)
        {
            sample = performDelay(sample);
        }
    }
}
