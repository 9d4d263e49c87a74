/*
 * Edits a path of cubic segments kept as one flat list of points: anchors sit at multiples of 3,
 * with two controls between neighbours. An open path ends on an anchor, so two segments take 7
 * points; a loop ends with the two controls that lead back to point 0, so two segments take 6.
 * With autoCalculateControls on, edits derive the controls near the changed anchor from its
 * neighbours. Edits that change the number of anchors also drop or rebuild pointsNormals, which
 * has one entry per anchor.
 */
namespace Utilities;

public static partial class Bezier
{
    public sealed partial class Path
    {
        private const float NegligibleSquaredMove = 1e-10f;

        /// <summary>Moves an anchor, and its controls with it. The anchor number wraps.</summary>
        public void SetAnchorPoint(int anchor, Vector3 position)
        {
            int index = LoopIndex(anchor * 3);
            Vector3 offset = position - points[index];
            points[index] = position;
            // The ground is probed at the stored position, so the new one must be in the list
            // first.
            RefreshAnchorNormal(index);

            if (autoCalculateControls)
            {
                AutoSetMovedAnchorControls(index);
                return;
            }

            // Both controls take the same offset, which keeps the curve's tangents at this anchor.
            // The end of an open path has a control on one side only.
            foreach (int control in (ReadOnlySpan<int>)[index + 1, index - 1])
            {
                if (Reaches(control))
                {
                    points[LoopIndex(control)] += offset;
                }
            }
        }

        /// <summary>Appends an anchor; on a looped path it goes before the closing segment.</summary>
        public void AddSegment(Vector3 position)
        {
            if (points.Count == 0)
            {
                points.Add(position);
                return;
            }

            bool wasLooped = LoopedPath;
            // Opening the loop drops its two closing controls, so that the last point is an anchor
            // to append to.
            LoopedPath = false;

            bool isFirst = points.Count == 1;
            // A lone anchor has no control to mirror, so both new controls go halfway. Otherwise
            // the curve leaves in line: with a control at 8, the end at 10 and the new anchor at
            // 20, the controls are 12 and 16.
            Vector3 leaving = isFirst ? Midpoint(points[0], position) : Mirror(points[^2], about: points[^1]);
            points.AddRange(leaving, isFirst ? leaving : Midpoint(leaving, position), position);
            if (autoCalculateControls)
            {
                AutoSetMovedAnchorControls(points.Count - 1);
            }

            // Closing again creates controls for the new last anchor; the normals follow because
            // the anchor count has changed.
            LoopedPath = wasLooped;
            RefreshAnchorNormals();
        }

        /// <summary>Puts a new anchor between the two ends of a segment.</summary>
        public void SplitSegment(Vector3 position, int segment)
        {
            if (SegmentsCount == 0)
            {
                return;
            }

            // Segment 0 runs from point 0 to 3. Inserting at 2 leaves its first control at 1, puts
            // the new anchor at 3 between its own controls, and moves the old second control to 5.
            int anchor = segment * 3 + 3;
            points.InsertRange(anchor - 1, Vector3.Zero, position, Vector3.Zero);
            pointsNormals = null;
            if (autoCalculateControls)
            {
                AutoSetMovedAnchorControls(anchor);
            }
            else
            {
                // With manual controls just the new anchor's pair is computed, which overwrites
                // the zeros; the neighbours keep theirs.
                AutoSetAnchorControls(anchor);
            }
        }

        /// <summary>Removes an anchor, given by its point index, with its controls. One segment always stays, two on a loop.</summary>
        public void RemoveSegment(int anchorIndex)
        {
            if (SegmentsCount <= (LoopedPath ? 2 : 1))
            {
                return;
            }

            if (anchorIndex == 0 && LoopedPath)
            {
                // Point 3 becomes the first anchor. Its incoming control, point 2, is about to be
                // removed, so it moves to the end of the list, where the loop's closing control
                // belongs.
                points[^1] = points[2];
            }

            bool isOpenEnd = !LoopedPath && anchorIndex == points.Count - 1;
            // An anchor normally goes with the control on either side. The ends lack one side: of
            // 7 points, removing anchor 0 drops 0 to 2, anchor 3 drops 2 to 4, and anchor 6 on an
            // open path drops 4 to 6.
            points.RemoveRange(anchorIndex == 0 ? 0 : anchorIndex - (isOpenEnd ? 2 : 1), 3);
            pointsNormals = null;
        }

        public void DisableSegment(int segment)
        {
            // A number is stored once, so a single Remove is enough to enable the segment again.
            if (!IsSegmentDisbaled(segment))
            {
                disabledSegments.Add(segment);
            }
        }

        public void EnableSegment(int segment) => disabledSegments.Remove(segment);

        public bool IsSegmentDisbaled(int segment) => disabledSegments.Contains(segment);

        /// <summary>Shifts the whole path and leaves its normals as they are.</summary>
        public void OffsetAllPoints(Vector3 offset)
        {
            for (int i = 0; i < points.Count; i++)
            {
                points[i] += offset;
            }
        }

        private static Vector3 Midpoint(Vector3 a, Vector3 b) => (a + b) * 0.5f;

        private static Vector3 Mirror(Vector3 point, Vector3 about) => about * 2f - point;

        private void MovePoint(int index, Vector3 position)
        {
            // Moves shorter than 0.00001 units are ignored, which spares the refresh of normals
            // and controls. With automatic controls, moving a control has no effect either.
            if (Utility.DistanceSqr(points[index], position) < NegligibleSquaredMove)
            {
                return;
            }

            if (IsAnchorPoint(index))
            {
                SetAnchorPoint(index / 3, position);
            }
            else if (!autoCalculateControls)
            {
                MoveControl(index, position);
            }
        }

        private void MoveControl(int index, Vector3 position)
        {
            points[index] = position;
            // A control with remainder 2 comes just before its anchor, one with remainder 1 just
            // after. For index 2 the anchor is 3 and the opposite control 4; for index 4 they are
            // 3 and 2.
            int towardsAnchor = index % 3 == 2 ? 1 : -1;
            int opposite = index + 2 * towardsAnchor;
            if (Reaches(opposite))
            {
                Vector3 anchor = Wrapped(index + towardsAnchor);
                // The opposite control swings into line with the moved one through the anchor, but
                // keeps its own distance from it.
                points[LoopIndex(opposite)] = anchor + Utility.Direction(position, anchor) * Utility.Distance(anchor, Wrapped(opposite));
            }
        }

        private void Close()
        {
            loopedPath = true;
            // Both mirrors are computed before the list grows, so the last point is still the end
            // anchor. The first new control leaves that anchor, the second arrives at point 0.
            points.AddRange(Mirror(points[^2], about: points[^1]), Mirror(points[1], about: points[0]));
            pointsNormals = null;
            if (autoCalculateControls)
            {
                AutoSetAnchorControls(0);
                // With the two controls added, the last anchor is three from the end: point 3 of
                // 6.
                AutoSetAnchorControls(points.Count - 3);
            }
        }

        private void Open()
        {
            loopedPath = false;
            points.RemoveRange(points.Count - 2, 2);
            pointsNormals = null;
            if (autoCalculateControls)
            {
                AutoSetStartEndControls();
            }
        }

        private void AutoSetControls()
        {
            for (int anchor = 0; anchor < points.Count; anchor += 3)
            {
                AutoSetAnchorControls(anchor);
            }

            // This comes last because it replaces what the loop gave for the ends of an open path.
            AutoSetStartEndControls();
        }

        private void AutoSetMovedAnchorControls(int movedIndex)
        {
            // The neighbours are included because their bisectors depend on the moved anchor too.
            for (int anchor = movedIndex - 3; anchor <= movedIndex + 3; anchor += 3)
            {
                if (Reaches(anchor))
                {
                    AutoSetAnchorControls(LoopIndex(anchor));
                }
            }

            AutoSetStartEndControls();
        }

        /// <summary>Lays an anchor's controls along the bisector of its neighbours, each half as far as the neighbour on its side.</summary>
        private void AutoSetAnchorControls(int index)
        {
            if (SegmentsCount == 0)
            {
                return;
            }

            // Past the end of an open path the next neighbour is a wrapped point; AutoSetStartEndControls overwrites what that gives.
            Vector3 anchor = points[index];
            Vector3 toPrevious = Reaches(index - 3) ? Wrapped(index - 3) - anchor : Vector3.Zero;
            Vector3 toNext = Wrapped(index + 3) - anchor;
            // Unit vectors give both neighbours equal say in the direction. With the previous
            // anchor at -2 and the next at 4 along one axis, seen from 0, this points to -1 and
            // the controls land on -1 and 2.
            Vector3 backwards = (toPrevious.Normalized - toNext.Normalized).Normalized;

            if (Reaches(index - 1))
            {
                points[LoopIndex(index - 1)] = anchor + backwards * (toPrevious.Length() * 0.5f);
            }

            if (Reaches(index + 1))
            {
                points[LoopIndex(index + 1)] = anchor - backwards * (toNext.Length() * 0.5f);
            }
        }

        private void AutoSetStartEndControls()
        {
            if (SegmentsCount > 0 && !LoopedPath)
            {
                // An end anchor has one neighbour, so its control goes halfway to the next
                // control. With a single segment the second line already reads the control set by
                // the first.
                points[1] = Midpoint(points[0], points[2]);
                points[^2] = Midpoint(points[^1], points[^3]);
            }
        }
    }
}
