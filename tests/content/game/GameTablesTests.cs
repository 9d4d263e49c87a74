/*
 * Checks the game's tables against the car records, the addressable content and the saved
 * progress. The constructor attaches a filled DataManager to a scene object, which already indexes
 * the tables and writes the first-start defaults, so tests begin after a first start. Tests of
 * start-up then alter rows or saved values and call InitData themselves. Saved values are reached
 * through Preferences, Progress and GameDatas, which all see the same store, so the order of
 * clearing, changing and initialising matters.
 */
using Plover.Content.Cars;
using Plover.Content.Tables;
using PloverGame.Ultilities;

namespace Plover.Content.Tests;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

public sealed class GameTablesTests : IDisposable
{
    /// <summary>The places on a race's grid.</summary>
    private const int GridSlots = 3;

    private readonly TestHost host = new(GameContent.Register);
    private readonly DataManager tables;

    /// <summary>
    /// The host field is initialised before this body runs, so the environment exists when the
    /// component is added.
    /// </summary>
    public GameTablesTests() => tables = new SceneObject("Tables").Add(GameTables.Fill(new DataManager()));

    /// <summary>
    /// Static and built from freshly made chapters, because xUnit reads member data before it
    /// constructs the test class.
    /// </summary>
    public static TheoryData<string> LevelScenes => [.. GameTables.Levels(GameTables.Chapters()).Select(level => level.sceneName)];

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_tables_index_without_a_repeated_key_and_each_vehicle_has_its_car_paint_rim_icon_and_stages()
    {
        Assert.Equal(CarContent.PlayerCarLabels.Order(), tables.vehicleUnlockData.vehicleUnlockDics.Keys.Order());
        Assert.All(tables.vehicleUnlockData.Sheet1, vehicle =>
        {
            PlayerCarSpec car = CarContent.PlayerCar(vehicle.vehicleName);
            Assert.False(char.IsDigit(vehicle.vehicleName[^1]), vehicle.vehicleName);
            Assert.Equal((car.DefaultPaint, car.DefaultRim, car.Rank), (vehicle.defaultColor, vehicle.defaultRim, vehicle.vehicleRank));
            // The garage shows the row's figures and the car drives with its record's: the two must agree.
            Assert.Equal((car.Brand, car.RankPoint), (vehicle.vehicleBrand, vehicle.vehicleRankPoint));
            Assert.Equal((car.TopSpeed, car.Handling, car.Traction, car.Nitro), (vehicle.speed, vehicle.handling, vehicle.traction, vehicle.nitro));
            Assert.True(tables.allColorDics.ContainsKey(vehicle.defaultColor));
            Assert.True(tables.allRimIconDics.ContainsKey(vehicle.defaultRim));
            Assert.NotNull(tables.allVehicleIconDics[vehicle.vehicleName].objectIcon);
            // Stages are numbered from 1, and the first must match the car's unmodified top speed.
            Assert.Equal(car.TopSpeed, tables.FindStage(vehicle.vehicleName, 1)!.topSpeed);
            Assert.True(tables.StageCount(vehicle.vehicleName) > 1);
            // The saved maximum was written while the tables were being set up in the constructor.
            Assert.Equal(tables.StageCount(vehicle.vehicleName), Preferences.GetInt($"{vehicle.vehicleName}MaxUpgrade"));
        });
        Assert.All(tables.vehicleAdvanceUpgradeData.Sheet1.Where(item => item.upgradeType == UPGRADETYPE.Color), paint => Assert.True(tables.allColorDics.ContainsKey(paint.upgradeName)));
        Assert.All(GameTables.RimNames(), rim => Assert.True(Addresses.Exists(rim), rim));
    }

    [Fact]
    public void Defaults_are_written_for_a_vehicle_that_lacks_them_and_an_empty_default_gives_nothing_away()
    {
        VehicleUnlockInfo vehicle = tables.vehicleUnlockData.Sheet1[^1];
        // Removing both saved values makes the vehicle look new to the next InitData, although the
        // first start has already happened.
        Preferences.Delete($"{vehicle.vehicleName}Color");
        Preferences.Delete($"{vehicle.vehicleName}Unlock");
        vehicle.defaultNeon = "";

        tables.InitData();

        Assert.Equal(vehicle.defaultColor, Progress.Choice(vehicle.vehicleName, UPGRADETYPE.Color));
        Assert.True(Progress.IsUnlocked(vehicle.vehicleName + vehicle.defaultColor));
        // An item's key is the vehicle's name followed by the item's name, so unlocking an item
        // with no name would unlock the vehicle itself.
        Assert.False(Progress.IsUnlocked(vehicle.vehicleName));
    }

    /// <summary>
    /// The rows trace the order inside InitData: the chapter is opened, login days are indexed,
    /// vehicles are indexed and fitted, the start is recorded, and colours are indexed. A repeated
    /// login day therefore stops it after the chapter only, while a repeated colour throws when the
    /// start is already recorded.
    /// </summary>
    [Theory]
    [InlineData("login day", true, false, false)]
    [InlineData("vehicle", true, true, false)]
    [InlineData("colour", true, true, true)]
    public void A_repeated_key_on_a_first_start_keeps_the_steps_before_it_and_leaves_the_first_start_unrecorded(
        string repeated, bool chapterOpened, bool vehicleFitted, bool startRecorded)
    {
        // The constructor has already saved a first start, which would hide what this run writes.
        Preferences.DeleteAll();
        // Not added to a scene object, so InitData runs first inside the assertion below.
        var fresh = GameTables.Fill(new DataManager());
        VehicleUnlockInfo vehicle = fresh.vehicleUnlockData.Sheet1[0];
        switch (repeated)
        {
            case "login day":
                fresh.dailyLoginExcelDatas.Sheet1.Add(fresh.dailyLoginExcelDatas.Sheet1[0]);
                break;
            case "vehicle":
                fresh.vehicleUnlockData.Sheet1.Add(vehicle);
                break;
            default:
                fresh.allColors = [.. fresh.allColors, fresh.allColors[0]];
                break;
        }

        // Dictionary.Add throws ArgumentException on a repeated key, and Assert.Throws accepts
        // that exact type only.
        Assert.Throws<ArgumentException>(fresh.InitData);

        Assert.Equal(chapterOpened, Progress.IsUnlocked("10"));
        Assert.Equal(vehicleFitted, Progress.Choice(vehicle.vehicleName, UPGRADETYPE.Color) == vehicle.defaultColor);
        Assert.Equal(vehicleFitted, Progress.IsUnlocked(vehicle.vehicleName + vehicle.defaultRim));
        Assert.Equal(startRecorded, Preferences.Has($"{vehicle.vehicleName}MaxUpgrade"));
        Assert.Equal(startRecorded, GameDatas.FirstTimeInitData == Progress.True);
        Assert.Equal(startRecorded, GameDatas.FirstTimeDate.Length > 0);
        Assert.Equal(Progress.False, GameDatas.FirstTimeReward);
    }

    [Fact]
    public void A_later_start_writes_no_first_start_default_again()
    {
        // The constructor made the first start, so these values stand for a player's later
        // progress, which the next InitData must keep.
        VehicleUnlockInfo vehicle = tables.vehicleUnlockData.Sheet1[0];
        Progress.Choose(vehicle.vehicleName, UPGRADETYPE.Color, tables.allColors[^1].colorName);
        Preferences.SetInt($"{vehicle.vehicleName}MaxUpgrade", 99);
        // IsUnlocked adds the "Unlock" suffix to its key, so this line locks the same entry that
        // is read below as "10".
        Progress.Set("10Unlock", false);
        GameDatas.FirstTimeDate = "";
        GameDatas.FirstTimeReward = Progress.True;

        tables.InitData();

        Assert.Equal(tables.allColors[^1].colorName, Progress.Choice(vehicle.vehicleName, UPGRADETYPE.Color));
        Assert.Equal(99, Preferences.GetInt($"{vehicle.vehicleName}MaxUpgrade"));
        Assert.False(Progress.IsUnlocked("10"));
        // Unlike the values above, this flag is put back to False by a later start.
        Assert.Equal(Progress.False, GameDatas.FirstTimeReward);
    }

    [Fact]
    public void Only_money_and_ads_buy_an_upgrade_stage()
    {
        // Yields one unlock type per row and upgrade stat, so a single odd stat in one row is
        // enough to fail.
        ITEMUNLOCKTYPE[] ways = [.. tables.vehicleStatsExcelDatas.Sheet1.SelectMany(row => Enum.GetValues<UPGRADESTAT>().Select(stat => row.Of(stat).UnlockType))];

        Assert.All(ways, way => Assert.Contains(way, new[] { ITEMUNLOCKTYPE.Money, ITEMUNLOCKTYPE.Ad }));
    }

    [Fact]
    public void The_opponents_cars_and_the_drivers_portraits_cover_every_grid()
    {
        // The list may repeat cars, so only distinct names count towards filling the grid.
        Assert.True(tables.aiCarName.Distinct().Count() >= GridSlots);
        Assert.All(tables.aiCarName, car => Assert.True(Addresses.Exists(car), car));
        Assert.True(tables.allCharIcon.ContainsKey(CanvasGame.PlayerName));
        // The theory's scenes come from a separate build of the chapters; equal counts show that
        // it covers as many levels as the filled tables hold.
        Assert.Equal(GameTables.Levels(tables.allChapter).Count(), LevelScenes.Count);
    }

    [Theory]
    [MemberData(nameof(LevelScenes))]
    public void A_level_has_a_scene_a_track_a_clock_and_at_most_three_opponents_of_different_characters(string scene)
    {
        // Single also fails when two levels share a scene name.
        LevelInfoData level = GameTables.Levels(tables.allChapter).Single(level => level.sceneName == scene);
        // Only the places in use are checked: with two opponents the third name is ignored and may
        // be None.
        CHARACTER[] drivers = [.. new[] { level.firstCharacterName, level.secondCharacterName, level.thirdCharacterName }.Take(level.numberOfAI)];

        Assert.NotNull(Catalogue.Current.FindScene(scene));
        Assert.Equal(scene, level.levelPrefab.Name);
        Assert.True(level.levelTime > 0f && level.moneyReward > 0);
        // PerfectLap may be driven alone; other modes need one to three opponents.
        Assert.InRange(level.numberOfAI, level.levelMode == LEVELMODE.PerfectLap ? 0 : 1, GridSlots);
        Assert.Equal(drivers.Length, drivers.Distinct().Count());
        Assert.All(drivers, driver => Assert.True(driver != CHARACTER.None && tables.allCharIcon.ContainsKey(driver.ToString()), $"{driver}"));
    }

    [Fact]
    public void A_chapter_has_five_levels_and_rewards_to_claim()
    {
        // Three chapters of five levels make fifteen racing levels.
        Assert.Equal(3, tables.allChapter.racingChapter.Length);
        Assert.All(tables.allChapter.racingChapter, chapter =>
        {
            Assert.Equal(5, chapter.levelInfoDatas.Length);
            Assert.InRange(chapter.chapterRewards.Length, 1, 3);
        });
    }
}
