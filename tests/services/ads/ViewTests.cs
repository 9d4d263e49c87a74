/*
 * Checks where banner and MREC views sit in the window, when they are visible and whether they
 * leave the pointer alone. The constructor boots the game, requests an interstitial and runs 1.5
 * s, and the tests then read the views that AdsManager.ADMOB holds. MRECs are requested through
 * the debug event, the debug panel's buttons or AdsManager directly, and each request is given a
 * second to load before its view is examined.
 */
using Base.Ads;
using Plover.Services.Local;

namespace Plover.Services.Tests;

public sealed class ViewTests : IDisposable
{
    private readonly Game game = new();

    public ViewTests()
    {
        game.BootWithoutForm();
        AdManager.Instance.ShowInterAd("start_race", false);
        game.Host.Run(1.5f);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use, so it follows whatever AdsManager holds at that moment.
    /// </summary>
    private static AdmobMrec Mrec => AdsManager.ADMOB!.mRec!;

    /// <summary>
    /// Includes inactive controls. A name that matches nothing gives null, which surfaces only
    /// where the result is used.
    /// </summary>
    private static T Find<T>(string name)
        where T : Component =>
        Array.Find(AdsManager.instance!.GetAllInChildren<T>(includeInactive: true), control => control.SceneObject.Name == name)!;

    [Fact]
    public void The_banner_shows_at_the_bottom_of_the_window_and_takes_only_its_own_area()
    {
        var banner = (LocalAdView)AdsManager.ADMOB!.bannerView!;
        Rect area = banner.ScreenArea!.Value;
        Assert.True(banner.IsVisible);
        Assert.Equal((320f, 50f), (area.Size.X, area.Size.Y));
        // Screen heights count up from the bottom edge, so a lowest point of 0, within one pixel,
        // puts the banner on that edge.
        Assert.Equal(0f, area.Min.Y, 1f);
        Assert.Null(PointerDispatcher.ReceiverAt(new Vector2(Display.Width / 2f, Display.Height / 2f)));
    }

    [Fact]
    public void An_mrec_from_the_debug_toggle_shows_at_the_top_and_hides_on_request()
    {
        AdsManager.TriggerEvent(AdsManager.TestMrecDefaultName, true);
        game.Host.Run(1f);
        var view = (LocalAdView)Mrec.ad!;
        Assert.True(view.IsVisible);
        Assert.Equal(AdEvent.ShowSuccess, Mrec.status);
        Assert.Equal(Display.Height - 32f, view.ScreenArea!.Value.Max.Y, 1f);

        AdsManager.HideMrec();
        game.Host.Step();
        Assert.False(view.IsVisible);
    }

    [Fact]
    public void The_debug_panel_appears_with_the_debug_mode_and_its_buttons_show_and_hide_an_mrec()
    {
        PloverGame.Ultilities.DebugMode.IsOn = true;
        game.Host.Step();
        Button show = Find<Button>(AdsManager.TestMrecDefaultName);
        game.Host.Click(show.UiRect.ScreenBounds.Center);
        game.Host.Run(1f);
        Assert.True(((LocalAdView)Mrec.ad!).IsVisible);

        game.Host.Click(Find<Button>("HideMrec").UiRect.ScreenBounds.Center);
        game.Host.Step(2);
        Assert.False(((LocalAdView)Mrec.ad).IsVisible);
    }

    [Fact]
    public void A_destroyed_mrec_loads_again_instead_of_reporting_ready_without_a_view()
    {
        AdsManager.ShowMrec(BannerPos.Center, default);
        game.Host.Run(1f);
        Mrec.DestroyAd();
        // With the view gone, the second ShowMrec can succeed only by loading a new one.
        Assert.Null(Mrec.ad);

        AdsManager.ShowMrec(BannerPos.Center, default);
        game.Host.Run(1f);
        Assert.NotNull(Mrec.ad);
        Assert.True(((LocalAdView)Mrec.ad).IsVisible);
    }

    /// <summary>
    /// Results count downwards: top 0, middle 335, bottom 670. The x offset is added (480 + 5 =
    /// 485), while the y offset is subtracted (0 - 10 = -10), so a positive one moves the view up.
    /// None lands at the bottom centre and ignores its offset of 40, 40.
    /// </summary>
    [Theory]
    [InlineData(BannerPos.TopCenter, 0, 10, 480, -10)]
    [InlineData(BannerPos.BottomCenter, 5, 0, 485, 670)]
    [InlineData(BannerPos.Center, 0, 0, 480, 335)]
    [InlineData(BannerPos.None, 40, 40, 480, 670)]
    public void Views_are_placed_inside_the_safe_area_from_their_position_and_offset(BannerPos position, int x, int y, int expectedX, int expectedY)
    {
        IAdView view = LocalServices.Ads.CreateView("plover-mrec-1", AdViewSize.Banner, AdViewPosition.Center);
        Assert.Equal((expectedX, expectedY), AdmobHelper.PlaceNow(view, position, new Vector2Int(x, y)));
    }
}
