namespace Plover.Engine;

internal static class DelayedCalls
{
    private static readonly List<Call> Pending = [];

    /// <summary>Calls that are over, kept to be filled in again: a race makes dozens of delayed calls, each short-lived.</summary>
    private static readonly Stack<Call> Spare = [];

    static DelayedCalls() => Statics.OnReset(static () =>
    {
        Pending.Clear();
        Spare.Clear();
    });

    public static void Add(Component owner, Action method, float delay, float? interval)
    {
        Call call = Spare.TryPop(out Call? spare) ? spare : new Call();
        (call.Owner, call.Method, call.Interval, call.Due, call.IsOver) = (owner, method, interval, Time.Scaled + delay, false);
        Pending.Add(call);
    }

    public static void Cancel(Component owner, string? methodName)
    {
        foreach (var call in Pending)
        {
            call.IsOver |= call.Matches(owner, methodName);
        }
    }

    public static bool IsPending(Component owner, string? methodName)
    {
        foreach (var call in Pending)
        {
            if (call.Matches(owner, methodName))
            {
                return true;
            }
        }

        return false;
    }

    public static void RunDue()
    {
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var call = Pending[i];
            call.IsOver |= call.Owner.IsDestroyed;
            if (!call.IsOver && Time.HasReached(Time.Scaled, call.Due))
            {
                call.IsOver = call.Interval is null;
                call.Due += call.Interval ?? 0f;
                Log.Guard(call.Method);
            }
        }

        SetAsideOverCalls();
    }

    /// <summary>Takes out the calls that are over, keeping the order of the rest, and keeps them to be filled in again.</summary>
    private static void SetAsideOverCalls()
    {
        int kept = 0;
        for (int i = 0; i < Pending.Count; i++)
        {
            var call = Pending[i];
            if (call.IsOver)
            {
                // Let go of what the call held, so that a spare keeps no destroyed object or its delegate alive.
                (call.Owner, call.Method) = (null!, null!);
                Spare.Push(call);
            }
            else
            {
                Pending[kept++] = call;
            }
        }

        Pending.RemoveRange(kept, Pending.Count - kept);
    }

    private sealed class Call
    {
        public Component Owner { get; set; } = null!;

        public Action Method { get; set; } = null!;

        public float? Interval { get; set; }

        public double Due { get; set; }

        public bool IsOver { get; set; }

        public bool Matches(Component owner, string? methodName) =>
            !IsOver && Owner == owner && (methodName is null || Method.Method.Name == methodName);
    }
}
