/*
 * Checks that Info skips building its interpolated text while the log does not take it, and that a
 * Warning gets through either way.
 */
namespace Plover.Engine.Tests;

public sealed class LogTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_informational_message_is_put_together_only_while_the_log_takes_it(bool logsInfo)
    {
        using var folder = new TempFolder();
        var entries = new List<string>();
        using (new Host(new HostOptions { DataFolder = folder.Path, Log = entry => entries.Add(entry.ToString()), LogsInfo = logsInfo }))
        {
            int made = 0;
            // The ++made in the braces runs only when the text is built, so made counts how often
            // that happened.
            Log.Info($"made {++made}");
            Log.Info("plain");
            Log.Warning("warned");

            Assert.Equal(logsInfo ? 1 : 0, made);
        }

        Assert.Equal(logsInfo ? ["Info: made 1", "Info: plain", "Warning: warned"] : ["Warning: warned"], entries);
    }
}
