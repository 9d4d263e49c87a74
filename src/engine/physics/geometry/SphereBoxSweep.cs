namespace Plover.Engine.Physics;

/// <summary>
/// Where a sphere moving in a straight line first touches a turned box, worked out in closed form: in the box's own space the
/// sphere's centre is a ray against the box rounded by the radius, whose faces are the box's grown outwards, its edges
/// cylinders and its corners spheres. The traffic's feelers are sphere casts against other cars' boxes, many in every step.
/// </summary>
internal static class SphereBoxSweep
{
    /// <summary>Below this, a direction counts as parallel to a face or an edge.</summary>
    private const float Parallel = 1e-9f;

    /// <summary>
    /// Metres travelled along a unit direction, within <paramref name="distance"/>, before a sphere touches the box; with the point
    /// of the box that it touches and the box's outward normal there. A sphere that touches the box already gives no touch.
    /// </summary>
    public static bool TrySweep(
        in BoxOverlap.Frame box, Vector3 center, float radius, Vector3 direction, float distance, out float travelled, out Vector3 point, out Vector3 normal)
    {
        (travelled, point, normal) = (0f, default, default);
        Vector3 half = box.HalfSize;
        Vector3 start = box.ToLocal(center);
        Vector3 along = box.TurnToLocal(direction);
        if (Vector3.DistanceSquared(start, Vector3.Clamp(start, -half, half)) <= radius * radius
            || !TryEnter(start, along, half + new Vector3(radius), distance, out float entry))
        {
            return false;
        }

        // Beyond the box on one axis the grown face is met where the grown box is; beyond it on more, an edge or a corner.
        Vector3 entered = start + (along * entry);
        Vector3 beyond = Vector3.Clamp(entered, -half, half) - entered;
        int axesBeyond = (beyond.X != 0f ? 1 : 0) + (beyond.Y != 0f ? 1 : 0) + (beyond.Z != 0f ? 1 : 0);
        float met = axesBeyond <= 1 ? entry : MeetEdges(start, along, radius, half, -beyond, axesBeyond);
        if (!(met > 0f && met <= distance))
        {
            return false;
        }

        Vector3 reached = start + (along * met);
        Vector3 touched = Vector3.Clamp(reached, -half, half);
        Vector3 outwards = reached - touched;
        if (outwards.LengthSquared() < Parallel)
        {
            return false;
        }

        (travelled, point, normal) = (met, box.ToWorld(touched), box.TurnToWorld(Vector3.Normalize(outwards)));
        return true;
    }

    /// <summary>Where a ray from outside or inside a box first lies within it, no farther than a distance.</summary>
    private static bool TryEnter(Vector3 start, Vector3 along, Vector3 half, float distance, out float entry)
    {
        entry = 0f;
        float leave = distance;
        for (int axis = 0; axis < 3; axis++)
        {
            float from = start[axis];
            float speed = along[axis];
            if (MathF.Abs(speed) < Parallel)
            {
                if (MathF.Abs(from) > half[axis])
                {
                    return false;
                }

                continue;
            }

            float near = (-half[axis] - from) / speed;
            float far = (half[axis] - from) / speed;
            entry = MathF.Max(entry, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }

        return entry <= leave;
    }

    /// <summary>
    /// The first touch of the edge on whose side of the box the grown box was entered, or of the three edges at the corner there:
    /// the way into the rounded box from there leads through them. Infinity for none.
    /// </summary>
    /// <param name="side">The sign of each axis on which the entry lay beyond the box; zero on the others.</param>
    private static float MeetEdges(Vector3 start, Vector3 along, float radius, Vector3 half, Vector3 side, int axesBeyond)
    {
        Vector3 corner = new Vector3(MathF.Sign(side.X), MathF.Sign(side.Y), MathF.Sign(side.Z)) * half;
        float first = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (axesBeyond == 2 && side[axis] != 0f)
            {
                continue;
            }

            // The edge runs along this axis from one face to the other; at a corner, from the corner to the far face.
            Vector3 from = corner;
            Vector3 to = corner;
            from[axis] = axesBeyond == 2 ? -half[axis] : corner[axis];
            to[axis] = axesBeyond == 2 ? half[axis] : -corner[axis];
            first = MathF.Min(first, MeetCapsule(start, along, from, to, radius));
        }

        return first;
    }

    /// <summary>Where a ray from outside a capsule first meets it; infinity for never.</summary>
    private static float MeetCapsule(Vector3 start, Vector3 along, Vector3 from, Vector3 to, float radius)
    {
        Vector3 axis = to - from;
        Vector3 offset = start - from;
        float axisLength2 = axis.LengthSquared();
        float offsetAlong = Vector3.Dot(offset, axis);
        float speedAlong = Vector3.Dot(along, axis);

        // The ray against the endless cylinder, in units scaled by the axis's squared length.
        float a = (axisLength2 * along.LengthSquared()) - (speedAlong * speedAlong);
        float b = (axisLength2 * Vector3.Dot(offset, along)) - (speedAlong * offsetAlong);
        float c = (axisLength2 * (offset.LengthSquared() - (radius * radius))) - (offsetAlong * offsetAlong);
        if (c < 0f || a < Parallel * axisLength2)
        {
            // Within the endless cylinder already, or moving along it: only an end can be met.
            return MathF.Min(MeetSphere(start, along, from, radius), MeetSphere(start, along, to, radius));
        }

        float discriminant = (b * b) - (a * c);
        if (discriminant < 0f)
        {
            return float.PositiveInfinity;
        }

        float met = (-b - MathF.Sqrt(discriminant)) / a;
        float reach = offsetAlong + (met * speedAlong);
        return reach < 0f ? MeetSphere(start, along, from, radius)
            : reach > axisLength2 ? MeetSphere(start, along, to, radius)
            : met;
    }

    private static float MeetSphere(Vector3 start, Vector3 along, Vector3 center, float radius)
    {
        Vector3 offset = start - center;
        float closing = Vector3.Dot(offset, along);
        float discriminant = (closing * closing) - (offset.LengthSquared() - (radius * radius));
        return closing > 0f || discriminant < 0f ? float.PositiveInfinity : -closing - MathF.Sqrt(discriminant);
    }
}
