namespace Plover.Content.Modelling;

/// <summary>Flat shapes, and the ways to stand them in space as cross-sections.</summary>
public static class Outlines
{
    /// <summary>Points round the origin, anticlockwise from +x.</summary>
    public static Vector2[] Circle(float radius, int sides)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = float.SinCosPi(2f * i / sides);
            points[i] = new Vector2(cos, sin) * radius;
        }

        return points;
    }

    /// <summary>Both ends and the points between; degrees anticlockwise from +x.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromAngle, float toAngle, int segments)
    {
        var points = new Vector2[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            (float sin, float cos) = float.SinCosPi(float.Lerp(fromAngle, toAngle, (float)i / segments) / 180f);
            points[i] = center + (new Vector2(cos, sin) * radius);
        }

        return points;
    }

    /// <summary>A rectangle round the origin; with one segment its corners are chamfered.</summary>
    public static Vector2[] RoundedRectangle(float width, float height, float radius, int segments = 1)
    {
        var inner = new Vector2((width / 2f) - radius, (height / 2f) - radius);
        return
        [
            .. Arc(inner, radius, 0f, 90f, segments),
            .. Arc(inner * new Vector2(-1f, 1f), radius, 90f, 180f, segments),
            .. Arc(-inner, radius, 180f, 270f, segments),
            .. Arc(inner * new Vector2(1f, -1f), radius, 270f, 360f, segments),
        ];
    }

    /// <summary>A whole outline from its right half. Points on the centre line are not repeated.</summary>
    public static Vector2[] Mirrored(params Vector2[] rightHalf) =>
        [.. rightHalf, .. Enumerable.Reverse(rightHalf).Where(point => point.X != 0f).Select(point => point with { X = -point.X })];

    /// <summary>Reads the outline as a side view (z, y).</summary>
    public static Vector3[] AtX(this Vector2[] outline, float x) => Array.ConvertAll(outline, point => new Vector3(x, point.Y, point.X));

    /// <summary>Reads the outline as a plan (x, z).</summary>
    public static Vector3[] AtY(this Vector2[] outline, float y) => Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y));

    /// <summary>Reads the outline as a view from behind (x, y).</summary>
    public static Vector3[] AtZ(this Vector2[] outline, float z) => Array.ConvertAll(outline, point => new Vector3(point, z));

    /// <summary>Points to the side from which the corners run clockwise; its length is twice their area.</summary>
    public static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return sum;
    }

    public static Vector3 Center(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 corner in corners)
        {
            sum += corner;
        }

        return sum / corners.Length;
    }

    /// <summary>Cuts an outline into triangles of the same winding, by clipping its ears.</summary>
    public static List<(int First, int Second, int Third)> Triangulate(ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = AreaNormal(corners);
        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        List<(int, int, int)> triangles = [];
        while (left.Count >= 3)
        {
            int tip = 0;
            while (tip < left.Count && !IsEar(corners, left, tip, normal))
            {
                tip++;
            }

            if (tip == left.Count)
            {
                // Only corners in a line are left.
                break;
            }

            triangles.Add((left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]));
            left.RemoveAt(tip);
        }

        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector3> corners, List<int> left, int tip, Vector3 normal)
    {
        Vector3 before = corners[left[(tip + left.Count - 1) % left.Count]];
        Vector3 point = corners[left[tip]];
        Vector3 after = corners[left[(tip + 1) % left.Count]];
        if (Turn(before, point, after) <= 0f)
        {
            return false;
        }

        foreach (int index in left)
        {
            Vector3 other = corners[index];
            bool isCorner = other == before || other == point || other == after;
            if (!isCorner && Turn(before, point, other) >= 0f && Turn(point, after, other) >= 0f && Turn(after, before, other) >= 0f)
            {
                return false;
            }
        }

        return true;

        float Turn(Vector3 from, Vector3 via, Vector3 to) => Vector3.Dot(Vector3.Cross(via - from, to - from), normal);
    }
}
