using System.Runtime.InteropServices;

namespace Plover.Content;

/// <summary>
/// Builds a vertex-coloured mesh from shapes. Like a pen, it holds a colour, a material, a crease angle and a placement,
/// which apply to whatever is added next. Each material becomes one sub-mesh.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<PackedColor> colors = [];
    private readonly List<Material> materials = [];
    private readonly List<List<int>> subMeshes = [];
    private readonly Dictionary<Material, Material> standIns = [];
    private Material material = Surfaces.Matte;
    private List<int>? currentSubMesh;

    public Color Color { get; set; } = Color.White;

    /// <summary>Neighbouring faces of a loft or lathe that meet at less than so many degrees shade smoothly; 0 is flat.</summary>
    public float CreaseAngle { get; set; }

    public bool IsEmpty => positions.Count == 0;

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <param name="hex">0xRRGGBB.</param>
    public MeshBuilder Paint(uint hex) => Paint(Color.Hex(hex));

    public MeshBuilder Use(Material next)
    {
        next = standIns.GetValueOrDefault(next, next);
        if (next != material)
        {
            material = next;
            currentSubMesh = null;
        }

        return this;
    }

    /// <summary>From now on draws what asks for one material in another, as a coarse model far off may.</summary>
    public MeshBuilder Instead(Material asked, Material used)
    {
        standIns[asked] = used;
        return this;
    }

    public MeshBuilder Smooth(float creaseAngle = 50f)
    {
        CreaseAngle = creaseAngle;
        return this;
    }

    public MeshBuilder Flat() => Smooth(0f);

    /// <summary>Adds a vertex and gives its number, for <see cref="Face"/>.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv, PackedColor color)
    {
        positions.Add(Vector3.Transform(position, placement.Points));
        normals.Add(UnitOrUp(Vector3.TransformNormal(normal, placement.Normals)));
        uvs.Add(uv);
        colors.Add(color);
        return positions.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise as seen from the front.</summary>
    public void Face(int first, int second, int third)
    {
        currentSubMesh ??= SubMeshOf(material);
        currentSubMesh.Add(first);
        currentSubMesh.Add(placement.IsMirrored ? third : second);
        currentSubMesh.Add(placement.IsMirrored ? second : third);
    }

    /// <summary>Merges a finished model in, with its own materials. A tint multiplies its colours.</summary>
    public MeshBuilder Append(Model model, Color? tint = null)
    {
        Mesh mesh = model.Mesh;
        int offset = positions.Count;
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            PackedColor color = tint is { } factor ? mesh.Colors[i].Unpack() * factor : mesh.Colors[i];
            Vertex(mesh.Vertices[i], mesh.Normals[i], mesh.Uvs[i], color);
        }

        Material before = material;
        for (int subMesh = 0; subMesh < model.Materials.Count; subMesh++)
        {
            Use(model.Materials[subMesh]);
            ReadOnlySpan<int> corners = mesh.GetTriangles(subMesh);
            for (int i = 0; i < corners.Length; i += 3)
            {
                Face(offset + corners[i], offset + corners[i + 1], offset + corners[i + 2]);
            }
        }

        return Use(before);
    }

    /// <summary>
    /// Makes the mesh, with each vertex that faces share kept once: a smooth skin then costs the renderer a vertex for each
    /// point of it, not one for each corner of each face.
    /// </summary>
    public Model Build(string name)
    {
        var first = new Dictionary<(Vector3, Vector3, Vector2, PackedColor), int>(positions.Count);
        var kept = new int[positions.Count];
        List<int> unique = [];
        for (int i = 0; i < positions.Count; i++)
        {
            ref int place = ref CollectionsMarshal.GetValueRefOrAddDefault(first, (positions[i], normals[i], uvs[i], colors[i]), out bool seen);
            if (!seen)
            {
                place = unique.Count;
                unique.Add(i);
            }

            kept[i] = place;
        }

        var mesh = new Mesh(name);
        mesh.SetVertices(unique.Select(i => positions[i]).ToArray());
        mesh.SetNormals(unique.Select(i => normals[i]).ToArray());
        mesh.SetUvs(unique.Select(i => uvs[i]).ToArray());
        mesh.SetColors(unique.Select(i => colors[i]).ToArray());
        for (int subMesh = 0; subMesh < subMeshes.Count; subMesh++)
        {
            mesh.SetTriangles(subMeshes[subMesh].Select(corner => kept[corner]).ToArray(), subMesh);
        }

        return new Model(mesh, [.. materials]);
    }

    // Face normals are areas, and those of fine detail are shorter than the usual normalising accepts.
    private static Vector3 UnitOrUp(Vector3 direction)
    {
        float length = direction.Length();
        return length > 0f ? direction / length : Vector3.UnitY;
    }

    private List<int> SubMeshOf(Material wanted)
    {
        int index = materials.IndexOf(wanted);
        if (index >= 0)
        {
            return subMeshes[index];
        }

        materials.Add(wanted);
        subMeshes.Add([]);
        return subMeshes[^1];
    }
}
