/*
 * Caches a ground normal for each anchor, found by probing the ground around it. The cache is
 * built on demand: a read or a single update rebuilds it whole when it is missing or its length no
 * longer fits the path. Otherwise an update replaces one entry.
 */
using System.Diagnostics.CodeAnalysis;

namespace Utilities;

public static partial class Bezier
{
    public sealed partial class Path
    {
        private const float GroundRayLength = 10f;

        /// <summary>
        /// An open path has one more anchor than segments. On a loop the extra entry repeats the
        /// first anchor, and reads wrap to entry 0.
        /// </summary>
        [MemberNotNullWhen(false, nameof(pointsNormals))]
        private bool ShouldRefreshPointsNormals => pointsNormals is null || pointsNormals.Count != SegmentsCount + 1;

        /// <summary>The normal of the ground at an anchor, whose number wraps; up where there is no ground.</summary>
        public Vector3 GetAnchorPointNormal(int anchor)
        {
            if (SegmentsCount == 0)
            {
                return Vector3.Up;
            }

            if (ShouldRefreshPointsNormals)
            {
                RefreshAnchorNormals();
            }

            return pointsNormals[LoopIndex(anchor * 3) / 3];
        }

        [MemberNotNull(nameof(pointsNormals))]
        private void RefreshAnchorNormals()
        {
            // A lone point gets no entries, so the length check keeps failing and
            // RefreshAnchorNormal never indexes the empty list.
            int count = SegmentsCount == 0 ? 0 : SegmentsCount + 1;
            pointsNormals = [.. Enumerable.Range(0, count).Select(anchor => GetPointNormal(Wrapped(anchor * 3)))];
        }

        private void RefreshAnchorNormal(int index)
        {
            if (ShouldRefreshPointsNormals)
            {
                RefreshAnchorNormals();
            }
            else
            {
                pointsNormals[index / 3] = GetPointNormal(points[index]);
            }
        }

        private Vector3 GetPointNormal(Vector3 point)
        {
            if (!Utility.FindGround(point, 1f, GroundRayLength, groundLayerMask, [], out RayHit hit, out bool fromBelow))
            {
                return Vector3.Up;
            }

            // A surface hit from below is turned over, so that its normal agrees with one hit from
            // above.
            return fromBelow ? -hit.Normal : hit.Normal;
        }
    }
}
