/*
 * Keeps a GL texture in step with a texture's pixels, in both directions. The constructor uploads
 * everything; after that, Bind sends the rows that changed and brings mipmaps and filtering up to
 * date. Drawing goes through a frame buffer around the same GL texture, and ReadBack brings the
 * result back to the pixels. Uploads and parameters act on the texture bound last, so they must
 * directly follow its creation or binding.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Plover.Engine.Graphics.Texture;

namespace Plover.Desktop;

/// <summary>A texture's copy on the GPU, which follows its changes and the quality settings.</summary>
internal sealed class GpuTexture : IDisposable
{
    /// <summary>Mipmap levels; without anisotropic filtering a road's markings would smear a few metres ahead.</summary>
    private const float SharpeningBias = -0.8f;

    private readonly Gpu gpu;
    private readonly Texture texture;
    private readonly uint name;
    private FrameBuffer? canvas;
    /// <summary>
    /// Set by uploads and by drawing, and cleared when Bind rebuilds the levels, so several changes
    /// between two binds cost one rebuild.
    /// </summary>
    private bool mipmapsAreStale;
    private (int Anisotropy, int MipmapLimit) filtering;

    public GpuTexture(Gpu gpu, Texture texture)
    {
        this.gpu = gpu;
        this.texture = texture;
        name = gpu.CreateTexture(texture.Width, texture.Height);
        if (texture.Wrap == TextureWrap.Repeat)
        {
            gpu.SetTexture(TextureParameterName.TextureWrapS, GLEnum.Repeat);
            gpu.SetTexture(TextureParameterName.TextureWrapT, GLEnum.Repeat);
        }

        // Discards the record of changed rows, since the whole picture is uploaded next.
        texture.TakeChangedRows();
        UploadRows(0, texture.Height);
    }

    public void Bind(TextureSlot slot)
    {
        gpu.Bind(slot, name);
        // Rows go up before the mipmaps are refreshed, so that the smaller levels are made from
        // the new pixels.
        if (texture.TakeChangedRows() is (int first, > 0 and int count))
        {
            UploadRows(first, count);
        }

        if (texture.Mipmaps)
        {
            RefreshMipmaps();
        }
    }

    /// <summary>A frame buffer that draws into the texture.</summary>
    public FrameBuffer OpenForDrawing()
    {
        // Drawing bypasses UploadRows, so the levels are marked here, on every opening, even when
        // the canvas exists already.
        mipmapsAreStale = true;
        return canvas ??= FrameBuffer.Around(gpu, name, texture.Width, texture.Height);
    }

    /// <summary>Copies what was drawn to the texture's own pixels.</summary>
    public void ReadBack()
    {
        canvas?.ReadInto(texture);
        texture.TakeChangedRows();
    }

    public void Dispose()
    {
        // What was drawn exists nowhere else, and the texture may be shown again.
        if (texture.IsAlive())
        {
            ReadBack();
        }

        // Comes after ReadBack, which reads through the canvas.
        canvas?.Dispose();
        gpu.Delete(GlObjectKind.Texture, name);
    }

    /// <summary>
    /// Rows count from the top here but from the bottom in OpenGL, so each band is flipped and
    /// placed from below. At 1024 bytes a row, 600 rows go as 256, 256 and 88, with bottoms at 344,
    /// 88 and 0. The count must be at least 1.
    /// </summary>
    private void UploadRows(int firstFromTop, int count)
    {
        int rowBytes = texture.Width * Texture.BytesPerPixel;
        // A row larger than a band still goes up, one at a time.
        int bandRows = Math.Clamp(Gpu.MostBandBytes / rowBytes, 1, count);
        byte[] bottomFirst = ArrayPool<byte>.Shared.Rent(rowBytes * bandRows);
        for (int bandTop = firstFromTop; bandTop < firstFromTop + count; bandTop += bandRows)
        {
            int rows = Math.Min(bandRows, firstFromTop + count - bandTop);
            for (int row = 0; row < rows; row++)
            {
                texture.Pixels.Slice((bandTop + row) * rowBytes, rowBytes).CopyTo(bottomFirst.AsSpan((rows - 1 - row) * rowBytes));
            }

            int bottom = texture.Height - bandTop - rows;
            // The rented array may be longer than asked for, and the last band shorter than the
            // others.
            ReadOnlySpan<byte> band = bottomFirst.AsSpan(0, rows * rowBytes);
            gpu.Gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, bottom, (uint)texture.Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, band);
        }

        ArrayPool<byte>.Shared.Return(bottomFirst);
        mipmapsAreStale = true;
    }

    private void RefreshMipmaps()
    {
        if (mipmapsAreStale)
        {
            mipmapsAreStale = false;
            gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        (int Anisotropy, int MipmapLimit) wanted = (Quality.Current.Anisotropy, Math.Max(0, Quality.MipmapLimit));
        if (filtering == wanted)
        {
            return;
        }

        filtering = wanted;
        // Replaces the plain linear filter from CreateTexture, which would ignore the mipmaps.
        gpu.SetTexture(TextureParameterName.TextureMinFilter, wanted.Anisotropy > 1 ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        gpu.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinLod, (float)wanted.MipmapLimit);
        float anisotropy = MathF.Min(wanted.Anisotropy, gpu.MaxAnisotropy);
        // Goes by what the GPU can do: if 8 is wanted but its maximum is 1, the sharpening bias
        // still applies.
        gpu.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, anisotropy > 1f ? 0f : SharpeningBias);
        if (gpu.MaxAnisotropy > 1f)
        {
            gpu.Gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMaxAnisotropy, anisotropy);
        }
    }
}
