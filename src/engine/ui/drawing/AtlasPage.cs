using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plover.Engine.UI;

/// <summary>
/// One texture of the atlas, filled in shelves from the top. A page is half as tall as it is wide unless a picture needs
/// more: a race's interface fills some 800 rows, and every row is kept twice, here and by the drawing device.
/// </summary>
internal sealed class AtlasPage
{
    public const int Width = 2048;

    /// <summary>The height of a page that holds pictures of up to about half its width.</summary>
    public const int ShortHeight = Width / 2;

    /// <summary>Clear pixels between pictures, which keep filtering from mixing them.</summary>
    public const int Gutter = 2;

    /// <summary>Texels on a side of the squares in which the page notes where anything is drawn.</summary>
    public const int InkCell = 16;

    private const int InkColumns = Width / InkCell;

    private const int WhiteSide = 4;

    /// <summary>Rows that a fresh page has taken before its first picture: the white spot and the gutters around it.</summary>
    private const int FirstPictureTop = Gutter + WhiteSide + Gutter;

    /// <summary>A picture goes on a shelf only if the shelf is at most this many times its height.</summary>
    private const float MostShelfSlack = 1.35f;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly Texture texture;
    private readonly bool[] inked;
    private int usedHeight = Gutter;

    /// <param name="height">Texels, a whole number of <see cref="InkCell"/>s.</param>
    public AtlasPage(int height)
    {
        Height = height;
        texture = new(Width, height) { Name = "Interface atlas", Mipmaps = false, Wrap = TextureWrap.Clamp };
        inked = new bool[InkColumns * (height / InkCell)];
        TryAdd(WhiteSide, WhiteSide, canvas => canvas.Clear(SKColors.White), out TextureRegion block);
        White = block.Part(Anchor.Center.Fraction, Anchor.Center.Fraction);
    }

    /// <summary>A white spot, with which plain colour joins the batch of the pictures on this page.</summary>
    public TextureRegion White { get; }

    public Texture Texture => texture;

    /// <summary>Texels.</summary>
    public int Height { get; }

    /// <summary>The height of a fresh page that has room for a picture so many texels high.</summary>
    public static int HeightFor(int pictureHeight) => FirstPictureTop + pictureHeight + Gutter <= ShortHeight ? ShortHeight : Width;

    /// <summary>The texel of the page, counted from its top left, at a texture coordinate.</summary>
    public Vector2 TexelOf(Vector2 uv) => new(uv.X * Width, (1f - uv.Y) * Height);

    /// <summary>Whether anything may show in a square of <see cref="InkCell"/> texels, counted from the top left.</summary>
    public bool IsInked(int column, int row) => inked[(row * InkColumns) + column];

    public bool TryAdd(int width, int height, Action<SKCanvas> draw, out TextureRegion region)
    {
        int shelf = FindShelf(width + Gutter, height + Gutter);
        if (shelf < 0)
        {
            region = default;
            return false;
        }

        (int top, int shelfHeight, int left) = shelves[shelf];
        shelves[shelf] = (top, shelfHeight, left + width + Gutter);

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        texture.Write(left, top, width, height, bitmap.GetPixelSpan(), bitmap.RowBytes);
        NoteInk(left, top, bitmap);

        var size = new Vector2(Width, Height);
        region = new TextureRegion(texture, new Vector2(left, Height - top - height) / size, new Vector2(left + width, Height - top) / size);
        return true;
    }

    public void Release() => texture.DestroyNow();

    // Filtering reads a texel on each side of a point, so a square shows ink that lies within a texel of it. A clear texel is
    // zero in every channel, as its colour is premultiplied, which lets each square be looked through a row at a time.
    private void NoteInk(int left, int top, SKBitmap bitmap)
    {
        ReadOnlySpan<uint> texels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int rowTexels = bitmap.RowBytes / Texture.BytesPerPixel;
        for (int row = top / InkCell; row <= (top + bitmap.Height - 1) / InkCell; row++)
        {
            int firstY = Math.Max((row * InkCell) - 1 - top, 0);
            int lastY = Math.Min(((row + 1) * InkCell) - top, bitmap.Height - 1);
            for (int column = left / InkCell; column <= (left + bitmap.Width - 1) / InkCell; column++)
            {
                int firstX = Math.Max((column * InkCell) - 1 - left, 0);
                int lastX = Math.Min(((column + 1) * InkCell) - left, bitmap.Width - 1);
                for (int y = firstY; y <= lastY && !inked[(row * InkColumns) + column]; y++)
                {
                    inked[(row * InkColumns) + column] = texels.Slice((y * rowTexels) + firstX, lastX - firstX + 1).IndexOfAnyExcept(0u) >= 0;
                }
            }
        }
    }

    private int FindShelf(int width, int height)
    {
        int found = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * MostShelfSlack && shelf.Used + width <= Width);
        if (found >= 0 || usedHeight + height > Height)
        {
            return found;
        }

        shelves.Add((usedHeight, height, Gutter));
        usedHeight += height;
        return shelves.Count - 1;
    }
}
