using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Game;

/// <summary>The open levels, each a scene of its own with no clock and no opponents: the city, the hills, the ramp and the jump.</summary>
internal static class FreeRoamScenes
{
    public static void Register(Catalogue catalogue)
    {
        foreach (string name in Levels.OpenWorlds)
        {
            catalogue.AddScene(name, _ => Build(name));
        }
    }

    private static void Build(string name)
    {
        Camera main = SceneCamera.AddMain();
        var mode = new SceneObject(nameof(FreeRoamGameMode)).Add(new FreeRoamGameMode { playerCarCamera = main.SceneObject.Add<ChaseCamera>() });
        mode.SceneObject.Add<StuntLevelControls>();
        Levels.Build(name).SceneObject.Add<LevelHookup>();
        new SceneObject("Music").Add<LevelMusic>();
    }
}
