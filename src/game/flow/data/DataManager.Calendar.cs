namespace PloverGame.Ultilities;

// Days are local dates, stored as short dates in the device's culture.
public sealed partial class DataManager
{
    private DateTime? missionsClearedOn;

    public DateTime FirstTimeLoginDate => ParseDate(GameDatas.FirstTimeDate);

    /// <summary>1 on the day of the first start.</summary>
    public int CurrentDayAfterFirstTimeLoginDate => (Today - FirstTimeLoginDate).Days + 1;

    /// <summary>Whether the date has changed since the game was last closed. It stays true for the whole run.</summary>
    public bool PassAnotherday => Today > (GameDatas.LastTimeDate is { Length: > 0 } last ? ParseDate(last) : FirstTimeLoginDate);

    public bool HasClaimedDailyToday => Progress.IsSet(Progress.DayClaimKey(CurrentDayAfterFirstTimeLoginDate));

    private static DateTime Today => Time.WallClock.Date;

    private static string TodayAsText => Today.ToString("d", App.DeviceCulture);

    /// <summary>Opens the daily missions again and empties their points, once, when a new day is first seen.</summary>
    public void ClearMissionsOnNewDay()
    {
        if (!PassAnotherday || missionsClearedOn == Today)
        {
            return;
        }

        missionsClearedOn = Today;
        GameDatas.DailyPoint = 0;
        dailyMissionExcelDatas.Sheet1.ForEach(mission => Preferences.Delete(Progress.GoalClaimKey(mission.title)));
    }

    /// <summary>A text that does not parse, as after a change of culture, counts as today.</summary>
    private static DateTime ParseDate(string text) => DateTime.TryParse(text, App.DeviceCulture, out var date) ? date.Date : Today;
}
