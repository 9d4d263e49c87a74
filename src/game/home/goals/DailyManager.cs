/*
 * Builds the list of daily missions on start and draws the points bar, which each claimed mission
 * redraws through ShowPoints.
 */
namespace PloverGame.Ultilities;

/// <summary>The daily missions, and the bar of today's points.</summary>
public sealed class DailyManager : GoalPanel
{
    private const float FullPoints = 100f;

    public Image imageFillDailyPoint = null!;

    /// <summary>
    /// 40 points fill 0.4 of the bar, and anything from 100 up fills it whole.
    /// </summary>
    internal void ShowPoints() => imageFillDailyPoint.FillAmount = Scalar.Clamp01(GameDatas.DailyPoint / FullPoints);

    protected override void OnStart()
    {
        // Runs before the bar and the rows are built, because both read stored progress.
        Tables.ClearMissionsOnNewDay();
        ShowPoints();
        Tables.dailyMissionExcelDatas.Sheet1.ForEach(row => AddRow<DailyMissionItem>(row, item => item.SetupPrice(row.dailyPoint)));
    }
}
