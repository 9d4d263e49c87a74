namespace Plover.Engine.UI;

/// <summary>Scales a canvas with the screen, so that a layout made for one size serves for all.</summary>
public sealed class CanvasScaler : UiComponent
{
    private float match = 0.5f;

    /// <summary>The screen size, in pixels, at which a canvas unit is one pixel.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280f, 720f);

    /// <summary>On a screen of another shape: 0 keeps the reference width, 1 the reference height.</summary>
    public float Match
    {
        get => match;
        set
        {
            match = Scalar.Clamp01(value);
            SceneObject.OrNull()?.Get<Canvas>()?.FitScreen();
        }
    }

    /// <summary>Holds the scale down, whatever the match, so that the canvas is never smaller than the reference size.</summary>
    public bool KeepsReferenceInView { get; set; }

    /// <summary>Pixels to a canvas unit on a screen of that size.</summary>
    public float ScaleFor(Vector2 screenSize)
    {
        // A geometric blend: at an even match, twice the width and half the height leave the scale alone.
        Vector2 ratio = screenSize / ReferenceSize;
        float matched = ratio.X * MathF.Pow(ratio.Y / ratio.X, match);
        return KeepsReferenceInView ? MathF.Min(matched, MathF.Min(ratio.X, ratio.Y)) : matched;
    }
}
