namespace Plover.Content.Modelling;

/// <summary>
/// A mesh and the material of each of its sub-meshes, and perhaps a coarser model that stands in for it far off, which may
/// have a coarser one again for farther still.
/// </summary>
[Shared]
public sealed record Model(Mesh Mesh, IReadOnlyList<Material> Materials)
{
    private const string FarSuffix = " Far";

    /// <summary>Drawn in place of this one beyond <see cref="FarDistance"/>, in the same material slots; see <see cref="WithFar"/>.</summary>
    public Model? Far { get; private init; }

    /// <summary>Metres from the camera, at medium quality.</summary>
    public float FarDistance { get; private init; }

    /// <summary>
    /// What stands in for it in the copies that blur it while it spins: what turns in the first sub-mesh, and what looks the
    /// same however it turns in the second. None for a model that does not spin.
    /// </summary>
    public Model? Blurred { get; private init; }

    public static Model Build(string name, Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build(name);
    }

    /// <summary>
    /// This model, with a coarser one to draw beyond so many metres. The far model's triangles are laid into this one's material
    /// slots, so that the renderer's materials, and any copies of them that it makes, serve both. A material that only the far
    /// model uses gets a slot of its own, left empty in this model's mesh, which is changed so.
    /// </summary>
    public Model WithFar(Model far, float distance)
    {
        Material[] slots = [.. Materials, .. far.Materials.Distinct().Except(Materials)];
        for (int slot = Mesh.SubMeshCount; slot < slots.Length; slot++)
        {
            Mesh.SetTriangles([], slot);
        }

        return this with { Materials = slots, Far = far.InSlotsOf(slots), FarDistance = distance };
    }

    /// <summary>This model, blurred by copies of another while it spins; see <see cref="Blurred"/>.</summary>
    public Model WithBlurred(Model blurred) => this with { Blurred = blurred };

    /// <summary>Makes a changed model, by the same change to the far models and the blurred stand-in too.</summary>
    public Model Remade(Func<Model, Model> change)
    {
        Model changed = Far is null ? change(this) : change(this).WithFar(Far.Remade(change), FarDistance);
        return Blurred is null ? changed : changed.WithBlurred(Blurred.Remade(change));
    }

    /// <summary>Makes an object show the model, and its far models at their distances.</summary>
    public MeshRenderer AddTo(SceneObject target) => target.Add(new MeshRenderer
    {
        Mesh = Mesh,
        SharedMaterials = [.. Materials],
        FarMesh = Far?.Mesh,
        FarDistance = FarDistance,
        FarthestMesh = Far?.Far?.Mesh,
        FarthestDistance = Far?.FarDistance ?? 0f,
        DistantMesh = Far?.Far?.Far?.Mesh,
        DistantDistance = Far?.Far?.FarDistance ?? 0f,
    });

    /// <summary>Shows the model on a new child, named after it.</summary>
    public MeshRenderer AddUnder(SceneObject parent, Vector3 localPosition = default) => AddTo(parent.AddChild(Mesh.Name, localPosition));

    private Model InSlotsOf(IReadOnlyList<Material> slots)
    {
        var mesh = new Mesh(Mesh.Name.EndsWith(FarSuffix, StringComparison.Ordinal) ? Mesh.Name : Mesh.Name + FarSuffix);
        mesh.SetVertices(Mesh.Vertices);
        mesh.SetNormals(Mesh.Normals);
        mesh.SetUvs(Mesh.Uvs);
        mesh.SetColors(Mesh.Colors);
        for (int slot = 0; slot < slots.Count; slot++)
        {
            List<int> corners = [];
            for (int subMesh = 0; subMesh < Materials.Count; subMesh++)
            {
                if (Materials[subMesh] == slots[slot])
                {
                    corners.AddRange(Mesh.GetTriangles(subMesh));
                }
            }

            mesh.SetTriangles(corners.ToArray(), slot);
        }

        return new Model(mesh, slots) { Far = Far?.InSlotsOf(slots), FarDistance = FarDistance };
    }
}
