/*
 * Decides what Reward.Deliver credits and which scene RewardManager.ShowReward loads.
 */
namespace PloverGame.Ultilities;

public enum REWARDTYPE
{
    Money,
    Vehicle,
    Decal,
    Token,
    MoneyAndToken,
    Diamond,
    MoneyAndDiamond,
    DiamondAndToken,
    Pack,
}
