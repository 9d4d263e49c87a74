using System.Collections.Concurrent;

namespace Plover.Engine;

/// <summary>The dispatch queue: first in, first out, emptied once a frame at any time scale.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    static MainThread() => Statics.OnReset(Posted.Clear);

    /// <summary>Safe on any thread. What is posted while the queue is being emptied runs in the same frame.</summary>
    public static void Post(Action call) => Posted.Enqueue(call);

    internal static void Drain()
    {
        while (Posted.TryDequeue(out var call))
        {
            Log.Guard(call);
        }
    }
}
