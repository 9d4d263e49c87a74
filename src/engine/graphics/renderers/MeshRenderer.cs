namespace Plover.Engine.Graphics;

/// <summary>Draws a mesh at its transform. Renderers that share a mesh and a material are drawn in one call.</summary>
public sealed class MeshRenderer : Renderer
{
    [Transient]
    private Mesh? ownMesh;

    /// <summary>May be shared with other renderers; see <see cref="OwnMesh"/>.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The mesh, first replaced by a copy that only this renderer uses, for denting and the like.</summary>
    public Mesh? OwnMesh => Mesh == ownMesh ? Mesh : Mesh = ownMesh = Mesh?.Clone();

    /// <summary>Multiplies the mesh's vertex colours, at no cost in draw calls.</summary>
    public Color Tint { get; set; } = Color.White;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.Matrix);

    internal override void Submit(DrawQueue queue)
    {
        Bounds bounds = Bounds;
        if (Mesh is not null && queue.Shows(bounds, DrawDistance))
        {
            var copy = new DrawInstance(Transform.Matrix, Tint);
            SubmitCopies(queue, Mesh, bounds, copy.IsMirrored, copy);
        }
    }
}
