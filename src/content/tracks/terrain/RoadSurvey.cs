namespace Plover.Content.Tracks;

/// <summary>Answers how any place lies to a road.</summary>
internal sealed class RoadSurvey(Road road, Side lowSide)
{
    private const int StationsPerMark = 8;

    // Square metres added to every distance, so that no single mark outweighs its neighbours.
    private const float Softening = 300f;

    private readonly (Vector2 Point, Vector2 Right, float Height)[] marks =
        [.. road.Whole.Every(StationsPerMark).Select(index => (road[index].Position.XZ, road[index].Right.XZ, road[index].Position.Y))];

    public Surroundings Of(Vector2 point)
    {
        float weights = 0f;
        float height = 0f;
        float rightness = 0f;
        float leastSquared = float.MaxValue;
        int nearestMark = 0;
        for (int mark = 0; mark < marks.Length; mark++)
        {
            Vector2 offset = point - marks[mark].Point;
            float squared = offset.LengthSquared();
            float softened = squared + Softening;
            float weight = 1f / (softened * softened);
            weights += weight;
            height += weight * marks[mark].Height;
            rightness += weight * Vector2.Dot(offset, marks[mark].Right) / MathF.Sqrt(softened);
            if (squared < leastSquared)
            {
                (leastSquared, nearestMark) = (squared, mark);
            }
        }

        int index = NearestStation(point, nearestMark * StationsPerMark);
        Vector2 fromRoad = point - road[index].Position.XZ;
        Side side = Vector2.Dot(fromRoad, road[index].Right.XZ) < 0f ? Side.Left : Side.Right;
        float lowness = Patterns.Ramp(-0.3f, 0.3f, rightness / weights * (int)lowSide);
        return new Surroundings(point, index, side, fromRoad.Length() - road[index].Edge(side), height / weights, lowness);
    }

    private int NearestStation(Vector2 point, int around)
    {
        int nearest = around;
        for (int index = Math.Max(0, around - StationsPerMark); index <= Math.Min(road.Whole.Last, around + StationsPerMark); index++)
        {
            if (Vector2.DistanceSquared(point, road[index].Position.XZ) < Vector2.DistanceSquared(point, road[nearest].Position.XZ))
            {
                nearest = index;
            }
        }

        return nearest;
    }
}
