namespace Plover.Content.Tracks;

/// <summary>
/// The ground as irregular triangles: small by the road, whose edges they share, and ever larger towards the horizon.
/// The water's surface is at height 0.
/// </summary>
internal sealed class Land
{
    /// <summary>Metres from the edge of the asphalt to where the land begins.</summary>
    public const float Verge = Road.Shoulder + 0.8f;

    private const float Ditch = Verge + 5f;
    private const float NearestLoosePoint = Ditch + 4f;
    private const float FinestCell = 10f;
    private const int CoarsestLevel = 5;

    private readonly Road road;
    private readonly RoadSurvey survey;
    private readonly Earthworks earthworks;
    private readonly Landscape landscape;
    private readonly Dice dice = new(nameof(Land));
    private readonly Triangulation triangulation = new();
    private readonly List<LandPoint> points = [];

    // The points whose height is the landscape's, with how they lie to the road; their heights are worked out last.
    private readonly List<(int Point, Surroundings Place)> unsettled = [];

    public Land(Road road, RoadSurvey survey, Landscape landscape, IReadOnlyList<Plot> plots)
    {
        this.road = road;
        this.survey = survey;
        this.landscape = landscape;
        earthworks = new Earthworks(road, landscape, plots);
        AddLoosePoints();
        AddRoadsides();
        Settle();
    }

    public IReadOnlyList<LandPoint> Points => points;

    /// <summary>Clockwise from above, as numbers of <see cref="Points"/>. Those that the road covers are left out.</summary>
    public IEnumerable<(int First, int Second, int Third)> Triangles =>
        triangulation.Triangles.Where(corners => !IsUnderRoad(points[corners.First], points[corners.Second], points[corners.Third]));

    /// <summary>The point of the surface over a place, and the surface's normal there.</summary>
    public (Vector3 Position, Vector3 Normal) SurfaceAt(Vector2 place)
    {
        if (triangulation.Find(place) is not var (first, second, third))
        {
            return (new Vector3(place.X, 0f, place.Y), Vector3.UnitY);
        }

        Vector3 corner = points[first].Position;
        Vector3 normal = Vector3.Normalize(Vector3.Cross(points[second].Position - corner, points[third].Position - corner));
        float height = corner.Y - (Vector2.Dot(normal.XZ, place - corner.XZ) / normal.Y);
        return (new Vector3(place.X, height, place.Y), normal);
    }

    private static bool IsUnderRoad(LandPoint first, LandPoint second, LandPoint third) =>
        first.Edge is not null && second.Edge is not null && third.Edge is not null
        && (first.Edge != second.Edge || second.Edge != third.Edge)
        && !(first.CoversTunnel && second.CoversTunnel && third.CoversTunnel);

    private void AddLoosePoints()
    {
        const float CoarsestCell = FinestCell * (1 << CoarsestLevel);
        Vector2[] line = [.. road.Whole.Every().Select(index => road[index].Position.XZ)];
        Vector2 min = line.Aggregate(Vector2.Min) - new Vector2(Level.ViewDistance);
        Vector2 max = line.Aggregate(Vector2.Max) + new Vector2(Level.ViewDistance);
        for (float z = min.Y; z < max.Y + CoarsestCell; z += CoarsestCell)
        {
            for (float x = min.X; x < max.X + CoarsestCell; x += CoarsestCell)
            {
                FillCell(new Vector2(x, z), CoarsestCell);
            }
        }
    }

    private void FillCell(Vector2 center, float size)
    {
        Surroundings place = survey.Of(center + (new Vector2(dice.Spread(0.32f), dice.Spread(0.32f)) * size));
        if (size > FinestCell && size > landscape.FacetSize(place.Clearance - size))
        {
            float quarter = size / 4f;
            foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f)])
            {
                FillCell(center + (corner * quarter), size / 2f);
            }
        }
        else if (place.Clearance > NearestLoosePoint || IsWellAloft(place.Station))
        {
            Add(place);
        }
    }

    private bool IsWellAloft(int index) => road[index - 2].IsAloft && road[index].IsAloft && road[index + 1].IsAloft;

    private void AddRoadsides()
    {
        bool isLoop = Vector3.Distance(road[0].Position, road[road.Whole.Last].Position) < 1f;
        for (int index = 0; index <= road.Whole.Last - (isLoop ? 1 : 0); index++)
        {
            Station station = road[index];
            bool touchesLand = !station.IsAloft || !road[index - 1].IsAloft;
            bool changes = road[index - 1].Stretch != road[index + 1].Stretch || road[index - 2].Stretch != station.Stretch;
            if (touchesLand && (index % 2 == 0 || changes || station.LayBy + road[index + 1].LayBy > 0f))
            {
                AddRoadside(index, Side.Left);
                AddRoadside(index, Side.Right);
            }
        }
    }

    private void AddRoadside(int index, Side side)
    {
        // The land steps up over a tunnel one station inside it, where the portal hides the step.
        bool isCovered = road[index].Stretch == Stretch.Tunnel && road[index - 1].Stretch == Stretch.Tunnel;
        float rise = isCovered ? earthworks.RiseBeside(road[index]) : -Earthworks.RoadThickness;
        Add(new LandPoint(road[index].Beside(side, Verge, rise), Verge, side, rise > 0f));
        if (index % 2 == 0)
        {
            Add(survey.Of(road[index].Beside(side, Ditch + dice.Spread(0.8f)).XZ));
        }
    }

    // The triangles are laid out on the map alone, so the height can wait.
    private void Add(in Surroundings place)
    {
        unsettled.Add((points.Count, place));
        Add(new LandPoint(new Vector3(place.Point.X, 0f, place.Point.Y), place.Clearance));
    }

    /// <summary>Raises each point to the landscape's height, on the spare cores: each height is the landscape's alone.</summary>
    private void Settle()
    {
        var heights = new float[unsettled.Count];
        Parallel.For(0, unsettled.Count, each => heights[each] = earthworks.HeightAt(unsettled[each].Place));
        for (int each = 0; each < unsettled.Count; each++)
        {
            (int point, Surroundings place) = unsettled[each];
            points[point] = points[point] with { Position = new Vector3(place.Point.X, heights[each], place.Point.Y) };
        }
    }

    private void Add(LandPoint point)
    {
        points.Add(point);
        triangulation.Add(point.Position.XZ);
    }
}
