namespace PloverGame.Ultilities;

/// <summary>The race clock as the instruments show it: "TIME: " and minutes, seconds and hundredths, two digits each.</summary>
public static class ClockText
{
    private const string Heading = "TIME: ";
    private const long TicksPerHundredth = TimeSpan.TicksPerSecond / 100;

    /// <summary>
    /// As a time span of those seconds would read, whole hours and the sign left out, and written without parsing a format in
    /// every frame. Seconds beyond what a time span holds are turned down as a time span turns them down.
    /// </summary>
    public static string Of(float seconds)
    {
        double ticks = seconds * (double)TimeSpan.TicksPerSecond;
        if (!(ticks > long.MinValue && ticks < long.MaxValue))
        {
            return $@"{Heading}{TimeSpan.FromSeconds(seconds):mm\:ss\:ff}";
        }

        long sinceMidnight = Math.Abs((long)ticks % TimeSpan.TicksPerDay);
        var parts = (
            Minutes: (int)(sinceMidnight / TimeSpan.TicksPerMinute % 60),
            Seconds: (int)(sinceMidnight / TimeSpan.TicksPerSecond % 60),
            Hundredths: (int)(sinceMidnight % TimeSpan.TicksPerSecond / TicksPerHundredth));
        return string.Create(Heading.Length + 8, parts, static (text, parts) =>
        {
            Heading.AsSpan().CopyTo(text);
            Span<char> clock = text[Heading.Length..];
            WriteTwoDigits(clock, parts.Minutes);
            clock[2] = ':';
            WriteTwoDigits(clock[3..], parts.Seconds);
            clock[5] = ':';
            WriteTwoDigits(clock[6..], parts.Hundredths);
        });
    }

    private static void WriteTwoDigits(Span<char> text, int value)
    {
        text[0] = (char)('0' + (value / 10));
        text[1] = (char)('0' + (value % 10));
    }
}
