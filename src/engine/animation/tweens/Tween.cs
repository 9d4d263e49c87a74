namespace Plover.Engine.Animation;

/// <summary>
/// A value on its way somewhere. It runs from the moment it is made (see <see cref="Tweens"/>), and reads its start
/// value when its delay is over. A handle to one that has ended is harmless.
/// </summary>
[Shared]
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    // Frame times are rounded, so without this a tween of a whole number of frames could take one more.
    private const double TimeTolerance = 1e-5;

    private double elapsed;
    private float delay;
    private int loops = 1;
    private LoopMode loopMode;
    private bool inRealTime;
    private int startedInPass = -1;
    private Action? started;
    private Action? updated;
    private Action? completed;

    private protected Tween(float duration)
    {
        Duration = duration > 0f ? duration : 0f;
    }

    /// <summary>Seconds that one run takes.</summary>
    public float Duration { get; }

    /// <summary>True until it completes, is killed or loses its target; also during its delay.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>A label to count or kill it by, compared by value.</summary>
    public object? Id { get; private set; }

    /// <summary>What it animates. The tween is dropped when this is an engine object that has been destroyed.</summary>
    public object? Target { get; private set; }

    internal bool HasBegun { get; private set; }

    /// <summary>Whether <see cref="Tweens"/> holds it in its list.</summary>
    internal bool IsListed { get; set; }

    internal bool IsFrozen => !inRealTime && Time.Scale == 0f;

    private protected Ease Ease { get; private set; }

    private bool HasLostTarget => Target is EngineObject target && !target.IsAlive();

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = seconds > 0f ? seconds : 0f;
        return this;
    }

    /// <summary>Sets the number of runs: 0 counts as one, and a negative number never ends.</summary>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        loops = count < 0 ? Forever : Math.Max(count, 1);
        loopMode = mode;
        return this;
    }

    public Tween WithId(object? id)
    {
        Id = id;
        return this;
    }

    public Tween WithTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Makes it ignore the time scale.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        inRealTime = realTime;
        return this;
    }

    /// <summary>Adds a call for when the delay is over.</summary>
    public Tween OnStart(Action? call)
    {
        started += call;
        return this;
    }

    /// <summary>Adds a call for after each write of the value.</summary>
    public Tween OnUpdate(Action? call)
    {
        updated += call;
        return this;
    }

    /// <summary>Adds a call for after the last run. By then the tween no longer counts as playing.</summary>
    public Tween OnComplete(Action? call)
    {
        completed += call;
        return this;
    }

    /// <summary>
    /// Plays it again from the start, as a tween made now would: it reads its start value afresh when its delay is over, and keeps
    /// its calls, ease, delay, loops, id and target. For a tween that is played over and over, so that it is made only once.
    /// </summary>
    public Tween Restart()
    {
        (elapsed, HasBegun, IsPlaying) = (0d, false, true);
        startedInPass = Tweens.Pass;
        return Tweens.Start(this);
    }

    /// <summary>Like <see cref="Restart()"/>, towards another end, of the type of the value that it carries.</summary>
    /// <exception cref="InvalidOperationException">It carries no value of that type to an end.</exception>
    public Tween Restart<T>(T end)
        where T : struct
    {
        if (this is not IHasEnd<T> carried)
        {
            throw new InvalidOperationException($"This tween carries no {typeof(T).Name} to an end.");
        }

        carried.End = end;
        return Restart();
    }

    /// <summary>Ends it without its completion calls. The value stays where it is, but a shake or punch settles.</summary>
    public void Kill()
    {
        bool wasMoving = IsPlaying && HasBegun && !HasLostTarget;
        IsPlaying = false;
        if (wasMoving)
        {
            Abandon();
        }
    }

    /// <summary>Jumps to the end and makes the completion calls now. One that loops for ever just stops.</summary>
    public void Complete()
    {
        if (loops == Forever)
        {
            Kill();
        }

        MoveTo(double.PositiveInfinity);
    }

    internal void Advance(float scaledDelta, float realDelta)
    {
        float delta = inRealTime ? realDelta : scaledDelta;
        if (startedInPass == Tweens.Pass)
        {
            // Started again by a call in this very pass, after its turn or before it: like a new tween, it waits for the next.
            return;
        }

        if (HasLostTarget)
        {
            Kill();
        }
        else if (delta > 0f)
        {
            elapsed += delta;
            MoveTo(elapsed - delay);
        }
    }

    /// <summary>Leaves the list of running tweens if it has ended, and tells whether it has.</summary>
    internal bool Unlist()
    {
        IsListed = IsPlaying;
        return !IsPlaying;
    }

    internal bool IsKnownAs(object targetOrId) =>
        IsPlaying && !HasLostTarget && (ReferenceEquals(Target, targetOrId) || targetOrId.Equals(Id));

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Writes the value for a share of one run, 0 to 1, not yet eased.</summary>
    private protected abstract void Apply(float progress);

    /// <summary>Tidies up after being killed on the way.</summary>
    private protected virtual void Abandon()
    {
    }

    private static void Call(Action? call)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void MoveTo(double time)
    {
        if (!IsPlaying || HasLostTarget || time < -TimeTolerance)
        {
            return;
        }

        try
        {
            StartOnce();
            if (IsPlaying)
            {
                Show(Math.Max(time, 0));
            }
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    private void StartOnce()
    {
        if (!HasBegun)
        {
            Begin();
            HasBegun = true;
            Call(started);
        }
    }

    private void Show(double time)
    {
        bool isOver = loops != Forever && time + TimeTolerance >= (double)Duration * loops;
        IsPlaying = !isOver;
        Apply(isOver ? Directed(loops - 1, 1f) : ProgressAt(time));
        Call(updated);
        if (isOver)
        {
            Call(completed);
        }
    }

    private float ProgressAt(double time)
    {
        if (Duration == 0f)
        {
            return 1f;
        }

        double runs = time / Duration;
        long run = (long)runs;
        return Directed(run, (float)(runs - run));
    }

    private float Directed(long run, float progress) =>
        loopMode == LoopMode.BackAndForth && run % 2 == 1 ? 1f - progress : progress;
}
