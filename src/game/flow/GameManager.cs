namespace PloverGame.Ultilities;

// The other parts of GameManager: GameManager.Back.cs, GameManager.Garage.cs, GameManager.Levels.cs,
// GameManager.Loading.cs, GameManager.Rewards.cs.

/// <summary>The centre of play. It outlives scenes, holds the play state, and carries the commands that buttons are bound to.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string LOADINGSCENENAME = "Loading";
    public const string HOMESCENENAME = "ShowRoom";

    private const float SlowMotionScale = 0.5f;
    private const float NormalPhysicsStep = 0.02f;

    public GAMESTATUS gameStatus;

    /// <summary>The mode of the level that is running or loading.</summary>
    public GAMEMODE gameMode;

    public HomeSceneData? homeSceneData;
    public GameModeBase? gameModeBase;

    /// <summary>Only looked up for a race; in other scenes it is the last race's, destroyed.</summary>
    public StreetRaceGameMode? streetRaceGameMode;

    /// <summary>Set once the run has reached home for the first time.</summary>
    public bool isInitGame;
    public bool isInsideVehicle;
    public VehicleCameraSetting? currentCameraSetting;
    public VehicleStuntDetect? vehicleStuntDetect;

    /// <summary>A vehicle for the garage to open on in place of the current one.</summary>
    public string potentialUnlockVehicle = "";

    /// <summary>
    /// The level being played within its chapter, or the ramp, counted from 1. Written by the chapter and ramp items as one is
    /// chosen; read by the level's table lookup, the race's analytics and the win record.
    /// </summary>
    public int currentLevelIndex;

    /// <summary>
    /// The money a finished race pays. Written by the reward panel (<see cref="LevelReward"/>) when it shows, and multiplied here
    /// when the player takes it; read by the panel's texts and by the reward queue.
    /// </summary>
    public int totalLevelMoney;

    /// <summary>The last check-point the player passed, written by each as the car goes through it.</summary>
    public Transform? currentCheckPoint;

    /// <summary>
    /// Which of the five unlock jingles to play, 0 to 4. Written by the finish line and by the unlock scene; read by the unlock
    /// scene.
    /// </summary>
    public int randomMusic;

    /// <summary>
    /// The player's place at the finish; 0 until then. Written by the finish line, and cleared by the game mode as a race
    /// starts; read by the reward panel for its bonus.
    /// </summary>
    public int finalPlayerPos;
    public bool isLoadingVehicleUnlockScene;

    public event Action? OnMoneyChanged;

    public event Action? OnDiamondChanged;

    public static Camera? CameraMain => Camera.Main;

    public bool isSloMotion
    {
        get => GameSignals.IsSlowMotion;
        private set => GameSignals.IsSlowMotion = value;
    }

    /// <summary>Whether the autopilot is driving the player's car.</summary>
    public bool isPlayerFollowPath
    {
        get => PlayerCar.AutopilotHasControl;
        set => PlayerCar.AutopilotHasControl = value;
    }

    /// <summary>Whether a cut-scene has taken the race controls away, and with them the car, until it hands them back.</summary>
    public bool isControlsTaken;

    /// <summary>Whether a chapter has been completed and its reward not yet claimed.</summary>
    public bool isNewChapter
    {
        get => Progress.IsSet("NewChapter");
        set => Progress.Set("NewChapter", value);
    }

    public bool IsInGameMode => gameModeBase.IsAlive() && gameModeBase.isInGameMode;

    public bool IsInHomeScene => Scenes.Active.Name is HOMESCENENAME or LOADINGSCENENAME;

    /// <summary>In world units.</summary>
    public int DistanceTravel
    {
        get => GameDatas.Distance;
        set => GameDatas.Distance = value;
    }

    public int Money
    {
        get => GameDatas.Money;
        set
        {
            GameDatas.Money = value;
            OnMoneyChanged?.Invoke();
        }
    }

    public int Diamond
    {
        get => GameDatas.Diamond;
        set
        {
            GameDatas.Diamond = value;
            OnDiamondChanged?.Invoke();
        }
    }

    public void AddMoney(int amount) => Money = Progress.Sum(Money, amount);

    /// <summary>Calls on a later frame, even after 0 seconds. It cannot be cancelled, and outlives the scene.</summary>
    public void DelayFucn(float timeDelay, Action? onWaitDone, bool ignoreTimeScale = false) =>
        DelayRunner.After(timeDelay, onWaitDone, ignoreTimeScale);

    /// <summary>The second wait starts when the first call has been made.</summary>
    public void DelayFucns(float timeDelay1, float timeDelay2, Action? onWaitDone1, Action? onWaitDone2, bool ignoreTimeScale = false)
    {
        DelayFucn(timeDelay1, CallFirstAndWaitAgain, ignoreTimeScale);

        void CallFirstAndWaitAgain()
        {
            onWaitDone1?.Invoke();
            DelayFucn(timeDelay2, onWaitDone2, ignoreTimeScale);
        }
    }

    public void SwitchGameStatus(GAMESTATUS status) => gameStatus = Enum.IsDefined(status) ? status : gameStatus;

    public void SwitchGameMode(GAMEMODE mode) => gameMode = mode;

    public void SlowMotion(bool slowMotion)
    {
        isSloMotion = slowMotion;
        Time.Scale = slowMotion ? SlowMotionScale : 1f;
        Time.PhysicsStep = Time.Scale * NormalPhysicsStep;
    }

    public void EnableVehicleAutoFollowPath(bool autoFollow) => Spawner.currentVehicleFollowPath!.Enabled = autoFollow;

    public void SetVehicleStuntDectectData(SceneObject car) => vehicleStuntDetect = car.Get<VehicleStuntDetect>();

    /// <summary>Called for every press of the nitro button and for every release.</summary>
    public void NitroBoost(bool press)
    {
        GameDatas.NitroPressCount++;
        PloverHelper.LogFB("No2_button_ads", "Count", $"{GameDatas.NitroPressCount}");
        vehicleStuntDetect.OrNull()?.Nitro(press);
    }

    public void ResetGameModeData() => isInsideVehicle = false;

    public void SetupInitUI()
    {
        Sounds.MuteMusicAndSoundTemp(false);
        isInitGame = true;
    }

    public void SetRenderScale(float renderScale) => Quality.RenderScale = renderScale;

    public void ToggleSRPBatcher(bool enabled) => Quality.Batching = enabled;

    protected override void OnCreate()
    {
        base.OnCreate();
        World.KeepAcrossScenes(SceneObject);
        DrivingButtons.MobileControls = true;
        gameMode = GAMEMODE.None;
    }

    protected override void OnEnable()
    {
        Scenes.Loaded += OnSceneLoaded;
        GameSignals.LoadingChanged += OnLoadingOverlayChanged;
        PlayerCar.GearChangeStarted += FlashGearChange;
    }

    protected override void OnDisable()
    {
        Scenes.Loaded -= OnSceneLoaded;
        GameSignals.LoadingChanged -= OnLoadingOverlayChanged;
        PlayerCar.GearChangeStarted -= FlashGearChange;
    }

    private static void FlashGearChange() => Gui.canvasGame?.PlayerGearSwitchUIEffect();

    private void OnLoadingOverlayChanged(bool isLoading) => SwitchGameStatus(isLoading ? GAMESTATUS.Loading : GAMESTATUS.None);
}
