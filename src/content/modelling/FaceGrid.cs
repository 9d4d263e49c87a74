namespace Plover.Content.Modelling;

/// <summary>The four-sided faces between rows of points, and their normals.</summary>
internal sealed class FaceGrid
{
    private readonly IReadOnlyList<Vector3[]> points;
    private readonly Vector3[,] faceNormals;
    private readonly bool closed;

    /// <param name="points">At least two rows of equal length.</param>
    /// <param name="closed">Whether each row's last point joins its first.</param>
    /// <param name="reversed">Whether the faces look the other way.</param>
    public FaceGrid(IReadOnlyList<Vector3[]> points, bool closed, bool reversed)
    {
        if (points.Count < 2 || points.Any(row => row.Length != points[0].Length))
        {
            throw new ArgumentException("A skin needs at least two sections, all with the same number of points.", nameof(points));
        }

        this.points = points;
        this.closed = closed;
        IsReversed = reversed;
        Rows = points.Count - 1;
        Columns = closed ? points[0].Length : points[0].Length - 1;
        faceNormals = new Vector3[Rows, Columns];
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                Vector3 area = Vector3.Cross(Point(row + 1, column + 1) - Point(row, column), Point(row, column + 1) - Point(row + 1, column));
                float length = area.Length();
                faceNormals[row, column] = length > 0f ? area / (reversed ? -length : length) : Vector3.Zero;
            }
        }
    }

    public int Rows { get; }

    public int Columns { get; }

    public bool IsReversed { get; }

    public Vector3 Point(int row, int column) => points[row][column % points[row].Length];

    /// <summary>Zero for a face without area.</summary>
    public Vector3 FaceNormal(int row, int column) => faceNormals[row, column];

    /// <summary>The sum of the normals round a point that lie within the crease angle of a face's own.</summary>
    public Vector3 SmoothNormal(int row, int column, Vector3 faceNormal, float creaseAngle)
    {
        float leastAgreement = MathF.Cos(float.DegreesToRadians(creaseAngle));
        Vector3 sum = Vector3.Zero;
        for (int nearRow = Math.Max(row - 1, 0); nearRow <= Math.Min(row, Rows - 1); nearRow++)
        {
            for (int nearColumn = column - 1; nearColumn <= column; nearColumn++)
            {
                if (closed || (nearColumn >= 0 && nearColumn < Columns))
                {
                    Vector3 neighbour = faceNormals[nearRow, (nearColumn + Columns) % Columns];
                    sum += Vector3.Dot(neighbour, faceNormal) >= leastAgreement ? neighbour : Vector3.Zero;
                }
            }
        }

        return sum;
    }
}
