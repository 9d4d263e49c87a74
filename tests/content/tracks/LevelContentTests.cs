using Kestrel.AI;
using Plover.Content.Game;
using Plover.Content.Tracks;
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Tests;

/// <summary>What the game modes, both autopilots and the progress measure look for in every level.</summary>
public sealed class LevelContentTests
{
    /// <summary>Metres above the road from which the ground is felt for.</summary>
    private const float FeelerHeight = 3f;

    /// <summary>Metres kept from the edge of the road when the ground is felt for.</summary>
    private const float EdgeMargin = 1f;

    private const int GroundSamples = 160;

    /// <summary>Metres under a jump's gap within which there must be land.</summary>
    private const float LandingDepth = 200f;

    private const string GroundName = "Ground Surfaces";

    /// <summary>Metres of road ahead of the grid that the full-throttle count-down needs straight, and the most it may turn.</summary>
    private const float RunUp = 80f;
    private const float RunUpTurn = 3f;

    /// <summary>The autopilot's metres of look-ahead for each km/h: it looks 80 m ahead at 150 km/h when it is near 0.14.</summary>
    private const float LeastLookAhead = 0.1f;
    private const float MostLookAhead = 0.2f;

    /// <summary>How much longer than the shortest the longest step between autopilot waypoints may be.</summary>
    private const float WaypointSpread = 1.25f;

    public static TheoryData<string> Races => [.. Levels.Races.Select(track => track.Name)];

    public static TheoryData<string> OpenWorlds => [.. Levels.OpenWorlds];

    public static TheoryData<string> WithProps => ["GreenLand", "City_D21", "MegaRamp_01", "LevelJump_01"];

    [Theory]
    [MemberData(nameof(Races))]
    public void A_race_level_has_its_grid_routes_finish_and_pickups_in_order(string name)
    {
        using var host = RaceIn(name);
        Level level = World.Find<Level>()!;
        double Along(Transform place) => level.Spline.Project(place.Position).Percent;

        Assert.All(["SpawnPoint", "Finish", "SpawnAI", "AIPath", "Spline"], tag => Assert.Single(World.FindAllByTag(tag)));
        Assert.NotNull(World.FindByTag("AIPath")!.Get<VehicleAIPath>());
        Assert.Equal(
            [VehicleAIZone.AIZoneType.Brake, VehicleAIZone.AIZoneType.NOS],
            World.FindAll<VehicleAIZone>().Select(zone => zone.zoneType).Distinct().Order());
        Assert.Empty(World.FindAllByTag("LevelOut"));
        Assert.Equal(1f, MathF.Abs(level.SpawnPoint.Forward.WithY(0f).Normalized.Z), 3);
        Assert.False(level.Spline.Path.IsClosed, "The race runs in laps.");
        Assert.True(Along(level.SpawnPoint) < Along(level.Finish), "The spline runs from the finish to the start.");
        AssertStraightRunUp(level);
        Assert.True(Along(World.Find<FinishTrigger>()!.Transform) < Along(level.Finish), "The finish trigger lies past the line.");
        Assert.True(Along(World.Find<StopTrigger>()!.Transform) > Along(level.Finish), "The car is stopped before the line.");
        Assert.All(["Money", "Boost", "Nitro"], tag => Assert.NotEmpty(World.FindAllByTag(tag)));
        Assert.All(World.FindAllByTag("Money"), coin =>
        {
            SceneObject holder = coin.Transform.Parent!.SceneObject;
            Assert.Same(holder.Get<Money>(), holder.Get<Pickup>()!.Reward);
        });
        AssertAutopilotPath(level, isLoop: false);
    }

    [Fact]
    public void Every_chapter_has_a_perfect_lap_a_police_chase_traffic_and_a_race_after_dark() => Assert.All(Levels.Chapters, chapter =>
    {
        string names = string.Join(", ", chapter.Select(track => track.Name));
        Assert.True(chapter.Any(track => track.IsPerfectLap), $"No perfect lap among {names}");
        Assert.True(chapter.Any(track => track.HasPolice), $"No police among {names}");
        Assert.True(chapter.Any(track => track.HasTraffic), $"No traffic among {names}");
        Assert.True(chapter.Any(track => track.TimeOfDay != TimeOfDay.Day), $"No dusk or night among {names}");
    });

    [Theory]
    [MemberData(nameof(OpenWorlds))]
    public void An_open_level_presets_its_mode_and_has_a_path_to_drive_on(string name)
    {
        using var host = new TestHost(GameContent.Register);
        host.LoadScene(name);
        host.Step();
        Level level = World.Find<Level>()!;
        FreeRoamGameMode mode = World.Find<FreeRoamGameMode>()!;

        Assert.Equal((level.SpawnPoint, level.Finish, level.Spline), (mode.spawnPoint, mode.finish, mode.spline));
        Assert.All([mode.spawnPoint, mode.finish], place => Assert.NotNull(place));
        Assert.Empty(World.FindAllByTag("LevelOut"));
        AssertAutopilotPath(level, isLoop: World.Find<global::Vyra.AIPath>()!.LoopedPath);
    }

    // Anything but the ground under a wheel counts against a Perfect Lap, and the autopilot plans only over the ground.
    [Theory]
    [MemberData(nameof(Races))]
    [MemberData(nameof(OpenWorlds))]
    public void The_road_is_ground_surface_from_edge_to_edge_and_end_to_end(string name)
    {
        using var host = Levels.Races.Any(track => track.Name == name) ? RaceIn(name) : SceneOf(name);
        Level level = World.Find<Level>()!;
        var misses = new List<string>();
        for (int sample = 0; sample < GroundSamples; sample++)
        {
            SplineSample road = level.Spline.Evaluate((sample + 0.5) / GroundSamples);
            float reach = (road.Size / 2f) - EdgeMargin;
            string[] row = [.. new[] { -reach, 0f, reach }.Select(across => GroundUnder(road.Position + (road.Right * across)))];

            // A jump's gap has no road from edge to edge, where a hole would have some. Under the gap lies land to come down on and
            // drive back from, whatever stands on it.
            if (!row.All(found => found.Length == 0))
            {
                misses.AddRange(row.Where(found => found != GroundName).Select(found => $"{road.Percent:P1}: {(found.Length == 0 ? "nothing" : found)}"));
            }
            else if (GroundUnder(road.Position, LandingDepth, LayerMask.Of(GameLayers.GroundSurfaces)).Length == 0)
            {
                misses.Add($"{road.Percent:P1}: no land to come down on");
            }
        }

        Assert.Empty(misses);
    }

    [Theory]
    [MemberData(nameof(WithProps))]
    public void No_prop_starts_broken_or_breaks_while_nothing_touches_it(string name)
    {
        using var host = SceneOf(name);
        CollisionInteractive[] props = World.FindAll<CollisionInteractive>();
        host.Run(3f);

        Assert.NotEmpty(props);
        Assert.Empty(props.Where(prop => prop.hasBreak).Select(prop => $"{prop.Name} at {prop.Transform.Position}"));
    }

    /// <summary>The ground's layer name, what else is found first below a point of the road, or an empty text.</summary>
    /// <param name="depth">Metres under the road that are felt.</param>
    /// <param name="felt">The layers felt for; all but loose props unless given.</param>
    private static string GroundUnder(Vector3 road, float depth = 1f, LayerMask? felt = null)
    {
        bool hit = PhysicsWorld.Raycast(road + (Vector3.Up * FeelerHeight), Vector3.Down, out RayHit found, FeelerHeight + depth, felt ?? ~LayerMask.Of(GameLayers.Props));
        return !hit ? "" : found.Collider!.SceneObject.Layer == GameLayers.GroundSurfaces ? GroundName : found.Collider.SceneObject.Name;
    }

    /// <summary>The count-down is a rolling start at full throttle, so the road ahead of the grid runs straight on.</summary>
    private static void AssertStraightRunUp(Level level)
    {
        SplineSample grid = level.Spline.Project(level.SpawnPoint.Position);
        Assert.True(Vector3.Dot(grid.Forward, level.SpawnPoint.Forward) > 0.99f, "The grid does not face down the road.");
        float from = (float)grid.Percent * level.Spline.Length;
        for (float ahead = 10f; ahead <= RunUp; ahead += 10f)
        {
            Vector3 heading = level.Spline.EvaluateAtDistance(from + ahead).Forward;
            Assert.True(Vector3.Angle(grid.Forward.WithY(0f), heading.WithY(0f)) < RunUpTurn, $"The road turns {ahead} m past the grid.");
        }
    }

    private static void AssertAutopilotPath(Level level, bool isLoop)
    {
        global::Vyra.AIPath path = Assert.Single(World.FindAll<global::Vyra.AIPath>());
        Assert.NotNull(path.AIConfigAsset);
        Assert.True(path.Waypoints.Count >= 2);
        Assert.Equal(isLoop, path.LoopedPath);
        Assert.InRange(path.AIConfigAsset.AIConfig.SpeedFactorToTargetPoint, LeastLookAhead, MostLookAhead);
        LayerMask avoided = Assert.IsType<global::Vyra.GameBalance.RaceAIConfigAsset>(path.AIConfigAsset).RaceAIConfig.ObstacleHitMask;
        Assert.True(avoided.Contains(GameLayers.Traffic) && avoided.Contains(GameLayers.Vehicles), "The autopilot drives through other cars.");
        Assert.False(avoided.Contains(GameLayers.GroundSurfaces), "The autopilot shies from the road.");

        // The path's curve is uniform and its distances are chords, so uneven steps would bunch its speed and look-ahead.
        float[] steps = [.. path.Waypoints.Zip(path.Waypoints.Skip(1), (from, to) => Vector3.Distance(from.position, to.position)).SkipLast(1)];
        Assert.True(steps.Max() <= steps.Min() * WaypointSpread, $"Waypoints lie {steps.Min():F1} to {steps.Max():F1} m apart.");
        Assert.True(NavQuery.SamplePosition(level.SpawnPoint.Position, 2f, out _), "There is no navigation surface at the start.");
        Assert.True(NavQuery.SamplePosition(level.Spline.Evaluate(0.5).Position, 2f, out _), "There is no navigation surface half way.");
    }

    /// <summary>A race scene with its level, as the chapter table spawns it.</summary>
    private static TestHost RaceIn(string name)
    {
        TestHost host = SceneOf(name);
        RaceScenes.LevelOf(Levels.Races.Single(track => track.Name == name)).Instantiate();
        host.Step();
        return host;
    }

    private static TestHost SceneOf(string name)
    {
        var host = new TestHost(GameContent.Register);
        host.LoadScene(name);
        host.Step();
        return host;
    }
}
