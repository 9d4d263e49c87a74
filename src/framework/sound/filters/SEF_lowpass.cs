namespace PloverGame.Ultilities;

/// <summary>A resonant low-pass filter.</summary>
public sealed class SEF_lowpass : ResonantFilter
{
    public SEF_lowpass() => cutoffFrequency = 1000;

    /// <summary>Works out the coefficients from the parameters.</summary>
    public void lowPass() => SetCoefficients(1f / WarpedCutoff, sign: 1f);

    protected override void ApplyParameters() => lowPass();
}
