using System.Runtime.CompilerServices;

namespace Plover.Engine.Physics;

/// <summary>A mesh's one-sided triangles, or with <see cref="Convex"/> the hull around them.</summary>
[ExecutionOrder(PhysicsWorld.ExecutionOrder)]
public sealed class MeshCollider : Collider
{
    /// <summary>Directions are sampled on a cube of this many steps each way from its middle to find a hull's corners.</summary>
    private const int HullDetail = 2;

    /// <summary>The trees of unscaled meshes, shared by every collider and every load of a level.</summary>
    private static readonly ConditionalWeakTable<Mesh, BuiltTree> Trees = [];

    /// <summary>After changing the mesh, assign it again for collisions to follow.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>Only convex colliders make contacts for a moving body.</summary>
    public bool Convex { get; set => Reshape(ref field, value); }

    private protected override ColliderGeometry BuildGeometry(Vector3 scale)
    {
        if (Mesh is not { VertexCount: > 0 } mesh)
        {
            return ColliderGeometry.None;
        }

        if (Convex)
        {
            return new ColliderGeometry(FindHullCorners(mesh, scale));
        }

        return new ColliderGeometry(IsSameScale(scale, Vector3.One) ? SharedTree(mesh) : new TriangleTree(mesh, scale));
    }

    private static TriangleTree SharedTree(Mesh mesh)
    {
        if (!Trees.TryGetValue(mesh, out BuiltTree? built) || built.Version != mesh.Version)
        {
            built = new BuiltTree(new TriangleTree(mesh, Vector3.One), mesh.Version);
            Trees.AddOrUpdate(mesh, built);
        }

        return built.Tree;
    }

    private static Vector3[] FindHullCorners(Mesh mesh, Vector3 scale)
    {
        const int Side = HullDetail * 2 + 1;

        // Directions are stretched to the mesh's proportions, so that a long low shape is sampled as evenly as a cube.
        Vector3 size = Vector3.Max(mesh.Bounds.Size, new Vector3(1e-3f));
        List<Vector3> corners = [];
        for (int i = 0; i < Side * Side * Side; i++)
        {
            Vector3 direction = new Vector3(i % Side, i / Side % Side, i / (Side * Side)) - new Vector3(HullDetail);
            Vector3 corner = Farthest(mesh.Vertices, direction / size) * scale;
            if (direction != Vector3.Zero && !corners.Contains(corner))
            {
                corners.Add(corner);
            }
        }

        return [.. corners];
    }

    private static Vector3 Farthest(ReadOnlySpan<Vector3> vertices, Vector3 direction)
    {
        Vector3 best = vertices[0];
        foreach (Vector3 vertex in vertices)
        {
            if (Vector3.Dot(vertex - best, direction) > 0f)
            {
                best = vertex;
            }
        }

        return best;
    }

    private sealed record BuiltTree(TriangleTree Tree, int Version);
}
