namespace PloverGame.Ultilities;

// The garage's list of vehicles. Its first child is a spacer, so positions count from 1.
public sealed partial class CanvasHome
{
    private const int LastPoppedPosition = 10;

    public ScrollView scrollRectVehicleItem = null!;
    public Transform vehicleItemTransform = null!;
    public Template itemVehiclePrefab = null!;
    public Dictionary<string, VehicleItem> allVehicleItem = [];
    public bool getFirstItem;

    /// <summary>The selected vehicle's position in the list.</summary>
    public int currentIndexVehicle;

    public int VehicleTotalItems => vehicleItemTransform.Children.Count;

    private static string VehicleToOpenOn => Flow.potentialUnlockVehicle is { Length: > 0 } offered ? offered : GameDatas.CurrentVehicle;

    /// <summary>Owned vehicles come first, in reverse table order.</summary>
    public void SpawnVehicleItemInit()
    {
        allVehicleItem.Clear();
        foreach (var old in vehicleItemTransform.Children.Skip(1))
        {
            old.SceneObject.Destroy();
        }

        foreach (var row in Tables.vehicleUnlockData.Sheet1)
        {
            allVehicleItem[row.vehicleName] = AddItem<VehicleItem>(itemVehiclePrefab, vehicleItemTransform, row.vehicleName);
        }

        getFirstItem = allVehicleItem.Count > 0;
        BringOwnedVehiclesForward();
    }

    /// <param name="show">Whether to open the vehicle view or close it.</param>
    /// <param name="inspectorMode">True on the way to and from inspecting: the selection is kept, and the waits are shorter.</param>
    public void ShowVehicleDetail(bool show, bool inspectorMode)
    {
        if (!show)
        {
            CloseVehicleView(inspectorMode);
            return;
        }

        if (!inspectorMode)
        {
            OverlayCanvas.ShowGlitchEffect(true);
        }

        After(0.15f, () => OpenVehicleView(inspectorMode));
    }

    public void ShowVehicleDetailInfo(bool show, bool ispector)
    {
        if (!show)
        {
            ShowVehicleInfoArrow(false);
            Panels.Show(false, PopupHome.VehicleDetailInfo);
            return;
        }

        AfterInVehicleView(1f, () => ShowVehicleInfoArrow(true));
        AfterInVehicleView(ispector ? 0f : 0.5f, () =>
        {
            Panels.Show(true, PopupHome.VehicleDetailInfo);
            foreach (var (position, child) in vehicleItemTransform.Children.Take(LastPoppedPosition + 1).Index())
            {
                child.LocalScale = Vector3.Zero;
                child.PopIn(0.25f, 0.15f).WithDelay(position * 0.2f);
            }
        });
    }

    public void OnVechileItemInit(bool inspectorMode)
    {
        if (!inspectorMode)
        {
            Select(allVehicleItem[VehicleToOpenOn]);
            SetCurrentVehicleIndex(VehicleToOpenOn);
        }

        AfterInVehicleView(inspectorMode ? 0.5f : 1f, ShowButtonsOfSelection);
    }

    public void RightArrow() => StepVehicle(1);

    public void LeftArrow() => StepVehicle(-1);

    /// <summary>A name that is not in the list changes nothing.</summary>
    public void SetCurrentVehicleIndex(string vehicle) =>
        currentIndexVehicle = allVehicleItem.GetValueOrDefault(vehicle)?.Transform.SiblingIndex ?? currentIndexVehicle;

    /// <summary>Whether the selection is the last vehicle, or the first.</summary>
    public bool CheckItemVehiclePos(bool last) => currentIndexVehicle == (last ? VehicleTotalItems - 1 : 1);

    public void ShowLeftArrow() => Panels.Show(!CheckItemVehiclePos(last: false), PopupHome.ArrowLeft);

    public void ShowRightArrow() => Panels.Show(!CheckItemVehiclePos(last: true), PopupHome.ArrowRight);

    public void ShowVehicleInfoArrow(bool show)
    {
        if (show)
        {
            ShowLeftArrow();
            ShowRightArrow();
        }
        else
        {
            Panels.Show(false, PopupHome.ArrowLeft, PopupHome.ArrowRight);
        }
    }

    /// <summary>The drive and customise buttons of an owned vehicle.</summary>
    public void ShowCustomizeButton(bool show) => Panels.Show(show, PopupHome.DriveNowGrage, PopupHome.Customize);

    public void ShowVehicleUnlock(bool show) => Panels.Show(show, PopupHome.UnlockVehicle);

    /// <summary>Brings the buttons of a newly selected vehicle, once the last one's have left.</summary>
    internal void ShowButtonsOfSelectionSoon() => AfterInVehicleView(0.2f, ShowButtonsOfSelection);

    /// <summary>A player who has moved on meanwhile must not get the vehicle view's panels on another screen.</summary>
    private void AfterInVehicleView(float seconds, Action step) => After(seconds, () =>
    {
        if (Gui.currentPanel == PANEL.VehicleInfo || (Gui.currentPanel == PANEL.Setting && Gui.lastUsedPanel == PANEL.VehicleInfo))
        {
            step();
        }
    });

    private void ShowButtonsOfSelection()
    {
        if (currentItem!.isUnlock)
        {
            ShowCustomizeButton(true);
        }
        else
        {
            currentItem.ShowVehicleButtonItems();
        }
    }

    private void OpenVehicleView(bool inspectorMode)
    {
        currentUpgradePanel = UPGRADETYPE.Vehicle;
        Gui.currentPanel = PANEL.VehicleInfo;
        ShowVehicleDetailInfo(true, inspectorMode);
        Showroom.ShowGarageCam(true);
        After(0.4f, () => OverlayCanvas.ShowGlitchEffect(false));
        OnVechileItemInit(inspectorMode);
        AfterInVehicleView(inspectorMode ? 0.1f : 0.9f, () =>
        {
            ShowTopLeftGroup(true);
            ShowCurrencyGUI(true);
            FocusItem(currentItem!.rectTransform, currentItem.upgradeType);
        });
    }

    private void CloseVehicleView(bool inspectorMode)
    {
        ShowVehicleDetailInfo(false, false);
        if (!inspectorMode)
        {
            After(0.5f, () => ResetScrollPos(UPGRADETYPE.Vehicle));
        }

        OutCustom(inspectorMode);
    }

    /// <summary>
    /// The current vehicle's position is taken as it is walked, so owned vehicles walked after it move it on without the record
    /// following; opening the vehicle view takes it afresh.
    /// </summary>
    private void BringOwnedVehiclesForward()
    {
        var children = vehicleItemTransform.Children;
        for (int position = 0; position < children.Count; position++)
        {
            var child = children[position];
            if (Progress.IsUnlocked(child.Name))
            {
                child.SiblingIndex = 1;
            }

            if (child.Name == GameDatas.CurrentVehicle)
            {
                currentIndexVehicle = child.SiblingIndex;
            }
        }
    }

    private void StepVehicle(int step)
    {
        int next = currentIndexVehicle + step;
        if (next < 1 || next >= VehicleTotalItems)
        {
            return;
        }

        lastItem?.ResetPressed();
        currentIndexVehicle = next;
        var item = vehicleItemTransform.Children[next].Require<ItemBase>();
        if (!item.isUnlock)
        {
            ShowCustomizeButton(false);
        }

        Select(item);
        if (item.isUnlock && item.upgradeType == UPGRADETYPE.Vehicle)
        {
            GameDatas.CurrentVehicle = item.Name;
        }

        item.CloseVehicleButtonsItem();
        ShowButtonsOfSelectionSoon();
        FocusItem(item.rectTransform, item.upgradeType);
        Showroom.VehicleSpawner(item.Name);
        if (Tables.unlockAll)
        {
            GameDatas.CurrentVehicle = item.Name;
        }

        ShowVehicleInfoArrow(true);
    }
}
