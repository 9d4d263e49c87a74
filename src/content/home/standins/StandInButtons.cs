/*
 * Turns the ButtonName enum into button rows, one for each value. Rows asks HandlerOf for a
 * value's click action and hands it to Row, which makes the ButtonData and binds what there is to
 * bind. No manager is called while the table is built: the actions look up GameManager.Instance or
 * GUIManager.Instance when they run, so the rows can be made before those managers exist.
 */
using PloverGame.Ultilities;

namespace Plover.Content;

/// <summary>The command table of the stand-in "Loading" scene: each command calls the game manager's handler.</summary>
internal static class StandInButtons
{
    /// <summary>
    /// A value without a handler still gets a row, with its name and no click action, so the table
    /// covers the whole enum.
    /// </summary>
    public static List<ButtonData> Rows() =>
        [.. Enum.GetValues<ButtonName>().Select(command => Row(command, HandlerOf(command)))];

    private static ButtonData Row(ButtonName command, Action? handler)
    {
        var row = new ButtonData { buttonName = command.ToString() };
        if (handler is not null)
        {
            row.OnPointerClick.Bind(handler);
        }

        // Nitro is held, not clicked. HandlerOf has no case for it, so its click stays unbound;
        // pressing passes true and letting go passes false. Both bindings are needed, or the boost
        // would be told of only one end of the hold.
        if (command == ButtonName.Nitro)
        {
            row.OnPointerPress.Bind(() => GameManager.Instance.NitroBoost(true));
            row.OnPointerRelease.Bind(() => GameManager.Instance.NitroBoost(false));
        }

        return row;
    }

    private static Action? HandlerOf(ButtonName command)
    {
        // Called inside each lambda, this puts the lookup off until the click. Reading Instance
        // once out here would tie the row to whatever it held during the build.
        static GameManager Flow() => GameManager.Instance;
        // A new command needs a case here, or it falls to null and its click does nothing. Stats
        // and modes travel as text made with nameof, so renaming an enum member changes the string
        // as well.
        return command switch
        {
            ButtonName.ToSelectMode or ButtonName.ToSelectModeGarage => () => Flow().ToSelectMode(),
            ButtonName.ToGarage => () => Flow().ToGarageHome(true),
            ButtonName.ToSetting => () => Flow().ShowSetting(true),
            ButtonName.BackToMain => () => Flow().BackToMain(),
            ButtonName.BuyItemWithMoney => () => GUIManager.Instance.BuyItemWithMoney(),
            ButtonName.BuyItemWithAds => () => GUIManager.Instance.BuyItemWithAds(),
            ButtonName.ClaimDaily => () => Flow().ClaimDailyReward(),
            ButtonName.LeftArrowIntro => () => Flow().PressArrowIntro(false),
            ButtonName.RightArrowIntro => () => Flow().PressArrowIntro(true),
            ButtonName.SelectCarIntro => () => Flow().SelectCarIntro(),
            ButtonName.UpgradeTopSpeed => () => Flow().UpgradeButton(nameof(UPGRADESTAT.TopSpeed)),
            ButtonName.UpgradeAcceleration => () => Flow().UpgradeButton(nameof(UPGRADESTAT.Acceleration)),
            ButtonName.UpgradeHandling => () => Flow().UpgradeButton(nameof(UPGRADESTAT.Handling)),
            ButtonName.UpgradeNitro => () => Flow().UpgradeButton(nameof(UPGRADESTAT.Nitro)),
            ButtonName.ToHome => () => Flow().ToHome(),
            ButtonName.ToUpgrade => () => Flow().ToUpgradeGUI(),
            ButtonName.UnlockVehicle => () => GUIManager.Instance.VehhicleUnlock(),
            ButtonName.ToLevelChapter => () => Flow().ToLevelChapter(),
            ButtonName.ToGameFromGarage => () => Flow().ToGameFromGarage(),
            ButtonName.ToMegaRampMode => () => Flow().ToGameMode(nameof(GAMEMODE.MegaRamp)),
            ButtonName.ToJumpMode => () => Flow().ToGameMode(nameof(GAMEMODE.Jump)),
            ButtonName.ToFreeCityMode => () => Flow().ToGameMode(nameof(GAMEMODE.FreeCity)),
            ButtonName.ToFreeRoam => () => Flow().ToFreeRoam(),
            ButtonName.NextVehicle => () => Flow().NextVehicle(),
            ButtonName.PreviousVehicle => () => Flow().PreviosVehicle(),
            ButtonName.Achievment => () => Flow().AchievmentButton(),
            ButtonName.DailyMisson => () => Flow().DailyMissionButton(),
            ButtonName.ToVisualUpgrade => () => Flow().ToVisualGUI(),
            ButtonName.ToVehicleUnlock => () => Flow().ToVehicleUnlock(),
            ButtonName.ToStreetRaceScene => () => Flow().ToStreetRaceScene(),
            ButtonName.CloseVehicleUnlock => () => Flow().CloseVehicleUnlock(),
            ButtonName.ToVehicleUpgradePanel => () => Flow().ToVehicleUpgradeGUI(),
            ButtonName.ToRimCustomize => () => Flow().ShowRimCustomize(),
            ButtonName.ToPaintCustomize => () => Flow().ShowColorCustomize(),
            _ => null,
        };
    }
}
