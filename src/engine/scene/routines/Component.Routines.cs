namespace Plover.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs a routine to its first wait. It may yield null (a frame), a <see cref="Wait"/>, another enumerator,
    /// a <see cref="Routine"/> or an <see cref="Operation"/>, and dies when the object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !SceneObject.ActiveInTree)
        {
            Log.Warning($"A routine cannot start on {this}: the object is inactive or destroyed.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        Routines.Start(routine);
        return routine;
    }

    /// <summary>Harmless for none and for a finished routine.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops this component's routines that were started with the enumerator.</summary>
    public void StopRoutine(IEnumerator? steps)
    {
        while (routines?.Find(routine => routine.Steps == steps) is { } match)
        {
            match.Stop();
        }
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Calls a method after a delay in scaled seconds, also while this component is disabled or inactive.</summary>
    public void CallLater(Action method, float delay) => DelayedCalls.Add(this, method, delay, null);

    public void CallRepeating(Action method, float delay, float interval) => DelayedCalls.Add(this, method, delay, interval);

    /// <summary>Cancels the pending calls of the named method, or all of them.</summary>
    public void CancelCalls(string? methodName = null) => DelayedCalls.Cancel(this, methodName);

    public bool HasPendingCall(string? methodName = null) => DelayedCalls.IsPending(this, methodName);

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
