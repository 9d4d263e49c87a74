namespace Plover.Racing.Tests;

/// <summary>A test that needs Xvfb, xdotool and any other programs named. Without them it skips, except under CI, which installs them.</summary>
internal sealed class WindowedFactAttribute : FactAttribute
{
    public WindowedFactAttribute(params string[] alsoNeeded)
    {
        string[] missing = [.. ((string[])["Xvfb", "xdotool", .. alsoNeeded]).Where(program => !IsInstalled(program))];
        if (Environment.GetEnvironmentVariable("CI") is null && missing.Length > 0)
        {
            Skip = missing.Length == 1 ? $"{missing[0]} is not installed." : $"{string.Join(", ", missing[..^1])} and {missing[^1]} are not installed.";
        }
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));
}
