/*
 * Holds objects until their due time in scaled seconds; Flush then destroys them and packs those
 * still waiting to the front.
 */
namespace Plover.Engine;

internal static class DestroyQueue
{
    private static readonly List<(EngineObject Victim, double Due)> Waiting = [];

    static DestroyQueue() => Statics.OnReset(Waiting.Clear);

    public static void Add(EngineObject victim, float delay) => Waiting.Add((victim, Time.Scaled + delay));

    /// <summary>Also destroys what the destroy hooks themselves add.</summary>
    public static void Flush()
    {
        int kept = 0;
        // A foreach would throw when a destroy hook adds to the list.
        for (int i = 0; i < Waiting.Count; i++)
        {
            var entry = Waiting[i];
            if (Time.HasReached(Time.Scaled, entry.Due))
            {
                entry.Victim.DestroyNow();
            }
            else if (!entry.Victim.IsDestroyed)
            {
                // As kept never exceeds i, no unread entry is overwritten.
                Waiting[kept++] = entry;
            }
        }

        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }
}
