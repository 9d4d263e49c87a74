namespace Utilities;

public static partial class Utility
{
    private const float SmallestNormalFloat = 1.1754944e-38f;

    /// <summary>The scale acts along the world's axes, before the rotation is undone. A zero scale component gives 0.</summary>
    public static Vector3 PointWorldToLocal(Vector3 worldPoint, Vector3 parentPosition, Quaternion parentRotation, Vector3 parentScale) =>
        parentRotation.Inverted * Divide(worldPoint - parentPosition, parentScale);

    public static Float3 PointWorldToLocal(Float3 worldPoint, Float3 parentPosition, JobQuaternion parentRotation, Float3 parentScale) =>
        parentRotation.Inverse.Rotate(Divide(worldPoint - parentPosition, parentScale));

    public static Vector3 PointWorldToLocal(Vector3 worldPoint, Vector3 parentPosition, Quaternion parentRotation) =>
        PointWorldToLocal(worldPoint, parentPosition, parentRotation, Vector3.One);

    public static Float3 PointWorldToLocal(Float3 worldPoint, Float3 parentPosition, JobQuaternion parentRotation) =>
        PointWorldToLocal(worldPoint, parentPosition, parentRotation, Float3One);

    /// <summary>The scale acts along the world's axes, after the rotation.</summary>
    public static Vector3 PointLocalToWorld(Vector3 localPoint, Vector3 parentPosition, Quaternion parentRotation, Vector3 parentScale) =>
        parentPosition + parentScale * (parentRotation * localPoint);

    public static Float3 PointLocalToWorld(Float3 localPoint, Float3 parentPosition, JobQuaternion parentRotation, Float3 parentScale) =>
        parentPosition + Multiply(parentScale, parentRotation.Rotate(localPoint));

    /// <summary>The side on which <paramref name="point"/> lies for someone at <paramref name="comparingPoint"/>.</summary>
    public static WorldSide GetPointSideCompared(Vector3 point, Vector3 comparingPoint, Vector3 comparingForward, Vector3 comparingUp) =>
        Vector3.SignedAngle(comparingForward, Direction(comparingPoint, point), comparingUp) switch
        {
            > 0f => WorldSide.Right,
            < 0f => WorldSide.Left,
            _ => WorldSide.Center,
        };

    /// <summary>Signed degrees from <paramref name="forward"/> to <paramref name="direction"/> about <paramref name="axis"/>.</summary>
    public static float AngleAroundAxis(Vector3 direction, Vector3 axis, Vector3 forward)
    {
        Vector3 right = Vector3.Cross(axis, forward).Normalized;
        return Bearing(direction, right, Vector3.Cross(right, axis).Normalized);
    }

    /// <summary>As the engine form, but degenerate axes fall back on the world's right and forward.</summary>
    public static float AngleAroundAxis(Float3 direction, Float3 axis, Float3 forward)
    {
        Vector3 right = NormalizeOr(Vector3.Cross(axis, forward), Float3Right);
        return Bearing(direction, right, NormalizeOr(Vector3.Cross(right, axis), Float3Forward));
    }

    /// <summary>Whether the segments p1–p2 and p3–p4 cross or touch as seen from above. The crossing has y = 0.</summary>
    public static bool FindIntersection(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4, out Vector3 intersection)
    {
        intersection = Vector3.Zero;
        Vector3 first = p2 - p1;
        Vector3 second = p4 - p3;
        float denominator = first.X * second.Z - first.Z * second.X;
        if (denominator == 0f)
        {
            return false;
        }

        Vector3 between = p3 - p1;
        float alongSecond = (first.Z * between.X - first.X * between.Z) / denominator;
        float alongFirst = (between.X * second.Z - between.Z * second.X) / denominator;
        if (alongSecond is < 0f or > 1f || alongFirst is < 0f or > 1f)
        {
            return false;
        }

        intersection = (p1 + first * alongFirst).WithY(0f);
        return true;
    }

    /// <summary>True inside the triangle and on its edges.</summary>
    public static bool PointInTriangle(Vector2 point, Vector2 point1, Vector2 point2, Vector2 point3)
    {
        float first = PointSign(point, point1, point2);
        float second = PointSign(point, point2, point3);
        float third = PointSign(point, point3, point1);
        return !(Min(first, second, third) < 0f && Max(first, second, third) > 0f);
    }

    /// <summary>The point at <paramref name="angle"/> degrees on a circle that lies in <paramref name="surface"/> before it is rotated.</summary>
    public static Vector3 PointFromCircle(Vector3 center, float radius, float angle, WorldSurface surface, Quaternion rotation)
    {
        (float sine, float cosine) = MathF.SinCos(angle * Scalar.DegToRad);
        Vector3 direction = surface switch
        {
            WorldSurface.XY => new(sine, cosine, 0f),
            WorldSurface.XZ => new(sine, 0f, cosine),
            WorldSurface.YZ => new(0f, cosine, sine),
            _ => Vector3.Zero,
        };
        return center + rotation * (direction * radius);
    }

    public static Vector3 PointFromLine(Vector3 start, Vector3 direction, float length, float position) => start + direction * (length * position);

    private static float PointSign(Vector2 point1, Vector2 point2, Vector2 point3) =>
        (point1.X - point3.X) * (point2.Y - point3.Y) - (point2.X - point3.X) * (point1.Y - point3.Y);

    private static float Bearing(Vector3 direction, Vector3 right, Vector3 front) =>
        MathF.Atan2(Vector3.Dot(direction, right), Vector3.Dot(direction, front)) * Scalar.RadToDeg;

    private static Vector3 NormalizeOr(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > SmallestNormalFloat ? vector / vector.Length() : fallback;
}
