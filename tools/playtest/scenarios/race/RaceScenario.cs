using Plover.Content.Tracks;
using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>A new player's first race, from the loading screen to the reward, driven by keys.</summary>
public sealed class RaceScenario : Scenario
{
    /// <summary>Seconds into the race at which the driver holds the nitro, and for how long.</summary>
    private const int NitroAt = 14;
    private const float NitroSeconds = 2f;

    public override string Name => "race";

    public override string Description => "Loading, the intro, the count-down, the tutorial race by keys, and its reward.";

    public override void Play(Playthrough game)
    {
        RaceSteps.ChooseFirstCar(game);
        RaceSteps.WatchStart(game, Levels.Tutorial.Name);
        game.Shot("racing");
        RaceToTheLine(game);
        game.WaitFor("WELL DRIVEN", 10f);
        game.Aim("CLAIM");
        game.Shot("reward-tutorial");
        RaceSteps.ClaimTheTutorialPrize(game);
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME && game.Sees("NEXT RACE"), 60f, "the level menu is up at home");
        game.Shot("home-levels");
        RaceTheFirstChapterLevel(game);
    }

    /// <summary>Chapter 1's first level, with three opponents and traffic, to the money scene and home; all of it kept.</summary>
    private static void RaceTheFirstChapterLevel(Playthrough game)
    {
        string level = DataManager.Instance.allChapter.racingChapter[0].levelInfoDatas[0].sceneName;
        game.Click("Race 1");
        game.Click("RACE");
        RaceSteps.WatchStart(game, level);
        game.Expect(RaceSteps.Mode.AICount == 3 && RaceSteps.Mode.trafficComponent is { Cars.Count: > 0 });
        int moneyBefore = GameDatas.Money;
        RaceToTheLine(game);
        int moneyAtLine = GameDatas.Money;
        game.WaitFor("COMPLETE", 10f);
        AdSteps.CloseIfShown(game);
        game.WaitUntil(() => game.Sees("Player") && game.Read("Rows").Split(' ').Length >= 8, 5f, "every racer has a row");
        game.Shot("results");
        game.Click("CONTINUE");
        game.WaitFor("REWARD", 5f);
        game.Aim("CLAIM");
        game.Shot("reward");
        int reward = RaceSteps.Flow.totalLevelMoney;
        game.Expect(reward == DataManager.Instance.CurrentLevelInfo.moneyReward + Bonus(RaceSteps.Flow.finalPlayerPos));
        game.Click("CLAIM");

        // A late press on the panel's other button, once the claim has been taken, must pay nothing more.
        game.WaitUntil(() => GameDatas.Money > moneyAtLine, 2f, "the claim is paid");
        RaceSteps.Flow.X3Reward();
        game.WaitUntil(() => Scenes.Active.Index == GameManager.MoneySceneIndex, 10f, "the money is counted out");
        game.Wait(1f);
        game.Shot("money");
        game.Expect(GameDatas.Money == moneyAtLine + reward);
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME && game.Sees("NEXT RACE"), 30f, "the game is home");
        game.Shot("home-after");
        game.Report("money", $"{moneyBefore} before the race, {GameDatas.Money} after it");

        game.Launch();
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME, 40f, "the game has started again");
        game.Expect(GameDatas.Money == moneyAtLine + reward && Progress.OpenLevel(1) == 2);
    }

    private static int Bonus(int place) => place switch
    {
        1 => 500,
        2 => 250,
        3 => 100,
        _ => 0,
    };

    private static void RaceToTheLine(Playthrough game)
    {
        var driver = new KeyDriver(game);
        GameModeBase mode = RaceSteps.Mode;
        VehicleStuntDetect racer = RaceSteps.Flow.vehicleStuntDetect!;
        int money = RaceSteps.Flow.Money;
        bool boosted = false;
        bool usedNitro = false;
        int second = 0;
        // A boost lasts under a second, so it is looked for in every frame, not with the rest once a second.
        bool Finished()
        {
            boosted |= racer.isBoosting;
            return mode.isFinish;
        }

        float seconds = driver.DriveUntil(Finished, 300f, "the player has crossed the line", () =>
        {
            second++;
            RaceSteps.ShownRank(game);
            if (second == NitroAt)
            {
                game.Hold(Key.LeftShift);
            }

            if (second == NitroAt + (int)NitroSeconds)
            {
                game.Hold(Key.LeftShift, down: false);
                game.Shot("nitro");
            }

            usedNitro |= racer.isNitro;
        });
        game.Report("race", $"{seconds:F1} s, {RaceSteps.Flow.Money - money} money picked up, boost {boosted}, nitro {usedNitro}");
        game.Expect(RaceSteps.Flow.finalPlayerPos == RaceSteps.RankByProgress());
        game.Expect(RaceSteps.Flow.Money > money && boosted && usedNitro);
        game.Shot("finish");
    }
}
