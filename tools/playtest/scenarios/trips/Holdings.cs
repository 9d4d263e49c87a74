namespace Plover.Playtest;

/// <summary>What the game holds at a moment; the OpenGL objects are counted only in a drawn run, and are 0 otherwise.</summary>
internal readonly record struct Holdings(long HeapBytes, int Objects, int Bodies, int GlObjects)
{
    /// <summary>Counts after a full collection, so that the heap holds only what is still reachable.</summary>
    public static Holdings Count(Playthrough game, bool draws)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        List<Transform> objects = [];
        World.Collect(objects, includeInactive: true);
        int glObjects = draws && game.Renderer is { } renderer ? renderer.Statistics.LiveObjects : 0;
        return new Holdings(GC.GetTotalMemory(forceFullCollection: true), objects.Count, PhysicsWorld.BodyCount, glObjects);
    }

    /// <summary>Whether each figure is within a share of the same figure of another count.</summary>
    public bool IsWithin(Holdings other, double share) =>
        Near(HeapBytes, other.HeapBytes, share) && Near(Objects, other.Objects, share) && Near(Bodies, other.Bodies, share)
        && Near(GlObjects, other.GlObjects, share);

    public override string ToString() =>
        $"heap {HeapBytes / (1024d * 1024d):F1} MB, {Objects} objects, {Bodies} bodies, {GlObjects} GL objects";

    private static bool Near(long value, long baseline, double share) => Math.Abs(value - baseline) <= share * baseline;
}
