using Plover.Driving;
using SkiaSharp;

namespace Plover.Content.Tracks;

/// <summary>Lays out what the game looks for in a level: the grid, the finish, the routes, the police posts and the pickups.</summary>
internal sealed class RaceFixtures(Site site)
{
    private const int StationsPerRoutePoint = 3;
    private const int GridSlots = 3;
    private const float GridOffset = 3.6f;
    private const int CoinsPerRow = 5;
    private const float TrafficKmh = 62f;

    /// <summary>Stations past the line at which progress is complete; the finish trigger must have fired before then.</summary>
    private const int FinishSteps = 3;

    /// <summary>Metres from the player's place to the start of the opponents' path, and from its end to the end of the road.</summary>
    private const float RouteStart = 40f;
    private const float RouteEndMargin = 50f;

    private readonly Road road = site.Road;

    public Level Build()
    {
        AddPickups();
        if (!site.Track.IsLoop)
        {
            FinishLine.Add(site);
        }

        if (site.Track.IsOpenCountry)
        {
            AddRoadblocks();
        }
        else
        {
            AddOpponentsGrid();
            AddOpponentsRoute();
            AddPolicePosts();
        }

        SplinePoint[] line = CentreLine(road.Whole);
        site.Root.Add(new NavSurface { Layers = LayerMask.Of(GameLayers.GroundSurfaces) });
        return site.Root.Add(new Level
        {
            SpawnPoint = Marker("SpawnPoint", road.Race.First).Transform,
            Finish = Marker("Finish", site.Track.IsLoop ? road.Race.Last - FinishSteps : road.Race.Last + FinishSteps).Transform,
            Spline = Routes.Add(site.Root, line),
            Traffic = site.Track.HasTraffic ? AddTraffic() : null,
            Map = site.Track.IsOpenCountry ? AddMap(line) : null,
        });
    }

    /// <summary>Metres from the centre line to the middle of a lane, counted from 0 on the left.</summary>
    private static float LaneOffset(Station station, int lane) => (((lane + 0.5f) * 2f / Road.LaneCount) - 1f) * station.HalfWidth;

    private SceneObject Marker(string tag, int station, float offset = 0f) => site.Root.AddTagged(tag, road[station].Across(offset), road[station].Rotation);

    // The opponents start ahead, on both sides of the line that the player's car holds during the count-down.
    private void AddOpponentsGrid()
    {
        SceneObject grid = site.Root.AddTagged("SpawnAI");
        for (int slot = 0; slot < GridSlots; slot++)
        {
            grid.AddChild($"Slot {slot + 1}", road[road.Race.First + 2 + (2 * slot)].Across(slot % 2 == 0 ? -GridOffset : GridOffset, 0.1f));
        }
    }

    // It starts just past the grid, since a driver turns round for a first point that lies behind it.
    private void AddOpponentsRoute()
    {
        var route = new Run(road.Race.First + Road.Steps(RouteStart), road.Whole.Last - Road.Steps(RouteEndMargin));
        OpponentRoute.Lay(site.Root, CentreLine(route), site.Track.Pace);
    }

    private SplinePoint[] CentreLine(Run run) =>
        [.. run.Every(StationsPerRoutePoint).Select(index => new SplinePoint(road[index].Position, road[index].Up, road[index].HalfWidth * 2f))];

    private void AddPolicePosts()
    {
        foreach (int index in road.PlacesOf(RoadItem.Police))
        {
            Marker("PoliceSpawn", index + 2, road[index + 2].HalfWidth + RoadLayout.LayByWidth - 1.5f);
        }
    }

    // Pickups lie in the two inner lanes, which the traffic leaves free.
    private void AddPickups()
    {
        var pickups = new Pickups(site.Root);
        foreach (int middle in road.PlacesOf(RoadItem.Money))
        {
            int lane = InnerLaneAt(middle);
            for (int coin = 0; coin < CoinsPerRow; coin++)
            {
                Station station = road[middle + (3 * (coin - (CoinsPerRow / 2)))];
                pickups.AddCoin(station.Across(LaneOffset(station, lane)));
            }
        }

        foreach (int index in road.PlacesOf(RoadItem.Nitro))
        {
            pickups.AddNitro(road[index].Across(LaneOffset(road[index], InnerLaneAt(index))));
        }

        foreach (int index in road.PlacesOf(RoadItem.Boost))
        {
            Station station = road[index];
            (float offset, float lanes) = site.Track.IsOpenCountry ? (0f, 2f) : (LaneOffset(station, InnerLaneAt(index)), 1f);
            pickups.AddBoostPad(station.Across(offset), station.Rotation, lanes * station.HalfWidth * 2f / Road.LaneCount);
        }
    }

    /// <summary>The one on the inside of a bend, and either on a straight.</summary>
    private int InnerLaneAt(int index) => road[index].Curvature == 0f ? 1 + site.Dice.Below(2) : road[index].Outside == Side.Left ? 2 : 1;

    private void AddRoadblocks()
    {
        var breakables = new Breakables(site.Root);
        foreach (int index in road.PlacesOf(RoadItem.Crates))
        {
            breakables.AddRoadblock(offset => GroundAt(index, offset));
        }
    }

    /// <summary>
    /// A point on the road, metres right of a station's centre (x) and ahead of it (y), and the lean of the road there. The road
    /// climbs and bends between stations, so a point is found between the two nearest rather than on the plane of one.
    /// </summary>
    private (Vector3 Foot, Quaternion Ground) GroundAt(int index, Vector2 offset)
    {
        float along = offset.Y / Road.Spacing;
        int before = index + (int)MathF.Floor(along);
        float share = along - MathF.Floor(along);
        (Station from, Station to) = (road[before], road[before + 1]);
        Quaternion ground = Quaternion.Slerp(from.Rotation, to.Rotation, share);
        return (Vector3.Lerp(from.Across(offset.X), to.Across(offset.X), share), ground);
    }

    // The lanes begin well past the grid and end short of the line, so that neither start nor finish is ever blocked.
    private TrafficSystem AddTraffic()
    {
        var route = new Run(road.Race.First + Road.Steps(240f), road.Race.Last - Road.Steps(40f));
        var network = new TrafficNetwork();
        network.AddLane(Lane(Road.LaneCount - 1), TrafficKmh);
        network.AddLane(site.Track.Traffic == TrafficFlow.TwoWay ? Lane(0).Reverse() : Lane(0), TrafficKmh + 10f);
        return site.Root.AddChild("Traffic").Add(new TrafficSystem { Network = network, CarCount = 6 });

        IEnumerable<Vector3> Lane(int lane) => route.Every().Select(index => road[index].Across(LaneOffset(road[index], lane)));
    }

    private Minimap AddMap(SplinePoint[] line)
    {
        Vector2[] plan = [.. line.Select(point => point.Position.XZ)];
        return MapPicture.Add(site.Root, Rect.FromMinMax(plan.Aggregate(Vector2.Min), plan.Aggregate(Vector2.Max)), MapPicture.Green, canvas =>
            canvas.Stroke(site.Track.Width, MapPicture.Street, [.. plan.Select(point => new SKPoint(point.X, point.Y))]));
    }
}
