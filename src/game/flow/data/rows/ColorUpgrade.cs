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
        // Only the paint gets copies: the renderers' other materials stay shared, and are drawn together.
        List<Material> paints = [];
        foreach (MeshRenderer renderer in renderers)
        {
            for (int slot = 0; slot < renderer.SharedMaterials.Length; slot++)
            {
                if (renderer.SharedMaterials[slot] is { } material && material.Name.Contains(word, StringComparison.Ordinal))
                {
                    paints.Add(renderer.OwnMaterial(slot));
                }
            }
        }

        return [.. paints];
    }
}
