using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>The login calendar over three days, and the missions and achievements, all by clicks.</summary>
public sealed class RewardsScenario : Scenario
{
    public override string Name => "rewards";

    public override string Description => "Claims the login calendar on two days, and looks at the missions and the achievements.";

    public override void Play(Playthrough game)
    {
        if (HomeSteps.ReachHome(game))
        {
            Collect(game);
            LoseAndSpin(game);
        }
    }

    /// <summary>From the home screen on.</summary>
    internal static void Collect(Playthrough game)
    {
        game.Wait(HomeSteps.SettleSeconds);
        int money = GameDatas.Money;
        game.Click("CALENDAR");
        game.WaitFor("DAILY LOGIN");
        game.Click("ClaimDaily");
        game.Wait(1f);
        game.Shot("calendar-day-1");
        game.Expect(GameDatas.Money > money);
        money = GameDatas.Money;
        game.Click("Day 2");
        game.Click("ClaimDaily");
        game.Wait(0.5f);
        game.Expect(GameDatas.Money == money);
        game.Click("CLOSE");

        game.Click("MISSIONS");
        game.WaitFor("TODAY'S POINTS");
        game.Shot("missions");
        game.Click("ACHIEVEMENTS");
        game.Wait(0.5f);
        game.Shot("achievements");
        game.Click("CLOSE");

        game.Quit();
        game.MoveClock(TimeSpan.FromDays(1));
        game.Launch();
        game.WaitFor("GARAGE", 60f);
        game.Wait(HomeSteps.SettleSeconds);
        game.Click("CALENDAR");
        game.Click("ClaimDaily");
        game.Wait(1f);
        game.Shot("calendar-day-2");
        game.Expect(GameDatas.Money > money);
        game.Click("CLOSE");
    }

    /// <summary>Lets the first race's clock run out without driving, and spins the wheel that a lost race offers.</summary>
    internal static void LoseAndSpin(Playthrough game)
    {
        game.Wait(HomeSteps.SettleSeconds);
        game.Click("DRIVE");
        game.Click("ToLevelChapter");
        game.Click("Chapter 1");
        game.Click("ToStreetRaceScene");
        game.WaitUntil(() => Scenes.Active.Name != GameManager.HOMESCENENAME && GameManager.Instance.gameModeBase is { hasInitRace: true }, 60f);
        game.WaitFor("FAIL", 400f);
        game.Click("CONTINUE");
        game.WaitFor("LUCKY WHEEL");
        game.Shot("lost");
        int money = GameDatas.Money;
        AdSteps.CloseIfShown(game);
        game.Click("LUCKY WHEEL");
        game.WaitFor("CHANCE TO WIN");
        game.Wait(3f);
        game.Shot("wheel");
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME && game.Sees("NEXT RACE"), 120f);
        game.Report("wheel", GameDatas.Money > money ? $"a hit, {GameDatas.Money - money} paid" : "a miss");
    }
}
