using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2.Collision;

namespace Plover.Engine.Physics;

/// <summary>Finds the enabled colliders near a place.</summary>
internal sealed class ColliderIndex
{
    /// <summary>Metres up to which the box around a ray is a quicker search than the endless ray itself.</summary>
    private const float ShortRay = 60f;

    /// <summary>Changes remembered, a power of two: room for a few steps of every car in a busy street.</summary>
    private const int KeptChanges = 1024;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<Collider> stale = [];

    /// <summary>The filed proxies of the colliders on bodies, in the order they were filed.</summary>
    private readonly List<ColliderProxy> movers = [];

    /// <summary>What a walk kept for later searches found, and at which leaves of the tree, before it is kept.</summary>
    private readonly List<Collider> walked = new(64);
    private readonly List<int> leaves = new(64);

    /// <summary>Nodes still to visit in a walk along a ray; grown when a deep tree needs more.</summary>
    private int[] pending = new int[64];
    private ulong lastSerial;

    /// <summary>The boxes of the latest changes, the oldest overwritten first.</summary>
    private readonly Aabb[] changes = new Aabb[KeptChanges];

    /// <summary>
    /// Changes whenever a collider is filed or taken out, and so whenever the answer to a search may change; also when what a
    /// kept walk noted of its colliders may have.
    /// </summary>
    public int Version { get; private set; }

    /// <summary>
    /// Counts the changes to where an enabled collider is or what a query would make of it: a move, a new shape, a new layer,
    /// and a collider that comes or goes. A query kept with its answer counts from here.
    /// </summary>
    public long Changes { get; private set; }

    /// <summary>
    /// Changes whenever a collider of the still scenery is filed or taken out, and when what a kept walk noted of its colliders
    /// may have; not when a body's collider moves on in the tree, as those of moving bodies do every few steps.
    /// </summary>
    public int SceneryVersion { get; private set; }

    public ColliderProxy CreateProxy(Collider collider) => new(collider, ++lastSerial, this);

    public void File(ColliderProxy proxy)
    {
        tree.AddProxy(proxy, active: false);
        Version++;
        if (proxy.IsFiledAsMoving)
        {
            movers.Add(proxy);
        }
        else
        {
            SceneryVersion++;
        }
    }

    /// <summary>Files a proxy anew where its box has moved, keeping its place among those of the moving bodies.</summary>
    public void Refile(ColliderProxy proxy)
    {
        tree.RemoveProxy(proxy);
        tree.AddProxy(proxy, active: false);
        Version++;
        if (!proxy.IsFiledAsMoving)
        {
            SceneryVersion++;
        }
    }

    public void Unfile(ColliderProxy proxy)
    {
        tree.RemoveProxy(proxy);
        Version++;
        if (proxy.IsFiledAsMoving)
        {
            movers.Remove(proxy);
        }
        else
        {
            SceneryVersion++;
        }
    }

    /// <summary>Notes that the answer of a query within a box may have changed.</summary>
    public void NoteChange(in Aabb box)
    {
        changes[(int)(Changes & (KeptChanges - 1))] = box;
        Changes++;
    }

    /// <summary>
    /// Whether no change has been noted within a box since <see cref="Changes"/> stood at <paramref name="since"/>; false when
    /// that is too long ago to tell. Call it after <see cref="Refresh"/>, which notes what has been waiting.
    /// </summary>
    public bool IsUnchangedWithin(in Aabb box, long since)
    {
        if (Changes - since > KeptChanges)
        {
            return false;
        }

        for (long change = since; change < Changes; change++)
        {
            if (changes[(int)(change & (KeptChanges - 1))].Overlaps(box))
            {
                return false;
            }
        }

        return true;
    }

    public void QueueRefresh(Collider collider) => stale.Add(collider);

    /// <summary>Brings in every change made to colliders and their transforms.</summary>
    public void Refresh()
    {
        for (int i = 0; i < stale.Count; i++)
        {
            if (stale[i].Proxy is not null)
            {
                stale[i].CatchUp();
            }
        }

        stale.Clear();
    }

    /// <summary>Fills a list with the colliders that may reach into a box.</summary>
    public void Find(in Aabb box, List<Collider> found) => Find(box, found, null);

    /// <summary>As <see cref="Find(in Aabb, List{Collider})"/>, and keeps what was found and where in the tree, for later searches.</summary>
    public void Find(in Aabb box, ColliderWalk walk) => Keep(box, walk, sceneryOnly: false);

    /// <summary>
    /// Has every walk kept for later searches made afresh: what it noted of a collider, its body or who listens to its triggers
    /// may no longer hold.
    /// </summary>
    public void ForgetWalks()
    {
        Version++;
        SceneryVersion++;
    }

    /// <summary>
    /// As <see cref="Find(in Aabb, ColliderWalk)"/>, keeping only the still scenery: the colliders on bodies are looked up afresh
    /// by each <see cref="TryFindAround"/>, so that the walk holds while the bodies move about.
    /// </summary>
    public void FindScenery(in Aabb box, ColliderWalk walk) => Keep(box, walk, sceneryOnly: true);

    private void Keep(in Aabb box, ColliderWalk walk, bool sceneryOnly)
    {
        Find(box, walked, leaves);
        ReadOnlySpan<DynamicTree.Node> nodes = tree.Nodes;
        List<ColliderWalk.Leaf> kept = walk.Leaves;
        kept.Clear();
        for (int i = 0; i < walked.Count; i++)
        {
            Collider collider = walked[i];
            if (sceneryOnly && collider.Proxy!.IsFiledAsMoving)
            {
                continue;
            }

            ref readonly TreeBox reach = ref nodes[leaves[i]].ExpandedBox;
            bool isTrigger = collider.IsTrigger;
            var leaf = new ColliderWalk.Leaf(new Aabb((Vector3)reach.Min, (Vector3)reach.Max), collider, collider.Owner, isTrigger, isTrigger && !collider.IsHeard);
            kept.Add(leaf);
        }

        (walk.Box, walk.Version) = (box, sceneryOnly ? SceneryVersion : Version);
    }

    /// <summary>
    /// Fills a list with the colliders that may reach into a box, from a walk of <see cref="FindScenery"/> over a box that holds
    /// it and from the colliders on bodies, and answers whether the walk could tell: not once the scenery has changed. The same
    /// colliders are found as by a fresh search, the scenery's first; what is done with them does not hang on their order.
    /// </summary>
    /// <remarks>
    /// Colliders of <paramref name="except"/>, and those that <paramref name="skips"/> names, are left out.
    /// </remarks>
    public bool TryFindAround(ColliderWalk walk, in Aabb box, List<Collider> found, Body except, WalkSkips skips)
    {
        if (walk.Version != SceneryVersion || !walk.Box.Contains(box))
        {
            return false;
        }

        var taken = new Taken(found);
        foreach (ref readonly ColliderWalk.Leaf leaf in CollectionsMarshal.AsSpan(walk.Leaves))
        {
            if (!IsSkipped(skips, leaf.IsTrigger, leaf.IsUnheard) && box.Overlaps(leaf.Reach))
            {
                taken.Add(leaf.Collider);
            }
        }

        ReadOnlySpan<DynamicTree.Node> nodes = tree.Nodes;
        foreach (ColliderProxy proxy in CollectionsMarshal.AsSpan(movers))
        {
            ref TreeBox reach = ref Unsafe.AsRef(in nodes[proxy.NodePtr].ExpandedBox);
            if (box.Overlaps(reach.VectorMin, reach.VectorMax))
            {
                Collider collider = proxy.Collider;
                bool isTrigger = collider.IsTrigger;
                if (collider.Owner != except && !IsSkipped(skips, isTrigger, isTrigger && !collider.IsHeard))
                {
                    taken.Add(collider);
                }
            }
        }

        taken.Close();
        return true;
    }

    private static bool IsSkipped(WalkSkips skips, bool isTrigger, bool isUnheard) => skips switch
    {
        WalkSkips.UnheardTriggers => isUnheard,
        WalkSkips.Triggers => isTrigger,
        _ => false,
    };

    /// <summary>
    /// Fills a list as a fresh search within the box would, from an earlier walk over a box that holds it, and answers whether
    /// the walk could tell: not once the tree has changed. Each box of the tree holds the boxes below it, so the leaves that
    /// reach into the smaller box are, in the same order, those that a walk over it would come to.
    /// </summary>
    /// <remarks>
    /// Colliders of <paramref name="except"/>, and those that <paramref name="skips"/> names, are left out: a search that would
    /// pass over them at once is spared even a look at them.
    /// </remarks>
    public bool TryFind(ColliderWalk walk, in Aabb box, List<Collider> found, Body? except = null, WalkSkips skips = WalkSkips.Nothing)
    {
        if (walk.Version != Version || !walk.Box.Contains(box))
        {
            return false;
        }

        var taken = new Taken(found);
        foreach (ref readonly ColliderWalk.Leaf leaf in CollectionsMarshal.AsSpan(walk.Leaves))
        {
            if (!IsSkipped(skips, leaf.IsTrigger, leaf.IsUnheard) && (except is null || leaf.Owner != except) && box.Overlaps(leaf.Reach))
            {
                taken.Add(leaf.Collider);
            }
        }

        taken.Close();
        return true;
    }

    private void Find(in Aabb box, List<Collider> found, List<int>? leaves)
    {
        found.Clear();
        leaves?.Clear();
        if (tree.Root == DynamicTree.NullNode)
        {
            return;
        }

        // The library's own query walks the same way, in the same order, which the order of contacts and so the solver depend on;
        // this one spares its stack object and the cast of each proxy through an interface.
        ReadOnlySpan<DynamicTree.Node> nodes = tree.Nodes;
        var taken = new Taken(found);
        int count = 0;
        pending[count++] = tree.Root;
        while (count > 0)
        {
            int index = pending[--count];
            ref readonly DynamicTree.Node node = ref nodes[index];
            ref TreeBox reach = ref Unsafe.AsRef(in node.ExpandedBox);
            if (!box.Overlaps(reach.VectorMin, reach.VectorMax))
            {
                continue;
            }

            if (node.IsLeaf)
            {
                leaves?.Add(index);
            }

            count = Take(node, ref taken, count, leftFirst: false);
        }

        taken.Close();
    }

    /// <summary>
    /// Fills a list with the colliders that a ray with a unit direction, or a sphere of a radius cast along it, may hit. A short
    /// one within the box of <paramref name="shared"/> takes them from its walk, made once for several casts.
    /// </summary>
    public void FindAlong(Vector3 origin, Vector3 direction, float distance, float radius, List<Collider> found, SharedWalk? shared = null)
    {
        if (distance <= ShortRay)
        {
            Aabb box = Aabb.Between(origin, origin + direction * distance).Grown(radius);
            if (shared is null || !shared.Box.Contains(box))
            {
                Find(box, found);
            }
            else if (!TryFind(shared.Walk, box, found))
            {
                Find(shared.Box, shared.Walk);
                TryFind(shared.Walk, box, found);
            }

            return;
        }

        found.Clear();
        if (tree.Root == DynamicTree.NullNode)
        {
            return;
        }

        // The walk goes no farther than the ray does: a long ray across a level meets few of its boxes within its reach.
        ReadOnlySpan<DynamicTree.Node> nodes = tree.Nodes;
        Vector3 reciprocal = Aabb.Reciprocal(direction);
        var taken = new Taken(found);
        int count = 0;
        pending[count++] = tree.Root;
        while (count > 0)
        {
            ref readonly DynamicTree.Node node = ref nodes[pending[--count]];
            var box = new Aabb((Vector3)node.ExpandedBox.Min - new Vector3(radius), (Vector3)node.ExpandedBox.Max + new Vector3(radius));
            if (!box.IsHit(origin, reciprocal, distance))
            {
                continue;
            }

            count = Take(node, ref taken, count, leftFirst: true);
        }

        taken.Close();
    }

    /// <summary>
    /// A node that the walk reaches: a leaf's collider goes in the list, a branch's children on the stack, the one to be walked
    /// first on top. Returns the new height of the stack.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Take(in DynamicTree.Node node, ref Taken taken, int count, bool leftFirst)
    {
        if (node.IsLeaf)
        {
            taken.Add(ColliderOf(node));
            return count;
        }

        if (count + 2 > pending.Length)
        {
            Array.Resize(ref pending, pending.Length * 2);
        }

        pending[count++] = leftFirst ? node.Right : node.Left;
        pending[count++] = leftFirst ? node.Left : node.Right;
        return count;
    }

    /// <summary>Only colliders' proxies are filed in this tree, so a leaf's needs no class check.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Collider ColliderOf(in DynamicTree.Node leaf) => Unsafe.As<ColliderProxy>(leaf.Proxy!).Collider;

    /// <summary>
    /// Fills a list through a span of its own array. Colliders are of many classes, and each one added to a list of them one by
    /// one would have its class checked against the list's.
    /// </summary>
    private ref struct Taken(List<Collider> found)
    {
        private const int LeastRoom = 16;

        private Span<Collider> slots;
        private int count;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Add(Collider collider)
        {
            if (count == slots.Length)
            {
                CollectionsMarshal.SetCount(found, Math.Max(LeastRoom, count * 2));
                slots = CollectionsMarshal.AsSpan(found);
            }

            slots[count++] = collider;
        }

        /// <summary>Leaves the list with what was added, and nothing after it.</summary>
        public readonly void Close() => CollectionsMarshal.SetCount(found, count);
    }
}
