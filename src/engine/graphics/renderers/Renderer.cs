using System.Runtime.InteropServices;

namespace Plover.Engine.Graphics;

// The other parts of Renderer: Renderer.Visibility.cs.

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract partial class Renderer : Component
{
    private const string OwnCopySuffix = " (Instance)";
    private const int FewestArrivalsPruned = 1024;

    private static readonly List<Renderer> Active = [];

    // Enabled for the first time since the drawing device last took them, so that it can ready what they draw before it is seen.
    private static readonly List<Renderer> Arrivals = [];
    private static int arrivalsPrunedAt = FewestArrivalsPruned;

    [Transient]
    private int placeInActive = -1;

    [Transient]
    private HashSet<Material>? ownCopies;

    [Transient]
    private bool hasArrived;

    static Renderer() => Statics.OnReset(() =>
    {
        Active.Clear();
        Arrivals.Clear();
        Watched.Clear();
    });

    /// <summary>One for each sub-mesh, shared with other renderers. This is the renderer's own array: writing a slot takes effect.</summary>
    public Material[] SharedMaterials { get; set; } = [];

    /// <summary>The first of <see cref="SharedMaterials"/>.</summary>
    public Material? SharedMaterial
    {
        get => SharedMaterials.Length > 0 ? SharedMaterials[0] : null;
        set => SharedMaterials = value is null ? [] : [value, .. SharedMaterials.Skip(1)];
    }

    /// <summary>The materials, each first replaced by a copy that only this renderer uses.</summary>
    public Material[] Materials
    {
        get
        {
            for (int slot = 0; slot < SharedMaterials.Length; slot++)
            {
                OwnMaterialAt(slot);
            }

            return SharedMaterials;
        }

        set => SharedMaterials = [.. value];
    }

    /// <summary>The first material, first replaced by a copy that only this renderer uses.</summary>
    public Material? Material
    {
        get => SharedMaterials.Length > 0 ? OwnMaterialAt(0) : null;
        set => SharedMaterial = value;
    }

    /// <summary>
    /// The material in one slot, first replaced by a copy that only this renderer uses; the other slots stay shared, and
    /// are still drawn together with other renderers'.
    /// </summary>
    public Material OwnMaterial(int slot) => OwnMaterialAt(slot);

    /// <summary>Properties that take the place of its materials' own. A renderer with any needs draw calls to itself.</summary>
    public PropertySet? Overrides { get; set; }

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Metres from the camera beyond which it is not drawn, at medium quality; 0 for no limit.</summary>
    public float DrawDistance { get; set; }

    /// <summary>The upright world box around what it draws.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>
    /// The box it would have were its object's world matrix <paramref name="pose"/>. What lies in the world of its own, as
    /// particles and trails do, keeps its box.
    /// </summary>
    public virtual Bounds BoundsAt(in Matrix4x4 pose) => Bounds;

    internal static ReadOnlySpan<Renderer> All => CollectionsMarshal.AsSpan(Active);

    /// <summary>
    /// Renderers enabled for the first time while there was a drawing device, and not yet taken. The caller empties it when it
    /// has taken them.
    /// </summary>
    internal static List<Renderer> NewArrivals => Arrivals;

    /// <summary>
    /// Shows a visitor the renderers in a tree, in the order of a search of its children, each with the world matrix that its
    /// object would have were the root's <paramref name="pose"/>: for measuring a tree in another pose without moving it.
    /// </summary>
    public static void VisitPosed<TVisitor>(Transform root, in Matrix4x4 pose, ref TVisitor visitor)
        where TVisitor : struct, IPosedRendererVisitor
    {
        foreach (Component component in root.SceneObject.ComponentList)
        {
            if (component is Renderer renderer)
            {
                visitor.Visit(renderer, pose);
            }
        }

        List<Transform> children = root.ChildList;
        for (int index = 0; index < children.Count; index++)
        {
            Transform child = children[index];

            // The pose of a leaf with nothing to draw is never needed.
            if (child.SceneObject.IsSearchable && (child.ChildList.Count > 0 || HasRenderer(child.SceneObject)))
            {
                VisitPosed(child, child.MatrixUnder(pose), ref visitor);
            }
        }
    }

    private static bool HasRenderer(SceneObject owner)
    {
        foreach (Component component in owner.ComponentList)
        {
            if (component is Renderer)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Adds what it shows in the queue's view.</summary>
    internal abstract void Submit(DrawQueue queue);

    /// <summary>Adds copies of a mesh once for each material; materials beyond the last sub-mesh draw that one again.</summary>
    private protected void SubmitCopies(DrawQueue queue, Mesh mesh, in Bounds bounds, bool mirrored, params ReadOnlySpan<DrawInstance> copies)
    {
        for (int slot = 0; slot < SharedMaterials.Length; slot++)
        {
            var state = new DrawState(mesh, Math.Min(slot, mesh.SubMeshCount - 1), SharedMaterials[slot], Overrides, ReceivesShadows, mirrored);
            queue.Add(state, bounds, copies);
        }
    }

    protected override void OnEnable()
    {
        placeInActive = Active.Count;
        Active.Add(this);
        WatchIfWanted();
        if (!hasArrived && Drawing.Device is not null)
        {
            hasArrived = true;
            AddArrival(this);
        }
    }

    protected override void OnDisable()
    {
        Renderer last = Active[^1];
        last.placeInActive = placeInActive;
        Active[placeInActive] = last;
        Active.RemoveAt(Active.Count - 1);
        placeInActive = -1;
    }

    // Frames that are not drawn leave the list growing, and it must not keep whole unloaded levels alive meanwhile.
    private static void AddArrival(Renderer renderer)
    {
        if (Arrivals.Count >= arrivalsPrunedAt)
        {
            Arrivals.RemoveAll(static arrival => !arrival.IsAlive());
            arrivalsPrunedAt = Math.Max(FewestArrivalsPruned, Arrivals.Count * 2);
        }

        Arrivals.Add(renderer);
    }

    private Material OwnMaterialAt(int slot)
    {
        Material material = SharedMaterials[slot];
        ownCopies ??= [];
        if (material is null || ownCopies.Contains(material))
        {
            return material!;
        }

        Material copy = material.Clone();
        copy.Name = material.Name.EndsWith(OwnCopySuffix, StringComparison.Ordinal) ? material.Name : material.Name + OwnCopySuffix;
        ownCopies.Add(copy);

        // The array may have been handed to other renderers too.
        SharedMaterials = [.. SharedMaterials];
        return SharedMaterials[slot] = copy;
    }
}
