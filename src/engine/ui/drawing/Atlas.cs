using SkiaSharp;

namespace Plover.Engine.UI;

/// <summary>The glyphs and sprites rasterised so far, each at the sizes it was shown at, packed into a few shared textures.</summary>
internal sealed class Atlas
{
    /// <summary>The longest side a picture may have, in pixels.</summary>
    public const int LongestSide = AtlasPage.Width - (4 * AtlasPage.Gutter) - 8;

    private const int SparePages = 2;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Sprite Sprite, Vector2 Units, Vector2 Pixels), TextureRegion> sprites = [];
    private readonly Dictionary<GlyphStyle, GlyphImage> glyphs = [];

    /// <summary>How many pages the first frame after the last emptying filled; 0 until that frame is over.</summary>
    private int pagesOfOneFrame;

    public Atlas() => Statics.OnReset(Empty);

    public TextureRegion White => (pages.Count > 0 ? pages[^1] : AddPage(AtlasPage.ShortHeight)).White;

    /// <summary>Starts afresh when pictures of past screens and window sizes have piled up; those still shown come back.</summary>
    public void BeginFrame()
    {
        if (pagesOfOneFrame == 0)
        {
            pagesOfOneFrame = pages.Count;
        }
        else if (pages.Count > pagesOfOneFrame + SparePages)
        {
            Empty();
        }
    }

    /// <summary>A sprite drawn <paramref name="units"/> large and rasterised <paramref name="pixels"/> large.</summary>
    public TextureRegion Find(Sprite sprite, Vector2 units, Vector2 pixels) =>
        sprites.TryGetValue((sprite, units, pixels), out TextureRegion region) ? region : Rasterise(sprite, units, pixels);

    /// <summary>The page that holds a texture; none for a texture of its own.</summary>
    public AtlasPage? PageOf(Texture? texture)
    {
        foreach (AtlasPage page in pages)
        {
            if (page.Texture == texture)
            {
                return page;
            }
        }

        return null;
    }

    public GlyphImage Find(in GlyphStyle style) => glyphs.TryGetValue(style, out GlyphImage image) ? image : Rasterise(style);

    private TextureRegion Rasterise(Sprite sprite, Vector2 units, Vector2 pixels) =>
        sprites[(sprite, units, pixels)] = Add((int)pixels.X, (int)pixels.Y, canvas => sprite.Draw(canvas, units, pixels));

    private GlyphImage Rasterise(GlyphStyle style)
    {
        using SKPath outline = style.Typeface.Outline(style.Character, style.Size);
        if (outline.IsEmpty)
        {
            return glyphs[style] = default;
        }

        outline.Transform(SKMatrix.CreateTranslation(style.Shift, 0f));
        SKRect ink = outline.Bounds;
        ink.Inflate(style.Spread + 1f, style.Spread + 1f);
        SKRectI box = SKRectI.Ceiling(ink, outwards: true);
        TextureRegion region = Add(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
            paint.Style = style.Spread > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = 2f * style.Spread;
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(outline, paint);
        });
        return glyphs[style] = new GlyphImage(region, new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top));
    }

    private TextureRegion Add(int width, int height, Action<SKCanvas> draw)
    {
        if (pages.Count == 0 || !pages[^1].TryAdd(width, height, draw, out TextureRegion region))
        {
            AddPage(AtlasPage.HeightFor(height)).TryAdd(width, height, draw, out region);
        }

        return region;
    }

    private AtlasPage AddPage(int height)
    {
        pages.Add(new AtlasPage(height));
        return pages[^1];
    }

    private void Empty()
    {
        pages.ForEach(page => page.Release());
        pages.Clear();
        sprites.Clear();
        glyphs.Clear();
        pagesOfOneFrame = 0;
    }
}
