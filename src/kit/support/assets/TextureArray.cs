namespace Utilities;

/// <summary>A stack of pictures of one size.</summary>
public sealed class TextureArray(params Texture[] slices) : Asset
{
    public IReadOnlyList<Texture> Slices { get; } = slices;

    /// <summary>Shifts sampling towards the smaller copies; above 0, a slice that is taken out keeps such copies.</summary>
    public float MipMapBias { get; set; }
}
