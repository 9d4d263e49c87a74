using System.Globalization;
using System.Text.RegularExpressions;

namespace Plover.Playtest;

// The interstitials that races bring, and the time that must pass between them.
public sealed partial class AdsScenario
{
    /// <summary>What the ad layer writes each time it weighs the time since the last ad against the gate.</summary>
    private static readonly Regex GateLine = new(
        @"timePlayToShowAds: (?<open>True|False) - totalTimePlay: (?<elapsed>[\d.]+) - timePlayToShowAds: (?<gate>[\d.]+)",
        RegexOptions.CultureInvariant);

    /// <summary>
    /// Accepts ads and plays the tutorial, whose start only loads an interstitial. The first race of the chapter then opens with
    /// one, and the banner comes with it; the race's finish brings the next, once the time gate allows.
    /// </summary>
    private static void RaceToTheFirstInterstitial(Playthrough game)
    {
        RaceSteps.ReachTheLevels(game);
        AskForTheRace(game, 1);
        WatchTheAd(game, "interstitial-at-start");
        RaceSteps.WatchStart(game, RaceSteps.LevelScene(1));
        BannerChecks.ExpectCoversNoControl(game, "in a race");
        game.Shot("race-banner");
        if (!game.Options.IsShort)
        {
            RaceAgainTooSoon(game);
        }

        RaceSteps.WinTheRace(game);
        game.WaitFor("COMPLETE", 10f);
        WatchTheAd(game, "interstitial-after-race");
        if (!game.Options.IsShort)
        {
            ExpectGate(game, 30f, open: true);
        }

        game.Aim("CONTINUE");
        BannerChecks.ExpectCoversNoControl(game, "at the results");
        game.Shot("results-banner");

        RaceSteps.TakeTheReward(game);
        game.Wait(HomeSteps.SettleSeconds);
        BannerChecks.ExpectCoversNoControl(game, "at the race list");
        game.Shot("home-banner");
    }

    /// <summary>Leaves the race for home by the pause panel and starts it again: too soon after the last ad for another.</summary>
    private static void RaceAgainTooSoon(Playthrough game)
    {
        game.Click("Pause");
        game.Click("HOME", 5f);
        game.WaitUntil(() => Scenes.Active.Name == PloverGame.Ultilities.GameManager.HOMESCENENAME, 20f, "the game is home");
        foreach ((string press, string sees) in ((string, string)[])[("DRIVE", "GAME MODE"), ("ToLevelChapter", "CHAPTER 1"), ("Chapter 1", "NEXT RACE")])
        {
            game.Wait(HomeSteps.SettleSeconds);
            game.Click(press);
            game.WaitFor(sees);
        }

        AskForTheRace(game, 1);
        ExpectGate(game, 30f, open: false);
        game.Expect(!AdSteps.OpensSoon(game, 1f));
        RaceSteps.WatchStart(game, RaceSteps.LevelScene(1));
    }

    /// <summary>After two ads, the next waits 45 seconds from the close of the last.</summary>
    private static void KeepTheLongerGate(Playthrough game)
    {
        AskForTheRace(game, 2);
        ExpectGate(game, 45f, open: false);
        game.Expect(!AdSteps.OpensSoon(game, 1f));
        RaceSteps.WatchStart(game, RaceSteps.LevelScene(2));
        RaceSteps.WinTheRace(game);
        game.WaitFor("COMPLETE", 10f);
        WatchTheAd(game, "interstitial-after-45s");
        ExpectGate(game, 45f, open: true);
        RaceSteps.TakeTheReward(game);
    }

    private static void AskForTheRace(Playthrough game, int level)
    {
        game.Click($"Race {level}", 40f);
        game.Click("RACE");
        game.Wait(0.5f);
    }

    /// <summary>The ad that a race brings: the game stands still and silent behind it, and runs on once it is closed.</summary>
    private static void WatchTheAd(Playthrough game, string shot)
    {
        game.Expect(AdSteps.OpensSoon(game), "an interstitial opens");
        game.Expect(Time.Scale == 0f && SoundListener.Paused);
        float frozenAt = Time.Now;
        game.Wait(1f);
        game.Expect(Time.Now == frozenAt, "the game's clock stands still behind the ad");
        game.Shot(shot);
        AdSteps.CloseByItsButton(game);
        game.Wait(0.5f);
        game.Expect(Time.Scale == 1f && !SoundListener.Paused && Time.Now > frozenAt, "the game runs and sounds again");
    }

    /// <summary>Reads the ad layer's last weighing of the gate, and checks its verdict.</summary>
    private static void ExpectGate(Playthrough game, float gate, bool open)
    {
        Match line = game.Log.Select(entry => GateLine.Match(entry.Text)).LastOrDefault(match => match.Success)
            ?? throw new PlaytestFailure("The ad layer has weighed no time gate.");
        float elapsed = float.Parse(line.Groups["elapsed"].Value, CultureInfo.InvariantCulture);
        float threshold = float.Parse(line.Groups["gate"].Value, CultureInfo.InvariantCulture);
        game.Report("gate", $"{threshold:F0} s gate, {elapsed:F1} s since the last ad closed: {(line.Groups["open"].Value == "True" ? "open" : "shut")}");
        game.Expect(threshold == gate && (line.Groups["open"].Value == "True") == open && (elapsed >= gate) == open);
    }
}
