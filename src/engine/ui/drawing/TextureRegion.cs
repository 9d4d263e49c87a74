namespace Plover.Engine.UI;

/// <summary>A rectangle of a texture. Without a texture it stands for plain white.</summary>
internal readonly record struct TextureRegion(Texture? Texture, Vector2 UvMin, Vector2 UvMax)
{
    public static TextureRegion Plain => new(null, Vector2.Zero, Vector2.One);

    /// <summary>The part between two corners, given as fractions of this region.</summary>
    public TextureRegion Part(Vector2 min, Vector2 max) => new(Texture, UvMin + ((UvMax - UvMin) * min), UvMin + ((UvMax - UvMin) * max));
}
