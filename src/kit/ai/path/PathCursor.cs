namespace Kestrel.AI;

/// <summary>Walks a path's points ahead of a vehicle, and knows the turn that it should worry about.</summary>
internal struct PathCursor
{
    public int Index { get; private set; }

    public int PointsPassed { get; private set; }

    /// <summary>Zero until the first refresh.</summary>
    public Vector3 Point { get; set; }

    public Vector3 Direction { get; private set; }

    public Vector3 DangerousPoint { get; private set; }

    public float DangerousAngle { get; private set; }

    public static PathCursor StartingAt(int index) => new() { Index = index };

    public readonly bool HasPointsLeft(VehicleAIPath path) => PointsPassed + 1 < path.PointsInRace;

    public void Refresh(VehicleAIPath path)
    {
        int dangerousIndex = path.GetClosestDangerousPointIndex(Index);
        Point = path.GetPoint(Index);
        Direction = path.GetPointDirection(Index);
        DangerousPoint = path.GetPoint(dangerousIndex);
        DangerousAngle = path.GetPointAngle(dangerousIndex);
    }

    /// <summary>Moves on by one point if the vehicle is within reach of the current one and any are left.</summary>
    public bool TryAdvance(VehicleAIPath path, Vehicle vehicle)
    {
        if (VehicleAI.DistanceOnPath(vehicle, Point, Direction) > VehicleAI.ReachDistanceOf(vehicle) || !HasPointsLeft(path))
        {
            return false;
        }

        Index = path.LoopPointIndex(Index + 1);
        PointsPassed++;
        Refresh(path);
        return true;
    }
}
