/*
 * Carries four float channels and does its arithmetic on them as a Vector4. Operators and
 * LerpUnclamped therefore treat alpha like the other channels, while Shaded and WithAlpha handle
 * it apart. Results are not clamped, so sums may pass 1 and differences may fall below 0.
 */
namespace Plover.Engine;

/// <summary>An sRGB colour with straight alpha. Channels are 0 to 1, or more for things that glow.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    /// <summary>
    /// The default value skips the constructor's alpha of 1, so this is black with alpha 0.
    /// </summary>
    public static Color Clear => default;

    public static Color White => new(1f, 1f, 1f);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Green => new(0f, 1f, 0f);

    public static Color Blue => new(0f, 0f, 1f);

    public static Color Yellow => new(1f, 0.92f, 0.016f);

    public static Color operator +(Color a, Color b) => From(a.ToVector() + b.ToVector());

    /// <summary>
    /// Alpha is subtracted too: two opaque colours give alpha 0.
    /// </summary>
    public static Color operator -(Color a, Color b) => From(a.ToVector() - b.ToVector());

    /// <summary>
    /// Tints channel by channel; White leaves the other colour unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>Scales alpha too; see <see cref="Shaded"/>.</summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Set first so that a failed parse gives Clear.
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier, null, out uint value))
        {
            return false;
        }

        // With eight digits the last byte is alpha: "#FF000080" splits into 0xFF0000 and 0x80,
        // giving red at 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 0xFF) / 255f);
        return true;
    }

    /// <summary>Blends by <paramref name="amount"/>, clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float amount) => LerpUnclamped(from, to, Scalar.Clamp01(amount));

    /// <summary>
    /// Amounts outside 0..1 carry on past the ends: from 0 to 1 at 1.5 gives 1.5.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float amount) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Darker or brighter, with the same alpha.</summary>
    public readonly Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
