using System.Diagnostics;
using Plover.Desktop;

namespace Plover.Playtest;

/// <summary>Starts the built app, in Release, and times it from the start of its process to its first frame on screen.</summary>
internal static class FirstFrame
{
    private const string AppName = "PloverRacing";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Measure(Playthrough game)
    {
        if (FindApp() is not { } app)
        {
            game.Report("first_frame_ms", "not measured: build src/app in Release first");
            return;
        }

        string data = Directory.CreateTempSubdirectory("plover-bench-app-").FullName;
        try
        {
            game.Report("first_frame_ms", Time(app, data) is { } milliseconds ? $"{milliseconds:F0}" : "never shown");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static double? Time(string app, string data)
    {
        // The first-frame notice is informational, which the terminal shows only when asked to.
        var start = new ProcessStartInfo(app, ["--data-dir", data, "--verbose"]) { RedirectStandardOutput = true, RedirectStandardError = true };

        // Drawn by Mesa with no display, and heard by no one, as the playtests are.
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var shown = new TaskCompletionSource<double>();
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new PlaytestFailure($"{app} did not start.");
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Contains(DesktopGame.FirstFrameMessage, StringComparison.Ordinal) == true)
            {
                shown.TrySetResult(clock.Elapsed.TotalMilliseconds);
            }
        };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        bool isShown = shown.Task.Wait(Patience);
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        return isShown ? shown.Task.Result : null;
    }

    /// <summary>The Release build of the app among the build outputs beside this one, if there is one.</summary>
    private static string? FindApp()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "artifacts", "bin", AppName, "release", AppName);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }
}
