namespace Plover.Desktop;

/// <summary>Lets the brightest parts of a picture spill light around them.</summary>
internal sealed class BloomPass(Gpu gpu, GpuResources resources)
{
    /// <summary>Rows of the blurred picture, whatever the screen has, so that the glow looks alike at every size.</summary>
    private const float BlurredHeight = 180f;

    private readonly ShaderFamily shaders = new(gpu, "screen.vert", "bloom.frag");

    public void Draw(FrameBuffer picture, float strength)
    {
        Vector2 size = picture.Size * (BlurredHeight / picture.Size.Y);
        Vector2 texel = Vector2.One / size;
        FrameBuffer glow = resources.Buffer(FrameBufferUse.Bloom, size);
        FrameBuffer halfBlurred = resources.Buffer(FrameBufferUse.BloomHalfBlurred, size);

        gpu.Apply(default);
        Filter(ShaderFeatures.BrightParts, picture, glow, texel * 0.25f);
        Filter(ShaderFeatures.Blur, glow, halfBlurred, texel * Vector2.UnitX);
        Filter(ShaderFeatures.Blur, halfBlurred, glow, texel * Vector2.UnitY);
        gpu.Apply(new RasterState(Blends: true, Lightens: true));
        Filter(ShaderFeatures.None, glow, picture, Vector2.Zero, strength);
    }

    private void Filter(ShaderFeatures filter, FrameBuffer source, FrameBuffer destination, Vector2 step, float strength = 1f)
    {
        destination.Open();
        gpu.Bind(TextureSlot.MainTexture, source.Picture);
        shaders.Use(filter).Set(Uniform.Spread, new Vector4(step, strength, 0f));
        gpu.CoverViewport();
    }
}
