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
}
