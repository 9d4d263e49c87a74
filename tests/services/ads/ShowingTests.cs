/*
 * Shows full-screen ads from request to close and checks that the game freezes under them and
 * comes back afterwards. The usual path is a first request that only loads, a wait of 1.5 seconds,
 * a second request that shows, then a press on the card's "Close" button and a few frames for the
 * callbacks. Other tests cover the waits between ads, rewards, and networks that fail, stay silent
 * or let an ad expire. Time.Scale and the AdsManager counters tell the outcome, and Record gathers
 * the answers.
 */
using Base.Ads;
using Plover.Services.Local;

namespace Plover.Services.Tests;

public sealed class ShowingTests : IDisposable
{
    private readonly Game game = new();
    private readonly List<(AdEvent, AdType)> answers = [];

    public ShowingTests() => game.BootWithoutForm();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_race_only_loads_and_its_finish_shows_an_interstitial_that_freezes_the_game_until_closed()
    {
        AdManager.Instance.ShowInterAd("start_race", false);
        game.Host.Run(1.5f);
        Assert.False(Game.AdIsOpen);
        Assert.True(AdsManager.InterIsReady);
        Assert.True(AdsManager.IsShowBannerRequest);

        AdManager.Instance.ShowInterAd("finish_race", false);
        game.Host.RunUntil(() => Game.AdIsOpen, timeout: 2f);
        game.Host.Step(2);
        Assert.Equal((0f, true), (Time.Scale, SoundListener.Paused));
        Assert.Equal(1, AdsManager.TotalInterSuccess);

        game.Press("Close");
        game.Host.Step(3);
        Assert.Equal((1f, false), (Time.Scale, SoundListener.Paused));
        Assert.Equal(1, AdsManager.UserData.adInterstitial);
        // Closing an ad starts the next load without a request, and half a second is enough for
        // it.
        game.Host.Run(0.5f);
        Assert.True(AdsManager.InterIsReady);
    }

    [Fact]
    public void The_card_closes_by_its_button_while_the_game_holds_its_own_pointer_off()
    {
        AdsManager.ShowInterstitial(Record, "start", "default", false);
        game.Host.Run(1.5f);
        AdsManager.ShowInterstitial(Record, "finish", "default", false);
        game.Host.RunUntil(() => Game.AdIsOpen, timeout: 2f);
        // Switches off the pointers outside the ad cards and leaves the cards' own, which has to
        // take the click on its own.
        foreach (PointerDispatcher own in World.FindAll<PointerDispatcher>().Where(pointer => !pointer.Transform.IsWithin(LocalPump.Cards)))
        {
            own.SceneObject.SetActive(false);
        }

        game.Host.Step();
        game.Press("Close");
        game.Host.Step(3);

        Assert.Equal((false, 1f), (Game.AdIsOpen, Time.Scale));
        // Closing the ad must not switch the game's pointer back on, since the game had turned it
        // off itself.
        Assert.False(PointerDispatcher.AcceptsInput);
    }

    [Fact]
    public void After_an_ad_the_next_interstitial_waits_thirty_seconds_from_its_close_then_forty_five()
    {
        ShowAndCloseInterstitial();
        game.Host.Run(1f);
        answers.Clear();
        AdsManager.ShowInterstitial(Record, "finish", "default", false);
        Assert.Equal([(AdEvent.ShowNotTime, AdType.Inter)], answers);

        // Together with the second before it, this makes 31 seconds since the close, just past the
        // first wait of 30.
        game.Host.Run(30f);
        answers.Clear();
        ShowAndCloseInterstitial();
        Assert.Equal(2, AdsManager.TotalInterSuccess);

        // The same 31 seconds are now too short, because the wait has grown to 45. The list still
        // holds the helper's answers, hence Contains and not an exact comparison.
        game.Host.Run(31f);
        AdsManager.ShowInterstitial(Record, "finish", "default", false);
        Assert.Contains((AdEvent.ShowNotTime, AdType.Inter), answers);
    }

    [Fact]
    public void A_rewarded_ad_watched_to_its_reward_pays_and_one_closed_early_does_not()
    {
        int rewards = 0;
        // This request only loads, so its callback must not pay; both callbacks raise the same
        // counter, and the total of 1 below proves that just one did.
        AdManager.Instance.ShowRewardAd(() => rewards++, "garage");
        game.Host.Run(1.5f);
        Assert.True(AdsManager.RewardIsReady);

        AdManager.Instance.ShowRewardAd(() => rewards++, "garage");
        game.Host.RunUntil(() => Game.AdIsOpen, timeout: 2f);
        game.Host.Run(LocalFullScreenAd.RewardSeconds + 0.5f);
        game.Press("Close");
        game.Host.Step(3);
        Assert.Equal(1, rewards);
        Assert.Equal(1, AdsManager.TotalRewardSuccess);
        Assert.Equal(1f, Time.Scale);

        game.Host.Run(1.5f);
        AdsManager.ShowVideoReward(Record, "garage", "default");
        game.Host.RunUntil(() => Game.AdIsOpen, timeout: 2f);
        game.Host.Run(1f);
        game.Press("Close");
        game.Host.Step(3);
        // Record was passed to this second showing only, so both Show answers belong to it, and
        // closing early adds no success answer.
        Assert.Equal([(AdEvent.Show, AdType.Reward), (AdEvent.Show, AdType.Reward)], answers);
        Assert.Equal((1, 1f), (AdsManager.TotalRewardSuccess, Time.Scale));
    }

    [Theory]
    [InlineData(LocalAdBehaviour.NoFill, "Error: No fill.")]
    [InlineData(LocalAdBehaviour.NeverAnswer, null)]
    [InlineData(LocalAdBehaviour.FailShow, "InterOnShowFailed")]
    public void Whatever_the_network_answers_the_game_is_never_left_frozen(LocalAdBehaviour behaviour, string? expectedError)
    {
        // A network that never answers logs no error, so its case has none to announce.
        if (expectedError is not null)
        {
            game.Host.ExpectError(expectedError);
        }

        LocalServices.LocalAds.Behaviour = behaviour;
        for (int request = 0; request < 4; request++)
        {
            // Forced, so that the waits between ads do not hold back the repeated requests.
            AdsManager.ShowInterstitial(Record, "finish", "default", true);
            game.Host.Run(2f);
            Assert.Equal((1f, false, false), (Time.Scale, SoundListener.Paused, Game.AdIsOpen));
        }

        // Leaves time for late answers and retries, which must not freeze the game either.
        game.Host.Run(40f);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void An_ad_that_expires_while_its_show_is_announced_resumes_the_game_and_loads_again()
    {
        AdsManager.ShowInterstitial(Record, "start", "default", false);
        game.Host.Run(1.5f);
        AdsManager.ShowInterstitial(Record, "finish", "default", false);
        // Two frames put the test after the request is accepted but before the ad opens; the ad
        // has to expire within that gap.
        game.Host.Step(2);
        LocalServices.LocalAds.ExpireLoadedAds();
        game.Host.Run(1f);

        Assert.Contains((AdEvent.LoadNotAvaiable, AdType.Inter), answers);
        Assert.Equal((1f, false), (Time.Scale, Game.AdIsOpen));
        // One load came from the first request, so a second proves that the expired ad was
        // replaced.
        Assert.True(LocalCalls.Count("ads load Interstitial plover-interstitial-1") >= 2);
    }

    /// <summary>
    /// Returns three frames after the close, so waits between ads can be timed from here. It
    /// asserts nothing and leaves its answers in the list, which a caller must clear before an
    /// exact comparison.
    /// </summary>
    private void ShowAndCloseInterstitial()
    {
        AdsManager.ShowInterstitial(Record, "start", "default", false);
        game.Host.Run(1.5f);
        AdsManager.ShowInterstitial(Record, "finish", "default", false);
        game.Host.RunUntil(() => Game.AdIsOpen, timeout: 2f);
        game.Press("Close");
        game.Host.Step(3);
    }

    private void Record(AdEvent adEvent, AdType adType) => answers.Add((adEvent, adType));
}
