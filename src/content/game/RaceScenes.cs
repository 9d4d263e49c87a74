using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Game;

/// <summary>
/// A race level's scene: the street race with its cameras and its intro. The track itself is spawned into it from the chapter
/// table's template once the scene has loaded.
/// </summary>
internal static class RaceScenes
{
    public static void Register(Catalogue catalogue)
    {
        foreach (TrackRecord track in Levels.Races)
        {
            catalogue.AddScene(track.Name, _ => Build(track));
        }
    }

    /// <summary>A race as the chapter table holds it, which hands its traffic and its map to the mode that races it.</summary>
    public static Template LevelOf(TrackRecord track) => Levels.TemplateOf(track, root => root.Add<LevelHookup>());

    private static void Build(TrackRecord track)
    {
        Camera main = SceneCamera.AddMain();
        ChaseCamera chase = main.SceneObject.Add<ChaseCamera>();
        var holder = new SceneObject(nameof(StreetRaceGameMode));
        RaceIntro intro = RaceIntro.Add(holder, track);
        VirtualCamera end = RaceCameras.End(holder);
        holder.Add(new StreetRaceGameMode
        {
            playerCarCamera = chase,
            cutSceneDirector = intro.Director,
            vcamTargets = [.. intro.Cameras, end],
            endCam = end,
            freeLookCamera = RaceCameras.FreeLook(holder),
        });
    }
}
