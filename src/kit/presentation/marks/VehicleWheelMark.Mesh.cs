namespace Kestrel.VFX;

// The ribbon: four vertices and two triangles per section, of which the first slot stays empty. Extending the mark
// rewrites only its end: the sections before it are taken from the mesh into arrays that all marks share, as each mark's
// own copy of its mesh was made again at every doubling, and kept for good.
public sealed partial class VehicleWheelMark
{
    private const int VerticesPerAnchor = 4;
    private const int IndicesPerAnchor = 6;

    /// <summary>
    /// Sections that a new mark's mesh has room for: most marks in a race end at three to five, and a mesh grown from nothing
    /// is copied at two, three and five sections on the way there.
    /// </summary>
    private const int ReservedAnchors = 5;

    private static Vector3[] vertices = [];
    private static Vector3[] normals = [];
    private static Vector2[] uvs = [];
    private static PackedColor[] colors = [];
    private static int[] triangles = [];

    static VehicleWheelMark() => Statics.OnReset(() => (vertices, normals, uvs, colors, triangles) = ([], [], [], [], []));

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
            mesh.Reserve(ReservedAnchors * VerticesPerAnchor, ReservedAnchors * IndicesPerAnchor);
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

        FitArrays(anchorsCount);
        TakeUnchangedSections(mesh, start);
        for (int quad = start; quad < anchorsCount; quad++)
        {
            WriteQuad(quad);
        }

        markLength = uvTiling * Anchor(anchorsCount - 1).pathLength;
        int vertexCount = anchorsCount * VerticesPerAnchor;
        mesh.SetVertices(vertices.AsSpan(0, vertexCount));
        mesh.SetNormals(normals.AsSpan(0, vertexCount));
        mesh.SetTriangles(triangles.AsSpan(0, anchorsCount * IndicesPerAnchor));
        mesh.SetColors(colors.AsSpan(0, vertexCount));
        mesh.SetUvs(uvs.AsSpan(0, vertexCount));
    }

    /// <summary>Grows the shared arrays to the longest mark yet, doubling so that a mark that grows on is not copied at every section.</summary>
    private static void FitArrays(int anchors)
    {
        if (vertices.Length >= anchors * VerticesPerAnchor)
        {
            return;
        }

        int room = Math.Max(anchors, 2 * vertices.Length / VerticesPerAnchor);
        Array.Resize(ref vertices, room * VerticesPerAnchor);
        Array.Resize(ref normals, room * VerticesPerAnchor);
        Array.Resize(ref uvs, room * VerticesPerAnchor);
        Array.Resize(ref colors, room * VerticesPerAnchor);
        Array.Resize(ref triangles, room * IndicesPerAnchor);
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
        ref readonly MarkAnchor from = ref Anchor(quad - 1);
        ref readonly MarkAnchor to = ref Anchor(quad);
        int vertex = quad * VerticesPerAnchor;
        (vertices[vertex], vertices[vertex + 1], vertices[vertex + 2], vertices[vertex + 3]) = (from.left, from.right, to.left, to.right);
        (normals[vertex], normals[vertex + 1], normals[vertex + 2], normals[vertex + 3]) = (from.normal, from.normal, to.normal, to.normal);
        PackedColor fromColor = new Color(1f, 1f, 1f, from.opacity), toColor = new Color(1f, 1f, 1f, to.opacity);
        (colors[vertex], colors[vertex + 1], colors[vertex + 2], colors[vertex + 3]) = (fromColor, fromColor, toColor, toColor);
        float fromLength = uvTiling * from.pathLength, toLength = uvTiling * to.pathLength;
        (uvs[vertex], uvs[vertex + 1], uvs[vertex + 2], uvs[vertex + 3]) =
            (new Vector2(0f, fromLength), new Vector2(1f, fromLength), new Vector2(0f, toLength), new Vector2(1f, toLength));
        int index = quad * IndicesPerAnchor;
        (triangles[index], triangles[index + 1], triangles[index + 2]) = (vertex, vertex + 2, vertex + 1);
        (triangles[index + 3], triangles[index + 4], triangles[index + 5]) = (vertex + 2, vertex + 3, vertex + 1);
    }
}
