namespace Plover.Engine.Physics;

// The other parts of Collider: Collider.Placement.cs.

/// <summary>A shape that things hit. It belongs to the nearest <see cref="Physics.Body"/> on or above its object; without one it is scenery.</summary>
public abstract partial class Collider : Component
{
    /// <summary>A trigger stops nothing, and reports what is inside it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public SurfaceMaterial? Material { get; set; }

    /// <summary>The body this collider moves with, or none.</summary>
    public Body? Body
    {
        get
        {
            CatchUp();
            return Owner;
        }
    }

    /// <summary>Whether a trigger's events would reach anyone on the collider's side: its object, or its body's.</summary>
    internal bool IsHeard => HearsTriggers(SceneObject) || (Owner is { } body && HearsTriggers(body.SceneObject));

    /// <summary>The world box around the shape, where its transform is now.</summary>
    public Bounds Bounds
    {
        get
        {
            CatchUp();
            Aabb box = Geometry.Box.Placed(Pose.Of(Transform));
            return Bounds.FromMinMax(box.Min, box.Max);
        }
    }

    /// <summary>The point of the shape nearest to <paramref name="point"/>: the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        CatchUp();
        return Geometry.IsConvex ? ClosestConvexPoint(point) : ShapeQueries.ClosestTrianglePoint(this, point);
    }

    public Vector3 ClosestPointOnBounds(Vector3 point)
    {
        Bounds bounds = Bounds;
        return Vector3.Clamp(point, bounds.Min, bounds.Max);
    }

    /// <summary>Casts a ray with a unit direction at this collider alone.</summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        float distance = 0f;
        Vector3 normal = default;
        bool found;
        if (Geometry.Triangles is { } triangles)
        {
            found = triangles.Raycast(WorldPose.ToLocal(origin), WorldPose.TurnBack(direction), maxDistance, out distance, out normal);
            normal = WorldPose.Turn(normal);
        }
        else
        {
            found = Geometry.IsConvex && RaycastConvex(origin, direction, out distance, out normal) && distance <= maxDistance;
        }

        hit = found ? new RayHit(this, origin + direction * distance, normal, distance) : default;
        return found;
    }

    /// <summary>Fills a list with the world triangles near a box; none for a convex collider.</summary>
    internal void CollectTriangles(in Aabb box, List<Triangle> found)
    {
        found.Clear();
        if (WorldPose == Pose.Identity)
        {
            Geometry.Triangles?.Collect(box, found);
            return;
        }

        Geometry.Triangles?.Collect(box.Placed(WorldPose.Inverse), found);
        for (int i = 0; i < found.Count; i++)
        {
            found[i] = found[i].Placed(WorldPose);
        }
    }

    /// <summary>The normal of the flat face that looks most nearly along a direction; the direction itself for a shape with no such faces.</summary>
    internal virtual Vector3 FaceNormalNearest(Vector3 direction) => direction;

    private static bool HearsTriggers(SceneObject owner) => owner.Hears(trigger: true, ContactPhase.Begin);

    private protected abstract ColliderGeometry BuildGeometry(Vector3 scale);

    private protected virtual bool RaycastConvex(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal) =>
        Shape.Raycast(origin, direction, out distance, out normal);

    private protected virtual Vector3 ClosestConvexPoint(Vector3 point) => ShapeQueries.ClosestPoint(Shape, point);
}
