namespace Plover.Engine.UI;

/// <summary>Fills its rectangle with a sprite, a texture or plain colour.</summary>
public sealed class Image : Graphic
{
    private const float HalfTurn = 180f;

    [Transient] private RasterSize rasterSize;

    public Image() => BlocksPointer = true;

    public Sprite? Sprite
    {
        get;
        set
        {
            bool resized = field?.Size != value?.Size;
            field = value;
            if (resized && IsMeasured)
            {
                MarkLayoutChanged();
            }
        }
    }

    /// <summary>Shown instead of the sprite; it may be a camera's target.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The part of a texture that is shown, in texture coordinates.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Shows the picture undistorted, as large as fits in the middle of the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>When set, the colour runs to this one, which fades with <see cref="Graphic.Alpha"/>: rightwards, or upwards.</summary>
    public Color? EndColor { get; set; }

    public Axis GradientAxis { get; set; }

    public FillKind Fill { get; set; }

    /// <summary>0 to 1. It is ignored while <see cref="Fill"/> is none.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value); } = 1f;

    /// <summary>Where a round fill starts, in degrees clockwise from straight up.</summary>
    public float FillStartAngle { get; set; }

    /// <summary>The degrees that a round fill covers when it is full.</summary>
    public float FillSweep { get; set; } = 360f;

    /// <summary>When set, the full picture is drawn in this colour under the filled part: the groove of a gauge.</summary>
    public Color? EmptyColor { get; set; }

    private Texture? ShownTexture => Texture.OrNull() ?? Sprite?.Texture;

    internal override void Paint(Painter painter)
    {
        Rect area = PictureArea();
        if (Alpha <= 0f || area.Size * painter.Scale is not { X: > 0f, Y: > 0f })
        {
            return;
        }

        bool atRest = rasterSize.IsAtRest((Sprite?.UnstretchedPart(area.Size) ?? area.Size) * painter.Scale);
        if (EmptyColor is { } empty)
        {
            PaintFilled(painter, new Coat(area, atRest, Faded(empty), null), 1f);
        }

        Color? end = EndColor is { } color ? Highlighted(Faded(color)) : null;
        PaintFilled(painter, new Coat(area, atRest, Highlighted(Color), end), Fill == FillKind.None ? 1f : FillAmount);
    }

    private static Vector2 Heading(float degrees) => new(MathF.Sin(degrees * Scalar.DegToRad), MathF.Cos(degrees * Scalar.DegToRad));

    private Rect PictureArea()
    {
        Rect rect = UiRect.LocalRect;
        Vector2? natural = Texture is { } texture ? new Vector2(texture.Width, texture.Height) : Sprite?.Size;
        if (!KeepsAspect || natural is not { } shape)
        {
            return rect;
        }

        Vector2 size = shape * MathF.Min(rect.Size.X / shape.X, rect.Size.Y / shape.Y);
        return new Rect(rect.Center - (size / 2f), size);
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Scalar.Clamp01(Alpha));

    private void PaintFilled(Painter painter, in Coat coat, float amount)
    {
        if (Fill is FillKind.Clockwise or FillKind.Anticlockwise)
        {
            PaintSector(painter, coat, amount);
        }
        else if (amount > 0f)
        {
            int clipDepth = painter.ClipDepth;
            ClipToStraightFill(painter, coat.Area, amount);
            PaintPicture(painter, coat);
            painter.RestoreClip(clipDepth);
        }
    }

    private void ClipToStraightFill(Painter painter, Rect area, float amount)
    {
        Vector2 growth = Fill switch
        {
            FillKind.FromLeft => Vector2.UnitX,
            FillKind.FromRight => -Vector2.UnitX,
            FillKind.FromBottom => Vector2.UnitY,
            FillKind.FromTop => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
        if (growth != Vector2.Zero && amount < 1f)
        {
            painter.KeepSide(area.Center + (growth * area.Size * (amount - 0.5f)), -growth);
        }
    }

    /// <summary>Paints a round fill in wedges of at most half a turn, because only those are convex.</summary>
    private void PaintSector(Painter painter, in Coat coat, float amount)
    {
        float sweep = amount * MathF.Min(FillSweep, 2f * HalfTurn);
        float start = Fill == FillKind.Clockwise ? FillStartAngle : FillStartAngle - sweep;
        int clipDepth = painter.ClipDepth;
        for (float done = 0f; done < sweep; done += HalfTurn)
        {
            Vector2 from = Heading(start + done);
            Vector2 to = Heading(start + MathF.Min(sweep, done + HalfTurn));
            painter.KeepSide(coat.Area.Center, new Vector2(from.Y, -from.X));
            painter.KeepSide(coat.Area.Center, new Vector2(-to.Y, to.X));
            PaintPicture(painter, coat);
            painter.RestoreClip(clipDepth);
        }
    }

    private void PaintPicture(Painter painter, in Coat coat)
    {
        if (ShownTexture is { } texture)
        {
            PaintQuad(painter, coat, new TextureRegion(texture, UvRect.Min, UvRect.Max));
        }
        else if (Sprite is { } sprite)
        {
            PaintDrawing(painter, coat, sprite);
        }
        else
        {
            PaintQuad(painter, coat, TextureRegion.Plain);
        }
    }

    private void PaintQuad(Painter painter, in Coat coat, TextureRegion region)
    {
        (Rect area, bool atRest, _, _) = coat;

        // Both corners are snapped, so that neighbouring rectangles neither overlap nor leave a gap.
        Vector2 extent = painter.SetGrid(area.Min, Vector2.One, atRest)
            ? Vector2.Max(Vector2.One, painter.NearestPixel(area.Max) - painter.NearestPixel(area.Min))
            : area.Size;
        painter.Quad(Vector2.Zero, extent, region, TintAcross(coat, extent));
    }

    private void PaintDrawing(Painter painter, in Coat coat, Sprite sprite)
    {
        (Rect area, bool atRest, _, _) = coat;
        Vector2 part = sprite.UnstretchedPart(area.Size);
        Vector2 wanted = atRest ? Vector2.Round(part * painter.Scale) : RasterSize.Coarse(part * painter.Scale);
        Vector2 texels = Vector2.Clamp(wanted, Vector2.One, new Vector2(Atlas.LongestSide));
        TextureRegion region = painter.Atlas.Find(sprite, sprite.DrawnSize(part, atRest), texels);

        Vector2 extent = painter.SetGrid(area.Min, texels / part, atRest && texels == wanted)
            ? Vector2.Round(area.Size * painter.Scale)
            : area.Size / part * texels;
        PaintSlices(painter, coat, region, texels, Vector2.Max(extent, texels));
    }

    /// <summary>Cuts the picture through its middle, moves the quarters to the corners and stretches the cuts between them.</summary>
    private void PaintSlices(Painter painter, in Coat coat, TextureRegion region, Vector2 texels, Vector2 extent)
    {
        Tint tint = TintAcross(coat, extent);
        if (extent == texels)
        {
            painter.Quad(Vector2.Zero, extent, region, tint);
            return;
        }

        Vector2 cut = Vector2.Round(texels / 2f);
        ReadOnlySpan<Vector2> places = [Vector2.Zero, cut, extent - (texels - cut), extent];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, cut / texels, cut / texels, Vector2.One];
        for (int row = 0; row < places.Length - 1; row++)
        {
            for (int column = 0; column < places.Length - 1; column++)
            {
                var min = new Vector2(places[column].X, places[row].Y);
                var max = new Vector2(places[column + 1].X, places[row + 1].Y);
                if (max.X > min.X && max.Y > min.Y)
                {
                    var sourceMin = new Vector2(sources[column].X, sources[row].Y);
                    var sourceMax = new Vector2(sources[column + 1].X, sources[row + 1].Y);
                    painter.Quad(min, max, region.Part(sourceMin, sourceMax), tint);
                }
            }
        }
    }

    private Tint TintAcross(in Coat coat, Vector2 extent) => coat.EndColor is { } end
        ? new Tint(coat.Color, end, Vector2.Zero.WithElement((int)GradientAxis, 1f / extent[(int)GradientAxis]))
        : coat.Color;

    /// <summary>One painting of the picture: where, whether its size has settled, and in which colours.</summary>
    private readonly record struct Coat(Rect Area, bool AtRest, Color Color, Color? EndColor);
}
