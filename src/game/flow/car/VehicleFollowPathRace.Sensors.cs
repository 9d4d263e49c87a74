/*
 * Looks along five rays for obstacles and turns the hits into the sideways offset the autopilot
 * heads for. PlaceRayOrigins must run first, since the ray builders index the origins it fills in.
 * In a forward-driving step ShiftTarget calls ChooseOffset before the rays are cast again, so a
 * choice rests on hits from an earlier step. Between casts, which the tuning's delays space out,
 * the hit records and the nearest obstacle's body and distance keep their last values.
 */
using Utilities;

namespace PloverGame.Ultilities;

// Three rays look ahead for obstacles, and two along the sides tell when one has been passed.
public sealed partial class VehicleFollowPathRace
{
    /// <summary>
    /// Left and Right index the front and rear arrays alike; Centre fits only the front ones, as
    /// the rear arrays hold two entries.
    /// </summary>
    private const int Left = 0;
    private const int Right = 1;
    private const int Centre = 2;

    /// <summary>The body of the nearest obstacle ahead, if it has one.</summary>
    public Body? AheadRB;
    /// <summary>
    /// Is float.MaxValue when the last front cast hit nothing. ShiftTarget reads it only while
    /// AheadRB is alive: 5 m of a 20 m reach gives an urgency of 0.75.
    /// </summary>
    public float DistanceToAheadCollider;

    private readonly RayHit[] MainHits = new RayHit[3];
    private readonly RayHit[] AdditionalHits = new RayHit[2];

    /// <summary>Where the rays start, in the car's space.</summary>
    private Vector3[] MainHitPoints = [];
    private Vector3[] AdditionalHitPoints = [];
    private float LastMainHitsTime;
    private float LastAdditionalHitsTime;

    public float ObstacleHitDistance => RaceAIConfig.ObstacleHitDistance;

    public float HitPointHeight => RaceAIConfig.HitPointHeight;

    public LayerMask ObstacleHitMask => RaceAIConfig.ObstacleHitMask;

    public float OffsetForMainHitPoints => RaceAIConfig.OffsetForMainHitPoints;

    public float OffsetForMainHitDirections => RaceAIConfig.OffsetForMainHitDirections;

    public float OffsetForAdditionalHitPoints => RaceAIConfig.OffsetForAdditionalHitPoints;

    public float MainHitDellayTime => RaceAIConfig.MainHitDellayTime;

    public float AdditionalHitDellayTime => RaceAIConfig.AdditionalHitDellayTime;

    /// <summary>Draws the targets and the five rays, for debugging in the editor.</summary>
    public void DrawGizmos()
    {
        const float Radius = 0.5f;
        if (!App.IsEditor || !App.IsPlaying || !Enabled || MainHitPoints.Length == 0)
        {
            return;
        }

        Gizmos.DrawLine(Transform.Position, TargetPoint.Position + HorizontalOffset);
        Gizmos.DrawWireSphere(TargetPoint.Position + HorizontalOffset, Radius);
        Gizmos.DrawWireSphere(TargetPoint.Position, Radius);
        Gizmos.DrawWireSphere(TurnPredictionPoint.Position, Radius);
        foreach (var (ray, length) in (ReadOnlySpan<(Ray, float)>)[FrontRay(Left), FrontRay(Right), FrontRay(Centre), RearRay(Left), RearRay(Right)])
        {
            Gizmos.DrawLine(ray.Origin, ray.PointAt(length));
        }
    }

    /// <summary>
    /// Testing the collider means that an obstacle destroyed since the cast no longer counts.
    /// </summary>
    private static bool IsHit(in RayHit record) => record.Collider.IsAlive();

    private void PlaceRayOrigins()
    {
        var half = Bounds.Extents;
        float height = HitPointHeight - 1f;
        float front = OffsetForMainHitPoints + half.X;
        float rear = OffsetForAdditionalHitPoints + half.X;
        // With a half-width of 1 and an offset of 0.1, the side rays start 1.1 to either side.
        MainHitPoints = [new(-front, height, half.Z), new(front, height, half.Z), new(Bounds.Center.X, height, half.Z + 1f)];
        AdditionalHitPoints = [new(-rear, height, -half.Z), new(rear, height, -half.Z)];
    }

    /// <summary>The sideways offset to head for, from the last rays.</summary>
    private float ChooseOffset()
    {
        float left = -TargetPoint.OvertakeZoneLeft;
        float right = TargetPoint.OvertakeZoneRight;
        float current = CurrentHorizontalOffset;
        // With zones of 3 left and 2 right, the edges are -3 and 2. One side hit picks the
        // opposite edge; a centre hit alone keeps to the side the car is on. With no front hit, a
        // car shifted right holds its offset while the left rear ray still hits something, then
        // heads back to 0.
        return (IsHit(MainHits[Left]), IsHit(MainHits[Right])) switch
        {
            (true, true) => OffsetToTargetPoint != 0f && MainHits[Left].Distance < MainHits[Right].Distance ? right : left,
            (true, false) => right,
            (false, true) => left,
            _ when IsHit(MainHits[Centre]) => current > 0f ? right : left,
            _ => IsHit(AdditionalHits[current > 0f ? Left : Right]) ? current : 0f,
        };
    }

    // The side rays lean inwards.
    private (Ray Ray, float Length) FrontRay(int index)
    {
        var origin = MainHitPoints[index];
        var direction = new Vector3(-origin.X * OffsetForMainHitDirections, 0f, ObstacleHitDistance);
        return (new Ray(Transform.PointToWorld(origin), Transform.DirectionToWorld(direction)), ObstacleHitDistance / (index == Centre ? 2f : 1f));
    }

    /// <summary>
    /// Starting at the tail, the ray needs the car's length added to reach ObstacleHitDistance past
    /// the nose.
    /// </summary>
    private (Ray Ray, float Length) RearRay(int index) =>
        (new Ray(Transform.PointToWorld(AdditionalHitPoints[index]), Transform.Forward), ObstacleHitDistance + Bounds.Size.Z);

    private bool Cast((Ray Ray, float Length) probe, out RayHit hit) =>
        PhysicsWorld.Raycast(probe.Ray.Origin, probe.Ray.Direction, out hit, probe.Length, ObstacleHitMask);

    private void CastFrontRays()
    {
        if (Time.Now - LastMainHitsTime < MainHitDellayTime)
        {
            return;
        }

        (AheadRB, LastMainHitsTime, DistanceToAheadCollider) = (null, Time.Now, float.MaxValue);
        // A hit does not end the loop, because ChooseOffset needs all three records.
        for (int i = 0; i < MainHits.Length; i++)
        {
            if (Cast(FrontRay(i), out MainHits[i]) && MainHits[i].Distance < DistanceToAheadCollider)
            {
                (DistanceToAheadCollider, AheadRB) = (MainHits[i].Distance, MainHits[i].Body);
            }
        }
    }

    private void CastRearRays()
    {
        if (Time.Now - LastAdditionalHitsTime < AdditionalHitDellayTime)
        {
            return;
        }

        LastAdditionalHitsTime = Time.Now;
        for (int i = 0; i < AdditionalHits.Length; i++)
        {
            Cast(RearRay(i), out AdditionalHits[i]);
        }
    }
}
