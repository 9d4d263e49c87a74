/*
 * Builds the table that ties each button command to the code it runs, and gives it to the button
 * manager while the loading scene is being built. Fill makes one entry per command through Row,
 * and Row wraps the handler in an event through Bound. Nothing is called while the table is made:
 * a handler runs when its event is raised, and only then looks up the game manager or the
 * interface manager it calls.
 */
using PloverGame.Ultilities;

namespace Plover.Content.Game;

/// <summary>What each command of a button does. Most commands have a handler of their own name on the game manager.</summary>
internal static class ButtonTable
{
    /// <summary>
    /// Replaces the manager's whole list, so entries put there earlier are lost. It returns the
    /// same manager it was given, and the loading scene ignores that result.
    /// </summary>
    public static ButtonManager Fill(ButtonManager manager)
    {
        // Nitro is the one entry that acts on press and release: its click is empty, and the with
        // expression adds a boost that starts on press and ends on release. The upgrade entries
        // share one handler and differ only in the stat name they pass as text.
        manager.Buttons =
        [
            Row(ButtonName.None, () => { }),
            Row(ButtonName.NextLevel, () => Flow.NextLevelToHome()),
            Row(ButtonName.ToSelectMode, () => Flow.ToSelectMode()),
            Row(ButtonName.ToGarage, () => Flow.ToGarageHome(true)),
            Row(ButtonName.BackToMain, () => Flow.BackToMain()),
            Row(ButtonName.BuyItemWithMoney, () => GUIManager.Instance.BuyItemWithMoney()),
            Row(ButtonName.BuyItemWithAds, () => GUIManager.Instance.BuyItemWithAds()),
            Row(ButtonName.ToSetting, () => Flow.ShowSetting(true)),
            Row(ButtonName.ClaimDaily, () => Flow.ClaimDailyReward()),
            Row(ButtonName.RightArrowIntro, () => Flow.PressArrowIntro(true)),
            Row(ButtonName.LeftArrowIntro, () => Flow.PressArrowIntro(false)),
            Row(ButtonName.UpgradeTopSpeed, () => Flow.UpgradeButton(nameof(UPGRADESTAT.TopSpeed))),
            Row(ButtonName.UpgradeAcceleration, () => Flow.UpgradeButton(nameof(UPGRADESTAT.Acceleration))),
            Row(ButtonName.UpgradeHandling, () => Flow.UpgradeButton(nameof(UPGRADESTAT.Handling))),
            Row(ButtonName.UpgradeNitro, () => Flow.UpgradeButton(nameof(UPGRADESTAT.Nitro))),
            Row(ButtonName.ToHome, () => Flow.ToHome()),
            Row(ButtonName.TryAgainButton, () => Flow.TryAgainButton()),
            Row(ButtonName.ToChoseMap, () => Flow.ToChoseMap()),
            Row(ButtonName.Nitro, () => { }) with
            {
                OnPointerPress = Bound(() => Flow.NitroBoost(true)),
                OnPointerRelease = Bound(() => Flow.NitroBoost(false)),
            },
            Row(ButtonName.RestartGame, () => Flow.RestartGame()),
            Row(ButtonName.ToUpgrade, () => Flow.ToUpgradeGUI()),
            Row(ButtonName.ToVisualUpgrade, () => Flow.ToVisualGUI()),
            Row(ButtonName.ToVehicleUpgradePanel, () => Flow.ToVehicleUpgradeGUI()),
            Row(ButtonName.ToRimCustomize, () => Flow.ShowRimCustomize()),
            Row(ButtonName.ToPaintCustomize, () => Flow.ShowColorCustomize()),
            Row(ButtonName.UnlockVehicle, () => GUIManager.Instance.VehhicleUnlock()),
            Row(ButtonName.ToHomeFromPause, () => Flow.ToHomeFromPause()),
            Row(ButtonName.ToLevelChapter, () => Flow.ToLevelChapter()),
            Row(ButtonName.RestartFromFinish, () => Flow.RestartFromFinish()),
            Row(ButtonName.ToGameFromGarage, () => Flow.ToGameFromGarage()),
            Row(ButtonName.ToMegaRampMode, () => Flow.ToGameMode(nameof(GAMEMODE.MegaRamp))),
            Row(ButtonName.ToJumpMode, () => Flow.ToGameMode(nameof(GAMEMODE.Jump))),
            Row(ButtonName.ToFreeCityMode, () => Flow.ToGameMode(nameof(GAMEMODE.FreeCity))),
            Row(ButtonName.ToCimbMode, () => Flow.ToGameMode("Climb")),
            Row(ButtonName.SelectCarIntro, () => Flow.SelectCarIntro()),
            Row(ButtonName.ClaimRewardFirstTime, () => Flow.ClaimRewardFirstTime()),
            Row(ButtonName.ToReward, () => Flow.ToReward()),
            Row(ButtonName.NextVehicle, () => Flow.NextVehicle()),
            Row(ButtonName.PreviousVehicle, () => Flow.PreviosVehicle()),
            Row(ButtonName.ToLuckySpin, () => Flow.ToLuckySpin()),
            Row(ButtonName.ToFreeRoam, () => Flow.ToFreeRoam()),
            Row(ButtonName.Achievment, () => Flow.AchievmentButton()),
            Row(ButtonName.DailyMisson, () => Flow.DailyMissionButton()),
            Row(ButtonName.ToVehicleUnlock, () => Flow.ToVehicleUnlock()),
            Row(ButtonName.ToStreetRaceScene, () => Flow.ToStreetRaceScene()),
            Row(ButtonName.CloseVehicleUnlock, () => Flow.CloseVehicleUnlock()),
            Row(ButtonName.X3Reward, () => Flow.X3Reward()),
            Row(ButtonName.Missout, () => Flow.Missout()),
            Row(ButtonName.GiveUpButton, () => Flow.GiveUpButton()),
        ];
        return manager;
    }

    /// <summary>
    /// Read again at every use, so a handler reaches the manager that is current when the button is
    /// pressed. A static field would keep the one found when it was first filled.
    /// </summary>
    private static GameManager Flow => GameManager.Instance;

    /// <summary>
    /// The entry is keyed by the command's name as text: ButtonName.ToGarage gives "ToGarage".
    /// Renaming an enum member therefore changes the key, and whatever looks a button up by that
    /// text must change with it.
    /// </summary>
    private static ButtonData Row(ButtonName command, Action handler) => new()
    {
        buttonName = command.ToString(),
        OnPointerClick = Bound(handler),
    };

    /// <summary>
    /// Makes a new event for each call, so no two entries share handlers, and Nitro's press and
    /// release stay apart.
    /// </summary>
    private static BoundEvent Bound(Action call)
    {
        var happening = new BoundEvent();
        happening.Bind(call);
        return happening;
    }
}
