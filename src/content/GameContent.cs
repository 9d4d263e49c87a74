namespace Plover.Content;

/// <summary>Lists everything the game can load.</summary>
public static class GameContent
{
    /// <summary>Only describes: nothing is built until it is first asked for.</summary>
    public static void Register(Catalogue catalogue)
    {
        SoundLibrary.Register(catalogue);
        KitContent.Register(catalogue);
        BootContent.Register(catalogue);
        CarContent.Register(catalogue);
        GameScenes.Register(catalogue);
        HomeContent.Register(catalogue);
        VyraContent.Register(catalogue);
    }
}
