namespace Plover.Engine.UI;

/// <summary>Paints a block of text from the atlas, in one or more coats.</summary>
internal readonly struct TextPainter
{
    /// <summary>Below this many pixels to the em, glyphs are placed to a fraction of a pixel so that they space evenly.</summary>
    private const float LargestSubpixelSize = 48f;

    private const float SubpixelSteps = 4f;
    private const float SizeSteps = 4f;
    private const float LargestSize = 512f;
    private const float SmallestSize = 4f;

    private readonly Painter painter;
    private readonly TextBlock block;
    private readonly Vector2 alignment;

    /// <summary>Texels to the em, and texels to a unit of the element.</summary>
    private readonly float size;
    private readonly float texelsPerUnit;

    /// <summary>Prepares to paint a block aligned in an area of the painter's current element.</summary>
    public TextPainter(Painter painter, TextBlock block, Rect area, Anchor anchor, float fontSize, bool atRest)
    {
        this.painter = painter;
        this.block = block;
        alignment = anchor.Fraction;

        float shown = fontSize * MathF.Max(painter.Scale.X, painter.Scale.Y);
        float wanted = atRest ? MathF.Round(shown * SizeSteps) / SizeSteps : RasterSize.Coarse(shown);
        size = Scalar.Clamp(wanted, SmallestSize, LargestSize);
        texelsPerUnit = size / fontSize;
        bool pixelSized = atRest && size == wanted && Scalar.Approximately(painter.Scale.X, painter.Scale.Y);
        painter.SetGrid(area.Min + (area.Size * alignment), new Vector2(texelsPerUnit), pixelSized);
    }

    /// <summary>Paints the letters, in <paramref name="color"/> where no tag colours them.</summary>
    public void PaintLetters(Color color) => Paint(color, Vector2.Zero, 0f, usesTags: true);

    /// <summary>Paints the shape of the letters in one colour, moved and fattened by some units: a shadow or an outline.</summary>
    public void PaintBacking(Color color, Vector2 offset, float spread) =>
        Paint(color, Vector2.Round(offset * texelsPerUnit), MathF.Round(spread * texelsPerUnit * SizeSteps) / SizeSteps, usesTags: false);

    private void Paint(Color color, Vector2 offset, float spread, bool usesTags)
    {
        float stepsPerTexel = size < LargestSubpixelSize ? SubpixelSteps : 1f;
        for (int line = 0; line < block.Lines.Length; line++)
        {
            Vector2 pen = Vector2.Round(block.OriginOf(line, alignment) * size) + offset;
            foreach (Letter letter in block.LettersOf(block.Lines[line]))
            {
                float left = MathF.Round(pen.X * stepsPerTexel) / stepsPerTexel;
                var origin = new Vector2(MathF.Floor(left), pen.Y);
                GlyphImage glyph = painter.Atlas.Find(new GlyphStyle(letter.Typeface, letter.Character, size, left - origin.X, spread));
                if (glyph.Region.Texture is not null)
                {
                    Color ink = usesTags && letter.Color is { } tagged ? tagged with { A = tagged.A * Scalar.Clamp01(color.A) } : color;
                    painter.Quad(origin + glyph.Min, origin + glyph.Max, glyph.Region, ink);
                }

                pen.X += letter.Advance * size;
            }
        }
    }
}
