namespace Plover.Content.Game;

/// <summary>The scenes of play and the canvases they show.</summary>
public static class GameScenes
{
    /// <summary>The scene that the launch sequence adds beside the loading scene; the first load of a level or home unloads it.</summary>
    private const string BackdropName = "Backdrop";
    private const int BackdropIndex = 3;

    /// <summary>Call before the home content, whose stand-ins give way to these scenes.</summary>
    public static void Register(Catalogue catalogue)
    {
        AddIfFree(catalogue, BootScene.Name, 0, BootScene.Build);
        catalogue.AddScene(LoadingScene.Name, _ => LoadingScene.Build(), LoadingScene.Index);
        AddIfFree(catalogue, BackdropName, BackdropIndex, () => SceneCamera.AddMain().Background = Theme.Ink);
        RaceScenes.Register(catalogue);
        FreeRoamScenes.Register(catalogue);
        catalogue.AddAddress(GameCanvas.Template());
        catalogue.AddAddress(OverlayCanvas.Template());
    }

    private static void AddIfFree(Catalogue catalogue, string name, int index, Action build)
    {
        if (catalogue.FindScene(index) is null && catalogue.FindScene(name) is null)
        {
            catalogue.AddScene(name, _ => build(), index);
        }
    }
}
