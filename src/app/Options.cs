/*
 * Turns the command-line arguments into one immutable record, which Program reads before it starts
 * anything. Parse takes an option off the front, parses the rest by calling itself, then sets its
 * own property on that result. The leftmost of two clashing options therefore wins: "--fullscreen
 * --windowed" gives Fullscreen = true.
 */
namespace Plover.Racing;

/// <summary>The command line.</summary>
internal sealed record Options
{
    public const string Usage = """
        Usage: PloverRacing [options]

          --scene NAME     start in this scene instead of the first one
          --data-dir DIR   keep progress and settings in this folder
          --fullscreen     open full screen
          --windowed       open in a window
          --verbose        show every message, not only warnings and errors
          --help           show this text

        F11 or Alt+Enter switches between full screen and a window.
        """;

    /// <summary>
    /// Null when no scene was asked for. Parse rejects an empty name, but whether the scene exists
    /// is checked only in Program.Register.
    /// </summary>
    public string? Scene { get; private init; }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist. A folder given by option is
    /// made absolute while parsing, against the current directory.
    /// </summary>
    public string DataFolder { get; private init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.Identifier);

    /// <summary>Whether to open full screen; null to open as the window was left.</summary>
    public bool? Fullscreen { get; private init; }

    /// <summary>Whether informational messages go to the terminal as well as to the log file.</summary>
    public bool IsVerbose { get; private init; }

    /// <summary>
    /// Parsing stops at the help option, so whatever follows it goes unchecked, and Main prints the
    /// usage without calling Play.
    /// </summary>
    public bool WantsHelp { get; private init; }

    /// <exception cref="UsageException">An option is unknown or lacks its value.</exception>
    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(),
        ["--help" or "-h", ..] => new Options { WantsHelp = true },
        ["--scene", { Length: > 0 } name, .. var rest] => Parse(rest) with { Scene = name },
        ["--data-dir", { Length: > 0 } folder, .. var rest] => Parse(rest) with { DataFolder = Path.GetFullPath(folder) },
        ["--fullscreen", .. var rest] => Parse(rest) with { Fullscreen = true },
        ["--windowed", .. var rest] => Parse(rest) with { Fullscreen = false },
        ["--verbose", .. var rest] => Parse(rest) with { IsVerbose = true },
        ["--scene" or "--data-dir", ..] => throw new UsageException($"{arguments[0]} needs a value. Try --help."),
        _ => throw new UsageException($"Unknown option \"{Printable.Escape(arguments[0])}\". Try --help."),
    };
}
