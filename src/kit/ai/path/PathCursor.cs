namespace Kestrel.AI;

/// <summary>
/// Where a vehicle has got to on a path: the point it makes for, and the sharpest turn within braking distance of that point.
/// A driver keeps one for itself; a path keeps one for the player's car, to colour its ribbon.
/// </summary>
internal struct PathCursor
{
    public int currentPathPointIndex;

    /// <summary>Over all laps.</summary>
    public int pathPointsPassed;

    /// <summary>Zero until the first refresh. A chaser writes its target's position here.</summary>
    public Vector3 currentPoint;

    public Vector3 currentPointDirection;

    public int closestDangerousPointIndex;

    public Vector3 closestDangerousPoint;

    /// <summary>Degrees, positive to the right.</summary>
    public float closestDangerousPointAngle;

    public static PathCursor StartingAt(int index) => new() { currentPathPointIndex = index };

    public readonly bool HasPointsLeft(VehicleAIPath path) => pathPointsPassed + 1 < path.PointsInRace;

    public void RefreshPoint(VehicleAIPath path)
    {
        currentPoint = path.GetPoint(currentPathPointIndex);
        currentPointDirection = path.GetPointDirection(currentPathPointIndex);
        closestDangerousPointIndex = path.GetClosestDangerousPointIndex(currentPathPointIndex);
        closestDangerousPoint = path.GetPoint(closestDangerousPointIndex);
        closestDangerousPointAngle = path.GetPointAngle(closestDangerousPointIndex);
    }

    /// <summary>Moves on by one point if the vehicle is within reach of the current one and any are left.</summary>
    public bool TryAdvance(VehicleAIPath path, Vehicle vehicle)
    {
        if (VehicleAI.DistanceOnPath(vehicle, currentPoint, currentPointDirection) > VehicleAI.ReachDistanceOf(vehicle) || !HasPointsLeft(path))
        {
            return false;
        }

        currentPathPointIndex = path.LoopPointIndex(currentPathPointIndex + 1);
        pathPointsPassed++;
        RefreshPoint(path);
        return true;
    }
}
