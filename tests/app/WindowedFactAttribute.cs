namespace Plover.Racing.Tests;

/// <summary>A test that needs Xvfb and xdotool. Without them it skips, except under CI, which installs them.</summary>
internal sealed class WindowedFactAttribute : FactAttribute
{
    public WindowedFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("CI") is null && !(IsInstalled("Xvfb") && IsInstalled("xdotool")))
        {
            Skip = "Xvfb and xdotool are not installed.";
        }
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));
}
