using Silk.NET.OpenGL;
using Texture = Plover.Engine.Graphics.Texture;

namespace Plover.Desktop;

/// <summary>The meshes, textures and working buffers that are on the GPU now. Any of them can be made again.</summary>
internal sealed class GpuResources
{
    private const int AssetIdleFrames = 1800;

    // Short, because dragging the window's edge asks for a new size in every frame.
    private const int BufferIdleFrames = 3;

    private readonly Gpu gpu;
    private readonly ResourceCache<Mesh, GpuMesh> meshes;
    private readonly ResourceCache<Texture, GpuTexture> textures;
    private readonly ResourceCache<FrameBufferKey, FrameBuffer> buffers;

    // Every batch's instances lie in this one buffer.
    private readonly uint instanceBuffer;

    public GpuResources(Gpu gpu)
    {
        this.gpu = gpu;
        instanceBuffer = gpu.Create(GlObjectKind.Buffer);
        meshes = new(mesh => new GpuMesh(gpu, mesh, instanceBuffer));
        textures = new(texture => new GpuTexture(gpu, texture));
        buffers = new(key => FrameBuffer.Create(gpu, key));
    }

    /// <summary>Whether the meshes and textures asked for now stay on the GPU until a scene is unloaded, however long they lie idle.</summary>
    public bool KeepsAssets
    {
        set => meshes.Keeps = textures.Keeps = value;
    }

    public GpuTexture Of(Texture texture) => textures[texture];

    /// <summary>A working buffer, whose contents are left from its last use.</summary>
    public FrameBuffer Buffer(FrameBufferUse use, Vector2 size, int samples = 1) =>
        buffers[new FrameBufferKey(use, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y), samples)];

    /// <summary>Readies a queue's batches for <see cref="Draw"/>.</summary>
    public void LoadInstances(DrawQueue queue) => gpu.Fill(BufferTargetARB.ArrayBuffer, instanceBuffer, queue.Instances);

    public void Draw(in DrawBatch batch) => meshes[batch.State.Mesh].Draw(batch);

    /// <param name="releaseUnused">Whether to let go at once of every asset that this frame did not draw.</param>
    public void EndFrame(bool releaseUnused)
    {
        meshes.EndFrame(releaseUnused ? 0 : AssetIdleFrames);
        textures.EndFrame(releaseUnused ? 0 : AssetIdleFrames);
        buffers.EndFrame(BufferIdleFrames);
    }
}
