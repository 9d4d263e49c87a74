namespace Plover.Engine.Graphics;

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTarget : Texture
{
    public RenderTarget(int width, int height)
        : base(width, height)
    {
        Mipmaps = false;
        Wrap = TextureWrap.Clamp;
    }

    /// <summary>Fetches what was drawn into <see cref="Texture.Pixels"/>. With no drawing device they stay as they are.</summary>
    public void ReadBack() => Drawing.Device?.ReadBack(this);

    /// <summary>An ordinary texture holding what was drawn.</summary>
    public Texture ToTexture()
    {
        ReadBack();
        var copy = new Texture(Width, Height) { Name = Name, Wrap = Wrap };
        copy.Write(0, 0, Width, Height, Pixels, Width * BytesPerPixel);
        return copy;
    }
}
