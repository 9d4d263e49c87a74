/*
 * Shows one chapter reward as an amount and an icon, filled by ChapterReward as it instantiates
 * the row.
 */
namespace PloverGame.Ultilities;

public sealed class ItemChapterReward : Component
{
    public Label textValue = null!;
    public Image imageItem = null!;

    public void Init(Reward reward)
    {
        textValue.Text = $"{reward.rewardValue}";
        // Other types, such as Vehicle or Pack, keep the sprite already set.
        imageItem.Sprite = reward.rewardType switch
        {
            REWARDTYPE.Money => Gui.moneyIcon,
            REWARDTYPE.Token => Gui.tokenIcon,
            REWARDTYPE.Diamond => Gui.diamondIcon,
            _ => imageItem.Sprite,
        };
    }
}
