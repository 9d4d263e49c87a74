/*
 * Draws one mesh from buffers of its own, sending its vertices and indices again when the mesh's
 * version has moved on. The constructor describes the vertex layout once, and Draw then uploads if
 * needed, finds the sub-mesh's indices and hands the batch to Gpu. The vertex array has to be
 * bound before an upload, because it records the index buffer. Instances are read from a buffer
 * shared with the other meshes, which has to be filled before Draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Plover.Desktop;

/// <summary>A mesh's copy on the GPU, which follows its changes.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // The attribute locations of surface.vert.
    private const uint PositionAttribute = 0;
    private const uint NormalAttribute = 1;
    private const uint UvAttribute = 2;
    private const uint ColorAttribute = 3;
    private const uint FirstPlacementAttribute = 4;
    private const uint TintAttribute = 8;

    private readonly Gpu gpu;
    private readonly Mesh mesh;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly uint instanceBuffer;
    /// <summary>
    /// Null until the first upload, so the first Draw uploads whatever the mesh's version is.
    /// </summary>
    private int? uploadedVersion;
    /// <summary>
    /// Set by UploadIndices and kept until the version changes, so a faulty mesh is logged once per
    /// version and not once per draw.
    /// </summary>
    private bool isSound;

    /// <param name="instanceBuffer">Where the instances of every batch that it draws lie.</param>
    public GpuMesh(Gpu gpu, Mesh mesh, uint instanceBuffer)
    {
        this.gpu = gpu;
        this.mesh = mesh;
        this.instanceBuffer = instanceBuffer;
        vertexArray = gpu.Create(GlObjectKind.VertexArray);
        vertexBuffer = gpu.Create(GlObjectKind.Buffer);
        indexBuffer = gpu.Create(GlObjectKind.Buffer);
        DescribeVertices();
    }

    public void Draw(in DrawBatch batch)
    {
        gpu.Gl.BindVertexArray(vertexArray);
        if (uploadedVersion != mesh.Version)
        {
            Upload();
        }

        if (!isSound)
        {
            return;
        }

        // Sub-meshes lie end to end in the index buffer, so the start is the sum of the earlier
        // lengths: with 6, 9 and 3 indices, sub-mesh 2 starts at 15.
        int firstIndex = 0;
        for (int earlier = 0; earlier < batch.State.SubMesh; earlier++)
        {
            firstIndex += mesh.GetTriangles(earlier).Length;
        }

        int firstCopy = batch.FirstInstance;
        if (!gpu.StartsAtAnyInstance)
        {
            // Moves the attributes to the batch's first instance in bytes, after which the draw
            // itself starts at instance 0.
            PointAtInstances(firstCopy * sizeof(DrawInstance));
            firstCopy = 0;
        }

        gpu.DrawIndexed(vertexArray, firstIndex, mesh.GetTriangles(batch.State.SubMesh).Length, batch.InstanceCount, firstCopy);
    }

    /// <summary>
    /// Leaves the instance buffer alone, since it was passed in and other meshes draw from it.
    /// </summary>
    public void Dispose()
    {
        gpu.Delete(GlObjectKind.VertexArray, vertexArray);
        gpu.Delete(GlObjectKind.Buffer, vertexBuffer);
        gpu.Delete(GlObjectKind.Buffer, indexBuffer);
    }

    /// <summary>
    /// Lets a mesh carry fewer normals, UVs or colours than vertices; the rest get the fallback.
    /// </summary>
    private static T ItemOr<T>(ReadOnlySpan<T> items, int index, T fallback) => index < items.Length ? items[index] : fallback;

    /// <summary>
    /// Each pointer remembers the buffer bound when it is set. Later uploads keep the same buffer
    /// names, so this need not be repeated for them.
    /// </summary>
    private void DescribeVertices()
    {
        gpu.Gl.BindVertexArray(vertexArray);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gpu.PointAtFloats(PositionAttribute, 3, sizeof(Vertex), 0);
        gpu.PointAtFloats(NormalAttribute, 3, sizeof(Vertex), sizeof(Vector3));
        gpu.PointAtFloats(UvAttribute, 2, sizeof(Vertex), sizeof(Vector3) * 2);
        // The colour is the last field of Vertex, so its offset is counted back from the end.
        gpu.PointAtColor(ColorAttribute, sizeof(Vertex), sizeof(Vertex) - sizeof(PackedColor));
        for (uint attribute = 0; attribute <= TintAttribute; attribute++)
        {
            gpu.Gl.EnableVertexAttribArray(attribute);
            // Divisor 1 moves an attribute on once per instance, 0 once per vertex; locations 4 to
            // 8 are the per-instance ones.
            gpu.Gl.VertexAttribDivisor(attribute, attribute >= FirstPlacementAttribute ? 1u : 0u);
        }

        if (gpu.StartsAtAnyInstance)
        {
            PointAtInstances(0);
        }
    }

    // Plain OpenGL 3.3 cannot start a draw at a later instance, so there the attributes are moved instead.
    private void PointAtInstances(int offset)
    {
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (int row = 0; row < 4; row++)
        {
            // Takes three floats from each 16-byte row, at 0, 16, 32 and 48 past the offset; the
            // fourth is skipped, and the tint follows at 64.
            gpu.PointAtFloats(FirstPlacementAttribute + (uint)row, 3, sizeof(DrawInstance), offset + (row * sizeof(Vector4)));
        }

        gpu.PointAtColor(TintAttribute, sizeof(DrawInstance), offset + sizeof(Matrix4x4));
    }

    private void Upload()
    {
        // Has to be read before the version is stored: a mesh that is uploaded a second time has
        // shown that it changes.
        BufferUsageARB usage = uploadedVersion is null ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        uploadedVersion = mesh.Version;
        UploadVertices(usage);
        UploadIndices(usage);
    }

    // Written straight into the buffer's storage: a staging array of a level's land would be a large object, whose collection
    // stalls the whole game.
    private void UploadVertices(BufferUsageARB usage)
    {
        Span<Vertex> vertices = Allocate<Vertex>(BufferTargetARB.ArrayBuffer, vertexBuffer, mesh.VertexCount, usage);
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vertex(
                mesh.Vertices[i],
                ItemOr(mesh.Normals, i, Vector3.UnitY),
                ItemOr(mesh.Uvs, i, Vector2.Zero),
                ItemOr(mesh.Colors, i, PackedColor.White));
        }

        // The buffer must be unmapped before a draw may read it.
        gpu.Gl.UnmapBuffer(BufferTargetARB.ArrayBuffer);
    }

    private void UploadIndices(BufferUsageARB usage)
    {
        // A driver may crash on an index beyond the vertices.
        isSound = true;
        for (int subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            // With 4 vertices only indices 0 to 3 pass. One bad sub-mesh stops the whole mesh from
            // being drawn, though its indices are still uploaded.
            isSound &= !mesh.GetTriangles(subMesh).ContainsAnyExceptInRange(0, mesh.VertexCount - 1);
        }

        if (!isSound)
        {
            Log.Error($"The mesh {mesh.Name} has triangles that name vertices it lacks, and is not drawn.");
        }

        int indexCount = 0;
        for (int subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            indexCount += mesh.GetTriangles(subMesh).Length;
        }

        Span<int> indices = Allocate<int>(BufferTargetARB.ElementArrayBuffer, indexBuffer, indexCount, usage);
        int count = 0;
        for (int subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            // Packs the sub-meshes in the same order in which Draw adds up their lengths; the two
            // must stay in step.
            mesh.GetTriangles(subMesh).CopyTo(indices[count..]);
            count += mesh.GetTriangles(subMesh).Length;
        }

        gpu.Gl.UnmapBuffer(BufferTargetARB.ElementArrayBuffer);
    }

    /// <summary>Binds a buffer, gives it fresh storage for so many items, and maps it for writing until it is unmapped.</summary>
    private Span<T> Allocate<T>(BufferTargetARB target, uint buffer, int count, BufferUsageARB usage)
        where T : unmanaged
    {
        // A buffer of no bytes cannot be mapped; one item's worth costs nothing and is never drawn from.
        nuint bytes = (nuint)(Math.Max(count, 1) * sizeof(T));
        // For indices this also attaches the buffer to the bound vertex array, which must
        // therefore be this mesh's own.
        gpu.Gl.BindBuffer(target, buffer);
        gpu.Gl.BufferData(target, bytes, null, usage);
        void* storage = gpu.Gl.MapBufferRange(target, 0, bytes, MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateBufferBit);
        return new Span<T>(storage, count);
    }

    /// <summary>
    /// DescribeVertices derives its offsets from this field order, so a changed or added field must
    /// be matched there.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, PackedColor Color);
}
