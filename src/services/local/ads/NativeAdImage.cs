namespace Plover.Services.Local;

/// <summary>One picture of a native ad, fresh for each ad: it can be named, and shrunk in place.</summary>
public sealed class NativeAdImage(Texture texture)
{
    public Texture Texture { get; private set; } = texture;

    public string Name
    {
        get => Texture.Name;
        set => Texture.Name = value;
    }

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    /// <summary>A picture of its own, with the pixels and the name of another.</summary>
    public static NativeAdImage CopyOf(Texture source)
    {
        var copy = new Texture(source.Width, source.Height) { Name = source.Name };
        copy.Write(0, 0, source.Width, source.Height, source.Pixels, source.Width * Texture.BytesPerPixel);
        return new NativeAdImage(copy);
    }

    /// <summary>Resamples the picture to a new size, bilinearly, keeping its name.</summary>
    public void Resize(int width, int height)
    {
        Texture source = Texture;
        var resized = new Texture(Math.Max(width, 1), Math.Max(height, 1)) { Name = source.Name };
        for (int y = 0; y < resized.Height; y++)
        {
            for (int x = 0; x < resized.Width; x++)
            {
                float u = (x + 0.5f) * source.Width / resized.Width - 0.5f;
                float v = (y + 0.5f) * source.Height / resized.Height - 0.5f;
                resized.SetPixel(x, y, Sample(source, u, v));
            }
        }

        Texture = resized;
    }

    private static Color Sample(Texture source, float u, float v)
    {
        int left = Math.Clamp((int)MathF.Floor(u), 0, source.Width - 1);
        int bottom = Math.Clamp((int)MathF.Floor(v), 0, source.Height - 1);
        int right = Math.Min(left + 1, source.Width - 1);
        int top = Math.Min(bottom + 1, source.Height - 1);
        float across = Scalar.Clamp01(u - left);
        float up = Scalar.Clamp01(v - bottom);
        Color lower = Color.Lerp(source.GetPixel(left, bottom), source.GetPixel(right, bottom), across);
        Color upper = Color.Lerp(source.GetPixel(left, top), source.GetPixel(right, top), across);
        return Color.Lerp(lower, upper, up);
    }
}
