/*
 * Keeps shader values by name in two tables, one of four-component vectors and one of textures.
 * Floats and colours are stored as vectors too, so under one name the last of them set replaces
 * the others, while a texture of that name stays separate.
 */
namespace Plover.Engine.Graphics;

/// <summary>Named numbers, colours and textures: a material's, a renderer's overrides, or the global ones.</summary>
public sealed class PropertySet
{
    private readonly Dictionary<string, Vector4> values = [];
    private readonly Dictionary<string, Texture?> textures = [];

    /// <summary>
    /// Empties the shared set in place, so references already held to it stay valid after a reset.
    /// </summary>
    static PropertySet() => Statics.OnReset(() => Global.Clear());

    /// <summary>Properties that every shader sees.</summary>
    public static PropertySet Global { get; } = new();

    /// <summary>
    /// A texture set to null still counts, because its key is stored.
    /// </summary>
    public bool Has(string name) => values.ContainsKey(name) || textures.ContainsKey(name);

    public float GetFloat(string name, float fallback = 0f) => GetVector(name, new Vector4(fallback)).X;

    /// <summary>
    /// Fills all four components: 2 is kept as (2, 2, 2, 2), which GetVector returns whole and
    /// GetFloat reads through X.
    /// </summary>
    public void SetFloat(string name, float value) => values[name] = new Vector4(value);

    public Vector4 GetVector(string name, Vector4 fallback = default) => values.GetValueOrDefault(name, fallback);

    public void SetVector(string name, Vector4 value) => values[name] = value;

    public Color GetColor(string name, Color fallback = default) =>
        values.TryGetValue(name, out Vector4 value) ? Color.From(value) : fallback;

    public void SetColor(string name, Color value) => values[name] = value.ToVector();

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    public void Clear()
    {
        values.Clear();
        textures.Clear();
    }

    /// <summary>Takes over every property of <paramref name="source"/>, keeping the others.</summary>
    public void Merge(PropertySet source)
    {
        foreach ((string name, Vector4 value) in source.values)
        {
            values[name] = value;
        }

        // A null texture in the source is copied too, and replaces one held here.
        foreach ((string name, Texture? texture) in source.textures)
        {
            textures[name] = texture;
        }
    }
}
