namespace Plover.Engine.UI;

/// <summary>
/// The root of a tree of interface elements. It covers the screen, over every camera, and its world space is screen pixels.
/// A canvas inside another is an ordinary part of the outer one.
/// </summary>
[ExecutionOrder(-900)]
public sealed class Canvas : UiComponent
{
    /// <summary>Higher orders lie on top; of two equal ones, the one enabled later does.</summary>
    public int SortOrder { get; set; }

    /// <summary>The camera whose picture it lies over. It makes no difference to how the canvas is drawn.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => UiRect.GetEnabled<CanvasScaler>()?.ScaleFor(Display.Size) ?? 1f;

    internal bool IsOutermost => UiRect.Canvas == this;

    /// <summary>Sizes and places it for the screen now, without waiting for the end of the frame.</summary>
    public void FitScreen()
    {
        if (!IsOutermost)
        {
            return;
        }

        UiRect rect = UiRect;
        float scale = Scale;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Center.Fraction;
        rect.SizeDelta = Display.Size / scale;
        rect.LocalScale = new Vector3(scale) / (rect.Parent?.WorldScale ?? Vector3.One);
        rect.SetPose(new Vector3(Display.Size / 2f, 0f), Quaternion.Identity);
    }

    protected override void OnEnable()
    {
        FitScreen();
        Canvases.Add(this);
    }

    protected override void OnDisable() => Canvases.Remove(this);
}
