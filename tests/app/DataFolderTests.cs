using System.Text.Json.Nodes;
using Plover.Desktop;
using Plover.Services.Local;

namespace Plover.Racing.Tests;

/// <summary>Copies of the game on one data folder, started, refused and killed as a player or a crash would.</summary>
public sealed class DataFolderTests : IDisposable
{
    private const string Refusal = "Plover Racing is already running with this data folder.";

    /// <summary>Where the consent form's accept button lies, as shares of the window.</summary>
    private static readonly (float Across, float Down) AcceptButton = (0.6f, 0.625f);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowedFact]
    public void ASecondCopyIsRefusedTouchingNothingAndAKilledCopyBlocksNoOne()
    {
        const string Progress = """{ "text": { "FirstTimeInitData": "true" }, "int": { "Money": 4321 }, "float": {} }""";
        File.WriteAllText(folder.File("preferences.json"), Progress);
        File.WriteAllText(folder.File("preferences.spare.json"), Progress);
        using var display = new VirtualDisplay();

        using (var first = StartGame(display))
        {
            first.WaitFor("LOAD AND SHOW ConsentForm");
            var before = Snapshot();
            using (var second = StartGame(display, verbose: false))
            {
                Assert.NotEqual(0, second.WaitForExit());
                Assert.Equal(Refusal, Assert.Single(second.Lines));
            }

            Assert.Equal(before, Snapshot());

            // The first copy goes on and saves: the player's answer to the form is kept with the progress it found.
            display.FocusGameWindow();
            first.WaitFor("UMP OBTAINED", () => ClickEvery(display, AcceptButton, TimeSpan.FromSeconds(1)));
            Thread.Sleep(TimeSpan.FromSeconds(2));
            display.CloseGameWindow();
            Assert.Equal(0, first.WaitForExit());
        }

        var stored = JsonNode.Parse(File.ReadAllText(folder.File("preferences.json")))!["int"]!;
        Assert.Equal((4321, 1), (stored["Money"]!.GetValue<int>(), stored[LocalConsentSdk.StoredKey]!.GetValue<int>()));

        using (var killed = StartGame(display))
        {
            killed.WaitFor(DesktopGame.FirstFrameMessage);
            killed.Kill();
        }

        using var third = StartGame(display);
        third.WaitFor(DesktopGame.FirstFrameMessage);
        display.CloseGameWindow();
        Assert.Equal(0, third.WaitForExit());
        Assert.False(third.HasSaid(Refusal));
    }

    [Fact]
    public void KillsWhileEarningLoseNothingBeyondTheLastSecondAndNeverBlockTheNextStart()
    {
        const int Kills = 24;
        var chance = new Random(28);
        for (int round = 0; round < Kills; round++)
        {
            int lastEarned;
            using (var earner = ChildProcess.Fixture(["earn", folder.Path]))
            {
                earner.WaitFor("earned");
                using (var second = ChildProcess.Fixture(["earn", folder.Path]))
                {
                    Assert.NotEqual(0, second.WaitForExit());
                    Assert.Equal(["refused"], second.Lines);
                }

                Thread.Sleep(chance.Next(2000));
                earner.Kill();
                lastEarned = int.Parse(earner.Lines[^1].Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
            }

            // The next start mends nothing: the file is whole, nothing is set aside, and what a kill leaves half written
            // is cleared by the copy that holds the folder next.
            Assert.True(Directory.GetFiles(folder.Path, "*.tmp").Length <= 1);
            using var host = new Host(new HostOptions { DataFolder = folder.Path, Log = entry => Assert.Fail(entry.Text) });
            Assert.InRange(Preferences.GetInt("Money"), lastEarned - Program.FramesPerSecond, lastEarned + 1);
            Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
        }
    }

    // The copies that play say on the terminal how far they got; the refused one must say its one line only.
    private ChildProcess StartGame(VirtualDisplay display, bool verbose = true) =>
        ChildProcess.Game(verbose ? ["--data-dir", folder.Path, "--verbose"] : ["--data-dir", folder.Path], display.Environment);

    /// <summary>
    /// Every file in the folder, with its contents but for the lock's, which only its holder may open, and the log's, which
    /// the running copy writes to.
    /// </summary>
    private string Snapshot() => string.Join(
        '\n',
        Directory.GetFiles(folder.Path).Order(StringComparer.Ordinal).Select(file =>
            Path.GetFileName(file) is DataFolderLock.FileName or "plover.log" ? file : $"{file}: {Convert.ToHexString(File.ReadAllBytes(file))}"));

    private static void ClickEvery(VirtualDisplay display, (float Across, float Down) place, TimeSpan interval)
    {
        display.ClickAt(place.Across, place.Down);
        Thread.Sleep(interval);
    }
}
