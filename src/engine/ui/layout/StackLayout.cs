namespace Plover.Engine.UI;

/// <summary>Puts children in a row or a column.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; set => SetForLayout(ref field, value); }

    /// <summary>The gap between neighbours, in canvas units.</summary>
    public float Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>Makes each child as high as the row, or as wide as the column.</summary>
    public bool StretchesAcross { get; set => SetForLayout(ref field, value); }

    public override void Arrange(Axis axis)
    {
        if (axis == Axis)
        {
            ArrangeAlong();
            return;
        }

        foreach (UiRect child in FindMembers())
        {
            float length = StretchesAcross ? Room(axis) : Layout.PreferredLength(child, axis);
            Place(child, axis, AlignedStart(axis, length), length);
        }
    }

    public override float ContentLength(Axis axis)
    {
        List<UiRect> members = FindMembers();
        float length = axis == Axis ? Spacing * Math.Max(0, members.Count - 1) : 0f;
        foreach (UiRect child in members)
        {
            length = axis == Axis ? length + LengthAlong(child) : MathF.Max(length, Layout.PreferredLength(child, axis));
        }

        return length + Padding.Total[(int)axis];
    }

    private static float FlexOf(UiRect child) => child.Parts.EnabledItem?.Flex ?? 0f;

    // A flexible child's present length is last frame's share, which must not count as what it asks for.
    private float LengthAlong(UiRect child) => child.Parts.EnabledItem is { Flex: > 0f } item
        ? MathF.Max(0f, item.PreferredLength(Axis))
        : Layout.PreferredLength(child, Axis);

    private void ArrangeAlong()
    {
        float needed = ContentLength(Axis) - Padding.Total[(int)Axis];
        List<UiRect> members = FindMembers();
        float totalFlex = 0f;
        foreach (UiRect child in members)
        {
            totalFlex += FlexOf(child);
        }

        float sparePerFlex = totalFlex > 0f ? MathF.Max(0f, Room(Axis) - needed) / totalFlex : 0f;
        float start = AlignedStart(Axis, needed + (sparePerFlex * totalFlex));
        foreach (UiRect child in members)
        {
            float length = LengthAlong(child) + (sparePerFlex * FlexOf(child));
            Place(child, Axis, start, length);
            start += length + Spacing;
        }
    }
}
