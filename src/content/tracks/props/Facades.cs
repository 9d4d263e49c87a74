/*
 * Draws the wall textures for buildings, in a day and a lit version. Wall colours a grid of
 * windows through Panes, once for the surface and, when lit, again for the light they give off;
 * Shopfronts uses DrawShops instead. Patterns.Speckle picks shades and lit windows from column and
 * row, so a given window comes out the same on each drawing.
 */
using SkiaSharp;

namespace Plover.Content.Tracks;

/// <summary>The tiling walls of city buildings. With the lamps lit, some of their windows shine.</summary>
internal static class Facades
{
    /// <summary>Windows across and up each wall's texture.</summary>
    public const int Windows = 16;

    /// <summary>Shops across the texture of a ground floor.</summary>
    public const int Shops = 8;

    /// <summary>
    /// Pixels. Each pane rectangle is measured inside one such cell and must fit it, or windows
    /// would overlap their neighbours.
    /// </summary>
    private const int Cell = 32;
    private const int ShopWidth = 128;

    /// <summary>
    /// Read by shop number alongside ShopColors, so both need at least as many entries as Shops.
    /// </summary>
    private static readonly string[] ShopNames = ["NOODLES", "ARCADE", "CAFE", "RECORDS", "MARKET", "PIZZA", "BOOKS", "GARAGE"];
    private static readonly uint[] ShopColors = [0xE8382C, 0x8A3CE8, 0x18A078, 0xF04CB4, 0x1E8CE8, 0xF08A14, 0x14A8C0, 0x3C50C8];

    /// <summary>Windows punched in a pale wall.</summary>
    public static DayAndNight<Material> Masonry { get; } = Wall(nameof(Masonry), 0xF2EEE8, 0x3E5670, new SKRect(8f, 7f, 24f, 25f), [0xFFC878, 0xFFDCA0, 0xF0A050], 1);

    /// <summary>Ribbons of glass between pale bands.</summary>
    public static DayAndNight<Material> Offices { get; } = Wall(nameof(Offices), 0xE4E6EA, 0x3C6488, new SKRect(1f, 8f, 31f, 23f), [0xFFE8B8, 0xD0E8FF], 3);

    /// <summary>Glass from floor to ceiling.</summary>
    public static DayAndNight<Material> Curtain { get; } = Wall(nameof(Curtain), 0x4A6078, 0x78B4DC, new SKRect(1f, 3f, 31f, 28f), [0x90C8F0, 0xC8E4FF, 0xF0D8A0], 4);

    public static DayAndNight<Material> Shopfronts { get; } = new(isLit => new Material
    {
        Name = nameof(Shopfronts),
        MainTexture = Texture.Draw(nameof(Shopfronts), Shops * ShopWidth, 96, canvas => DrawShops(canvas, isLit)),
        Glow = isLit ? 0.95f : 0.1f,
    });

    /// <param name="together">How many windows in a row are lit or dark together.</param>
    private static DayAndNight<Material> Wall(string name, uint wall, uint glass, SKRect pane, uint[] lamps, int together) => new(isLit =>
    {
        var material = new Material { Name = name };
        // Varies the glass from 0.8 to 1.15 of its colour, so that panes don't look like one flat
        // sheet.
        material.MainTexture = Panes(name, wall, pane, (column, row) => Color.Hex(glass).Shaded(0.8f + (0.35f * Patterns.Speckle(column, row))));
        if (isLit)
        {
            material.Emission = Color.White.Shaded(1.15f);
            // Whole-number division groups the columns. With 3 together, columns 6 to 8 are all
            // group 2 and share one answer; about 42 in 100 groups are lit. Black walls keep the
            // light to the panes.
            material.EmissionTexture = Panes(name, 0x000000, pane, (column, row) => Patterns.Speckle(column / together, row, together) < 0.42f
                ? Color.Hex(lamps[((column / together) + (row * 7)) % lamps.Length]).Shaded(0.55f + (0.45f * Patterns.Speckle(column, row, 9)))
                : Color.Black);
        }

        return material;
    });

    private static Texture Panes(string name, uint wall, SKRect pane, Func<int, int, Color> colorAt) => Texture.Draw(name, Windows * Cell, Windows * Cell, canvas =>
    {
        using var paint = new SKPaint();
        canvas.Clear(Paints.Opaque(wall));
        for (int i = 0; i < Windows * Windows; i++)
        {
            (int row, int column) = Math.DivRem(i, Windows);
            PackedColor color = colorAt(column, row);
            paint.Color = new SKColor(color.R, color.G, color.B);
            canvas.DrawRect((column * Cell) + pane.Left, (row * Cell) + pane.Top, pane.Width, pane.Height, paint);
        }
    });

    private static void DrawShops(SKCanvas canvas, bool isLit)
    {
        const uint Frame = 0x2A2C34;
        canvas.Clear(Paints.Opaque(0x44464E));
        for (int shop = 0; shop < Shops; shop++)
        {
            float left = shop * ShopWidth;
            canvas.Fill(left + 6f, 6f, 116f, 26f, ShopColors[shop]);
            // Centred on the sign board, which spans 6 to 122 across and 6 to 32 down.
            canvas.Letter(ShopNames[shop], left + 64f, 19f, 25f, 104f, 0xFFFFFF);
            // When lit, shops 1, 4 and 7 get a cool light and the others a warm one. The glass
            // goes on before the mullions, which would otherwise be painted over.
            canvas.Fade(left + 8f, 38f, 112f, 50f, isLit ? (shop % 3 == 1 ? 0xB8DCF5u : 0xFFDC9Au) : 0x86AECAu, isLit ? 0x9A6038u : 0x34485Cu);
            foreach (float mullion in (ReadOnlySpan<float>)[44f, 82f, 100f])
            {
                canvas.Fill(left + mullion, 38f, 3f, 52f, Frame);
            }
        }
    }
}
