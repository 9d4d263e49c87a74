/*
 * Gives the racer its view of the road through five rays fixed to the car's frame. StartDriver
 * calls PlaceSensors once the car is known, and LookAhead then runs both casts, each limited by
 * its own delay. DriveForward and MoveOffset use the nearest body and distance, while ChooseOffset
 * reads the single hits by index, so results stay in force until the next cast.
 */
namespace Vyra;

public sealed partial class RaceAIControl
{
    [Transient] private readonly RayHit[] MainHits = new RayHit[3];
    [Transient] private readonly RayHit[] AdditionalHits = new RayHit[2];
    [Transient] private Vector3[] MainHitPoints = [];
    [Transient] private Vector3[] AdditionalHitPoints = [];
    /// <summary>
    /// Negative infinity lets the first cast through whatever the delay.
    /// </summary>
    [Transient] private float LastMainHitsTime = float.NegativeInfinity;
    [Transient] private float LastAdditionalHitsTime = float.NegativeInfinity;

    /// <summary>Two front corners and the nose, and two rear corners, in the car's frame.</summary>
    private void PlaceSensors()
    {
        Vector3 centre = Car.Bounds.Center, extents = Car.Bounds.Extents;
        float height = HitPointHeight;
        // The order left, right, nose is relied on by ChooseOffset and by the shorter ray at index
        // 2; the count must match MainHits.
        MainHitPoints =
        [
            new(-(extents.X + OffsetForMainHitPoints), height, extents.Z),
            new(extents.X + OffsetForMainHitPoints, height, extents.Z),
            new(centre.X, height, extents.Z + 1f),
        ];
        AdditionalHitPoints =
        [
            new(-(extents.X + OffsetForAdditionalHitPoints), height, -extents.Z),
            new(extents.X + OffsetForAdditionalHitPoints, height, -extents.Z),
        ];
    }

    /// <summary>Looks ahead for the nearest obstacle; the side rays slant inwards.</summary>
    private void CastMainRays()
    {
        if (Time.Now - LastMainHitsTime < MainHitDellayTime || MainHitPoints.Length == 0)
        {
            return;
        }

        AheadRB = null;
        LastMainHitsTime = Time.Now;
        DistanceToAheadCollider = float.MaxValue;
        for (int i = 0; i < MainHitPoints.Length; i++)
        {
            Vector3 origin = Transform.PointToWorld(MainHitPoints[i]);
            Vector3 direction = Transform.DirectionToWorld(new Vector3(-MainHitPoints[i].X * OffsetForMainHitDirections, 0f, ObstacleHitDistance).Normalized);
            float length = i == 2 ? ObstacleHitDistance / 2f : ObstacleHitDistance;
            PhysicsWorld.Raycast(origin, direction, out MainHits[i], length, ObstacleHitMask);
            // Distance and body are taken from the same hit, so the gap and the speed used in
            // DriveForward belong together.
            if (MainHits[i].Collider is not null && MainHits[i].Distance < DistanceToAheadCollider)
            {
                DistanceToAheadCollider = MainHits[i].Distance;
                AheadRB = MainHits[i].Body;
            }
        }
    }

    /// <summary>Looks along both sides for a car alongside.</summary>
    private void CastSideRays()
    {
        if (Time.Now - LastAdditionalHitsTime < AdditionalHitDellayTime || AdditionalHitPoints.Length == 0)
        {
            return;
        }

        LastAdditionalHitsTime = Time.Now;
        // These rays start at the rear corners, so the car's full length is added: with a half
        // length of 2 and a distance of 20 they run 24.
        float length = ObstacleHitDistance + 2f * Car.Bounds.Extents.Z;
        for (int i = 0; i < AdditionalHitPoints.Length; i++)
        {
            PhysicsWorld.Raycast(Transform.PointToWorld(AdditionalHitPoints[i]), Transform.Forward, out AdditionalHits[i], length, ObstacleHitMask);
        }
    }
}
