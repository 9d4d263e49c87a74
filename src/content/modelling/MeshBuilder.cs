using System.Runtime.InteropServices;

namespace Plover.Content.Modelling;

// The other parts of MeshBuilder: MeshBuilder.Faces.cs, MeshBuilder.Lofts.cs, MeshBuilder.Placement.cs,
// MeshBuilder.Solids.cs.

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
    private readonly Dictionary<Material, (Material Used, Color Shade)> standIns = [];
    private Material material = Surfaces.Matte;
    private Color shade = Color.White;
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
        (next, shade) = standIns.TryGetValue(next, out var standIn) ? standIn : (next, Color.White);
        if (next != material)
        {
            material = next;
            currentSubMesh = null;
        }

        return this;
    }

    /// <summary>
    /// From now on draws what asks for one material in another, as a coarse model far off may, its colours multiplied by a
    /// shade where the other material would show them brighter.
    /// </summary>
    public MeshBuilder Instead(Material asked, Material used, Color? shade = null)
    {
        standIns[asked] = (used, shade ?? Color.White);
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
        colors.Add(shade == Color.White ? color : color.Unpack() * shade);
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
        Color[] shades = StandInShades(model);
        Color shadeBefore = shade;
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            shade = shades[i];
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

        Use(before);
        shade = shadeBefore;
        return this;
    }

    /// <summary>
    /// Makes the mesh, with each vertex that faces share kept once: a smooth skin then costs the renderer a vertex for each
    /// point of it, not one for each corner of each face.
    /// </summary>
    public Model Build(string name) => Assemble(name, Weld());

    /// <summary>
    /// Builds several, welding their vertices on as many workers as there are to spare: a level's ground and roads come in
    /// dozens of chunks of tens of thousands of corners. Each mesh itself is made only as its model is taken, in the builders'
    /// order, so that everything made meanwhile is numbered as it was one by one.
    /// </summary>
    public static IEnumerable<Model> BuildAll(IReadOnlyList<MeshBuilder> builders, string name)
    {
        var welded = new Welded[builders.Count];
        Parallel.For(0, builders.Count, index => welded[index] = builders[index].Weld());
        for (int index = 0; index < welded.Length; index++)
        {
            yield return builders[index].Assemble(name, welded[index]);
        }
    }

    /// <summary>One vertex for each distinct corner, in the order of first use; touches nothing but this builder.</summary>
    private Welded Weld()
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

        return new Welded(
            [.. unique.Select(i => positions[i])],
            [.. unique.Select(i => normals[i])],
            [.. unique.Select(i => uvs[i])],
            [.. unique.Select(i => colors[i])],
            [.. subMeshes.Select(corners => corners.Select(corner => kept[corner]).ToArray())]);
    }

    /// <summary>The mesh itself, made where it is asked for: meshes are numbered as they are made.</summary>
    private Model Assemble(string name, Welded welded)
    {
        var mesh = new Mesh(name);
        mesh.SetVertices(welded.Positions);
        mesh.SetNormals(welded.Normals);
        mesh.SetUvs(welded.Uvs);
        mesh.SetColors(welded.Colors);
        for (int subMesh = 0; subMesh < welded.Triangles.Length; subMesh++)
        {
            mesh.SetTriangles(welded.Triangles[subMesh], subMesh);
        }

        return new Model(mesh, [.. materials]);
    }

    /// <summary>For each vertex of a model, the shade of the stand-in for the material of the first face that uses it.</summary>
    private Color[] StandInShades(Model model)
    {
        var shades = new Color[model.Mesh.VertexCount];
        Array.Fill(shades, Color.White);
        if (standIns.Count == 0)
        {
            return shades;
        }

        for (int subMesh = model.Materials.Count - 1; subMesh >= 0; subMesh--)
        {
            if (!standIns.TryGetValue(model.Materials[subMesh], out var standIn) || subMesh >= model.Mesh.SubMeshCount)
            {
                continue;
            }

            foreach (int corner in model.Mesh.GetTriangles(subMesh))
            {
                shades[corner] = standIn.Shade;
            }
        }

        return shades;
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
