/*
 * Keeps login rewards by day; DataManager.InitData builds the index, and a repeated day throws.
 */
namespace PloverGame.Ultilities;

public sealed class DailyLoginExcelDatas : Sheet<DailyLoginInfo>
{
    [Transient] public Dictionary<int, DailyLoginInfo> dailyLoginDatasDic = [];
}
