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
        float asked = rect.Parts.EnabledItem?.PreferredLength(axis) ?? LayoutItem.Unset;
        if (asked >= 0f)
        {
            return asked;
        }

        return rect.Parts.EnabledSizeFitter?.Fits(axis) == true ? ContentLength(rect, axis) : rect.Size[(int)axis];
    }

    /// <summary>The length of what an element holds: its layout group's children, its text or its sprite.</summary>
    internal static float ContentLength(UiRect rect, Axis axis) =>
        rect.Parts.EnabledLayoutGroup?.ContentLength(axis)
        ?? rect.Parts.EnabledLabel?.MeasureForLayout()[(int)axis]
        ?? rect.Parts.EnabledImage?.Sprite?.Size[(int)axis]
        ?? rect.Size[(int)axis];

    private static void Arrange(UiRect rect, Axis axis)
    {
        rect.Parts.EnabledSizeFitter?.Fit(axis);
        rect.Parts.EnabledAspectFitter?.Fit();
        rect.Parts.EnabledLayoutGroup?.Arrange(axis);
        List<Transform> children = rect.ChildList;
        for (int index = 0; index < children.Count; index++)
        {
            if (children[index] is UiRect { SceneObject.ActiveSelf: true } child)
            {
                Arrange(child, axis);
            }
        }
    }
}
