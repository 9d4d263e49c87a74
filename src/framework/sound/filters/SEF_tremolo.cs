namespace PloverGame.Ultilities;

/// <summary>Sweeps the gain up and down in a triangle. All tremolos share one ramp, and the last to start resets it.</summary>
public sealed class SEF_tremolo : SwitchedFilter
{
    /// <summary>The ramp's direction, 1 or -1.</summary>
    private static int counter;

    /// <summary>The ramp's position, in samples.</summary>
    private static int tester;

    /// <summary>The gain at the bottom of the ramp.</summary>
    private static float offset;

    /// <summary>How far the gain dips below 1.</summary>
    public float depth = 1f;

    /// <summary>Samples from the bottom of the ramp to its top.</summary>
    public int effectRate = 4000;

    static SEF_tremolo() => Statics.OnReset(() => (counter, tester, offset) = (0, 0, 0f));

    private int RampLength => Math.Max(effectRate, 1);

    public float performTremolo(float sample) => sample * (offset + (depth * tester / RampLength));

    /// <summary>Moves the ramp on by one sample.</summary>
    public void tremoloShift()
    {
        tester += counter;
        if (tester > RampLength)
        {
            counter = -1;
        }
        else if (tester <= 0)
        {
            counter = 1;
        }
    }

    protected override void OnStart() => (counter, tester, offset) = (1, 0, 1f - depth);

    protected override void Filter(Span<float> samples, int channels)
    {
        foreach (ref float sample in samples)
        {
            sample = performTremolo(sample);
            tremoloShift();
        }
    }
}
