namespace Plover.Engine.UI;

/// <summary>Places the active children of its element, in order from the top left. It takes over their anchors.</summary>
public abstract class LayoutGroup : UiComponent
{
    [Transient] private readonly List<UiRect> members = [];

    public Insets Padding { get; set => SetForLayout(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Alignment { get; set => SetForLayout(ref field, value); } = Anchor.TopLeft;

    /// <summary>Sets the lengths and places of the children along one axis.</summary>
    public abstract void Arrange(Axis axis);

    /// <summary>The length that holds all the children and the padding.</summary>
    public abstract float ContentLength(Axis axis);

    /// <summary>The children that take part; valid until the next call.</summary>
    private protected List<UiRect> FindMembers()
    {
        members.Clear();
        for (int index = 0; index < Transform.Children.Count; index++)
        {
            if (Transform.Children[index] is UiRect { SceneObject.ActiveSelf: true } child && child.Parts.EnabledItem is not { Ignored: true })
            {
                members.Add(child);
            }
        }

        return members;
    }

    private protected float Room(Axis axis) => (UiRect.Size - Padding.Total)[(int)axis];

    /// <summary>How far from the left or the top of the room something of that length starts.</summary>
    private protected float AlignedStart(Axis axis, float length) =>
        (Room(axis) - length) * (axis == Axis.Horizontal ? Alignment.Fraction.X : 1f - Alignment.Fraction.Y);

    /// <summary>Gives a child a length, starting so far from the left or the top of the room.</summary>
    private protected void Place(UiRect child, Axis axis, float start, float length)
    {
        Vector2 size = child.Size.WithElement((int)axis, length);
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft.Fraction;
        child.SizeDelta = size;
        float position = axis == Axis.Horizontal
            ? Padding.Left + start + (length * child.Pivot.X)
            : -(Padding.Top + start + (length * (1f - child.Pivot.Y)));
        child.AnchoredPosition = child.AnchoredPosition.WithElement((int)axis, position);
    }
}
