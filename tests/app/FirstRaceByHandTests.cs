using SkiaSharp;

namespace Plover.Racing.Tests;

/// <summary>The built game in a real window, played with real pointer and key events from a new install into the first race.</summary>
public sealed class FirstRaceByHandTests : IDisposable
{
    /// <summary>Where the consent form's accept button lies, as shares of the window; the form keeps its place at any size.</summary>
    private static readonly (float Across, float Down) AcceptButton = (0.6f, 0.625f);

    /// <summary>Where the choice of a first car has its select button; taps there also move the guide's dialogue on.</summary>
    private static readonly (float Across, float Down) SelectButton = (0.5f, 0.915f);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowedFact("import")]
    public void ANewPlayerClicksFromTheConsentFormIntoTheTutorialRace()
    {
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Game(["--data-dir", folder.Path], display.Environment);

        game.WaitFor("LOAD AND SHOW ConsentForm");
        display.FocusGameWindow();
        game.WaitFor("UMP OBTAINED", () => ClickEvery(display, AcceptButton, TimeSpan.FromSeconds(1)));
        game.WaitFor("x_screen_intro");
        game.WaitFor("Loading Scene Tutorial", () => ClickEvery(display, SelectButton, TimeSpan.FromSeconds(1.2)));
        game.WaitFor("Level_start<--[level] => tutorial");

        // The intro and the lights; then the throttle, held as a player would.
        Thread.Sleep(TimeSpan.FromSeconds(12));
        display.Send("keydown", "w");
        Thread.Sleep(TimeSpan.FromSeconds(4));
        using SKBitmap first = display.Screenshot(folder.File("race-1.png"));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        using SKBitmap second = display.Screenshot(folder.File("race-2.png"));
        display.Send("keyup", "w");

        Assert.True(IsSkyAbove(first), "The top of the screen shows no daylight sky, so the tutorial's road is not on screen.");
        Assert.True(ChangedShare(first, second) > 0.2f, "The picture hardly changed in a second of full throttle.");
        Assert.False(game.HasSaid("Error:"), string.Join('\n', game.Lines));
        display.CloseGameWindow();
        Assert.Equal(0, game.WaitForExit());
    }

    private static void ClickEvery(VirtualDisplay display, (float Across, float Down) place, TimeSpan interval)
    {
        display.ClickAt(place.Across, place.Down);
        Thread.Sleep(interval);
    }

    /// <summary>The tutorial runs by day: the band along the top is mostly bright blue.</summary>
    private static bool IsSkyAbove(SKBitmap screen)
    {
        int blue = 0;
        int samples = 0;
        for (int x = 0; x < screen.Width; x += 8)
        {
            for (int y = screen.Height / 10; y < screen.Height / 5; y += 8)
            {
                SKColor pixel = screen.GetPixel(x, y);
                blue += pixel.Blue > pixel.Red + 30 && pixel.Blue > 120 ? 1 : 0;
                samples++;
            }
        }

        return blue > samples / 3;
    }

    private static float ChangedShare(SKBitmap before, SKBitmap after)
    {
        const int Tolerance = 24;
        int changed = 0;
        int samples = 0;
        for (int x = 0; x < before.Width; x += 8)
        {
            for (int y = 0; y < before.Height; y += 8)
            {
                SKColor was = before.GetPixel(x, y);
                SKColor now = after.GetPixel(x, y);
                changed += Math.Abs(was.Red - now.Red) + Math.Abs(was.Green - now.Green) + Math.Abs(was.Blue - now.Blue) > Tolerance ? 1 : 0;
                samples++;
            }
        }

        return (float)changed / samples;
    }
}
