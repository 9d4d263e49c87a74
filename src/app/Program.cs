using System.Globalization;
using Plover.Content;
using Plover.Content.UI;
using Plover.Desktop;

namespace Plover.Racing;

internal static class Program
{
    /// <summary>Every message of a run, in the data folder; the terminal shows only what needs the player's attention.</summary>
    public const string LogFileName = "plover.log";

    private const int Unsupported = 1;
    private const int BadUsage = 2;
    private const int AlreadyRunning = 3;

    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.WantsHelp)
            {
                Console.WriteLine(Options.Usage);
                return 0;
            }

            return Play(options);
        }
        catch (Exception error) when (error is UsageException or DesktopException)
        {
            Console.Error.WriteLine(error.Message);
            return error is UsageException ? BadUsage : Unsupported;
        }
    }

    private static int Play(Options options)
    {
        var catalogue = new Catalogue();
        GameContent.Register(catalogue);
        var first = (options.Scene is null ? catalogue.FindScene(0) : catalogue.FindScene(options.Scene))
            ?? throw new UsageException(options.Scene is null ? "The game has no first scene." : $"There is no scene \"{Printable.Escape(options.Scene)}\".");

        // Taken before anything else touches the folder, and held until the process ends.
        using var folder = DataFolderLock.TryTake(options.DataFolder);
        if (folder is null)
        {
            Console.Error.WriteLine($"{App.ProductName} is already running with this data folder.");
            return AlreadyRunning;
        }

        var logFile = new RunLog(Path.Combine(options.DataFolder, LogFileName));
        var host = new HostOptions
        {
            Catalogue = catalogue,
            DataFolder = options.DataFolder,
            Seed = Random.Shared.Next(),
            Culture = CultureInfo.CurrentCulture,
            Log = entry => Write(entry, logFile, options.IsVerbose),
        };
        using var icon = WindowIcon.Draw();
        DesktopGame.Run(host, first.Name, new DesktopOptions { Fullscreen = options.Fullscreen, Icon = icon });
        return 0;
    }

    private static void Write(LogEntry entry, RunLog file, bool isVerbose)
    {
        file.Append($"{DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {entry}");
        if (entry.IsAlarming)
        {
            Console.Error.WriteLine(entry);
        }
        else if (isVerbose)
        {
            Console.WriteLine(entry);
        }
    }
}
