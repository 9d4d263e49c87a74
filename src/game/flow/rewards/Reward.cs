namespace PloverGame.Ultilities;

public sealed class Reward(REWARDTYPE rewardType, int rewardValue, RewardPack rewardPack = default)
{
    public REWARDTYPE rewardType = rewardType;

    /// <summary>The amount of money, tokens or diamonds.</summary>
    public int rewardValue = rewardValue;
    public RewardPack rewardPack = rewardPack;

    public Reward(REWARDTYPE rewardType, RewardPack rewardPack)
        : this(rewardType, 0, rewardPack)
    {
    }

    /// <summary>Gives the player what can be kept of a reward: money, diamonds or a vehicle. There is no store for the rest.</summary>
    internal static void Deliver(REWARDTYPE type, int amount, string? vehicle)
    {
        if (type is REWARDTYPE.Money or REWARDTYPE.MoneyAndToken or REWARDTYPE.MoneyAndDiamond)
        {
            Flow.AddMoney(amount);
        }

        if (type is REWARDTYPE.Diamond or REWARDTYPE.MoneyAndDiamond or REWARDTYPE.DiamondAndToken)
        {
            Flow.Diamond = Progress.Sum(Flow.Diamond, amount);
        }

        if (type is REWARDTYPE.Vehicle or REWARDTYPE.Pack && !string.IsNullOrEmpty(vehicle))
        {
            Progress.Unlock(vehicle);
        }
    }
}
