namespace Plover.Content.Game;

/// <summary>The first scene, until the launch sequence has one of its own: it goes straight on to the loading scene.</summary>
internal static class BootScene
{
    public const string Name = "Boot";

    public static void Build()
    {
        SceneCamera.AddMain().Background = Theme.Ink;
        new SceneObject(Name).Add<GoToLoading>();
    }

    private sealed class GoToLoading : Component
    {
        protected override void OnStart() => Scenes.Load(LoadingScene.Name);
    }
}
