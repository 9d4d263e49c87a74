/*
 * Lets the player browse cars: a press spawns the car in the showroom even when it is locked, but
 * only an owned one becomes GameDatas.CurrentVehicle. Ownership is stored under the car's bare
 * name.
 */
namespace PloverGame.Ultilities;

public sealed class VehicleItem : ItemBase
{
    private bool IsVehicle => upgradeType == UPGRADETYPE.Vehicle;

    public override void Init()
    {
        base.Init();
        imageIcon.Sprite = Tables.allVehicleIconDics[Name].objectIcon;
    }

    public override void Unlock()
    {
        base.Unlock();
        Tables.ResetDifficult();
        Progress.Unlock(Name);
        MakeCurrent();
    }

    public override void OnPressed()
    {
        if (IsVehicle && Name == Spawner.currentVehicleAddresLabel)
        {
            return;
        }

        HomeCanvas.SetCurrentVehicleIndex(Name);
        HomeCanvas.ShowVehicleInfoArrow(true);
        HomeCanvas.CloseButtonsOf(HomeCanvas.lastItem);
        HomeCanvas.FocusItem(rectTransform, upgradeType);
        HomeCanvas.lastItem?.ResetPressed();
        // Has to follow ResetPressed, which runs Unlock on an owned previous car and so makes that
        // one current again. When the pressed car is locked, the previous owned car is therefore
        // left as the current one.
        if (isUnlock)
        {
            MakeCurrent();
        }

        HomeCanvas.ShowButtonsOfSelectionSoon();
        if (IsVehicle)
        {
            Showroom.VehicleSpawner(Name);
        }

        HomeCanvas.Select(this);
    }

    public override void ShowVehicleButtonItems() => PopupManager.Popup.ShowPopup(PopupHome.BuyVehicleWithMoney);

    public override void CloseVehicleButtonsItem() => PopupManager.Popup.ClosePopup(PopupHome.BuyVehicleWithMoney);

    private void MakeCurrent()
    {
        if (IsVehicle)
        {
            GameDatas.CurrentVehicle = Name;
        }
    }
}
