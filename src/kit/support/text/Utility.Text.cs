using System.Globalization;

namespace Utilities;

public static partial class Utility
{
    private static readonly string[] sizeUnits = ["B", "KB", "MB", "GB", "TB", "PB", "EB", "ZB", "YB", "BB"];

    /// <summary>The English ordinal: 1st, 2nd, 11th, 23rd.</summary>
    public static string ClassifyNumber(int number)
    {
        int ending = Math.Abs(number % 100);
        string suffix = ending is >= 11 and <= 13 ? "th" : (ending % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
        return $"{number}{suffix}";
    }

    /// <summary>Seconds as "m:ss", or "h:mm:ss" from one hour on.</summary>
    public static string TimeConverter(float time)
    {
        int seconds = (int)MathF.Floor(time % 60f);
        int minutes = (int)MathF.Floor(time / 60f);
        int hours = (int)MathF.Floor(time / 3600f);
        return hours == 0 ? $"{minutes}:{seconds:00}" : $"{hours}:{minutes % 60:00}:{seconds:00}";
    }

    /// <summary>A length in bytes with two decimals of the largest unit that fits.</summary>
    public static string GetReadableSize(long length)
    {
        const float Step = 1024f;

        float size = length;
        int unit = 0;
        while (size >= Step && unit < sizeUnits.Length - 1)
        {
            size /= Step;
            unit++;
        }

        return $"{Round(size, 2):0.00} {sizeUnits[unit]}";
    }

    /// <summary>Drawn from the game's seeded generator: not fit for secrets.</summary>
    public static string RandomString(int length, bool upperChars = true, bool lowerChars = true, bool numbers = true, bool symbols = true)
    {
        string alphabet = string.Concat(
            upperChars ? "ABCDEFGHIJKLMNOPQRSTUVWXYZ" : null,
            lowerChars ? "abcdefghijklmnopqrstuvwxyz" : null,
            numbers ? "0123456789" : null,
            symbols ? "!@#$%^&()_+-{}[],.;" : null);
        return string.Concat(Enumerable.Range(0, length).Select(_ => alphabet[Rng.Range(0, alphabet.Length)]));
    }

    /// <summary>The digits of the date and time, from the year down to ten-thousandths of a second.</summary>
    public static long GetTimestamp(DateTime dateTime) =>
        long.Parse(dateTime.ToString("yyyyMMddHHmmssffff", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    public static long GetTimestamp(bool UTC = false) => GetTimestamp(UTC ? Time.WallClock.ToUniversalTime() : Time.WallClock);

    public static bool IsAlphabet(char c) => char.IsAsciiLetter(c);

    public static bool IsNumber(char c) => char.IsAsciiDigit(c);

    public static bool IsSymbol(char c) => !IsAlphabet(c) && !IsNumber(c);
}
