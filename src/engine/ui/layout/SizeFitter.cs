namespace Plover.Engine.UI;

/// <summary>Sizes its element to what it holds: its layout group's children, its text or its sprite.</summary>
public sealed class SizeFitter : UiComponent
{
    public bool FitsWidth { get; set => SetForLayout(ref field, value); }

    public bool FitsHeight { get; set => SetForLayout(ref field, value); }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitsWidth : FitsHeight;

    internal void Fit(Axis axis)
    {
        if (Fits(axis))
        {
            UiRect.SetSize(axis, Layout.ContentLength(UiRect, axis));
        }
    }
}
