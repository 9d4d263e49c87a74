namespace PloverGame.Ultilities;

/// <summary>The state of the running level: its track, its racers, its clock and its flags. Each level scene holds one.</summary>
public abstract class GameModeBase : Component
{
    /// <summary>True from the moment a street race starts.</summary>
    public bool hasInitRace;

    /// <summary>Seconds: counted up in the tutorial, otherwise down from the level's limit.</summary>
    public float raceTime;

    /// <summary>The player's rank; 1 is the leader.</summary>
    public int playerPos;

    /// <summary>The opponents, by character name.</summary>
    public Dictionary<string, SceneObject> aiVehicles = [];

    /// <summary>Every racer's progress, in the order they registered, which also settles ties.</summary>
    public List<RaceData> raceDatas = [];
    public Spline spline = null!;
    public bool isInGameMode;
    public ChaseCamera playerCarCamera = null!;

    /// <summary>Progress runs from 0 at the spawn point to 1 at the finish.</summary>
    public Transform spawnPoint = null!;
    public Transform finish = null!;

    /// <summary>Its children are the opponents' places on the grid.</summary>
    public Transform spawnAI = null!;
    public VirtualCamera? freeLookCamera;
    public Animator? cameraAnim;
    public bool isInStartZone;
    public bool isFinish;
    public bool isLose;
    public bool isPlaying;
    public TrafficSystem? trafficComponent;
    public Minimap? miniMap;
    public UiGroup? canvasGroupMinimap;

    public int AICount => aiVehicles.Count;

    /// <summary>Sets the level up round the player's car, which exists by now.</summary>
    public virtual IEnumerator Init()
    {
        isInGameMode = true;
        Flow.ResetGameModeData();
        Flow.finalPlayerPos = 0;
        if (trafficComponent.IsAlive())
        {
            trafficComponent.Player = Spawner.currentVehicleGO!.Transform;
            trafficComponent.Initialise();
        }

        playerCarCamera.Target = PlayerCar.Active;
        PlayerCar.Active!.StartEngine();
        yield return null;
    }

    public virtual void StartRace()
    {
        GameCanvas.ShowInitGameGUI(true, true, true);
        isPlaying = true;
        StartRoutine(Progress.IsTutorialPending ? CountTimeUp() : CountTimeDown());
    }

    public virtual void EndRace(Action? onDone = null)
    {
        Flow.SwitchGameStatus(GAMESTATUS.Finish);
        GameCanvas.ShowInitGameGUI(false, false, true);
        isPlaying = false;
        isFinish = true;
        onDone?.Invoke();
    }

    /// <summary>Called once the loading overlay has gone and the game canvas is in place.</summary>
    public virtual void InitDoneLoad()
    {
    }

    public void ShowMinimap(bool show, bool ingoreTimescale) =>
        canvasGroupMinimap.OrNull()?.TweenAlpha(show ? 1f : 0f, 0.5f).InRealTime(ingoreTimescale);

    public void SetMinimapPlayer(Transform tp) => miniMap.OrNull()?.Target = tp;

    protected override void OnCreate() => RaceContext.Current = new RaceBridge(this);

    protected override void OnDestroy()
    {
        if (RaceContext.Current is RaceBridge bridge && bridge.Mode == this)
        {
            RaceContext.Current = null;
        }
    }

    private IEnumerator CountTimeUp()
    {
        raceTime = 0f;
        while (true)
        {
            AdvanceClock(Time.SmoothDelta);
            yield return null;
        }
    }

    private IEnumerator CountTimeDown()
    {
        raceTime = Tables.CurrentLevelInfo.levelTime;
        while (raceTime > 0f)
        {
            AdvanceClock(-Time.SmoothDelta);
            yield return null;
        }

        if (!isFinish)
        {
            isLose = true;
            GameCanvas.ShowTimeUpWarning(true);
            EndRace(() => GameCanvas.ShowTimeUpWarning(false));
        }
    }

    private void AdvanceClock(float seconds)
    {
        raceTime += seconds;
        Gui.canvasGame?.UpdateTextTime(raceTime);
    }
}
