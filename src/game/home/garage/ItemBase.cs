namespace PloverGame.Ultilities;

/// <summary>An entry of a garage list. Its object's name is its key in the tables and the preferences.</summary>
public class ItemBase : Component
{
    private const float SelectedSize = 1.2f;

    public UPGRADETYPE upgradeType;

    /// <summary>The selection frame.</summary>
    public Image? image;
    public Image? imageBG;
    public Image imageIcon = null!;
    public Image imageLock = null!;
    public Image fillSelect = null!;

    /// <summary>The frames of a selected item that is owned, and of one that is not.</summary>
    public Sprite? selectSprite;
    public Sprite? unSelectSprite;
    public Label textLock = null!;
    public UiRect rectTransform = null!;

    /// <summary>The frame's colour while the item is not selected.</summary>
    public Color fadeColor = new(0f, 0f, 0f, 0.9019608f);

    /// <summary>The caption that the template gives a locked item.</summary>
    private (string Text, Color Color)? lockedCaption;

    /// <summary>Whether the item is enlarged as the selected one.</summary>
    public bool isSelect
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                rectTransform.SizeDelta *= value ? SelectedSize : 1f / SelectedSize;
            }

            fillSelect.SetActive(value);
        }
    }

    public virtual bool isUnlock => Progress.IsUnlocked(Name);

    public int CurrentWatchedAds
    {
        get => Preferences.GetInt($"{Name}WatchAds");
        set => Preferences.SetInt($"{Name}WatchAds", value);
    }

    public virtual void Init()
    {
        if (isUnlock)
        {
            InitUnlock();
        }
        else if (Tables.unlockAll)
        {
            Unlock();
        }
        else
        {
            ShowLocked();
        }
    }

    public void InitUnlock() => ShowOwned(Gui.canvasHome?.currentItem == this ? textLock.Color : Gui.selectGreen);

    public virtual void Unlock()
    {
        ShowOwned(Gui.selectGreen);
        isSelect = false;
    }

    public virtual void OnPressed()
    {
    }

    /// <summary>Shows the buttons that get this item.</summary>
    public virtual void ShowVehicleButtonItems()
    {
    }

    public virtual void CloseVehicleButtonsItem()
    {
    }

    public virtual void SetSeletecColor()
    {
        RememberLockedCaption();
        isSelect = true;
        if (image is not null && selectSprite is not null)
        {
            image.Color = Color.White;
            image.Sprite = isUnlock ? selectSprite : unSelectSprite;
        }

        textLock.Color = isUnlock ? Color.Black : Color.Red;
    }

    public virtual void ResetPressed()
    {
        image?.Color = fadeColor;
        image?.Sprite = null;
        textLock.Color = Color.White;
        if (isUnlock)
        {
            Unlock();
        }
        else
        {
            isSelect = false;
        }
    }

    protected override void OnEnable() => Init();

    private void RememberLockedCaption() => lockedCaption ??= (textLock.Text, textLock.Color);

    private void ShowOwned(Color captionColor)
    {
        RememberLockedCaption();
        imageLock.SetActive(false);
        (textLock.Text, textLock.Color) = ("OWNED", captionColor);
    }

    // Cosmetics are owned car by car but share one list, so an item may have to look locked again.
    private void ShowLocked()
    {
        RememberLockedCaption();
        imageLock.SetActive(true);
        textLock.Text = lockedCaption!.Value.Text;
        textLock.Color = isSelect ? textLock.Color : lockedCaption.Value.Color;
    }
}
