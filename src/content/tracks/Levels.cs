namespace Plover.Content;

/// <summary>Every level of the game.</summary>
public static class Levels
{
    private const int LevelsPerChapter = 5;

    public static TrackRecord Tutorial { get; } = Read(nameof(Tutorial));

    /// <summary>The levels of the coast, the city and the mountain, in the order in which they are raced.</summary>
    public static IReadOnlyList<IReadOnlyList<TrackRecord>> Chapters { get; } = [Chapter(Setting.Coast), Chapter(Setting.City), Chapter(Setting.Mountain)];

    public static IReadOnlyList<TrackRecord> Races { get; } = [Tutorial, .. Chapters.SelectMany(chapter => chapter)];

    /// <summary>The levels that are scenes of their own, with no opponents.</summary>
    public static IReadOnlyList<string> OpenWorlds { get; } = ["GreenLand", "MegaRamp_01", "LevelJump_01"];

    public static Template TemplateOf(TrackRecord track) => new(track.Name, root => TrackBuilder.Build(track, root));

    /// <summary>Builds a level in the scene that is being built.</summary>
    public static Level Build(string name) => TrackBuilder.Build(Read(name), new SceneObject(name));

    private static TrackRecord Read(string name) => ContentFiles.Read<TrackRecord>($"tracks/levels/{name}.json");

    private static TrackRecord[] Chapter(Setting setting) => [.. Enumerable.Range(1, LevelsPerChapter).Select(number => Read($"{setting}_{number:D2}"))];
}
