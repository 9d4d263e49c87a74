using System.Globalization;
using Plover.Content;
using Plover.Desktop;

namespace Plover.Racing;

internal static class Program
{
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
            ?? throw new UsageException(options.Scene is null ? "The game has no first scene." : $"There is no scene \"{options.Scene}\".");

        // Taken before anything else touches the folder, and held until the process ends.
        using var folder = DataFolderLock.TryTake(options.DataFolder);
        if (folder is null)
        {
            Console.Error.WriteLine($"{App.ProductName} is already running with this data folder.");
            return AlreadyRunning;
        }

        var host = new HostOptions
        {
            Catalogue = catalogue,
            DataFolder = options.DataFolder,
            Seed = Random.Shared.Next(),
            Culture = CultureInfo.CurrentCulture,
            Log = entry => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry),
        };
        DesktopGame.Run(host, first.Name);
        return 0;
    }
}
