namespace Plover.Engine;

/// <summary>Lets each run start clean. Every class with mutable statics registers a reset in its static constructor.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    internal static void Reset()
    {
        Action[] resets;
        lock (Resets)
        {
            resets = [.. Resets];
        }

        Array.ForEach(resets, reset => reset());
    }
}
