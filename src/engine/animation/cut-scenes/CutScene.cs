namespace Plover.Engine.Animation;

/// <summary>
/// A scripted stretch of time, in scaled seconds. Within a frame its tracks act in the order in which they were added.
/// Disabling it, or unloading its scene, ends it without raising <see cref="Stopped"/>.
/// </summary>
[ExecutionOrder(8000)]
public sealed class CutScene : Component
{
    private const float BeforeStart = -1f;
    private const float TimeTolerance = 1e-4f;

    private readonly List<CutSceneTrack> tracks = [];
    private float? fixedDuration;

    // Counts plays and stops, so that a frame can tell when one of its own signals has cut it short.
    [Transient]
    private int take;

    [Transient]
    private long startFrame;

    public event Action<CutScene>? Played;

    /// <summary>Raised once for a play, at its end or when it is stopped.</summary>
    public event Action<CutScene>? Stopped;

    /// <summary>Seconds that it lasts; unless set, until its last track ends.</summary>
    public float Duration
    {
        get => fixedDuration ?? LastTrackEnd();
        set => fixedDuration = value;
    }

    /// <summary>Whether it plays on its first frame after each enabling.</summary>
    public bool PlayOnEnable { get; set; }

    [field: Transient]
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since it was played.</summary>
    [field: Transient]
    public float Elapsed { get; private set; }

    [field: Transient]
    private bool IsDueToPlay { get; set; }

    /// <summary>Adds a call at a moment.</summary>
    public CutScene Signal(float at, Action call) => Add(new SignalTrack(at, call));

    /// <summary>Adds a span for which an object is on; before it, it is off. With no end it is left on for good.</summary>
    public CutScene Activate(SceneObject target, float from, float? to = null) =>
        Add(new ActivationTrack(target, from, to));

    /// <summary>Adds a span for which a camera has the view, whatever its priority, and even if it is inactive.</summary>
    /// <param name="camera">The camera.</param>
    /// <param name="from">When it takes the view.</param>
    /// <param name="to">When it gives it up.</param>
    /// <param name="blendIn">Seconds to come to it; 0 is a cut.</param>
    /// <param name="blendOut">Seconds to leave it when no shot follows; unless given, the next camera's own time.</param>
    public CutScene Shot(VirtualCamera camera, float from, float to, float blendIn = 0f, float? blendOut = null) =>
        Add(new ShotTrack(camera, from, to, blendIn, blendOut));

    /// <summary>Adds a clip that plays on a tree from a moment. What it has written stays when it ends.</summary>
    public CutScene Motion(Transform root, AnimationClip clip, float from = 0f) =>
        Add(new MotionTrack(root, clip, from));

    /// <summary>Adds a 2D sound at a moment, with a source of its own on the cut-scene's object.</summary>
    public CutScene Sound(float at, SoundClip clip, float volume = 1f, MixerGroup? group = null) =>
        Add(new SoundTrack(at, SceneObject.Add(new SoundSource { Clip = clip, Volume = volume, Group = group })));

    /// <summary>Plays it from the start, and shows its first moment at once. While disabled it does nothing.</summary>
    public void Play()
    {
        if (!ActiveAndEnabled)
        {
            return;
        }

        Halt();
        (IsPlaying, Elapsed, startFrame) = (true, 0f, Time.Frame);
        int thisTake = take;
        foreach (var activation in tracks.OfType<ActivationTrack>())
        {
            activation.Target.OrNull()?.SetActive(false);
        }

        Raise(Played);
        ApplyTracks(BeforeStart, thisTake);
    }

    /// <summary>Ends it early: its sounds stop, and the signals still to come are not sent.</summary>
    public void Stop()
    {
        if (IsPlaying)
        {
            foreach (var sound in tracks.OfType<SoundTrack>())
            {
                sound.Source.OrNull()?.Stop();
            }

            Finish();
        }
    }

    protected override void OnEnable() => IsDueToPlay = PlayOnEnable;

    protected override void OnDisable() => Halt();

    protected override void OnFrame()
    {
        if (IsDueToPlay)
        {
            Play();
        }
        else if (IsPlaying && Time.Frame != startFrame)
        {
            Advance();
        }
    }

    private void Advance()
    {
        float before = Elapsed;
        float duration = Duration;
        Elapsed = before + Time.Delta + TimeTolerance >= duration ? duration : before + Time.Delta;
        int thisTake = take;
        ApplyTracks(before, thisTake);
        if (take == thisTake && Elapsed >= duration)
        {
            Finish();
        }
    }

    private void ApplyTracks(float before, int thisTake)
    {
        for (int index = 0; index < tracks.Count && take == thisTake; index++)
        {
            try
            {
                tracks[index].Apply(before, Elapsed);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Finish()
    {
        Halt();
        foreach (var track in tracks)
        {
            track.Finish();
        }

        Raise(Stopped);
    }

    private void Halt()
    {
        take++;
        IsPlaying = IsDueToPlay = false;
        foreach (var shot in tracks.OfType<ShotTrack>())
        {
            shot.Finish();
        }
    }

    private void Raise(Action<CutScene>? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private CutScene Add(CutSceneTrack track)
    {
        tracks.Add(track);
        return this;
    }

    private float LastTrackEnd()
    {
        float last = 0f;
        foreach (var track in tracks)
        {
            last = MathF.Max(last, track.EndTime);
        }

        return last;
    }
}
