namespace PloverGame.Ultilities;

/// <summary>Up to three evenly spaced echoes of the input, each weaker than the one before.</summary>
public sealed class SEF_reverb : SwitchedFilter
{
    private const int LineLength = SoundOutput.SampleRate;

    /// <summary>The spacing of the echoes in a mono signal, up to 1 second. Stereo runs through the lines twice as fast.</summary>
    public float delaySeconds = 0.12f;

    /// <summary>The strength of the first echo.</summary>
    public float decay = 0.5f;

    /// <summary>The number of echoes, 1 to 3. Any other value adds none.</summary>
    public int stages = 3;

    [Transient] private readonly float[] delayBufferLeft = new float[LineLength];
    [Transient] private readonly float[] delayBufferLeft2 = new float[LineLength];
    [Transient] private readonly float[] delayBufferLeft3 = new float[LineLength];
    [Transient] private readonly float[] delayBufferRight = new float[LineLength];
    [Transient] private readonly float[] delayBufferRight2 = new float[LineLength];
    [Transient] private readonly float[] delayBufferRight3 = new float[LineLength];

    private volatile int delaySamples;
    private int bufferIndex;

    public static bool IsOdd(int value) => (value & 1) == 1;

    protected override void ApplyParameters() => delaySamples = Math.Clamp((int)(delaySeconds * SoundOutput.SampleRate), 0, LineLength);

    protected override void Filter(Span<float> samples, int channels)
    {
        // Read once: the main thread may set it to 0 while this buffer is under way.
        int length = delaySamples;
        if (delaySeconds == 0f || length == 0)
        {
            return;
        }

        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += channels == 1 || IsOdd(i)
                ? Echo(samples[i], delayBufferLeft, delayBufferLeft2, delayBufferLeft3)
                : Echo(samples[i], delayBufferRight, delayBufferRight2, delayBufferRight3);
            bufferIndex = (bufferIndex + 1) % length;
        }
    }

    /// <summary>Passes a sample down the three lines, and gives the echoes that come out.</summary>
    private float Echo(float sample, float[] line1, float[] line2, float[] line3)
    {
        int at = bufferIndex;
        var (first, second, third) = (line1[at], line2[at], line3[at]);
        (line1[at], line2[at], line3[at]) = (sample, first, second);

        return decay * stages switch
        {
            1 => first,
            2 => first + (2f * second / 3f),
            3 => first + (2f * second / 3f) + (third / 3f),
            _ => 0f,
        };
    }
}
