using System.Runtime.InteropServices;

namespace Plover.Engine.Graphics;

/// <summary>Draws many copies of a mesh that need no objects of their own, such as trees. Each copy is culled by itself.</summary>
public sealed class InstancedRenderer : Renderer
{
    private readonly List<DrawInstance> copies = [];

    [Transient]
    private readonly List<(DrawInstance Copy, Bounds Bounds)> placed = [];

    [Transient]
    private (Matrix4x4 Pose, Bounds MeshBounds) placedFor;

    [Transient]
    private Bounds allBounds;

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// A coarser stand-in for <see cref="Mesh"/>, in the same material slots, drawn for each copy beyond
    /// <see cref="FarDistance"/> where the quality draws scenery coarse; an empty sub-mesh draws nothing there.
    /// </summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Metres from the camera, at medium quality, beyond which a copy is drawn as <see cref="FarMesh"/>.</summary>
    public float FarDistance { get; set; }

    public int Count => copies.Count;

    public override Bounds Bounds
    {
        get
        {
            PlaceCopies();
            return allBounds;
        }
    }

    /// <summary>Adds a copy, placed in this object's own space.</summary>
    public void AddCopy(Matrix4x4 placement, Color? tint = null) => copies.Add(new DrawInstance(placement, tint ?? PackedColor.White));

    /// <inheritdoc cref="AddCopy(Matrix4x4, Color?)"/>
    public void AddCopy(Vector3 position, Quaternion rotation, Vector3 scale, Color? tint = null) =>
        AddCopy(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), tint);

    internal override void Submit(DrawQueue queue)
    {
        if (Mesh is null || !queue.Shows(Bounds, DrawDistance))
        {
            return;
        }

        Mesh? far = Quality.Current.CoarseScenery ? FarMesh : null;
        if (far is not null && queue.IsReadying && placed.Count > 0)
        {
            SubmitCopies(queue, Mesh, placed[0].Bounds, placed[0].Copy.IsMirrored, placed[0].Copy);
            SubmitCopies(queue, far, placed[0].Bounds, placed[0].Copy.IsMirrored, placed[0].Copy);
            return;
        }

        float farDistance = FarDistance * Quality.Current.DrawDistanceScale;
        foreach (ref readonly var each in CollectionsMarshal.AsSpan(placed))
        {
            if (queue.Shows(each.Bounds, DrawDistance))
            {
                Mesh drawn = far is not null && queue.DistanceTo(each.Bounds) > farDistance ? far : Mesh;
                SubmitCopies(queue, drawn, each.Bounds, each.Copy.IsMirrored, each.Copy);
            }
        }
    }

    public override Bounds BoundsAt(in Matrix4x4 pose) => Enclose(pose, Mesh?.Bounds ?? default, placing: null);

    private void PlaceCopies()
    {
        (Matrix4x4 Pose, Bounds MeshBounds) now = (Transform.Matrix, Mesh?.Bounds ?? default);
        if (placed.Count == copies.Count && placedFor.Equals(now))
        {
            return;
        }

        placedFor = now;
        placed.Clear();
        allBounds = Enclose(now.Pose, now.MeshBounds, placed);
    }

    /// <summary>The box around the copies placed at a pose; each copy with its own box is added to <paramref name="placing"/>.</summary>
    private Bounds Enclose(in Matrix4x4 pose, Bounds meshBounds, List<(DrawInstance Copy, Bounds Bounds)>? placing)
    {
        var all = new Bounds(pose.Translation, Vector3.Zero);
        for (int i = 0; i < copies.Count; i++)
        {
            DrawInstance copy = copies[i] with { Placement = copies[i].Placement * pose };
            Bounds bounds = meshBounds.Transformed(copy.Placement);
            all = i == 0 ? bounds : all;
            all.Include(bounds);
            placing?.Add((copy, bounds));
        }

        return all;
    }
}
