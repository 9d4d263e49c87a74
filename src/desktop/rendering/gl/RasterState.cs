namespace Plover.Desktop;

/// <summary>How triangles become pixels. The default draws every one, over whatever is there.</summary>
/// <param name="Blends">Whether the premultiplied output is laid over the picture instead of replacing it.</param>
/// <param name="Lightens">Whether blending adds less where the picture is bright already, so that nothing burns out.</param>
/// <param name="DepthBias">Steps of depth by which it is pushed back; below 0 it is pulled forward.</param>
internal readonly record struct RasterState(
    bool TestsDepth = false,
    bool WritesDepth = false,
    bool Blends = false,
    bool Lightens = false,
    bool CullsBackFaces = false,
    bool IsMirrored = false,
    float DepthBias = 0f);
