/*
 * Builds the flat-faced shapes and the sphere once, when the class is initialised, and then hands
 * out the same mesh instances, so a change to one shows wherever it is drawn. Flat faces grow from
 * a list of normals, the sphere from a grid of rings and slices. Both paths gather points and
 * triangle indices in lists, which one last step turns into a mesh.
 */
namespace Plover.Engine.Graphics;

/// <summary>Shared meshes one unit across, centred on the origin. Clone one before changing it.</summary>
public static class Primitives
{
    private const int SphereSlices = 32;
    private const int SphereRings = 16;

    /// <summary>Upright, and seen from -z: it faces a camera that has the same rotation.</summary>
    public static Mesh Quad { get; } = FromFaces(nameof(Quad), 0f, Vector3.Back);

    /// <summary>Level, and seen from above.</summary>
    public static Mesh Plane { get; } = FromFaces(nameof(Plane), 0f, Vector3.Up);

    /// <summary>
    /// Faces share no points, giving 24 rather than 8, so that each corner keeps its own face's
    /// normal and the edges stay hard.
    /// </summary>
    public static Mesh Cube { get; } =
        FromFaces(nameof(Cube), 0.5f, Vector3.Back, Vector3.Forward, Vector3.Left, Vector3.Right, Vector3.Up, Vector3.Down);

    public static Mesh Sphere { get; } = CreateSphere();

    private static Mesh FromFaces(string name, float distance, params Vector3[] faceNormals)
    {
        Vector2[] corners = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)];
        List<(Vector3 Position, Vector3 Normal, Vector2 Uv)> points = [];
        List<int> triangles = [];
        foreach (Vector3 normal in faceNormals)
        {
            // A normal along Y crossed with Up would be zero and flatten the face to a line, so
            // Forward serves there.
            Vector3 up = normal.Y == 0f ? Vector3.Up : Vector3.Forward;
            Vector3 right = Vector3.Cross(normal, up);
            int first = points.Count;
            // Read before this face's points are added: the second face starts at 4 and gets 4, 5,
            // 6, 4, 6, 7.
            triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            points.AddRange(corners.Select(uv => ((normal * distance) + (right * (uv.X - 0.5f)) + (up * (uv.Y - 0.5f)), normal, uv)));
        }

        return Assemble(name, points, triangles);
    }

    private static Mesh CreateSphere()
    {
        // One more than the slices, as the seam's points are doubled: same place, but U is 0 on
        // one and 1 on the other.
        const int RowLength = SphereSlices + 1;
        List<(Vector3 Position, Vector3 Normal, Vector2 Uv)> points = [];
        List<int> triangles = [];
        for (int ring = 0; ring <= SphereRings; ring++)
        {
            for (int slice = 0; slice <= SphereSlices; slice++)
            {
                int corner = points.Count;
                var uv = new Vector2((float)slice / SphereSlices, (float)ring / SphereRings);
                Vector3 normal = Quaternion.Euler(90f - (uv.Y * 180f), -uv.X * 360f, 0f) * Vector3.Forward;
                points.Add((normal * 0.5f, normal, uv));
                // The last ring and slice only close the grid; starting a cell there would index
                // past the row or the list.
                if (ring < SphereRings && slice < SphereSlices)
                {
                    triangles.AddRange([corner, corner + RowLength, corner + RowLength + 1, corner, corner + RowLength + 1, corner + 1]);
                }
            }
        }

        return Assemble(nameof(Sphere), points, triangles);
    }

    /// <summary>
    /// All three arrays keep the order of the points, since one index picks position, normal and UV
    /// together.
    /// </summary>
    private static Mesh Assemble(string name, List<(Vector3 Position, Vector3 Normal, Vector2 Uv)> points, List<int> triangles)
    {
        var mesh = new Mesh(name);
        mesh.SetVertices([.. points.Select(point => point.Position)]);
        mesh.SetNormals([.. points.Select(point => point.Normal)]);
        mesh.SetUvs([.. points.Select(point => point.Uv)]);
        mesh.SetTriangles([.. triangles]);
        return mesh;
    }
}
