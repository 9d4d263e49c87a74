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

    /// <summary>Where a play-once stands; stepped each frame while one runs, so that playing a one-shot allocates nothing.</summary>
    private enum PlayOnceStep
    {
        Idle,
        Delaying,
        Started,
        Playing,
    }

    [Transient]
    private PlayOnceStep playOnce;

    [Transient]
    private float playOnceDelay;

    [Transient]
    private bool playOnceLoop;

    [Transient]
    private int playOnceFrame;

    /// <summary>Plays the clip's pass once and then disables the sound; a looping clip ends after its current pass.</summary>
    public void PlayOnceAndDisable() => PlayOnceDelayedAndDisable(0f);

    /// <param name="delay">Seconds of scaled time before it plays.</param>
    public void PlayOnceDelayedAndDisable(float delay)
    {
        StopAllRoutines();
        if (playOnce is PlayOnceStep.Playing && source is not null)
        {
            source.Loop = playOnceLoop;
        }

        playOnce = PlayOnceStep.Idle;
        if (source?.Clip is null)
        {
            Enabled = false;
            return;
        }

        source.Enabled = true;
        playOnceDelay = delay;
        playOnce = PlayOnceStep.Delaying;
        Enabled = true;
        if (delay <= 0f)
        {
            StepPlayOnce(0f);
        }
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

    protected override void OnStart() => Enabled = playOnce != PlayOnceStep.Idle;

    protected override void OnFrame() => StepPlayOnce(Time.Delta);

    private void StepPlayOnce(float elapsed)
    {
        if (source is null)
        {
            playOnce = PlayOnceStep.Idle;
            Enabled = false;
            return;
        }

        switch (playOnce)
        {
            case PlayOnceStep.Delaying:
                playOnceDelay -= elapsed;
                if (playOnceDelay <= 0f)
                {
                    source.Play();
                    playOnce = PlayOnceStep.Started;
                    playOnceFrame = Time.Frame;
                }

                break;
            case PlayOnceStep.Started when Time.Frame > playOnceFrame:
                playOnceLoop = source.Loop;
                source.Loop = false;
                playOnce = PlayOnceStep.Playing;
                break;
            case PlayOnceStep.Playing when !source.IsPlaying:
                source.Loop = playOnceLoop;
                source.Enabled = false;
                playOnce = PlayOnceStep.Idle;
                Enabled = false;
                break;
        }
    }
}
