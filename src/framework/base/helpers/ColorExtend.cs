namespace Base;

/// <summary>Shortcuts for colours. Each setter gives back the colour it set.</summary>
public static class ColorExtend
{
    private const string FallbackColorText = "#BE0A00";

    public static Color GetColor(this Halo sprite) => sprite.Color;

    public static Color SetColor(this Halo sprite, Color color) => sprite.Color = color;

    public static Color SetAlpha(this Halo sprite, float alpha) => sprite.SetColor(sprite.Color with { A = alpha });

    public static Color GetColor(this Graphic graphic) => graphic.Color;

    public static Color SetColor(this Graphic graphic, Color color) => graphic.Color = color;

    public static Color SetAlpha(this Graphic graphic, float alpha) => graphic.SetColor(graphic.Color with { A = alpha });

    public static Color GetColor(this Material material) => material.Color;

    public static Color SetColor(this Material material, Color color) => material.Color = color;

    public static Color SetAlpha(this Material material, float alpha) => material.SetColor(material.Color with { A = alpha });

    /// <summary>Changes the shared material, and so every renderer that uses it.</summary>
    public static Color SetColor(this MeshRenderer renderer, Color color) => renderer.SharedMaterial!.SetColor(color);

    /// <summary>Changes the renderer's own copy of its material.</summary>
    public static Color SetAlpha(this MeshRenderer renderer, float alpha) => renderer.Material!.SetAlpha(alpha);

    /// <summary>Runs the renderer's own copy of its material along a gradient, and gives the colour it starts with.</summary>
    public static Color DOColor(this MeshRenderer renderer, Gradient gradient, float duration = 1f, float from = 0f, float to = 1f)
    {
        var material = renderer.Material!;
        Tweens.Value(from, to, duration, place => material.Color = gradient.Evaluate(place)).WithTarget(renderer);
        return material.SetColor(gradient.Evaluate(from));
    }

    /// <summary>The colour with an alpha of 0 to 255; a negative one makes it opaque.</summary>
    public static Color SetAlpha(this Color color, int alpha = -1) => color.SetAlpha(alpha / 255f);

    /// <summary>The colour with an alpha of 0 to 1; a negative one makes it opaque.</summary>
    public static Color SetAlpha(this Color color, float alpha) => color with { A = alpha >= 0f ? alpha : 1f };

    /// <summary>Wraps a text in the tag that makes a label show it in this colour, opaque.</summary>
    public static string ConvertStringColor(this string str, Color color) => $"<color=#{color.ConverterColor()}>{str}</color>";

    /// <summary>The colour as RRGGBBAA, with the given alpha of 0 to 255.</summary>
    public static string ConverterColor(this Color color, int alpha = 255)
    {
        try
        {
            return Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(alpha / 255f)]);
        }
        catch (OverflowException failure)
        {
            Log.Error($"RGBConverter: {failure.Message}\n{failure.StackTrace}");
            return FallbackColorText;
        }
    }

    /// <exception cref="OverflowException">The channel is not a number.</exception>
    private static byte ToByte(float channel) => checked((byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f));
}
