using System.Runtime.InteropServices;

namespace Plover.Engine.Physics;

/// <summary>
/// The triangles of the level's meshes around one car. Its contacts are looked for before the solver moves it, and the ground
/// under its wheels after; both look in much the same place from step to step, so one walk of a mesh's tree, over a little more
/// than is asked, serves them for several steps.
/// </summary>
internal sealed class NearbyTriangles(Body body)
{
    /// <summary>A walk takes in enough of a mesh for about this many steps ahead at the car's speed, and none behind it.</summary>
    private const float StepsAhead = 12f;

    /// <summary>Metres taken in all round, however slowly the car moves.</summary>
    private const float LeastReserve = 0.5f;

    /// <summary>Meshes whose triangles are kept at once; a car on a road meets its surface and its walls.</summary>
    private const int MostMeshes = 4;

    /// <summary>Lent to one ask at a time, by every car.</summary>
    private static readonly List<Triangle> Scratch = new(256);

    /// <summary>Made with the car, so that no step makes one; a share that is not yet used has no tree, and the oldest use.</summary>
    private readonly Share[] shares = [.. Enumerable.Range(0, MostMeshes).Select(_ => new Share())];
    private long uses;

    /// <summary>
    /// Fills a list with a collider's world triangles near a box, as <see cref="Collider.CollectTriangles"/> does and in the same
    /// order. <paramref name="later"/> is where the same mesh is likely to be asked about again in this step.
    /// </summary>
    public void Collect(Collider collider, in Aabb box, in Aabb later, List<Triangle> found)
    {
        if (ShareFor(collider, box, later, found) is not { } share)
        {
            collider.CollectTriangles(box, found);
            return;
        }

        found.Clear();
        foreach (ref readonly Piece piece in CollectionsMarshal.AsSpan(share.Pieces))
        {
            if (piece.Box.Overlaps(box))
            {
                found.Add(piece.Triangle);
            }
        }
    }

    /// <summary>As <see cref="Collect"/>, each triangle with its box: the wheels test the box of each against their own rays.</summary>
    public void CollectPieces(Collider collider, in Aabb box, in Aabb later, List<Piece> found)
    {
        found.Clear();
        if (ShareFor(collider, box, later, Scratch) is not { } share)
        {
            collider.CollectTriangles(box, Scratch);
            foreach (Triangle triangle in Scratch)
            {
                found.Add(new Piece(triangle, triangle.Box));
            }

            return;
        }

        foreach (ref readonly Piece piece in CollectionsMarshal.AsSpan(share.Pieces))
        {
            if (piece.Box.Overlaps(box))
            {
                found.Add(piece);
            }
        }
    }

    /// <summary>
    /// The kept triangles of a mesh, walked afresh where they do not cover the box; none for a collider whose triangles cannot be
    /// kept. <paramref name="scratch"/> is lent for the walk.
    /// </summary>
    private Share? ShareFor(Collider collider, in Aabb box, in Aabb later, List<Triangle> scratch)
    {
        // Only the tree of a mesh that stays in place is shared: its triangles within a box are, in the same order, those within a
        // larger box that overlap the smaller one.
        if (collider.Owner is not null || collider.Geometry.Triangles is not TriangleTree tree || collider.WorldPose != Pose.Identity)
        {
            return null;
        }

        Share share = ShareOf(tree);
        if (!share.IsCollected || !share.Box.Contains(box))
        {
            share.Box = box.Including(later).Grown(LeastReserve).Swept(body.Travel * StepsAhead);
            share.IsCollected = true;
            share.Take(collider, scratch);
        }

        return share;
    }

    /// <summary>A car meets a mesh or two at a time: the share of the mesh met longest ago makes way for another.</summary>
    private Share ShareOf(TriangleTree tree)
    {
        Share oldest = shares[0];
        foreach (Share known in shares)
        {
            if (known.Tree == tree)
            {
                known.LastUse = ++uses;
                return known;
            }

            oldest = known.LastUse < oldest.LastUse ? known : oldest;
        }

        (oldest.Tree, oldest.IsCollected, oldest.LastUse) = (tree, false, ++uses);
        return oldest;
    }

    private sealed class Share
    {
        public TriangleTree? Tree { get; set; }

        public bool IsCollected { get; set; }

        public long LastUse { get; set; }

        public Aabb Box { get; set; }

        /// <summary>Each triangle with its box, which every later ask tests.</summary>
        public List<Piece> Pieces { get; } = new(64);

        /// <summary>Collects the collider's triangles within <see cref="Box"/>, by way of a list that is only lent.</summary>
        public void Take(Collider collider, List<Triangle> scratch)
        {
            collider.CollectTriangles(Box, scratch);
            Pieces.Clear();
            foreach (Triangle triangle in scratch)
            {
                Pieces.Add(new Piece(triangle, triangle.Box));
            }
        }
    }

    /// <summary>A triangle with its box.</summary>
    internal readonly record struct Piece(Triangle Triangle, Aabb Box);
}
