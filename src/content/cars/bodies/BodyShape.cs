namespace Plover.Content.Cars;

/// <summary>
/// Answers where the surface of a <see cref="BodyPlan"/>'s lower body lies, so that the loft and the details placed on it agree.
/// A cross-section is a half outline from the middle of the underside round to the middle of the top.
/// </summary>
internal sealed class BodyShape(BodyPlan plan)
{
    /// <summary>Metres between cross-sections.</summary>
    private const float Spacing = 0.1f;

    /// <summary>Metres between the cross-sections of the far body, which adds more round the arches.</summary>
    private const float FarSpacing = 0.35f;

    /// <summary>Where the far body has cross-sections over an arch, as shares of its radius either side of the axle.</summary>
    private static readonly float[] FarArchStations = [-1.02f, -0.98f, -0.6f, 0f, 0.6f, 0.98f, 1.02f];

    /// <summary>The same for the body seen farthest off, where an arch is a few pixels across.</summary>
    private static readonly float[] FarthestArchStations = [-1.02f, -0.98f, 0f, 0.98f, 1.02f];

    /// <summary>The point of <see cref="HalfOutline"/> halfway up the side.</summary>
    private const int WaistPoint = 3;

    /// <summary>The underside rises towards the ends over this many metres.</summary>
    private const float LiftLength = 0.4f;

    /// <summary>The width of the flat faces of nose and tail, as a share of the body's.</summary>
    private const float NoseFace = 0.6f;
    private const float TailFace = 0.66f;

    /// <summary>Metres of air between a tyre and its arch, room for the springs to work.</summary>
    private const float ArchClearance = 0.07f;

    /// <summary>Points of a half outline: (share of the half width, share of the way from underside to shoulder, share beyond it to the crown).</summary>
    private static readonly Vector3[] HalfOutline =
    [
        new(0f, 0f, 0f),
        new(0.9f, 0f, 0f),
        new(0.985f, 0.15f, 0f),
        new(1f, 0.5f, 0f),
        new(0.985f, 0.82f, 0f),
        new(0.93f, 1f, 0f),
        new(0.72f, 1f, 0.7f),
        new(0.38f, 1f, 0.95f),
        new(0f, 1f, 1f),
    ];

    /// <summary>The same outline with only the points that make its silhouette, for a body seen far off.</summary>
    private static readonly Vector3[] FarHalfOutline = [HalfOutline[0], HalfOutline[1], HalfOutline[WaistPoint], HalfOutline[5], HalfOutline[6], HalfOutline[8]];

    public BodyPlan Plan => plan;

    public float ArchRadius => plan.WheelRadius + ArchClearance;

    public float FrontAxle => plan.Wheelbase / 2f;

    public float RearAxle => -plan.Wheelbase / 2f;

    /// <summary>The lengthwise places of the cross-sections, from the tail to the nose.</summary>
    public float[] Stations()
    {
        int count = (int)MathF.Ceiling(plan.Length / Spacing);
        return [.. Enumerable.Range(0, count + 1).Select(i => float.Lerp(plan.TailZ, plan.NoseZ, (float)i / count))];
    }

    /// <summary>
    /// Fewer cross-sections, for a body seen far off: widely spaced, but close enough round the arches to keep their curve.
    /// Farthest off they are twice as far apart, and only the arches' edges and tops are kept.
    /// </summary>
    public float[] FarStations(bool farthest = false)
    {
        int count = (int)MathF.Ceiling(plan.Length / (farthest ? 2f * FarSpacing : FarSpacing));
        IEnumerable<float> even = Enumerable.Range(0, count + 1).Select(i => float.Lerp(plan.TailZ, plan.NoseZ, (float)i / count));
        IEnumerable<float> arches = (farthest ? FarthestArchStations : FarArchStations)
            .SelectMany(share => (float[])[FrontAxle + (share * ArchRadius), RearAxle + (share * ArchRadius)]);
        float[] all = [.. even.Where(z => !NearAnArch(z)).Concat(arches.Where(z => z > plan.TailZ && z < plan.NoseZ))];
        Array.Sort(all);
        return all;
    }

    /// <summary>The fewest cross-sections: the ends, and the edges of the arches, where the underside meets the wheels.</summary>
    public float[] DistantStations()
    {
        float[] arches = [RearAxle - ArchRadius, RearAxle + ArchRadius, FrontAxle - ArchRadius, FrontAxle + ArchRadius];
        float[] all = [plan.TailZ, .. arches.Where(z => z > plan.TailZ && z < plan.NoseZ), plan.NoseZ];
        Array.Sort(all);
        return all;
    }

    private bool NearAnArch(float z) => MathF.Abs(z - FrontAxle) < ArchRadius * 1.2f || MathF.Abs(z - RearAxle) < ArchRadius * 1.2f;

    /// <summary>Half the width of the body at a place along it, flares included.</summary>
    public float HalfWidth(float z)
    {
        float middle = (plan.NoseZ + plan.TailZ) / 2f;
        float along = (z - middle) / (plan.Length / 2f);
        bool atNose = along > 0f;
        float squareness = atNose ? plan.NoseSquareness : plan.TailSquareness;
        float rounded = MathF.Pow(MathF.Max(0f, 1f - MathF.Pow(MathF.Min(1f, MathF.Abs(along)), squareness)), 1f / squareness);
        float share = MathF.Max(atNose ? NoseFace : TailFace, rounded);
        return (plan.Width / 2f * share) + (plan.ArchFlare * (Flare(z, FrontAxle) + Flare(z, RearAxle)));
    }

    /// <summary>The height of the underside: the floor, rising towards the ends and over the wheels.</summary>
    public float Bottom(float z)
    {
        float nose = Scalar.Clamp01((z - (plan.NoseZ - LiftLength)) / LiftLength);
        float tail = Scalar.Clamp01(((plan.TailZ + LiftLength) - z) / LiftLength);
        float floor = plan.Floor + (plan.NoseLift * nose * nose) + (plan.TailLift * tail * tail);
        return MathF.Max(floor, MathF.Max(ArchTop(z, FrontAxle), ArchTop(z, RearAxle)));
    }

    /// <summary>The height of the line where the side turns into the top.</summary>
    public float Shoulder(float z) => MathF.Max(TopLine(z), Bottom(z) + plan.FenderHeight);

    /// <summary>The height of the top of the body on its middle line.</summary>
    public float Crown(float z) => MathF.Max(TopLine(z), Shoulder(z) - 0.04f) + plan.Crown;

    /// <summary>The top of the body at a place along it, some way out from the middle (0) to the side (1).</summary>
    public float TopAt(float z, float acrossShare)
    {
        Vector2[] outline = Section(z);
        float x = Math.Clamp(acrossShare, 0f, 1f) * HalfWidth(z) * HalfOutline[5].X;
        for (int i = outline.Length - 1; i > 5; i--)
        {
            if (outline[i - 1].X >= x)
            {
                float share = Scalar.InverseLerp(outline[i].X, outline[i - 1].X, x);
                return float.Lerp(outline[i].Y, outline[i - 1].Y, share);
            }
        }

        return outline[5].Y;
    }

    /// <summary>
    /// The place in a half outline, from the middle of the underside, of the point halfway up the side, below which a lower
    /// tone is painted.
    /// </summary>
    public static int Waist(bool far) => Array.IndexOf(far ? FarHalfOutline : HalfOutline, HalfOutline[WaistPoint]);

    /// <summary>The right half of the cross-section at a place along the body, (x, y).</summary>
    /// <param name="far">Whether it is for the coarser body that is drawn far off, with fewer points.</param>
    public Vector2[] Section(float z, bool far = false)
    {
        float halfWidth = HalfWidth(z);
        float bottom = Bottom(z);
        float shoulder = Shoulder(z);
        float crown = Crown(z);
        return Array.ConvertAll(far ? FarHalfOutline : HalfOutline, point => new Vector2(
            point.X * halfWidth,
            point.Z > 0f ? float.Lerp(shoulder, crown, point.Z) : float.Lerp(bottom, shoulder, point.Y)));
    }

    /// <summary>The top line of the side profile, smoothly through its points.</summary>
    public float TopLine(float z)
    {
        Vector2[] points = plan.Top;
        if (z <= points[0].X)
        {
            return points[0].Y;
        }

        for (int i = 0; i < points.Length - 1; i++)
        {
            if (z <= points[i + 1].X)
            {
                float span = points[i + 1].X - points[i].X;
                float t = (z - points[i].X) / span;
                float startSlope = Slope(points, i) * span;
                float endSlope = Slope(points, i + 1) * span;
                return Hermite(points[i].Y, startSlope, points[i + 1].Y, endSlope, t);
            }
        }

        return points[^1].Y;
    }

    private static float Slope(Vector2[] points, int index)
    {
        Vector2 before = points[Math.Max(0, index - 1)];
        Vector2 after = points[Math.Min(points.Length - 1, index + 1)];
        return (after.Y - before.Y) / (after.X - before.X);
    }

    private static float Hermite(float from, float fromSlope, float to, float toSlope, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return ((2f * t3) - (3f * t2) + 1f) * from + (t3 - (2f * t2) + t) * fromSlope + ((-2f * t3) + (3f * t2)) * to + (t3 - t2) * toSlope;
    }

    /// <summary>The top of an arch over the wheel on an axle, or the ground where the arch does not reach.</summary>
    private float ArchTop(float z, float axle)
    {
        float along = z - axle;
        float radius = ArchRadius;
        return MathF.Abs(along) < radius ? plan.WheelRadius + MathF.Sqrt((radius * radius) - (along * along)) : 0f;
    }

    /// <summary>1 over an axle, fading to 0 a little beyond the arch.</summary>
    private float Flare(float z, float axle)
    {
        float share = Scalar.Clamp01(1f - (MathF.Abs(z - axle) / (ArchRadius * 1.5f)));
        return share * share * (3f - (2f * share));
    }
}
