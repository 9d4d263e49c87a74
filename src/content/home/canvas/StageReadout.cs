using PloverGame.Ultilities;

namespace Plover.Content.Home;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>One stat of the upgrade screen: the showroom car's stage of it, and the price of the next stage or "MAX".</summary>
public sealed class StageReadout : Component
{
    public UPGRADESTAT stat;
    public Label stage = null!;
    public Image bar = null!;
    public Label price = null!;
    public Button button = null!;

    public void Refresh()
    {
        string vehicle = LevelManager.Instance.currentVehicleAddresLabel;
        if (vehicle.Length == 0)
        {
            return;
        }

        var tables = DataManager.Instance;

        // The last row is bought too: a car has one stage more than it has rows.
        int stages = tables.StageCount(vehicle) + 1;
        int current = Math.Clamp(Progress.Stage(vehicle, stat), 1, stages);
        stage.Text = $"STAGE {current}/{stages}";
        bar.FillAmount = (float)current / stages;
        if (tables.FindStage(vehicle, current)?.Of(stat) is { UnlockType: ITEMUNLOCKTYPE.Money } offer)
        {
            price.Text = $"${offer.Price}";
            price.Color = GameDatas.Money >= offer.Price ? Theme.Ink : Theme.Bad.Shaded(0.6f);
            button.Interactable = true;
        }
        else
        {
            price.Text = "MAX";
            price.Color = Theme.Ink;
            button.Interactable = false;
        }
    }

    protected override void OnEnable()
    {
        Refresh();
        if (GameManager.Existing is { } flow)
        {
            flow.OnMoneyChanged += Refresh;
        }
    }

    protected override void OnDisable()
    {
        if (GameManager.Existing is { } flow)
        {
            flow.OnMoneyChanged -= Refresh;
        }
    }
}
