namespace Plover.Content.Tracks;

/// <summary>A level under construction: its road and land, and the places where the builders put what they make.</summary>
internal sealed class Site
{
    private readonly RoadSurvey survey;
    private readonly Task<Land> surveying;

    public Site(TrackRecord track, SceneObject root)
    {
        Track = track;
        Root = root;
        Dice = new Dice(track.Name);
        Road = RoadLayout.Of(track);
        Landscape = Landscape.Of(track);
        Plots = [.. Landmarks.PlotsAlong(Road, Landscape)];
        survey = new RoadSurvey(Road, track.LowSide);

        // The land reads only the road, the landscape and the plots, draws on dice of its own and makes nothing numbered, so
        // it is raised on a worker while the road is paved; whatever asks for the land first waits for it.
        surveying = Task.Run(() => new Land(Road, survey, Landscape, Plots));
        Scenery = new Scenery(root.AddChild(nameof(Scenery)), track.IsOpenCountry);
        Lamps = new StreetLamps(Scenery, track.LampsAreLit);
        Structures = new RoadMeshes(Road, nameof(Structures), drawDistance: 1200f, castsShadows: true);
        Barriers = new RoadMeshes(Road, nameof(Barriers), drawDistance: 480f, castsShadows: true);
        Deck = new RoadMeshes(Road, nameof(Deck), drawDistance: 1200f, castsShadows: false);
        Markings = new RoadMeshes(Road, nameof(Markings), drawDistance: 340f, castsShadows: false);
        LightPools = new RoadMeshes(Road, nameof(LightPools), drawDistance: 340f, castsShadows: false);
    }

    public TrackRecord Track { get; }

    public SceneObject Root { get; }

    public Dice Dice { get; }

    public Road Road { get; }

    public Landscape Landscape { get; }

    public IReadOnlyList<Plot> Plots { get; }

    public Land Land => surveying.GetAwaiter().GetResult();

    public Scenery Scenery { get; }

    public StreetLamps Lamps { get; }

    /// <summary>Bridges, tunnels and gantries, which are seen from afar.</summary>
    public RoadMeshes Structures { get; }

    public RoadMeshes Barriers { get; }

    public RoadMeshes Deck { get; }

    public RoadMeshes Markings { get; }

    public RoadMeshes LightPools { get; }

    public bool IsLit => Track.LampsAreLit;

    public Spot SpotAt(Vector2 point)
    {
        (Vector3 position, Vector3 normal) = Land.SurfaceAt(point);
        return new Spot(position, 1f - normal.Y, survey.Of(point));
    }

    public Spot SpotBeside(int station, Side side, float clearance) => SpotAt(Road[station].Beside(side, clearance).XZ);

    /// <summary>Spots between two distances from the road's edge, so many to each kilometre of road.</summary>
    public IEnumerable<Spot> Scatter(int perKilometre, float nearest, float farthest)
    {
        int count = (int)(Road.Whole.Length * perKilometre / 1000f);
        for (int i = 0; i < count; i++)
        {
            Station station = Road[(int)((long)i * Road.Whole.Last / count)];
            Vector3 along = station.Forward * Dice.Spread(Road.Spacing + (farthest / 2f));
            Spot spot = SpotAt((station.Beside(Dice.Pick(Road.Sides), Dice.Range(nearest, farthest)) + along).XZ);
            if (spot.Place.Clearance >= nearest)
            {
                yield return spot;
            }
        }
    }

    /// <summary>Puts up something that grew there: turned any way, and a little different in size and shade.</summary>
    public void Plant(Prop prop, in Spot spot, float scale = 1f, Color? tint = null)
    {
        scale *= Dice.Range(0.8f, 1.25f);
        bool growsThroughDeck = Road[spot.Place.Station].IsAloft && spot.Place.Clearance < 12f;
        if (!growsThroughDeck && spot.Place.Clearance > Land.Verge + (prop.Radius * scale))
        {
            Scenery.TryPlace(prop, spot.Position, Dice.Range(0f, 360f), scale, (tint ?? Color.White).Shaded(Dice.Range(0.84f, 1f)));
        }
    }

    /// <summary>Puts up something built, with its front to the road, if there is room for it.</summary>
    public bool Erect(Prop prop, in Spot spot, Color? tint = null) =>
        spot.IsDry
        && spot.Place.Clearance > Land.Verge + prop.Radius
        && Scenery.TryPlace(prop, spot.Position, Road[spot.Place.Station].FacingRoadFrom(spot.Place.Side), 1f, tint);
}
