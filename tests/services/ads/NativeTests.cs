/*
 * Follows the home screen's native ad panel through loading, drawing, being counted as shown and
 * being clicked, and checks its headline and rating helpers on their own. The constructor boots
 * the game past its launch before each test. Panel then builds a panel on a canvas of its own, and
 * running the host gives it time to load and draw. Results are read from the panel, the stored
 * totals and the local call log.
 */
using Base.Ads;
using Plover.Content.Boot;
using Plover.Content.UI;
using Plover.Services.Local;

namespace Plover.Services.Tests;

public sealed class NativeTests : IDisposable
{
    private readonly Game game = new();

    public NativeTests() => game.BootWithoutForm();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_panel_loads_on_start_draws_the_ad_and_pays_once_its_views_are_registered()
    {
        AdmobNativeUI panel = Panel();
        game.Host.Run(3f);
        NativeCreative first = LocalServices.HouseAds.Native(0);
        Assert.True(panel.containter!.ActiveSelf);
        Assert.Equal(first.Headline.ToUpperInvariant(), panel.adHeadLine!.Text);
        Assert.Equal(first.CallToAction.ToUpperInvariant(), panel.callToActionText!.Text);
        Assert.Equal((first.Image.Width, first.Image.Height), (panel.adImage!.Sprite!.Texture!.Width, panel.adImage.Sprite.Texture.Height));
        Assert.Equal(AdEvent.ShowSuccess, panel.status);
        Assert.Equal(1f, Preferences.GetFloat("totalShowSuccess_home_default"), 2);
    }

    [Fact]
    public void A_click_on_a_registered_view_is_counted_and_loads_a_fresh_ad()
    {
        AdmobNativeUI panel = Panel();
        game.Host.Run(3f);
        // Counted before the click, because the panel's first load is already in the log.
        int loads = LocalCalls.Count("ads native load " + NativeAdPanel.AdUnitId);
        game.Host.Click(panel.adHeadLine!.UiRect.ScreenBounds.Center);
        game.Host.Run(1f);
        Assert.Equal(1f, Preferences.GetFloat("totalClick_home_default"));
        Assert.Equal(loads + 1, LocalCalls.Count("ads native load " + NativeAdPanel.AdUnitId));
    }

    [Fact]
    public void Without_native_ads_in_the_config_every_load_is_cancelled()
    {
        // Must be set before the panel is built, as the panel starts a load by itself.
        AdsManager.GameConfig.adUseNative = false;
        AdmobNativeUI panel = Panel();
        var answers = new List<AdEvent>();
        // No frame is run after this, so the answer has to come before the routine first waits.
        panel.StartRoutine(panel.DOLoadAd((_, adEvent) => answers.Add(adEvent), "", "home", "default", 2f, true, false));
        Assert.Equal([AdEvent.Cancel], answers);
    }

    /// <summary>
    /// The limit of 24 counts letters kept, here A to X, and the three dots come on top, making 27
    /// characters. A designer's default replaces the headline and keeps its own case.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijklmnopqrstuvwxyz1234", "", "ABCDEFGHIJKLMNOPQRSTUVWX...")]
    [InlineData("short", "", "SHORT")]
    [InlineData("short", "Designer's", "Designer's")]
    public void Headlines_are_cut_and_put_in_capitals(string headline, string designersDefault, string expected) =>
        Assert.Equal(expected, AdmobNativeUI.Headline(headline, 24, designersDefault));

    /// <summary>
    /// Four stars fill 4 / 5 = 0.8, but zero stars give 0.85 and not an empty bar.
    /// </summary>
    [Theory]
    [InlineData(0d, 0.85f)]
    [InlineData(4d, 0.8f)]
    public void The_rating_bar_fills_a_fifth_per_star(double stars, float fill) => Assert.Equal(fill, AdmobNativeUI.RatingFill(stars), 3);

    /// <summary>
    /// Keeps the canvas through scene changes and runs one frame, so that the panel has begun its
    /// work when the test gets it.
    /// </summary>
    private AdmobNativeUI Panel()
    {
        UiRect canvas = Widgets.Screen("Home", 0);
        World.KeepAcrossScenes(canvas.SceneObject);
        AdmobNativeUI panel = NativeAdPanel.Build(canvas);
        game.Host.Step();
        return panel;
    }
}
