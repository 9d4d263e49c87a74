/*
 * Steps an enumerator until it yields something to wait for, and records that wait. Routines asks
 * IsDue, or matches the kind of wait, and then calls Resume. A yielded enumerator runs in place of
 * the one that yielded it, which goes on when the inner one ends.
 */
namespace Plover.Engine;

/// <summary>A running routine; see <see cref="Component.StartRoutine"/>.</summary>
[Transient]
public sealed class Routine
{
    private readonly Component owner;

    // The enumerator being stepped, and those that yielded it, innermost last; most routines nest none, and make no stack.
    private IEnumerator? current;
    private Stack<IEnumerator>? outer;
    /// <summary>
    /// The last value yielded. IsDue casts it according to Waiting, so Pause must set both
    /// together.
    /// </summary>
    private object? awaited;
    /// <summary>
    /// Keeps all waits but those for a routine from ending in the frame they began: a null yielded
    /// in frame 10 is due from frame 11.
    /// </summary>
    private int pausedInFrame;
    /// <summary>
    /// On the scaled or unscaled clock, as Waiting tells: a scaled wait of 2 begun at 12.5 gives
    /// 14.5.
    /// </summary>
    private double due;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        Steps = steps;
        current = steps;
    }

    public bool IsDone { get; private set; }

    internal IEnumerator Steps { get; }

    internal WaitKind Waiting { get; private set; }

    /// <summary>Whether a wait that ends in the frame's routine phase is over.</summary>
    internal bool IsDue => Waiting switch
    {
        WaitKind.Routine => ((Routine)awaited!).IsDone,
        _ when pausedInFrame == Time.Frame => false,
        WaitKind.Frame => true,
        WaitKind.Scaled => Time.HasReached(Time.Scaled, due),
        WaitKind.Real => Time.HasReached(Time.Unscaled, due),
        WaitKind.Operation => ((Operation)awaited!).IsDone,
        _ => false,
    };

    /// <summary>
    /// Only marks the end and leaves the owner's list; the entry in Routines stays until ResumeDue
    /// sweeps it out.
    /// </summary>
    internal void Stop()
    {
        IsDone = true;
        owner.Forget(this);
    }

    /// <summary>Runs to the next wait.</summary>
    internal void Resume()
    {
        try
        {
            while (!IsDone && !Step())
            {
            }
        }
        catch (Exception exception)
        {
            // An exception in a nested enumerator also ends the whole routine; the outer ones do
            // not get to catch it.
            Log.Exception(exception, owner);
            Stop();
        }
    }

    /// <summary>Gives true when the routine has paused.</summary>
    private bool Step()
    {
        if (!current!.MoveNext())
        {
            // The enumerator that yielded the finished one goes on in the same Resume, without
            // losing a frame.
            current = outer is { Count: > 0 } ? outer.Pop() : null;
            if (current is null)
            {
                Stop();
            }

            return false;
        }

        switch (current.Current)
        {
            case IEnumerator inner:
                (outer ??= new()).Push(current);
                current = inner;
                return false;
            case Routine { IsDone: true }:
                return false;
            case var other:
                Pause(other);
                return true;
        }
    }

    private void Pause(object? yielded)
    {
        awaited = yielded;
        pausedInFrame = Time.Frame;
        (Waiting, due) = yielded switch
        {
            Wait wait => (wait.Kind, (wait.Kind == WaitKind.Real ? Time.Unscaled : Time.Scaled) + wait.Duration),
            Routine => (WaitKind.Routine, 0d),
            Operation => (WaitKind.Operation, 0d),
            _ => (WaitKind.Frame, 0d),
        };
    }
}
