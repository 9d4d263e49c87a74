/*
 * Starts the game again and again on one data folder, to see which window size it opens with, how
 * the full-screen keys change it, and that it exits cleanly however its window goes. Start waits
 * for the first frame and Close asks the window to close and checks the exit code, so each run has
 * stored its window state before the next one reads it. The closing test uses the input echo from
 * Program, whose quit hook leaves a mark in the preferences.
 */
namespace Plover.Racing.Tests;

/// <summary>The game's window on a 1920×1080 screen with no window manager, driven by real keys.</summary>
public sealed class WindowTests : IDisposable
{
    private const int ScreenWidth = 1920;
    private const int ScreenHeight = 1080;

    /// <summary>Four fifths of the screen, 16:9.</summary>
    private static readonly (int, int) FirstWindow = (1536, 864);

    private static readonly (int, int) WholeScreen = (ScreenWidth, ScreenHeight);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowedFact]
    public void TheFullScreenKeysSwitchAndTheNextStartOpensAsTheWindowWasLeft()
    {
        using var display = new VirtualDisplay(ScreenWidth, ScreenHeight);
        using (var game = Start(display))
        {
            Assert.Equal(FirstWindow, display.GameWindowSize());
            // Keys go to the focused window, and no window manager gives focus, so each run that
            // sends keys asks for it first.
            display.FocusGameWindow();
            display.Send("key", "F11");
            // The wait gives up after ten seconds and returns the size it finds, so a failure
            // shows the real size.
            Assert.Equal(WholeScreen, display.WaitForGameWindowSize(WholeScreen));
            display.Send("key", "F11");
            Assert.Equal(FirstWindow, display.WaitForGameWindowSize(FirstWindow));
            display.Send("key", "alt+Return");
            Assert.Equal(WholeScreen, display.WaitForGameWindowSize(WholeScreen));
            Close(display, game);
        }

        // The first run closed in full screen, so this one must open so, yet still know the
        // window's earlier size for F11.
        using (var game = Start(display))
        {
            Assert.Equal(WholeScreen, display.GameWindowSize());
            display.FocusGameWindow();
            display.Send("key", "F11");
            Assert.Equal(FirstWindow, display.WaitForGameWindowSize(FirstWindow));
            Close(display, game);
        }

        using (var game = Start(display, "--fullscreen"))
        {
            Assert.Equal(WholeScreen, display.GameWindowSize());
            Close(display, game);
        }

        // The stored state says full screen: the option must overrule that and still take the
        // stored width and height.
        File.WriteAllText(folder.File("window.json"), """{ "Fullscreen": true, "Width": 1600, "Height": 900 }""");
        using (var game = Start(display, "--windowed"))
        {
            Assert.Equal((1600, 900), display.GameWindowSize());
            Close(display, game);
        }
    }

    /// <summary>However the window goes, the quit hooks run and what they store is saved, with no complaint from the X library.</summary>
    [Theory]
    [InlineData("close button")]
    [InlineData("destroyed window")]
    [InlineData("cut connection")]
    public void EveryWayOfClosingTheWindowQuitsCleanly(string how)
    {
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Fixture(["echo-input", folder.Path], display.Environment);
        game.WaitFor("ready");
        Thread.Sleep(500);

        // The last arm takes any other text, so a new way of closing needs an arm of its own.
        Action close = how switch
        {
            "close button" => display.CloseGameWindow,
            "destroyed window" => display.DestroyGameWindow,
            _ => display.CutGameConnection,
        };
        close();

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Lines, line => line.Contains("X Error", StringComparison.Ordinal));
        // Opened only after the process has ended, so the mark is read from what it saved on disk.
        using var host = new Host(new HostOptions { DataFolder = folder.Path });
        Assert.Equal(1, Preferences.GetInt(Program.QuitHookKey));
    }

    private ChildProcess Start(VirtualDisplay display, params string[] options)
    {
        var game = ChildProcess.Game(["--data-dir", folder.Path, "--verbose", .. options], display.Environment);
        // This line is printed only because of --verbose.
        game.WaitFor("The first frame is on screen.");
        return game;
    }

    private static void Close(VirtualDisplay display, ChildProcess game)
    {
        display.CloseGameWindow();
        Assert.Equal(0, game.WaitForExit());
    }
}
