using SkiaSharp;

namespace Plover.Engine.UI;

/// <summary>One of the embedded faces.</summary>
public sealed class Typeface : Asset
{
    /// <summary>The height of a capital letter, in ems; the same in all the faces.</summary>
    public const float CapHeight = 0.714f;

    /// <summary>Measuring large makes widths the same at every size, so that layout does not depend on the window.</summary>
    private const float MeasuringSize = 1024f;

    private readonly Dictionary<char, float> advances = [];
    private readonly Lazy<SKFont> font;
    private readonly Typeface? bolder;

    private Typeface(string name, Typeface? bolder = null)
    {
        Name = name;
        this.bolder = bolder;
        font = new Lazy<SKFont>(Load);
    }

    public static Typeface Bold { get; } = new("OpenSans-ExtraBold");

    public static Typeface SemiBold { get; } = new("OpenSans-SemiBold", Bold);

    public static Typeface Regular { get; } = new("OpenSans-Regular", Bold);

    /// <summary>Condensed bold, upright.</summary>
    public static Typeface Condensed { get; } = new("OpenSans_Condensed-Bold", new Typeface("OpenSans_Condensed-ExtraBold"));

    /// <summary>Condensed extra-bold italic, for titles and figures.</summary>
    public static Typeface Display { get; } = new("OpenSans_Condensed-ExtraBoldItalic");

    /// <summary>The face that text in bold tags is set in.</summary>
    public Typeface Bolder => bolder ?? this;

    /// <summary>A font for lettering drawn into textures and sprites, such as signs. The caller disposes of it.</summary>
    public SKFont CreateFont(float size) => new(font.Value.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };

    /// <summary>How far the pen moves over a character, in ems.</summary>
    internal float Advance(char character)
    {
        if (!advances.TryGetValue(character, out float advance))
        {
            advances[character] = advance = font.Value.MeasureText([character]) / MeasuringSize;
        }

        return advance;
    }

    /// <summary>The shape of a character, y down from its origin on the baseline. The caller disposes of it.</summary>
    internal SKPath Outline(char character, float size)
    {
        SKPath outline = font.Value.GetGlyphPath(font.Value.GetGlyph(character)) ?? new SKPath();
        outline.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return outline;
    }

    private SKFont Load()
    {
        using Stream file = typeof(Typeface).Assembly.GetManifestResourceStream($"{Name}.ttf")
            ?? throw new FileNotFoundException($"The typeface \"{Name}\" is not embedded.");
        using var data = SKData.Create(file);
        return new SKFont(SKTypeface.FromData(data), MeasuringSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }
}
