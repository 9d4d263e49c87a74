using Base.Ads;
using Plover.Services.Local;

namespace Plover.Playtest;

/// <summary>Where the banner stands, and what it must leave free.</summary>
internal static class BannerChecks
{
    /// <summary>The banner's area in window pixels while it is on screen.</summary>
    public static Rect? Area => AdsManager.ADMOB?.bannerView is LocalAdView { IsVisible: true } banner ? banner.ScreenArea : null;

    /// <summary>Fails the run unless the banner is on screen and no control of the game lies under any part of it.</summary>
    public static void ExpectCoversNoControl(Playthrough game, string where)
    {
        game.WaitUntil(() => Area is not null, 10f, $"the banner is on screen {where}");
        Rect banner = Area!.Value;
        string[] covered = [.. GameControls().Where(control => control.VisibleBounds.Overlaps(banner)).Select(control => control.Name)];
        game.Report("banner", $"{where}: {banner.Width:F0} x {banner.Height:F0} px at the bottom, over {covered.Length} controls");
        game.Expect(covered.Length == 0, $"the banner {where} covers {string.Join(", ", covered)}");
    }

    /// <summary>The controls of the game's own canvases that a player could press, wherever they lie.</summary>
    private static IEnumerable<UiRect> GameControls() => Canvases.All
        .Where(canvas => canvas.SceneObject != LocalPump.Cards.SceneObject)
        .SelectMany(canvas => canvas.GetAllInChildren<Control>())
        .Where(control => control.AnswersPointer && control.UiRect.IsVisible)
        .Select(control => control.UiRect);
}
