namespace Vyra;

/// <summary>A mesh that hits dent, with a working copy of its vertices.</summary>
public sealed class DamageMeshData
{
    public Transform Transform = null!;
    public MeshRenderer MeshFilter = null!;
    public MeshCollider? MeshCollider;
    public bool Damaged;
    public Vector3[] Verts = [];
    public Mesh Mesh = null!;
}
