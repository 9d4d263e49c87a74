namespace Plover.Engine.Physics;

/// <summary>
/// Where in the <see cref="ColliderIndex"/> one search came upon its colliders, in order, for later searches within the same box
/// while the tree stays as it was. A car's search for contacts takes in where its wheels will look for the ground, and serves both.
/// </summary>
internal sealed class ColliderWalk
{
    /// <summary>Room for what a car on a busy street meets.</summary>
    private const int LikelyCount = 32;

    /// <summary>The tree's leaves, by their place among its nodes.</summary>
    public List<int> Leaves { get; } = new(LikelyCount);

    public Aabb Box { get; set; }

    /// <summary>The index's <see cref="ColliderIndex.Version"/> at the search; none before the first.</summary>
    public int Version { get; set; } = -1;
}
