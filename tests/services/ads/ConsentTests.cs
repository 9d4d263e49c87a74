/*
 * Checks what the player's answer to the consent form does to ads: declined, given, given after a
 * refusal, and remembered over a restart. Each test boots a fresh game, answers by pressing a
 * named button on the form and runs the host on, then reads the local services, the call log and
 * AdsManager. Tests that decline announce the expected errors to the host before they boot. One
 * theory measures the form against the launch picture instead.
 */
using Base;
using Base.Ads;
using Plover.Services.Local;

namespace Plover.Services.Tests;

public sealed class ConsentTests : IDisposable
{
    private readonly Game game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void With_consent_declined_no_ad_loads_or_shows_and_the_game_plays_on()
    {
        ExpectRefusals();
        game.Boot();
        game.Press(LocalConsentSdk.DeclineName);
        game.Host.RunUntil(() => game.IsInLoading && !AdsToast.instance!.content!.ActiveSelf, timeout: 10f);
        Assert.Equal(1f, SoundListener.Volume);

        // Three rounds of 2 and 40 seconds give late loads or retries time to show up; none may
        // freeze time, open an ad or bring the form back.
        for (int race = 0; race < 3; race++)
        {
            AdManager.Instance.ShowInterAd("start_race", false);
            game.Host.Run(2f);
            AdManager.Instance.ShowInterAd("finish_race", false);
            game.Host.Run(40f);
            Assert.Equal((1f, false, false), (Time.Scale, Game.AdIsOpen, LocalServices.LocalConsent.IsFormShown));
        }

        Assert.Empty(LocalServices.LocalAds.LoadedAds);
        // The log would also reveal a show that has already ended, which the state at this point
        // would not.
        Assert.DoesNotContain(LocalCalls.Recent, call => call.StartsWith("ads show", StringComparison.Ordinal));
        Assert.False(AdsManager.ADMOB!.isInit);
    }

    /// <summary>On a large window the sheet grows as the launch picture under it does, and still covers it.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_form_covers_the_launch_picture_at_every_size(int width, int height)
    {
        Display.Resize(width, height);
        game.Boot();
        game.Host.RunUntil(() => LocalServices.LocalConsent.IsFormShown, timeout: 10f);
        game.Host.Step(2);

        // Single throws unless exactly one visible rectangle is named "Sheet", so a missing or
        // doubled form fails here.
        Rect sheet = World.FindAll<UiRect>().Single(rect => rect.Name == "Sheet" && rect.IsVisible).ScreenBounds;
        Rect picture = AdsToast.instance!.loadingImage!.Require<UiRect>().ScreenBounds;
        Assert.True(sheet.Min.Y <= picture.Min.Y && sheet.Max.Y >= picture.Max.Y, $"sheet {sheet}, picture {picture}");
        Assert.True(sheet.Min.X <= picture.Min.X && sheet.Max.X >= picture.Max.X, $"sheet {sheet}, picture {picture}");
    }

    [Fact]
    public void The_answer_is_remembered_and_the_next_run_asks_no_more()
    {
        game.Boot();
        game.Press(LocalConsentSdk.AcceptName);
        game.Host.RunUntil(() => game.IsInLoading, timeout: 10f);

        game.Host.Restart();
        // Read before the second boot, so the status can only come from what the first run stored.
        Assert.Equal(ConsentStatus.Obtained, LocalServices.Consent.Status);
        game.Boot();
        game.Host.RunUntil(() => !AdsToast.instance!.content!.ActiveSelf, timeout: 10f);
        Assert.DoesNotContain("consent form", LocalCalls.Recent);
        Assert.True(AdsManager.ADMOB!.isInit);
    }

    [Fact]
    public void Consent_given_after_a_refusal_still_starts_the_network()
    {
        ExpectRefusals();
        game.Boot();
        game.Press(LocalConsentSdk.DeclineName);
        game.Host.RunUntil(() => game.IsInLoading, timeout: 10f);
        AdManager.Instance.ShowInterAd("start_race", false);
        game.Host.Run(2f);
        // A start-up left marked as running by the refused request could make the later one, made
        // with consent, be turned away.
        Assert.False(AdsManager.ADMOB!.isInitializing);

        UMP.ShowPrivacyOptionsForm(null, null);
        game.Host.RunUntil(() => LocalServices.LocalConsent.IsFormShown, timeout: 2f);
        game.Press(LocalConsentSdk.AcceptName);
        AdManager.Instance.ShowInterAd("start_race", false);
        game.Host.Run(20f);
        Assert.True(AdsManager.ADMOB.isInit);
        Assert.True(AdsManager.InterIsReady);
    }

    private void ExpectRefusals()
    {
        game.Host.ExpectError("CanRequestAds: FALSE");
        game.Host.ExpectError("Ads may not be requested without the player's consent");
        game.Host.ExpectError("CHECKING");
    }
}
