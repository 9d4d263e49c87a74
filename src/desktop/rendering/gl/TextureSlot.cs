namespace Plover.Desktop;

/// <summary>The texture unit of each sampler. A shader's sampler has its slot's name, starting in lower case.</summary>
internal enum TextureSlot
{
    MainTexture,
    EmissionTexture,
    NoiseMap,
    ShadowMap,
    MirrorImage,

    /// <summary>No shader reads it: textures are bound here while they are made or filled.</summary>
    Workbench,
}
