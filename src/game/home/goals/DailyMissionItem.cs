/*
 * Shows a mission's points and, when claimed, adds them to today's total and redraws the bar of
 * the DailyManager above it.
 */
namespace PloverGame.Ultilities;

public sealed class DailyMissionItem : GoalRow
{
    public Label textPoint = null!;

    private int points;

    public void SetupPrice(int dailyPoint)
    {
        points = dailyPoint;
        textPoint.Text = $"REWARD : {dailyPoint}";
    }

    protected override void Deliver()
    {
        GameDatas.DailyPoint = Progress.Sum(GameDatas.DailyPoint, points);
        GetInParents<DailyManager>()?.ShowPoints();
    }
}
