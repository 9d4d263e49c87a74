namespace Plover.Driving;

/// <summary>A line on the road that traffic follows one way.</summary>
[Shared]
public sealed class TrafficLane
{
    private readonly Vector3[] points;

    /// <summary>Metres from the start to each point.</summary>
    private readonly float[] distances;

    internal TrafficLane(IEnumerable<Vector3> line, float speedKmh, int? crossing = null)
    {
        List<Vector3> distinct = [];
        foreach (Vector3 point in line)
        {
            if (distinct.Count == 0 || Vector3.Distance(distinct[^1], point) > 0.01f)
            {
                distinct.Add(point);
            }
        }

        points = distinct.Count >= 2 ? [.. distinct] : throw new ArgumentException("A lane needs two different points.", nameof(line));
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }

        Speed = Speeds.FromKmh(speedKmh);
        Crossing = crossing;
    }

    /// <summary>In metres.</summary>
    public float Length => distances[^1];

    /// <summary>The lanes that a car may go on to. With none it stops at the end.</summary>
    public List<TrafficLane> Next { get; } = [];

    /// <summary>In m/s.</summary>
    internal float Speed { get; }

    /// <summary>The number of the crossing that this lane leads over, if any.</summary>
    internal int? Crossing { get; }

    /// <summary>The point and the direction some metres from the start. Past either end the lane goes on straight.</summary>
    public (Vector3 Position, Vector3 Direction) At(float distance)
    {
        int start = Math.Clamp(LastPointWithin(distance), 0, points.Length - 2);
        Vector3 direction = (points[start + 1] - points[start]) / (distances[start + 1] - distances[start]);
        return (points[start] + direction * (distance - distances[start]), direction);
    }

    /// <summary>The last point at most so many metres from the start, or -1 before the first; a search that every car makes several times a step.</summary>
    private int LastPointWithin(float distance)
    {
        int low = 0;
        int high = distances.Length;
        while (low < high)
        {
            int middle = (low + high) >>> 1;
            if (distances[middle] <= distance)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low - 1;
    }
}
