/*
 * Earns the game's rewards by playing for them and judges each by the change in GameDatas.Money.
 * The stages share one playthrough and must run in order: Collect starts and ends at home,
 * LoseAndSpin ends on the race list, JumpAndSpin first walks back home from that list and returns
 * to it, and WinTheChapter starts its races from there. Both wheel stages finish in SpinToHome,
 * which takes the money read before the spin. A short run leaves out the chapter.
 */
using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>The login calendar over three days, and the missions and achievements, all by clicks.</summary>
public sealed class RewardsScenario : Scenario
{
    public override string Name => "rewards";

    public override string Description =>
        "Claims the login calendar on two days, looks at the missions and the achievements, spins the wheel after a lost race and after the jump, and wins the first chapter for its reward.";

    public override void Play(Playthrough game)
    {
        if (HomeSteps.ReachHome(game))
        {
            Collect(game);
            LoseAndSpin(game);
            JumpAndSpin(game);
            if (!game.Options.IsShort)
            {
                WinTheChapter(game);
            }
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
        // Read again after the first claim, so that the next checks compare with the balance
        // including day one.
        money = GameDatas.Money;
        // Day 2 is not due yet: trying to claim it must leave the money exactly as it was.
        game.Click("Day 2");
        game.Click("ClaimDaily");
        game.Wait(0.5f);
        game.Expect(GameDatas.Money == money);
        game.Click("CLOSE");

        game.Click("MISSIONS");
        game.WaitFor("TODAY'S POINTS");
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("missions");
        game.Click("ACHIEVEMENTS");
        game.Wait(0.5f);
        game.Shot("achievements");
        game.Click("CLOSE");

        game.Quit();
        // The clock moves while the game is closed, so the new day is met at a fresh start. The
        // comparison below still uses the balance from before quitting, so it also fails if day
        // one's prize was not saved.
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
        // Nobody drives, so the race ends only when its clock runs out; hence the long limit.
        game.WaitFor("FAIL", 400f);
        game.Click("CONTINUE");
        game.WaitFor("LUCKY WHEEL");
        game.Shot("lost");
        // Taken before the spin, so the difference at the end is what the wheel paid.
        int money = GameDatas.Money;
        AdSteps.CloseIfShown(game);
        game.Click("LUCKY WHEEL");
        game.WaitFor("CHANCE TO WIN");
        game.Wait(3f);
        game.Shot("wheel");
        SpinToHome(game, "wheel", "wheel", money);
    }

    /// <summary>Drives the jump to its finish, and spins the wheel that a stunt level offers beside its money.</summary>
    internal static void JumpAndSpin(Playthrough game)
    {
        HomeSteps.LeaveRacesForHome(game);
        game.Wait(HomeSteps.SettleSeconds);
        game.Click("DRIVE");
        game.Click("JUMP");
        game.WaitUntil(() => Scenes.Active.Name == "LevelJump_01" && GameManager.Instance.gameModeBase is { isInGameMode: true }, 60f, "the jump is on");
        game.Wait(1f);
        // The wait above has already matched a game mode that is not null, which is what lets the
        // condition read isFinish directly.
        new KeyDriver(game) { Lane = 0f }.DriveUntil(() => GameManager.Instance.gameModeBase!.isFinish, 240f, "the jump is driven to its finish");
        game.WaitFor("COMPLETE", 10f);
        AdSteps.CloseIfShown(game);
        game.Click("CONTINUE");
        game.WaitFor("LUCKY WHEEL");
        // The wheel must be an offer beside the ordinary reward, not in place of it.
        game.Expect(game.Sees("X3 REWARD") && game.Sees("CLAIM"));
        game.Shot("jump-reward");
        int money = GameDatas.Money;
        game.Click("LUCKY WHEEL");
        game.WaitFor("CHANCE TO WIN");
        game.Wait(3f);
        game.Shot("jump-wheel");
        SpinToHome(game, "jump-wheel", "wheel after the jump", money);
    }

    /// <summary>Wins every race of the first chapter, from its race list at home, and claims the chapter's reward.</summary>
    internal static void WinTheChapter(Playthrough game)
    {
        int races = DataManager.Instance.allChapter.racingChapter[0].levelInfoDatas.Length;
        for (int race = 1; race <= races; race++)
        {
            RaceSteps.StartLevel(game, race);
            RaceSteps.WinTheRace(game);
            // The last race is left out because its end differs: the steps after the loop claim
            // its reward and lead on to the chapter's. With five races, TakeTheReward runs after
            // the first four.
            if (race < races)
            {
                RaceSteps.TakeTheReward(game);
            }
        }

        game.WaitFor("COMPLETE", 10f);
        AdSteps.CloseIfShown(game);
        game.Click("CONTINUE");
        game.Click("CLAIM");
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME, 60f, "the game is home");
        game.WaitFor("CHAPTER COMPLETE", 20f);
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("chapter-reward");
        // Read after the last race has been paid, so only the chapter's own reward counts in the
        // check and the report.
        int money = GameDatas.Money;
        game.Click("CLAIM");
        game.Wait(1f);
        game.Expect(GameDatas.Money > money && GameDatas.MaxChapter >= 2f);
        game.Report("chapter reward", $"{GameDatas.Money - money} paid, chapter {GameDatas.MaxChapter} open");
        game.Click("Chapter 2");
        game.WaitFor("NEXT RACE");
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("second-chapter");
    }

    /// <summary>The wheel goes home to the chapter's races by itself, through the money scene after a hit.</summary>
    private static void SpinToHome(Playthrough game, string shot, string what, int money)
    {
        // Holds when the wheel turns slowly enough, or when there is no wheel any more, so a scene
        // that has already moved on does not hang the wait. At 0.05 radians a second it counts as
        // stopped, at 0.5 it does not.
        game.WaitUntil(() => World.Find<LuckySpin>() is not { } wheel || wheel.spinRigid.AngularVelocity.Length() <= RestingSpeed, 30f, "the wheel has stopped");
        game.Shot($"{shot}-stopped");
        // There are two ways out: a miss goes straight home, a hit passes through the money scene,
        // which gets its own shot below.
        game.WaitUntil(() => IsHome(game) || Scenes.Active.Index == GameManager.MoneySceneIndex, 120f, "the wheel has left");
        if (!IsHome(game))
        {
            game.Wait(2f);
            game.Shot($"{shot}-prize");
        }

        game.WaitUntil(() => IsHome(game), 120f);
        // Luck decides, so a miss is reported and does not fail the run. From 1,000 to 1,500 reads
        // "a hit, 500 paid".
        game.Report(what, GameDatas.Money > money ? $"a hit, {GameDatas.Money - money} paid" : "a miss");
    }

    /// <summary>The wheel's own threshold, in radians a second.</summary>
    private const float RestingSpeed = 0.1f;

    /// <summary>
    /// The scene's name alone is not enough, as the race list may not be up yet; the next stage
    /// clicks on what that list shows.
    /// </summary>
    private static bool IsHome(Playthrough game) => Scenes.Active.Name == GameManager.HOMESCENENAME && game.Sees("NEXT RACE");
}
