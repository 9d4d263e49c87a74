using Plover.Driving;

namespace Plover.Content;

/// <summary>Lays out what the game looks for in a level: the grid, the finish, the spline and the police posts.</summary>
internal sealed class RaceFixtures(Site site)
{
    private const int StationsPerSplinePoint = 3;
    private const int GridSlots = 3;
    private const float GridOffset = 3.6f;

    /// <summary>Stations past the line at which progress is complete; the finish trigger must have fired before then.</summary>
    private const int FinishSteps = 3;

    private readonly Road road = site.Road;

    public Level Build()
    {
        AddOpponentsGrid();
        AddPolicePosts();
        site.Root.Add(new NavSurface { Layers = LayerMask.Of(GameLayers.GroundSurfaces) });
        return site.Root.Add(new Level
        {
            SpawnPoint = Marker(site.Root, "SpawnPoint", road.Race.First).Transform,
            Finish = Marker(site.Root, "Finish", site.Track.IsLoop ? road.Race.Last - FinishSteps : road.Race.Last + FinishSteps).Transform,
            Spline = AddSpline(),
        });
    }

    /// <summary>An object on the road, looking along it, tagged with its name.</summary>
    private SceneObject Marker(SceneObject parent, string tag, int station, float offset = 0f)
    {
        SceneObject marker = parent.AddChild(tag, road[station].Across(offset));
        marker.Transform.LocalRotation = road[station].Rotation;
        marker.Tag = tag;
        return marker;
    }

    // The opponents start ahead, on both sides of the line that the player's car holds during the count-down.
    private void AddOpponentsGrid()
    {
        SceneObject grid = site.Root.AddChild("SpawnAI");
        grid.Tag = grid.Name;
        for (int slot = 0; slot < GridSlots; slot++)
        {
            grid.AddChild($"Slot {slot + 1}", road[road.Race.First + 2 + (2 * slot)].Across(slot % 2 == 0 ? -GridOffset : GridOffset, 0.1f));
        }
    }

    private void AddPolicePosts()
    {
        foreach (int index in road.PlacesOf(RoadItem.Police))
        {
            Marker(site.Root, "PoliceSpawn", index + 2, road[index + 2].HalfWidth + RoadLayout.LayByWidth - 1.5f);
        }
    }

    private Spline AddSpline()
    {
        SceneObject holder = site.Root.AddChild("Spline");
        holder.Tag = holder.Name;
        IEnumerable<SplinePoint> points = road.Whole.Every(StationsPerSplinePoint)
            .Select(index => new SplinePoint(road[index].Position, road[index].Up, road[index].HalfWidth * 2f));
        return holder.Add(new Spline { Path = new SplinePath(points) });
    }
}
