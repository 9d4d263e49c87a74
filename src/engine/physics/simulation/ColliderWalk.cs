namespace Plover.Engine.Physics;

/// <summary>
/// What one search of the <see cref="ColliderIndex"/> came upon, in order, for later searches within the same box while the tree
/// stays as it was. A car's search for contacts takes in where its wheels will look for the ground, and serves both.
/// </summary>
internal sealed class ColliderWalk
{
    /// <summary>Room for what a car on a busy street meets.</summary>
    private const int LikelyCount = 32;

    /// <summary>Each leaf of the tree that the search came to, with what a later search may pass over it for.</summary>
    public List<Leaf> Leaves { get; } = new(LikelyCount);

    public Aabb Box { get; set; }

    /// <summary>
    /// The index's <see cref="ColliderIndex.Version"/> at the search, or its <see cref="ColliderIndex.SceneryVersion"/> for a walk
    /// of the scenery alone; none before the first.
    /// </summary>
    public int Version { get; set; } = -1;

    /// <summary>
    /// A collider as the search found it: its box in the tree, its body, and whether it is a trigger that nobody on its side
    /// listens for. All of them hold while the index's version stays the same.
    /// </summary>
    internal readonly record struct Leaf(Aabb Reach, Collider Collider, Body? Owner, bool IsTrigger, bool IsUnheard);
}
