using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>A player's way back after the monkey: a fresh start, whatever is still to do before home, and a race.</summary>
internal static class AfterTheMonkey
{
    public static void ReachHomeAndRace(Playthrough game)
    {
        game.Launch();
        ConsentSteps.AcceptIfAsked(game);
        game.WaitUntil(() => DataManager.Existing is not null && (AtHome(game) || InTutorial || game.Sees("Welcome") || game.Sees("SELECT")), 60f,
            "the game has come to the opening, the tutorial or home");
        if (!AtHome(game) && !InTutorial)
        {
            game.Report("after", "the opening");
            HomeSteps.TapThroughDialogue(game);
            game.Click("SELECT");
        }

        if (!AtHome(game))
        {
            game.Report("after", "the tutorial");
            RaceSteps.FinishTheTutorial(game);
            RaceSteps.ClaimTheTutorialPrize(game);
            game.WaitUntil(() => AtHome(game), 60f, "the game is home");
        }

        game.Wait(HomeSteps.SettleSeconds);
        CareerSteps.GoHome(game);
        game.Report("after", $"home, {GameDatas.Money} money");
        CareerSteps.StartLevel(game, 1, 1);
        new KeyDriver(game).DriveUntil(() => RaceSteps.Mode.isFinish, 30f, "the race goes on", limit: 5f);
        game.Expect(PlayerCar.Active is { SpeedKmh: > 20f });
        game.Report("after", "a race started and driven");
    }

    private static bool InTutorial => Scenes.Active.Name == DataManager.Instance.allChapter.levelTutorial.sceneName;

    private static bool AtHome(Playthrough game) =>
        Scenes.Active.Name == GameManager.HOMESCENENAME && (game.Sees("GARAGE") || game.Sees("NEXT RACE") || game.Sees("CHAPTER 1"));
}
