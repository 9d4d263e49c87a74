/*
 * Wraps an OpenGL framebuffer with its attachments, to be drawn into, copied or read back. Create
 * picks the attachments from the key's use and sample count, while Around borrows a texture that
 * exists already. Both rely on the constructor leaving the new framebuffer bound, since the attach
 * methods work on whichever one is bound. Open directs drawing here, and CopyTo and ReadInto take
 * the result out.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Plover.Engine.Graphics.Texture;

namespace Plover.Desktop;

/// <summary>Something to draw into.</summary>
internal sealed class FrameBuffer : IDisposable
{
    private readonly Gpu gpu;
    private readonly uint name;
    /// <summary>
    /// What Dispose deletes. A texture given to Around is not listed, so it survives this buffer.
    /// </summary>
    private readonly List<(GlObjectKind Kind, uint Name)> owned = [];

    private FrameBuffer(Gpu gpu, int width, int height)
    {
        this.gpu = gpu;
        Area = new PixelArea(0, 0, width, height);
        name = Own(GlObjectKind.Framebuffer, gpu.Create(GlObjectKind.Framebuffer));
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, name);
    }

    public PixelArea Area { get; }

    public Vector2 Size => new(Area.Width, Area.Height);

    /// <summary>The texture that holds the result; 0 when it has several samples per pixel.</summary>
    public uint Picture { get; private set; }

    public static FrameBuffer Create(Gpu gpu, FrameBufferKey key)
    {
        var buffer = new FrameBuffer(gpu, key.Width, key.Height);
        // Shadow maps hold depth alone, so they return before any colour is attached.
        if (key.Use == FrameBufferUse.ShadowMaps)
        {
            buffer.AttachShadowMap();
            return buffer;
        }

        // Several samples go into a renderbuffer, which can't be sampled as a texture, so Picture
        // stays 0 and the result must be copied out first.
        if (key.Samples > 1)
        {
            buffer.AttachStorage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, key.Samples);
        }
        else
        {
            buffer.Attach(FramebufferAttachment.ColorAttachment0, buffer.Own(GlObjectKind.Texture, gpu.CreateTexture(key.Width, key.Height)));
        }

        // Other uses get colour only. The depth storage takes the same sample count as the colour,
        // as OpenGL demands of a complete framebuffer.
        if (key.Use is FrameBufferUse.Screen or FrameBufferUse.Scene or FrameBufferUse.Mirror)
        {
            buffer.AttachStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, key.Samples);
        }

        return buffer;
    }

    /// <summary>Draws into a texture that stays its maker's.</summary>
    public static FrameBuffer Around(Gpu gpu, uint texture, int width, int height)
    {
        var buffer = new FrameBuffer(gpu, width, height);
        buffer.Attach(FramebufferAttachment.ColorAttachment0, texture);
        buffer.AttachStorage(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, 1);
        return buffer;
    }

    /// <summary>Makes it, or a part of it, the place where drawing goes.</summary>
    public void Open(PixelArea? part = null)
    {
        PixelArea area = part ?? Area;
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, name);
        gpu.Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        // Clipping is needed for a part because the viewport alone doesn't confine a clear.
        gpu.ClipTo(area == Area ? null : area);
    }

    public void CopyTo(FrameBuffer destination) => CopyTo(destination.name, destination.Area);

    public void CopyTo(uint destination, PixelArea area)
    {
        // A blit obeys the scissor rectangle, so a clip left from earlier drawing would cut the
        // copy short.
        gpu.ClipTo(null);
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, name);
        gpu.Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        // At equal size pixels map one to one; otherwise linear filtering smooths the scaling. A
        // source with several samples must be copied at equal size, as OpenGL refuses to scale it.
        BlitFramebufferFilter filter = area == Area ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gpu.Gl.BlitFramebuffer(0, 0, Area.Width, Area.Height, 0, 0, area.Width, area.Height, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>Copies its pixels to a texture of the same size.</summary>
    public void ReadInto(Texture texture)
    {
        int rowBytes = Area.Width * Texture.BytesPerPixel;
        // Reads in bands to bound the temporary memory, with at least one row even if a row
        // exceeds the limit. At 10 rows a band, a height of 25 is read as 10, 10 and 5. The width
        // must be above 0, as it is part of the divisor.
        int bandRows = Math.Clamp(Gpu.MostBandBytes / rowBytes, 1, Math.Max(Area.Height, 1));
        byte[] bottomFirst = ArrayPool<byte>.Shared.Rent(rowBytes * bandRows);
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, name);
        for (int bandBottom = 0; bandBottom < Area.Height; bandBottom += bandRows)
        {
            int rows = Math.Min(bandRows, Area.Height - bandBottom);
            gpu.Gl.ReadPixels(0, bandBottom, (uint)Area.Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, bottomFirst.AsSpan(0, rows * rowBytes));
            for (int row = 0; row < rows; row++)
            {
                // OpenGL gives the bottom row first and the texture is written from the other end.
                // At height 25, row 3 of the band starting at 10 goes to 25 - 1 - 10 - 3 = 11.
                texture.Write(0, Area.Height - 1 - bandBottom - row, Area.Width, 1, bottomFirst.AsSpan(row * rowBytes), rowBytes);
            }
        }

        ArrayPool<byte>.Shared.Return(bottomFirst);
    }

    public void Dispose()
    {
        foreach ((GlObjectKind kind, uint part) in owned)
        {
            gpu.Delete(kind, part);
        }
    }

    private uint Own(GlObjectKind kind, uint part)
    {
        owned.Add((kind, part));
        return part;
    }

    private void Attach(FramebufferAttachment attachment, uint texture)
    {
        Picture = texture;
        gpu.Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
    }

    private void AttachShadowMap()
    {
        Attach(FramebufferAttachment.DepthAttachment, Own(GlObjectKind.Texture, gpu.CreateTexture(Area.Width, Area.Height, holdsDepth: true)));
        // Makes shader lookups return the outcome of a depth comparison instead of the stored
        // depth.
        gpu.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        // With no colour attached, OpenGL 3.3 counts the framebuffer as complete only when its
        // draw and read buffers are both none.
        gpu.Gl.DrawBuffer(DrawBufferMode.None);
        gpu.Gl.ReadBuffer(ReadBufferMode.None);
    }

    private void AttachStorage(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        uint storage = Own(GlObjectKind.Renderbuffer, gpu.Create(GlObjectKind.Renderbuffer));
        gpu.Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        // A count of 0 asks for ordinary storage, which matches a single-sample colour texture.
        gpu.Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)Area.Width, (uint)Area.Height);
        gpu.Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
    }
}
