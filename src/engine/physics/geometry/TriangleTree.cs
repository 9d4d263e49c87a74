using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plover.Engine.Physics;

/// <summary>A mesh's triangles in a tree of boxes. It is split at midpoints, which builds fast enough to do while a level loads.</summary>
[SkipLocalsInit]
internal sealed class TriangleTree : ITriangleSet
{
    private const int LeafSize = 4;
    private const int MaxDepth = 64;

    /// <summary>From this depth on nodes are halved by count, which bounds the depth whatever the mesh.</summary>
    private const int MidpointDepth = 36;

    /// <summary>Metres added around each leaf, so that a flat one has a thickness to hit.</summary>
    private const float Padding = 1e-3f;
    private const float LeastAreaSquared = 1e-16f;

    private readonly Triangle[] triangles;
    private Node[] nodes;
    private int nodeCount = 1;

    public TriangleTree(Mesh mesh, Vector3 scale)
    {
        triangles = ReadTriangles(mesh, scale);
        var centers = new Vector3[triangles.Length];
        for (int i = 0; i < triangles.Length; i++)
        {
            centers[i] = triangles[i].Box.Center;
        }

        nodes = new Node[triangles.Length + 2];
        Build(0, 0, triangles.Length, centers, 0);
    }

    public Aabb Box => triangles.Length > 0 ? nodes[0].Box : default;

    public void Collect(in Aabb box, List<Triangle> found)
    {
        if (triangles.Length == 0 || !nodes[0].Box.Overlaps(box))
        {
            return;
        }

        Span<int> pending = stackalloc int[MaxDepth];
        pending[0] = 0;
        int pendingCount = 1;
        while (pendingCount > 0)
        {
            ref readonly Node node = ref nodes[pending[--pendingCount]];
            if (node.Count == 0)
            {
                // Children are tested before they are put aside, which spares a visit to each of the many that miss.
                if (nodes[node.First].Box.Overlaps(box))
                {
                    pending[pendingCount++] = node.First;
                }

                if (nodes[node.First + 1].Box.Overlaps(box))
                {
                    pending[pendingCount++] = node.First + 1;
                }

                continue;
            }

            foreach (ref Triangle triangle in triangles.AsSpan(node.First, node.Count))
            {
                if (triangle.Box.Overlaps(box))
                {
                    found.Add(triangle);
                }
            }
        }
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        Vector3 reciprocal = Aabb.Reciprocal(direction);
        int nearest = -1;
        int nearestLeaf = -1;
        distance = maxDistance;
        Span<int> pending = stackalloc int[MaxDepth];
        Span<float> entries = stackalloc float[MaxDepth];
        int pendingCount = 0;
        if (triangles.Length > 0 && Enters(nodes[0], origin, reciprocal, distance, out float rootEntry))
        {
            (pending[0], entries[0], pendingCount) = (0, rootEntry, 1);
        }

        while (pendingCount > 0)
        {
            pendingCount--;

            // A box was met on its way in before a nearer hit shortened the ray, and may now lie beyond it.
            if (entries[pendingCount] > distance)
            {
                continue;
            }

            ref readonly Node node = ref nodes[pending[pendingCount]];
            if (node.Count == 0)
            {
                // The nearer child is walked first, so that its hits spare the farther one.
                bool low = Enters(nodes[node.First], origin, reciprocal, distance, out float lowEntry);
                bool high = Enters(nodes[node.First + 1], origin, reciprocal, distance, out float highEntry);
                if (low && high && lowEntry < highEntry)
                {
                    (pending[pendingCount], entries[pendingCount]) = (node.First + 1, highEntry);
                    (pending[pendingCount + 1], entries[pendingCount + 1]) = (node.First, lowEntry);
                    pendingCount += 2;
                    continue;
                }

                if (low)
                {
                    (pending[pendingCount], entries[pendingCount]) = (node.First, lowEntry);
                    pendingCount++;
                }

                if (high)
                {
                    (pending[pendingCount], entries[pendingCount]) = (node.First + 1, highEntry);
                    pendingCount++;
                }

                continue;
            }

            // Triangles met at the same distance, as at a ridge, are told apart by their place in the tree rather than by the
            // order of the walk, which follows the ray: the first leaf holds the one kept, and in it the last.
            for (int i = node.First; i < node.First + node.Count; i++)
            {
                if (triangles[i].Raycast(origin, direction, out float along)
                    && (along < distance || (along == distance && (nearest < 0 || node.First <= nearestLeaf))))
                {
                    (nearest, nearestLeaf, distance) = (i, node.First, along);
                }
            }
        }

        normal = nearest >= 0 ? triangles[nearest].Normal : default;
        return nearest >= 0;
    }

    /// <summary>As <see cref="Aabb.IsHit"/>, and tells how far along the ray enters the box.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Enters(in Node node, Vector3 origin, Vector3 reciprocal, float maxDistance, out float enter)
    {
        Aabb box = node.Box;
        Vector3 toMin = (box.Min - origin) * reciprocal;
        Vector3 toMax = (box.Max - origin) * reciprocal;
        Vector3 near = Vector3.MinNative(toMin, toMax);
        Vector3 far = Vector3.MaxNative(toMin, toMax);
        enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0f));
        float leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, maxDistance));
        return enter <= leave;
    }

    private static Triangle[] ReadTriangles(Mesh mesh, Vector3 scale)
    {
        bool mirrored = scale.X * scale.Y * scale.Z < 0f;
        var read = new Triangle[mesh.TriangleCount];
        int count = 0;
        ReadOnlySpan<Vector3> vertices = mesh.Vertices;
        for (int subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            ReadOnlySpan<int> indices = mesh.GetTriangles(subMesh);
            for (int i = 0; i < indices.Length; i += 3)
            {
                (int second, int third) = mirrored ? (i + 2, i + 1) : (i + 1, i + 2);
                var triangle = new Triangle(vertices[indices[i]] * scale, vertices[indices[second]] * scale, vertices[indices[third]] * scale);
                if (triangle.AreaVector.LengthSquared() > LeastAreaSquared)
                {
                    read[count++] = triangle;
                }
            }
        }

        Array.Resize(ref read, count);
        return read;
    }

    private void Build(int index, int first, int count, Vector3[] centers, int depth)
    {
        if (count <= LeafSize)
        {
            Aabb box = Aabb.Empty;
            foreach (ref Triangle triangle in triangles.AsSpan(first, count))
            {
                box = box.Including(triangle.Box);
            }

            nodes[index] = new Node(box.Grown(Padding), first, count);
            return;
        }

        int lowCount = depth < MidpointDepth ? SplitAtMidpoint(first, count, centers) : 0;
        if (lowCount == 0 || lowCount == count)
        {
            lowCount = count / 2;
        }

        int low = nodeCount;
        nodeCount += 2;
        if (nodeCount > nodes.Length)
        {
            Array.Resize(ref nodes, nodes.Length * 2);
        }

        Build(low, first, lowCount, centers, depth + 1);
        Build(low + 1, first + lowCount, count - lowCount, centers, depth + 1);
        nodes[index] = new Node(nodes[low].Box.Including(nodes[low + 1].Box), low, 0);
    }

    /// <summary>Moves the triangles on the low side of the longest axis to the front, and counts them.</summary>
    private int SplitAtMidpoint(int first, int count, Vector3[] centers)
    {
        Aabb spread = Aabb.Empty;
        foreach (Vector3 center in centers.AsSpan(first, count))
        {
            spread = spread.Including(center);
        }

        Vector3 size = spread.Size;
        Vector3 axis = size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ;
        float middle = Vector3.Dot(spread.Center, axis);
        int low = first;
        int high = first + count - 1;
        while (low <= high)
        {
            if (Vector3.Dot(centers[low], axis) < middle)
            {
                low++;
            }
            else if (Vector3.Dot(centers[high], axis) >= middle)
            {
                high--;
            }
            else
            {
                (centers[low], centers[high]) = (centers[high], centers[low]);
                (triangles[low], triangles[high]) = (triangles[high], triangles[low]);
            }
        }

        return low - first;
    }

    /// <summary>
    /// A leaf holds <c>Count</c> triangles from <c>First</c>. A branch has a count of 0 and its two children at <c>First</c>. The
    /// box is kept as plain corners, each beside a count: that makes a node 32 bytes, where a box of whole registers makes it 48.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Node(Aabb box, int first, int count)
    {
        private readonly Vector3 min = box.Min;

        public int First { get; } = first;

        private readonly Vector3 max = box.Max;

        public int Count { get; } = count;

        public Aabb Box => new(min, max);
    }
}
