/*
 * Carries the game from one scene to the next. LoadingToHome and LoadingToGame claim the change,
 * raise the overlay, set the play state and go through LoadHome or LoadGame to LoadScene.
 * OnSceneLoaded finds the new scene's data and mode objects; the load's callback then starts the
 * vehicle and the routine that switches the canvas. BeginSceneChange takes IsChangingScene at the
 * start, and the canvas callbacks give it back at the end.
 */
namespace PloverGame.Ultilities;

// The way between the home scene and the levels, behind the loading overlay.
public sealed partial class GameManager
{
    private const string EmptySceneName = "Loading_Background";
    private const float HomeMusicVolume = 0.75f;

    private Routine? introSong;

    /// <summary>True from a command that leaves a scene until the next one is ready. Further such commands are ignored meanwhile.</summary>
    public bool IsChangingScene { get; private set; }

    /// <summary>An additive load does not call back.</summary>
    public void LoadScene(string scenePath, Action? onDoneLoad = null, LoadMode mode = LoadMode.Single)
    {
        switch (mode)
        {
            case LoadMode.Additive:
                Scenes.Load(scenePath, LoadMode.Additive);
                break;
            case LoadMode.Single:
                // Runs on the GameManager itself, which is kept across scenes, so the routine
                // survives the unloading of the scene it was asked from.
                Instance.StartRoutine(LoadSceneInternal(scenePath, onDoneLoad));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }
    }

    /// <param name="init">Whether this is the run's first entry.</param>
    /// <param name="toChapter">Whether to go on to the chapter menu.</param>
    public IEnumerator LoadingToHome(bool init, bool toChapter = false)
    {
        if (!BeginSceneChange())
        {
            yield break;
        }

        yield return Wait.Seconds(0.25f);
        yield return Gui.ShowBackground();

        // Every way home leaves the races' music behind, not only those that pass through the home button.
        Sounds.StopBGMInGame();
        // LevelManager builds a race level with a vehicle it places while the mode is Race, so the
        // mode is cleared before the showroom asks for its car.
        gameMode = GAMEMODE.None;
        yield return Wait.Seconds(1f);
        LoadHome(() => StartRoutine(ShowHomeCanvas(init, toChapter)));
    }

    public IEnumerator LoadingToGame(string sceneName, GAMEMODE gameMode)
    {
        if (!BeginSceneChange())
        {
            yield break;
        }

        yield return Wait.Seconds(0.35f);
        yield return Gui.ShowBackground();
        Sounds.StopBGM();
        yield return Wait.Seconds(1f);
        // Must be set before the load: OnSceneLoaded looks up the race's mode object, and
        // LevelManager spawns the race level, only when this says Race.
        this.gameMode = gameMode;
        hasTakenLevelReward = false;
        LoadGame(sceneName, () => StartRoutine(ShowGameCanvas()));
    }

    public void LoadHome(Action? onDone) => LoadScene(HOMESCENENAME, () =>
    {
        if (Progress.HasChosenFirstCar)
        {
            Showroom.VehicleSpawner();
        }
        else
        {
            Showroom.VehicleSpawnFirstTime();
        }

        onDone?.Invoke();
    });

    public void LoadGame(string sceneName, Action? onDone) => LoadScene(sceneName, () =>
    {
        // Relies on OnSceneLoaded having filled gameModeBase for this scene. The spawning is
        // started but not awaited, so onDone runs while the vehicle may still be loading.
        StartRoutine(Spawner.SpawnVehicle(GUITEMPLATE.Game, GameDatas.CurrentVehicle, gameModeBase!.spawnPoint));
        onDone?.Invoke();
    });

    private static IEnumerator LoadSceneInternal(string scenePath, Action? onDoneLoad)
    {
        LogSceneLoad(scenePath);
        var previous = Scenes.Active;
        // An empty scene becomes the active one so that the old scene can go before the next is
        // loaded. The two need not be held in memory together, and what only the old one used is
        // freed in between.
        Scenes.SetActive(Scenes.CreateEmpty(EmptySceneName));
        yield return Scenes.Unload(previous);
        Resources.ReleaseUnused();
        yield return null;

        var load = Scenes.Load(scenePath);
        yield return load;
        if (load.Succeeded)
        {
            onDoneLoad?.Invoke();
        }
    }

    [System.Diagnostics.Conditional("DEBUG")]
    private static void LogSceneLoad(string scenePath) =>
        Log.Info($"Loading Scene {scenePath} at Build Index {Catalogue.Current.FindScene(scenePath)?.Index ?? -1}");

    private static void StackInterfaceCamera(Camera main)
    {
        main.Overlays.Clear();
        if (Gui.cameraUI.IsAlive())
        {
            main.Overlays.Add(Gui.cameraUI);
        }
    }

    /// <summary>
    /// The first caller finds the flag false, sets it and gets true; a second call before the flag
    /// is cleared gets false, and its routine ends at once. Whoever gets true must see that the
    /// flag is cleared.
    /// </summary>
    private bool BeginSceneChange()
    {
        bool mayBegin = !IsChangingScene;
        IsChangingScene = true;
        return mayBegin;
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        // Skipped for the start-up scene, and while the unlock scene is being added over another,
        // so that the camera stack and canvases are left alone.
        if (Scenes.Active.Name != LOADINGSCENENAME && !isLoadingVehicleUnlockScene)
        {
            StackInterfaceCamera(CameraMain!);
            Gui.LoadMultiSceneCanvas();
        }

        switch (scene.Name)
        {
            case LOADINGSCENENAME:
                TakeFirstRoute();
                break;
            case HOMESCENENAME:
                Touches.AllowsSeveral = false;
                homeSceneData = World.Find<HomeSceneData>();
                break;
            default:
                Touches.AllowsSeveral = true;
                gameModeBase = World.Find<GameModeBase>();
                streetRaceGameMode = gameMode == GAMEMODE.Race ? World.Find<StreetRaceGameMode>() : streetRaceGameMode;
                break;
        }
    }

    /// <summary>
    /// With no first car chosen, home plays the opening; with a car but the tutorial pending, the
    /// tutorial race loads; with both done, home opens as usual.
    /// </summary>
    private void TakeFirstRoute() => StartRoutine(Progress.HasChosenFirstCar && Progress.IsTutorialPending
        ? LoadingToGame(Tables.allChapter.levelTutorial.sceneName, GAMEMODE.Race)
        : LoadingToHome(init: true));

    private IEnumerator ShowHomeCanvas(bool init, bool toChapter)
    {
        yield return Wait.Seconds(0.5f);
        PloverHelper.LogEvent("Home_Screen");
        Gui.SwitchCanvas(GUITEMPLATE.Home, () =>
        {
            IsChangingScene = false;
            Gui.currentPanel = PANEL.DailyLogin;
            Gui.CloseBackGround();
            if (Progress.HasChosenFirstCar)
            {
                EnterHome(toChapter);
            }
            else
            {
                PlayOpening();
            }

            isInitGame |= init;
        });
    }

    private void PlayOpening()
    {
        Showroom.ShowSpawnCam(true);
        introSong = StartRoutine(PlayIntroSong());
        HomeCanvas.InvokeInitcanvasHome();
        // The waits add up: the highlight comes after 1 second, the timeline after 1.5.
        DelayFucns(1f, 0.5f, Showroom.ShowHighLightIntro, Showroom.PlayTimeLineFirstTime);
    }

    /// <summary>The opening's piece, played again whenever it ends before a first car is chosen, so that the choice never falls silent.</summary>
    private IEnumerator PlayIntroSong()
    {
        // Checked again only between playings: a choice made in mid-song does not cut it off here,
        // but stops the next round.
        while (!Progress.HasChosenFirstCar && IsInHomeScene && Sounds.LengthOf(SoundName.IntroSong) > 0f)
        {
            PlayEffect(SoundName.IntroSong);

            // A song that did not start would end its wait at once and be started again in the same frame, for ever.
            if (!Sounds.IsPlaying(SoundName.IntroSong))
            {
                Log.Warning("The opening's song could not be started; the opening goes on without it.");
                yield break;
            }

            yield return Wait.While(() => Sounds.IsPlaying(SoundName.IntroSong));
        }
    }

    private void EnterHome(bool toChapter)
    {
        Loudness.SetMusic(1f);
        Sounds.PlayBGM(HomeMusicVolume);
        if (!toChapter)
        {
            HomeCanvas.ShowInitHomeGUI(true, true);
            return;
        }

        DelayFucn(0.5f, () =>
        {
            ToLevelChapter();
            // For a new chapter ToLevelChapter brings up the chapter's reward, so the level menu
            // is not opened over it.
            if (!isNewChapter)
            {
                DelayFucn(0.5f, OpenLevelMenu);
            }
        });

        static void OpenLevelMenu()
        {
            Gui.currentPanel = PANEL.LevelProgession;
            HomeCanvas.ShowLevelProgession(true);
        }
    }

    private IEnumerator ShowGameCanvas()
    {
        yield return Wait.Seconds(1f);
        Gui.CloseBackGround();
        yield return Wait.Seconds(0.5f);
        Gui.SwitchCanvas(GUITEMPLATE.Game, () =>
        {
            IsChangingScene = false;
            gameModeBase!.InitDoneLoad();
            Sounds.MuteMusic(false, true);
        });
    }
}
