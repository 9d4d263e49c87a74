using Base.Ads;
using Plover.Services.Local;

namespace Plover.Playtest;

// The other parts of AdsScenario: AdsScenario.Home.cs, AdsScenario.Races.cs.

/// <summary>Boots the game through its launch overlay and the consent form, and plays the ads a person can meet.</summary>
public sealed partial class AdsScenario : Scenario
{
    private const string LoadingScene = "Loading";

    public override string Name => "ads";

    public override string Description =>
        "Boots through the consent form, declines and accepts it, then meets the banner, the interstitials and their time gates, "
        + "the debug panel's MREC and rewarded ads, and the native panel.";

    public override void Play(Playthrough game)
    {
        using var connections = new ConnectionWatch();
        BootThroughTheForm(game);
        PlayWithAdsDeclined(game);
        game.Uninstall();
        RaceToTheFirstInterstitial(game);
        if (!game.Options.IsShort)
        {
            KeepTheLongerGate(game);
        }

        HomeSteps.LeaveRacesForHome(game);
        SeeTheNativeAd(game);
        BannerChecks.ExpectCoversNoControl(game, "on the home screen");
        UseTheDebugPanel(game);
        ExpectNothingLeftTheMachine(game, connections);
    }

    private static void BootThroughTheForm(Playthrough game)
    {
        game.Launch();
        game.Wait(0.3f);
        game.Shot("launch");
        game.WaitFor(ConsentSteps.FormTitle);
        game.Shot("consent");
        game.Click("Accept");
        game.WaitUntil(() => Scenes.Active?.Name == LoadingScene && !game.Sees("Loading main scene"), 20f);
        game.Expect(SoundListener.Volume == 1f);
        game.Expect(AdsManager.ADMOB is { isInit: true });
        game.Shot("loading");

        // The answer is remembered: the next run goes straight through.
        game.Launch();
        game.WaitUntil(() => Scenes.Active?.Name == LoadingScene && !game.Sees("Loading main scene"), 20f);
        game.Expect(!game.Sees(ConsentSteps.FormTitle));
    }

    /// <summary>A new player who refuses ads goes on into the game, and the network is never asked for one that it fills.</summary>
    private static void PlayWithAdsDeclined(Playthrough game)
    {
        game.Uninstall();
        game.Launch();
        ConsentSteps.DeclineIfAsked(game);
        game.WaitFor("TAP TO GO ON", 40f);
        HomeSteps.TapThroughDialogue(game);
        game.Shot("declined-plays-on");
        game.Expect(!LocalServices.Consent.CanRequestAds);
        game.Expect(LocalServices.LocalAds.LoadedAds.Count == 0 && BannerChecks.Area is null && AdSteps.OpenAd is null);
    }

    /// <summary>No line of the log holds the attribution key, and the whole run tried to reach no other machine.</summary>
    private static void ExpectNothingLeftTheMachine(Playthrough game, ConnectionWatch connections)
    {
        string key = AdsManager.SettingsAds.AppsFlyerDevKey;
        game.Expect(key.Length > 0 && !game.Log.Any(entry => entry.Text.Contains(key, StringComparison.Ordinal)), "no line of the log holds the attribution key");
        game.Expect(connections.Seen.Count == 0, $"no connection was attempted, but {string.Join(", ", connections.Seen)}");
        game.Report("network", $"{connections.Seen.Count} connections attempted in {game.SecondsPlayed:F0} s of play");
    }
}
