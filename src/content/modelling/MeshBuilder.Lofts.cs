namespace Plover.Content.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Skins closed cross-sections that all have the same number of points, in either order; the skin faces outwards.
    /// <paramref name="style"/> is called before each face with the numbers of its first section and its first point,
    /// and may change the colour or the material. The caps take the style that holds when the loft begins.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections, bool capped = true, Action<int, int>? style = null)
    {
        bool reversed = RunsAnticlockwise(sections);
        if (capped)
        {
            Cap(sections[0], reversed);
            Cap(sections[^1], !reversed);
        }

        return Skin(new FaceGrid(sections, closed: true, reversed), style);
    }

    /// <summary>
    /// Skins open rows of points. With the rows running from left to right and following each other away from you, the
    /// sheet faces up. <paramref name="style"/> is as for <see cref="Loft"/>.
    /// </summary>
    public MeshBuilder Sheet(IReadOnlyList<Vector3[]> rows, Action<int, int>? style = null) =>
        Skin(new FaceGrid(rows, closed: false, reversed: false), style);

    /// <summary>
    /// Turns a profile (radius, height) about the y axis. Where the profile climbs the skin faces outwards, and where it
    /// runs inwards, up. <paramref name="style"/> is called with the numbers of the profile's point and of the side.
    /// </summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 16, Action<int, int>? style = null)
    {
        Vector3[][] rings = [.. profile.Select(point => Outlines.Circle(point.X, sides).AtY(point.Y))];
        return Skin(new FaceGrid(rings, closed: true, reversed: false), style);
    }

    private static bool RunsAnticlockwise(IReadOnlyList<Vector3[]> sections)
    {
        float volume = 0f;
        for (int i = 1; i < sections.Count; i++)
        {
            Vector3 area = Outlines.AreaNormal(sections[i - 1]) + Outlines.AreaNormal(sections[i]);
            volume += Vector3.Dot(area, Outlines.Center(sections[i]) - Outlines.Center(sections[i - 1]));
        }

        return volume > 0f;
    }

    private void Cap(Vector3[] section, bool reversed)
    {
        if (Outlines.AreaNormal(section) != Vector3.Zero)
        {
            Polygon(reversed ? [.. Enumerable.Reverse(section)] : section);
        }
    }

    private MeshBuilder Skin(FaceGrid grid, Action<int, int>? style)
    {
        for (int row = 0; row < grid.Rows; row++)
        {
            for (int column = 0; column < grid.Columns; column++)
            {
                style?.Invoke(row, column);
                SkinFace(grid, row, column);
            }
        }

        return this;
    }

    private void SkinFace(FaceGrid grid, int row, int column)
    {
        Vector3 faceNormal = grid.FaceNormal(row, column);
        if (faceNormal == Vector3.Zero)
        {
            return;
        }

        int first = Corner(row, column);
        int second = grid.IsReversed ? Corner(row, column + 1) : Corner(row + 1, column);
        int third = Corner(row + 1, column + 1);
        int fourth = grid.IsReversed ? Corner(row + 1, column) : Corner(row, column + 1);
        FaceUnlessCollapsed(first, second, third);
        FaceUnlessCollapsed(first, third, fourth);

        int Corner(int pointRow, int pointColumn) => Vertex(
            grid.Point(pointRow, pointColumn),
            CreaseAngle > 0f ? grid.SmoothNormal(pointRow, pointColumn, faceNormal, CreaseAngle) : faceNormal,
            new Vector2((float)pointColumn / grid.Columns, (float)pointRow / grid.Rows),
            Color);
    }

    private void FaceUnlessCollapsed(int first, int second, int third)
    {
        if (positions[first] != positions[second] && positions[second] != positions[third] && positions[third] != positions[first])
        {
            Face(first, second, third);
        }
    }
}
