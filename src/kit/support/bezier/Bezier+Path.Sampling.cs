/*
 * Turns the path into evenly spaced points and builds a strip mesh on them. GetSpacedPoints walks
 * the segments in small steps of the curve parameter and feeds positions and blended normals to an
 * EvenSampler, which collects the result. CreateMesh sets two vertices across the path at each of
 * those points and joins neighbouring pairs with quads. Disabled segments are still walked, but
 * flagged to the sampler; the mesh code then finds the gaps by distance.
 */
namespace Utilities;

public static partial class Bezier
{
    public sealed partial class Path
    {
        private const float MinimumSpacing = 0.1f;
        private const float SamplesPerMetre = 10f;
        private const float TextureRepeatsPerMetre = 0.05f;

        /// <inheritdoc cref="GetSpacedPoints(float, out Vector3[], int)"/>
        public Vector3[]? GetSpacedPoints(float spacing, int resolution = 1) => GetSpacedPoints(spacing, out _, resolution);

        /// <summary>
        /// Points <paramref name="spacing"/> metres apart from the first anchor on; null for a path without segments. The end
        /// anchor is not added, and disabled segments leave a gap.
        /// </summary>
        public Vector3[]? GetSpacedPoints(float spacing, out Vector3[]? normals, int resolution = 1)
        {
            normals = null;
            if (SegmentsCount == 0)
            {
                return null;
            }

            // One sampler serves all segments, so the spacing runs on across anchors instead of
            // restarting.
            var sampler = new EvenSampler(Utility.Max(spacing, MinimumSpacing), points[0], GetAnchorPointNormal(0));
            for (int segment = 0; segment < SegmentsCount; segment++)
            {
                SampleSegment(sampler, segment, Math.Max(resolution, 1));
            }

            normals = [.. sampler.Normals];
            return [.. sampler.Points];
        }

        /// <summary>A level strip along the path, with gaps at its disabled segments.</summary>
        public Mesh CreateMesh(float width, float spacing, int resolution, float tiling = 1f)
        {
            var mesh = new Mesh();
            if (GetSpacedPoints(spacing, resolution) is not { Length: >= 2 } centres)
            {
                return mesh;
            }

            int count = centres.Length;
            var vertices = new Vector3[2 * count];
            var uvs = new Vector2[2 * count];
            // A loop needs one more quad, from the last centre back to the first: 5 centres take
            // 24 indices when open and 30 when looped.
            var triangles = new int[(LoopedPath ? count : count - 1) * 6];
            for (int i = 0; i < count; i++)
            {
                int next = (i + 1) % count;
                // The next index is 0 only at the last centre, which joins the first on a loop
                // alone.
                bool joinsNext = (next > 0 || LoopedPath) && !EndsAtGap(centres[i], centres[next], spacing);
                Vector3 halfWidth = new PointTransform(centres[i], StripDirection(centres, i, joinsNext)).right * (width * 0.5f);
                vertices[2 * i] = centres[i] - halfWidth;
                vertices[2 * i + 1] = centres[i] + halfWidth;

                // The coordinate rises to the middle and falls again, so that a loop has no seam.
                float along = (1f - MathF.Abs(2f * i / (count - 1) - 1f)) * count * spacing * TextureRepeatsPerMetre * tiling;
                // For 5 centres the factor before scaling runs 0, 0.5, 1, 0.5, 0.
                uvs[2 * i] = new Vector2(0f, along);
                uvs[2 * i + 1] = new Vector2(1f, along);

                // A skipped quad leaves six zeros in the array: triangles on vertex 0 alone, which
                // cover no area.
                if (joinsNext)
                {
                    ReadOnlySpan<int> quad = [2 * i, 2 * next, 2 * i + 1, 2 * i + 1, 2 * next, 2 * next + 1];
                    quad.CopyTo(triangles.AsSpan(6 * i));
                }
            }

            mesh.SetVertices(vertices);
            mesh.SetTriangles(triangles);
            mesh.SetUvs(uvs);
            return mesh;
        }

        private void SampleSegment(EvenSampler sampler, int segment, int resolution)
        {
            Vector3[] polygon = GetSegmentPoints(segment);
            Vector3 startNormal = GetAnchorPointNormal(segment);
            Vector3 endNormal = GetAnchorPointNormal(segment + 1);
            bool enabled = !IsSegmentDisbaled(segment);
            // About ten steps per metre and resolution unit: 2.34 metres at resolution 1 gives 24
            // steps. A length of 0 makes the step infinite, so the loop runs once, at the start.
            float step = 1f / MathF.Ceiling(EstimatedSegmentLength(segment) * resolution * SamplesPerMetre);
            for (float t = 0f; t <= 1f; t += step)
            {
                sampler.MoveTo(EvaluateCubic(polygon[0], polygon[1], polygon[2], polygon[3], t), Utility.Lerp(startNormal, endNormal, t), enabled);
            }
        }

        private Vector3 StripDirection(Vector3[] centres, int index, bool joinsNext)
        {
            // Adding the steps from the previous centre and to the next one turns the strip's edge
            // halfway at a corner, so that both quads share it.
            Vector3 direction = joinsNext ? centres[(index + 1) % centres.Length] - centres[index] : Vector3.Zero;
            Vector3 previous = centres[(index + centres.Length - 1) % centres.Length];
            // A previous centre near a disabled segment may lie across a gap, so it is left out
            // when there is a next one to follow. Without a next one it is the remaining source of
            // direction.
            if ((index > 0 || LoopedPath) && (!joinsNext || !IsNearDisabledSegment(previous)))
            {
                direction += centres[index] - previous;
            }

            return direction.Normalized;
        }

        /// <summary>
        /// Being near a disabled segment is not enough, since its neighbours are close by too. At a
        /// spacing of 0.5, the next centre must also be more than 1 away.
        /// </summary>
        private bool EndsAtGap(Vector3 point, Vector3 next, float spacing) => IsNearDisabledSegment(point) && Utility.Distance(point, next) > 2f * spacing;

        /// <summary>
        /// The nearest anchor stands for the segment that starts there: point index 6 means segment
        /// 2. The count check skips that search when nothing is disabled.
        /// </summary>
        private bool IsNearDisabledSegment(Vector3 point) => disabledSegments.Count > 0 && IsSegmentDisbaled(ClosestAnchorPoint(point) / 3);
    }
}
