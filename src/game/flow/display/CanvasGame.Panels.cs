namespace PloverGame.Ultilities;

// Which panels open and close when.
public sealed partial class CanvasGame
{
    private const float SecondsPerLight = 1.25f;

    /// <summary>The three start lights.</summary>
    public Image[] trafficLight = [];
    public Sprite? trafficDefault;
    public Sprite? trafficRed;
    public Sprite? trafficGreen;
    public CutScene timeLineCountDown = null!;

    public bool isShowWrongWayWarning { get; private set; }

    [Transient] private readonly Dictionary<string, bool> coveredBySettings = [];

    private static PopupGUI Panels => PopupManager.Popup;

    /// <summary>Whether a panel of this canvas is up: its first element is active.</summary>
    private static bool IsShown(string name) =>
        Panels.Popups.Find(panel => panel.popupName == name) is { popups: [var first, ..] } && first.popupObject.IsAlive() && first.popupObject.ActiveSelf;

    /// <summary>May be called every frame: it opens and closes the warning only once.</summary>
    public void ShowWrongWayWarning(bool show)
    {
        if (show != isShowWrongWayWarning)
        {
            isShowWrongWayWarning = show;
            Panels.Show(show, PopupGame.WrongWayWarning);
        }
    }

    public void ShowTimeUpWarning(bool show) => Panels.Show(show, PopupGame.TimeUpWarning);

    public void ShowPerfectLap(bool show) => Panels.Show(show, PopupGame.PerfectLapMode);

    public void ShowX3Button(bool show) => Panels.Show(show, PopupGame.X3Button);

    public void ShowMissOutButton(bool show) => Panels.Show(show, PopupGame.MisoutButton);

    public void ShowTryAgainButton(bool show) => Panels.Show(show, PopupGame.TryAgainButton);

    public void ShowGiveUpbutton(bool show) => Panels.Show(show, PopupGame.GiveupButton);

    public void ShowLevelFailWarning(bool show) => Panels.Show(show, PopupGame.LevelFailWarning);

    public void ShowGameButtons(bool show) => Panels.Show(show, PopupGame.GameButtons);

    public void ShowRentVehicle(bool show) => Panels.Show(show, PopupGame.RentTheVehicle);

    public void ShowMiniMap(bool show) => Panels.Show(show, PopupGame.MiniMap);

    public void ShowGasButton(bool show) => Panels.Show(show, PopupGame.GasButton);

    public void ShowLuckySpin(bool show) => Panels.Show(show, PopupGame.LuckySpin);

    public void ShowRewardFirstTime(bool show) => Panels.Show(show, PopupGame.RewardTutorial);

    /// <summary>Closing leaves the backdrop, for the reward panel that follows.</summary>
    public void ShowFinish(bool show) => Panels.Show(show, show ? [PopupGame.EndBackGround, PopupGame.Finish] : [PopupGame.Finish]);

    public void ShowReward(bool show) => Panels.Show(show, show
        ? [PopupGame.Reward]
        : [PopupGame.MisoutButton, PopupGame.X3Button, PopupGame.TryAgainButton, PopupGame.GiveupButton, PopupGame.Reward, PopupGame.EndBackGround]);

    /// <summary>Opens or closes the controls and instruments of the running mode.</summary>
    public void ShowInitGameGUI(bool show, bool init, bool withGasbutton)
    {
        if (!show)
        {
            Panels.Show(false, PopupGame.SpeedInfo, PopupGame.GameButtons, PopupGame.MiniMap, PopupGame.GasButton, PopupGame.SpeedRank);
            ShowPerfectLap(false);
            return;
        }

        if (init)
        {
            Gui.currentPanel = PANEL.Level;
        }

        // The ramp and jump levels bring up their own controls.
        if (Flow.gameMode == GAMEMODE.Race)
        {
            ShowRaceControls(withGasbutton);
        }
        else if (Flow.gameMode == GAMEMODE.FreeCity)
        {
            Panels.Show(true, PopupGame.SpeedInfo, PopupGame.GameButtons, PopupGame.MiniMap);
        }
    }

    /// <summary>
    /// Opens or closes what the settings panel would cover. Opening brings back only what the last closing took away: free roam
    /// and the stunt levels have no standing, clock or nitro, and before the start the race has none yet.
    /// </summary>
    public void ShowMainUI(bool show, bool ignoreTimeScale)
    {
        ReadOnlySpan<string> names = [PopupGame.SpeedRank, PopupGame.GameButtons, PopupGame.GasButton];
        foreach (string name in names)
        {
            if (!show)
            {
                coveredBySettings[name] = IsShown(name);
            }
            else if (!coveredBySettings.GetValueOrDefault(name))
            {
                continue;
            }

            if (ignoreTimeScale)
            {
                Panels.ShowInRealTime(show, name);
            }
            else
            {
                Panels.Show(show, name);
            }
        }
    }

    /// <summary>Takes the controls away from a car that has left the level.</summary>
    public void ShowFailed() => CallLater(() => GameCanvas.ShowInitGameGUI(false, false, true), 0.25f);

    public void PlayCountDownRaceUI() => timeLineCountDown.Play();

    /// <summary>The lights turn green after 4.25 s.</summary>
    public IEnumerator CountDownStartRace()
    {
        Panels.Show(true, PopupGame.CountDownRace);
        yield return Wait.Seconds(0.5f);

        Array.ForEach(trafficLight, light => light.Sprite = trafficDefault);
        foreach (var light in trafficLight)
        {
            light.Sprite = trafficRed;
            PlayEffect(SoundName.StartCount);
            yield return Wait.Seconds(SecondsPerLight);
        }

        Array.ForEach(trafficLight, light => light.Sprite = trafficGreen);
        PlayEffect(SoundName.EndCount);
        yield return Wait.Seconds(0.5f);
        Panels.Show(false, PopupGame.CountDownRace);
    }

    private void ShowRaceControls(bool withGasbutton)
    {
        Panels.Show(true, PopupGame.GameButtons, PopupGame.SpeedInfo, PopupGame.SpeedRank);
        if (withGasbutton)
        {
            ShowGasButton(true);
        }

        if (Tables.CurrentLevelInfo.levelMode == LEVELMODE.PerfectLap)
        {
            ShowPerfectLap(true);
        }
    }
}
