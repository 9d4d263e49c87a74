namespace Plover.Engine;

internal static class DelayedCalls
{
    private static readonly List<Call> Pending = [];

    static DelayedCalls() => Statics.OnReset(Pending.Clear);

    public static void Add(Component owner, Action method, float delay, float? interval) =>
        Pending.Add(new Call(owner, method, interval) { Due = Time.Scaled + delay });

    public static void Cancel(Component owner, string? methodName)
    {
        foreach (var call in Pending)
        {
            call.IsOver |= call.Matches(owner, methodName);
        }
    }

    public static bool IsPending(Component owner, string? methodName) => Pending.Exists(call => call.Matches(owner, methodName));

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

        Pending.RemoveAll(static call => call.IsOver);
    }

    private sealed record Call(Component Owner, Action Method, float? Interval)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }

        public bool Matches(Component owner, string? methodName) =>
            !IsOver && Owner == owner && (methodName is null || Method.Method.Name == methodName);
    }
}
