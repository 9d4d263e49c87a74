using System.Text.Json.Nodes;
using PloverGame.Ultilities;

namespace Plover.Playtest.Tests;

/// <summary>
/// The data folder of a player who has chosen a car, won the tutorial and the first race: its files, and its preferences by
/// section ("text", "int", "float") and key. It is played once for the whole run.
/// </summary>
internal sealed class StoredProgress
{
    public const string PreferencesFile = "preferences.json";
    public const string SparePreferencesFile = "preferences.spare.json";

    private static readonly Lazy<StoredProgress> Played = new(Play);

    private StoredProgress(Dictionary<string, byte[]> files)
    {
        Files = files;
        Preferences = JsonNode.Parse(files[PreferencesFile])!.AsObject();
    }

    public static StoredProgress Sample => Played.Value;

    public IReadOnlyDictionary<string, byte[]> Files { get; }

    public JsonObject Preferences { get; }

    /// <summary>Every stored preference, as (section, key).</summary>
    public IEnumerable<(string Section, string Key)> Entries =>
        Preferences.SelectMany(section => section.Value!.AsObject().Select(entry => (section.Key, entry.Key)));

    /// <summary>Empties a data folder and puts these files in it, the preferences replaced by others if given.</summary>
    public void RestoreTo(string folder, JsonObject? preferences = null)
    {
        Array.ForEach(Directory.GetFiles(folder), File.Delete);
        foreach (var (name, contents) in Files)
        {
            File.WriteAllBytes(Path.Combine(folder, name), contents);
        }

        if (preferences is not null)
        {
            byte[] text = System.Text.Encoding.UTF8.GetBytes(preferences.ToJsonString());
            File.WriteAllBytes(Path.Combine(folder, PreferencesFile), text);
            File.WriteAllBytes(Path.Combine(folder, SparePreferencesFile), text);
        }
    }

    /// <summary>
    /// Starts the game on what is in its data folder and plays on until it is home: it answers the consent form, and takes
    /// the first car and drives the tutorial if the game, missing a record of them, offers them again.
    /// </summary>
    public static void ReachHome(Playthrough game)
    {
        game.Launch();
        ConsentSteps.AcceptIfAsked(game);
        game.WaitUntil(() => IsHome() || game.Sees("Welcome") || IsTutorial(), 60f, "the game is home, or offers the opening");
        if (game.Sees("Welcome"))
        {
            game.Report("offered again", "the first car");
            RaceSteps.TakeTheOfferedCar(game);
            game.WaitUntil(() => IsHome() || IsTutorial(), 60f, "the game is home, or starts the tutorial");
        }

        if (IsTutorial())
        {
            game.Report("offered again", "the tutorial");
            RaceSteps.FinishTheTutorial(game);
            RaceSteps.ClaimTheTutorialPrize(game);
        }

        game.WaitUntil(IsHome, 60f, "the game is home");
        game.Wait(2f);
    }

    private static bool IsTutorial() =>
        PloverGame.Ultilities.DataManager.Instance is { } data && Scenes.Active.Name == data.allChapter.levelTutorial.sceneName;

    private static bool IsHome() => Scenes.Active.Name == GameManager.HOMESCENENAME && !GameManager.Instance.IsChangingScene;

    /// <summary>The preferences as the game left them on quitting.</summary>
    public static JsonObject Quit(Playthrough game)
    {
        game.Quit();
        return JsonNode.Parse(File.ReadAllBytes(Path.Combine(game.DataFolder, PreferencesFile)))!.AsObject();
    }

    private static StoredProgress Play()
    {
        Dictionary<string, byte[]> files = [];
        PlayedScenario.Run("progress", game =>
        {
            RaceSteps.ReachTheLevels(game);
            RaceSteps.StartLevel(game, 1);
            RaceSteps.WinTheRace(game);
            RaceSteps.TakeTheReward(game);
            game.Quit();
            foreach (string file in Directory.GetFiles(game.DataFolder))
            {
                files[Path.GetFileName(file)] = File.ReadAllBytes(file);
            }
        });
        return new StoredProgress(files);
    }
}
