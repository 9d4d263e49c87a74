using System.Runtime.InteropServices;

namespace Plover.Engine.Graphics;

/// <summary>
/// Triangles in sub-meshes, one for each material. Front faces are clockwise. Normals, texture coordinates and colours are
/// optional: a vertex without them faces up, sits at (0, 0) and is white. Setters copy, and reuse their storage.
/// </summary>
public sealed class Mesh : Asset
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<PackedColor> colors = [];
    private readonly List<List<int>> subMeshes = [[]];
    private Bounds? bounds;

    public Mesh(string name = "Mesh") => Name = name;

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public int VertexCount => vertices.Count;

    public ReadOnlySpan<Vector3> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Vector3> Normals => CollectionsMarshal.AsSpan(normals);

    public ReadOnlySpan<Vector2> Uvs => CollectionsMarshal.AsSpan(uvs);

    public ReadOnlySpan<PackedColor> Colors => CollectionsMarshal.AsSpan(colors);

    /// <summary>At least 1.</summary>
    public int SubMeshCount => subMeshes.Count;

    public int TriangleCount
    {
        get
        {
            int indexCount = 0;
            foreach (List<int> subMesh in subMeshes)
            {
                indexCount += subMesh.Count;
            }

            return indexCount / 3;
        }
    }

    /// <summary>The box around the vertices, in the mesh's own space. It follows them by itself.</summary>
    public Bounds Bounds => bounds ??= MeasureBounds();

    /// <summary>Three vertex numbers for each triangle of a sub-mesh.</summary>
    public ReadOnlySpan<int> GetTriangles(int subMesh = 0) => CollectionsMarshal.AsSpan(subMeshes[subMesh]);

    /// <summary>A new array of the triangles of every sub-mesh.</summary>
    public int[] GetAllTriangles() => [.. subMeshes.SelectMany(subMesh => subMesh)];

    public void SetVertices(ReadOnlySpan<Vector3> values)
    {
        Replace(vertices, values);
        bounds = null;
    }

    public void SetNormals(ReadOnlySpan<Vector3> values) => Replace(normals, values);

    public void SetUvs(ReadOnlySpan<Vector2> values) => Replace(uvs, values);

    public void SetColors(ReadOnlySpan<PackedColor> values) => Replace(colors, values);

    public void SetColors(ReadOnlySpan<Color> values)
    {
        colors.Clear();
        foreach (Color color in values)
        {
            colors.Add(color);
        }

        Version++;
    }

    /// <summary>
    /// Makes room for at least this many vertices and indices in the first sub-mesh, so that a mesh that grows by small steps to
    /// a size known ahead is not copied at each step.
    /// </summary>
    public void Reserve(int vertexCount, int indexCount)
    {
        vertices.EnsureCapacity(vertexCount);
        normals.EnsureCapacity(vertexCount);
        uvs.EnsureCapacity(vertexCount);
        colors.EnsureCapacity(vertexCount);
        subMeshes[0].EnsureCapacity(indexCount);
    }

    /// <summary>Replaces the triangles of a sub-mesh, adding sub-meshes up to it.</summary>
    public void SetTriangles(ReadOnlySpan<int> indices, int subMesh = 0)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"The mesh {Name} was given {indices.Length} indices, which do not make whole triangles.", nameof(indices));
        }

        while (subMeshes.Count <= subMesh)
        {
            subMeshes.Add([]);
        }

        Replace(subMeshes[subMesh], indices);
    }

    /// <summary>Leaves no vertices and one empty sub-mesh.</summary>
    public void Clear()
    {
        SetVertices([]);
        normals.Clear();
        uvs.Clear();
        colors.Clear();
        subMeshes.RemoveRange(1, subMeshes.Count - 1);
        subMeshes[0].Clear();
    }

    /// <summary>Gives each vertex the area-weighted mean normal of the triangles that use it.</summary>
    public void RecalculateNormals()
    {
        CollectionsMarshal.SetCount(normals, vertices.Count);
        Span<Vector3> sums = CollectionsMarshal.AsSpan(normals);
        sums.Clear();
        foreach (List<int> triangles in subMeshes)
        {
            for (int i = 0; i < triangles.Count; i += 3)
            {
                (int first, int second, int third) = (triangles[i], triangles[i + 1], triangles[i + 2]);
                Vector3 face = Vector3.Cross(vertices[second] - vertices[first], vertices[third] - vertices[first]);
                sums[first] += face;
                sums[second] += face;
                sums[third] += face;
            }
        }

        foreach (ref Vector3 normal in sums)
        {
            // The sum is an area, so a fine mesh gives lengths that the usual normalising would round to zero.
            float length = normal.Length();
            normal = length > 0f ? normal / length : Vector3.UnitY;
        }

        Version++;
    }

    /// <summary>A copy that can be changed without touching this mesh.</summary>
    public Mesh Clone()
    {
        var copy = new Mesh(Name);
        copy.SetVertices(Vertices);
        copy.SetNormals(Normals);
        copy.SetUvs(Uvs);
        copy.SetColors(Colors);
        for (int subMesh = 0; subMesh < SubMeshCount; subMesh++)
        {
            copy.SetTriangles(GetTriangles(subMesh), subMesh);
        }

        return copy;
    }

    private void Replace<T>(List<T> stored, ReadOnlySpan<T> values)
    {
        CollectionsMarshal.SetCount(stored, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(stored));
        Version++;
    }

    private Bounds MeasureBounds()
    {
        if (vertices.Count == 0)
        {
            return default;
        }

        Vector3 min = vertices[0];
        Vector3 max = min;
        foreach (Vector3 vertex in Vertices)
        {
            min = Vector3.Min(min, vertex);
            max = Vector3.Max(max, vertex);
        }

        return Bounds.FromMinMax(min, max);
    }
}
