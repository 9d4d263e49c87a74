namespace Plover.Engine.Physics;

// Every query takes a mask of layers (or else the default one) and leaves triggers out unless asked. Casts normalise their
// direction, miss with a zero one, and pass through back faces and any collider they start inside.
public static partial class PhysicsWorld
{
    /// <summary>Metres; stands in for a cast without an end.</summary>
    private const float Farthest = 1e5f;

    private static readonly List<Collider> Nearby = new(256);
    private static readonly ConvexShape Probe = new();
    private static readonly SharedWalk Expected = new();

    /// <summary>Whether casts are expected within the box of <see cref="Expected"/>.</summary>
    private static bool expectsCasts;

    /// <summary>Metres by which a collider's box is grown before a cast tests it.</summary>
    internal const float BoxRoom = 0.01f;

    /// <summary>Every layer but <see cref="Layers.IgnoreRays"/>.</summary>
    public static LayerMask DefaultMask => ~(1 << Layers.IgnoreRays);

    /// <param name="ignoring">A body whose colliders the ray passes through, such as the caller's own.</param>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null,
        bool hitTriggers = false,
        Body? ignoring = null) =>
        SphereCast(origin, 0f, direction, out hit, maxDistance, mask, hitTriggers, ignoring);

    /// <summary>
    /// As <see cref="Raycast(Vector3, Vector3, out RayHit, float, LayerMask?, bool, Body?)"/>, and answers from the memo when it
    /// holds the same ray and nothing that the ray could meet has changed since.
    /// </summary>
    public static bool Raycast(
        RayMemo memo,
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null,
        bool hitTriggers = false,
        Body? ignoring = null)
    {
        ColliderIndex index = Simulation.Current.Colliders;
        index.Refresh();
        LayerMask layers = mask ?? DefaultMask;
        if (memo.TryRepeat(index, origin, direction, maxDistance, layers, hitTriggers, ignoring, out hit))
        {
            return hit.Collider is not null;
        }

        bool found = Raycast(origin, direction, out hit, maxDistance, layers, hitTriggers, ignoring);
        memo.Keep(index, origin, direction, maxDistance, Farthest, layers, hitTriggers, ignoring, hit);
        return found;
    }

    /// <summary>Casts a ray from one point to another.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, out RayHit hit, LayerMask? mask = null, bool hitTriggers = false) =>
        Raycast(start, end - start, out hit, Vector3.Distance(start, end), mask, hitTriggers);

    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null,
        bool hitTriggers = false,
        Body? ignoring = null)
    {
        hit = default;
        return SphereCastAll(origin, radius, direction, new Span<RayHit>(ref hit), maxDistance, mask, hitTriggers, ignoring) > 0;
    }

    /// <summary>Fills a buffer with the nearest hits, one for each collider and nearest first, and counts them.</summary>
    /// <param name="ignoring">A body whose colliders the cast passes through, such as the caller's own.</param>
    public static int RaycastAll(
        Vector3 origin,
        Vector3 direction,
        Span<RayHit> hits,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null,
        bool hitTriggers = false,
        Body? ignoring = null) =>
        SphereCastAll(origin, 0f, direction, hits, maxDistance, mask, hitTriggers, ignoring);

    /// <inheritdoc cref="RaycastAll"/>
    public static int SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        Span<RayHit> hits,
        float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null,
        bool hitTriggers = false,
        Body? ignoring = null)
    {
        direction = direction.Normalized;
        if (direction == Vector3.Zero || !(origin + direction).AllFinite || !(maxDistance > 0f) || hits.IsEmpty)
        {
            return 0;
        }

        maxDistance = MathF.Min(maxDistance, Farthest);
        Aabb swept = FindAlong(origin, radius, direction, maxDistance);
        Vector3 reciprocal = Aabb.Reciprocal(direction);
        int count = 0;
        foreach (Collider collider in Nearby)
        {
            float reach = count == hits.Length ? hits[^1].Distance : maxDistance;
            if ((ignoring is not null && collider.Owner == ignoring) || !IsWanted(collider, mask, hitTriggers) || !collider.WorldBox.Grown(radius + BoxRoom).IsHit(origin, reciprocal, reach))
            {
                continue;
            }

            if (SurelyMisses(collider, origin, radius, direction, reach))
            {
                continue;
            }

            bool found = radius > 0f
                ? ShapeQueries.Sweep(Probe, direction, reach, swept, collider, out RayHit hit)
                : collider.Raycast(origin, direction, reach, out hit);
            if (found)
            {
                count = InsertByDistance(hits, count, hit);
            }
        }

        return count;
    }

    /// <summary>
    /// Tells that several short casts within a box follow, until the scope ends: the first of them that searches walks the
    /// world's colliders over the whole box, and the others take theirs from that walk, with the same answers as ever.
    /// </summary>
    public static CastsScope ExpectCastsWithin(Vector3 min, Vector3 max)
    {
        Expected.Cover(new Aabb(min, max));
        expectsCasts = true;
        return default;
    }

    /// <summary>Ends what <see cref="ExpectCastsWithin"/> began when it is disposed of.</summary>
    public readonly ref struct CastsScope
    {
        public void Dispose() => expectsCasts = false;
    }

    /// <summary>Fills a buffer with the colliders that reach into a sphere, as many as fit, and counts them.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found, LayerMask? mask = null, bool hitTriggers = false) =>
        Overlap(Probe.SetSphere(center, radius), Aabb.Around(center, new Vector3(radius)), found, mask, hitTriggers);

    /// <summary>Fills a buffer with the colliders that reach into a box of the given half sizes, as many as fit, and counts them.</summary>
    public static int OverlapBox(Vector3 center, Vector3 extents, Quaternion rotation, Span<Collider> found, LayerMask? mask = null, bool hitTriggers = false)
    {
        var pose = new Pose(center, rotation);
        return Overlap(Probe.SetBox(extents, pose), Aabb.Around(Vector3.Zero, extents).Placed(pose), found, mask, hitTriggers);
    }

    private static Aabb FindAlong(Vector3 origin, float radius, Vector3 direction, float distance)
    {
        ColliderIndex index = Simulation.Current.Colliders;
        index.Refresh();
        Aabb swept = Aabb.Between(origin, origin + direction * distance).Grown(radius);
        if (radius > 0f)
        {
            Probe.SetSphere(origin, radius);
        }

        index.FindAlong(origin, direction, distance, radius, Nearby, expectsCasts ? Expected : null);
        return swept;
    }

    private static int Overlap(ConvexShape shape, in Aabb box, Span<Collider> found, LayerMask? mask, bool hitTriggers)
    {
        ColliderIndex index = Simulation.Current.Colliders;
        index.Refresh();
        index.Find(box, Nearby);
        int count = 0;
        foreach (Collider collider in Nearby)
        {
            if (count < found.Length && IsWanted(collider, mask, hitTriggers) && collider.WorldBox.Overlaps(box) && ShapeQueries.Overlaps(shape, box, collider))
            {
                found[count++] = collider;
            }
        }

        return count;
    }

    /// <summary>Metres by which a ray must clear a hull, or lie inside it, for its detailed test to be spared.</summary>
    private const float HullMargin = 1e-3f;

    /// <summary>
    /// Whether a cast certainly misses a convex collider, told from the collider's own box in a few multiplications instead of
    /// the search that finds where a ray or a sphere meets a hull. A cast misses when it passes the box, which turns with the
    /// collider and so fits a turned car far closer than its box in the world. A ray misses a hull that is its box when it
    /// starts inside or leaves through the faces that it starts on: a car's feelers start on their own car's skin.
    /// </summary>
    private static bool SurelyMisses(Collider collider, Vector3 origin, float radius, Vector3 direction, float reach)
    {
        ColliderGeometry geometry = collider.Geometry;
        if (!geometry.IsConvex || (geometry.IsBox && radius == 0f))
        {
            return false;
        }

        Pose pose = collider.WorldPose;
        Vector3 start = pose.ToLocal(origin);
        Vector3 along = pose.TurnBack(direction);
        Aabb box = geometry.Box;
        if (!box.Grown(radius + HullMargin).IsHit(start, Aabb.Reciprocal(along), reach))
        {
            return true;
        }

        if (radius > 0f || !geometry.IsItsBox)
        {
            return false;
        }

        Vector3 half = box.Size * 0.5f;
        Vector3 offset = start - box.Center;
        Vector3 depth = half - Vector3.Abs(offset);
        Vector3 outwards = along * new Vector3(MathF.Sign(offset.X), MathF.Sign(offset.Y), MathF.Sign(offset.Z));
        return Leaves(depth.X, outwards.X) && Leaves(depth.Y, outwards.Y) && Leaves(depth.Z, outwards.Z);

        // Deep inside along an axis, or near its face and moving out through it.
        static bool Leaves(float depth, float outwards) => depth > HullMargin || (depth > -HullMargin && outwards > 0f);
    }

    private static bool IsWanted(Collider collider, LayerMask? mask, bool hitTriggers) =>
        (hitTriggers || !collider.IsTrigger) && (mask ?? DefaultMask).Contains(collider.SceneObject.Layer);

    /// <summary>In a full buffer the farthest hit makes way.</summary>
    private static int InsertByDistance(Span<RayHit> hits, int count, in RayHit hit)
    {
        int place = Math.Min(count, hits.Length - 1);
        for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
        {
            hits[place] = hits[place - 1];
        }

        hits[place] = hit;
        return Math.Min(count + 1, hits.Length);
    }
}

