namespace PloverGame.Ultilities;

/// <summary>Shows queued rewards one after another, each in a scene of its own, and then goes home.</summary>
public sealed class RewardManager : Singleton<RewardManager>
{
    public Queue<Reward> allReward = new();

    /// <summary>The reward taken last.</summary>
    public Reward? currentRewad;

    public void AddReward(Reward reward) => allReward.Enqueue(reward);

    public void AddReward(Reward[] rewards) => Array.ForEach(rewards, allReward.Enqueue);

    public Reward? GetReward() => allReward.Count == 0 ? null : currentRewad = allReward.Dequeue();

    /// <summary>Only money and packs have a scene; any other reward ends the chain where it is.</summary>
    public void ShowReward()
    {
        switch (GetReward()?.rewardType)
        {
            case null:
                Flow.ToHomeInitChapter();
                break;
            case REWARDTYPE.Pack:
                Flow.LoadOpeningPack();
                break;
            case REWARDTYPE.Money:
                Flow.LoadMoneyReward();
                break;
        }
    }
}
