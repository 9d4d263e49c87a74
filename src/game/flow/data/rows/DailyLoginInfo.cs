namespace PloverGame.Ultilities;

public sealed class DailyLoginInfo
{
    /// <summary>Counted from 1, the day of the first start.</summary>
    public int day;
    public REWARDTYPE rewardType;
    public int moneyReward;
    public string vehicleReward = "";
    public string decalReward = "";
}
