namespace Utilities;

public static partial class Utility
{
    public enum TextureEncodingType
    {
        EXR,
        JPG,
        PNG,
        TGA,
    }

    /// <summary>A copy of one slice.</summary>
    public static Texture GetTextureArrayItem(TextureArray array, int index)
    {
        Texture slice = array.Slices[index];
        var copy = new Texture(slice.Width, slice.Height) { Mipmaps = array.MipMapBias > 0f };
        copy.Write(0, 0, slice.Width, slice.Height, slice.Pixels, slice.Width * Texture.BytesPerPixel);
        return copy;
    }

    public static Texture[] GetTextureArrayItems(TextureArray array) => [.. array.Slices.Select((_, index) => GetTextureArrayItem(array, index))];

    /// <summary>Writes an image file, and its folder if need be. The encoding replaces the path's extension.</summary>
    public static void SaveTexture2D(Texture? texture, TextureEncodingType type, string path)
    {
        if (!texture.IsAlive())
        {
            return;
        }

        byte[] encoded = type switch
        {
            TextureEncodingType.TGA => ImageEncoding.Tga(texture),
            TextureEncodingType.JPG => texture.EncodeJpeg(),
            TextureEncodingType.EXR => ImageEncoding.Exr(texture),
            _ => texture.EncodePng(),
        };
        string file = Path.GetFullPath(Path.ChangeExtension(path, type.ToString().ToLowerInvariant()));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, encoded);
    }

    /// <summary>One frame of the camera's view. The camera keeps its own target.</summary>
    /// <param name="depth">Bits of depth buffer asked for; the renderer always uses its best.</param>
    public static Texture TakeScreenshot(Camera camera, Int2 size, int depth = 72) => camera.Capture(size.X, size.Y);

    /// <summary>A sprite of the whole picture; null for a render target, or without a texture.</summary>
    /// <param name="pixelsPerUnit">At 100, a pixel covers one canvas unit.</param>
    public static Sprite? TextureToSprite(Texture? texture, float pixelsPerUnit = 100f)
    {
        const float CanvasPixelsPerUnit = 100f;

        if (!texture.IsAlive() || texture is RenderTarget)
        {
            return null;
        }

        return Sprite.FromTexture(texture.Name, new Vector2(texture.Width, texture.Height) * (CanvasPixelsPerUnit / pixelsPerUnit), () => texture);
    }
}
