using System.Runtime.InteropServices;

namespace Plover.Engine.Graphics;

/// <summary>
/// What one view shows, as draw calls in order: by draw order, then alpha-blended things from far to near, and all others from
/// near to far with their copies gathered into one call.
/// </summary>
public sealed class DrawQueue
{
    // A sort key, from its top bit: draw order, depth (or coarse depth and group), and the item's number.
    private const int ItemBits = 20;
    private const int GroupBits = 15;
    private const int DepthBits = 31;
    private const int HighestOrder = (1 << (64 - DepthBits - ItemBits)) - 1;

    private readonly List<DrawBatch> items = [];
    private readonly List<DrawInstance> submitted = [];
    private readonly Dictionary<DrawState, (int Number, uint Nearest)> groups = [];
    private readonly List<ulong> sortKeys = [];
    private readonly List<DrawBatch> batches = [];
    private readonly List<DrawInstance> instances = [];
    private CameraView view;
    private bool forShadows;
    private bool showsAll;

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(instances);

    internal ref readonly CameraView View => ref view;

    /// <summary>Fills the queue with everything in a view, or with only what casts a shadow in it.</summary>
    public void Collect(in CameraView view, bool forShadows = false)
    {
        Begin(view, forShadows);
        foreach (Renderer renderer in Renderer.All)
        {
            if ((renderer.CastsShadows || !forShadows) && view.Layers.Contains(renderer.SceneObject.Layer))
            {
                renderer.Submit(this);
            }
        }

        Drawing.SubmitThisFrame(this, forShadows);
        SortItems();
        MergeItems();
    }

    /// <summary>
    /// Fills the queue with one copy of everything that the renderers enabled since the last call draw in the view's layers,
    /// wherever it stands, so that what drawing it needs can be made before it is first seen.
    /// </summary>
    public void CollectNewArrivals(in CameraView view)
    {
        Begin(view, forShadows: false);
        showsAll = true;
        foreach (Renderer renderer in Renderer.NewArrivals)
        {
            if (renderer.IsAlive() && renderer.ActiveAndEnabled && view.Layers.Contains(renderer.SceneObject.Layer))
            {
                renderer.Submit(this);
            }
        }

        showsAll = false;
        Renderer.NewArrivals.Clear();
        SortItems();
        MergeItems();
    }

    /// <summary>Whether a box is in view and, unless <paramref name="drawDistance"/> is 0, near enough to be drawn.</summary>
    internal bool Shows(in Bounds bounds, float drawDistance)
    {
        if (showsAll)
        {
            return true;
        }

        float reach = drawDistance * Quality.Current.DrawDistanceScale;
        bool tooFar = reach > 0f && Vector3.DistanceSquared(view.Position, bounds.ClosestPoint(view.Position)) > reach * reach;
        return !tooFar && view.Frustum.Touches(bounds);
    }

    /// <summary>Whether the queue takes one copy of everything to make ready what drawing it needs, near or far.</summary>
    internal bool IsReadying => showsAll;

    /// <summary>Metres from the view to the nearest point of a box.</summary>
    internal float DistanceTo(in Bounds bounds) => Vector3.Distance(view.Position, bounds.ClosestPoint(view.Position));

    internal void Add(in DrawState state, in Bounds bounds, params ReadOnlySpan<DrawInstance> copies)
    {
        bool hasTriangles = state.Mesh.IsAlive() && state.SubMesh < state.Mesh.SubMeshCount && !state.Mesh.GetTriangles(state.SubMesh).IsEmpty;
        if (!hasTriangles || copies.IsEmpty || !state.Material.IsAlive() || (forShadows && !state.Material.IsSolid))
        {
            return;
        }

        // Readying what a thing draws takes one copy of it.
        copies = showsAll ? copies[..1] : copies;
        items.Add(new DrawBatch(state, submitted.Count, copies.Length, bounds));
        submitted.AddRange(copies);

        uint depth = DepthOf(bounds);
        ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(groups, state, out bool known);
        group = known ? (group.Number, Math.Min(group.Nearest, depth)) : (groups.Count, depth);
    }

    private void Begin(in CameraView view, bool forShadows)
    {
        this.view = view;
        this.forShadows = forShadows;
        items.Clear();
        submitted.Clear();
        groups.Clear();
    }

    // The bits of a positive float sort as the number does.
    private uint DepthOf(in Bounds bounds) => BitConverter.SingleToUInt32Bits(Vector3.DistanceSquared(view.Position, bounds.Center));

    private void SortItems()
    {
        const uint DepthMask = (1u << DepthBits) - 1;
        const uint GroupMask = (1u << GroupBits) - 1;

        sortKeys.Clear();
        foreach (ref readonly DrawBatch item in CollectionsMarshal.AsSpan(items))
        {
            Material material = item.State.Material;
            (int group, uint nearest) = groups[item.State];
            uint place = material.Blend == BlendMode.Alpha ? ~DepthOf(item.Bounds) : (nearest & ~GroupMask) | ((uint)group & GroupMask);
            ulong order = (ulong)Math.Clamp(material.DrawOrder, 0, HighestOrder);
            sortKeys.Add((((order << DepthBits) | (place & DepthMask)) << ItemBits) | (uint)sortKeys.Count);
        }

        sortKeys.Sort();
    }

    private void MergeItems()
    {
        const ulong ItemMask = (1ul << ItemBits) - 1;

        batches.Clear();
        instances.Clear();
        foreach (ulong key in sortKeys)
        {
            DrawBatch item = items[(int)(key & ItemMask)];
            if (Quality.Batching && batches.Count > 0 && batches[^1].State == item.State)
            {
                DrawBatch last = batches[^1];
                Bounds both = last.Bounds;
                both.Include(item.Bounds);
                batches[^1] = last with { InstanceCount = last.InstanceCount + item.InstanceCount, Bounds = both };
            }
            else
            {
                batches.Add(item with { FirstInstance = instances.Count });
            }

            instances.AddRange(CollectionsMarshal.AsSpan(submitted).Slice(item.FirstInstance, item.InstanceCount));
        }
    }
}
