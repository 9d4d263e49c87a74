namespace Plover.Engine.UI;

/// <summary>Tells the layout group of the parent how to size this element.</summary>
public sealed class LayoutItem : UiComponent
{
    public const float Unset = -1f;

    /// <summary>In canvas units; a negative one leaves the width to the element.</summary>
    public float PreferredWidth { get; set => SetForLayout(ref field, value); } = Unset;

    /// <summary>In canvas units; a negative one leaves the height to the element.</summary>
    public float PreferredHeight { get; set => SetForLayout(ref field, value); } = Unset;

    /// <summary>Its share of the room that a stack has to spare, added to its preferred length or to nothing.</summary>
    public float Flex { get; set => SetForLayout(ref field, value); }

    /// <summary>Leaves the element where its anchors put it, as a background needs.</summary>
    public bool Ignored { get; set => SetForLayout(ref field, value); }

    internal float PreferredLength(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;
}
