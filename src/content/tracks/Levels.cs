using PloverGame.Ultilities;

namespace Plover.Content.Tracks;

/// <summary>Every level of the game.</summary>
public static class Levels
{
    private const string City = "City_D21";
    private const int LevelsPerChapter = 5;

    public static TrackRecord Tutorial { get; } = Read<TrackRecord>(nameof(Tutorial));

    /// <summary>The levels of the coast, the city and the mountain, in the order in which they are raced.</summary>
    public static IReadOnlyList<IReadOnlyList<TrackRecord>> Chapters { get; } = [Chapter(Setting.Coast), Chapter(Setting.City), Chapter(Setting.Mountain)];

    public static IReadOnlyList<TrackRecord> Races { get; } = [Tutorial, .. Chapters.SelectMany(chapter => chapter)];

    /// <summary>The levels that are scenes of their own, with no opponents.</summary>
    public static IReadOnlyList<string> OpenWorlds { get; } = [City, "GreenLand", "MegaRamp_01", "LevelJump_01"];

    /// <summary>A race as the chapter table holds it. Its street lights and the kit cars' lamps follow that table's time of day.</summary>
    /// <param name="track">The level.</param>
    /// <param name="finish">Adds what else the game needs on the level's root.</param>
    public static Template TemplateOf(TrackRecord track, Action<SceneObject>? finish = null) => new(track.Name, root =>
    {
        TrackBuilder.Build(track, root);
        root.Transform.Find($"{nameof(Scenery)}/{StreetLamps.GroupName}")!.SceneObject.Add<StreetLight>();
        root.Add<KitNightMode>();
        finish?.Invoke(root);
    });

    /// <summary>Builds a level in the scene that is being built.</summary>
    public static Level Build(string name) => name == City
        ? new CityBuilder(Read<CityPlan>(name), new SceneObject(name)).Build()
        : TrackBuilder.Build(Read<TrackRecord>(name), new SceneObject(name));

    private static T Read<T>(string name) => ContentFiles.Read<T>($"tracks/levels/{name}.json");

    private static TrackRecord[] Chapter(Setting setting) =>
        [.. Enumerable.Range(1, LevelsPerChapter).Select(number => Read<TrackRecord>($"{setting}_{number:D2}"))];
}
