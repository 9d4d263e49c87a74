using System.Runtime.InteropServices;

namespace Kestrel.AI;

/// <summary>
/// What a driver needs to know at each point of a line: an AI path's points, or a navigation agent's corners. The lists belong
/// to the owner, who names them; refilling the route reuses their memory. Indexes wrap, except that one past the end of an open
/// route means its last point.
/// </summary>
[Transient]
internal sealed class AIRoute
{
    /// <summary>Turns are summed until the squares of the segments' lengths add up to this: about 139 m at the default spacing.</summary>
    private const float LookAheadSquares = 225f;

    private readonly List<Vector3> points;
    private readonly List<Vector3> pointsNormals;
    private readonly List<Vector3> pointsDirections;
    private readonly List<Vector3> pointsRights;
    private readonly List<float> pointsAngles;
    private readonly List<int> closestDangerousPointsIndexes;
    private readonly List<float> cornerTurns;
    private readonly List<float> segmentSquares;

    /// <param name="angles">Degrees that the route turns ahead of each point, positive to the right.</param>
    /// <param name="dangerousIndexes">For each point, the sharpest one within braking distance.</param>
    public AIRoute(List<Vector3> points, List<Vector3> normals, List<Vector3> directions, List<Vector3> rights, List<float> angles, List<int> dangerousIndexes)
    {
        this.points = points;
        pointsNormals = normals;
        pointsDirections = directions;
        pointsRights = rights;
        pointsAngles = angles;
        closestDangerousPointsIndexes = dangerousIndexes;
        cornerTurns = new(points.Capacity);
        segmentSquares = new(points.Capacity);
    }

    public bool IsLooped { get; private set; }

    public int Count => points.Count;

    /// <summary>In world space. After moving any, call <see cref="CalculatePointAngles"/>.</summary>
    public Span<Vector3> Points => CollectionsMarshal.AsSpan(points);

    /// <summary>The closing segment of a loop counts.</summary>
    public int SegmentsCount => IsLooped ? Count : Math.Max(Count - 1, 0);

    /// <summary>Replaces the points and forgets all that was calculated for the old ones.</summary>
    /// <param name="normals">One per point; without any, all point up.</param>
    public void Fill(ReadOnlySpan<Vector3> newPoints, ReadOnlySpan<Vector3> normals, bool looped)
    {
        IsLooped = looped;
        points.Clear();
        points.AddRange(newPoints);
        Resize(pointsNormals, Vector3.Up);
        normals.CopyTo(CollectionsMarshal.AsSpan(pointsNormals));
        Resize(pointsDirections, Vector3.Zero);
        Resize(pointsRights, Vector3.Zero);
        Resize(pointsAngles, 0f);
        Resize(closestDangerousPointsIndexes, 0);
    }

    public int LoopPointIndex(int index) => Count == 0 ? 0 : (index % Count + Count) % Count;

    public Vector3 GetPoint(int index) => At(points, index);

    public Vector3 GetPointNormal(int index) => At(pointsNormals, index);

    public float GetPointAngle(int index) => At(pointsAngles, index);

    public int GetClosestDangerousPointIndex(int index) => At(closestDangerousPointsIndexes, index);

    public Vector3 GetPointDirection(int index)
    {
        if (Count < 2)
        {
            return Vector3.Zero;
        }

        int from = Math.Min(Resolve(index), SegmentsCount - 1);
        return pointsDirections[from] != Vector3.Zero ? pointsDirections[from] : Utility.Direction(points[from], GetPoint(from + 1));
    }

    public Vector3 GetPointRight(int index)
    {
        Vector3 stored = At(pointsRights, index);
        return stored != Vector3.Zero || Count == 0 ? stored : Utility.DirectionRight(GetPointDirection(index), GetPointNormal(index));
    }

    public float GetPointsDistance(int start, int end)
    {
        float distance = 0f;
        for (int i = start; i < end; i++)
        {
            distance += Utility.Distance(GetPoint(i), GetPoint(i + 1));
        }

        return distance;
    }

    /// <summary>Gives every point its direction, its right and the signed degrees that the route turns ahead of it.</summary>
    public void CalculatePointAngles()
    {
        Resize(pointsDirections, Vector3.Zero);
        Resize(pointsRights, Vector3.Zero);
        for (int i = 0; i < Count; i++)
        {
            pointsDirections[i] = GetPointDirection(i);
            pointsRights[i] = GetPointRight(i);
        }

        MeasureCorners();

        // A loop without any length would be walked for ever.
        float startSquares = MeasureLookAhead();
        float threshold = Utility.Max(startSquares, LookAheadSquares);
        for (int i = 0; i < Count; i++)
        {
            bool hasNeighbours = IsLooped ? startSquares > 0f : i > 0 && i < Count - 1;
            pointsAngles[i] = hasNeighbours ? SumTurnsFrom(i, threshold) : 0f;
        }

        SmoothAngles();
    }

    /// <summary>
    /// Finds for every point the sharpest one within braking distance. Angles compare with their sign, so only right turns
    /// are ever dangerous, and point 0 is the answer when nothing ahead beats it.
    /// </summary>
    /// <param name="reference">The vehicle whose grip and steering set the braking distance, or null for the defaults.</param>
    public void CalculatePointDangerousIndexes(Vehicle? reference, float spacing)
    {
        float friction = reference is null ? 1f : MeanForwardStiffness(reference);
        for (int i = 0; i < Count; i++)
        {
            float speed = VehicleAI.GetPointAngleSpeed(reference, pointsAngles[i], VehicleAI.SlowestCornerSpeed);
            int end = (int)MathF.Ceiling(Utility.BrakingDistance(speed, friction) / spacing + i);
            int sharpest = 0;
            for (int k = i; k <= Math.Min(end, IsLooped ? end : Count - 1); k++)
            {
                int candidate = k % Count;
                sharpest = pointsAngles[candidate] >= pointsAngles[sharpest] ? candidate : sharpest;
            }

            closestDangerousPointsIndexes[i] = sharpest;
        }
    }

    /// <summary>Lays the points out evenly again, after some were moved sideways.</summary>
    public void RespacePoints(float spacing)
    {
        const float SamplesPerMetre = 10f;

        if (Count == 0)
        {
            return;
        }

        var sampler = new EvenSampler(spacing, points[0], pointsNormals[0]);
        float step = 1f / (spacing * SamplesPerMetre);
        for (int i = 0; i < SegmentsCount; i++)
        {
            for (float t = 0f; t <= 1f; t += step)
            {
                sampler.MoveTo(Utility.Lerp(GetPoint(i), GetPoint(i + 1), t), Utility.Lerp(GetPointNormal(i), GetPointNormal(i + 1), t));
            }
        }

        Fill([.. sampler.Points], [.. sampler.Normals], IsLooped);
    }

    private static float MeanForwardStiffness(Vehicle vehicle)
    {
        float sum = 0f;
        foreach (VehicleWheel.WheelModule wheel in vehicle.Wheels)
        {
            sum += wheel.Instance.forwardFrictionCurve.stiffness;
        }

        return vehicle.Wheels.Length == 0 ? 1f : sum / vehicle.Wheels.Length;
    }

    private int Resolve(int index) => !IsLooped && index >= Count ? Count - 1 : LoopPointIndex(index);

    private T At<T>(List<T> values, int index)
        where T : struct => Count == 0 ? default : values[Resolve(index)];

    private void Resize<T>(List<T> values, T blank)
    {
        CollectionsMarshal.SetCount(values, Count);
        CollectionsMarshal.AsSpan(values).Fill(blank);
    }

    private float SquaredLengthOf(int segment) => Utility.DistanceSqr(GetPoint(segment), GetPoint(segment + 1));

    private float MeasureLookAhead()
    {
        float squares = 0f;
        for (int i = 0; i < SegmentsCount && squares < LookAheadSquares; i++)
        {
            squares += SquaredLengthOf(i);
        }

        return squares;
    }

    /// <summary>
    /// Each point's turn and the square of its segment's length, once: every point's look-ahead sums those of the points ahead
    /// of it, some hundred of them at the default spacing.
    /// </summary>
    private void MeasureCorners()
    {
        Resize(cornerTurns, 0f);
        Resize(segmentSquares, 0f);
        for (int corner = 0; corner < Count; corner++)
        {
            segmentSquares[corner] = SquaredLengthOf(corner);
            cornerTurns[corner] = Vector3.SignedAngle(GetPointDirection(corner - 1), GetPointDirection(corner), GetPointNormal(corner + 1));
        }
    }

    private float SumTurnsFrom(int start, float threshold)
    {
        ReadOnlySpan<float> turns = CollectionsMarshal.AsSpan(cornerTurns);
        ReadOnlySpan<float> lengths = CollectionsMarshal.AsSpan(segmentSquares);
        float angle = 0f;
        float squares = lengths[LoopPointIndex(start - 1)];
        int corner = start;
        int at = LoopPointIndex(start);
        do
        {
            squares += lengths[at];
            angle += turns[at];
            corner++;
            at = at + 1 == Count ? 0 : at + 1;
        }
        while (squares < threshold && (IsLooped || corner + 1 < Count));

        return angle;
    }

    /// <summary>Lets each right turn show in the points before it. It runs backwards, so each point sees its successor smoothed.</summary>
    private void SmoothAngles()
    {
        float rawNext = GetPointAngle(SegmentsCount);
        float smoothedNext = 0f;
        for (int i = SegmentsCount - 1; i >= 0; i--)
        {
            float raw = pointsAngles[i];
            pointsAngles[i] = Utility.Max(raw, Utility.Average(raw, smoothedNext != 0f ? smoothedNext : rawNext));
            (rawNext, smoothedNext) = (raw, pointsAngles[i]);
        }
    }
}
