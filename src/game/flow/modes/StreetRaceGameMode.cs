/*
 * Runs a street race from grid to result. Init places the police and draws the opponents' cars,
 * and InitDoneLoad plays the intro. When a TimeLineRace sees its cut-scene stop, it calls
 * StartRace, which starts the clock and gives the player the car. The race ends through EndRace,
 * called by FinishTrigger at the line or by the base class's count-down at zero, and ShowResult
 * then reports the outcome and opens the panel.
 */
using Kestrel.AI;

namespace PloverGame.Ultilities;

/// <summary>A race to the finish line: against opponents, or alone for a Perfect Lap.</summary>
public sealed class StreetRaceGameMode : GameModeBase
{
    private const string PoliceAddress = "Diablo_Police_AI";
    private const int CountedPlays = 20;

    public SceneObject? finishVcam;
    public TimeLineRace? timeLineRace;
    public List<SceneObject> playerVehicles = [];

    /// <summary>The intro; the race starts when it stops.</summary>
    public CutScene cutSceneDirector = null!;

    /// <summary>Cameras to point at the player's car.</summary>
    public VirtualCamera[] vcamTargets = [];
    public VirtualCamera endCam = null!;
    public VehicleAIPath? aiPath;
    public SceneObject[] policeSpawn = [];

    /// <summary>The addresses of the cars drawn for the grid.</summary>
    public string[] result = [];

    private static string LevelName =>
        Progress.IsTutorialPending ? "tutorial" : $"chapter {GameDatas.CurrentChapter} - level_{Flow.currentLevelIndex}";

    /// <summary>
    /// The base runs to its end first, as it resets the game mode data and sets up the player's
    /// camera. The spawn routines below are started but not awaited, so Init can finish before the
    /// police and opponents exist.
    /// </summary>
    public override IEnumerator Init()
    {
        yield return base.Init();
        policeSpawn = World.FindAllByTag("PoliceSpawn");
        foreach (var post in policeSpawn)
        {
            StartRoutine(Spawner.SpawnVehicle(PoliceAddress, post.Transform));
        }

        foreach (var camera in vcamTargets)
        {
            camera.LookAt = camera.Follow = Spawner.currentVehicleGO!.Transform;
        }

        // Must come before SpawnOpponents, which reads its cars from result. One car is drawn for
        // each place on the grid, even if the level uses fewer.
        GetRandomVehicleNameAI(spawnAI.Children.Count);
        if (Tables.CurrentLevelInfo is { levelMode: LEVELMODE.RaceAI } level)
        {
            SpawnOpponents(level);
        }
    }

    public override void StartRace()
    {
        base.StartRace();
        // Takes the car back from the autopilot that StartCar switched on for the count-down.
        Flow.EnableVehicleAutoFollowPath(false);
        // The vehicle kits see this flag through RaceBridge as HasStarted.
        hasInitRace = true;
        Flow.SwitchGameStatus(GAMESTATUS.Playing);
    }

    /// <summary>
    /// The onDone callback runs inside the base call, so after a time-out the warning is hidden
    /// before the result routine starts.
    /// </summary>
    public override void EndRace(Action? onDone = null)
    {
        base.EndRace(onDone);
        StartRoutine(ShowResult());
        endCam.SceneObject.SetActive(true);
    }

    public override void InitDoneLoad()
    {
        PloverHelper.LogEvent("x_start_tutorial");
        cutSceneDirector.Play();
        PloverHelper.LogFB("Level_start", "level", LevelName);
        // The count is raised before it is logged: a stored 0 logs x_play_count_1, a stored 19
        // logs x_play_count_20, and from then on nothing is logged or counted.
        if (GameDatas.PlayCount < CountedPlays)
        {
            PloverHelper.LogFB($"x_play_count_{++GameDatas.PlayCount}", "level", LevelName);
        }
    }

    /// <summary>Sets the player's car rolling under the autopilot for the count-down.</summary>
    public void StartCar()
    {
        GameCanvas.PlayCountDownRaceUI();
        Flow.EnableVehicleAutoFollowPath(true);
    }

    public void CountDown() => Gui.canvasGame?.PlayCountDownRaceUI();

    /// <summary>Runs the start lights.</summary>
    public void StartTimeLine() => StartRoutine(GameCanvas.CountDownStartRace());

    /// <summary>Draws that many different cars into <see cref="result"/>.</summary>
    public void GetRandomVehicleNameAI(int count)
    {
        // GetName redraws until it finds an unused car, so with too few different names it would
        // loop forever. Duplicates count once: A, A and B fill two places, and a grid of three
        // throws here.
        if (Tables.aiCarName.Distinct().Count() < count)
        {
            throw new InvalidOperationException($"The grid has {count} places, but there are fewer different opponent cars.");
        }

        // A fresh array forgets the earlier draw; otherwise its names would still count as taken
        // in GetName.
        result = new string[count];
        for (int i = 0; i < count; i++)
        {
            result[i] = GetName();
        }
    }

    /// <summary>
    /// Waits for the canvas and for the scene change to end, since the marker is made on that
    /// canvas. The name must be a key of Tables.allCharIcon, or the lookup throws.
    /// </summary>
    private static IEnumerator AddMarker(string name)
    {
        yield return Wait.Until(() => Gui.canvasGame is not null && !Flow.IsChangingScene);
        GameCanvas.SpawnUiPos(name, Tables.allCharIcon[name]);
    }

    /// <summary>
    /// Draws at random and rejects any name already in result, which holds only the places filled
    /// so far. It relies on the caller's check that enough different names exist.
    /// </summary>
    private string GetName()
    {
        string name;
        do
        {
            name = Tables.aiCarName[Rng.Range(0, Tables.aiCarName.Length)];
        }
        while (result.Contains(name));
        return name;
    }

    /// <summary>
    /// One index ties car, place and character together: with numberOfAI at 2, result[0] starts at
    /// the first child as the first character and result[1] at the second child as the second. The
    /// level's numberOfAI must not exceed the children of spawnAI, or the indexing throws.
    /// </summary>
    private void SpawnOpponents(LevelInfoData level)
    {
        CHARACTER[] characters = [level.firstCharacterName, level.secondCharacterName, level.thirdCharacterName];
        for (int i = 0; i < level.numberOfAI; i++)
        {
            string name = i < characters.Length ? characters[i].ToString() : "";
            StartRoutine(Spawner.SpawnVehicle(result[i], spawnAI.Children[i], addToAiList: true, nameAI: name, isAI: true));
            StartRoutine(AddMarker(name));
        }
    }

    private IEnumerator ShowResult()
    {
        if (Progress.IsTutorialPending)
        {
            PloverHelper.LogEvent("x_finish_tutorial");
        }

        // The count-down sets isLose before it calls EndRace, so the outcome is already settled
        // here.
        PloverHelper.LogFB(isLose ? "Level_fail" : "Level_win", "level", LevelName);
        finishVcam.OrNull()?.SetActive(true);
        yield return Wait.Seconds(2f);
        if (Progress.IsTutorialPending)
        {
            GameCanvas.ShowRewardFirstTime(true);
            GameDatas.FirstTimeReward = Progress.True;
        }
        else
        {
            GameCanvas.ShowFinish(true);
        }
    }
}
