/*
 * Moves the highlight between the customise tabs and opens the pressed tab's list, with the
 * canvas's lastTitleItem as the shared record of which tab was pressed last.
 */
namespace PloverGame.Ultilities;

/// <summary>A tab of the customise menu.</summary>
public sealed class TitleItem : Component
{
    public Image fillImage = null!;
    public UPGRADETYPE upgradeType;

    public void OnPressed()
    {
        if (HomeCanvas.lastTitleItem == this)
        {
            return;
        }

        HomeCanvas.lastTitleItem?.OnDeSelected();
        Action? openList = upgradeType switch
        {
            UPGRADETYPE.Color => Flow.ShowColorCustomize,
            UPGRADETYPE.Rim => Flow.ShowRimCustomize,
            UPGRADETYPE.Decal => Flow.ShowDecalCustomize,
            UPGRADETYPE.Neon => Flow.ShowNeonCustomize,
            UPGRADETYPE.Tire => Flow.ShowTireCustomize,
            _ => null,
        };
        // A type without a list, such as Vehicle, opens nothing, but its tab still takes the
        // highlight and becomes lastTitleItem.
        openList?.Invoke();
        HomeCanvas.lastTitleItem = this;
        OnSelected();
    }

    public void OnSelected() => fillImage.Color = Gui.selectYellow;

    public void OnDeSelected() => fillImage.Color = Color.White;

    protected override void OnDisable() => OnDeSelected();
}
