namespace Kestrel.Core;

// The physics queries between the jobs, which keep the cameras out of the vehicle, obstacles and the ground.
public sealed partial class VehicleFollower
{
    /// <summary>Metres above a camera from which the ground under it is looked for.</summary>
    private const float GroundProbeHeight = 1f;

    private static bool IsPartOf(in RayHit hit, Transform? root) => root is not null && hit.Collider is { } collider && collider.Transform.IsWithin(root);

    /// <summary>During a blend between outside cameras, a path through the body lifts every camera over the roof.</summary>
    private void LiftOverRoof(Vehicle vehicle, Span<Utility.TransformAccess> snapshots)
    {
        float change = stats.cameraChangeFactor;
        if (change <= 0f || change >= 1f || IsInCabin(stats.currentCamera) || IsInCabin(stats.lastCamera))
        {
            return;
        }

        Vector3 from = targetPositions![stats.lastCameraIndex];
        Vector3 blended = Utility.Lerp(from, targetPositions[stats.currentCameraIndex], change);
        if (!PhysicsWorld.Raycast(from, blended - from, out RayHit through, Vector3.Distance(from, blended), stats.vehiclesLayerMask)
            || !IsPartOf(through, vehicle.Transform))
        {
            return;
        }

        Vector3 up = vehicle.Transform.Up;
        float drop = 2f * vehicle.Bounds.Extents.Y;
        if (!PhysicsWorld.Raycast(blended + (up * drop), -up, out RayHit roof, drop, stats.vehiclesLayerMask) || !IsPartOf(roof, vehicle.Transform))
        {
            return;
        }

        Vector3 lift = Utility.PointWorldToLocal(roof.Point + (up * obstaclesOffset), Transform.Position, Transform.Rotation, Transform.WorldScale);
        for (int i = 0; i < snapshots.Length; i++)
        {
            snapshots[i].localPosition += lift;
        }
    }

    private void AvoidObstacles(Vehicle vehicle, Span<Utility.TransformAccess> snapshots, bool hasTrailer)
    {
        ref readonly VehicleCameraAccess current = ref stats.currentCamera;
        if (!current.HasFollowerFeature(VehicleCamera.FollowerFeature.ObstaclesDetection)
            && !current.HasPivotFeature(VehicleCamera.PivotFeature.ObstaclesDetection))
        {
            return;
        }

        stats.obstaclesCenter = current.isPivotCamera && vehicle.Chassis is { } chassis
            ? chassis.Transform.PointToWorld(vehicle.ChassisBounds.Center)
            : stats.lookPoint;
        stats.obstaclesDistance = Vector3.Distance(stats.obstaclesCenter, Transform.Position);
        stats.obstacleHitsCount = PhysicsWorld.RaycastAll(
            stats.obstaclesCenter, Transform.Position - stats.obstaclesCenter, obstacleHits, stats.obstaclesDistance, obstaclesMask);
        if (stats.obstacleHitsCount == 0)
        {
            return;
        }

        DescribeObstacleHits(vehicle, hasTrailer ? ConnectedTrailer(vehicle)!.Transform : null);
        int count = stats.obstacleHitsCount;
        new ObstaclesDetectionJob(ref stats, snapshots)
        {
            ObstacleDistances = obstacleDistances.AsSpan(0, count),
            ObstacleIsChildOfTrailer = obstacleIsChildOfTrailer.AsSpan(0, count),
            ObstacleIsChildOfVehicle = obstacleIsChildOfVehicle.AsSpan(0, count),
            ObstaclesOffset = obstaclesOffset,
            HasTrailer = hasTrailer,
        }.Execute();
    }

    /// <summary>Notes of each hit of the obstacle ray how far it lies and whether it is part of the vehicle or its trailer.</summary>
    private void DescribeObstacleHits(Vehicle vehicle, Transform? trailer)
    {
        if (obstacleDistances.Length != ObstacleHitsCapacity)
        {
            obstacleDistances = new float[ObstacleHitsCapacity];
            obstacleIsChildOfTrailer = new bool[ObstacleHitsCapacity];
            obstacleIsChildOfVehicle = new bool[ObstacleHitsCapacity];
        }

        for (int i = 0; i < stats.obstacleHitsCount; i++)
        {
            RayHit hit = obstacleHits![i];
            obstacleDistances[i] = hit.Distance;
            obstacleIsChildOfTrailer[i] = IsPartOf(hit, trailer);
            obstacleIsChildOfVehicle[i] = IsPartOf(hit, vehicle.Transform);
        }
    }

    /// <summary>Raises a camera that is less than a metre below the ground to stand on it, then places every camera.</summary>
    private void StayAboveGround(Vehicle vehicle, Span<Utility.TransformAccess> snapshots)
    {
        Camera[] eyes = cameraInstances!;
        for (int i = 0; i < snapshots.Length; i++)
        {
            ref Utility.TransformAccess snapshot = ref snapshots[i];
            Vector3 above = Transform.PointToWorld(snapshot.localPosition) + Transform.Up;
            if (FindGroundBelow(vehicle, above, out Vector3 ground))
            {
                float groundHeight = Transform.PointToLocal(ground).Y + obstaclesOffset;
                snapshot.localPosition.Y = Utility.Max(snapshot.localPosition.Y, groundHeight);
            }

            eyes[i].Transform.LocalPosition = snapshot.localPosition;
        }
    }

    /// <summary>
    /// The nearest ground within a metre under a point. The followed vehicle is never ground: the cameras that ride in or on
    /// it have its roof right above them, and would be lifted onto it whenever the obstacle layers take in the vehicles'.
    /// </summary>
    private bool FindGroundBelow(Vehicle vehicle, Vector3 above, out Vector3 ground)
    {
        ground = default;
        float nearest = float.PositiveInfinity;
        RayHit[] hits = obstacleHits!;
        int count = PhysicsWorld.RaycastAll(above, -Transform.Up, hits, GroundProbeHeight, obstaclesMask);
        foreach (ref readonly RayHit hit in hits.AsSpan(0, count))
        {
            if (hit.Distance < nearest && !IsPartOf(hit, vehicle.Transform))
            {
                nearest = hit.Distance;
                ground = hit.Point;
            }
        }

        return nearest < float.PositiveInfinity;
    }

    private static bool IsInCabin(in VehicleCameraAccess camera) =>
        camera.isPivotCamera && camera.pivotPosition == VehicleCamera.PivotPositionType.Inside;
}
