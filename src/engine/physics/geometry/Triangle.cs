using System.Runtime.CompilerServices;

namespace Plover.Engine.Physics;

/// <summary>A one-sided triangle; its front is where the corners run clockwise.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>How far outside an edge, as a fraction of the triangle, still counts as inside, so that nothing slips through a seam.</summary>
    private const float SeamOverlap = 1e-4f;

    /// <summary>Along the normal, and twice the area long.</summary>
    public Vector3 AreaVector => Vector3.Cross(B - A, C - A);

    public Vector3 Normal => Vector3.Normalize(AreaVector);

    public Aabb Box
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Aabb.Between(A, B).Including(C);
    }

    public Triangle Placed(in Pose pose) => new(pose.ToWorld(A), pose.ToWorld(B), pose.ToWorld(C));

    /// <summary>Whether a ray meets the front face, and how far along: the distance holds only where it does.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance)
    {
        Vector3 area = AreaVector;
        float facing = -Vector3.Dot(direction, area);
        if (facing <= 0f)
        {
            // A ray along the face or at its back, as many are that a car's sensors send along a road.
            distance = 0f;
            return false;
        }

        Vector3 offset = origin - A;
        distance = Vector3.Dot(offset, area) / facing;
        if (distance < 0f)
        {
            return false;
        }

        Vector3 moment = Vector3.Cross(offset, direction);
        return IsInside(Vector3.Dot(C - A, moment) / facing, -Vector3.Dot(B - A, moment) / facing);
    }

    /// <summary>Whether a point lies straight above or below the face.</summary>
    public bool Covers(Vector3 point)
    {
        Vector3 area = AreaVector;
        Vector3 scaled = area / area.LengthSquared();
        Vector3 offset = point - A;
        return IsInside(Vector3.Dot(Vector3.Cross(offset, C - A), scaled), Vector3.Dot(Vector3.Cross(B - A, offset), scaled));
    }

    private static bool IsInside(float towardB, float towardC) =>
        towardB >= -SeamOverlap && towardC >= -SeamOverlap && towardB + towardC <= 1f + SeamOverlap;
}
