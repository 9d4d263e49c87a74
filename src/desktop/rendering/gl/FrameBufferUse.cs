namespace Plover.Desktop;

internal enum FrameBufferUse
{
    /// <summary>The finished frame.</summary>
    Screen,

    /// <summary>The cameras' picture, when it needs more samples or another size than its destination has.</summary>
    Scene,

    /// <summary>The scene with its samples averaged, before it is resized.</summary>
    Resolved,

    ShadowMaps,
    Mirror,
    Bloom,
    BloomHalfBlurred,
}
