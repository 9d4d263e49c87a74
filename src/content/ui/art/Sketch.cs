using SkiaSharp;

namespace Plover.Content.UI;

/// <summary>A pen for flat drawings, y down. Outlines are written as SVG path data. Each call gives the pen back, for chaining.</summary>
public readonly record struct Sketch(SKCanvas Canvas, Color Color, bool Erases = false)
{
    /// <summary>A sprite drawn with a white pen on a square of the given side.</summary>
    public static Sprite Square(string name, float side, Action<Sketch> draw) =>
        Sprite.Drawing(name, new Vector2(side), canvas => draw(new Sketch(canvas, Color.White)));

    public Sketch In(Color color) => new(Canvas, color);

    public Sketch In(uint rgb, float alpha = 1f) => In(Color.Hex(rgb, alpha));

    /// <summary>A pen that cuts holes in what is already drawn.</summary>
    public Sketch Erase() => new(Canvas, Color.White, Erases: true);

    public Sketch Fill(string outline) => Stroke(outline, 0f);

    /// <summary>Draws along a path with round ends and corners. A width of 0 fills it.</summary>
    public Sketch Stroke(string path, float width)
    {
        using SKPath parsed = SKPath.ParseSvgPathData(path) ?? throw new ArgumentException($"\"{path}\" is not a path.", nameof(path));
        using SKPaint paint = Paint(width);
        Canvas.DrawPath(parsed, paint);
        return this;
    }

    /// <summary>Fills an outline with its corners rounded off, which makes it a little larger.</summary>
    public Sketch Soft(string outline, float rounding = 1.5f) => Fill(outline).Stroke(outline, rounding);

    /// <summary>Fills a polygon, or draws its edge if a width is given.</summary>
    public Sketch Polygon(IEnumerable<Vector2> corners, float width = 0f) =>
        Stroke($"M{string.Join(' ', corners.Select(corner => FormattableString.Invariant($"{corner.X:F3} {corner.Y:F3}")))}Z", width);

    public Sketch Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public Sketch Ring(float x, float y, float radius, float width) => Oval(x, y, radius, radius, width);

    public Sketch Oval(float x, float y, float radiusX, float radiusY, float width = 0f)
    {
        using SKPaint paint = Paint(width);
        Canvas.DrawOval(x, y, radiusX, radiusY, paint);
        return this;
    }

    /// <summary>Fills a box with rounded corners, or draws its edge if a line width is given.</summary>
    public Sketch Box(float x, float y, float width, float height, float radius = 0f, float lineWidth = 0f)
    {
        using SKPaint paint = Paint(lineWidth);
        Canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        return this;
    }

    /// <summary>Letters a text with its capitals centred on a point.</summary>
    public Sketch Write(string text, float x, float y, float size, Typeface? typeface = null)
    {
        using SKFont font = (typeface ?? Typeface.Bold).CreateFont(size);
        using SKPaint paint = Paint(0f);
        using SKPath letters = font.GetTextPath(text, new SKPoint(x - (font.MeasureText(text) / 2f), y + (size * Typeface.CapHeight / 2f)));
        Canvas.DrawPath(letters, paint);
        return this;
    }

    /// <summary>Draws something turned clockwise about a point.</summary>
    public Sketch Turned(float degrees, float x, float y, Action<Sketch> draw) => Through(SKMatrix.CreateRotationDegrees(degrees, x, y), draw);

    /// <summary>Draws something several times, evenly spaced round a point.</summary>
    public Sketch Around(int count, float x, float y, Action<Sketch> draw)
    {
        for (int copy = 0; copy < count; copy++)
        {
            Turned(360f * copy / count, x, y, draw);
        }

        return this;
    }

    /// <summary>Draws something, and again mirrored about the upright line at <paramref name="x"/>.</summary>
    public Sketch Paired(float x, Action<Sketch> draw)
    {
        draw(this);
        return Through(SKMatrix.CreateScale(-1f, 1f, x, 0f), draw);
    }

    private Sketch Through(SKMatrix matrix, Action<Sketch> draw)
    {
        Canvas.Save();
        Canvas.Concat(matrix);
        draw(this);
        Canvas.Restore();
        return this;
    }

    private SKPaint Paint(float lineWidth) => new()
    {
        IsAntialias = true,
        ColorF = new SKColorF(Color.R, Color.G, Color.B, Color.A),
        BlendMode = Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
        IsStroke = lineWidth > 0f,
        StrokeWidth = lineWidth,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
