using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Plover.Engine.Physics;

/// <summary>A box along the axes, kept as its corners because that is how it is tested. Those tests are most of what a step does.</summary>
internal readonly record struct Aabb
{
    // Whole registers, with the fourth lane at zero.
    private readonly Vector128<float> min;
    private readonly Vector128<float> max;

    public Aabb(Vector3 min, Vector3 max) => (this.min, this.max) = (min.AsVector128(), max.AsVector128());

    public Vector3 Min => min.AsVector3();

    public Vector3 Max => max.AsVector3();

    /// <summary>Holds nothing, and becomes whatever is first added to it.</summary>
    public static Aabb Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public static Aabb Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Aabb Between(Vector3 first, Vector3 second) => new(Vector3.MinNative(first, second), Vector3.MaxNative(first, second));

    /// <summary>One over each component of a ray's direction, finite even where the component is zero.</summary>
    public static Vector3 Reciprocal(Vector3 direction)
    {
        const float Tiny = 1e-20f;
        return Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new Vector3(Tiny)), direction);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Aabb Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Aabb Including(in Aabb other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Aabb Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>All the space the box passes through on its way along <paramref name="motion"/>.</summary>
    public Aabb Swept(Vector3 motion) => new(Min + Vector3.MinNative(motion, Vector3.Zero), Max + Vector3.MaxNative(motion, Vector3.Zero));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(in Aabb other) => Vector128.LessThanOrEqualAll(Vector128.MaxNative(min, other.min), Vector128.MinNative(max, other.max));

    /// <summary>Whether the box overlaps one whose corners are loaded whole, whatever their fourth lanes hold.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(Vector128<float> otherMin, Vector128<float> otherMax)
    {
        const uint ThreeLanes = 0b111;
        Vector128<float> overlap = Vector128.LessThanOrEqual(Vector128.MaxNative(min, otherMin), Vector128.MinNative(max, otherMax));
        return (overlap.ExtractMostSignificantBits() & ThreeLanes) == ThreeLanes;
    }

    public bool Contains(in Aabb other) => Vector128.LessThanOrEqualAll(min, other.min) && Vector128.LessThanOrEqualAll(other.max, max);

    /// <summary>The box around this one after it has been turned and moved.</summary>
    public Aabb Placed(in Pose pose)
    {
        Vector3 extents = Size * 0.5f;
        Vector3 turned = Vector3.Abs(pose.Turn(Vector3.UnitX)) * extents.X
            + Vector3.Abs(pose.Turn(Vector3.UnitY)) * extents.Y
            + Vector3.Abs(pose.Turn(Vector3.UnitZ)) * extents.Z;
        return Around(pose.ToWorld(Center), turned);
    }

    /// <summary>Whether a ray meets the box within a distance. It takes the <see cref="Reciprocal"/> of the ray's direction.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsHit(Vector3 origin, Vector3 reciprocal, float maxDistance)
    {
        Vector3 toMin = (Min - origin) * reciprocal;
        Vector3 toMax = (Max - origin) * reciprocal;
        Vector3 near = Vector3.MinNative(toMin, toMax);
        Vector3 far = Vector3.MaxNative(toMin, toMax);
        float enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0f));
        float leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, maxDistance));
        return enter <= leave;
    }
}
