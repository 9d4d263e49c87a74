namespace Plover.Engine.Graphics;

/// <summary>What turns the scene into pixels. A host without a window has none.</summary>
public interface IDrawingDevice
{
    /// <summary>Draws a camera's view into a texture at once.</summary>
    void Render(Camera camera, RenderTarget target);

    /// <summary>Copies what was drawn into a texture back to its pixels.</summary>
    void ReadBack(RenderTarget target);

    /// <summary>Draws every camera and the overlay at once, without showing the result.</summary>
    Texture Capture(int width, int height);
}
