/*
 * Loads real scenes and checks that the game mode found in each refers to the same objects as the
 * scene itself. Race scenes are checked for their cut scene and cameras, open levels for what
 * Level passes to FreeRoamGameMode.
 */
using Plover.Content.Tracks;
using PloverGame.Ultilities;

namespace Plover.Content.Tests;

public sealed class GameScenesTests : IDisposable
{
    private readonly TestHost host = new(GameContent.Register);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_race_scene_starts_its_race_from_one_cut_scene_and_keeps_its_end_camera_off()
    {
        host.LoadScene(Levels.Tutorial.Name);
        var race = World.Find<StreetRaceGameMode>()!;

        // The predicate counts only TimeLineRace hooks, and exactly one must match.
        Assert.Single(World.FindAll<CutSceneHook>(), hook => hook is TimeLineRace);
        Assert.Same(race.cutSceneDirector, World.Find<TimeLineRace>()!.director);
        Assert.False(race.endCam.SceneObject.ActiveSelf);
        // The end camera is switched off yet must still be listed among the mode's targets.
        Assert.Contains(race.endCam, race.vcamTargets);
        Assert.Same(Camera.Main!.SceneObject, race.playerCarCamera.SceneObject);
        Assert.NotNull(race.freeLookCamera!.Get<CameraOrbit>());
        Assert.NotNull(race.freeLookCamera.Get<CameraShake>());
    }

    [Theory]
    [InlineData("City_D21")]
    [InlineData("MegaRamp_01")]
    public void An_open_level_hands_its_track_traffic_and_map_to_its_mode(string scene)
    {
        host.LoadScene(scene);
        var mode = World.Find<FreeRoamGameMode>()!;
        Level level = World.Find<Level>()!;

        Assert.Equal((level.SpawnPoint, level.Finish, level.Spline), (mode.spawnPoint, mode.finish, mode.spline));
        Assert.Same(level.Map, mode.miniMap);
        Assert.Same(level.Traffic, mode.trafficComponent);
        // A level may have no traffic, but traffic without models fails.
        Assert.True(level.Traffic is null || level.Traffic.Models.Count > 0);
    }
}
