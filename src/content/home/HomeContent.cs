namespace Plover.Content;

/// <summary>The showroom, its canvas, the loading cover and the prize scenes.</summary>
public static class HomeContent
{
    /// <summary>After the other content, so that the stand-ins step aside for anything real by the same names.</summary>
    public static void Register(Catalogue catalogue)
    {
        ShowroomScene.Register(catalogue);
        HomeCanvasBuilder.Register(catalogue);
        LoadingOverlay.Register(catalogue);
        PrizeScenes.Register(catalogue);
        StandInLoading.Register(catalogue);
    }
}
