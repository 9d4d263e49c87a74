namespace Plover.Content;

/// <summary>A mesh and the material of each of its sub-meshes.</summary>
[Shared]
public sealed record Model(Mesh Mesh, IReadOnlyList<Material> Materials)
{
    public static Model Build(string name, Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build(name);
    }

    /// <summary>Makes an object show the model.</summary>
    public MeshRenderer AddTo(SceneObject target) => target.Add(new MeshRenderer { Mesh = Mesh, SharedMaterials = [.. Materials] });

    /// <summary>Shows the model on a new child, named after it.</summary>
    public MeshRenderer AddUnder(SceneObject parent, Vector3 localPosition = default) => AddTo(parent.AddChild(Mesh.Name, localPosition));
}
