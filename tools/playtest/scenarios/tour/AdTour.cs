using Base.Ads;
using Plover.Services.Local;

namespace Plover.Playtest;

/// <summary>
/// Shows every kind of ad the game can meet, each filled with one of the game's own promotions: on the home screen the banner
/// and the native card, then from the debug panel an MREC, an interstitial and a rewarded ad, and last the two kinds that no
/// flow of the game asks for, which the tour asks the network for itself.
/// </summary>
internal static class AdTour
{
    /// <summary>What <c>--only</c> takes to run this part of the tour alone.</summary>
    public const string Name = "ads";

    private const int TapsForDebug = 10;
    private const string TourUnit = "tour";

    public static void Play(Playthrough game)
    {
        if (!Name.Contains(game.Options.Only, StringComparison.Ordinal))
        {
            return;
        }

        if (game.Options.IsShort)
        {
            game.Launch();
            ConsentSteps.AcceptIfAsked(game);
        }
        else
        {
            VisitHome(game);
        }

        AskTheNetwork(game, FullScreenKind.Interstitial, "ad-interstitial");
        AskTheNetwork(game, FullScreenKind.RewardedInterstitial, "ad-rewarded-interstitial");
        AskTheNetwork(game, FullScreenKind.AppOpen, "ad-app-open");
        ShowView(game, AdViewSize.AdaptiveFullWidth, AdViewPosition.Top, "ad-full-width-banner");
    }

    /// <summary>From a new install to the home screen, then what its debug panel offers.</summary>
    private static void VisitHome(Playthrough game)
    {
        if (!HomeSteps.ReachHome(game))
        {
            throw new PlaytestFailure("The tour did not reach the home screen.");
        }

        game.WaitUntil(() => World.Find<AdmobNativeUI>() is { containter.ActiveInTree: true, status: AdEvent.ShowSuccess }, 15f, "the native ad is drawn");
        game.WaitUntil(() => BannerChecks.Area is not null, 10f, "the banner is on screen");
        game.Wait(1f);
        game.Shot("ad-native-and-banner");

        for (int tap = 0; tap < TapsForDebug; tap++)
        {
            game.Click("Version");
        }

        game.Click(AdsManager.TestMrecDefaultName, 2f);
        game.WaitUntil(() => AdsManager.ADMOB?.mRec?.ad is LocalAdView { IsVisible: true }, 5f, "the MREC is on screen");
        game.Wait(0.5f);
        game.Shot("ad-mrec");
        game.Click("HideMrec");

        WatchFromTheDebugPanel(game, AdsManager.TestInterstitialName, "ad-debug-interstitial");
        WatchFromTheDebugPanel(game, AdsManager.TestVideoRewardName, "ad-rewarded");
    }

    /// <summary>The first press may only load an ad, so a player presses again. A rewarded ad is watched to its reward.</summary>
    private static void WatchFromTheDebugPanel(Playthrough game, string button, string shot)
    {
        game.Click(button);
        if (!AdSteps.OpensSoon(game))
        {
            game.Click(button);
        }

        game.Expect(AdSteps.OpensSoon(game), $"{button} opens an ad");
        LookAt(game, AdSteps.OpenAd!, shot);
    }

    private static void AskTheNetwork(Playthrough game, FullScreenKind kind, string shot)
    {
        IFullScreenAd? loaded = null;
        LocalServices.Ads.Load(kind, $"{TourUnit}-{kind}", new AdRequest(), (ad, _) => loaded = ad);
        game.WaitUntil(() => loaded is not null, 5f, $"a {kind} ad has loaded");
        loaded!.Show(_ => { });
        game.Expect(AdSteps.OpensSoon(game), $"the {kind} ad opens");
        LookAt(game, AdSteps.OpenAd!, shot);
    }

    /// <summary>Looks at an open ad, and at a rewarded one again once its reward is earned, then closes it by its button.</summary>
    private static void LookAt(Playthrough game, LocalFullScreenAd ad, string shot)
    {
        game.Wait(1f);
        game.Shot(shot);
        if (ad.Kind is FullScreenKind.Rewarded or FullScreenKind.RewardedInterstitial)
        {
            game.Wait(LocalFullScreenAd.RewardSeconds);
            game.Expect(ad.IsRewardEarned, "the reward is earned");
            game.Shot(shot + "-earned");
        }

        AdSteps.CloseByItsButton(game);
        game.Wait(0.5f);
    }

    private static void ShowView(Playthrough game, AdViewSize size, AdViewPosition position, string shot)
    {
        var view = (LocalAdView)LocalServices.Ads.CreateView($"{TourUnit}-{size}", size, position);
        view.Load(new AdRequest());
        view.Show();
        game.WaitUntil(() => view.IsVisible, 5f, $"the {size} view is on screen");
        game.Wait(0.5f);
        game.Shot(shot);
        view.Destroy();
    }
}
