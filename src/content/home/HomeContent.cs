namespace Plover.Content.Home;

/// <summary>The showroom, its canvas, the loading cover and the prize scenes.</summary>
public static class HomeContent
{
    /// <summary>After the scenes of play, whose prize scenes, if any, take the place of these.</summary>
    public static void Register(Catalogue catalogue)
    {
        ShowroomScene.Register(catalogue);
        HomeCanvasBuilder.Register(catalogue);
        LoadingOverlay.Register(catalogue);
        PrizeScenes.Register(catalogue);
    }
}
