using Base.Ads;
using Plover.Services.Local;
using PloverGame.Ultilities;

namespace Plover.Playtest;

// The ads of the home screen: the native panel, and those that only the debug panel brings.
public sealed partial class AdsScenario
{
    /// <summary>Taps on the version label that switch the debug mode on.</summary>
    private const int TapsForDebug = 10;

    private const string DebugPanel = "Ads debug";

    /// <summary>Pixels of a 720-high window that the MREC may stand below its top; the interface, and so the gap, grows with the window.</summary>
    private const float MrecGapAt720 = 40f;

    private static void SeeTheNativeAd(Playthrough game)
    {
        game.WaitUntil(
            () => World.Find<AdmobNativeUI>() is { containter.ActiveInTree: true, status: AdEvent.ShowSuccess },
            15f,
            "the home screen's native ad is drawn and paid");
        game.Wait(1f);
        game.Shot("native");
    }

    /// <summary>Switches the debug mode on by the version label, shows and hides an MREC, and watches two rewarded ads.</summary>
    private static void UseTheDebugPanel(Playthrough game)
    {
        game.Expect(!game.Sees(DebugPanel));
        for (int tap = 0; tap < TapsForDebug; tap++)
        {
            game.Click("Version");
        }

        game.WaitFor(DebugPanel, 2f);
        game.Expect(DebugMode.IsOn);
        game.Shot("debug-panel");

        game.Click(AdsManager.TestMrecDefaultName);
        game.WaitUntil(() => Mrec is { IsVisible: true }, 5f, "the MREC is on screen");
        game.Expect(Mrec!.ScreenArea is { } area && area.Max.Y >= Display.Height - (MrecGapAt720 * Display.Height / Display.SmallestHeight), "the MREC stands at the top of the window");
        game.Shot("mrec");
        game.Click("HideMrec");
        game.WaitUntil(() => Mrec is not { IsVisible: true }, 2f, "the MREC is hidden");
        game.Shot("mrec-hidden");

        LocalFullScreenAd watched = WatchARewardedAd(game, RewardedSeconds, "rewarded-watched");
        game.Expect(watched.IsRewardEarned, "the reward comes after five seconds");
        LocalFullScreenAd skipped = WatchARewardedAd(game, 1.5f, "rewarded-closed-early");
        game.Expect(!skipped.IsRewardEarned, "an ad closed early gives no reward");
    }

    /// <summary>Real seconds a rewarded ad is watched for its reward, with a little to spare.</summary>
    private static float RewardedSeconds => LocalFullScreenAd.RewardSeconds + 0.5f;

    private static LocalAdView? Mrec => AdsManager.ADMOB?.mRec?.ad as LocalAdView;

    /// <summary>Asks for a rewarded ad from the debug panel: the first press may only load one, so a player presses again.</summary>
    private static LocalFullScreenAd WatchARewardedAd(Playthrough game, float seconds, string shot)
    {
        game.Click(AdsManager.TestVideoRewardName);
        if (!AdSteps.OpensSoon(game))
        {
            game.Click(AdsManager.TestVideoRewardName);
        }

        game.Expect(AdSteps.OpensSoon(game), "a rewarded ad opens");
        LocalFullScreenAd ad = AdSteps.OpenAd!;
        game.Expect(ad.Kind is FullScreenKind.Rewarded or FullScreenKind.RewardedInterstitial && Time.Scale == 0f);
        game.Wait(seconds);
        game.Shot(shot);
        AdSteps.CloseByItsButton(game);
        game.Wait(0.5f);
        game.Expect(Time.Scale == 1f && !SoundListener.Paused);
        return ad;
    }
}
