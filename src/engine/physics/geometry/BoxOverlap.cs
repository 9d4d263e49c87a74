namespace Plover.Engine.Physics;

/// <summary>
/// Settles whether a box and another convex shape overlap where plain tests make it plain: a car deep in a trigger zone, or beside
/// it. A car stands in several such zones in every step. What lies within a hair of touching is left to the exact search.
/// </summary>
internal static class BoxOverlap
{
    /// <summary>Metres by which a shape must be clear inside or outside the box for the plain tests to decide.</summary>
    private const float Margin = 1e-3f;

    /// <summary>True or false where that is clear; none where only the exact search can tell.</summary>
    public static bool? Settle(ConvexShape shape, ConvexShape other)
    {
        // A small box is settled soonest against a large one's faces: wholly beyond one of them, or with a corner deep inside. Either
        // order gives the same answer, as each test answers only when it is sure.
        if (shape.IsBox && other.IsBox && other.BoxFrame.Volume > shape.BoxFrame.Volume)
        {
            (shape, other) = (other, shape);
        }

        if (shape.IsBox && Settle(shape.BoxFrame, other) is { } settled)
        {
            return settled;
        }

        return other.IsBox ? Settle(other.BoxFrame, shape) : null;
    }

    private static bool? Settle(in Frame box, ConvexShape other)
    {
        if (!box.IsSound)
        {
            return null;
        }

        if (box.IsApartFrom(other))
        {
            return false;
        }

        foreach (Vector3 offset in other.Offsets)
        {
            if (box.HoldsDeeply(other.Center + offset))
            {
                return true;
            }
        }

        return box.HoldsDeeply(other.Center) ? true : null;
    }

    /// <summary>A box as its centre, its three unit axes and its half sizes along them.</summary>
    internal readonly struct Frame
    {
        private readonly Vector3 center;
        private readonly Vector3 axisX;
        private readonly Vector3 axisY;
        private readonly Vector3 axisZ;
        private readonly Vector3 halfSize;

        public Frame(ConvexShape box)
        {
            ReadOnlySpan<Vector3> corners = box.Offsets;
            Vector3 edgeX = corners[1] - corners[0];
            Vector3 edgeY = corners[2] - corners[0];
            Vector3 edgeZ = corners[4] - corners[0];
            halfSize = new Vector3(edgeX.Length(), edgeY.Length(), edgeZ.Length()) * 0.5f;
            IsSound = halfSize.X > Margin && halfSize.Y > Margin && halfSize.Z > Margin;
            center = box.Center;
            axisX = edgeX / (halfSize.X * 2f);
            axisY = edgeY / (halfSize.Y * 2f);
            axisZ = edgeZ / (halfSize.Z * 2f);
        }

        /// <summary>False for a box too thin along an axis for its directions to be known.</summary>
        public bool IsSound { get; }

        /// <summary>Metres from the centre to each face.</summary>
        public Vector3 HalfSize => halfSize;

        /// <summary>A point in the box's own space, whose origin is its centre and whose axes are its edges.</summary>
        public Vector3 ToLocal(Vector3 point) => TurnToLocal(point - center);

        public Vector3 TurnToLocal(Vector3 direction) => new(Vector3.Dot(direction, axisX), Vector3.Dot(direction, axisY), Vector3.Dot(direction, axisZ));

        public Vector3 ToWorld(Vector3 local) => center + TurnToWorld(local);

        public Vector3 TurnToWorld(Vector3 local) => (axisX * local.X) + (axisY * local.Y) + (axisZ * local.Z);

        /// <summary>An eighth of the box's volume, in m³.</summary>
        public float Volume => halfSize.X * halfSize.Y * halfSize.Z;

        /// <summary>Whether the point lies inside by more than the margin.</summary>
        public bool HoldsDeeply(Vector3 point)
        {
            Vector3 local = point - center;
            Vector3 depth = halfSize - Vector3.Abs(new Vector3(Vector3.Dot(local, axisX), Vector3.Dot(local, axisY), Vector3.Dot(local, axisZ)));
            return depth.X > Margin && depth.Y > Margin && depth.Z > Margin;
        }

        /// <summary>Whether one of the box's faces has the whole shape beyond it by more than the margin.</summary>
        public bool IsApartFrom(ConvexShape other) =>
            IsApartAlong(axisX, halfSize.X, other) || IsApartAlong(axisY, halfSize.Y, other) || IsApartAlong(axisZ, halfSize.Z, other);

        private bool IsApartAlong(Vector3 axis, float half, ConvexShape other)
        {
            float middle = Vector3.Dot(other.Center - center, axis);
            float low = float.MaxValue;
            float high = float.MinValue;
            foreach (Vector3 offset in other.Offsets)
            {
                float along = Vector3.Dot(offset, axis);
                low = MathF.Min(low, along);
                high = MathF.Max(high, along);
            }

            float reach = half + other.Radius + Margin;
            return middle + low > reach || middle + high < -reach;
        }
    }
}
