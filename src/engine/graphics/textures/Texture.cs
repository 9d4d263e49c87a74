using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plover.Engine.Graphics;

/// <summary>
/// A picture in sRGB with premultiplied alpha. Its rows are stored top first, while the texture coordinate (0, 0) and the
/// pixel (0, 0) are its bottom left.
/// </summary>
public class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private readonly byte[] pixels;
    private int firstChangedRow;
    private int endOfChangedRows;

    /// <summary>Makes a transparent picture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        pixels = new byte[checked(width * height * BytesPerPixel)];
    }

    public static Texture White { get; } = Generate(nameof(White), 1, 1, _ => Color.White);

    /// <summary>A white disc that fades towards its rim, for smoke, glows and contact shadows.</summary>
    public static Texture SoftDisc { get; } = CreateSoftDisc();

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether smaller copies are kept, so that the picture does not shimmer from afar. Set before it is first drawn.</summary>
    public bool Mipmaps { get; set; } = true;

    /// <summary>Set before the picture is first drawn.</summary>
    public TextureWrap Wrap { get; set; }

    /// <summary>Red, green, blue and alpha of each pixel, rows top first.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    private int RowBytes => Width * BytesPerPixel;

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Makes a picture by drawing on a canvas, whose origin is the top left.</summary>
    public static Texture Draw(string name, int width, int height, Action<SKCanvas> draw)
    {
        var texture = new Texture(width, height) { Name = name };
        texture.Draw(draw);
        return texture;
    }

    /// <summary>Makes a picture from the colour at each pixel's texture coordinate.</summary>
    public static Texture Generate(string name, int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height) { Name = name };
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                texture.SetPixel(x, y, colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
            }
        }

        return texture;
    }

    /// <summary>Draws over the picture on a canvas whose origin is the top left.</summary>
    public unsafe void Draw(Action<SKCanvas> draw)
    {
        fixed (byte* address = pixels)
        {
            using var surface = SKSurface.Create(Layout, (nint)address, RowBytes);
            draw(surface.Canvas);
        }

        MarkChanged(0, Height);
    }

    /// <summary>The colour, not premultiplied, of a pixel counted from the bottom left.</summary>
    public Color GetPixel(int x, int y)
    {
        Color stored = PixelAt(x, y).Unpack();
        return stored.A > 0f ? new Color(stored.R / stored.A, stored.G / stored.A, stored.B / stored.A, stored.A) : stored;
    }

    /// <summary>Sets a pixel counted from the bottom left.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        float alpha = Scalar.Clamp01(color.A);
        PixelAt(x, y) = new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
        MarkChanged(Height - 1 - y, 1);
    }

    /// <summary>Replaces a region with premultiplied pixels whose rows lie <paramref name="rowBytes"/> apart, top first.</summary>
    public void Write(int x, int rowFromTop, int width, int height, ReadOnlySpan<byte> source, int rowBytes)
    {
        for (int row = 0; row < height; row++)
        {
            Span<byte> wholeRow = pixels.AsSpan((rowFromTop + row) * RowBytes, RowBytes);
            source.Slice(row * rowBytes, width * BytesPerPixel).CopyTo(wholeRow[(x * BytesPerPixel)..]);
        }

        MarkChanged(rowFromTop, height);
    }

    /// <summary>For the drawing device: the rows, from the top, written since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var changed = (firstChangedRow, endOfChangedRows - firstChangedRow);
        firstChangedRow = endOfChangedRows = 0;
        return changed;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <param name="quality">1 to 100.</param>
    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>Writes a PNG file, and its folder if that is missing.</summary>
    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, EncodePng());
    }

    private static Texture CreateSoftDisc()
    {
        const int Size = 64;
        Texture disc = Generate(nameof(SoftDisc), Size, Size, uv =>
        {
            float inside = MathF.Max(0f, 1f - ((uv * 2f) - Vector2.One).LengthSquared());
            return new Color(1f, 1f, 1f, inside * inside);
        });
        disc.Wrap = TextureWrap.Clamp;
        return disc;
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(Layout, pixels, RowBytes);
        using SKData encoded = image.Encode(format, quality);
        return encoded.ToArray();
    }

    private ref PackedColor PixelAt(int x, int y) =>
        ref MemoryMarshal.Cast<byte, PackedColor>(pixels.AsSpan((Height - 1 - y) * RowBytes, RowBytes))[x];

    private void MarkChanged(int firstRow, int rowCount)
    {
        firstChangedRow = endOfChangedRows == 0 ? firstRow : Math.Min(firstChangedRow, firstRow);
        endOfChangedRows = Math.Max(endOfChangedRows, firstRow + rowCount);
    }
}
