/*
 * Draws flat shapes and lettering with Skia, for textures such as signs and for the minimap. Each
 * call makes its own paint and disposes of it, so calls share the canvas alone, where later shapes
 * cover earlier ones. Sizes are in the canvas's current units: pixels on a sign, metres under the
 * minimap's scale.
 */
using SkiaSharp;

namespace Plover.Content.Tracks;

/// <summary>Short ways to draw signs and fronts on a canvas. Colours are 0xRRGGBB.</summary>
internal static class Paints
{
    /// <summary>
    /// The alpha byte has to be set, since a bare 0xRRGGBB would count as fully transparent.
    /// </summary>
    public static SKColor Opaque(uint color) => new(0xFF000000 | color);

    public static void Fill(this SKCanvas canvas, float x, float y, float width, float height, uint color) => canvas.Fade(x, y, width, height, color, color);

    /// <summary>A rectangle whose colour changes from top to bottom.</summary>
    public static void Fade(this SKCanvas canvas, float x, float y, float width, float height, uint top, uint bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new(x, y), new(x, y + height), [Opaque(top), Opaque(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(x, y, width, height, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, uint color)
    {
        using var paint = new SKPaint { Color = Opaque(color), IsAntialias = true };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void Stroke(this SKCanvas canvas, float width, uint color, params SKPoint[] points)
    {
        using var paint = new SKPaint { Color = Opaque(color), IsAntialias = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Square };
        canvas.DrawPoints(SKPointMode.Polygon, points, paint);
    }

    /// <summary>Capitals centred on a point, made smaller if they would be wider than <paramref name="room"/>.</summary>
    public static void Letter(this SKCanvas canvas, string text, float x, float y, float size, float room, uint color)
    {
        using SKFont font = Typeface.Display.CreateFont(size);
        using var paint = new SKPaint { Color = Opaque(color), IsAntialias = true };
        // Shrinks but never enlarges: text 900 wide in a room of 450 gets half the size. This
        // comes before the drawing, which lowers the baseline by half the height of the final
        // capitals.
        font.Size *= MathF.Min(1f, room / font.MeasureText(text));
        canvas.DrawText(text, x, y + (font.Size * Typeface.CapHeight / 2f), SKTextAlign.Center, font, paint);
    }

    public static void Chequer(this SKCanvas canvas, float x, float y, int columns, int rows, float square)
    {
        for (int i = 0; i < columns * rows; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            // Neighbours differ because the sum of row and column decides: with 5 columns, i = 7
            // is row 1, column 2, an odd sum, so dark.
            canvas.Fill(x + (column * square), y + (row * square), square, square, (row + column) % 2 == 0 ? 0xFFFFFFu : 0x14161Cu);
        }
    }
}
