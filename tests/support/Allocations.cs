using System.Runtime;

namespace Plover.Testing;

/// <summary>Counts what code allocates on the calling thread.</summary>
public static class Allocations
{
    // Far more than any measured stretch allocates, and well within what the collector can set aside.
    private const long HeldOffBytes = 16L << 20;

    /// <summary>
    /// The bytes that <paramref name="work"/> allocates on this thread, counted while the collector is held off. On a crowded
    /// machine a count of work that allocates nothing was seen to grow by 1.5 to 5.3 KB, with no collection and no allocation
    /// on the thread, while the thread's allocation area was swapped under it: the rest of the old area is then counted as
    /// allocated. Held off, the collector leaves the area alone, and every byte that the work allocates is still counted.
    /// </summary>
    public static long CountedIn(Action work)
    {
        bool heldOff = GCSettings.LatencyMode != GCLatencyMode.NoGCRegion && GC.TryStartNoGCRegion(HeldOffBytes);
        try
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        finally
        {
            // Allocating past the bytes set aside ends the region by itself, with a collection.
            if (heldOff && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            {
                GC.EndNoGCRegion();
            }
        }
    }
}
