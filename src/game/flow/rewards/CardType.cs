/*
 * Tags a RewardPack with the kind of card it holds.
 */
namespace PloverGame.Ultilities;

public enum CardType
{
    VehicleFull,
    VehicleFragment,
    Item,
}
