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

        foreach (ref readonly var each in CollectionsMarshal.AsSpan(placed))
        {
            if (queue.Shows(each.Bounds, DrawDistance))
            {
                SubmitCopies(queue, Mesh, each.Bounds, each.Copy.IsMirrored, each.Copy);
            }
        }
    }

    private void PlaceCopies()
    {
        (Matrix4x4 Pose, Bounds MeshBounds) now = (Transform.Matrix, Mesh?.Bounds ?? default);
        if (placed.Count == copies.Count && placedFor.Equals(now))
        {
            return;
        }

        placedFor = now;
        placed.Clear();
        allBounds = new Bounds(Transform.Position, Vector3.Zero);
        foreach (DrawInstance local in copies)
        {
            DrawInstance copy = local with { Placement = local.Placement * now.Pose };
            Bounds bounds = now.MeshBounds.Transformed(copy.Placement);
            allBounds = placed.Count == 0 ? bounds : allBounds;
            allBounds.Include(bounds);
            placed.Add((copy, bounds));
        }
    }
}
