namespace Kestrel.VFX;

// The ribbon: four vertices and two triangles per section, of which the first slot stays empty. Extending the mark
// rewrites only its end: the sections before it are taken from the mesh into arrays that all marks share, as each mark's
// own copy of its mesh was made again at every doubling, and kept for good.
public sealed partial class VehicleWheelMark
{
    private const int VerticesPerAnchor = 4;
    private const int IndicesPerAnchor = 6;

    private static Vector3[] vertices = [];
    private static Vector3[] normals = [];
    private static Vector2[] uvs = [];
    private static PackedColor[] colors = [];
    private static int[] triangles = [];

    /// <summary>Metres along the mark from its first section to each section.</summary>
    [Transient]
    private float[] pathLengths = [];

    private void RebuildMesh(VehicleWheel wheel, int fromQuad)
    {
        if (!wheel.IsAlive() || !wheel.VehicleInstance.IsAlive() || !renderer.IsAlive() || renderer.SharedMaterial is null)
        {
            return;
        }

        int start;
        if (renderer.Mesh is not { } mesh)
        {
            int markNumber = wheel.VFX?.groundMarks.Count ?? 0;
            renderer.Mesh = mesh = new Mesh($"{wheel.VehicleInstance.Name}_{wheel.Name}_{markNumber}");
            start = 1;
        }
        else
        {
            start = Math.Min(anchorsCount - 1, fromQuad);
            if (start <= 1)
            {
                start = 1;
                mesh.Clear();
            }
        }

        FitArrays();
        TakeUnchangedSections(mesh, start);
        for (int quad = start; quad < anchorsCount; quad++)
        {
            WriteQuad(quad);
        }

        markLength = uvTiling * pathLengths[anchorsCount - 1];
        int vertexCount = anchorsCount * VerticesPerAnchor;
        mesh.SetVertices(vertices.AsSpan(0, vertexCount));
        mesh.SetNormals(normals.AsSpan(0, vertexCount));
        mesh.SetTriangles(triangles.AsSpan(0, anchorsCount * IndicesPerAnchor));
        mesh.SetColors(colors.AsSpan(0, vertexCount));
        mesh.SetUvs(uvs.AsSpan(0, vertexCount));
    }

    /// <summary>
    /// Grows the arrays with the anchors, doubling so that a long mark is not copied at every section; the shared ones grow to
    /// the longest mark yet.
    /// </summary>
    private void FitArrays()
    {
        int anchors = markAnchors.Length;
        if (vertices.Length < anchors * VerticesPerAnchor)
        {
            Array.Resize(ref vertices, anchors * VerticesPerAnchor);
            Array.Resize(ref normals, anchors * VerticesPerAnchor);
            Array.Resize(ref uvs, anchors * VerticesPerAnchor);
            Array.Resize(ref colors, anchors * VerticesPerAnchor);
            Array.Resize(ref triangles, anchors * IndicesPerAnchor);
        }

        if (pathLengths.Length < anchors)
        {
            int known = pathLengths.Length;
            Array.Resize(ref pathLengths, anchors);
            for (int i = Math.Max(known, 1); i < anchors; i++)
            {
                pathLengths[i] = float.NaN;
            }
        }

        for (int i = 1; i < anchorsCount; i++)
        {
            if (float.IsNaN(pathLengths[i]))
            {
                pathLengths[i] = pathLengths[i - 1] + Utility.Distance(markAnchors[i - 1].position, markAnchors[i].position);
            }
        }
    }

    /// <summary>
    /// Fills the shared arrays with the sections before <paramref name="start"/>, as the mesh holds them. No mark writes the empty
    /// first slot, so it stays clear in them.
    /// </summary>
    private static void TakeUnchangedSections(Mesh mesh, int start)
    {
        int vertexCount = Math.Min(start * VerticesPerAnchor, mesh.VertexCount);
        mesh.Vertices[..vertexCount].CopyTo(vertices);
        mesh.Normals[..vertexCount].CopyTo(normals);
        mesh.Uvs[..vertexCount].CopyTo(uvs);
        mesh.Colors[..vertexCount].CopyTo(colors);
        mesh.GetTriangles()[..(vertexCount / VerticesPerAnchor * IndicesPerAnchor)].CopyTo(triangles);
    }

    private void WriteQuad(int quad)
    {
        ref readonly MarkAnchor from = ref markAnchors[quad - 1];
        ref readonly MarkAnchor to = ref markAnchors[quad];
        int vertex = quad * VerticesPerAnchor;
        (vertices[vertex], vertices[vertex + 1], vertices[vertex + 2], vertices[vertex + 3]) = (from.left, from.right, to.left, to.right);
        (normals[vertex], normals[vertex + 1], normals[vertex + 2], normals[vertex + 3]) = (from.normal, from.normal, to.normal, to.normal);
        PackedColor fromColor = new Color(1f, 1f, 1f, from.opacity), toColor = new Color(1f, 1f, 1f, to.opacity);
        (colors[vertex], colors[vertex + 1], colors[vertex + 2], colors[vertex + 3]) = (fromColor, fromColor, toColor, toColor);
        float fromLength = uvTiling * pathLengths[quad - 1], toLength = uvTiling * pathLengths[quad];
        (uvs[vertex], uvs[vertex + 1], uvs[vertex + 2], uvs[vertex + 3]) =
            (new Vector2(0f, fromLength), new Vector2(1f, fromLength), new Vector2(0f, toLength), new Vector2(1f, toLength));
        int index = quad * IndicesPerAnchor;
        (triangles[index], triangles[index + 1], triangles[index + 2]) = (vertex, vertex + 2, vertex + 1);
        (triangles[index + 3], triangles[index + 4], triangles[index + 5]) = (vertex + 2, vertex + 3, vertex + 1);
    }
}
