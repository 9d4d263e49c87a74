namespace Plover.Engine.UI;

/// <summary>Something an element draws. Children are drawn over their parent, and later siblings over earlier ones.</summary>
public abstract class Graphic : UiComponent
{
    /// <summary>Each channel is clamped to 0..1 when drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether pointer events stop here, instead of reaching what lies behind.</summary>
    public bool BlocksPointer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                (SceneObject?.Transform as UiRect)?.ForgetPointerTargets();
            }
        }
    }

    /// <summary>A special look, such as the screen wipe. Each change of material costs a draw call.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether it puts anything on screen: its rectangle is visible, and it is enabled and not transparent.</summary>
    public virtual bool IsVisible => Enabled && Alpha > 0f && UiRect.IsVisible;

    /// <summary>How a control shows hover and press: -1 is black, 0 the plain colour, 1 white.</summary>
    [field: Transient]
    internal float Highlight { get; set; }

    internal abstract void Paint(Painter painter);

    private protected Color Highlighted(Color color)
    {
        float towards = Highlight > 0f ? 1f : 0f;
        return Color.Lerp(color, new Color(towards, towards, towards, color.A), MathF.Abs(Highlight));
    }
}
