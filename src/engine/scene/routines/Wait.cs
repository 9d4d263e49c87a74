namespace Plover.Engine;

/// <summary>What a routine yields to pause. A wait holds no state, so it can be kept and yielded again.</summary>
[Shared]
public sealed class Wait
{
    // Waits of a length asked for before are given again, as routines ask for the same few lengths over and over; past
    // this many lengths of a kind, a new one is made each time.
    private const int MostKeptLengths = 256;

    private static readonly Dictionary<float, Wait> KeptScaled = [];
    private static readonly Dictionary<float, Wait> KeptReal = [];

    private Wait(WaitKind kind, float duration = 0f)
    {
        Kind = kind;
        Duration = duration;
    }

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    /// <summary>Until the next physics step has been solved.</summary>
    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    /// <summary>Scaled time; at least one frame.</summary>
    public static Wait Seconds(float seconds) => Kept(KeptScaled, WaitKind.Scaled, seconds);

    /// <summary>Unscaled time; at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => Kept(KeptReal, WaitKind.Real, seconds);

    /// <summary>Costs no frame when the condition holds already.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
        {
            yield return null;
        }
    }

    public static IEnumerator While(Func<bool> condition) => Until(() => !condition());

    private static Wait Kept(Dictionary<float, Wait> kept, WaitKind kind, float seconds)
    {
        if (kept.TryGetValue(seconds, out var wait))
        {
            return wait;
        }

        wait = new Wait(kind, seconds);
        if (kept.Count < MostKeptLengths)
        {
            kept.Add(seconds, wait);
        }

        return wait;
    }
}
