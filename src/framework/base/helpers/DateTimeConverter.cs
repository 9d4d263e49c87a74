using System.Globalization;

namespace Base;

/// <summary>Dates as the player reads them.</summary>
public static class DateTimeConverter
{
    private static readonly DateTime LongAgo = new(1999, 1, 1);

    /// <summary>Parses in the device's culture; a text that is not a date gives 1 January 1999.</summary>
    public static DateTime ToDateTime(this string? text) =>
        DateTime.TryParse(text, App.DeviceCulture, out var time) ? time : LongAgo;

    /// <summary>The time left as "05:09" or "01:02:03", without whole days; empty once the target has passed.</summary>
    public static string ToCountDown(this DateTime target)
    {
        var left = target - Time.WallClock;
        return left <= TimeSpan.Zero ? "" : left.ToString(left.Hours == 0 ? @"mm\:ss" : @"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
