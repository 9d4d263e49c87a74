using Kestrel.AI;
using Utilities;

namespace Plover.Content.Kit;

/// <summary>Lays the opponents' path along a road, with the zones that set their speed on every stretch of it.</summary>
public static class OpponentRoute
{
    public const string Tag = "AIPath";

    private const float KmhPerMetrePerSecond = 3.6f;

    /// <summary>The sideways acceleration in bends, in m/s², for each km/h of pace.</summary>
    private const float CorneringPerKmh = 0.07f;

    /// <summary>m/s²: the slowing that a zone ahead of a slow bend is laid for.</summary>
    private const float Deceleration = 6f;

    /// <summary>km/h. A driver eases off gradually, and so settles this far above a zone's target.</summary>
    private const float ZoneOvershoot = 15f;

    /// <summary>Metres of one burst of nitro, the least between two bursts, and the clear road needed after one.</summary>
    private const float BurstLength = 110f;
    private const float BurstInterval = 700f;
    private const float BurstRunOut = 90f;

    private const float ZoneHeight = 8f;

    /// <summary>Metres by which a zone is wider than the road, to take in the shoulders.</summary>
    private const float ZoneMargin = 5f;

    /// <param name="root">The level; unrotated, unscaled and at the origin.</param>
    /// <param name="line">Evenly spaced points on the middle of the road from the grid on, each with the road's width as its size.</param>
    /// <param name="pace">The km/h that opponents hold on a straight. Their speed in bends grows with it.</param>
    public static VehicleAIPath Lay(SceneObject root, IReadOnlyList<SplinePoint> line, float pace)
    {
        var curve = new Bezier.Path(LayerMask.None);
        foreach (SplinePoint point in line)
        {
            curve.AddSegment(point.Position);
        }

        curve.AutoCalculateControls = true;
        SceneObject holder = root.AddChild(Tag);
        holder.Tag = Tag;
        var path = new VehicleAIPath { bezier = curve };
        AddZones(holder.Add(path), line, SpeedLimits(line, pace), pace);
        return path;
    }

    /// <summary>The km/h at each point: what its bend allows, and no more than can be shed before the next.</summary>
    private static float[] SpeedLimits(IReadOnlyList<SplinePoint> line, float pace)
    {
        float[] limits = [.. line.Select(_ => pace)];
        for (int i = line.Count - 2; i > 0; i--)
        {
            Vector3 arriving = (line[i].Position - line[i - 1].Position).WithY(0f);
            Vector3 leaving = (line[i + 1].Position - line[i].Position).WithY(0f);
            float radius = leaving.Length() / (Vector3.Angle(arriving, leaving) * Scalar.DegToRad);
            float inBend = MathF.Sqrt(CorneringPerKmh * pace * radius);
            float beforeNext = MathF.Sqrt(Utility.Square(limits[i + 1] / KmhPerMetrePerSecond) + 2f * Deceleration * leaving.Length());
            limits[i] = Utility.Min(pace, inBend * KmhPerMetrePerSecond, beforeNext * KmhPerMetrePerSecond);
        }

        return limits;
    }

    /// <summary>
    /// Every stretch is a brake zone but the bursts of nitro, which go on the fastest straights: where the whole burst and its
    /// run-out can be driven at full pace, or, on a road too winding for that at this pace, on the stretches that allow the most.
    /// </summary>
    private static void AddZones(VehicleAIPath path, IReadOnlyList<SplinePoint> line, float[] limits, float pace)
    {
        float spacing = Vector3.Distance(line[0].Position, line[1].Position);
        int Points(float metres) => (int)(metres / spacing);

        float[] slowestAhead = SlowestAhead(limits, Points(BurstLength + BurstRunOut));
        int firstBurst = Points(BurstInterval);
        float burstSpeed = pace;
        if (firstBurst < line.Count - 1)
        {
            burstSpeed = Math.Min(pace, slowestAhead[firstBurst..(line.Count - 1)].Max());
        }

        int lastBurst = 0;
        for (int i = 0; i < line.Count - 1; i++)
        {
            if (i - lastBurst >= firstBurst && slowestAhead[i] >= burstSpeed)
            {
                lastBurst = i;
            }

            bool isBurst = lastBurst > 0 && i - lastBurst < Points(BurstLength);
            AddZone(path, line[i], line[i + 1], isBurst ? VehicleAIZone.AIZoneType.NOS : VehicleAIZone.AIZoneType.Brake)
                .BrakeSpeedTarget = limits[i + 1] - ZoneOvershoot;
        }
    }

    /// <summary>The lowest km/h over the given number of points from each point on, or to the end of the road.</summary>
    private static float[] SlowestAhead(float[] limits, int points) =>
        [.. limits.Select((_, start) => limits.Skip(start).Take(Math.Max(1, points)).Min())];

    private static VehicleAIZone AddZone(VehicleAIPath path, SplinePoint from, SplinePoint to, VehicleAIZone.AIZoneType type)
    {
        Vector3 span = to.Position - from.Position;
        VehicleAIZone zone = path.AddAIZone(from.Position + span / 2f, type);
        zone.Transform.Rotation = Quaternion.LookRotation(span);
        zone.Transform.LocalScale = new Vector3(from.Size + ZoneMargin, ZoneHeight, span.Length());
        return zone;
    }
}
