namespace Plover.Content.Tracks;

/// <summary>Answers how any place lies to a road.</summary>
internal sealed class RoadSurvey(Road road, Side lowSide)
{
    private const int StationsPerMark = 8;

    // Square metres added to every distance, so that no single mark outweighs its neighbours.
    private const float Softening = 300f;

    // Marks fewer than this have their terms worked out on the stack.
    private const int MarksOnTheStack = 1024;

    private readonly (Vector2 Point, Vector2 Right, float Height)[] marks =
        [.. road.Whole.Every(StationsPerMark).Select(index => (road[index].Position.XZ, road[index].Right.XZ, road[index].Position.Y))];

    // The same marks by column, for working out several at a time.
    private readonly float[] markX = Column(road, station => station.Position.X);
    private readonly float[] markZ = Column(road, station => station.Position.Z);
    private readonly float[] rightX = Column(road, station => station.Right.X);
    private readonly float[] rightZ = Column(road, station => station.Right.Z);
    private readonly float[] heights = Column(road, station => station.Position.Y);

    public Surroundings Of(Vector2 point)
    {
        int count = marks.Length;
        Span<float> weightOf = count <= MarksOnTheStack ? stackalloc float[count] : new float[count];
        Span<float> heightOf = count <= MarksOnTheStack ? stackalloc float[count] : new float[count];
        Span<float> rightnessOf = count <= MarksOnTheStack ? stackalloc float[count] : new float[count];
        Span<float> squaredOf = count <= MarksOnTheStack ? stackalloc float[count] : new float[count];
        WeighMarks(point, weightOf, heightOf, rightnessOf, squaredOf);

        // Summed in the marks' order, as a sum of floats depends on it.
        float weights = 0f;
        float height = 0f;
        float rightness = 0f;
        float leastSquared = float.MaxValue;
        int nearestMark = 0;
        for (int mark = 0; mark < count; mark++)
        {
            weights += weightOf[mark];
            height += heightOf[mark];
            rightness += rightnessOf[mark];
            if (squaredOf[mark] < leastSquared)
            {
                (leastSquared, nearestMark) = (squaredOf[mark], mark);
            }
        }

        int index = NearestStation(point, nearestMark * StationsPerMark);
        Vector2 fromRoad = point - road[index].Position.XZ;
        Side side = Vector2.Dot(fromRoad, road[index].Right.XZ) < 0f ? Side.Left : Side.Right;
        float lowness = Patterns.Ramp(-0.3f, 0.3f, rightness / weights * (int)lowSide);
        return new Surroundings(point, index, side, fromRoad.Length() - road[index].Edge(side), height / weights, lowness);
    }

    /// <summary>
    /// Each mark's weight, and its weighted height and rightness, several marks at a time: every place of the land asks of every
    /// mark. Each lane works out what one mark alone would, to the bit.
    /// </summary>
    private void WeighMarks(Vector2 point, Span<float> weightOf, Span<float> heightOf, Span<float> rightnessOf, Span<float> squaredOf)
    {
        int lanes = Vector<float>.Count;
        var pointX = new Vector<float>(point.X);
        var pointZ = new Vector<float>(point.Y);
        var softening = new Vector<float>(Softening);
        int mark = 0;
        for (; mark + lanes <= marks.Length; mark += lanes)
        {
            Vector<float> offsetX = pointX - new Vector<float>(markX, mark);
            Vector<float> offsetZ = pointZ - new Vector<float>(markZ, mark);
            Vector<float> squared = (offsetX * offsetX) + (offsetZ * offsetZ);
            Vector<float> softened = squared + softening;
            Vector<float> weight = Vector<float>.One / (softened * softened);
            Vector<float> along = (offsetX * new Vector<float>(rightX, mark)) + (offsetZ * new Vector<float>(rightZ, mark));
            weight.CopyTo(weightOf[mark..]);
            (weight * new Vector<float>(heights, mark)).CopyTo(heightOf[mark..]);
            (weight * along / Vector.SquareRoot(softened)).CopyTo(rightnessOf[mark..]);
            squared.CopyTo(squaredOf[mark..]);
        }

        for (; mark < marks.Length; mark++)
        {
            Vector2 offset = point - marks[mark].Point;
            float squared = offset.LengthSquared();
            float softened = squared + Softening;
            float weight = 1f / (softened * softened);
            weightOf[mark] = weight;
            heightOf[mark] = weight * marks[mark].Height;
            rightnessOf[mark] = weight * Vector2.Dot(offset, marks[mark].Right) / MathF.Sqrt(softened);
            squaredOf[mark] = squared;
        }
    }

    private static float[] Column(Road road, Func<Station, float> value) =>
        [.. road.Whole.Every(StationsPerMark).Select(index => value(road[index]))];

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
