/*
 * Builds the template of a full-screen loading screen: a tinted backdrop with rays and a vignette,
 * the game's name near the middle, and a turning spinner in the corner. It keeps no state; the
 * template's delegate makes the objects and returns their root.
 */
namespace Plover.Content;

/// <summary>The screen that covers a change of scene. It takes every click meant for what lies under it.</summary>
internal static class LoadingCover
{
    /// <summary>
    /// Higher than OverlayCanvas's 20, so the cover also lies over open popups.
    /// </summary>
    private const int SortOrder = 30;

    public static Template Template() => new(CanvasAddresses.LoadingOverlay, () =>
    {
        UiRect root = Widgets.Screen(CanvasAddresses.LoadingOverlay, SortOrder);
        root.SceneObject.Add<UiGroup>();
        Image backdrop = root.Scrim("Backdrop").Tinted(Theme.Ink);
        backdrop.UiRect.Backdrop("Rays", Shapes.Rays, Theme.Accent.WithAlpha(0.12f));
        backdrop.UiRect.Backdrop("Vignette", Shapes.Vignette, Color.Black.WithAlpha(0.6f));
        UiRect title = root.Column("Title", 4f).Place(Anchor.Center, 0f, 40f);
        title.Icon(Icons.Plover, 120f, Theme.Accent);
        title.Figure("PLOVER RACING", Theme.BannerSize);
        UiRect status = root.Row("Status").PlaceAtMargin(Anchor.BottomRight);
        status.Icon(Icons.Spinner, 36f, Theme.AccentLight).SceneObject.Add<Spin>();
        status.Title("LOADING", Theme.HeadingSize);
        return root.SceneObject;
    });
}
