/*
 * Adds an achievement's rewards to the goals it inherits, which decide when it is met.
 */
namespace PloverGame.Ultilities;

public sealed class AchievmentInfo : GoalsInfo
{
    public REWARDTYPE rewardType;
    public int moneyReward;
    public string vehicleReward = "";
    public string decalReward = "";
}
