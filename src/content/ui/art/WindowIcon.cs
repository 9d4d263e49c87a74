using SkiaSharp;

namespace Plover.Content;

/// <summary>The game's picture on the task bar and the window's title bar: a slanted dark badge with a road and the warm accent.</summary>
public static class WindowIcon
{
    /// <summary>The drawing is laid out on a square of this many units.</summary>
    private const float Units = 64f;

    /// <summary>A square picture, unpremultiplied as window systems take it.</summary>
    public static SKBitmap Draw(int side = 128)
    {
        // Skia draws only premultiplied; the copy divides the colours out again.
        using var drawn = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(side / Units);
            DrawBadge(new Sketch(canvas, Theme.Ink));
        }

        var picture = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        drawn.PeekPixels().ReadPixels(picture.PeekPixels());
        return picture;
    }

    private static void DrawBadge(Sketch pen)
    {

        // The badge leans like the interface's panels and titles.
        pen.Soft("M14 3 H61 L50 61 H3 Z", 4f)
            .In(Theme.Raised).Fill("M27 24 H37 L48 58 H16 Z")
            .In(Color.White).Fill("M31.2 30 H32.8 L33.4 36 H30.6 Z").Fill("M30.2 42 H33.8 L34.6 52 H29.4 Z")
            .In(Theme.Accent).Soft("M18 8 H58 L56 16 H16 Z", 1f)
            .In(Theme.AccentLight).Soft("M38 19 H55 L53.6 23 H36.6 Z", 1f);
    }
}
