/*
 * Derives one side of the element from the other, or both from the parent's size; Layout calls Fit
 * in the horizontal pass and again in the vertical.
 */
namespace Plover.Engine.UI;

/// <summary>Keeps its element in proportion.</summary>
public sealed class AspectFitter : UiComponent
{
    /// <summary>Width over height.</summary>
    public float Ratio { get; set => SetForLayout(ref field, value); } = 1f;

    public AspectMode Mode { get; set => SetForLayout(ref field, value); } = AspectMode.InsideParent;

    internal void Fit()
    {
        // Dividing by such a ratio would give a meaningless size, so the element keeps its present
        // one.
        if (!float.IsFinite(Ratio) || Ratio <= 0f)
        {
            return;
        }

        UiRect rect = UiRect;
        if (Mode == AspectMode.WidthSetsHeight)
        {
            rect.SetSize(Axis.Vertical, rect.Size.X / Ratio);
        }
        else if (Mode == AspectMode.HeightSetsWidth)
        {
            rect.SetSize(Axis.Horizontal, rect.Size.Y * Ratio);
        }
        else if (rect.Parent is UiRect { Size: var room })
        {
            // In a parent of 200 by 100 with a ratio of 1, the width becomes 100 inside and 200
            // covering.
            float width = Mode == AspectMode.InsideParent ? MathF.Min(room.X, room.Y * Ratio) : MathF.Max(room.X, room.Y * Ratio);
            rect.SetSize(Axis.Horizontal, width);
            rect.SetSize(Axis.Vertical, width / Ratio);
        }
    }
}
