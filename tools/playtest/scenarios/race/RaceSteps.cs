using System.Globalization;
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>Steps that the race scenarios share, taken as a player would.</summary>
internal static class RaceSteps
{
    /// <summary>Scaled seconds from the first light to green.</summary>
    private const float LightsSeconds = 4.25f;

    /// <summary>Called with the player's car as each level comes on, before its intro; for scenarios that watch every race.</summary>
    public static Action<PlayerCar>? CarArrived { get; set; }

    public static GameManager Flow => GameManager.Instance;

    public static GameModeBase Mode => Flow.gameModeBase!;

    /// <summary>From a fresh start through the opening and the choice of a first car, which leads to the tutorial race.</summary>
    public static void ChooseFirstCar(Playthrough game)
    {
        game.Launch();
        game.WaitFor("PLOVER", 10f);
        game.Shot("loading");
        ConsentSteps.AcceptIfAsked(game);
        game.WaitFor("Welcome", 40f);
        TakeTheOfferedCar(game);
    }

    /// <summary>From the welcome dialogue, through it, to the choice of the car that it offers.</summary>
    public static void TakeTheOfferedCar(Playthrough game)
    {
        var middle = new Vector2(Display.Width / 2f, Display.Height / 2f);
        game.WaitUntil(() =>
        {
            game.Click(middle);
            game.Wait(1.2f);
            return game.Sees("SELECT");
        }, 30f, "the dialogue has ended");
        game.Click("SELECT");
    }

    /// <summary>Watches the intro and the lights; gives the scaled seconds from the first light to the start.</summary>
    public static void WatchStart(Playthrough game, string level)
    {
        AdSteps.CloseIfShown(game);
        game.WaitUntil(
            () => Scenes.Active.Name == level && Gui.canvasGame is not null && Flow.gameModeBase.OrNull() is { isInGameMode: true, isFinish: false },
            40f,
            $"the level {level} is on");
        if (PlayerCar.Active is { } car)
        {
            CarArrived?.Invoke(car);
        }

        game.WaitUntil(() => VirtualCamera.Live is not null, 10f, "the intro has a camera");
        game.Wait(1f);
        game.Shot("intro");
        game.Expect(!Mode.hasInitRace && PlayerCar.Active is { SpeedKmh: < 1f });
        game.WaitFor("GET READY", 10f);
        float lightsAt = Time.Now;
        int framesOverTheGantry = 0;
        game.WaitUntil(() => CountFramesOverTheGantry(ref framesOverTheGantry) && Time.Now - lightsAt >= 2f, 4f, "the lights are half way");
        game.Shot("count-down");
        game.Expect(!Mode.hasInitRace);
        game.WaitUntil(() => CountFramesOverTheGantry(ref framesOverTheGantry) && Flow.gameStatus == GAMESTATUS.Playing, 10f, "the race has started");
        float countDown = Time.Now - lightsAt;
        game.Report("count-down frames with the words above the horizon", framesOverTheGantry);
        game.Expect(framesOverTheGantry == 0);
        game.Report("count-down", $"{countDown:F2} s");
        game.Expect(MathF.Abs(countDown - LightsSeconds) < 0.2f);

        // A second clock would run the time twice as fast.
        float clock = Mode.raceTime;
        game.Wait(1f);
        game.Expect(MathF.Abs(MathF.Abs(Mode.raceTime - clock) - 1f) < 0.1f);
    }

    /// <summary>
    /// Counts a frame in which a word of the count-down reaches above the horizon, where the start gantry's banner, which hangs
    /// higher than the camera, may stand behind it; always true, so that it can ride along a wait.
    /// </summary>
    private static bool CountFramesOverTheGantry(ref int frames)
    {
        if (Camera.Main is { } camera)
        {
            Vector3 ahead = camera.Transform.Forward.WithY(0f);
            float horizon = camera.WorldToScreen(camera.Transform.Position + (Vector3.Normalize(ahead) * 10000f)).Y;
            bool over = World.FindAll<Label>()
                .Where(label => label.Name is "Ready" or "Go" && label.IsVisible)
                .Any(label => label.Require<UiRect>().VisibleBounds.Max.Y > horizon);
            frames += over ? 1 : 0;
        }

        return true;
    }

    /// <summary>Drives the tutorial race from its intro over the line.</summary>
    public static void FinishTheTutorial(Playthrough game, bool? human = null)
    {
        WatchStart(game, DataManager.Instance.allChapter.levelTutorial.sceneName);
        new KeyDriver(game, human).DriveUntil(() => Mode.isFinish, 300f, "the tutorial race is won");
    }

    /// <summary>Claims and opens the tutorial's prize; the game then goes home by itself.</summary>
    public static void ClaimTheTutorialPrize(Playthrough game)
    {
        game.WaitFor("WELL DRIVEN", 10f);
        game.Click("CLAIM");
        game.Click("OPEN", 20f);
    }

    /// <summary>From a fresh start through the first car and the tutorial to the level menu at home.</summary>
    public static void ReachTheLevels(Playthrough game, bool? human = null)
    {
        ChooseFirstCar(game);
        FinishTheTutorial(game, human);
        ClaimTheTutorialPrize(game);
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME && game.Sees("NEXT RACE"), 60f, "the level menu is up at home");
    }

    /// <summary>The scene of a level of the first chapter, counted from 1.</summary>
    public static string LevelScene(int level) => DataManager.Instance.allChapter.racingChapter[0].levelInfoDatas[level - 1].sceneName;

    /// <summary>From the level menu: picks a level of the first chapter and starts it, up to the green light.</summary>
    public static void StartLevel(Playthrough game, int level)
    {
        game.Click($"Race {level}", 40f);
        game.Click("RACE");
        WatchStart(game, LevelScene(level));
    }

    /// <summary>Drives to the line, for the win.</summary>
    public static void WinTheRace(Playthrough game)
    {
        new KeyDriver(game).DriveUntil(() => Mode.isFinish, 300f, "the player has crossed the line");
        game.Expect(!Mode.isLose && Flow.finalPlayerPos == RankByProgress());
    }

    /// <summary>From the line to the level menu at home, through the results, the reward and the money scene.</summary>
    public static void TakeTheReward(Playthrough game)
    {
        game.WaitFor("COMPLETE", 10f);
        AdSteps.CloseIfShown(game);
        game.Click("CONTINUE");
        game.Click("CLAIM");
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME && game.Sees("NEXT RACE"), 60f, "the level menu is up at home");
    }

    /// <summary>The place that the display shows, checked against the number of racers.</summary>
    public static int ShownRank(Playthrough game)
    {
        string[] parts = game.Read("Rank").Split('/');
        int rank = int.Parse(parts[0], CultureInfo.InvariantCulture);
        int racers = int.Parse(parts[1], CultureInfo.InvariantCulture);
        game.Expect(racers == Mode.AICount + 1 && rank >= 1 && rank <= racers);
        return rank;
    }

    /// <summary>The player's place by the order of the racers' progress, 1 for the leader.</summary>
    public static int RankByProgress()
    {
        float player = Flow.vehicleStuntDetect!.raceData.raceProgess;
        return 1 + Mode.aiVehicles.Values.Count(car => ProgressOf(car) > player);
    }

    private static GUIManager Gui => GUIManager.Instance;

    /// <summary>The share of the race from the start to the line that a car has driven.</summary>
    public static float ProgressOf(SceneObject car)
    {
        Spline road = Mode.spline;
        float start = (float)road.Project(Mode.spawnPoint.Position).Percent;
        float finish = (float)road.Project(Mode.finish.Position).Percent;
        return Scalar.InverseLerp(start, finish, (float)road.Project(car.Transform.Position).Percent);
    }
}
