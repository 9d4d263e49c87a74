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

    /// <summary>
    /// A coarser stand-in for <see cref="Mesh"/>, drawn where the renderer lies beyond <see cref="FarDistance"/>, with the same
    /// sub-meshes in the same material slots; an empty sub-mesh draws nothing there. None draws the mesh at every distance.
    /// </summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Metres from the camera, at medium quality, beyond which <see cref="FarMesh"/> is drawn.</summary>
    public float FarDistance { get; set; }

    /// <summary>
    /// A still coarser stand-in, drawn beyond <see cref="FarthestDistance"/> in place of both the others, in the same material
    /// slots. None leaves <see cref="FarMesh"/> drawn at every distance beyond its own.
    /// </summary>
    public Mesh? FarthestMesh { get; set; }

    /// <summary>Metres from the camera, at medium quality, beyond which <see cref="FarthestMesh"/> is drawn.</summary>
    public float FarthestDistance { get; set; }

    /// <summary>
    /// The coarsest stand-in, drawn beyond <see cref="DistantDistance"/> in place of all the others, in the same material slots,
    /// where the quality draws such stand-ins at all.
    /// </summary>
    public Mesh? DistantMesh { get; set; }

    /// <summary>Metres from the camera, at medium quality, beyond which <see cref="DistantMesh"/> is drawn.</summary>
    public float DistantDistance { get; set; }

    /// <summary>Multiplies the mesh's vertex colours, at no cost in draw calls.</summary>
    public Color Tint { get; set; } = Color.White;

    public override Bounds Bounds => BoundsAt(Transform.Matrix);

    public override Bounds BoundsAt(in Matrix4x4 pose) => (Mesh?.Bounds ?? default).Transformed(pose);

    /// <summary>
    /// The mesh that is drawn at so many metres from the camera: <see cref="FarMesh"/> beyond its distance, and
    /// <see cref="FarthestMesh"/> beyond its own, and <see cref="DistantMesh"/> beyond its own where the quality draws it.
    /// </summary>
    public Mesh? MeshAt(float distance)
    {
        float scale = Quality.Current.DrawDistanceScale;
        if (DistantMesh is not null && Quality.Current.DistantStandIns && distance > DistantDistance * scale)
        {
            return DistantMesh;
        }

        if (FarthestMesh is not null && distance > FarthestDistance * scale)
        {
            return FarthestMesh;
        }

        return FarMesh is not null && distance > FarDistance * scale ? FarMesh : Mesh;
    }

    internal override void Submit(DrawQueue queue)
    {
        Bounds bounds = Bounds;
        if (Mesh is not null && queue.Shows(bounds, DrawDistance))
        {
            var copy = new DrawInstance(Transform.Matrix, Tint);
            Mesh drawn = FarMesh is null && FarthestMesh is null && DistantMesh is null ? Mesh : MeshAt(queue.DistanceTo(bounds))!;
            SubmitCopies(queue, drawn, bounds, copy.IsMirrored, copy);
        }
    }
}
