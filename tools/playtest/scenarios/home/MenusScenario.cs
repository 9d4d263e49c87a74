/*
 * Tours the home panels by clicks and checks on each stop that the controls respond. Play reaches
 * home through HomeSteps, then Visit follows a fixed route: the simple panels from the Visits
 * table, the deeper garage screens, the pop-ups, and last the way down to the race list. Each
 * stage returns home before the next begins, because the next one's first click needs the home
 * screen.
 */
namespace Plover.Playtest;

/// <summary>Reaches every home panel by clicks, and goes back home from each.</summary>
public sealed class MenusScenario : Scenario
{
    /// <summary>
    /// Open is the control to click, Sees the text that proves the panel is up, and Backs the
    /// number of Back clicks that lead home again.
    /// </summary>
    private static readonly (string Open, string Sees, int Backs)[] Visits =
    [
        ("GARAGE", "VEHICLE INFO", 1),
        ("DRIVE", "GAME MODE", 1),
    ];

    public override string Name => "menus";

    public override string Description => "Opens each panel of the home screen by clicks, and comes back home from each.";

    public override void Play(Playthrough game)
    {
        if (HomeSteps.ReachHome(game))
        {
            Visit(game);
        }
    }

    /// <summary>From the home screen on.</summary>
    internal static void Visit(Playthrough game)
    {
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("home");
        // Runs after the settling wait because it inspects the controls reachable at that moment.
        // The name passed in serves only the report.
        HomeSteps.ExpectEveryControlAnswers(game, "home");
        foreach (var (open, sees, backs) in Visits)
        {
            game.Click(open);
            game.WaitFor(sees);
            game.Wait(HomeSteps.SettleSeconds);
            // The shot is named after the awaited text: "VEHICLE INFO" becomes "vehicle-info".
            game.Shot(sees.ToLowerInvariant().Replace(' ', '-'));
            HomeSteps.ExpectEveryControlAnswers(game, sees);
            for (int i = 0; i < backs; i++)
            {
                game.Click("BackToMain");
            }

            game.WaitFor("GARAGE");
        }

        game.Click("GARAGE");
        game.Click("CUSTOMIZE");
        game.WaitFor("CUSTOMIZE");
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("customize");
        HomeSteps.ExpectEveryControlAnswers(game, "CUSTOMIZE");
        game.Click("PERFORMANCE");
        game.WaitFor("PERFORMANCE");
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("upgrade");
        HomeSteps.ExpectEveryControlAnswers(game, "UPGRADE");
        foreach (string back in (string[])["UPGRADE", "CUSTOMIZE", "VEHICLE INFO", "HOME"])
        {
            game.Click("BackToMain");
            game.WaitFor(back);
        }

        // These two are left by CLOSE, not by Back, so they cannot join the Visits table.
        foreach (var (open, sees) in (ReadOnlySpan<(string, string)>)[("CALENDAR", "DAILY LOGIN"), ("MISSIONS", "TODAY'S POINTS")])
        {
            game.Click(open);
            game.WaitFor(sees);
            game.Wait(HomeSteps.SettleSeconds);
            game.Shot(open.ToLowerInvariant());
            HomeSteps.ExpectEveryControlAnswers(game, sees);
            game.Click("CLOSE");
            game.WaitFor("GARAGE");
        }

        game.Click("DRIVE");
        game.Click("RAMP");
        game.WaitFor("MEGA RAMP");
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("ramps");
        HomeSteps.ExpectEveryControlAnswers(game, "MEGA RAMP");
        // Closing the ramps leaves the game mode screen up, and the next click starts from there.
        game.Click("CLOSE");
        game.Click("ToLevelChapter");
        game.WaitFor("CHAPTER 1");
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("chapters");
        HomeSteps.ExpectEveryControlAnswers(game, "CHAPTER");
        game.Click("Chapter 1");
        game.WaitFor("NEXT RACE");
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("races");
        HomeSteps.ExpectEveryControlAnswers(game, "LEVEL");
        // Unwinds the three levels opened since DRIVE, waiting for each screen before the next
        // click.
        foreach (string back in (string[])["CHAPTER", "GAME MODE", "HOME"])
        {
            game.Click("BackToMain");
            game.WaitFor(back);
        }
    }
}
