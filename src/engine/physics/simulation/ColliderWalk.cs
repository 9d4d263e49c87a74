using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Plover.Engine.Physics;

/// <summary>
/// What one search of the <see cref="ColliderIndex"/> found, in order, with the box each was filed with. While the tree stays as
/// it was, a search within the same box finds those of them whose boxes reach into it, in the same order, because each box of the
/// tree holds the boxes below it. A car's search for contacts takes in where its wheels will look for the ground, and serves both.
/// </summary>
internal sealed class ColliderWalk
{
    public List<Collider> Found { get; } = new(32);

    public List<FiledBox> Boxes { get; } = new(32);

    public Aabb Box { get; set; }

    /// <summary>The index's <see cref="ColliderIndex.Version"/> at the search; none before the first.</summary>
    public int Version { get; set; } = -1;

    /// <summary>Fills a list as a fresh search within the box would, and answers whether this walk could tell.</summary>
    public bool TryFind(ColliderIndex index, in Aabb box, List<Collider> found)
    {
        if (Version != index.Version || !Box.Contains(box))
        {
            return false;
        }

        found.Clear();
        ReadOnlySpan<FiledBox> boxes = CollectionsMarshal.AsSpan(Boxes);
        ReadOnlySpan<Collider> colliders = CollectionsMarshal.AsSpan(Found);
        for (int i = 0; i < colliders.Length; i++)
        {
            if (box.Overlaps(boxes[i].Min, boxes[i].Max))
            {
                found.Add(colliders[i]);
            }
        }

        return true;
    }

    /// <summary>The box that a leaf of the tree was filed with, loaded whole as the search tests it.</summary>
    internal readonly record struct FiledBox(Vector128<float> Min, Vector128<float> Max);
}
