namespace PloverGame.Ultilities;

/// <summary>Lowers texture resolution as a device comes under pressure. A desktop reports none, so the level is set from outside.</summary>
public sealed class TextureQualityScaler : Component
{
    public const int MaxLevel = 4;
    public const float MinBound = 0f;
    public const float MaxBound = 4f;

    private int m_DefaultTextureQuality;
    private float? lastScale;

    /// <param name="level">0 for no pressure, to <see cref="MaxLevel"/>.</param>
    public void OnLevel(int level)
    {
        float scale = (MaxBound - MinBound) / MaxLevel * (MaxLevel - level) + MinBound;
        if (scale != lastScale)
        {
            lastScale = scale;
            Quality.MipmapLimit = (int)MaxBound - (int)(MaxBound * scale);
        }
    }

    protected override void OnEnable() => m_DefaultTextureQuality = Quality.MipmapLimit;

    protected override void OnDisable() => Quality.MipmapLimit = m_DefaultTextureQuality;
}
