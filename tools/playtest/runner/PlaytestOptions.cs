namespace Plover.Playtest;

public sealed record PlaytestOptions
{
    public int Seed { get; init; } = 1;

    public bool Draws { get; init; }

    /// <summary>Where to save a picture at each named step; none for no pictures.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>Asks a long scenario for its short form.</summary>
    public bool IsShort { get; init; }

    public (int Width, int Height) WindowSize { get; init; } = (Display.SmallestWidth, Display.SmallestHeight);

    /// <summary>Prints the game's whole log as it is written.</summary>
    public bool IsVerbose { get; init; }

    /// <summary>Whether the race scenarios are driven by a person's reflexes rather than the quick bot's.</summary>
    public bool DrivesLikeAPerson { get; init; }

    /// <summary>Where to write what the player hears, as a WAV file; none for no file.</summary>
    public string? SoundFile { get; init; }

    /// <summary>Narrows a scenario that has many cases to those whose names contain this text.</summary>
    public string Only { get; init; } = "";

    /// <summary>The place in <see cref="Quality.Levels"/> at which every frame is drawn, whatever the game chooses; none to let it choose.</summary>
    public int? QualityLevel { get; init; }

    /// <summary>None when the arguments make no sense.</summary>
    public static PlaytestOptions? Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new PlaytestOptions(),
        ["--seed", var text, .. var rest] when int.TryParse(text, out int seed) && Parse(rest) is { } more => more with { Seed = seed },
        ["--draw", .. var rest] when Parse(rest) is { } more => more with { Draws = true },
        ["--shots", var folder, .. var rest] when Parse(rest) is { } more => more with { ShotsFolder = folder },
        ["--short", .. var rest] when Parse(rest) is { } more => more with { IsShort = true },
        ["--size", var text, .. var rest] when ParseSize(text) is { } size && Parse(rest) is { } more => more with { WindowSize = size },
        ["--sound", var file, .. var rest] when Parse(rest) is { } more => more with { SoundFile = file },
        ["--only", var text, .. var rest] when Parse(rest) is { } more => more with { Only = text },
        ["--driver", "human", .. var rest] when Parse(rest) is { } more => more with { DrivesLikeAPerson = true },
        ["--driver", "bot", .. var rest] when Parse(rest) is { } more => more with { DrivesLikeAPerson = false },
        ["--quality", var name, .. var rest] when FindQuality(name) is { } level && Parse(rest) is { } more => more with { QualityLevel = level },
        ["--verbose", .. var rest] when Parse(rest) is { } more => more with { IsVerbose = true },
        _ => null,
    };

    private static int? FindQuality(string name)
    {
        for (int level = 0; level < Quality.Levels.Count; level++)
        {
            if (string.Equals(Quality.Levels[level].Name, name, StringComparison.OrdinalIgnoreCase))
            {
                return level;
            }
        }

        return null;
    }

    private static (int, int)? ParseSize(string text) =>
        text.Split('x') is [var across, var up] && int.TryParse(across, out int width) && int.TryParse(up, out int height) ? (width, height) : null;
}
