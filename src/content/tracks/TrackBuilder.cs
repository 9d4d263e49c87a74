namespace Plover.Content.Tracks;

/// <summary>Makes a whole level from its record.</summary>
internal static class TrackBuilder
{
    public static Level Build(TrackRecord track, SceneObject root)
    {
        var site = new Site(track, root);
        Sky.Of(track.Setting, track.TimeOfDay).AddTo(root, track.SunBearing);
        BuildRoad(site);

        // Laid while the scenery goes up, once the road has made the ground's materials in their turn.
        var landMeshes = new LandMeshes(site.Land, site.Landscape);
        BuildSurroundings(site, landMeshes);
        new RoadColliders(site).Build();
        return new RaceFixtures(site).Build();
    }

    private static void BuildRoad(Site site)
    {
        new Roadway(site).Build();
        new Fences(site).Build();
        new Tunnels(site).Build();
        new Bridges(site).Build();
        new RaceFurniture(site).Build();
    }

    // Whatever comes first gets the ground it wants, so the landmarks go up before the trees.
    private static void BuildSurroundings(Site site, LandMeshes landMeshes)
    {
        foreach (Plot plot in site.Plots)
        {
            Landmarks.Build(site.Scenery, plot, site.IsLit);
        }

        site.Landscape.Dress(site);
        landMeshes.AddTo(site.Root.AddChild(nameof(site.Land)));

        SceneObject road = site.Root.AddChild(nameof(site.Road));
        foreach (RoadMeshes meshes in (RoadMeshes[])[site.Deck, site.Markings, site.Barriers, site.Structures])
        {
            meshes.AddTo(road);
        }

        site.LightPools.AddTo(site.Lamps.Glow);
    }
}
