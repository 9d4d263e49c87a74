using SkiaSharp;

namespace Plover.Engine.UI;

/// <summary>One texture of the atlas, filled in shelves from the top.</summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;

    /// <summary>Clear pixels between pictures, which keep filtering from mixing them.</summary>
    public const int Gutter = 2;

    /// <summary>Texels on a side of the squares in which the page notes where anything is drawn.</summary>
    public const int InkCell = 16;

    private const int InkCells = Side / InkCell;

    private const int WhiteSide = 4;

    /// <summary>A picture goes on a shelf only if the shelf is at most this many times its height.</summary>
    private const float MostShelfSlack = 1.35f;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly Texture texture = new(Side, Side) { Name = "Interface atlas", Mipmaps = false, Wrap = TextureWrap.Clamp };
    private readonly bool[] inked = new bool[InkCells * InkCells];
    private int usedHeight = Gutter;

    public AtlasPage()
    {
        TryAdd(WhiteSide, WhiteSide, canvas => canvas.Clear(SKColors.White), out TextureRegion block);
        White = block.Part(Anchor.Center.Fraction, Anchor.Center.Fraction);
    }

    /// <summary>A white spot, with which plain colour joins the batch of the pictures on this page.</summary>
    public TextureRegion White { get; }

    public Texture Texture => texture;

    /// <summary>Whether anything may show in a square of <see cref="InkCell"/> texels, counted from the top left.</summary>
    public bool IsInked(int column, int row) => inked[(row * InkCells) + column];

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

        region = new TextureRegion(texture, new Vector2(left, Side - top - height) / Side, new Vector2(left + width, Side - top) / Side);
        return true;
    }

    public void Release() => texture.DestroyNow();

    // Filtering reads a texel on each side of a point, so a square that a drawn texel borders may show it too.
    private void NoteInk(int left, int top, SKBitmap bitmap)
    {
        ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();
        for (int y = 0; y < bitmap.Height; y++)
        {
            ReadOnlySpan<byte> row = pixels.Slice(y * bitmap.RowBytes, bitmap.Width * Texture.BytesPerPixel);
            int firstRow = Math.Max(top + y - 1, 0) / InkCell;
            int lastRow = Math.Min(top + y + 1, Side - 1) / InkCell;
            for (int x = 0; x < bitmap.Width; x++)
            {
                if (row[(x * Texture.BytesPerPixel) + 3] == 0)
                {
                    continue;
                }

                int firstColumn = Math.Max(left + x - 1, 0) / InkCell;
                int lastColumn = Math.Min(left + x + 1, Side - 1) / InkCell;
                for (int cellRow = firstRow; cellRow <= lastRow; cellRow++)
                {
                    for (int column = firstColumn; column <= lastColumn; column++)
                    {
                        inked[(cellRow * InkCells) + column] = true;
                    }
                }
            }
        }
    }

    private int FindShelf(int width, int height)
    {
        int found = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * MostShelfSlack && shelf.Used + width <= Side);
        if (found >= 0 || usedHeight + height > Side)
        {
            return found;
        }

        shelves.Add((usedHeight, height, Gutter));
        usedHeight += height;
        return shelves.Count - 1;
    }
}
