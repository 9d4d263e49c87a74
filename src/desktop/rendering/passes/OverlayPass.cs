/*
 * Paints the overlay into a reused list of vertices, indices and batches, uploads it whole, and
 * draws it batch by batch with blending. The constructor records the vertex layout once in a
 * vertex array. For each batch the private Prepare picks a shader variant from the texture and
 * material, then sets its uniforms and clip before the draw call.
 */
using Silk.NET.OpenGL;

namespace Plover.Desktop;

/// <summary>Draws the flat layer over the cameras' picture.</summary>
internal sealed unsafe class OverlayPass
{
    private readonly Gpu gpu;
    private readonly GpuResources resources;
    private readonly ShaderFamily shaders;
    private readonly DrawList list = new();
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public OverlayPass(Gpu gpu, GpuResources resources)
    {
        this.gpu = gpu;
        this.resources = resources;
        shaders = new ShaderFamily(gpu, "overlay.vert", "overlay.frag");
        vertexArray = gpu.Create(GlObjectKind.VertexArray);
        vertexBuffer = gpu.Create(GlObjectKind.Buffer);
        indexBuffer = gpu.Create(GlObjectKind.Buffer);

        gpu.Gl.BindVertexArray(vertexArray);
        // Each attribute pointer remembers the buffer bound at that moment, so this comes before
        // them.
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gpu.PointAtFloats(0, 2, sizeof(OverlayVertex), 0);
        gpu.PointAtFloats(1, 2, sizeof(OverlayVertex), sizeof(Vector2));
        // The layout must match OverlayVertex: two floats at byte 0, two at byte 8, and the colour
        // at byte 16.
        gpu.PointAtColor(2, sizeof(OverlayVertex), sizeof(Vector2) * 2);
        for (uint attribute = 0; attribute <= 2; attribute++)
        {
            gpu.Gl.EnableVertexAttribArray(attribute);
        }
    }

    /// <summary>Compiles the program that draws the interface's lettering and pictures, ahead of its first use.</summary>
    public void Prepare() => shaders.Use(ShaderFeatures.Textured);

    public void Draw(FrameBuffer screen)
    {
        Overlay.Paint(list);
        screen.Open();
        gpu.Apply(new RasterState(Blends: true));
        // The index buffer's binding belongs to the bound vertex array, so this one is bound
        // before the indices are filled.
        gpu.Gl.BindVertexArray(vertexArray);
        gpu.Fill(BufferTargetARB.ArrayBuffer, vertexBuffer, list.Vertices);
        gpu.Fill(BufferTargetARB.ElementArrayBuffer, indexBuffer, list.Indices);
        // Batches go in the list's order, since blending lays each over those before it.
        foreach (ref readonly OverlayBatch batch in list.Batches)
        {
            Prepare(batch.State, screen.Size);
            gpu.DrawIndexed(vertexArray, batch.FirstIndex, batch.IndexCount);
        }
    }

    /// <summary>
    /// Null means no wipe at all, unlike a progress of 0, which still selects the wipe shader. A
    /// cover runs the same shader at half its progress: 1 becomes 0.5.
    /// </summary>
    private static float? WipeProgressOf(Material? material) => material?.Shader switch
    {
        Shaders.ScreenWipe => material.GetFloat(ShaderProperty.WipeProgress),
        Shaders.ScreenCover => material.GetFloat(ShaderProperty.WipeProgress) * 0.5f,
        _ => null,
    };

    private void Prepare(in OverlayState state, Vector2 screenSize)
    {
        Material? material = state.Material;
        float? wipeProgress = WipeProgressOf(material);
        ShaderFeatures features = wipeProgress is null ? ShaderFeatures.None : ShaderFeatures.Wipe;
        if (state.Texture.OrNull() is { } texture)
        {
            resources.Of(texture).Bind(TextureSlot.MainTexture);
            features |= ShaderFeatures.Textured;
        }

        // Chosen once the features are complete, and before the uniforms, which go to the current
        // program.
        ShaderProgram program = shaders.Use(features);
        program.Set(Uniform.Color, material?.Color ?? Color.White);
        program.Set(Uniform.Emission, material?.Emission ?? default);
        // On a 1920 by 1080 screen this starts with 1/1920 and 1/1080. The third part is 0 for
        // additive blending and 1 otherwise, also without a material.
        program.Set(Uniform.Screen, new Vector4(Vector2.One / screenSize, material?.Blend == BlendMode.Additive ? 0f : 1f, wipeProgress ?? 0f));
        // Passed for every batch, null included, so that one batch's clip does not carry over to
        // the next.
        gpu.ClipTo(state.Clip is { } clip ? PixelArea.Of(clip, Vector2.One) : null);
    }
}
