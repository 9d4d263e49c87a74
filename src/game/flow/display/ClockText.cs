using System.Globalization;

namespace PloverGame.Ultilities;

/// <summary>The race clock as the instruments show it: "TIME: " and minutes, seconds and hundredths, two digits each.</summary>
public static class ClockText
{
    private const string Heading = "TIME: ";
    private const long TicksPerHundredth = TimeSpan.TicksPerSecond / 100;

    /// <summary>The characters in the text of a clock that a time span can hold.</summary>
    public const int Length = 14;

    /// <summary>
    /// As a time span of those seconds would read, whole hours and the sign left out, and written without parsing a format in
    /// every frame. Seconds beyond what a time span holds are turned down as a time span turns them down.
    /// </summary>
    public static string Of(float seconds)
    {
        Span<char> text = stackalloc char[Length];
        return new string(text[..Write(seconds, text)]);
    }

    /// <summary>Writes what <see cref="Of"/> gives into <paramref name="text"/>, of <see cref="Length"/> places, and gives its length.</summary>
    public static int Write(float seconds, Span<char> text)
    {
        double ticks = seconds * (double)TimeSpan.TicksPerSecond;
        Heading.AsSpan().CopyTo(text);
        Span<char> clock = text[Heading.Length..];
        if (!(ticks > long.MinValue && ticks < long.MaxValue))
        {
            TimeSpan.FromSeconds(seconds).TryFormat(clock, out int written, @"mm\:ss\:ff", CultureInfo.InvariantCulture);
            return Heading.Length + written;
        }

        long sinceMidnight = Math.Abs((long)ticks % TimeSpan.TicksPerDay);
        WriteTwoDigits(clock, (int)(sinceMidnight / TimeSpan.TicksPerMinute % 60));
        clock[2] = ':';
        WriteTwoDigits(clock[3..], (int)(sinceMidnight / TimeSpan.TicksPerSecond % 60));
        clock[5] = ':';
        WriteTwoDigits(clock[6..], (int)(sinceMidnight % TimeSpan.TicksPerSecond / TicksPerHundredth));
        return Length;
    }

    private static void WriteTwoDigits(Span<char> text, int value)
    {
        text[0] = (char)('0' + (value / 10));
        text[1] = (char)('0' + (value % 10));
    }
}
