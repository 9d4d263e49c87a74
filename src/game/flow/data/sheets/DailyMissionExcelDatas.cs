/*
 * Keeps daily missions by title; the index is empty until DataManager.InitData builds it.
 */
namespace PloverGame.Ultilities;

public sealed class DailyMissionExcelDatas : Sheet<DailyMissionInfo>
{
    [Transient] public Dictionary<string, DailyMissionInfo> dailyMissionDatasDic = [];
}
