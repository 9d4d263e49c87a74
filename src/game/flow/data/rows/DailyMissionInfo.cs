/*
 * Adds points to a daily mission's goals; DataManager reopens these missions on a new day.
 */
namespace PloverGame.Ultilities;

public sealed class DailyMissionInfo : GoalsInfo
{
    public int dailyPoint;
}
