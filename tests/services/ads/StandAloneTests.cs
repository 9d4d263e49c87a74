/*
 * Drives single ad components through their coroutines and checks which (AdEvent, AdType) pairs
 * reach the callback, and in which order. Each test starts from a game booted without the consent
 * form, hands Record to the component as its callback, advances the host by frames or seconds and
 * then compares the answers list. Where an ad covers the game, Time.Scale is checked as well: it
 * is 0 while the ad is up and has to be 1 again afterwards.
 */
using Base.Ads;
using Plover.Services.Local;

namespace Plover.Services.Tests;

public sealed class StandAloneTests : IDisposable
{
    private readonly Game game = new();
    /// <summary>
    /// Compared as a sequence, so an extra, missing or swapped answer fails a test just as a wrong
    /// one does.
    /// </summary>
    private readonly List<(AdEvent, AdType)> answers = [];

    public StandAloneTests() => game.BootWithoutForm();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_stand_alone_interstitial_loads_then_answers_success_and_close_around_its_show()
    {
        var inter = Kept(new SceneObject("Inter")).Add(new AdmobInterstitial { adType = AdType.InterOpen });
        inter.StartRoutine(inter.LoadAd(Record, "plover-interstitial-1", "ftue_open", "try", 2f, false));
        // The answer has to arrive within half a second, well inside the 2 s given to LoadAd, so
        // it cannot be confused with a time-out.
        game.Host.Run(0.5f);
        Assert.Equal([(AdEvent.LoadAvaiable, AdType.InterOpen)], answers);

        // Drops the load's answer, so that the comparison after the show covers the show alone.
        answers.Clear();
        inter.StartRoutine(inter.ShowAd(Record, "", "", 0f, false));
        game.Host.RunUntil(() => Game.AdIsOpen, timeout: 1f);
        game.Host.Step(2);
        Assert.Equal(0f, Time.Scale);
        game.Press("Close");
        game.Host.Step(3);
        Assert.Equal([(AdEvent.ShowSuccess, AdType.InterOpen), (AdEvent.Close, AdType.InterOpen)], answers);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_stand_alone_load_that_never_answers_times_out_once()
    {
        LocalServices.LocalAds.Behaviour = LocalAdBehaviour.NeverAnswer;
        // Works both ways: without it the logged error would fail the test on disposal, and with
        // it disposal fails if no such error was logged.
        game.Host.ExpectError("TIME OUT");
        var inter = Kept(new SceneObject("Inter")).Add<AdmobInterstitial>();
        inter.StartRoutine(inter.LoadAd(Record, "plover-interstitial-1", "", "", 1f, false));
        // Three times the 1 s limit, which leaves room for a second time-out answer to turn up and
        // break the single-element comparison.
        game.Host.Run(3f);
        // No adType was set on this component, so the answer carries AppOpen, unlike the first
        // test, which set InterOpen.
        Assert.Equal([(AdEvent.LoadTimeOut, AdType.AppOpen)], answers);
    }

    [Fact]
    public void Closing_the_mrec_interstitial_early_answers_close_even_after_the_mrec_was_paid_for()
    {
        AdmobMrecInter mrecInter = MrecInterstitial();
        mrecInter.CheckToShow(Record, "pause", "default", 5);
        game.Host.Run(1f);
        // The status already says ShowSuccess after 1 s of the 5 s countdown, yet closing now
        // answers Close: the answer depends on the countdown and not on this status.
        Assert.Equal(AdEvent.ShowSuccess, mrecInter.status);
        Assert.Equal(0f, Time.Scale);

        mrecInter.Close();
        game.Host.Run(0.5f);
        Assert.Equal([(AdEvent.Close, AdType.Mrec)], answers);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_mrec_interstitial_answers_success_once_its_countdown_has_run_out()
    {
        AdmobMrecInter mrecInter = MrecInterstitial();
        mrecInter.CheckToShow(Record, "pause", "default", 2);
        // Covers both the load and the 2 s countdown, after which the close button is active and
        // the player is thanked.
        game.Host.Run(3f);
        Assert.True(mrecInter.closeButton!.SceneObject.ActiveSelf);
        Assert.Equal("Thanks for watching", mrecInter.timeEnableCloseStatus!.Text);

        mrecInter.Close();
        game.Host.Run(0.5f);
        Assert.Equal([(AdEvent.ShowSuccess, AdType.Mrec)], answers);
    }

    [Fact]
    public void Closing_the_mrec_interstitial_while_it_loads_leaves_the_game_running()
    {
        AdmobMrecInter mrecInter = MrecInterstitial();
        mrecInter.CheckToShow(Record, "pause", "default", 5);
        // Two frames leave the ad still loading when Close is called. The 2 s that follow give a
        // late load its chance to open the content or stop the time, which the assertions rule
        // out.
        game.Host.Step(2);
        mrecInter.Close();
        game.Host.Run(2f);
        Assert.Equal(1f, Time.Scale);
        Assert.False(mrecInter.content!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_app_open_ad_shows_once_and_is_destroyed_when_it_closes()
    {
        AdmobHelper admob = AdsManager.ADMOB!;
        admob.StartRoutine(admob.DOShowAppOpen(Record, "app_open", "default", 2f));
        game.Host.RunUntil(() => Game.AdIsOpen, timeout: 2f);
        game.Press("Close");
        game.Host.Step(3);
        Assert.Equal([(AdEvent.Show, AdType.AppOpen), (AdEvent.Close, AdType.AppOpen)], answers);
        // Closing resets the status to None and drops OpenAd, so no used ad is left behind to be
        // shown again.
        Assert.Equal((AdEvent.None, 1f), (admob.appOpen!.status, Time.Scale));
        Assert.Null(admob.appOpen.OpenAd);
    }

    [Fact]
    public void An_app_open_request_with_no_time_to_wait_answers_not_available()
    {
        AdmobAppOpen appOpen = AdsManager.ADMOB!.appOpen!;
        // With 0 s to wait, the request gives up with ShowNotAvailable instead of waiting for an
        // ad to load.
        appOpen.StartRoutine(appOpen.WaitUntilShow(Record, "app_open", "default", 0f));
        game.Host.Run(0.5f);
        Assert.Equal([(AdEvent.ShowNotAvailable, AdType.AppOpen)], answers);
    }

    [Fact]
    public void The_drivers_without_a_service_fail_every_show_at_once()
    {
        game.Host.ExpectError("MAX Reward Id is NULL or EMPTY --> return");
        AdsManager manager = AdsManager.instance!;
        manager.iron!.ShowInterstitial(Record, "p", "i");
        manager.max!.ShowVideoRewarded(Record, "p", "i");
        // No frame is stepped after the two calls, so both failures must be answered inside the
        // calls themselves.
        Assert.Equal([(AdEvent.ShowFailed, AdType.Inter), (AdEvent.ShowFailed, AdType.Reward)], answers);
        Assert.False(manager.iron.InterIsReady || manager.max.RewardIsReady);
    }

    /// <summary>
    /// Builds the smallest set of controls that AdmobMrecInter is given here. The overlay, status
    /// and close button are children of the canvas, so keeping that root keeps them too. One frame
    /// is stepped before the component is handed to the test.
    /// </summary>
    private AdmobMrecInter MrecInterstitial()
    {
        UiRect canvas = UiRect.Create("Canvas");
        Kept(canvas.SceneObject).Add<Canvas>();
        var overlay = UiRect.Create("Overlay", canvas).Stretch().SceneObject.Add<UiGroup>();
        var status = UiRect.Create("Status", canvas).SceneObject.Add<Label>();
        var close = UiRect.Create("Close", canvas).SceneObject.Add<Button>();
        var mrecInter = Kept(new SceneObject("MrecInter")).Add(new AdmobMrecInter
        {
            content = overlay,
            timeEnableCloseStatus = status,
            closeButton = close,
            mrecAdUnitIdList = ["plover-mrec-1"],
        });
        game.Host.Step();
        return mrecInter;
    }

    /// <summary>The game's own scenes follow the loading scene; what a check builds must outlive them.</summary>
    private static SceneObject Kept(SceneObject root)
    {
        World.KeepAcrossScenes(root);
        return root;
    }

    private void Record(AdEvent adEvent, AdType adType) => answers.Add((adEvent, adType));
}
