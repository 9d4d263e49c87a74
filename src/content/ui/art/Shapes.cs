namespace Plover.Content.UI;

/// <summary>The white shapes that panels, buttons and gauges are made of. An image's colour tints them.</summary>
public static class Shapes
{
    private const float HairLine = 1.25f;
    private const float BoldLine = 3f;
    private const float CornerRadius = 8f;
    private const float StripePitch = 16f;
    private const float SegmentPitch = 16f;
    private const float SegmentGap = 3f;
    private const int DialTicks = 40;

    private static readonly Vector2 SlantBorder = new(Theme.MostLean + BoldLine, 0f);
    private static readonly Vector2 CutBorder = new(Theme.CornerCut + BoldLine);

    /// <summary>A parallelogram that leans like the titles.</summary>
    public static Sprite Slanted { get; } = Polygon(nameof(Slanted), SlantBorder, SlantedCorners, 0f);

    public static Sprite SlantedEdge { get; } = Polygon(nameof(SlantedEdge), SlantBorder, SlantedCorners, HairLine);

    /// <summary>A bold outline, to mark what is selected.</summary>
    public static Sprite SlantedFrame { get; } = Polygon(nameof(SlantedFrame), SlantBorder, SlantedCorners, BoldLine);

    /// <summary>A rectangle without its top left and bottom right corners.</summary>
    public static Sprite Cut { get; } = Polygon(nameof(Cut), CutBorder, CutCorners, 0f);

    public static Sprite CutEdge { get; } = Polygon(nameof(CutEdge), CutBorder, CutCorners, HairLine);

    /// <summary>A bold outline, to mark what is selected.</summary>
    public static Sprite CutFrame { get; } = Polygon(nameof(CutFrame), CutBorder, CutCorners, BoldLine);

    public static Sprite Rounded { get; } = Shape(nameof(Rounded), new(CornerRadius), (pen, size) => pen.Box(0f, 0f, size.X, size.Y, CornerRadius));

    public static Sprite Disc { get; } = Shape(nameof(Disc), Vector2.Zero, (pen, size) => Oval(pen, size, 0f));

    /// <summary>A thin circle, whatever its size.</summary>
    public static Sprite Circle { get; } = Shape(nameof(Circle), Vector2.Zero, (pen, size) => Oval(pen, size, BoldLine));

    /// <summary>A band a twelfth as wide as it is across, for round gauges.</summary>
    public static Sprite Ring { get; } = Shape(nameof(Ring), Vector2.Zero, (pen, size) => Oval(pen, size, size.X / 12f));

    /// <summary>The marks round a dial; every fifth is longer.</summary>
    public static Sprite Ticks { get; } = Sketch.Square(nameof(Ticks), 100f, pen => pen
        .Around(DialTicks, 50f, 50f, tick => tick.Stroke("M50 1V4", 0.7f))
        .Around(DialTicks / 5, 50f, 50f, tick => tick.Stroke("M50 1V7", 1.4f)));

    /// <summary>A dial's needle, pointing up from the middle of a square.</summary>
    public static Sprite Needle { get; } = Sketch.Square(nameof(Needle), 100f, pen => pen.Fill("M49.3 2H50.7L52.2 26H47.8Z"));

    /// <summary>The top right corner of a card, for a tick or a tag.</summary>
    public static Sprite Corner { get; } = Sketch.Square(nameof(Corner), 32f, pen => pen.Fill("M0 0H32V32Z"));

    /// <summary>A row of slanted cells, for gauges that count.</summary>
    public static Sprite Segments { get; } = Shape(nameof(Segments), Vector2.Zero, (pen, size) => Bands(pen, size, SegmentPitch, SegmentGap));

    public static Sprite Stripes { get; } = Shape(nameof(Stripes), Vector2.Zero, (pen, size) => Bands(pen, size, StripePitch, StripePitch / 2f));

    /// <summary>Three rows of a finish flag's squares.</summary>
    public static Sprite Chequers { get; } = Shape(nameof(Chequers), Vector2.Zero, (pen, size) => Chequer(pen, size, rows: 3));

    /// <summary>A soft round light.</summary>
    public static Sprite Glow { get; } = Sprite.FromTexture(Texture.SoftDisc);

    /// <summary>Clear in the middle and solid towards the corners, for flashes that leave the road in view.</summary>
    public static Sprite Vignette { get; } = Soft(nameof(Vignette), 128, offset => Scalar.SmoothStep(0f, 1f, (offset.Length() - 0.55f) / 0.85f));

    /// <summary>A sunburst that fades outwards, to turn behind a prize.</summary>
    public static Sprite Rays { get; } = Soft(nameof(Rays), 512, offset =>
        Scalar.Clamp01((MathF.Sin(MathF.Atan2(offset.Y, offset.X) * 14f) * 6f) + 0.5f) * Scalar.Clamp01(1f - offset.Length()));

    /// <summary>How far a slanted shape of that height leans.</summary>
    public static float Lean(float height) => MathF.Min(height * Theme.Slant, Theme.MostLean);

    private static Sprite Shape(string name, Vector2 border, Action<Sketch, Vector2> draw) =>
        Sprite.Shape(name, border, (canvas, size) => draw(new Sketch(canvas, Color.White), size));

    private static Sprite Polygon(string name, Vector2 border, Func<Vector2, Vector2[]> corners, float line) =>
        Shape(name, border, (pen, size) => pen.Polygon(corners(size - new Vector2(line)).Select(corner => corner + new Vector2(line / 2f)), line));

    /// <summary>A blurred shape, from the alpha at each offset from its middle, which is 1 at the middle of each edge.</summary>
    private static Sprite Soft(string name, int side, Func<Vector2, float> alphaAt) => Sprite.FromTexture(name, new Vector2(side), () =>
    {
        var texture = Texture.Generate(name, side, side, uv => Color.White.WithAlpha(alphaAt((uv * 2f) - Vector2.One)));
        texture.Wrap = TextureWrap.Clamp;
        return texture;
    });

    private static Vector2[] SlantedCorners(Vector2 size)
    {
        float lean = MathF.Min(Lean(size.Y), size.X);
        return [new(lean, 0f), new(size.X, 0f), new(size.X - lean, size.Y), new(0f, size.Y)];
    }

    private static Vector2[] CutCorners(Vector2 size)
    {
        float cut = MathF.Min(Theme.CornerCut, MathF.Min(size.X, size.Y) / 2f);
        return [new(cut, 0f), new(size.X, 0f), new(size.X, size.Y - cut), new(size.X - cut, size.Y), new(0f, size.Y), new(0f, cut)];
    }

    private static void Oval(Sketch pen, Vector2 size, float line) =>
        pen.Oval(size.X / 2f, size.Y / 2f, (size.X - line) / 2f, (size.Y - line) / 2f, line);

    private static void Bands(Sketch pen, Vector2 size, float nominalPitch, float gap)
    {
        float lean = Lean(size.Y);
        int count = Math.Max(1, Scalar.RoundToInt(size.X / nominalPitch));
        float pitch = (size.X - lean + gap) / count;
        for (int band = 0; band < count; band++)
        {
            var start = new Vector2(band * pitch, 0f);
            pen.Polygon(SlantedCorners(new Vector2(pitch - gap + lean, size.Y)).Select(corner => corner + start));
        }
    }

    private static void Chequer(Sketch pen, Vector2 size, int rows)
    {
        float side = size.Y / rows;
        for (int row = 0; row < rows; row++)
        {
            for (float left = row % 2 * side; left < size.X; left += 2f * side)
            {
                pen.Box(left, row * side, side, side);
            }
        }
    }
}
