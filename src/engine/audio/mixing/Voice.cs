using System.Diagnostics.CodeAnalysis;

namespace Plover.Engine.Audio;

/// <summary>A play of a clip, as the main thread counts it. A source starts its spent voices again, so as not to make new ones.</summary>
internal sealed class Voice
{
    // The device runs a little behind the host's clock; a finished voice is kept this many seconds for it.
    private const float RingOutSeconds = 0.3f;

    // A voice that is first mixed within this many seconds of its start is played whole, and that much late.
    private const float CatchUpSeconds = 0.2f;

    private const double TimeTolerance = 1e-6;

    // Below this share of the clip's length, a looping voice's time is known to need no wrapping.
    private const double SurelyWithinLoop = 1d - 1e-12;

    private double startTime;

    /// <summary>Seconds in the clip at pitch 1.</summary>
    private double length;

    private float age;
    private float finishedFor;

    public Voice(SoundClip clip, double startTime, float delay, float volume = 1f) => Start(clip, startTime, delay, volume);

    public SoundClip Clip { get; private set; }

    /// <summary>The factor on its source's volume.</summary>
    public float Volume { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds until it starts.</summary>
    public float Delay { get; private set; }

    /// <summary>Which play this is; the audio thread takes a new number as a new sound.</summary>
    public int Round { get; private set; }

    public bool IsFinished { get; private set; }

    public bool HasRungOut => finishedFor >= RingOutSeconds;

    /// <summary>Where the audio thread should take it up, in seconds, if it is not sounding already.</summary>
    public double EntryTime => age < CatchUpSeconds ? startTime : Time;

    /// <summary>The audio thread's own record of it, which the main thread never touches.</summary>
    public Playhead? Playhead { get; set; }

    /// <param name="startTime">Seconds into the clip.</param>
    /// <param name="delay">Real seconds before it sounds.</param>
    [MemberNotNull(nameof(Clip))]
    public void Start(SoundClip clip, double startTime, float delay, float volume = 1f)
    {
        Clip = clip;
        length = (double)clip.Frames / clip.SampleRate;
        this.startTime = Time = startTime;
        Delay = delay;
        Volume = volume;
        age = finishedFor = 0f;
        IsFinished = false;
        Round++;
    }

    public void Advance(float seconds, float pitch, bool loop)
    {
        float waited = MathF.Min(Delay, seconds);
        Delay -= waited;
        seconds -= waited;
        age += seconds;
        if (IsFinished)
        {
            finishedFor += seconds;
            return;
        }

        Time += (double)seconds * pitch;
        if (loop)
        {
            // Most frames leave a loop within its clip, where the wrap would take away nothing.
            if (!(Time > 0) || Time >= length * SurelyWithinLoop)
            {
                Time -= Math.Floor(Time / length) * length;
            }
        }
        else if (Time < 0 || (pitch > 0f && Time + TimeTolerance >= length))
        {
            Time = length;
            IsFinished = true;
        }
    }
}
