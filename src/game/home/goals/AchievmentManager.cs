/*
 * Adds one AchievmentItem for each row of the achievement sheet on start.
 */
namespace PloverGame.Ultilities;

public sealed class AchievmentManager : GoalPanel
{
    protected override void OnStart() => Tables.achievmentExcelDatas.Sheet1.ForEach(row => AddRow<AchievmentItem>(row, item => item.SetupPrice(row)));
}
