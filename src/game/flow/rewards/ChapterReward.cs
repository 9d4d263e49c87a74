namespace PloverGame.Ultilities;

/// <summary>The home panel that offers the rewards of a completed chapter.</summary>
public sealed class ChapterReward : Component
{
    public Template itemReward = null!;

    /// <summary>Its children are the slots, at least one for each reward.</summary>
    public Transform spawns = null!;

    [Transient] private Reward[] offered = [];

    public void ClaimReward()
    {
        HomeCanvas.ShowChapterReward(false);
        if (Flow.isNewChapter)
        {
            Flow.isNewChapter = false;
            Array.ForEach(offered, reward => Reward.Deliver(reward.rewardType, reward.rewardValue, reward.rewardPack.giftName));
        }
    }

    protected override void OnEnable()
    {
        offered = Tables.CurrentChapter.chapterRewards;
        for (int i = 0; i < offered.Length; i++)
        {
            itemReward.Instantiate(spawns.Children[i]).Require<ItemChapterReward>().Init(offered[i]);
        }

        // Slots left empty step aside, so that the rewards stand in the middle of the panel.
        foreach (var (position, slot) in spawns.Children.Index())
        {
            slot.SetActive(position < offered.Length);
        }
    }
}
