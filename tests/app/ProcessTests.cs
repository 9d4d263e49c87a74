/*
 * Starts the game, or one of the small programs in Program, as a child process and judges it from
 * outside: by its exit code, the lines it prints and the files in its data folder. Bad starts go
 * through AssertRefuses, which wants a failing exit and a single line. Tests with a window make a
 * VirtualDisplay first and hand its Environment to the process, so the display has to outlive the
 * process.
 */
namespace Plover.Racing.Tests;

public sealed class ProcessTests : IDisposable
{
    /// <summary>The game's own log, in its data folder.</summary>
    private const string LogFile = "plover.log";

    /// <summary>
    /// xunit builds a new instance for each test case, so no two cases share a data folder.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--fast", "Unknown option \"--fast\"")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--scene Nowhere", "There is no scene \"Nowhere\"")]
    public void ABadCommandLineGivesOneLine(string commandLine, string complaint) => AssertRefuses(complaint, commandLine.Split(' '));

    [Fact]
    public void AHostileSceneNameIsEchoedWithItsControlCharactersEscaped() =>
        AssertRefuses("""There is no scene "\u001B]0;owned\u0007\u001B[2J\nWarning: \u202Eevil".""", ["--scene", "\u001b]0;owned\u0007\u001b[2J\nWarning: \u202eevil"]);

    [WindowedFact]
    public void TheTerminalShowsOnlyWhatNeedsThePlayerAndTheLogFileKeepsEverything()
    {
        using var display = new VirtualDisplay();
        using (var quiet = ChildProcess.Game(["--data-dir", folder.Path], display.Environment))
        {
            // A quiet game prints nothing to wait for, so its log file is watched instead.
            WaitForTheLog("LOAD AND SHOW ConsentForm");
            display.CloseGameWindow();
            Assert.Equal(0, quiet.WaitForExit());
            Assert.Empty(quiet.Lines);
        }

        // Read before the second start, which moves this log to plover.previous.log.
        string log = File.ReadAllText(folder.File(LogFile));
        Assert.Contains("Info: Checking UMP...", log, StringComparison.Ordinal);
        Assert.Contains("Warning: Firebase Set Symbol USE_FIREBASE in Player Settings", log, StringComparison.Ordinal);
        Assert.Contains("Warning: IN_APP_UPDATE NOT SUPPORT PLATFORM", log, StringComparison.Ordinal);

        using var verbose = ChildProcess.Game(["--data-dir", folder.Path, "--verbose"], display.Environment);
        // Notices and warnings come by two streams, whose lines reach the test in no fixed order.
        verbose.WaitFor("IN_APP_UPDATE NOT SUPPORT PLATFORM");
        verbose.WaitFor("Info: Checking UMP...");
        display.CloseGameWindow();
        Assert.Equal(0, verbose.WaitForExit());
        Assert.Contains("Info: Checking UMP...", File.ReadAllText(folder.File("plover.previous.log")), StringComparison.Ordinal);
    }

    [WindowedFact]
    public void NoDisplayGivesOneLine() =>
        AssertRefuses("No display", ["--data-dir", folder.Path], ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null));

    [WindowedFact]
    public void AnOldOpenGlGivesOneLine()
    {
        using var display = new VirtualDisplay();
        // Mesa then reports version 2.1, below the 3.3 that the game needs.
        AssertRefuses("OpenGL 3.3 is not available", ["--data-dir", folder.Path], [.. display.Environment, ("MESA_GL_VERSION_OVERRIDE", "2.1")]);
    }

    [WindowedFact]
    public void TheGameRunsWithNoSoundDeviceAndNowhereToSave()
    {
        // A plain file cannot hold a folder, so "file/data" can never be made, whatever rights the
        // user has.
        File.WriteAllText(folder.File("file"), "");
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Game(["--data-dir", folder.File("file/data")], display.Environment);

        game.WaitFor("Warning: Progress cannot be saved");
        Thread.Sleep(3000);
        display.CloseGameWindow();

        Assert.Equal(0, game.WaitForExit());
        Assert.False(game.HasSaid("Error:"), string.Join('\n', game.Lines));
    }

    [WindowedFact]
    public void EveryInstantClickAndKeyArrivesAndClosingTheWindowExitsCleanly()
    {
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Fixture(["echo-input", folder.Path], display.Environment);
        game.WaitFor("ready");
        display.FocusGameWindow();

        for (int count = 1; count <= 20; count++)
        {
            // With no delay, press and release can fall within one frame. The click is 20 below
            // the top and is reported at 700, as Y counts upwards in a window 720 high.
            display.Send("mousemove", "100", "20", "click", "1", "key", "--delay", "0", "w");
            // The full stop keeps "key 1." from matching "key 12.".
            game.WaitFor($"click {count} at 100,700.");
            game.WaitFor($"key {count}.");
        }

        display.CloseGameWindow();
        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void AKillWhileSavingLeavesTheOldValuesOrTheNew()
    {
        // All rounds use one folder, so each writer goes on from the number that the last one
        // left. The fixed seed repeats the same delays.
        var chance = new Random(1);
        for (int round = 0; round < 200; round++)
        {
            using var writer = ChildProcess.Fixture(["write-preferences", folder.Path]);
            writer.WaitFor("saved");
            Thread.SpinWait(chance.Next(200_000));
            writer.Kill();

            int lastSaved = int.Parse(writer.Lines[^1].Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
            using var host = new Host(new HostOptions { DataFolder = folder.Path, Log = entry => Assert.Fail(entry.Text) });
            int stored = Assert.Single(Enumerable.Range(0, Program.KeyCount).Select(key => Preferences.GetInt($"{key}")).Distinct());
            // The writer prints a number only after saving it. Killed after "saved 41", it may
            // have stored 42 without saying so, but not 43.
            Assert.InRange(stored, lastSaved, lastSaved + 1);
        }
    }

    private void WaitForTheLog(string text) =>
        Assert.True(
            SpinWait.SpinUntil(() => File.Exists(folder.File(LogFile)) && File.ReadAllText(folder.File(LogFile)).Contains(text, StringComparison.Ordinal), TimeSpan.FromMinutes(2)),
            $"No \"{text}\" in the log file.");

    private static void AssertRefuses(string complaint, string[] arguments, params (string, string?)[] environment)
    {
        using var game = ChildProcess.Game(arguments, environment);
        Assert.NotEqual(0, game.WaitForExit());
        Assert.StartsWith(complaint, Assert.Single(game.Lines));
    }
}
