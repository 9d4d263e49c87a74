using SkiaSharp;

namespace Plover.Engine.UI;

/// <summary>One texture of the atlas, filled in shelves from the top.</summary>
internal sealed class AtlasPage
{
    public const int Side = 2048;

    /// <summary>Clear pixels between pictures, which keep filtering from mixing them.</summary>
    public const int Gutter = 2;

    private const int WhiteSide = 4;

    /// <summary>A picture goes on a shelf only if the shelf is at most this many times its height.</summary>
    private const float MostShelfSlack = 1.35f;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly Texture texture = new(Side, Side) { Name = "Interface atlas", Mipmaps = false, Wrap = TextureWrap.Clamp };
    private int usedHeight = Gutter;

    public AtlasPage()
    {
        TryAdd(WhiteSide, WhiteSide, canvas => canvas.Clear(SKColors.White), out TextureRegion block);
        White = block.Part(Anchor.Center.Fraction, Anchor.Center.Fraction);
    }

    /// <summary>A white spot, with which plain colour joins the batch of the pictures on this page.</summary>
    public TextureRegion White { get; }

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

        region = new TextureRegion(texture, new Vector2(left, Side - top - height) / Side, new Vector2(left + width, Side - top) / Side);
        return true;
    }

    public void Release() => texture.DestroyNow();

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
