using System.Diagnostics.CodeAnalysis;

namespace Utilities;

// The other parts of Bezier.Path: Bezier+Path.Editing.cs, Bezier+Path.Normals.cs, Bezier+Path.Sampling.cs.

public static partial class Bezier
{
    /// <summary>
    /// An editable chain of cubic segments. Anchor k is point 3k; the controls that leave it and enter the next anchor
    /// follow it. A looped path ends with the two controls of its closing segment.
    /// </summary>
    public sealed partial class Path
    {
        /// <summary>Segments that sampling leaves out. Adding or removing segments does not renumber them.</summary>
        public List<int> disabledSegments = [];

        /// <summary>The layers that give the anchors their normals.</summary>
        public LayerMask groundLayerMask;

        private readonly List<Vector3> points = [];
        private List<Vector3>? pointsNormals;
        private bool loopedPath;
        private bool autoCalculateControls;

        public Path(LayerMask groundLayerMask) => this.groundLayerMask = groundLayerMask;

        /// <summary>One short segment through <paramref name="center"/>.</summary>
        public Path(Vector3 center, LayerMask groundLayerMask)
            : this(groundLayerMask)
        {
            points.Add(center + Vector3.Back);
            points.Add(center + (Vector3.Back + Vector3.Left) * 0.5f);
            points.Add(center + (Vector3.Forward + Vector3.Right) * 0.5f);
            points.Add(center + Vector3.Forward);
        }

        public int SegmentsCount => points.Count / 3;

        public int PointsCount => points.Count;

        /// <summary>While on, controls are placed for a smooth curve and cannot be moved by hand.</summary>
        public bool AutoCalculateControls
        {
            get => autoCalculateControls;
            set
            {
                bool switchedOn = value && !autoCalculateControls;
                autoCalculateControls = value;
                if (switchedOn)
                {
                    AutoSetControls();
                }
            }
        }

        public bool LoopedPath
        {
            get => SegmentsCount > 0 && loopedPath;
            set
            {
                if (SegmentsCount == 0 || value == loopedPath)
                {
                    return;
                }

                if (value)
                {
                    Close();
                }
                else
                {
                    Open();
                }
            }
        }

        /// <summary>An anchor or a control; the index is not wrapped. Moving a control turns the opposite one to stay in line.</summary>
        public Vector3 this[int index]
        {
            get => points[index];
            set => MovePoint(index, value);
        }

        public static implicit operator bool([NotNullWhen(true)] Path? path) => path is not null;

        public bool IsAnchorPoint(int index) => index % 3 == 0;

        /// <summary>The anchor number wraps; zero for a path without points.</summary>
        public Vector3 GetAnchorPoint(int anchor)
        {
            if (points.Count == 0)
            {
                return Vector3.Zero;
            }

            if (App.IsEditor && !App.IsPlaying && ShouldRefreshPointsNormals)
            {
                RefreshAnchorNormals();
            }

            return Wrapped(anchor * 3);
        }

        public Vector3[] GetAnchorPoints() => [.. points.Where((_, index) => IsAnchorPoint(index))];

        /// <summary>The start anchor, the two controls and the end anchor; none for a path without segments.</summary>
        public Vector3[] GetSegmentPoints(int segment)
        {
            int start = segment * 3;
            return SegmentsCount == 0 ? [] : [points[start], points[start + 1], points[start + 2], Wrapped(start + 3)];
        }

        /// <summary>The chord plus half the control polygon: an overestimate, good for choosing a sampling step.</summary>
        public float EstimatedSegmentLength(int segment)
        {
            Vector3[] polygon = GetSegmentPoints(segment);
            return Utility.Distance(polygon) * 0.5f + Utility.Distance(polygon[0], polygon[3]);
        }

        public float EstimatedLength() => Enumerable.Range(0, SegmentsCount).Sum(EstimatedSegmentLength);

        /// <summary>The point index of the nearest anchor within range, or -1.</summary>
        public int ClosestAnchorPoint(Vector3 position, float distanceRange = float.PositiveInfinity) =>
            ClosestAnchorBefore(points.Count, distanceRange, anchor => Utility.Distance(position, points[anchor]));

        /// <summary>
        /// The point index that starts the segment whose anchors are nearest on average, or -1. The closing segment of a
        /// loop is never chosen.
        /// </summary>
        public int ClosestSegment(Vector3 position, float distanceRange = float.PositiveInfinity) => SegmentsCount < 2
            ? SegmentsCount - 1
            : ClosestAnchorBefore(points.Count - 3, distanceRange, start =>
                Utility.Average(Utility.Distance(position, points[start]), Utility.Distance(position, points[start + 3])));

        private static int ClosestAnchorBefore(int end, float range, Func<int, float> distanceOf)
        {
            int closest = -1;
            for (int index = 0; index < end; index += 3)
            {
                float distance = distanceOf(index);
                if (distance < range)
                {
                    (closest, range) = (index, distance);
                }
            }

            return closest;
        }

        private int LoopIndex(int index) => (index % points.Count + points.Count) % points.Count;

        private Vector3 Wrapped(int index) => points[LoopIndex(index)];

        /// <summary>Whether the index names a point, which on a looped path every index does.</summary>
        private bool Reaches(int index) => LoopedPath || (index >= 0 && index < points.Count);
    }
}
