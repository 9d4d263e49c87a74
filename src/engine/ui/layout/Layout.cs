namespace Plover.Engine.UI;

/// <summary>Runs the fitters and layout groups of a tree of elements.</summary>
public static class Layout
{
    /// <summary>Lays out an element and its active descendants now. Widths come first, because wrapped text needs them.</summary>
    public static void Rebuild(UiRect root)
    {
        Arrange(root, Axis.Horizontal);
        Arrange(root, Axis.Vertical);
    }

    /// <summary>The length an element asks of its layout group: its item's, else what it is fitted to, else its present one.</summary>
    internal static float PreferredLength(UiRect rect, Axis axis)
    {
        float asked = rect.GetEnabled<LayoutItem>()?.PreferredLength(axis) ?? LayoutItem.Unset;
        if (asked >= 0f)
        {
            return asked;
        }

        return rect.GetEnabled<SizeFitter>()?.Fits(axis) == true ? ContentLength(rect, axis) : rect.Size[(int)axis];
    }

    /// <summary>The length of what an element holds: its layout group's children, its text or its sprite.</summary>
    internal static float ContentLength(UiRect rect, Axis axis) =>
        rect.GetEnabled<LayoutGroup>()?.ContentLength(axis)
        ?? rect.GetEnabled<Label>()?.MeasureForLayout()[(int)axis]
        ?? rect.GetEnabled<Image>()?.Sprite?.Size[(int)axis]
        ?? rect.Size[(int)axis];

    private static void Arrange(UiRect rect, Axis axis)
    {
        rect.GetEnabled<SizeFitter>()?.Fit(axis);
        rect.GetEnabled<AspectFitter>()?.Fit();
        rect.GetEnabled<LayoutGroup>()?.Arrange(axis);
        for (int index = 0; index < rect.Children.Count; index++)
        {
            if (rect.Children[index] is UiRect { SceneObject.ActiveSelf: true } child)
            {
                Arrange(child, axis);
            }
        }
    }
}
