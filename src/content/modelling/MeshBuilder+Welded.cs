namespace Plover.Content.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A builder's vertices with each distinct corner once, and each sub-mesh's triangles as numbers of them.</summary>
    private sealed record Welded(Vector3[] Positions, Vector3[] Normals, Vector2[] Uvs, PackedColor[] Colors, int[][] Triangles);
}
