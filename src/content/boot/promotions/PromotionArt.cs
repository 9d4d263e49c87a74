/*
 * Draws the pictures for ads that have no car to show: a road through a coast, a city or
 * mountains, and a prize wheel. Promotions takes Scenery or Wheel while it builds its list, and
 * both hand a drawing routine to Sprite.Drawing. DrawScenery works from back to front, sky,
 * setting, then ground and road, and passes one SKPaint along, so each step sets the colour it
 * needs. Sizes and hand-written outlines share one space of 640 by 360 units.
 */
using SkiaSharp;

namespace Plover.Content.Boot;

/// <summary>The wide pictures of the game's own ads that are not cars: a road through each setting, and the lucky wheel.</summary>
internal static class PromotionArt
{
    private const float Width = 640f;
    private const float Height = 360f;
    /// <summary>
    /// At 208.8 units from the top. The outlines written as plain path text have their feet at 214
    /// or 215 to meet it, and do not follow when the size or the horizon changes.
    /// </summary>
    private const float Horizon = Height * 0.58f;
    /// <summary>
    /// The slots share the circle evenly, 360 / 20 = 18 degrees each, so two winning slots make a
    /// wedge of 36 degrees.
    /// </summary>
    private const int WheelSlots = 20;
    private const int WinningSlots = 2;

    /// <summary>
    /// Has to stay above Wheel: static initializers run in the order they are written, and Wheel's
    /// passes this size on.
    /// </summary>
    private static readonly Vector2 Size = new(Width, Height);

    private static readonly Dictionary<Setting, Sprite> Sceneries = [];

    /// <summary>The road running into the distance through a setting, in its palette.</summary>
    public static Sprite Scenery(Setting setting)
    {
        // The lock covers both the look-up and the making, so two threads that ask for one setting
        // share one sprite.
        lock (Sceneries)
        {
            if (!Sceneries.TryGetValue(setting, out Sprite? picture))
            {
                Sceneries[setting] = picture = Sprite.Drawing($"{setting} poster", Size, canvas => DrawScenery(canvas, setting));
            }

            return picture;
        }
    }

    /// <summary>The wheel with its winning wedge under the pointer, in a glow.</summary>
    public static Sprite Wheel { get; } = Sprite.Drawing("Lucky wheel poster", Size, DrawWheel);

    private static void DrawScenery(SKCanvas canvas, Setting setting)
    {
        (uint top, uint low) = setting switch
        {
            Setting.Coast => (0x1B2A55u, 0xFF8A14u),
            Setting.City => (0x0A0E1Au, 0xB0307Au),
            _ => (0x2C6BE0u, 0xBFE8FFu),
        };
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, Horizon), [Sk(top), Sk(low)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0f, 0f, Width, Horizon, paint);
        // A shader takes the place of the paint's colour, so it has to go before the setting is
        // painted in flat colours.
        paint.Shader = null;
        switch (setting)
        {
            case Setting.Coast:
                DrawCoast(canvas, paint);
                break;
            case Setting.City:
                DrawCity(canvas, paint);
                break;
            // Takes the same settings as the last arm of the sky's colours above, so a new setting
            // needs a case in both.
            default:
                DrawMountains(canvas, paint);
                break;
        }

        // The ground comes after the setting, whose outlines reach a little below the horizon, so
        // no sky shows between the two.
        DrawRoad(canvas, paint, setting == Setting.City ? 0x141A30u : 0x1E2740u);
    }

    private static void DrawCoast(SKCanvas canvas, SKPaint paint)
    {
        // The sun reaches from 144.8 down to 236.8. The sea is drawn after it, from 202.8, and
        // cuts off its foot, so that it seems to set.
        paint.Color = Sk(0xFFD23F);
        canvas.DrawCircle(Width * 0.7f, Horizon - 18f, 46f, paint);
        paint.Color = Sk(0x123A5E);
        canvas.DrawRect(0f, Horizon - 6f, Width, Height - Horizon, paint);
        paint.Color = Sk(0xFFBE2E, 0.7f);
        for (int glint = 0; glint < 6; glint++)
        {
            float across = 60f - (glint * 8f);
            canvas.DrawRect((Width * 0.7f) - (across / 2f), Horizon + (glint * 9f), across, 3f, paint);
        }

        paint.Color = Sk(0x2A1E3A);
        Fill(canvas, paint, "M0 200 C 60 150 120 160 190 190 L 250 215 L 0 215 Z");
        Fill(canvas, paint, "M640 214 C 600 190 560 196 520 214 Z");
    }

    private static void DrawCity(SKCanvas canvas, SKPaint paint)
    {
        // Heights are measured up from the horizon. A later tower covers the edge of the one
        // before, as the second, from 52, does with the first, which ends at 58. The gap from 242
        // to 400 leaves the road's far end, around 320, open.
        var towers = new (float Left, float Width, float Height)[]
        {
            (0f, 58f, 120f), (52f, 40f, 160f), (96f, 64f, 96f), (150f, 36f, 140f), (190f, 52f, 70f), (400f, 46f, 90f), (440f, 60f, 150f),
            (494f, 38f, 110f), (528f, 56f, 175f), (580f, 60f, 125f),
        };
        foreach ((float left, float width, float height) in towers)
        {
            paint.Color = Sk(0x1A2140);
            canvas.DrawRect(left, Horizon - height, width, height, paint);
            paint.Color = Sk(0xFFBE2E, 0.85f);
            for (float y = Horizon - height + 10f; y < Horizon - 12f; y += 16f)
            {
                // Stops 8 units before the right edge, so that a window 5 wide stays inside: the
                // first tower, 58 wide, gets windows at 6, 18, 30 and 42, as 54 is past the limit
                // of 50.
                for (float x = left + 6f; x < left + width - 8f; x += 12f)
                {
                    // Not every window is lit: a fixed pattern, so that the picture is the same each time.
                    if (((int)(x * 7f) + (int)(y * 3f)) % 5 != 0)
                    {
                        // In the first tower's top row, y is 98.8 and the sums for its four
                        // windows are 338, 422, 506 and 590, so three are lit and the last, a
                        // multiple of 5, stays dark.
                        canvas.DrawRect(x, y, 5f, 7f, paint);
                    }
                }
            }
        }

        paint.Color = Sk(0x2FD0FF, 0.8f);
        canvas.DrawRect(0f, Horizon - 3f, Width, 3f, paint);
    }

    private static void DrawMountains(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = Sk(0x6F86B5);
        Fill(canvas, paint, "M0 210 L 90 110 L 150 160 L 240 70 L 330 170 L 420 90 L 520 180 L 580 120 L 640 170 L 640 215 L 0 215 Z");
        paint.Color = Sk(0xF5F3EE);
        // Both caps start at a peak of the ridge above, 240 70 and 420 90, so a peak that moves
        // has to move in two outlines.
        Fill(canvas, paint, "M240 70 L 212 98 L 228 94 L 240 104 L 254 92 L 268 100 Z");
        Fill(canvas, paint, "M420 90 L 396 114 L 410 112 L 422 120 L 434 110 L 444 114 Z");
        paint.Color = Sk(0x2E4A3A);
        Fill(canvas, paint, "M0 215 L 0 180 L 70 170 L 160 196 L 260 190 L 380 205 L 480 188 L 560 196 L 640 182 L 640 215 Z");
    }

    /// <summary>A road from the middle of the horizon to the whole width of the bottom, with kerbs and a broken centre line.</summary>
    private static void DrawRoad(SKCanvas canvas, SKPaint paint, uint ground)
    {
        paint.Color = Sk(ground);
        canvas.DrawRect(0f, Horizon, Width, Height - Horizon, paint);
        float middle = Width / 2f;
        paint.Color = Sk(Theme.Accent);
        // The invariant format matters: a culture with decimal commas would write 208.8 as
        // "208,8", which path data reads as two numbers.
        Fill(canvas, paint, FormattableString.Invariant($"M{middle - 16f} {Horizon} L {middle + 16f} {Horizon} L {Width * 0.98f} {Height} L {Width * 0.02f} {Height} Z"));
        paint.Color = Sk(0x27324F);
        // Covers the middle of the accent shape and leaves its edges as kerbs, 3 units wide at the
        // horizon and 32 at the bottom, from 595.2 to 627.2.
        Fill(canvas, paint, FormattableString.Invariant($"M{middle - 13f} {Horizon} L {middle + 13f} {Horizon} L {Width * 0.93f} {Height} L {Width * 0.07f} {Height} Z"));
        paint.Color = Sk(0xFFFFFF, 0.8f);
        for (int dash = 0; dash < 5; dash++)
        {
            float share = dash / 5f;
            // Squaring the share packs the dashes together near the horizon and stretches them
            // towards the viewer: the first runs from 212.8 to about 216.3, the last from about
            // 309.6 to 337.3.
            float top = Horizon + ((Height - Horizon) * share * share) + 4f;
            float bottom = Horizon + ((Height - Horizon) * (share + 0.1f) * (share + 0.1f)) + 6f;
            float half = 1f + (share * 5f);
            Fill(canvas, paint, FormattableString.Invariant($"M{middle - half} {top} L {middle + half} {top} L {middle + half * 1.3f} {bottom} L {middle - half * 1.3f} {bottom} Z"));
        }
    }

    private static void DrawWheel(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var centre = new SKPoint(Width / 2f, (Height / 2f) + 14f);
        const float Radius = 150f;
        paint.Shader = SKShader.CreateRadialGradient(centre, Width * 0.55f, [Sk(0x3A2A30), Sk(0x0A0E1A)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0f, 0f, Width, Height, paint);
        paint.Shader = null;

        paint.Color = Sk(0x0A0E1A);
        // The rim's radius of 164 around a centre at 194 ends at 358, just inside the height of
        // 360, so a larger wheel would be cut off.
        canvas.DrawCircle(centre, Radius + 14f, paint);
        var box = new SKRect(centre.X - Radius, centre.Y - Radius, centre.X + Radius, centre.Y + Radius);
        float sweep = 360f / WheelSlots;
        for (int slot = 0; slot < WheelSlots; slot++)
        {
            paint.Color = slot < WinningSlots ? Sk(slot == 0 ? Theme.Accent : Theme.AccentLight) : Sk(slot % 2 == 0 ? 0x27324Fu : 0x182038u);
            // Skia measures angles clockwise from the right, so -90 is the top, and the winning
            // slots cover the first 36 degrees clockwise from there.
            canvas.DrawArc(box, -90f + (slot * sweep), sweep, true, paint);
        }

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 6f;
        paint.Color = Sk(0xC8D6FF, 0.5f);
        canvas.DrawCircle(centre, Radius + 4f, paint);
        // Back to filling, or the bulbs, the hub and the pointer would come out as outlines 6
        // units thick.
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Sk(0xFFFFFF, 0.9f);
        for (int bulb = 0; bulb < WheelSlots; bulb++)
        {
            float angle = bulb * sweep * MathF.PI / 180f;
            // Sine across and minus cosine down start at the top and go clockwise like the slots,
            // so each bulb sits on a border between two of them.
            canvas.DrawCircle(centre.X + ((Radius + 4f) * MathF.Sin(angle)), centre.Y - ((Radius + 4f) * MathF.Cos(angle)), 3.5f, paint);
        }

        paint.Color = Sk(Theme.Gold);
        canvas.DrawCircle(centre, 34f, paint);
        paint.Color = Sk(0x0A0E1A);
        canvas.DrawCircle(centre, 22f, paint);
        paint.Color = Sk(Theme.Gold);
        canvas.DrawCircle(centre, 12f, paint);

        // The pointer stands over the winning wedge.
        paint.Color = Sk(0xFFFFFF);
        // At 18 from the top, with the tip 40 lower at 58, which is 14 units inside the edge of
        // the slots at 44.
        float top = centre.Y - Radius - 26f;
        Fill(canvas, paint, FormattableString.Invariant($"M{centre.X - 18f} {top} L {centre.X + 18f} {top} L {centre.X} {top + 40f} Z"));
    }

    /// <summary>
    /// Fills an outline given as SVG path data with the paint's present colour. Text that does not
    /// parse throws, so a mistyped outline does not just go missing from the picture.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKPaint paint, string outline)
    {
        using SKPath path = SKPath.ParseSvgPathData(outline) ?? throw new ArgumentException($"\"{outline}\" is not a path.", nameof(outline));
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Reads the number as 0xRRGGBB and cuts fractions off the alpha: 0.7 becomes 178. The alpha
    /// has to lie between 0 and 1, as nothing clamps it.
    /// </summary>
    private static SKColor Sk(uint rgb, float alpha = 1f) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, (byte)(alpha * 255f));

    private static SKColor Sk(Color color) => new((byte)(color.R * 255f), (byte)(color.G * 255f), (byte)(color.B * 255f), (byte)(color.A * 255f));
}
