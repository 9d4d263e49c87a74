namespace PloverGame.Ultilities;

/// <summary>A two-tone paint.</summary>
public record struct ColorUpgrade(string colorName, Sprite? colorIcon, Color color, Color colorDark)
{
    internal const string ColorProperty = "_Color";
    internal const string DarkProperty = "_ColorDark";

    public readonly void ApplyTo(Material material)
    {
        material.SetColor(ColorProperty, color);
        material.SetColor(DarkProperty, colorDark);
    }

    /// <summary>The renderers' own copies of the materials whose names contain a word.</summary>
    internal static Material[] FindMaterials(IEnumerable<MeshRenderer> renderers, string word)
    {
        // Only renderers that carry paint get copies: the others stay shared, and are drawn together.
        return [.. renderers.Where(renderer => renderer.SharedMaterials.Any(IsPaint)).SelectMany(renderer => renderer.Materials).Where(IsPaint)!];

        bool IsPaint(Material? material) => material is not null && material.Name.Contains(word, StringComparison.Ordinal);
    }
}
