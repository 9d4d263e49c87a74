using System.Text.Json.Nodes;

namespace Plover.Playtest.Tests;

/// <summary>
/// A player's progress with one thing wrong in it: each preference in turn spoiled, or the save file damaged. The game must
/// still reach home, with everything else kept.
/// </summary>
public class DamagedProgressTests
{
    public static TheoryData<string> Spoils => [.. Spoil.All.Select(spoil => spoil.Name)];

    public static TheoryData<string> SaveDamages => [.. SaveDamage.Keys];

    /// <summary>Ways in which the money can be spoilt that its check, or the reading of its kind, tells from a sound amount.</summary>
    public static TheoryData<string> MoneySpoils => ["of another kind", "negative", "not a number"];

    public static TheoryData<string> Plantings => [PlantedFile.ZeroDevice, PlantedFile.Pipe, PlantedFile.Huge];

    private static readonly Dictionary<string, Func<byte[]>> SaveDamage = new()
    {
        ["missing"] = () => [],
        ["truncated"] = () => Nrbf.Write(new GameData())[..40],
        ["garbage"] = () => [.. Enumerable.Range(0, 600).Select(index => (byte)((index * 7919) % 251))],
        ["of another record"] = () => Nrbf.Write(new GameConfig()),
        ["empty"] = () => [0],
    };

    [Theory]
    [MemberData(nameof(Spoils))]
    public void Each_preference_spoiled_in_turn_still_reaches_home_and_keeps_the_rest(string name)
    {
        StoredProgress progress = StoredProgress.Sample;
        Spoil spoil = Spoil.All.Single(candidate => candidate.Name == name);
        List<string> faults = [];
        PlayedScenario.Run($"preferences {name}", game =>
        {
            HashSet<string> changing = ChangedOnEveryStart(game, progress);
            foreach (var (section, key) in progress.Entries)
            {
                JsonObject spoilt = progress.Preferences.DeepClone().AsObject();
                spoilt[section]!.AsObject().Remove(key);
                if (spoil.Replace(section) is var (into, value))
                {
                    spoilt[into]!.AsObject()[key] = value;
                }

                // Printed, so that a run that fails on its way home says which entry it was.
                game.Report("spoilt", $"{section} {key}");
                progress.RestoreTo(game.DataFolder, spoilt);
                StoredProgress.ReachHome(game);
                JsonObject after = StoredProgress.Quit(game);
                faults.AddRange(Lost(progress, after, changing, except: key).Select(lost => $"{key} {name}: lost {lost}"));
            }
        });

        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(SaveDamages))]
    public void A_damaged_save_file_still_reaches_home_and_keeps_the_progress(string damage)
    {
        StoredProgress progress = StoredProgress.Sample;
        List<string> lost = [];
        PlayedScenario.Run($"save file {damage}", game =>
        {
            HashSet<string> changing = ChangedOnEveryStart(game, progress);

            // The profile falls back on its defaults, and says why in the log.
            game.AllowError("The stored ");
            game.AllowError("A stored record ");
            progress.RestoreTo(game.DataFolder);
            byte[] contents = SaveDamage[damage]();
            string saveFile = Path.Combine(game.DataFolder, $"{App.Identifier}.gd");
            if (contents.Length > 0)
            {
                File.WriteAllBytes(saveFile, contents);
            }

            StoredProgress.ReachHome(game);
            lost.AddRange(Lost(progress, StoredProgress.Quit(game), changing, except: ""));

            // What is left of the file may still be mended by hand: the game never writes over it.
            game.Expect(contents.Length == 0 ? !File.Exists(saveFile) : File.ReadAllBytes(saveFile).AsSpan().SequenceEqual(contents));
        });

        Assert.Empty(lost);
    }

    [Fact]
    public void Damaged_preferences_fall_back_on_the_spare_copy()
    {
        StoredProgress progress = StoredProgress.Sample;
        List<string> lost = [];
        PlayedScenario.Run("damaged preferences", game =>
        {
            HashSet<string> changing = ChangedOnEveryStart(game, progress);
            progress.RestoreTo(game.DataFolder);
            string file = Path.Combine(game.DataFolder, StoredProgress.PreferencesFile);
            File.WriteAllBytes(file, progress.Files[StoredProgress.PreferencesFile][..100]);
            StoredProgress.ReachHome(game);
            lost.AddRange(Lost(progress, StoredProgress.Quit(game), changing, except: ""));
            game.Expect(Directory.GetFiles(game.DataFolder, "preferences.json.damaged-*").Length == 1);
        });

        Assert.Empty(lost);
    }

    [Theory]
    [MemberData(nameof(MoneySpoils))]
    public void Money_spoilt_in_the_file_alone_is_taken_from_the_spare(string name)
    {
        StoredProgress progress = StoredProgress.Sample;
        Spoil spoil = Spoil.All.Single(candidate => candidate.Name == name);
        int money = progress.Preferences["int"]!["Money"]!.GetValue<int>();
        int after = 0;
        PlayedScenario.Run($"money {name}", game =>
        {
            JsonObject spoilt = progress.Preferences.DeepClone().AsObject();
            spoilt["int"]!.AsObject().Remove("Money");
            var (into, value) = spoil.Replace("int")!.Value;
            spoilt[into]!.AsObject()["Money"] = value;
            progress.RestoreTo(game.DataFolder);
            File.WriteAllText(Path.Combine(game.DataFolder, StoredProgress.PreferencesFile), spoilt.ToJsonString());

            StoredProgress.ReachHome(game);
            after = StoredProgress.Quit(game)["int"]!["Money"]!.GetValue<int>();
        });

        Assert.True(money > 0);
        Assert.Equal(money, after);
    }

    [Theory]
    [MemberData(nameof(Plantings))]
    public void A_planted_file_in_place_of_the_preferences_is_set_aside_and_home_comes_as_soon_as_ever(string planted)
    {
        StoredProgress progress = StoredProgress.Sample;
        List<string> lost = [];
        PlayedScenario.Run($"planted {planted}", game =>
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            HashSet<string> changing = ChangedOnEveryStart(game, progress);
            TimeSpan usual = clock.Elapsed;

            progress.RestoreTo(game.DataFolder);
            string file = Path.Combine(game.DataFolder, StoredProgress.PreferencesFile);
            PlantedFile.Plant(planted, file);
            clock.Restart();
            StoredProgress.ReachHome(game);
            lost.AddRange(Lost(progress, StoredProgress.Quit(game), changing, except: ""));
            game.Report("home after", $"{clock.Elapsed.TotalSeconds:0.0} s, against {usual.TotalSeconds:0.0} s");

            // A busy machine may slow one start more than the other; reading 100 MB and writing it back cost seconds.
            game.Expect(clock.Elapsed < (usual * 2) + TimeSpan.FromSeconds(1));
            game.Expect(AtomicFile.IsTaken(file + ".damaged-1"));
        });

        Assert.Empty(lost);
    }

    /// <summary>
    /// The keys that are not progress: those that a start rewrites even on sound progress, and those that name the tune played
    /// last, which a race driven again rewrites.
    /// </summary>
    private static HashSet<string> ChangedOnEveryStart(Playthrough game, StoredProgress progress)
    {
        progress.RestoreTo(game.DataFolder);
        StoredProgress.ReachHome(game);
        HashSet<string> changing = [.. Lost(progress, StoredProgress.Quit(game), [], except: "").Select(entry => entry.Split(' ')[0])];
        changing.UnionWith(progress.Entries.Select(entry => entry.Key).Where(key => key.StartsWith("LastBGM", StringComparison.Ordinal)));
        return changing;
    }

    /// <summary>
    /// Stored entries, other than those excepted, that are gone, hold another text or a smaller number, as "key (before →
    /// after)". A number that grew was earned, by the tutorial that the game offered again, say.
    /// </summary>
    private static IEnumerable<string> Lost(StoredProgress progress, JsonObject after, HashSet<string> changing, string except)
    {
        foreach (var (section, key) in progress.Entries)
        {
            JsonNode stored = progress.Preferences[section]![key]!;
            JsonNode? now = after[section]?[key];
            bool isKept = now?.ToJsonString() == stored.ToJsonString()
                || (section != "text" && now is not null && now.GetValue<double>() > stored.GetValue<double>());
            if (key != except && !changing.Contains(key) && !isKept)
            {
                yield return $"{key} ({stored.ToJsonString()} → {now?.ToJsonString() ?? "none"})";
            }
        }
    }
}
