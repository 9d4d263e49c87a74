using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>
/// A whole career as a player drives it: the tutorial, then every race of every chapter in turn, each won by keys with the
/// nitro, and the winnings spent on upgrades after each. A lost race is tried again.
/// </summary>
internal sealed class Career(Playthrough game)
{
    /// <summary>Whether each race is first driven held back, and the opponents are waited for at the line.</summary>
    public bool Measures { get; init; }

    /// <summary>The share of the winning drive's speed that the held-back drive keeps to.</summary>
    public float HeldBackPace { get; init; } = 0.7f;

    /// <summary>Tries at one race before the career counts as stuck.</summary>
    public int MostTries { get; init; } = 3;

    /// <summary>Whether every race is driven with a person's reflexes, whatever the options say.</summary>
    public bool IsHuman { get; init; }

    /// <summary>Whether a race finished behind an opponent is driven again, as a player who wants to win does, up to <see cref="TriesForAWin"/>.</summary>
    public bool DrivesForTheWin { get; init; }

    public int TriesForAWin { get; init; } = 3;

    /// <summary>Stops after this many chapter races.</summary>
    public int MostLevels { get; init; } = int.MaxValue;

    public List<LevelRecord> Records { get; } = [];

    /// <summary>The camera's figures of the tutorial, which keeps no record of its own; none unless the camera is watched.</summary>
    public CameraWatch? TutorialCamera { get; private set; }

    public void Play()
    {
        RaceSteps.CarArrived = IsHuman ? WatchTheCamera : null;
        RaceSteps.ReachTheLevels(game, IsHuman ? true : null);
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
                SpeedProfile clean = Win(record);
                if (Measures)
                {
                    DriveHeldBack(record, clean);
                }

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

    private void WatchTheCamera(PlayerCar car)
    {
        CameraWatch watch = CameraWatch.On(car);
        TutorialCamera ??= watch;
    }

    /// <summary>Drives the race clean until it is won, and takes the reward home.</summary>
    /// <returns>The speed of the winning drive along the road.</returns>
    private SpeedProfile Win(LevelRecord record)
    {
        CareerSteps.StartLevel(game, record.Chapter, record.Level);
        record.IsPerfectLap = IsPerfectLap;
        for (int attempt = 1; ; attempt++)
        {
            int moneyBefore = GameDatas.Money;
            var watch = new RaceWatch();
            var profile = new SpeedProfile();
            bool? human = IsHuman ? true : null;
            var driver = IsPerfectLap ? new KeyDriver(game, human) { Lane = 0f, IsCareful = true } : new KeyDriver(game, human) { UsesNitro = true };
            ContactLog contacts = ContactLog.On(PlayerCar.Active!);
            CameraWatch? camera = PlayerCar.Active!.Get<CameraWatch>();
            driver.DriveUntil(() => Watched(watch, profile) && RaceSteps.Mode.isFinish, watch.Limit + 30f, $"{record.Scene} is over");
            record.Tries = attempt;
            record.Note(contacts);
            if (!RaceSteps.Mode.isLose)
            {
                record.Finished = true;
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
                record.Note(camera);
                if (record.Place > 1 && DrivesForTheWin && attempt < TriesForAWin)
                {
                    game.Report(record.Scene, $"place {record.Place} at try {attempt}, {record.ContactsOfTry}; tried again for the win");
                    CareerSteps.StartLevel(game, record.Chapter, record.Level);
                    continue;
                }

                return profile;
            }

            game.Report(record.Scene, $"lost at try {attempt}: {(RaceSteps.Mode.raceTime <= 0f ? "time up" : "three hits")}, {record.ContactsOfTry}");
            if (attempt == MostTries)
            {
                Records.Add(record);
                game.Report(record.Scene, record.Summary);
            }

            game.Expect(attempt < MostTries);
            ToResult();
            record.Note(camera);
            game.Click("TRY AGAIN");
            RaceSteps.WatchStart(game, record.Scene);
        }
    }

    /// <summary>
    /// The race won once more, by a driver who keeps to a share of the winning drive's speed at each point of the road and
    /// leaves the nitro alone. It should lose, on time or behind an opponent; a lost drive gives up and goes home.
    /// </summary>
    private void DriveHeldBack(LevelRecord record, SpeedProfile clean)
    {
        CareerSteps.StartLevel(game, record.Chapter, record.Level);
        var watch = new RaceWatch();
        var driver = new KeyDriver(game, IsHuman ? true : null)
        {
            Lane = IsPerfectLap ? 0f : 2.5f,
            IsCareful = IsPerfectLap,
            SpeedLimit = percent => HeldBackPace * clean.At(percent),
        };
        driver.DriveUntil(() => Watched(watch) && RaceSteps.Mode.isFinish, watch.Limit + 30f, $"the held-back drive of {record.Scene} is over");
        int place = watch.PlaceNow();
        if (RaceSteps.Mode.isLose)
        {
            float progress = RaceWatch.ProgressOf(PlayerCar.Active!.Transform.Position);
            string how = RaceSteps.Mode.raceTime <= 0f ? "time up" : "three hits";
            record.HeldBack = FormattableString.Invariant($"{how} at {progress:P0} of the way, place {place}");
            record.HeldBackLoses = true;
            ToResult();
            game.Click("GIVE UP");
            game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME, 60f, "giving up goes home");
            return;
        }

        record.HeldBackSeconds = watch.PlayerAtLine;
        record.HeldBack = FormattableString.Invariant($"finished place {RaceSteps.Flow.finalPlayerPos} in {watch.PlayerAtLine:F1} s");
        record.HeldBackLoses = RaceSteps.Flow.finalPlayerPos > 1;
        CareerSteps.TakeTheReward(game);
    }

    /// <summary>From a lost race through its result to the choice of trying again or giving up.</summary>
    private void ToResult()
    {
        game.WaitFor("FAIL", 15f);
        game.Wait(1f);
        AdSteps.CloseIfShown(game);
        game.Click("CONTINUE");
        game.WaitFor("TRY AGAIN, BRO", 5f);
        AdSteps.CloseIfShown(game);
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

    private static bool IsPerfectLap => DataManager.Instance.CurrentLevelInfo.levelMode == LEVELMODE.PerfectLap;

    private static bool Watched(RaceWatch watch, SpeedProfile? profile = null)
    {
        watch.Look();
        if (PlayerCar.Active is { } car && !RaceSteps.Mode.isFinish)
        {
            profile?.Note(RaceSteps.Mode.spline.Project(car.Transform.Position).Percent, car.SpeedKmh);
        }

        return true;
    }
}
