using SkiaSharp;

namespace Plover.Racing.Tests;

/// <summary>The built game in a real window, played with real pointer and key events from a new install into the first race.</summary>
public sealed class FirstRaceByHandTests : IDisposable
{
    /// <summary>Where the consent form's accept button lies, as shares of the window; the form keeps its place at any size.</summary>
    private static readonly (float Across, float Down) AcceptButton = (0.6f, 0.625f);

    /// <summary>Where a tap moves the guide's dialogue on: the middle of the screen, clear of every button.</summary>
    private static readonly (float Across, float Down) DialogueTap = (0.5f, 0.4f);

    /// <summary>The fill of the game's primary buttons.</summary>
    private static readonly SKColor ButtonFill = new(0xFF, 0x8A, 0x14);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowedFact("import")]
    public void ANewPlayerClicksFromTheConsentFormIntoTheTutorialRace()
    {
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Game(["--data-dir", folder.Path, "--verbose"], display.Environment);

        game.WaitFor("LOAD AND SHOW ConsentForm");
        display.FocusGameWindow();
        game.WaitFor("UMP OBTAINED", () => ClickEvery(display, AcceptButton, TimeSpan.FromSeconds(1)));
        game.WaitFor("x_screen_intro", () => ClickEvery(display, DialogueTap, TimeSpan.FromSeconds(2)));
        // The scene's own load is logged only in a debug build; the level's start is logged in every build.
        game.WaitFor("Level_start<--[level] => tutorial", () => ClickTheButtonOnScreen(display));

        // The intro and the lights; then the throttle, held as a player would.
        Thread.Sleep(TimeSpan.FromSeconds(12));
        display.Send("keydown", "w");
        Thread.Sleep(TimeSpan.FromSeconds(4));
        using SKBitmap first = display.Screenshot(folder.File("race-1.png"));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        using SKBitmap second = display.Screenshot(folder.File("race-2.png"));
        display.Send("keyup", "w");

        // Mesa's software renderer draws the window here, which only the lowest level keeps smooth.
        game.WaitFor("GameQuality => Low, as the first race's frames took");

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

    /// <summary>Looks at the screen as a player would and clicks the primary button once it shows and stands still.</summary>
    private void ClickTheButtonOnScreen(VirtualDisplay display)
    {
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        using SKBitmap before = display.Screenshot(folder.File("choice-1.png"));
        Thread.Sleep(TimeSpan.FromSeconds(0.3));
        using SKBitmap after = display.Screenshot(folder.File("choice-2.png"));
        if (FindButton(before) is { } was && FindButton(after) is { } place && was == place)
        {
            display.ClickAt((float)place.X / after.Width, (float)place.Y / after.Height);
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
        }
    }

    /// <summary>
    /// Where to click the primary button at the middle of the bottom of the screen, if it shows: just under its label, on the
    /// lowest wide bar of its fill, whose rows keep one length as neither a glow nor a curve of the same colour does.
    /// </summary>
    private static SKPointI? FindButton(SKBitmap screen)
    {
        const int LeastRows = 6;
        const int LengthTolerance = 4;
        int leastLength = screen.Width / 10;
        int mostOffCentre = screen.Width / 20;
        (int rows, int length, int middle) = (0, 0, 0);
        for (int y = screen.Height - 1; y >= screen.Height / 2; y--)
        {
            (int start, int runLength) = LongestFillRun(screen, y);
            if (runLength >= leastLength && (rows == 0 || Math.Abs(runLength - length) <= LengthTolerance))
            {
                (rows, length, middle) = (rows + 1, runLength, start + (runLength / 2));
                continue;
            }

            if (rows >= LeastRows && Math.Abs(middle - (screen.Width / 2)) <= mostOffCentre)
            {
                return new SKPointI(middle, y + 2);
            }

            (rows, length, middle) = runLength >= leastLength ? (1, runLength, start + (runLength / 2)) : (0, 0, 0);
        }

        return null;
    }

    private static (int Start, int Length) LongestFillRun(SKBitmap screen, int y)
    {
        const int Tolerance = 40;
        (int bestStart, int bestLength, int start) = (0, 0, -1);
        for (int x = 0; x <= screen.Width; x++)
        {
            bool isFill = x < screen.Width && IsNear(screen.GetPixel(x, y), ButtonFill, Tolerance);
            if (isFill && start < 0)
            {
                start = x;
            }
            else if (!isFill && start >= 0)
            {
                (bestStart, bestLength) = x - start > bestLength ? (start, x - start) : (bestStart, bestLength);
                start = -1;
            }
        }

        return (bestStart, bestLength);
    }

    private static bool IsNear(SKColor pixel, SKColor target, int tolerance) =>
        Math.Abs(pixel.Red - target.Red) + Math.Abs(pixel.Green - target.Green) + Math.Abs(pixel.Blue - target.Blue) <= tolerance;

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
