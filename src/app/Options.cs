namespace Plover.Racing;

/// <summary>The command line.</summary>
internal sealed record Options
{
    public const string Usage = """
        Usage: PloverRacing [options]

          --scene NAME     start in this scene instead of the first one
          --data-dir DIR   keep progress and settings in this folder
          --help           show this text
        """;

    public string? Scene { get; private init; }

    public string DataFolder { get; private init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.Identifier);

    public bool WantsHelp { get; private init; }

    /// <exception cref="UsageException">An option is unknown or lacks its value.</exception>
    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(),
        ["--help" or "-h", ..] => new Options { WantsHelp = true },
        ["--scene", { Length: > 0 } name, .. var rest] => Parse(rest) with { Scene = name },
        ["--data-dir", { Length: > 0 } folder, .. var rest] => Parse(rest) with { DataFolder = Path.GetFullPath(folder) },
        ["--scene" or "--data-dir", ..] => throw new UsageException($"{arguments[0]} needs a value. Try --help."),
        _ => throw new UsageException($"Unknown option \"{arguments[0]}\". Try --help."),
    };
}
