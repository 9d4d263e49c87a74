namespace Plover.Testing;

/// <summary>Plain ground and walls for things to stand on and run into.</summary>
public static class Scenery
{
    public static BoxCollider Box(Vector3 center, Vector3 size, int layer = 0)
    {
        var box = new SceneObject("Box") { Layer = layer };
        box.Transform.Position = center;
        return box.Add(new BoxCollider { Size = size });
    }

    /// <summary>A slab whose top is at height 0.</summary>
    public static BoxCollider Ground(int layer = 0) => Box(new Vector3(0f, -1f, 0f), new Vector3(20000f, 2f, 20000f), layer);

    /// <summary>
    /// A one-sided strip of triangles between two edges, each given as a function of the section's number.
    /// It faces up when the first edge is on the left, and to the right when the first edge is on top.
    /// </summary>
    public static MeshCollider Strip(int sections, Func<int, Vector3> firstEdge, Func<int, Vector3> secondEdge, int layer = 0)
    {
        var mesh = new Mesh("Strip");
        mesh.SetVertices([.. Enumerable.Range(0, sections + 1).SelectMany(i => new[] { firstEdge(i), secondEdge(i) })]);
        mesh.SetTriangles([.. Enumerable.Range(0, sections).SelectMany(i => new[] { 2 * i, 2 * i + 2, 2 * i + 1, 2 * i + 1, 2 * i + 2, 2 * i + 3 })]);
        return new SceneObject("Strip") { Layer = layer }.Add(new MeshCollider { Mesh = mesh });
    }
}
