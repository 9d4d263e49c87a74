using System.Globalization;
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>
/// A whole career as a player drives it: the tutorial, then every race of every chapter in turn, each won by keys with the
/// nitro, and the winnings spent on upgrades after each. A lost race is tried again.
/// </summary>
internal sealed class Career(Playthrough game)
{
    /// <summary>Tries at one race before the career counts as stuck.</summary>
    private const int MostTries = 3;

    /// <summary>Share of the way to the line at which a drive held back is judged and left, before the line would record it.</summary>
    private const float HeldBackJudgedAt = 0.99f;

    /// <summary>Whether each race is first driven held back, and the opponents are waited for at the line.</summary>
    public bool Measures { get; init; }

    /// <summary>The share of the time that the held-back drive keeps the throttle down.</summary>
    public float HeldBackPace { get; init; } = 0.7f;

    /// <summary>Stops after this many chapter races.</summary>
    public int MostLevels { get; init; } = int.MaxValue;

    public List<LevelRecord> Records { get; } = [];

    public void Play()
    {
        RaceSteps.ReachTheLevels(game);
        game.Report("tutorial", $"won; {GameDatas.Money} money");
        for (int chapter = 1; chapter <= CareerSteps.ChapterCount; chapter++)
        {
            for (int level = 1; level <= CareerSteps.LevelCount(chapter); level++)
            {
                if (Records.Count == MostLevels)
                {
                    return;
                }

                var record = new LevelRecord(chapter, level, CareerSteps.Level(chapter, level).sceneName);
                if (Measures)
                {
                    DriveHeldBack(record);
                }

                Win(record);
                record.Upgrades = [.. CareerSteps.BuyUpgrades(game)];
                record.MoneyAfter = GameDatas.Money;
                Records.Add(record);
                game.Report(record.Scene, record.Summary);
            }
        }

        // Every chapter is done: the last one's prize, then a look that its races are still open.
        CareerSteps.OpenChapter(game, CareerSteps.ChapterCount);
        game.Expect(Progress.OpenLevel(CareerSteps.ChapterCount) == CareerSteps.LevelCount(CareerSteps.ChapterCount));
    }

    /// <summary>Drives the race clean until it is won, and takes the reward home.</summary>
    private void Win(LevelRecord record)
    {
        CareerSteps.StartLevel(game, record.Chapter, record.Level);
        for (int attempt = 1; ; attempt++)
        {
            int moneyBefore = GameDatas.Money;
            var watch = new RaceWatch();
            var driver = new KeyDriver(game) { UsesNitro = true, Lane = RaceSteps.Mode.AICount == 0 ? 0f : 2.5f };
            driver.DriveUntil(() => Watched(watch) && RaceSteps.Mode.isFinish, watch.Limit + 30f, $"{record.Scene} is over");
            record.Tries = attempt;
            if (!RaceSteps.Mode.isLose)
            {
                record.Place = RaceSteps.Flow.finalPlayerPos;
                record.Seconds = watch.PlayerAtLine!.Value;
                record.Limit = watch.Limit;
                if (Measures)
                {
                    WaitForOpponents(watch);
                }

                (record.Opponents, record.OpponentsAtLine, record.FirstOpponent) = (watch.Opponents, watch.OpponentsAtLine, watch.FirstOpponent);
                CareerSteps.TakeTheReward(game);
                record.Earned = GameDatas.Money - moneyBefore;
                return;
            }

            game.Report(record.Scene, $"lost at try {attempt}: {(RaceSteps.Mode.raceTime <= 0f ? "time up" : "three hits")}");
            game.Expect(attempt < MostTries);
            TryAgain(record);
        }
    }

    /// <summary>A drive with the foot held back, judged just short of the line and then left by the pause panel; or lost on time.</summary>
    private void DriveHeldBack(LevelRecord record)
    {
        CareerSteps.StartLevel(game, record.Chapter, record.Level);
        var watch = new RaceWatch();
        var driver = new KeyDriver(game) { Pace = HeldBackPace, Lane = RaceSteps.Mode.AICount == 0 ? 0f : 2.5f };
        driver.DriveUntil(
            () => Watched(watch) && (RaceSteps.Mode.isFinish || RaceWatch.ProgressOf(PlayerCar.Active!.Transform.Position) >= HeldBackJudgedAt),
            watch.Limit + 30f,
            $"the held-back drive of {record.Scene} is over");
        game.Expect(!RaceSteps.Mode.isFinish || RaceSteps.Mode.isLose);
        if (RaceSteps.Mode.isLose)
        {
            record.HeldBack = RaceSteps.Mode.raceTime <= 0f ? "time up" : "three hits";
            TryAgain(record);
            return;
        }

        record.HeldBackSeconds = watch.Elapsed;
        record.HeldBack = watch.Opponents == 0
            ? $"in time, {watch.Elapsed:F0} s"
            : $"place {watch.PlaceNow().ToString(CultureInfo.InvariantCulture)}";
        record.HeldBackLoses = watch.Opponents > 0 && watch.PlaceNow() > 1;
        game.Click("Pause");
        game.Click("HOME");
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME && game.Sees("GARAGE"), 40f, "the game is home");
        game.Wait(HomeSteps.SettleSeconds);
    }

    /// <summary>From a lost race through its result to the start of another go.</summary>
    private void TryAgain(LevelRecord record)
    {
        game.WaitFor("FAIL", 15f);
        game.Wait(1f);
        game.Click("CONTINUE");
        game.WaitFor("TRY AGAIN, BRO", 5f);
        AdSteps.CloseIfShown(game);
        game.Click("TRY AGAIN");
        RaceSteps.WatchStart(game, record.Scene);
    }

    /// <summary>Past the player's finish the opponents drive on; waits until all are over the line or the clock has run out.</summary>
    private void WaitForOpponents(RaceWatch watch)
    {
        game.WaitUntil(() =>
        {
            if (Plover.Services.Local.LocalServices.LocalAds.LoadedAds.Any(ad => ad.IsOpen))
            {
                game.Tap(Key.Escape);
            }

            watch.Look();
            return watch.AllAtLine || RaceSteps.Mode.raceTime <= 0f;
        }, watch.Limit + 60f, "the opponents are over the line or out of time");
    }

    private static bool Watched(RaceWatch watch)
    {
        watch.Look();
        return true;
    }
}
