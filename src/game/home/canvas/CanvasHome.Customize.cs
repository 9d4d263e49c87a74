/*
 * Fills the cosmetic lists, opens and closes them, and keeps the one selection, currentItem, which
 * they share with the vehicle list. Spawning fills the dictionaries from name to item; opening a
 * list then looks up the current vehicle's saved choice there, selects it and scrolls to it.
 * Closing a list puts the saved look back, except on the way to inspecting, when look and
 * selection stay as they are. The unlock buttons act on currentItem, whatever its kind.
 */
namespace PloverGame.Ultilities;

// The lists of cosmetic items, the selection that all lists share, and unlocking.
public sealed partial class CanvasHome
{
    private const float ScrollSpeed = 5f;
    private const string FirstPatternName = "1Up";

    /// <summary>
    /// Closing a list leaves this unchanged, which is how OnTitleItemInit finds the list to reopen
    /// after inspecting.
    /// </summary>
    public UPGRADETYPE currentUpgradePanel;

    /// <summary>The selected item of the list on show.</summary>
    public ItemBase? currentItem;

    /// <summary>The item to reset when the selection moves.</summary>
    public ItemBase? lastItem;
    public DecalItem? lastDecalItem;
    public DecalItem? currentDecalItem;
    public TitleItem? lastTitleItem;
    public TitleItem[] titleItems = [];
    public ScrollView scrollRectColorItem = null!;
    public ScrollView scrollRectRimItem = null!;
    public ScrollView? scrollRectDecalItem;
    public ScrollView? scrollRectNeonItem;
    public Transform colorItemTransform = null!;
    public Transform rimItemTransform = null!;
    public Transform? decalItemTransform;
    public Transform? neonItemTransform;
    public Template itemRimPrefab = null!;
    public Template itemColorPrefab = null!;
    public Label textMoneyButton = null!;
    public Label textAdButton = null!;
    public Dictionary<string, UpgradeItem> allColorItem = [];
    public Dictionary<string, UpgradeItem> allDecalItem = [];
    public Dictionary<string, UpgradeItem> allNeonItem = [];
    public Dictionary<string, UpgradeItem> allRimItem = [];

    public int ColorTotalItems => colorItemTransform.Children.Count;

    public int RimTotalItems => rimItemTransform.Children.Count;

    /// <summary>Rims are named by their position in the list.</summary>
    public void SpawnRimItem()
    {
        for (int i = 0; i < Tables.allRimIconDics.Count; i++)
        {
            // The count includes the items added so far, so in an empty list the names run Rim_01,
            // Rim_02 and so on. They must match the names saved as rim choices, because those are
            // the lookup keys.
            string name = $"Rim_{RimTotalItems + 1:D2}";
            allRimItem.Add(name, AddItem<UpgradeItem>(itemRimPrefab, rimItemTransform, name));
        }
    }

    public void SpawnColorItem()
    {
        foreach (var paint in Tables.allColors)
        {
            // Add throws on a key that is already present, so colour names must be unique and the
            // list may be spawned only once per dictionary.
            allColorItem.Add(paint.colorName, AddItem<UpgradeItem>(itemColorPrefab, colorItemTransform, paint.colorName));
        }
    }

    public void ShowMoneyButton(bool show, int value = 0)
    {
        // Hiding keeps the last price on the label, so the text does not change while the button
        // closes.
        textMoneyButton.Text = show ? $"${value}" : textMoneyButton.Text;
        Panels.Show(show, PopupHome.BuyMoneyButton);
    }

    public void ShowAdsButton(bool show, int currentValue = 0, int maxValue = 0)
    {
        textAdButton.Text = show ? $"{currentValue}/{maxValue}" : textAdButton.Text;
        Panels.Show(show, PopupHome.WatchAdButton);
    }

    public void ShowColorCustomizeList(bool show, bool isInspector) => ShowCustomizeList(UPGRADETYPE.Color, show, isInspector);

    public void ShowRimCustomizeList(bool show, bool isInspector) => ShowCustomizeList(UPGRADETYPE.Rim, show, isInspector);

    public void ShowDecalCustomizeList(bool show, bool isInspector) => ShowCustomizeList(UPGRADETYPE.Decal, show, isInspector);

    public void ShowNeonCustomizeList(bool show, bool isInspector) => ShowCustomizeList(UPGRADETYPE.Neon, show, isInspector);

    public void ShowTireCustomizeList(bool show, bool isInspector) => ShowCustomizeList(UPGRADETYPE.Tire, show, isInspector);

    /// <summary>Selects the item that the current vehicle wears, and scrolls to it. An empty list selects nothing.</summary>
    public void OnUpgradeItemInit(UPGRADETYPE upgradeItem, bool inspector)
    {
        if (!inspector && ItemsOf(upgradeItem) is { } items)
        {
            // A saved name without an item gives null, and Select then clears the selection
            // instead of throwing.
            Select(items.GetValueOrDefault(Progress.Choice(GameDatas.CurrentVehicle, upgradeItem)));
        }
        else if (!inspector)
        {
            // Vehicles and tyres keep their selection and only take its look again.
            currentItem?.SetSeletecColor();
        }

        // The selection is read when the delay ends, not now, so a choice made within that half
        // second is the one scrolled to. With nothing selected, FocusItem ignores the null
        // rectangle.
        After(0.5f, () => SetScrollPosByItem(currentItem?.rectTransform, upgradeItem));
    }

    /// <summary>Opens the paint tab's list, or after inspecting the list that was open.</summary>
    public void OnTitleItemInit(bool isInspector)
    {
        var kind = isInspector ? currentUpgradePanel : UPGRADETYPE.Color;
        // If no tab has this kind, no list is opened and lastTitleItem stays as it was.
        if (Array.Find(titleItems, tab => tab.upgradeType == kind) is { } found)
        {
            lastTitleItem = found;
            ShowCustomizeList(kind, true, isInspector);
            found.OnSelected();
        }

        // A locked selection gets its own buttons back after inspecting; an unlocked one has none
        // to restore here.
        if (isInspector && currentItem is { isUnlock: false })
        {
            currentItem.ShowVehicleButtonItems();
        }
    }

    /// <summary>Leaves a list: closes the selection's buttons and, unless only inspecting, drops its selected look.</summary>
    public void OutCustom(bool isInspector)
    {
        if (!isInspector)
        {
            currentItem?.ResetPressed();
        }

        CloseButtonsOf(currentItem);
    }

    public void SwitchUpgradePanel(UPGRADETYPE panel) => currentUpgradePanel = panel;

    /// <summary>Scrolls a list until an item is in its middle.</summary>
    public void FocusItem(UiRect? rectTransform, UPGRADETYPE upgradeItem)
    {
        if (rectTransform is not null && ScrollOf(upgradeItem) is { } scroll)
        {
            StartRoutine(scroll.FocusOnItemCoroutine(rectTransform, ScrollSpeed));
        }
    }

    /// <summary>Scrolls a list to its saved choice.</summary>
    public void FocusItem(bool inspectorMode, UPGRADETYPE upgradeItem)
    {
        if (upgradeItem != UPGRADETYPE.Vehicle)
        {
            // Only colours and rims look up the saved choice. Decals and neons look for the first
            // pattern instead, and tyres have no dictionary, so nothing scrolls for them.
            bool isSaved = upgradeItem is UPGRADETYPE.Color or UPGRADETYPE.Rim;
            string name = isSaved ? Progress.Choice(GameDatas.CurrentVehicle, upgradeItem) : FirstPatternName;
            FocusItem(ItemsOf(upgradeItem)?.GetValueOrDefault(name)?.rectTransform, upgradeItem);
        }
        else if (!inspectorMode)
        {
            // VehicleToOpenOn reads potentialUnlockVehicle, so that field must not be reset before
            // this lookup. The indexer throws if the vehicle is not in the list, so the vehicle
            // list has to be spawned first.
            FocusItem(allVehicleItem[VehicleToOpenOn].rectTransform, upgradeItem);
            Flow.potentialUnlockVehicle = "";
        }
    }

    public void SetScrollPosByItem(UiRect? rect, UPGRADETYPE upgradeType) => FocusItem(rect, upgradeType);

    public void ResetScrollPos(UPGRADETYPE upgradeType)
    {
        if (ScrollOf(upgradeType) is { } scroll)
        {
            // Only the horizontal position returns to the start; the vertical one is kept.
            scroll.NormalizedPosition = scroll.NormalizedPosition.WithX(0f);
        }
    }

    /// <summary>
    /// Does the same as BuyItemWithAds apart from the word passed on, which reaches only the log
    /// and only for vehicles.
    /// </summary>
    public void UnlockVehicleButton() => UnlockSelection("Km");

    public void BuyItemWithAds() => UnlockSelection("Ads");

    /// <summary>No item is sold for money.</summary>
    public void BuyItemWithMoney()
    {
    }

    /// <summary>
    /// Kinds without a panel of their own still pass through here, so their selection and scrolling
    /// are handled like the others'. The kind is recorded before the selection is made.
    /// </summary>
    internal void ShowCustomizeList(UPGRADETYPE kind, bool show, bool isInspector)
    {
        if (show)
        {
            currentUpgradePanel = kind;
            ShowListPanel(kind, true);
            OnUpgradeItemInit(kind, isInspector);
            return;
        }

        if (!isInspector)
        {
            // Must come before the panel closes for good: the vehicle returns to what is saved,
            // and the item loses its pressed look. Inspecting skips both so that the player comes
            // back to the same state.
            RestoreSavedLook(kind);
            currentItem?.ResetPressed();
        }

        // The delayed reset uses the kind passed in, since currentUpgradePanel may name another
        // list by then.
        After(0.5f, () => ResetScrollPos(kind));
        currentItem?.CloseVehicleButtonsItem();
        ShowListPanel(kind, false);
    }

    internal void Select(ItemBase? item)
    {
        // Does not clear the previous item's selected look. Code that moves the selection must
        // call ResetPressed on lastItem first, as StepVehicle does, because this line overwrites
        // the reference.
        currentItem = lastItem = item;
        item?.SetSeletecColor();
    }

    internal void CloseButtonsOf(ItemBase? item)
    {
        // Unlocked items share the drive and customise buttons, while locked ones close their own.
        // Null fails the pattern and falls through to the else branch, where nothing happens.
        if (item is { isUnlock: true })
        {
            ShowCustomizeButton(false);
        }
        else
        {
            item?.CloseVehicleButtonsItem();
        }
    }

    /// <summary>An item reads its name when it is enabled, so lists are filled while they are inactive.</summary>
    private static T AddItem<T>(Template template, Transform list, string name)
        where T : ItemBase
    {
        var item = template.Instantiate(list);
        item.Name = name;
        return item.Require<T>();
    }

    private static void ShowListPanel(UPGRADETYPE kind, bool show)
    {
        // Decals, neons and tyres have no panel to show here, so they are passed over.
        if (kind is UPGRADETYPE.Color or UPGRADETYPE.Rim)
        {
            Panels.Show(show, kind == UPGRADETYPE.Color ? PopupHome.PaintCustomize : PopupHome.RimCustomize);
        }
    }

    private static void RestoreSavedLook(UPGRADETYPE kind)
    {
        // Needs a vehicle in place, as currentVehicleUpgrade is taken to be set. The saved rim is
        // fitted last so that the reset to defaults cannot replace it.
        var looks = Tables.currentVehicleUpgrade!;
        looks.ChangeAllUpgradeToDefault();
        if (kind == UPGRADETYPE.Rim)
        {
            looks.FitSavedRim();
        }
    }

    /// <summary>
    /// Without a selection the button does nothing. Vehicles are logged and play their cut scene,
    /// rims and tyres share another, and the remaining kinds are unlocked without one.
    /// </summary>
    private void UnlockSelection(string unlockWay)
    {
        if (currentItem is not { } item)
        {
            return;
        }

        item.Unlock();
        item.CloseVehicleButtonsItem();
        if (item.upgradeType == UPGRADETYPE.Vehicle)
        {
            PloverHelper.LogFB($"UnlockCar_{item.Name}", "TypeUnlock", unlockWay);
            FadeInto(Showroom.timeLineVehicleUnlock);
        }
        else if (item.upgradeType is UPGRADETYPE.Rim or UPGRADETYPE.Tire)
        {
            FadeInto(Showroom.timeLineRimAndTireUnlock);
        }
    }

    private void FadeInto(TimeLineHome cutScene)
    {
        ShowCanvasHomeWithFade(false);
        // Gives the canvas half a second to fade before the cut scene starts.
        After(0.5f, cutScene.StartTimeLine);
    }

    /// <summary>
    /// Null marks a kind without a dictionary: OnUpgradeItemInit then only refreshes the present
    /// selection, and FocusItem does not scroll.
    /// </summary>
    private Dictionary<string, UpgradeItem>? ItemsOf(UPGRADETYPE kind) => kind switch
    {
        UPGRADETYPE.Color => allColorItem,
        UPGRADETYPE.Rim => allRimItem,
        UPGRADETYPE.Decal => allDecalItem,
        UPGRADETYPE.Neon => allNeonItem,
        _ => null,
    };

    /// <summary>
    /// Null for tyres, and for decals or neons whose scroll view is not assigned; callers then
    /// leave scrolling out.
    /// </summary>
    private ScrollView? ScrollOf(UPGRADETYPE kind) => kind switch
    {
        UPGRADETYPE.Vehicle => scrollRectVehicleItem,
        UPGRADETYPE.Color => scrollRectColorItem,
        UPGRADETYPE.Rim => scrollRectRimItem,
        UPGRADETYPE.Decal => scrollRectDecalItem,
        UPGRADETYPE.Neon => scrollRectNeonItem,
        _ => null,
    };
}
