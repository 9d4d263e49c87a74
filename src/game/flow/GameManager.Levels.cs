namespace PloverGame.Ultilities;

// Choosing a mode and a level, and the ways out of one.
public sealed partial class GameManager
{
    public void ToSelectMode()
    {
        PloverHelper.LogEvent("Home_click_Drive");
        Gui.currentPanel = PANEL.SelectMode;
        HomeCanvas.ShowTopLeftGroup(false);
        HomeCanvas.ShowDragPanel(false);
        HomeCanvas.ShowStartGUI(false, true);
        HomeCanvas.ShowCurrencyGUI(false);
        HomeCanvas.ShowSelectMode(true);
        HomeCanvas.After(0.5f, () => HomeCanvas.ShowHeader(true));
    }

    public void ToLevelChapter()
    {
        PloverHelper.LogFB("x_choose_mode", "mode", "Racing");
        Gui.currentPanel = PANEL.LevelChapter;
        HomeCanvas.ShowHeader(false);
        HomeCanvas.ShowSelectMode(false);
        HomeCanvas.PlayUIEffectOut(OpenChapters, reverse: false, 0.55f);

        void OpenChapters()
        {
            HomeCanvas.InvokeInitcanvasHome();
            HomeCanvas.ShowLevelChapter(true);
            HomeCanvas.ShowHeader(true);

            // A panel comes on stage over those already there, so the prize of a chapter done must follow the chapter list.
            if (isNewChapter)
            {
                HomeCanvas.ShowChapterReward(true);
            }
        }
    }

    public void ToFreeRoam()
    {
        StartRoutine(LoadingToGame("City_D21", GAMEMODE.FreeCity));
        PloverHelper.LogFB("x_choose_mode", "mode", "FreeRoam");
    }

    public void ToChoseMap() => PopupManager.Popup.Show(false, PopupHome.StartButton, PopupHome.CurrencyPanel);

    /// <summary>A text that names no mode closes the menu and loads nothing.</summary>
    public void ToGameMode(string modeName)
    {
        CloseModeMenu();
        LoadLevel(Enum.TryParse(modeName, out GAMEMODE mode) ? mode : GAMEMODE.None);
    }

    public void ToGameMode(GAMEMODE mode, int level)
    {
        CloseModeMenu();
        LoadLevel(mode, level);
    }

    /// <summary>Loads the level that the player has reached in a mode.</summary>
    public void LoadLevel(GAMEMODE mode) =>
        StartLevel(mode, mode == GAMEMODE.MegaRamp ? $"MegaRamp_0{GameDatas.CurrentLevelMegaRamp}" : SceneOf(mode, GameDatas.CurrentLevelJump));

    public void LoadLevel(GAMEMODE mode, int level) => StartLevel(mode, SceneOf(mode, level));

    public void ToStreetRaceScene()
    {
        if (IsChangingScene)
        {
            return;
        }

        HomeCanvas.ShowLevelProgession(false);

        // The chapters wait under the races for the way back; on the way to a race they leave at once, under the races' board,
        // or they would show through it as it fades, and then stand alone on the screen until the loading overlay covers it.
        HomeCanvas.HideLevelChapter();
        PloverHelper.LogFB("x_play_chapter", "chapter", $"{GameDatas.CurrentChapter}");
        StartLevel(GAMEMODE.Race, Tables.CurrentLevelInfo.sceneName);
        AdManager.Instance.ShowInterAd("start_race", false);
    }

    public void RestartGame()
    {
        Sounds.StopBGMInGame();
        StartLevel(gameMode, Scenes.Active.Name);
    }

    public void TryAgainButton()
    {
        GameCanvas.ShowReward(false);
        StartLevel(GAMEMODE.Race, Tables.CurrentLevelInfo.sceneName);
    }

    public void GiveUpButton()
    {
        GameCanvas.ShowReward(false);
        ToHome();
    }

    public void ToHome()
    {
        if (IsChangingScene)
        {
            return;
        }

        Sounds.StopBGMInGame();
        potentialUnlockVehicle = "";
        gameModeBase.OrNull()?.isInGameMode = false;
        StartRoutine(LoadingToHome(init: false));
    }

    public void NextLevelToHome() => ToHome();

    public void ToHomeFromPause() => OverlayCanvas.ToHomeFromPause();

    public void RestartFromFinish() => DelayFucn(0.25f, () => LoadLevel(gameMode, currentLevelIndex));

    public void ToHomeInitChapter() => StartRoutine(LoadingToHome(init: false, toChapter: true));

    internal static string? SceneOf(GAMEMODE mode, int level) => mode switch
    {
        GAMEMODE.MegaRamp => $"MegaRamp_{level:D2}",
        GAMEMODE.Jump => $"LevelJump_0{level}",
        GAMEMODE.FreeCity => "GreenLand",
        GAMEMODE.Race => "Climb",
        _ => null,
    };

    private static void CloseModeMenu()
    {
        PloverHelper.LogEvent("Home_click_Drive");
        HomeCanvas.ShowCurrencyGUI(false);
        HomeCanvas.ShowSelectMode(false);
    }

    private void StartLevel(GAMEMODE mode, string? sceneName)
    {
        if (sceneName is not null)
        {
            StartRoutine(LoadingToGame(sceneName, mode));
        }
    }
}
