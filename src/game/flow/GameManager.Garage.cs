/*
 * Carries out the button commands of the home screen and garage, mostly by passing them to the
 * home canvas and the showroom. Commands that change screen hide the old panels at once and show
 * the new ones after a delay. ToUpgradeGUI, ToVisualGUI and the commands that go through
 * LeaveCustomizeMenu write Gui.currentPanel themselves, while the decal, neon and tire tabs go
 * through SwitchTab and leave it alone. UpgradeButton stands apart: it takes payment and stores
 * progress.
 */
namespace PloverGame.Ultilities;

// The commands of the home screen and the garage. Each records its screen, so that the back command knows where it is.
public sealed partial class GameManager
{
    /// <summary>How long panels take to leave before the next ones come, in seconds.</summary>
    private const float PanelChange = 0.55f;

    /// <summary>
    /// With false it does nothing at all; it does not close the garage.
    /// </summary>
    public void ToGarageHome(bool show)
    {
        if (!show)
        {
            return;
        }

        HomeCanvas.ShowHeader(false);
        HomeCanvas.ShowStartGUI(false, true);
        HomeCanvas.ShowVehicleDetail(true, false);
        PloverHelper.LogEvent("Home_click_gara");
    }

    public void ToGameFromGarage()
    {
        HomeCanvas.ShowVehicleDetail(false, false);
        ToSelectMode();
    }

    public void ToUpgradeGUI()
    {
        Gui.currentPanel = PANEL.Upgrade;
        HomeCanvas.ShowTopLeftGroup(false);
        HomeCanvas.ShowVehicleDetail(false, false);
        HomeCanvas.After(PanelChange, () => HomeCanvas.ShowTopLeftGroup(true));
    }

    public void ToVisualGUI()
    {
        // Gives the showroom the wheel's position before the menu can lead to the wheel camera.
        // Without an active car the old target stays.
        if (PlayerCar.Active is { } car)
        {
            Showroom.SetWheelTargetSPos(car.FrontLeftWheelPosition);
        }

        Gui.currentPanel = PANEL.VisualUpgrade;
        HomeCanvas.ShowHeader(false);
        HomeCanvas.ShowVehicleDetail(false, false);
        // The header comes at 0.45 + 0.1 = 0.55 seconds, the same moment as with PanelChange, but
        // just after the menu.
        HomeCanvas.After(0.45f, () =>
        {
            HomeCanvas.ShowVisualUpgrade(true);
            HomeCanvas.After(0.1f, () => HomeCanvas.ShowHeader(true));
        });
    }

    public void ToVehicleUpgradeGUI() => LeaveCustomizeMenu(PANEL.VehicleUpgade, () => HomeCanvas.ShowUpgradeVehicle(true));

    public void ShowColorCustomize() => LeaveCustomizeMenu(PANEL.PaintCustomize, () => HomeCanvas.ShowColorCustomizeList(true, false));

    public void ShowRimCustomize()
    {
        Showroom.ShowTireCamera(true);
        LeaveCustomizeMenu(PANEL.RimCustomize, () => HomeCanvas.ShowRimCustomizeList(true, false));
    }

    public void ShowDecalCustomize()
    {
        // SwitchTab turns this camera off only when another tab follows the decals, so choosing
        // decals twice keeps it on.
        Showroom.ShowFreeLookCameraDecal(true);
        SwitchTab(UPGRADETYPE.Decal, wheelCamera: false);
    }

    public void ShowNeonCustomize() => SwitchTab(UPGRADETYPE.Neon, wheelCamera: false);

    public void ShowTireCustomize() => SwitchTab(UPGRADETYPE.Tire, wheelCamera: true);

    public void ToVehicleUnlock() => HomeCanvas.ShowVehicleUnlock(true);

    public void CloseVehicleUnlock() => HomeCanvas.ShowVehicleUnlock(false);

    public void NextVehicle() => HomeCanvas.RightArrow();

    public void PreviosVehicle() => HomeCanvas.LeftArrow();

    public void PressArrowIntro(bool right)
    {
        PlayEffect(SoundName.CinemeticBoom);
        Showroom.PressVehicleIntroArrow(right);
    }

    public void SelectCarIntro()
    {
        // Stopped before the fade, so that nothing the routine still had to do can follow it. The
        // black screen gets 0.75 seconds before the intro's GUI goes and the chosen car is
        // spawned.
        StopRoutine(introSong);
        Sounds.StopSoundFade(SoundName.IntroSong);
        OverlayCanvas.BlackScreen(true);
        HomeCanvas.After(0.75f, () =>
        {
            HomeCanvas.ShowSelectCarIntroOpening(false);
            HomeCanvas.ShowVehicleInfoArrowOpening(false, false);
            Showroom.VehicleSpawnSelect();
        });
    }

    public void AchievmentButton() => HomeCanvas.AchievmentButton();

    public void DailyMissionButton() => HomeCanvas.DailyMissionButton();

    public void ClaimDailyReward() => HomeCanvas.ClaimDaily();

    public void ShowSetting(bool show) => OverlayCanvas.ShowSettingPanel(show);

    /// <summary>Buys the next stage of a stat for the showroom car. At the last stage, or short of money, nothing changes.</summary>
    /// <param name="upgradeStat">The name of an <see cref="UPGRADESTAT"/>.</param>
    public void UpgradeButton(string upgradeStat)
    {
        // Throws if the text is not the exact name of a stat, including its case, so a button's
        // argument must change along with the enum.
        var stat = Enum.Parse<UPGRADESTAT>(upgradeStat);
        string vehicle = Spawner.currentVehicleAddresLabel;
        int stage = Progress.Stage(vehicle, stat);
        // PayFor takes the money as it answers, so it has to stay last: it runs only once an offer
        // is found. With 1200 in hand and a price of 500 at stage 2, 700 is left and stage 3 is
        // stored.
        if (Tables.FindStage(vehicle, stage)?.Of(stat) is not { } offer || !PayFor(offer))
        {
            return;
        }

        // Every purchase resets the difficulty except nitro unlocked by an ad. Nitro bought with
        // money still does.
        if (stat != UPGRADESTAT.Nitro || offer.UnlockType != ITEMUNLOCKTYPE.Ad)
        {
            Tables.ResetDifficult();
        }

        Progress.SetStage(vehicle, stat, stage + 1);
        HomeCanvas.UpdateVehicleUpgradeStats();
    }

    /// <summary>
    /// The panel is recorded at once, but open runs only after the menu has had time to leave,
    /// followed by the header.
    /// </summary>
    private static void LeaveCustomizeMenu(PANEL panel, Action open)
    {
        Gui.currentPanel = panel;
        HomeCanvas.ShowVisualUpgrade(false);
        HomeCanvas.ShowHeader(false);
        HomeCanvas.After(PanelChange, () =>
        {
            open();
            HomeCanvas.ShowHeader(true);
        });
    }

    /// <summary>
    /// Closes the list of the last tab before opening the next. From decals to neon, the decal list
    /// and its camera go off, then the neon list opens. Nothing is closed when there is no last
    /// item, when the same tab is chosen again, or when the last item was a vehicle.
    /// </summary>
    private static void SwitchTab(UPGRADETYPE kind, bool wheelCamera)
    {
        Showroom.ShowTireCamera(wheelCamera);
        if (HomeCanvas.lastTitleItem?.upgradeType is { } previous && previous != kind && previous != UPGRADETYPE.Vehicle)
        {
            HomeCanvas.ShowCustomizeList(previous, false, false);
            if (previous == UPGRADETYPE.Decal)
            {
                Showroom.ShowFreeLookCameraDecal(false);
            }
        }

        HomeCanvas.ShowCustomizeList(kind, true, false);
    }

    /// <summary>
    /// A balance equal to the price is enough and leaves 0. An Ad offer returns true with Money
    /// untouched, and any other kind is refused.
    /// </summary>
    private bool PayFor(StatStage offer)
    {
        if (offer.UnlockType == ITEMUNLOCKTYPE.Money && Money >= offer.Price)
        {
            Money -= offer.Price;
            return true;
        }

        return offer.UnlockType == ITEMUNLOCKTYPE.Ad;
    }
}
