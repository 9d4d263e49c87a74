using SkiaSharp;

namespace Plover.Content.UI;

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

        // The badge leans like the interface's panels and titles; the accent carries it at the size of a title bar.
        pen.Soft("M14 3 H61 L50 61 H3 Z", 4f)
            .In(Theme.Accent).Soft("M16.5 7 H56.5 L47 57 H7 Z", 2f)
            .In(Theme.AccentLight).Fill("M16.5 7 H56.5 L54.6 17 H14.6 Z")
            .In(Theme.Ink).Fill("M28 17 H36 L45 57 H19 Z")
            .In(Color.White).Fill("M31.1 24 H32.9 L33.5 31 H30.5 Z").Fill("M30.1 38 H33.9 L34.8 49 H29.2 Z");
    }
}
