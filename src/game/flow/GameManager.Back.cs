/*
 * Maps the panel in Gui.currentPanel to a handler that leads back from it. A handler records the
 * panel it returns to, hides the old GUI and shows the next, often in a delayed step so that the
 * old one has time to leave. Because the commands that open screens write the same currentPanel, a
 * new screen needs both a value recorded there and an entry in the switch here.
 */
namespace PloverGame.Ultilities;

// The one back command of the home screens and the settings panel.
public sealed partial class GameManager
{
    /// <summary>
    /// A panel without an entry, such as Main, gives null, and the command does nothing.
    /// </summary>
    public void BackToMain()
    {
        Action? goBack = Gui.currentPanel switch
        {
            PANEL.DailyLogin => BackFromDailyLogin,
            PANEL.Inspect => BackFromInspect,
            PANEL.RimCustomize => () => BackFromCustomizeList(UPGRADETYPE.Rim),
            PANEL.PaintCustomize => () => BackFromCustomizeList(UPGRADETYPE.Color),
            PANEL.Setting => BackFromSetting,
            PANEL.SelectMode => BackFromSelectMode,
            PANEL.Upgrade => BackFromUpgrade,
            PANEL.VehicleInfo => BackFromVehicleInfo,
            PANEL.LevelChapter => BackFromChapters,
            PANEL.LevelProgession => BackFromLevels,
            PANEL.VisualUpgrade => BackFromCustomizeMenu,
            PANEL.VehicleUpgade => BackFromVehicleUpgrade,
            _ => null,
        };
        goBack?.Invoke();
    }

    private static void BackFromDailyLogin()
    {
        Gui.currentPanel = PANEL.Main;
        HomeCanvas.ShowDragPanel(true);
        HomeCanvas.ShowTopLeftGroup(false);
        HomeCanvas.After(0.5f, () => HomeCanvas.ShowStartGUI(true, true));
    }

    /// <summary>
    /// Inspection can be left for more than one screen, so lastUsedPanel decides which.
    /// currentPanel stays at Inspect until the delayed step. For a panel other than VehicleInfo or
    /// Main, only the header comes back.
    /// </summary>
    private static void BackFromInspect()
    {
        HomeCanvas.ShowTopLeftGroup(false);
        Showroom.ShowFreeLookCamera(false);
        HomeCanvas.After(0.5f, () =>
        {
            HomeCanvas.isIspectMode = false;
            Gui.currentPanel = Gui.lastUsedPanel;
            if (Gui.currentPanel == PANEL.VehicleInfo)
            {
                HomeCanvas.ShowVehicleDetail(true, true);
            }
            else if (Gui.currentPanel == PANEL.Main)
            {
                HomeCanvas.ShowStartGUI(true, false);
            }

            HomeCanvas.ShowHeader(true);
            // Counted from inside the first delay, so the camera is reset about 0.5 + 0.55 = 1.05
            // seconds after the command.
            HomeCanvas.After(PanelChange, Showroom.SetFreeLookPos);
        });
    }

    /// <summary>
    /// Serves both rims and paint. Only the rim screen turns the tire camera on, but turning it off
    /// for both keeps one path. The panel is recorded before UpdateTopLeftText, as in the other
    /// handlers that call it, so the text is refreshed with the new panel in place.
    /// </summary>
    private static void BackFromCustomizeList(UPGRADETYPE kind)
    {
        Showroom.ShowTireCamera(false);
        HomeCanvas.ShowHeader(false);
        HomeCanvas.OutCustom(false);
        Gui.currentPanel = PANEL.VisualUpgrade;
        HomeCanvas.UpdateTopLeftText();
        HomeCanvas.ShowCustomizeList(kind, false, false);
        HomeCanvas.After(PanelChange, ReopenCustomizeMenu);
    }

    private static void BackFromVehicleUpgrade()
    {
        Gui.currentPanel = PANEL.VisualUpgrade;
        HomeCanvas.UpdateTopLeftText();
        HomeCanvas.ShowHeader(false);
        HomeCanvas.ShowUpgradeVehicle(false);
        HomeCanvas.After(PanelChange, ReopenCustomizeMenu);
    }

    private static void ReopenCustomizeMenu()
    {
        HomeCanvas.ShowVisualUpgrade(true);
        HomeCanvas.ShowHeader(true);
    }

    private static void BackFromSelectMode()
    {
        Gui.currentPanel = PANEL.Main;
        HomeCanvas.ShowHeader(false);
        HomeCanvas.PlayUIEffectOut(() => HomeCanvas.ShowSelectMode(false), reverse: false, 1f);
        // This timer runs beside the leaving effect and doesn't wait for its callback, so a change
        // to the effect's length must be matched here. The header follows at 0.75 + 0.5 = 1.25
        // seconds.
        HomeCanvas.After(0.75f, () =>
        {
            Showroom.ZoomInitCamOutEffect();
            HomeCanvas.ShowDragPanel(true);
            HomeCanvas.ShowStartGUI(true, true);
            HomeCanvas.After(0.5f, () => HomeCanvas.ShowHeader(true));
        });
    }

    private static void BackFromVehicleInfo()
    {
        HomeCanvas.ShowVehicleDetail(false, false);
        HomeCanvas.ShowHeader(false);
        // The rest waits for the effect's callback, so currentPanel remains VehicleInfo until
        // then.
        HomeCanvas.PlayUIEffectOut(ReturnToHomeScreen, reverse: false, 0.35f);

        static void ReturnToHomeScreen()
        {
            Gui.currentPanel = PANEL.Main;
            // The player can look at a vehicle without having unlocked it. Only in that case is
            // VehicleSpawner called; with an unlock key the showroom's vehicle is left as it is.
            if (!Progress.HasUnlockKey(Spawner.currentVehicleAddresLabel))
            {
                Showroom.VehicleSpawner();
            }

            Showroom.ShowGarageCam(false);
            HomeCanvas.ShowStartGUI(true, true);
            HomeCanvas.After(0.25f, () =>
            {
                HomeCanvas.ShowHeader(true);
                Showroom.ZoomInitCamOutEffect();
            });
        }
    }

    /// <summary>
    /// Works the other way round from most handlers: the mode screen is shown first, and the
    /// chapters are hidden 0.55 seconds later.
    /// </summary>
    private static void BackFromChapters()
    {
        Gui.currentPanel = PANEL.SelectMode;
        HomeCanvas.ShowHeader(false);
        HomeCanvas.ShowSelectMode(true);
        HomeCanvas.After(PanelChange, () =>
        {
            HomeCanvas.ShowLevelChapter(false);
            HomeCanvas.ShowHeader(true);
        });
    }

    private static void BackFromLevels()
    {
        Gui.currentPanel = PANEL.LevelChapter;
        HomeCanvas.UpdateTopLeftText();
        HomeCanvas.ShowLevelProgession(false);
    }

    private static void BackFromCustomizeMenu()
    {
        HomeCanvas.ShowCurrencyGUI(false);
        HomeCanvas.ShowVisualUpgrade(false);
        HomeCanvas.ShowVehicleDetail(true, false);
        Gui.currentPanel = PANEL.VehicleInfo;
        HomeCanvas.ShowTopLeftGroup(false);
    }

    /// <summary>
    /// Uses no home canvas, so it also works where only the overlay canvas is loaded. The panel
    /// that was open before the settings becomes current again.
    /// </summary>
    private void BackFromSetting()
    {
        Gui.currentPanel = Gui.lastUsedPanel;
        ShowSetting(false);
    }

    /// <summary>
    /// ToGarageHome shows the vehicle details and also logs its event, so a return by this way is
    /// logged too.
    /// </summary>
    private void BackFromUpgrade()
    {
        Gui.currentPanel = PANEL.Main;
        HomeCanvas.ShowTopLeftGroup(false);
        ToGarageHome(true);
    }
}
