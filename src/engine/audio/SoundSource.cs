namespace Plover.Engine.Audio;

// The other parts of SoundSource: SoundSource.Placement.cs.

/// <summary>
/// Plays a clip, and any number of one-shots beside it, from its object. What it reports follows the host's unscaled
/// clock, and is the same with and without a sound device.
/// </summary>
public sealed partial class SoundSource : Component
{
    // Made on first use: most sources never play a one-shot.
    [Transient]
    private List<Voice>? sideVoices;

    // Voices that have rung out, to be started again rather than made anew.
    [Transient]
    private List<Voice>? spareVoices;

    [Transient]
    private Voice? voice;

    [Transient]
    private double startTime;

    /// <summary>What <see cref="Play"/> plays. Giving it another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Retire(voice);
                voice = null;
                startTime = 0;
            }
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume { get; set => field = value > 0f ? MathF.Min(value, 1f) : 0f; } = 1f;

    /// <summary>The speed of playback: 2 is an octave up, 0 stands still and under 0 runs backwards.</summary>
    public float Pitch { get; set => field = float.IsFinite(value) ? value : 0f; } = 1f;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Whether it starts its clip whenever it is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>When too many sounds are audible, the highest numbers give way. 0 to 256.</summary>
    public int Priority { get; set; } = 128;

    public MixerGroup? Group { get; set; }

    /// <summary>
    /// Whether it falls silent and holds its place while game time stands still, as in a paused game, and goes on when time runs
    /// again; it still counts as playing meanwhile. The sounds of the world hold; music and the interface, left off, play on.
    /// </summary>
    public bool HoldsWhileTimeStands { get; set; }

    /// <summary>True while the clip or a one-shot is sounding or waiting out a delay; false while paused.</summary>
    public bool IsPlaying => !IsPaused && (voice is not null || HasUnfinishedOneShot());

    [field: Transient]
    public bool IsPaused { get; private set; }

    private bool IsHeldByStoppedTime => HoldsWhileTimeStands && Time.StandsStill;

    /// <summary>Seconds into the clip. Set while stopped, it is where the next play starts.</summary>
    public float PlaybackTime
    {
        get => (float)(voice?.Time ?? startTime);
        set
        {
            double time = value > 0f ? Math.Min(value, Clip?.Length ?? 0f) : 0;
            if (voice is null)
            {
                startTime = time;
            }
            else
            {
                voice.Start(voice.Clip, time, voice.Delay);
            }
        }
    }

    /// <summary>Plays a clip once from a place in the world, on an object that removes itself afterwards.</summary>
    public static void PlayAt(SoundClip? clip, Vector3 position, float volume = 1f, MixerGroup? group = null)
    {
        if (clip is null)
        {
            return;
        }

        var holder = new SceneObject("One-shot sound");
        holder.Transform.Position = position;
        var source = holder.Add(new SoundSource { Clip = clip, Volume = volume, SpatialBlend = 1f, Group = group, HoldsWhileTimeStands = true });
        source.Play();
        source.StartRoutine(source.RemoveWhenOver());
    }

    /// <summary>Starts the clip afresh, after a delay in real seconds. Without a clip, or disabled, it does nothing.</summary>
    public void Play(float delay = 0f)
    {
        if (Clip is not null && ActiveAndEnabled)
        {
            float wait = delay > 0f ? delay : 0f;
            if (voice is null)
            {
                voice = NewVoice(Clip, startTime, wait);
            }
            else
            {
                voice.Start(Clip, startTime, wait);
            }

            startTime = 0;
            IsPaused = false;
        }
    }

    /// <summary>Plays a clip once on top of whatever is playing, at a share of this source's volume.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1f)
    {
        if (clip is not null && ActiveAndEnabled)
        {
            sideVoices ??= [];
            sideVoices.Add(NewVoice(clip, 0, 0f, volume > 0f ? volume : 0f));
            IsPaused = false;
        }
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        Retire(voice);
        voice = null;
        if (sideVoices is { Count: > 0 })
        {
            (spareVoices ??= []).AddRange(sideVoices);
            sideVoices.Clear();
        }

        IsPaused = false;
    }

    /// <summary>Holds what is playing where it is. The place is kept even while the source is disabled.</summary>
    public void Pause() => IsPaused |= IsPlaying;

    public void Resume() => IsPaused = false;

    /// <summary>Moves the voices on by a time in real seconds.</summary>
    internal void Advance(float seconds)
    {
        if (IsPaused || IsHeldByStoppedTime)
        {
            return;
        }

        for (int index = (sideVoices?.Count ?? 0) - 1; index >= 0; index--)
        {
            sideVoices![index].Advance(seconds, Pitch, false);
            if (sideVoices[index].HasRungOut)
            {
                Retire(sideVoices[index]);
                sideVoices.RemoveAt(index);
            }
        }

        voice?.Advance(seconds, Pitch, Loop);
        if (voice is { IsFinished: true })
        {
            sideVoices ??= [];
            sideVoices.Add(voice);
            voice = null;
        }
    }

    protected override void OnEnable()
    {
        SoundSystem.Add(this);
        if (PlayOnEnable && !IsPaused)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        SoundSystem.Remove(this);
        if (!IsPaused)
        {
            Stop();
        }
    }

    private Voice NewVoice(SoundClip clip, double time, float delay, float volume = 1f)
    {
        if (spareVoices is not { Count: > 0 })
        {
            return new Voice(clip, time, delay, volume);
        }

        var spare = spareVoices[^1];
        spareVoices.RemoveAt(spareVoices.Count - 1);
        spare.Start(clip, time, delay, volume);
        return spare;
    }

    private void Retire(Voice? spent)
    {
        if (spent is not null)
        {
            (spareVoices ??= []).Add(spent);
        }
    }

    private bool HasUnfinishedOneShot() => sideVoices?.Exists(static side => !side.IsFinished) ?? false;

    private IEnumerator RemoveWhenOver()
    {
        while (voice is not null || sideVoices is { Count: > 0 })
        {
            yield return null;
        }

        SceneObject.Destroy();
    }
}
