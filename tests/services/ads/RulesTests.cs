/*
 * Checks the rules that decide whether an ad request is served, put off or turned into another
 * kind, along with start-up, retries, reporting, network settings and banner room. Each test
 * starts from a game booted past its launch, sets the user data, config or counters that a rule
 * reads, and makes the request. Record collects the answers in a shared list, which tests clear
 * between requests so that each comparison sees one request only. Timed rules are driven by the
 * host's clock.
 */
using Base;
using Base.Ads;
using Plover.Content.UI;
using Plover.Services.Local;

namespace Plover.Services.Tests;

public sealed class RulesTests : IDisposable
{
    private readonly Game game = new();
    private readonly List<(AdEvent, AdType)> answers = [];

    public RulesTests() => game.BootWithoutForm();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_vip_player_gets_no_interstitial_even_when_forced_but_is_served_a_rewarded_ad()
    {
        AdsManager.UserData.isVIP = true;
        AdsManager.ShowInterstitial(Record, "start", "default", true);
        Assert.Equal([(AdEvent.ShowNotTime, AdType.Inter)], answers);

        answers.Clear();
        AdsManager.ShowVideoReward(Record, "garage", "default");
        // Only the "not time" answer is ruled out; whether the ad goes on to show is not checked
        // here.
        Assert.DoesNotContain((AdEvent.ShowNotTime, AdType.Reward), answers);
    }

    [Fact]
    public void Below_the_level_threshold_the_interstitial_waits_unless_forced()
    {
        // Two completed levels are one short of the threshold of three.
        AdsManager.GameConfig.adShowFromLevel = 3;
        AdsManager.UserData.totalComplete = 2;
        AdsManager.ShowInterstitial(Record, "start", "default", false);
        Assert.Equal([(AdEvent.ShowNotTime, AdType.Inter)], answers);

        answers.Clear();
        AdsManager.ShowInterstitial(Record, "start", "default", true);
        // No frame has run since the request, so an empty list means that the threshold did not
        // refuse it on the spot, not that an ad was shown.
        Assert.Empty(answers);
    }

    [Fact]
    public void The_sixth_interstitial_request_after_five_interstitial_successes_is_served_as_rewarded()
    {
        // Sets the counter directly in place of showing five ads; forcing the request below keeps
        // other limits out of the way.
        AdsManager.TotalInterSuccess = 5;
        AdsManager.ShowInterstitial(Record, "finish", "default", true);
        game.Host.Step(2);
        Assert.Equal(AdType.Reward, AdsManager.LastAdType);
        Assert.Contains("ads load Rewarded plover-rewarded-1", LocalCalls.Recent);
        Assert.DoesNotContain(LocalCalls.Recent, call => call.StartsWith("ads show", StringComparison.Ordinal));
    }

    [Fact]
    public void The_facade_names_the_placements_of_the_ad_layer()
    {
        var events = new List<string>();
        AdsManager.OnStateChanged += (_, _, placement, item) => events.Add(placement + "/" + item);
        AdManager.Instance.ShowInterAd("start_race", false);
        AdManager.Instance.ShowRewardAd(null, "garage");
        game.Host.Step(2);
        // The facade puts "ad_interstitial_" or "ad_videoreward_" before the name it is given, and
        // the item falls back to "default".
        Assert.Contains("ad_interstitial_start_race/default", events);
        Assert.Contains("ad_videoreward_garage/default", events);
    }

    [Fact]
    public void Three_failed_loads_retry_after_five_ten_and_fifteen_seconds_and_a_fourth_retries_no_more()
    {
        game.Host.ExpectError("RewardOnLoadFailed Error: No fill.");
        LocalServices.LocalAds.Behaviour = LocalAdBehaviour.NoFill;
        AdsManager.ADMOB!.RewardInit();
        // The checks fall at about 1, 6, 16, 31 and 61 seconds. Each wait counts from the failure
        // before it, so retries come near 5, 15 and 30 seconds and the counts read 1, 2, 3, 4 and
        // still 4.
        game.Host.Run(1f);
        Assert.Equal(1, LocalCalls.Count("ads load Rewarded plover-rewarded-1"));
        game.Host.Run(5f);
        Assert.Equal(2, LocalCalls.Count("ads load Rewarded plover-rewarded-1"));
        game.Host.Run(10f);
        Assert.Equal(3, LocalCalls.Count("ads load Rewarded plover-rewarded-1"));
        game.Host.Run(15f);
        Assert.Equal(4, LocalCalls.Count("ads load Rewarded plover-rewarded-1"));
        game.Host.Run(30f);
        Assert.Equal(4, LocalCalls.Count("ads load Rewarded plover-rewarded-1"));
    }

    [Fact]
    public void A_start_up_while_one_runs_answers_false_and_after_success_true_at_once()
    {
        var results = new List<bool>();
        var freshObject = new SceneObject("Fresh");
        World.KeepAcrossScenes(freshObject);
        // A separate helper, so that its start-up begins afresh whatever the booted game's own
        // helper has done.
        var fresh = freshObject.Add<AdmobHelper>();
        fresh.StartRoutine(fresh.DOInit(results.Add));
        fresh.StartRoutine(fresh.DOInit(results.Add));
        game.Host.Step(3);
        fresh.StartRoutine(fresh.DOInit(results.Add));
        // The list is in order of answering, not of calling: the second call is refused at once,
        // the first succeeds during the three frames, and the third is answered without another
        // frame.
        Assert.Equal([false, true, true], results);
    }

    [Fact]
    public void Successes_send_their_milestones_and_paid_impressions_their_revenue()
    {
        // This first request finds no ad ready and only loads one; the second, after the wait,
        // shows it.
        AdsManager.ShowInterstitial(Record, "start", "default", false);
        game.Host.Run(1.5f);
        AdsManager.ShowInterstitial(Record, "finish", "default", false);
        game.Host.RunUntil(() => Game.AdIsOpen, timeout: 2f);
        game.Host.Step(3);
        Assert.Contains("af_inters_displayed", LocalServices.LocalAttribution.Events);
        Assert.Contains("af_inters_ad_eligible", LocalServices.LocalAttribution.Events);
        Assert.Contains("attribution revenue googleadmob GoogleAdMob", LocalCalls.Recent);
        Assert.Equal((0.01d, "USD"), (AdsManager.revenue, AdsManager.currency));
        Assert.True(game.Host.HasLogged("--------> LogEvent ad_inter_showsuccess"));
        game.Press("Close");
        game.Host.Step(3);
    }

    [Fact]
    public void A_network_list_derives_its_combined_selection_and_a_bad_one_is_refused()
    {
        var settings = new AdsSettings();
        // Set through Instance but read from the local variable, so this relies on a new
        // AdsSettings becoming the instance.
        AdsSettings.Instance!.adsNetWork = [AdMediation.ADMOB, AdMediation.IRON];
        Assert.Equal(AdMediation.IRON | AdMediation.ADMOB, settings.flagsNetWork);

        game.Host.ExpectError("NOT SUPPORT");
        // The value 3 is refused with the logged error, which leaves NONE stored and the new
        // instance's network list empty.
        var other = new AdsSettings { flagsNetWork = (AdMediation)3 };
        Assert.Equal(AdMediation.NONE, (AdMediation)other._flagsNetWork);
        Assert.Empty(AdsSettings.Instance.adsNetWork);
    }

    [Fact]
    public void Banner_areas_make_room_for_the_banner_and_give_it_back_when_ads_are_removed()
    {
        UiRect root = Widgets.Screen("Home", 0);
        World.KeepAcrossScenes(root.SceneObject);
        root.SceneObject.Add<UIAnimManager>();
        var area = UiRect.Create("Panel", root).Stretch().SceneObject.Add<AdsBannerArea>();
        game.Host.Run(0.5f);
        // A banner 50 high in a window 720 high lifts the area's lower anchor to about 0.0694.
        Assert.Equal(50f / 720f, area.rectTransform!.AnchorMin.Y, 4);

        // No call tells the area of the change; it has to notice the flag by itself while the host
        // runs.
        AdsManager.UserData.isRemovedAds = true;
        game.Host.Run(0.5f);
        Assert.Equal(0f, area.rectTransform.AnchorMin.Y);
        Assert.Null(AdsManager.ADMOB!.bannerView);
    }

    private void Record(AdEvent adEvent, AdType adType) => answers.Add((adEvent, adType));
}
