/*
 * Runs the overlays that lie over both home and levels, and freezes the game while the settings
 * are open. ShowSettingPanel opens through OpenSettings, which hides the level's controls and
 * schedules Freeze; both ways out, closing the panel and ToHomeFromPause, go through CloseSettings
 * and then set the time scale back to 1 themselves. isSettingOpen ties these steps together. The
 * safe-area offsets are measured against marker positions taken in OnCreate, so they mean nothing
 * before it has run.
 */
namespace PloverGame.Ultilities;

/// <summary>The canvas above all others: the black screen, the dialogue box and the settings panel. Each scene gets a new one.</summary>
public sealed class CanvasMultiScene : CanvasBase, ISafeAreaOffsets
{
    private const float SecondsPerLetter = 0.01f;

    /// <summary>How long the game runs on under the opening settings panel, in seconds.</summary>
    private const float FreezeDelay = 0.5f;

    /// <summary>Markers that a notch would push inwards.</summary>
    public UiRect offsetReffrenceVertical = null!;
    public UiRect offsetReffrenceHorizontal = null!;
    public Transform? contentMultiCanvas;
    public Label textLoadingAds = null!;
    public Image characterImage = null!;
    public Label textCharacterName = null!;
    public Label textTutorialDialouge = null!;
    public Image blackImage = null!;

    private float initOffsetReffrenceVertical;
    private float initOffsetReffrenceHorizontal;
    private Routine? textAddCoru;
    private bool isSettingOpen;

    private static PopupGUI Panels => PopupManager.PopupMultiScene;

    /// <summary>
    /// The distance the marker has moved since OnCreate, without direction: from 100 to 60 gives
    /// 40, and so does 60 to 100.
    /// </summary>
    public float SafeAreaOffsetVertical() => MathF.Abs(initOffsetReffrenceVertical - offsetReffrenceVertical.LocalPosition.Y);

    public float SafeAreaOffsetHorizontal() => MathF.Abs(initOffsetReffrenceHorizontal - offsetReffrenceHorizontal.LocalPosition.X);

    public void BlackScreen(bool show) => blackImage.TweenAlpha(show ? 1f : 0f, 0.25f);

    public void SetupCharacterTutorialData(string name, Sprite? sprite)
    {
        textCharacterName.Text = name;
        characterImage.Sprite = sprite;
    }

    public void ShowTextTutorialDialouge(string text)
    {
        // Stops the text still being typed, or two routines would write to the same label at once.
        StopRoutine(textAddCoru);
        textAddCoru = StartRoutine(PloverHelper.TextAddEffect(textTutorialDialouge, text, SecondsPerLetter));
    }

    public void ShowTutorial(bool show) => Panels.Show(show, PopupMultiScene.Tutorial);

    public void ShowGlitchEffect(bool show) => Panels.Show(show, PopupMultiScene.GlitchBackground);

    public void ShowAdsSetting(bool show) => Panels.Show(show, PopupMultiScene.InterAdsLoading);

    /// <summary>Only counts down; it asks for no ad.</summary>
    public void ShowInterAds(string placement) => StartRoutine(CountDownToAd());

    public void ShowSettingPanel(bool show)
    {
        if (show)
        {
            OpenSettings();
            return;
        }

        // The controls return only in a level whose mode exists and is not finished; after the
        // finish they stay hidden.
        if (!Flow.IsInHomeScene && Flow.gameModeBase is { isFinish: false })
        {
            // The second argument ignores the time scale, which is 0 here once Freeze has run.
            Gui.canvasGame?.ShowMainUI(true, true);
        }

        CloseSettings();
        Time.Scale = 1f;
    }

    public void ToHomeFromPause()
    {
        if (!Flow.IsInHomeScene)
        {
            Panels.ShowInRealTime(false, PopupMultiScene.GarageButton);
        }

        CloseSettings();
        // The delay must ignore the time scale: the game may be frozen, and CloseSettings does not
        // thaw it.
        Flow.DelayFucn(0.25f, Leave, ignoreTimeScale: true);

        static void Leave()
        {
            Time.Scale = 1f;
            Flow.ToHome();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        initOffsetReffrenceVertical = offsetReffrenceVertical.LocalPosition.Y;
        initOffsetReffrenceHorizontal = offsetReffrenceHorizontal.LocalPosition.X;
    }

    private void OpenSettings()
    {
        // A second opening would record the panel as the screen to go back to, and a load cannot end while frozen.
        if (isSettingOpen || Flow.IsChangingScene)
        {
            return;
        }

        isSettingOpen = true;
        // Must come before currentPanel is overwritten, or the settings themselves would be
        // recorded as the last panel.
        Gui.SetLastUsePanel();
        Gui.currentPanel = PANEL.Setting;
        if (!Flow.IsInHomeScene)
        {
            Gui.canvasGame?.ShowMainUI(false, true);
        }

        Panels.ShowInRealTime(true, PopupMultiScene.Setting);
        CallLater(Freeze, FreezeDelay);
    }

    private void CloseSettings()
    {
        isSettingOpen = false;
        // Without this, a quick close and reopen would freeze too early: opened at 0 s, closed at
        // 0.2 s and reopened at 0.3 s, the first call would still strike at 0.5 s instead of 0.8
        // s.
        CancelCalls(nameof(Freeze));
        Panels.ShowInRealTime(false, PopupMultiScene.Setting);
    }

    private void Freeze()
    {
        // Checked again because a scene change may have begun since the panel opened.
        if (isSettingOpen && !Flow.IsChangingScene)
        {
            Time.Scale = 0f;
        }
    }

    private IEnumerator CountDownToAd()
    {
        ShowAdsSetting(true);
        yield return Wait.Seconds(0.5f);
        // Counts 5, 4, 3, 2, 1, so with the half second before it the panel stays up for 5.5 s.
        for (int seconds = 5; seconds > 0; seconds--)
        {
            textLoadingAds.Text = $"ADS SHOWING IN {seconds}S..";
            yield return Wait.Seconds(1f);
        }

        ShowAdsSetting(false);
    }
}
