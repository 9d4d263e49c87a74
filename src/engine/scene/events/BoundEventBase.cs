namespace Plover.Engine;

/// <summary>
/// An ordered list of calls. Those bound by a builder are copied with the object and re-aimed at the copy;
/// listeners added at run time come after them and are not copied. A call on a destroyed target is skipped,
/// and an exception ends only its own call.
/// </summary>
public abstract class BoundEventBase<TCall>
    where TCall : Delegate
{
    // Replaced and never changed, so that a call may add or remove others.
    private TCall[] bound = [];
    [Transient] private TCall[] listeners = [];

    private protected BoundEventBase()
    {
    }

    public int Count => bound.Length + listeners.Length;

    /// <summary>The calls bound by a builder, without the listeners added at run time.</summary>
    public IReadOnlyList<TCall> BoundCalls => bound;

    public void Bind(TCall call) => bound = [.. bound, call];

    public void AddListener(TCall call) => listeners = [.. listeners, call];

    public void RemoveListener(TCall call) => listeners = Array.FindAll(listeners, listener => !listener.Equals(call));

    public void RemoveAllListeners() => listeners = [];

    private protected void Raise<TValue>(Action<TCall, TValue> invoke, TValue value)
    {
        foreach (var calls in (ReadOnlySpan<TCall[]>)[bound, listeners])
        {
            foreach (var call in calls)
            {
                if (call.Target is not EngineObject { IsDestroyed: true })
                {
                    Log.Guard(static state => state.invoke(state.call, state.value), (invoke, call, value));
                }
            }
        }
    }
}
