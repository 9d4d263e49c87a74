using System.Runtime.InteropServices;

namespace Plover.Engine.Physics;

/// <summary>
/// The triangles of the level's meshes around one car in one step. Its contacts are looked for before the solver moves it, and the
/// ground under its wheels after: both look in much the same place, so one walk of each mesh's tree serves the two.
/// </summary>
internal sealed class NearbyTriangles
{
    private readonly List<Share> shares = [];
    private int shareCount;

    /// <summary>Drops what was collected: at the start of each step, and whenever the meshes may have changed.</summary>
    public void Forget() => shareCount = 0;

    /// <summary>
    /// Fills a list with a collider's world triangles near a box, as <see cref="Collider.CollectTriangles"/> does and in the same
    /// order. <paramref name="later"/> is where the same mesh is likely to be asked about again in this step.
    /// </summary>
    public void Collect(Collider collider, in Aabb box, in Aabb later, List<Triangle> found)
    {
        // Only the tree of a mesh that stays in place is shared: its triangles within a box are, in the same order, those within a
        // larger box that overlap the smaller one.
        if (collider.Owner is not null || collider.Geometry.Triangles is not TriangleTree || collider.WorldPose != Pose.Identity)
        {
            collider.CollectTriangles(box, found);
            return;
        }

        Share share = ShareOf(collider);
        if (!share.IsCollected || !share.Box.Contains(box))
        {
            share.Box = box.Including(later);
            share.IsCollected = true;
            collider.CollectTriangles(share.Box, share.Triangles);
        }

        found.Clear();
        foreach (ref readonly Triangle triangle in CollectionsMarshal.AsSpan(share.Triangles))
        {
            if (triangle.Box.Overlaps(box))
            {
                found.Add(triangle);
            }
        }
    }

    private Share ShareOf(Collider collider)
    {
        for (int i = 0; i < shareCount; i++)
        {
            if (shares[i].Collider == collider)
            {
                return shares[i];
            }
        }

        if (shareCount == shares.Count)
        {
            shares.Add(new Share());
        }

        Share share = shares[shareCount++];
        share.Collider = collider;
        share.IsCollected = false;
        return share;
    }

    private sealed class Share
    {
        public Collider? Collider { get; set; }

        public bool IsCollected { get; set; }

        public Aabb Box { get; set; }

        public List<Triangle> Triangles { get; } = new(64);
    }
}
