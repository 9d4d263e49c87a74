namespace PloverGame.Ultilities;

/// <summary>A resonant high-pass filter.</summary>
public sealed class SEF_highpass : ResonantFilter
{
    public SEF_highpass() => cutoffFrequency = 50;

    /// <summary>Works out the coefficients from the parameters.</summary>
    public void highPass() => SetCoefficients(WarpedCutoff, sign: -1f);

    protected override void ApplyParameters() => highPass();
}
