namespace PloverGame.Ultilities;

/// <summary>The ways the home canvas lets the player get the item selected in the garage.</summary>
public interface IGarageShop
{
    void BuyItemWithMoney();

    void BuyItemWithAds();

    void UnlockVehicleButton();
}
