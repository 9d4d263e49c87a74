using PloverGame.Ultilities;

namespace Plover.Content.Home;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>The login calendar, the daily missions and the achievements, from their files beside the builders.</summary>
public static class HomeTables
{
    public const string DailyLoginFile = "tables/home/daily-login.json";
    public const string DailyMissionFile = "tables/home/daily-missions.json";
    public const string AchievementFile = "tables/home/achievements.json";

    /// <summary>Fills the three sheets of a data manager before its create hook indexes them.</summary>
    public static DataManager Fill(DataManager tables)
    {
        tables.dailyLoginExcelDatas = ContentFiles.Read<DailyLoginExcelDatas>(DailyLoginFile);
        tables.dailyMissionExcelDatas = ContentFiles.Read<DailyMissionExcelDatas>(DailyMissionFile);
        tables.achievmentExcelDatas = ContentFiles.Read<AchievmentExcelDatas>(AchievementFile);
        return tables;
    }
}
