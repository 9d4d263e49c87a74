/*
 * Checks a log that starts a new file for each run, keeps the one before, and limits its size by
 * moving on to a fresh file. Append returns null on success and the exception on failure, so a
 * logging fault does not interrupt the caller.
 */
namespace Plover.Engine.Tests;

public sealed class RunLogTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EachRunStartsAFileAndOnlyTheRunBeforeIsKept()
    {
        string path = folder.File("logs/game.log");
        for (int run = 1; run <= 3; run++)
        {
            var log = new RunLog(path);
            Assert.Null(log.Append($"run {run}, first"));
            Assert.Null(log.Append($"run {run}, second"));
        }

        Assert.Equal(["run 3, first", "run 3, second"], File.ReadAllLines(path));
        Assert.Equal(["run 2, first", "run 2, second"], File.ReadAllLines(folder.File("logs/game.previous.log")));
        Assert.Equal(2, Directory.GetFiles(folder.File("logs")).Length);
    }

    [Fact]
    public void ALongRunNeverKeepsMoreThanTwiceTheBound()
    {
        string path = folder.File("game.log");
        var log = new RunLog(path, "\r\n");
        string line = new('x', 1000);
        // Each line takes 1002 bytes with its ending, so the loop writes about three times the
        // bound and forces the oldest part to be dropped.
        for (int count = 0; count < 3 * RunLog.MostBytes / line.Length; count++)
        {
            log.Append(line);
        }

        long kept = new FileInfo(path).Length + new FileInfo(log.PreviousPath).Length;
        Assert.InRange(kept, RunLog.MostBytes, 2 * RunLog.MostBytes);
        Assert.EndsWith(line + "\r\n", File.ReadAllText(path));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedToTheCaller()
    {
        File.WriteAllText(folder.File("file"), "");

        // A plain file stands where the folder should be. Creating the log must not throw; the
        // failure comes back from Append.
        Assert.IsAssignableFrom<IOException>(new RunLog(folder.File("file/game.log")).Append("lost"));
    }
}
