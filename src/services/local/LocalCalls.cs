namespace Plover.Services.Local;

/// <summary>The last calls made to the offline providers, newest last, so that checks can see what the game asked for.</summary>
/// <remarks>Keys and secrets are never written here; a call is named by what it does and the unit it is for.</remarks>
public static class LocalCalls
{
    /// <summary>How many calls are kept; older ones are dropped.</summary>
    public const int Capacity = 256;

    private static readonly Queue<string> Calls = new(Capacity);

    static LocalCalls() => Statics.OnReset(Calls.Clear);

    public static IReadOnlyCollection<string> Recent => Calls;

    public static bool Contains(string call) => Calls.Contains(call);

    public static int Count(string call)
    {
        int count = 0;
        foreach (string made in Calls)
        {
            count += made == call ? 1 : 0;
        }

        return count;
    }

    internal static void Record(string call)
    {
        if (Calls.Count == Capacity)
        {
            Calls.Dequeue();
        }

        Calls.Enqueue(call);
    }
}
