namespace Plover.Engine;

/// <summary>A load that ends on a later frame. A routine can yield it.</summary>
[Transient]
public class Operation
{
    private Action? whenDone;

    internal Operation()
    {
    }

    public bool IsDone { get; private set; }

    /// <summary>False until done, and after a failure, which has been logged.</summary>
    public bool Succeeded { get; private set; }

    /// <summary>0 to 1.</summary>
    public float Progress => IsDone ? 1f : 0f;

    internal bool IsCancelled { get; set; }

    /// <summary>Calls back when the operation ends, well or badly; at once if it has.</summary>
    public void WhenDone(Action callback)
    {
        if (IsDone)
        {
            Log.Guard(callback);
        }
        else
        {
            whenDone += callback;
        }
    }

    internal void Finish(bool succeeded)
    {
        IsDone = true;
        Succeeded = succeeded;
        foreach (var callback in Delegate.EnumerateInvocationList(whenDone))
        {
            Log.Guard(callback);
        }

        whenDone = null;
    }
}
