/*
 * Answers box and ray queries on a terrain without storing its triangles: each grid cell is split
 * in two on demand. The constructor measures the bounds once, and both queries use them to skip
 * empty space. Raycast walks the ray in pieces and tests only what Collect returns for each.
 */
namespace Plover.Engine.Physics;

/// <summary>A terrain's triangles, made from its heights when they are asked for.</summary>
internal sealed class HeightField : ITriangleSet
{
    private readonly TerrainData terrain;
    private readonly Vector2 cellSize;
    /// <summary>
    /// Scratch that Raycast clears for each piece, so raycasts on one instance must not overlap.
    /// </summary>
    private readonly List<Triangle> alongRay = [];

    public HeightField(TerrainData terrain)
    {
        this.terrain = terrain;
        // Five columns bound four cells, so 8 m gives 2 m cells; each side needs two samples or
        // more.
        cellSize = new Vector2(terrain.Size.X / (terrain.Columns - 1), terrain.Size.Z / (terrain.Rows - 1));
        Aabb box = Aabb.Empty;
        for (int row = 0; row < terrain.Rows; row++)
        {
            for (int column = 0; column < terrain.Columns; column++)
            {
                box = box.Including(Corner(column, row));
            }
        }

        Box = box;
    }

    public Aabb Box { get; }

    public void Collect(in Aabb box, List<Triangle> found)
    {
        if (!box.Overlaps(Box))
        {
            return;
        }

        int lastColumn = Cell(box.Max.X / cellSize.X, terrain.Columns);
        int lastRow = Cell(box.Max.Z / cellSize.Y, terrain.Rows);
        for (int row = Cell(box.Min.Z / cellSize.Y, terrain.Rows); row <= lastRow; row++)
        {
            for (int column = Cell(box.Min.X / cellSize.X, terrain.Columns); column <= lastColumn; column++)
            {
                Vector3 near = Corner(column, row);
                Vector3 far = Corner(column + 1, row + 1);
                // Both halves share the near-far diagonal and wind the same way, so their fronts
                // agree.
                AddIfInside(new Triangle(near, Corner(column, row + 1), far), box, found);
                AddIfInside(new Triangle(near, far, Corner(column + 1, row)), box, found);
            }
        }
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        const float Padding = 1e-3f;
        float toCenter = Vector3.Dot(Box.Center - origin, direction);
        float reach = Box.Size.Length() * 0.5f + Padding;
        float end = MathF.Min(maxDistance, toCenter + reach);
        // A stride covers at most one cell width over the ground; the floor keeps a vertical ray
        // from dividing by zero.
        float stride = MathF.Min(cellSize.X, cellSize.Y) / MathF.Max(direction.XZ.Length(), Padding);
        normal = default;
        for (float start = MathF.Max(0f, toCenter - reach); start <= end; start += stride)
        {
            distance = MathF.Min(start + stride, end);
            alongRay.Clear();
            Collect(Aabb.Between(origin + direction * start, origin + direction * distance).Grown(Padding), alongRay);
            foreach (Triangle triangle in alongRay)
            {
                if (triangle.Raycast(origin, direction, out float along) && along <= distance)
                {
                    (distance, normal) = (along, triangle.Normal);
                }
            }

            // Pieces run outward from the origin, so the first one with a hit holds the nearest; a
            // zero normal means none.
            if (normal != Vector3.Zero)
            {
                return true;
            }
        }

        distance = 0f;
        return false;
    }

    /// <summary>
    /// With five samples the last cell is 3: a coordinate of 4, on the far edge, gives 3, and
    /// column + 1 stays valid.
    /// </summary>
    private static int Cell(float coordinate, int sampleCount) => (int)Math.Clamp(coordinate, 0f, sampleCount - 2);

    private static void AddIfInside(in Triangle triangle, in Aabb box, List<Triangle> found)
    {
        if (triangle.Box.Overlaps(box))
        {
            found.Add(triangle);
        }
    }

    private Vector3 Corner(int column, int row) => new(column * cellSize.X, terrain.GetHeight(column, row), row * cellSize.Y);
}
