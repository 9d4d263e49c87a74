/*
 * Cells have a fixed size, so a child's place follows from its index alone and its own preferred
 * size is not asked.
 */
namespace Plover.Engine.UI;

/// <summary>Puts children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => SetForLayout(ref field, value); } = new(100f);

    public Vector2 Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>
    /// At least 1, because both methods below divide by it.
    /// </summary>
    public int Columns { get; set => SetForLayout(ref field, Math.Max(1, value)); } = 1;

    public override void Arrange(Axis axis)
    {
        float start = AlignedStart(axis, ContentLength(axis) - Padding.Total[(int)axis]);
        float pitch = (CellSize + Spacing)[(int)axis];
        List<UiRect> members = FindMembers();
        for (int index = 0; index < members.Count; index++)
        {
            // With 3 columns, index 4 lands in column 1 of row 1, counting from 0.
            int cell = axis == Axis.Horizontal ? index % Columns : index / Columns;
            Place(members[index], axis, start + (cell * pitch), CellSize[(int)axis]);
        }
    }

    public override float ContentLength(Axis axis)
    {
        int count = FindMembers().Count;
        // The row count rounds up: 7 children in 3 columns need 3 rows.
        int cells = axis == Axis.Horizontal ? Math.Min(count, Columns) : (count + Columns - 1) / Columns;
        return ((CellSize * cells) + (Spacing * Math.Max(0, cells - 1)) + Padding.Total)[(int)axis];
    }
}
