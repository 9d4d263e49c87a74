/*
 * Gives each calendar cell the table row for its day, which the cell's claim later delivers.
 */
namespace PloverGame.Ultilities;

/// <summary>The login calendar.</summary>
public sealed class DailyLoginReward : Component
{
    public DailyReward[] dailyItems = [];

    public void SetupLoginData() => Array.ForEach(dailyItems, cell => cell.SetRewardData(cell.Row));

    protected override void OnCreate() => SetupLoginData();
}
