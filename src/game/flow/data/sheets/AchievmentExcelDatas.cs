/*
 * Keeps achievements in order and by title; the index is empty until DataManager.InitData builds
 * it.
 */
namespace PloverGame.Ultilities;

public sealed class AchievmentExcelDatas : Sheet<AchievmentInfo>
{
    [Transient] public Dictionary<string, AchievmentInfo> achievmentDatasDic = [];
}
