/*
 * Fills the card from a reward's pack: the gift's name for any card type, the icon and brand only
 * for a whole vehicle.
 */
namespace PloverGame.Ultilities;

/// <summary>The card that shows what a pack held.</summary>
public class CardBase : Component
{
    public Image icon = null!;
    public Image? imageRank;
    public Label textname = null!;
    public Label textDetail = null!;
    public Label? textRank;

    public virtual void Init(Reward reward)
    {
        var (gift, cardType) = reward.rewardPack;
        textname.Text = gift;
        // Other card types keep the icon and detail text they already have.
        if (cardType == CardType.VehicleFull)
        {
            icon.Sprite = Tables.allVehicleIconDics[gift].objectIcon;
            textDetail.Text = Tables.Vehicle(gift).vehicleBrand;
        }
    }
}
