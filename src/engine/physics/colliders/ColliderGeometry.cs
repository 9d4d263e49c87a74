namespace Plover.Engine.Physics;

/// <summary>A collider's shape in its own space, in metres: either the rounded hull of some points, or triangles.</summary>
internal sealed class ColliderGeometry
{
    /// <param name="isBox">Whether the points are the eight corners of a box, in the order that <see cref="ConvexShape.GetCorners"/> gives.</param>
    public ColliderGeometry(Vector3[] points, float radius = 0f, bool isBox = false)
    {
        Points = points;
        Radius = radius;
        IsBox = isBox && points.Length == BoxCorners && radius == 0f;
        Aabb box = points.Length > 0 ? Aabb.Empty : default;
        foreach (Vector3 point in points)
        {
            box = box.Including(point);
        }

        Box = box.Grown(radius);
        IsItsBox = radius == 0f && points.Length == BoxCorners && IsEachACorner(points, Box);
    }

    public ColliderGeometry(ITriangleSet triangles)
    {
        Triangles = triangles;
        Box = triangles.Box;
    }

    public const int BoxCorners = 8;

    public static ColliderGeometry None { get; } = new([]);

    public Vector3[] Points { get; } = [];

    public float Radius { get; }

    public ITriangleSet? Triangles { get; }

    public Aabb Box { get; }

    public bool IsConvex => Points.Length > 0;

    public bool IsBox { get; }

    /// <summary>Whether the hull's points are just the corners of its box, in whatever order, so that the hull is the box.</summary>
    public bool IsItsBox { get; }

    private static bool IsEachACorner(Vector3[] points, in Aabb box)
    {
        foreach (Vector3 point in points)
        {
            if ((point.X != box.Min.X && point.X != box.Max.X) || (point.Y != box.Min.Y && point.Y != box.Max.Y) || (point.Z != box.Min.Z && point.Z != box.Max.Z))
            {
                return false;
            }
        }

        return true;
    }
}
