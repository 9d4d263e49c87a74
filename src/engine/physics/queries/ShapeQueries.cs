namespace Plover.Engine.Physics;

/// <summary>Questions about one collider and one convex shape.</summary>
internal static class ShapeQueries
{
    private static readonly List<Triangle> Triangles = new(256);
    private static readonly ConvexShape TriangleShape = new();
    private static readonly ConvexShape PointShape = new();

    /// <summary>Triangles whose normal points up by more than <paramref name="flattest"/> are left out.</summary>
    public static bool Overlaps(ConvexShape shape, in Aabb box, Collider collider, float flattest = float.MaxValue)
    {
        if (collider.Geometry.IsConvex)
        {
            return shape.Overlaps(collider.Shape);
        }

        collider.CollectTriangles(box, Triangles);
        foreach (Triangle triangle in Triangles)
        {
            Vector3 normal = triangle.Normal;
            if (MathF.Abs(normal.Y) <= flattest && shape.HeightAbove(triangle.A, normal) <= 0f && shape.Overlaps(TriangleShape.Set(triangle)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Moves a shape along a unit direction until it touches the collider. <paramref name="swept"/> holds the whole way.</summary>
    public static bool Sweep(ConvexShape shape, Vector3 direction, float distance, in Aabb swept, Collider collider, out RayHit hit)
    {
        hit = default;
        if (collider.Geometry.IsConvex)
        {
            // A shape that starts inside a box meets it at once, which gives no hit; the box tells that far sooner than a sweep.
            // A car's feelers start inside its own box.
            if (collider.Shape is { IsBox: true } box && box.BoxFrame.IsSound)
            {
                if (box.BoxFrame.HoldsDeeply(shape.Center))
                {
                    return false;
                }

                if (shape is { IsSphere: true, Radius: > 0f })
                {
                    return SweepSphere(shape, direction, distance, box.BoxFrame, collider, out hit);
                }
            }

            return Sweep(shape, direction, distance, collider.Shape, collider, ref hit);
        }

        collider.CollectTriangles(swept, Triangles);
        foreach (Triangle triangle in Triangles)
        {
            Vector3 normal = triangle.Normal;
            float closing = -Vector3.Dot(direction, normal) * distance;
            if (closing > 0f && shape.HeightAbove(triangle.A, normal) <= closing
                && Sweep(shape, direction, distance, TriangleShape.Set(triangle), collider, ref hit))
            {
                distance = hit.Distance;
            }
        }

        return hit.Collider is not null;
    }

    public static Vector3 ClosestPoint(ConvexShape shape, Vector3 point) =>
        shape.TryGetGap(PointShape.SetSphere(point, 0f), out Approach approach) ? approach.Own : point;

    /// <summary>Looks ever farther around the point until no triangle outside the search can be nearer than the best one in it.</summary>
    public static Vector3 ClosestTrianglePoint(Collider collider, Vector3 point)
    {
        float everything = Vector3.Distance(point, collider.WorldBox.Center) + collider.WorldBox.Size.Length();
        Vector3 best = point;
        float bestDistance = float.MaxValue;
        for (float reach = 1f; ; reach *= 2f)
        {
            collider.CollectTriangles(Aabb.Around(point, new Vector3(reach)), Triangles);
            foreach (Triangle triangle in Triangles)
            {
                Vector3 closest = ClosestPoint(TriangleShape.Set(triangle), point);
                if (Vector3.Distance(closest, point) < bestDistance)
                {
                    (best, bestDistance) = (closest, Vector3.Distance(closest, point));
                }
            }

            if (bestDistance <= reach || !(reach < everything))
            {
                return best;
            }
        }
    }

    private static bool SweepSphere(ConvexShape sphere, Vector3 direction, float distance, in BoxOverlap.Frame box, Collider collider, out RayHit hit)
    {
        bool found = SphereBoxSweep.TrySweep(box, sphere.Center, sphere.Radius, direction, distance, out float travelled, out Vector3 point, out Vector3 normal);
        hit = found ? new RayHit(collider, point, normal, travelled) : default;
        return found;
    }

    private static bool Sweep(ConvexShape shape, Vector3 direction, float distance, ConvexShape piece, Collider collider, ref RayHit hit)
    {
        if (!shape.TrySweep(piece, direction * distance, out Approach approach, out float fraction))
        {
            return false;
        }

        hit = new RayHit(collider, approach.Other, approach.Normal, fraction * distance);
        return true;
    }
}
