/*
 * Takes a cosmetic from preview to ownership on the car that the spawner currently names. A press
 * shows a rim or paint on the car whether it is owned or not; an owned item is then stored as the
 * car's choice, and a locked one brings up its purchase buttons. Unlock records ownership and
 * choice together. The car's name is read afresh at each check, so one list entry can be owned on
 * one car and locked on the next.
 */
namespace PloverGame.Ultilities;

/// <summary>A paint, rim, decal, neon or tire in a garage list. Each is owned car by car.</summary>
public sealed class UpgradeItem : ItemBase
{
    public override bool isUnlock => Progress.IsUnlocked(Vehicle + Name);

    private static string Vehicle => Spawner.currentVehicleAddresLabel;

    private VehicleAdvanceUpgradeInfo Row => Tables.vehicleAdvanceUpgradeData.vehicleAdvanceUpgradeDics[Name];

    private bool IsSoldForMoney => Row.unlockType is ITEMUNLOCKTYPE.Money or ITEMUNLOCKTYPE.MoneyAd;

    private bool IsSoldForAds => Row.unlockType is ITEMUNLOCKTYPE.Ad or ITEMUNLOCKTYPE.MoneyAd;

    public override void Init()
    {
        base.Init();
        imageIcon.Sprite = upgradeType switch
        {
            UPGRADETYPE.Color => Tables.allColorDics[Name].colorIcon,
            UPGRADETYPE.Rim => Tables.allRimIconDics[Name].objectIcon,
            _ => imageIcon.Sprite,
        };
    }

    public override void Unlock()
    {
        base.Unlock();
        // ResetPressed also calls Unlock, to restore the look of an owned item that loses the
        // selection. Without this test, that call would store the old item over the choice that
        // Wear has just saved for the new one.
        if (!isUnlock)
        {
            Progress.Unlock(Vehicle + Name);
            StoreChoice();
            Transform.Rattle(TransformProperty.Rotation, 0.5f, 20f, vibrato: 90).WithId(GUIManager.BlockingTweenId);
        }
    }

    public override void OnPressed()
    {
        if (HomeCanvas.lastItem?.Name == Row.upgradeName)
        {
            return;
        }

        HomeCanvas.FocusItem(rectTransform, upgradeType);
        Preview();
        if (isUnlock)
        {
            Wear();
        }
        else
        {
            ShowVehicleButtonItems();
        }

        HomeCanvas.lastItem?.ResetPressed();
        HomeCanvas.Select(this);
    }

    public override void ShowVehicleButtonItems()
    {
        if (upgradeType == UPGRADETYPE.Vehicle)
        {
            PopupManager.Popup.ShowPopup(PopupHome.BuyVehicleWithMoney);
        }
        else if (IsSoldForMoney || IsSoldForAds)
        {
            // MoneyAd passes both tests and asks for both buttons; Money passes only the first, so
            // the ads call gets false.
            HomeCanvas.ShowMoneyButton(IsSoldForMoney, Row.moneyPrice);
            HomeCanvas.ShowAdsButton(IsSoldForAds, CurrentWatchedAds, Row.adCount);
        }
    }

    public override void CloseVehicleButtonsItem()
    {
        if (upgradeType == UPGRADETYPE.Vehicle)
        {
            PopupManager.Popup.ClosePopup(PopupHome.BuyVehicleWithMoney);
            return;
        }

        if (IsSoldForMoney)
        {
            HomeCanvas.ShowMoneyButton(false);
        }

        if (IsSoldForAds)
        {
            HomeCanvas.ShowAdsButton(false);
        }
    }

    /// <summary>
    /// Saves nothing, so the stored paint and rim can still be put back with
    /// ChangeAllUpgradeToDefault and FitSavedRim.
    /// </summary>
    private void Preview()
    {
        if (upgradeType == UPGRADETYPE.Rim)
        {
            PlayEffect(SoundName.TireAndRimChange);
            Tables.currentVehicleUpgrade!.ChangeRim(Name);
        }
        else if (upgradeType == UPGRADETYPE.Color)
        {
            PlayEffect(SoundName.ColorChange);
            Tables.currentVehicleUpgrade!.ChangeVehicleBodyColor(Tables.allColorDics[Name], true);
        }
    }

    private void Wear()
    {
        StoreChoice();
        if (upgradeType == UPGRADETYPE.Decal)
        {
            HomeCanvas.lastDecalItem?.DeSelect();
            HomeCanvas.lastDecalItem = HomeCanvas.currentDecalItem = null;
        }

        // Both, because the button on show is the previous item's.
        HomeCanvas.ShowMoneyButton(false);
        HomeCanvas.ShowAdsButton(false);
    }

    private void StoreChoice()
    {
        // A neon can be owned but is not recorded as a choice; the current car is kept by
        // VehicleItem instead.
        if (upgradeType is not (UPGRADETYPE.Vehicle or UPGRADETYPE.Neon))
        {
            Progress.Choose(Vehicle, upgradeType, Name);
        }
    }
}
