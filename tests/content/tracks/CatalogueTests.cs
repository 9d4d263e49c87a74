/*
 * Registers the game's content, loads the scenes, addresses and resource paths that it lists, and
 * looks up names that the game's tables use. The static catalogue only supplies the lists; the
 * loading is done by a host or showroom that each test makes for itself. The loading tests end in
 * AssertCleanLog, so a warning or an error fails them even when the object was built.
 */
using Plover.Content.Game;
using Plover.Content.Tables;
using Plover.Content.Tracks;
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content.Tests;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>Builds everything that the catalogue lists, and follows every name that the tables give.</summary>
public sealed class CatalogueTests
{
    /// <summary>
    /// Filled without a host, because the theories need their scene names before a test body runs.
    /// </summary>
    private static readonly Catalogue Listed = Filled();

    /// <summary>
    /// What the start-up and ad services say on a desktop, which has no analytics, store updates, toasts or splash ads, and what
    /// the home screen's native ad says as it asks for its first ad of the run.
    /// </summary>
    private static readonly string[] PlatformNotices = ["USE_FIREBASE", "NOT SUPPORT PLATFORM", "AdsToast NULL", "AdsSplash.IsShowing", "LoadAd TIME to reload"];

    public static TheoryData<string> SceneNames => [.. Listed.SceneEntries.Select(scene => scene.Name)];

    public static TheoryData<string> AddressNames => [.. Listed.AddressNames.Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_scene_builds_and_runs_a_moment_with_nothing_to_warn_of(string scene)
    {
        using var host = new TestHost(GameContent.Register);
        host.LoadScene(scene);
        // A race's level is a template apart from its scene, so it is added here; a scene that
        // matches no race runs as loaded.
        if (Levels.Races.FirstOrDefault(track => track.Name == scene) is { } race)
        {
            RaceScenes.LevelOf(race).Instantiate();
        }

        host.Run(0.5f);

        AssertCleanLog(host);
    }

    // Cars, traffic and the race canvas are made for a race, so each is built in one that the game has started as it does.
    [Fact]
    public void Every_address_loads_and_a_template_builds_in_a_race_with_nothing_to_warn_of()
    {
        using var game = new Showroom();
        game.Host.Run(0.5f);
        Showroom.Flow.StartRoutine(Showroom.Flow.LoadingToGame(Levels.Tutorial.Name, GAMEMODE.Race));
        // Both must be there before going on: the grid position below is read from the level, and
        // the templates are built beside a running race.
        game.Host.RunUntil(() => World.Find<PlayerCar>() is not null && World.Find<Level>() is not null, 60f);
        game.Host.Run(1f);
        AssertCleanLog(game.Host, "the race");
        Vector3 grid = World.Find<Level>()!.SpawnPoint.Position;

        foreach (string address in Listed.AddressNames)
        {
            // Marks the end of the log before the load, so that a message is blamed on the address
            // that caused it and not on a later one.
            int seen = game.Host.Log.Count;
            var load = Addresses.Load<Asset>(address);
            game.Host.RunUntil(() => load.IsDone);
            Assert.True(load.Result is not null, address);
            if (load.Result is Template template)
            {
                // Built 30 above the grid, clear of the cars standing there, and destroyed at once
                // so that copies don't pile up over the loop.
                template.Instantiate(grid + (Vector3.Up * 30f), Quaternion.Identity).Destroy();
            }

            // Runs a frame before the log is read, so that what the copy's making and removal set
            // off in it still counts against this address.
            game.Host.Step();
            AssertCleanLog(game.Host, address, seen);
        }
    }

    [Fact]
    public void Every_resource_path_gives_its_asset()
    {
        using var host = new TestHost(GameContent.Register);

        Assert.All(Listed.ResourcePaths, path => Assert.True(Resources.Load<Asset>(path) is not null, path));
        AssertCleanLog(host);
    }

    [Fact]
    public void Every_name_in_the_tables_is_of_something_that_exists()
    {
        using var host = new TestHost(GameContent.Register);
        DataManager tables = new SceneObject("Tables").Add(GameTables.Fill(new DataManager()));
        host.Step();
        // A lookup gives an empty sequence for a type without rows, so a default choice of such a
        // type fails as not found and doesn't throw.
        ILookup<UPGRADETYPE, string> offered = tables.vehicleAdvanceUpgradeData.Sheet1.ToLookup(item => item.upgradeType, item => item.upgradeName);

        Assert.All(GameTables.Levels(tables.allChapter), level => Assert.True(Catalogue.Current.FindScene(level.sceneName) is not null, level.sceneName));
        Assert.All(tables.aiCarName, car => Assert.True(Addresses.Exists(car), car));
        Assert.All(tables.vehicleStatsExcelDatas.Sheet1, stage => Assert.True(tables.vehicleUnlockData.vehicleUnlockDics.ContainsKey(stage.stageName), stage.stageName));
        // Each default must be offered under its own upgrade type: a rim's name listed only among
        // the colours fails.
        Assert.All(tables.vehicleUnlockData.Sheet1, vehicle =>
        {
            Assert.True(Addresses.Exists(vehicle.vehicleName), vehicle.vehicleName);
            Assert.All(
                [(UPGRADETYPE.Color, vehicle.defaultColor), (UPGRADETYPE.Rim, vehicle.defaultRim), (UPGRADETYPE.Decal, vehicle.defaultDecal), (UPGRADETYPE.Neon, vehicle.defaultNeon), (UPGRADETYPE.Tire, vehicle.defaultTire)],
                choice => Assert.Contains(choice.Item2, offered[choice.Item1]));
        });
        Assert.All(offered[UPGRADETYPE.Color], paint => Assert.True(tables.allColorDics.ContainsKey(paint), paint));
        // A rim needs both an address to load it from and an icon to show it by.
        Assert.All(offered[UPGRADETYPE.Rim], rim => Assert.True(Addresses.Exists(rim) && tables.allRimIconDics.ContainsKey(rim), rim));
        Assert.All(tables.allChapter.racingChapter, chapter => Assert.True(tables.allCharIcon.ContainsKey(chapter.chapterCharacter.ToString()), $"{chapter.chapterCharacter}"));
    }

    private static Catalogue Filled()
    {
        var catalogue = new Catalogue();
        GameContent.Register(catalogue);
        return catalogue;
    }

    private static void AssertCleanLog(TestHost host, string what = "", int from = 0)
    {
        // Entries before the given index are skipped. Information passes, and a warning passes if
        // it contains one of the platform notices; an error fails even with the same text in it.
        string[] notes = [.. host.Log.Skip(from)
            .Where(entry => entry.Level != LogLevel.Info && !(entry.Level == LogLevel.Warning && PlatformNotices.Any(entry.Text.Contains)))
            .Select(entry => $"{entry.Level}: {entry.Text}")];
        Assert.True(notes.Length == 0, $"{what}: {string.Join(Environment.NewLine, notes)}");
    }
}
