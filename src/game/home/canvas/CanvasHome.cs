namespace PloverGame.Ultilities;

// The other parts of CanvasHome: CanvasHome.Customize.cs, CanvasHome.Effects.cs, CanvasHome.Intro.cs,
// CanvasHome.Levels.cs, CanvasHome.Stats.cs, CanvasHome.Vehicles.cs.

/// <summary>The canvas over the showroom. It has one operation for each panel; the commands of <see cref="GameManager"/> decide their order.</summary>
public sealed partial class CanvasHome : CanvasBase, IGarageShop
{
    public bool isIspectMode;
    public DailyReward? lastDailyRewardItem;
    public DailyReward? currentDailyRewardItem;
    public TouchInputHome? touchInputHome;

    /// <summary>The full-screen surface through which touches reach the showroom.</summary>
    public Image dragPanel = null!;
    public Label moneyText = null!;
    public Label diamondText = null!;
    public Label textTitleTop = null!;
    public SceneObject achievmentContent = null!;
    public SceneObject dailyMissionContent = null!;
    public Image colorBGAchievment = null!;
    public Image colorBGDaily = null!;
    public Label? textAchievmentButton;
    public Label? textDailyButton;

    /// <summary>The back button's icon.</summary>
    public Image backGO = null!;
    public Sprite? homeSprite;
    public Sprite? arrowSprite;
    public LayoutGroup? backButtonHorizontalLayoutGroup;
    public UiGroup canvasGroup = null!;
    public bool isVehicleButton;
    public BoundEvent onInitCanvasHome = new();
    public Label textVehicleNameIntro = null!;
    public Label textBrandNameIntro = null!;

    /// <summary>Whether the canvas is fully visible; false during a fade.</summary>
    public bool IsCanvas => canvasGroup.Alpha == 1f;

    private static PopupGUI Panels => PopupManager.Popup;

    public void UpdateMoneyText() => moneyText.Text = $"{GameDatas.Money}";

    public void UpdateDiamonText() => diamondText.Text = $"{GameDatas.Diamond}";

    public void ShowStartGUI(bool show, bool invokeEvent)
    {
        if (invokeEvent)
        {
            Panels.Show(show, PopupHome.StartButton);
        }
        else if (show)
        {
            Panels.ShowPopupNoInvoke(PopupHome.StartButton);
        }
        else
        {
            Panels.ClosePopupNoInvoke(PopupHome.StartButton);
        }
    }

    /// <summary>Enters the home screen; leaving it only closes the start buttons.</summary>
    public void ShowInitHomeGUI(bool show, bool effect)
    {
        if (!show)
        {
            ShowStartGUI(false, effect);
            return;
        }

        PloverHelper.LogEvent("x_homescreen");
        ShowDragPanel(true);
        Gui.currentPanel = PANEL.Main;
        ShowStartGUI(true, effect);
        Showroom.ZoomInitCamOutEffect();
        After(0.75f, () => ShowHeader(true));
    }

    public void ShowCurrencyGUI(bool show) => Panels.Show(show, PopupHome.CurrencyPanel);

    public void ShowTopLeftGroup(bool show)
    {
        if (show)
        {
            UpdateTopLeftText();
        }

        Panels.Show(show, PopupHome.TopLeftGroup);
    }

    /// <summary>The currency and the title bar, which come and go together.</summary>
    public void ShowHeader(bool show)
    {
        ShowCurrencyGUI(show);
        ShowTopLeftGroup(show);
    }

    public void UpdateTopLeftText()
    {
        backGO.Sprite = Gui.currentPanel == PANEL.Main ? homeSprite : arrowSprite;
        textTitleTop.Text = Gui.currentPanel switch
        {
            PANEL.DailyLogin => "DAILY LOGIN",
            PANEL.Main => "HOME",
            PANEL.Inspect => "INSPECTOR",
            PANEL.RimCustomize => "RIM CUSTOM",
            PANEL.PaintCustomize => "PAINT CUSTOM",
            PANEL.SelectMode => "GAME MODE",
            PANEL.Upgrade or PANEL.VehicleUpgade => "UPGRADE",
            PANEL.VehicleInfo => "VEHICLE INFO",
            PANEL.LevelChapter => "CHAPTER",
            PANEL.LevelProgession => "LEVEL",
            PANEL.VisualUpgrade => "CUSTOMIZE",
            _ => "",
        };
    }

    public void ShowDragPanel(bool show) => dragPanel.BlocksPointer = show;

    public void ShowCanvasHome(bool show) => canvasGroup.Alpha = show ? 1f : 0f;

    /// <summary>Buttons ignore clicks until the fade ends.</summary>
    public void ShowCanvasHomeWithFade(bool show) => canvasGroup.TweenAlpha(show ? 1f : 0f, 0.5f).WithId(GUIManager.BlockingTweenId);

    public void InvokeInitcanvasHome() => onInitCanvasHome.Invoke();

    public void ShowVisualUpgrade(bool show) => Panels.Show(show, PopupHome.VisualUpgrade);

    public void ShowUpgradeVehicle(bool show) => Panels.Show(show, PopupHome.VehicleUpgrade);

    public void AchievmentButton() => AchievmentAndDailyButtonVisual(true);

    public void DailyMissionButton() => AchievmentAndDailyButtonVisual(false);

    public void AchievmentAndDailyButtonVisual(bool achievment)
    {
        achievmentContent.SetActive(achievment);
        dailyMissionContent.SetActive(!achievment);
        colorBGAchievment.Color = achievment ? Gui.selectCyan : Color.White;
        colorBGDaily.Color = achievment ? Color.White : Gui.selectCyan;
    }

    /// <summary>Claims the selected day of the calendar, if it has come.</summary>
    public void ClaimDaily()
    {
        if (currentDailyRewardItem.OrNull() is { isOnDay: true } cell)
        {
            cell.Claim();
        }
    }

    /// <summary>The calendar is not one of the canvas's own panels, so there is nothing to do.</summary>
    public void ShowDailyLoginGUI(bool show)
    {
    }

    /// <summary>A delayed step of the home screens, in scaled seconds. It is dropped once the showroom has gone.</summary>
    internal void After(float seconds, Action step) => Flow.DelayFucn(seconds, () =>
    {
        if (this.IsAlive() && Flow.homeSceneData.IsAlive())
        {
            step();
        }
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        canvasGroup = Require<UiGroup>();
        Flow.OnMoneyChanged += UpdateMoneyText;
        Flow.OnDiamondChanged += UpdateDiamonText;
        ResetPlayModeEffect();
        UpdateMoneyText();
        UpdateDiamonText();
        SpawnVehicleItemInit();
        SpawnRimItem();
        SpawnColorItem();
        if (Progress.HasChosenFirstCar)
        {
            UpdateVehicleUpgradeStats();
        }
    }

    protected override void OnDestroy()
    {
        GameManager.Existing?.OnMoneyChanged -= UpdateMoneyText;
        GameManager.Existing?.OnDiamondChanged -= UpdateDiamonText;
    }
}
