/*
 * Answers ray and nearest-point queries straight from the box's bounds, where the base class goes
 * through the general convex shape. Input is carried into the collider's own space, where the
 * faces lie along the axes, and results are turned back. Geometry and WorldPose are read as last
 * placed, so CatchUp has to come first.
 */
namespace Plover.Engine.Physics;

[ExecutionOrder(PhysicsWorld.ExecutionOrder)]
public sealed class BoxCollider : Collider
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>The full lengths of the sides, before the object's scale.</summary>
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Vector3 FaceNormalNearest(Vector3 direction)
    {
        Vector3 local = WorldPose.TurnBack(direction);
        return WorldPose.Turn(LongestAxis(local));
    }

    private protected override ColliderGeometry BuildGeometry(Vector3 scale)
    {
        var corners = new Vector3[ColliderGeometry.BoxCorners];
        // Scale goes into the corners, so WorldPose only turns and shifts, and local distances
        // equal world ones.
        ConvexShape.GetCorners(Center * scale, Size * scale * 0.5f, corners);
        return new ColliderGeometry(corners, isBox: true);
    }

    private protected override bool RaycastConvex(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Vector3 start = WorldPose.ToLocal(origin);
        Vector3 along = WorldPose.TurnBack(direction);
        Vector3 reciprocal = Aabb.Reciprocal(along);
        Vector3 near = Vector3.MinNative((Geometry.Box.Min - start) * reciprocal, (Geometry.Box.Max - start) * reciprocal);
        // The last slab entered decides: entries at 1.5, -1 and 0.2 give 1.5, through an x face.
        distance = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        Vector3 axis = distance == near.X ? Vector3.UnitX : distance == near.Y ? Vector3.UnitY : Vector3.UnitZ;
        normal = WorldPose.Turn(Vector3.Dot(axis, along) > 0f ? -axis : axis);
        // An origin inside the box gives a negative distance, hence no hit. Raycast checks the
        // range.
        return distance >= 0f && Geometry.Box.IsHit(start, reciprocal, float.MaxValue);
    }

    private protected override Vector3 ClosestConvexPoint(Vector3 point)
    {
        Vector3 local = WorldPose.ToLocal(point);
        Vector3 clamped = Vector3.Clamp(local, Geometry.Box.Min, Geometry.Box.Max);
        // An inside point skips the trip back, which would round it.
        return clamped == local ? point : WorldPose.ToWorld(clamped);
    }

    private static Vector3 LongestAxis(Vector3 direction)
    {
        Vector3 lengths = Vector3.Abs(direction);
        // Ties go to x, then y; (0.2, -0.9, 0.3) ends as -y.
        Vector3 axis = lengths.X >= lengths.Y && lengths.X >= lengths.Z ? Vector3.UnitX : lengths.Y >= lengths.Z ? Vector3.UnitY : Vector3.UnitZ;
        return Vector3.Dot(axis, direction) < 0f ? -axis : axis;
    }
}
