using System.Globalization;
using Plover.Content;
using Plover.Content.UI;
using Plover.Desktop;
using SkiaSharp;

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
        // The first picture drawn in a process has Skia look through every font on the system, which can take a good part of a
        // second; the icon is drawn meanwhile, beside the content's registration and the opening of the window.
        Task<SKBitmap> iconDrawing = Task.Run(() => WindowIcon.Draw());
        Task<(Catalogue Catalogue, string FirstScene)> registering = Task.Run(() => Register(options.Scene));

        // A scene asked for by name is known to exist before anything touches the data folder or a window opens.
        if (options.Scene is not null)
        {
            registering.GetAwaiter().GetResult();
        }

        // Taken before anything else touches the folder, and held until the process ends.
        using var folder = DataFolderLock.TryTake(options.DataFolder);
        if (folder is null)
        {
            Console.Error.WriteLine($"{App.ProductName} is already running with this data folder.");
            return AlreadyRunning;
        }

        var logFile = new RunLog(Path.Combine(options.DataFolder, LogFileName));
        Task<(HostOptions, string)> preparing = registering.ContinueWith(
            registered =>
            {
                var (catalogue, firstScene) = registered.GetAwaiter().GetResult();
                var host = new HostOptions
                {
                    Catalogue = catalogue,
                    DataFolder = options.DataFolder,
                    Seed = Random.Shared.Next(),
                    Culture = CultureInfo.CurrentCulture,
                    Log = entry => Write(entry, logFile, options.IsVerbose),
                };
                return (host, firstScene);
            },
            TaskScheduler.Default);
        try
        {
            DesktopGame.Run(options.DataFolder, preparing, new DesktopOptions { Fullscreen = options.Fullscreen, Icon = iconDrawing });
        }
        finally
        {
            if (iconDrawing.IsCompletedSuccessfully)
            {
                iconDrawing.Result.Dispose();
            }
        }

        return 0;
    }

    /// <summary>The content, registered in a catalogue of its own, and the name of the scene to start in.</summary>
    /// <param name="scene">The scene asked for, or null for the game's first.</param>
    /// <exception cref="UsageException">There is no such scene.</exception>
    private static (Catalogue Catalogue, string FirstScene) Register(string? scene)
    {
        var catalogue = new Catalogue();
        GameContent.Register(catalogue);
        var first = (scene is null ? catalogue.FindScene(0) : catalogue.FindScene(scene))
            ?? throw new UsageException(scene is null ? "The game has no first scene." : $"There is no scene \"{Printable.Escape(scene)}\".");
        return (catalogue, first.Name);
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
