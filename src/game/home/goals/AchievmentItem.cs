/*
 * Shows an achievement's reward and pays it out when the row is claimed. SetupPrice keeps the row
 * and switches on the group that matches its reward type. Deliver, which the base class calls from
 * Claim, reads that same row, so SetupPrice must have run first.
 */
namespace PloverGame.Ultilities;

public sealed class AchievmentItem : GoalRow
{
    public Label textPrice = null!;
    public Label textVehicle = null!;
    public Label textDecal = null!;
    public SceneObject priceGroup = null!;
    public SceneObject vehicleGroup = null!;
    public SceneObject decalGroup = null!;
    public Image? iconVehicle;
    public Image iconDecal = null!;

    private AchievmentInfo row = null!;

    public void SetupPrice(AchievmentInfo achievment)
    {
        row = achievment;
        switch (row.rewardType)
        {
            case REWARDTYPE.Money:
                textPrice.Text = $"REWARD : {row.moneyReward}";
                priceGroup.SetActive(true);
                break;
            case REWARDTYPE.Vehicle:
                textVehicle.Text = $"REWARD : Vehicle {row.vehicleReward}";
                vehicleGroup.SetActive(true);
                break;
            case REWARDTYPE.Decal:
                textDecal.Text = $"REWARD : Decal {row.decalReward}";
                // A decal with no icon in the table keeps the sprite that the image already has.
                iconDecal.Sprite = Tables.allDecalIconDics.GetValueOrDefault(row.decalReward) ?? iconDecal.Sprite;
                decalGroup.SetActive(true);
                break;
        }
    }

    protected override void Deliver() => Reward.Deliver(row.rewardType, row.moneyReward, row.vehicleReward);
}
