using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Plover.Engine.Physics;

/// <summary>
/// The hull of some points, grown by a radius, as it stands in the world. One point makes a sphere, two a capsule, eight a box.
/// </summary>
internal sealed class ConvexShape : ISupportMappable
{
    private Vector3[] offsets = new Vector3[8];
    private int count;
    private BoxOverlap.Frame boxFrame;
    private bool boxFrameIsKnown;

    /// <summary>A point inside the shape. The others are kept relative to it, which keeps them precise far from the world's origin.</summary>
    public Vector3 Center { get; private set; }

    public float Radius { get; private set; }

    public ReadOnlySpan<Vector3> Offsets => offsets.AsSpan(0, count);

    /// <summary>Whether the shape is one point grown by its radius.</summary>
    public bool IsSphere => count == 1;

    /// <summary>Whether the shape is a box: its offsets are its corners, in the order that <see cref="GetCorners"/> gives.</summary>
    public bool IsBox { get; private set; }

    /// <summary>A box's axes and sizes, worked out once for each placing: a car is tested against several zones in a step.</summary>
    public ref readonly BoxOverlap.Frame BoxFrame
    {
        get
        {
            if (!boxFrameIsKnown)
            {
                boxFrame = new BoxOverlap.Frame(this);
                boxFrameIsKnown = true;
            }

            return ref boxFrame;
        }
    }

    /// <summary>Fills in the eight corners of a box.</summary>
    public static void GetCorners(Vector3 center, Vector3 extents, Span<Vector3> corners)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = center + extents * new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
        }
    }

    /// <summary>Takes points given in the space of <paramref name="pose"/>.</summary>
    /// <param name="isBox">Whether the points are a box's eight corners, in the order that <see cref="GetCorners"/> gives.</param>
    public ConvexShape Set(ReadOnlySpan<Vector3> points, float radius, in Pose pose, bool isBox = false)
    {
        count = points.Length;
        IsBox = isBox && count == ColliderGeometry.BoxCorners && radius == 0f;
        boxFrameIsKnown = false;
        if (offsets.Length < count)
        {
            offsets = new Vector3[count];
        }

        Vector3 middle = Vector3.Zero;
        foreach (Vector3 point in points)
        {
            middle += point;
        }

        middle /= count;
        var turn = Matrix4x4.CreateFromQuaternion(pose.Rotation);
        for (int i = 0; i < count; i++)
        {
            offsets[i] = Vector3.TransformNormal(points[i] - middle, turn);
        }

        Center = pose.ToWorld(middle);
        Radius = radius;
        return this;
    }

    public ConvexShape Set(in Triangle triangle) => Set([triangle.A, triangle.B, triangle.C], 0f, Pose.Identity);

    public ConvexShape SetSphere(Vector3 center, float radius) => Set([center], radius, Pose.Identity);

    public ConvexShape SetBox(Vector3 extents, in Pose pose)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        GetCorners(Vector3.Zero, extents, corners);
        return Set(corners, 0f, pose, isBox: true);
    }

    /// <summary>The point of the surface that lies farthest along a unit direction.</summary>
    public Vector3 Farthest(Vector3 direction) => Center + FarthestOffset(direction) + direction * Radius;

    /// <summary>How far the lowest part of the shape lies above a plane; negative when it dips below.</summary>
    public float HeightAbove(Vector3 planePoint, Vector3 planeNormal) =>
        Vector3.Dot(Center - planePoint + FarthestOffset(-planeNormal), planeNormal) - Radius;

    public bool Contains(Vector3 point) => NarrowPhase.PointTest(new Support(this), (JVector)(point - Center));

    public bool Overlaps(ConvexShape other) =>
        BoxOverlap.Settle(this, other) ?? NarrowPhase.Overlap(new Support(this), new Support(other), JQuaternion.Identity, (JVector)(other.Center - Center));

    /// <summary>Finds the closest points of two shapes. False when they overlap.</summary>
    public bool TryGetGap(ConvexShape other, out Approach approach)
    {
        bool apart = NarrowPhase.Distance(
            new Support(this), new Support(other), JQuaternion.Identity, (JVector)(other.Center - Center), out JVector own, out JVector theirs, out JVector normal, out float gap);
        approach = new Approach(Center + (Vector3)own, Center + (Vector3)theirs, -(Vector3)normal, gap);
        return apart;
    }

    /// <summary>Finds the shortest way out of an overlap.</summary>
    public bool TryGetOverlap(ConvexShape other, out Approach approach)
    {
        bool found = NarrowPhase.Collision(
            new Support(this), new Support(other), JQuaternion.Identity, (JVector)(other.Center - Center), out JVector own, out JVector theirs, out JVector normal, out float depth);
        approach = new Approach(Center + (Vector3)own, Center + (Vector3)theirs, -(Vector3)normal, -depth);
        return found && approach.IsSound;
    }

    /// <summary>
    /// Finds where this shape would first touch another on its way along <paramref name="motion"/>, and after what fraction of the way.
    /// The points are those of the shapes as they stand now. Shapes that overlap already give no touch.
    /// </summary>
    public bool TrySweep(ConvexShape other, Vector3 motion, out Approach approach, out float fraction)
    {
        bool hit = NarrowPhase.Sweep(
            new Support(this), new Support(other), JQuaternion.Identity, (JVector)(other.Center - Center), (JVector)(-motion), out JVector own, out _, out JVector found, out fraction);
        Vector3 normal = Vector3.Dot((Vector3)found, motion) > 0f ? -(Vector3)found : (Vector3)found;
        Vector3 touching = Center + (Vector3)own;
        approach = new Approach(touching, touching + motion * fraction, normal, -Vector3.Dot(normal, motion) * fraction);
        return hit && fraction is > 0f and <= 1f && approach.IsSound;
    }

    /// <summary>A ray that starts inside misses.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        bool hit = NarrowPhase.RayCast(new Support(this), (JVector)(origin - Center), (JVector)direction, out distance, out JVector found);
        normal = (Vector3)found;
        return hit && distance > 0f;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => SupportMap(direction, out result);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private void SupportMap(in JVector direction, out JVector result)
    {
        var along = (Vector3)direction;
        Vector3 offset = FarthestOffset(along);
        if (Radius > 0f && along.LengthSquared() > float.Epsilon)
        {
            offset += Vector3.Normalize(along) * Radius;
        }

        result = (JVector)offset;
    }

    private Vector3 FarthestOffset(Vector3 direction)
    {
        Vector3 best = offsets[0];
        float bestReach = float.MinValue;
        foreach (Vector3 offset in Offsets)
        {
            float reach = Vector3.Dot(offset, direction);
            if (reach > bestReach)
            {
                (best, bestReach) = (offset, reach);
            }
        }

        return best;
    }

    /// <summary>
    /// The shape as the solver's searches take it. They are generic over what they are given: handed a struct they are compiled
    /// for it, and call its support map directly rather than through the interface at every point of every search.
    /// </summary>
    private readonly struct Support(ConvexShape shape) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => shape.SupportMap(direction, out result);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
