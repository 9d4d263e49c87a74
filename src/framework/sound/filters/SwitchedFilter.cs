namespace PloverGame.Ultilities;

/// <summary>A filter with an on and off switch, whose parameters reach the audio thread when it starts and once a frame.</summary>
/// <remarks>There is no lock, so one buffer may meet a mix of old and new values.</remarks>
public abstract class SwitchedFilter : SoundFilter
{
    /// <summary>While off, samples pass unchanged and the filter's state stands still.</summary>
    public bool filterOn = true;

    public sealed override void Process(Span<float> samples, int channels)
    {
        if (filterOn)
        {
            Filter(samples, channels);
        }
    }

    protected override void OnStart() => ApplyParameters();

    protected override void OnFrame() => ApplyParameters();

    /// <summary>Runs on the main thread.</summary>
    protected virtual void ApplyParameters()
    {
    }

    /// <summary>Runs on the audio thread.</summary>
    protected abstract void Filter(Span<float> samples, int channels);
}
