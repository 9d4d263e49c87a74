namespace Kestrel;

/// <summary>
/// One sound of a kit vehicle, on an object of its own. Playing enables the sound and stopping or pausing disables it,
/// so that a vehicle's many idle sounds cost nothing.
/// </summary>
public sealed class VehicleAudioSource : ToolkitBehaviour
{
    /// <summary>The sound on this object; none until <see cref="VehicleAudio.NewAudioSource(ToolkitBehaviour, Vector3, string, float, float, float, SoundClip?, bool, bool, bool, float, MixerGroup?)"/> adds it.</summary>
    [Transient]
    public SoundSource? source;

    public void PlayOnceAndDisable() => PlayOnceDelayedAndDisable(0f);

    /// <param name="delay">Seconds of scaled time before it plays.</param>
    public void PlayOnceDelayedAndDisable(float delay)
    {
        StopAllRoutines();
        StartRoutine(PlayOnce(delay));
    }

    public void StopAndDisable()
    {
        source?.Stop();
        source?.Enabled = false;
    }

    public void PauseAndDisable()
    {
        source?.Pause();
        source?.Enabled = false;
    }

    public void PlayAndEnable()
    {
        source?.Enabled = true;
        source?.Play();
    }

    public void UnPauseAndEnable()
    {
        source?.Enabled = true;
        source?.Resume();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        source ??= Get<SoundSource>();
    }

    private IEnumerator PlayOnce(float delay)
    {
        if (source?.Clip is null)
        {
            yield break;
        }

        source.Enabled = true;
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        source.Play();
        yield return null;

        // A looping clip ends after the pass that is playing.
        bool loop = source.Loop;
        source.Loop = false;
        while (source.IsPlaying)
        {
            yield return null;
        }

        source.Loop = loop;
        source.Enabled = false;
    }
}
