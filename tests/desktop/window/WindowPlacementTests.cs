/*
 * Checks the size chosen for a first window, and that a saved placement comes back unchanged, is
 * fitted to the display and is dropped when unreadable.
 */
namespace Plover.Desktop.Tests;

public sealed class WindowPlacementTests
{
    [Theory]
    [InlineData(1920, 1080, 1536, 864)]
    [InlineData(2560, 1440, 2048, 1152)]
    [InlineData(3440, 1440, 2048, 1152)]
    [InlineData(1920, 1200, 1536, 864)]
    [InlineData(1366, 768, 1280, 720)]
    [InlineData(1280, 1024, 1280, 720)]
    [InlineData(1024, 768, 1024, 576)]
    [InlineData(800, 600, 800, 450)]
    public void AFirstWindowIsFourFifthsOfTheDisplayAt16By9AndNoSmallerThanTheGameUnlessTheDisplayIs(
        int displayWidth, int displayHeight, int width, int height)
    {
        // At 3440 by 1440 the height decides: 1152, and 2048 from 16:9. At 1366 by 768 four fifths
        // would fall below 1280 by 720, so that size is used, and a display narrower than 1280 is
        // filled in width.
        var first = WindowPlacement.FirstFit(displayWidth, displayHeight);

        Assert.Equal((false, width, height), (first.Fullscreen, first.Width, first.Height));
    }

    [Fact]
    public void AWindowIsKeptAsItWasLeftAndAnUnreadableRecordIsAFirstStart()
    {
        using var folder = new TempFolder();
        var left = new WindowPlacement(true, 1600, 900, "DP-2");
        left.Save(folder.Path);
        Assert.Equal(left, WindowPlacement.Load(folder.Path));
        // Too small a size is raised to 1280 by 720, too large a one is cut to the display.
        Assert.Equal(left with { Width = 1280, Height = 720 }, (left with { Width = 400, Height = 300 }).FittedTo(1920, 1080));
        Assert.Equal(left with { Width = 1366, Height = 768 }, (left with { Width = 2560, Height = 1440 }).FittedTo(1366, 768));

        // Broken JSON, the wrong kind of value and a negative width must all give null and not
        // throw.
        foreach (string stored in (string[])["", "{", "[]", """{ "Width": -5, "Height": 900 }""", """{ "Fullscreen": "yes" }"""])
        {
            File.WriteAllText(folder.File(WindowPlacement.FileName), stored);
            Assert.Null(WindowPlacement.Load(folder.Path));
        }
    }
}
