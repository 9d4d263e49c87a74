namespace Plover.Engine.UI;

/// <summary>
/// Chooses the size to rasterise at: the exact one while a graphic is at rest, and one of a few coarse steps while it grows or
/// shrinks, so that an animation does not rasterise in every frame.
/// </summary>
internal struct RasterSize
{
    /// <summary>A graphic that was not drawn for this many frames is taken to be at rest.</summary>
    private const int FramesRemembered = 10;

    private const float StepsPerDoubling = 2f;
    private const float RestTolerance = 1e-3f;

    private Vector2 lastSize;
    private long lastFrame;

    /// <summary>The next coarse step at or above a size.</summary>
    public static float Coarse(float size) => MathF.Ceiling(MathF.Pow(2f, MathF.Ceiling(MathF.Log2(size) * StepsPerDoubling) / StepsPerDoubling));

    public static Vector2 Coarse(Vector2 size) => new(Coarse(size.X), Coarse(size.Y));

    /// <summary>Notes this frame's size in pixels, and tells whether it has stopped changing.</summary>
    public bool IsAtRest(Vector2 size)
    {
        bool atRest = lastFrame == 0 || Time.Frame - lastFrame > FramesRemembered || Vector2.Distance(size, lastSize) < RestTolerance;
        lastSize = size;
        lastFrame = Time.Frame;
        return atRest;
    }
}
