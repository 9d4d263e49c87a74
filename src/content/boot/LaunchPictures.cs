/*
 * Draws one sunset road per sky colour and registers each as a catalogue resource under a numbered
 * path. AdsManagerTree shows First in the launch overlay and hands Paths to the notice component.
 * Register only stores factories, so drawing waits until a picture is asked for.
 */
using SkiaSharp;

namespace Plover.Content.Boot;

/// <summary>The pictures the launch overlay shows in turn while the game starts, kept as resources.</summary>
public static class LaunchPictures
{
    public const string Folder = "AdsLoading";

    private static readonly Vector2 Size = new(480f, 270f);
    /// <summary>
    /// Colours as 0xRRGGBB. The length of this array sets the number of paths and pictures.
    /// </summary>
    private static readonly uint[] Skies = [0xFF8A14, 0x2FD0FF, 0xFFD23F];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Skies. Three skies give
    /// "AdsLoading/0" to "AdsLoading/2".
    /// </summary>
    public static IReadOnlyList<string> Paths { get; } = [.. Enumerable.Range(0, Skies.Length).Select(index => $"{Folder}/{index}")];

    /// <summary>The picture the launch opens with, before the overlay takes its own in turn.</summary>
    public static Sprite First => Resources.Load<Sprite>(Paths[0]) ?? Make(Skies[0]);

    public static void Register(Catalogue catalogue)
    {
        for (int index = 0; index < Skies.Length; index++)
        {
            // A copy per turn: a factory that captured index would read it after the loop, when it
            // is 3 and out of range.
            uint sky = Skies[index];
            catalogue.AddResource(Paths[index], () => Make(sky));
        }
    }

    private static Sprite Make(uint sky) => Sprite.Drawing($"Launch {sky:X6}", Size, canvas => Draw(canvas, sky));

    /// <summary>A road running into a sunset: stripes of sky, a horizon and a lane line.</summary>
    private static void Draw(SKCanvas canvas, uint sky)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Each cast keeps the low eight bits, so 0xFF8A14 splits into FF, 8A and 14.
        var colour = new SKColor((byte)(sky >> 16), (byte)(sky >> 8), (byte)sky);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, Size.Y * 0.6f), [colour, new SKColor(0x0E, 0x14, 0x26)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0f, 0f, Size.X, Size.Y * 0.6f, paint);
        // A shader takes precedence over the paint's colour, so it must go before the plain fills
        // below.
        paint.Shader = null;
        paint.Color = new SKColor(0x16, 0x1C, 0x2E);
        canvas.DrawRect(0f, Size.Y * 0.6f, Size.X, Size.Y * 0.4f, paint);
        paint.Color = new SKColor(0x27, 0x32, 0x4F);
        SKPoint[] road =
        [
            new(Size.X * 0.47f, Size.Y * 0.6f), new(Size.X * 0.53f, Size.Y * 0.6f), new(Size.X * 0.85f, Size.Y), new(Size.X * 0.15f, Size.Y),
        ];
        using var vertices = SKVertices.CreateCopy(SKVertexMode.TriangleFan, road, null, null);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Color = new SKColor(0xFF, 0xFF, 0xFF, 0xC0);
        for (int dash = 0; dash < 4; dash++)
        {
            // Dashes start at 62, 72, 82 and 92 percent of the height and widen from 2 to 8, which
            // gives the perspective.
            float top = Size.Y * (0.62f + (dash * 0.1f));
            float width = 2f + (dash * 2f);
            canvas.DrawRect((Size.X - width) / 2f, top, width, Size.Y * 0.05f, paint);
        }
    }
}
