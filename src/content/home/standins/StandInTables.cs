/*
 * Fills a DataManager with rows derived from CarContent's lists of cars, paints and rims. Fill
 * runs HomeTables first, then sets the lists it makes itself, and returns the same manager so that
 * the call can be nested. The small methods below it each make one kind of row. Cars, their stat
 * stages and their icons are tied together only by the car's label, which has to be the same text
 * in all three.
 */
using PloverGame.Ultilities;

namespace Plover.Content;

/// <summary>
/// Vehicle, paint, rim and chapter rows for the game's cars, for as long as the game has no tables of its own. The login,
/// mission and achievement rows are the real ones.
/// </summary>
internal static class StandInTables
{
    private const int LevelsPerChapter = 5;
    private const int Chapters = 3;
    private const int StagesPerStat = 4;

    public static DataManager Fill(DataManager tables)
    {
        HomeTables.Fill(tables);
        tables.allColors = [.. CarContent.Paints];
        tables.rimIcons = [.. CarContent.RimLabels.Select(rim => new ObjectIcon(rim, CarContent.RimIcon(rim)))];
        tables.vehicleIcons = [.. CarContent.PlayerCarLabels.Select(label => new ObjectIcon(label, CarContent.VehicleIcon(label)))];
        tables.vehicleUnlockData.Sheet1 = [.. CarContent.PlayerCars.Select(Vehicle)];
        // Each car gives four rows in a row, so the table holds all stages of one car, in rising
        // order, before the next car's.
        tables.vehicleStatsExcelDatas.Sheet1 = [.. CarContent.PlayerCars.SelectMany(Stages)];
        // Reads the colours and rim icons set above, so it has to come after them; earlier, it
        // would miss these entries.
        tables.vehicleAdvanceUpgradeData.Sheet1 =
        [
            .. tables.allColors.Select(paint => Cosmetic(UPGRADETYPE.Color, paint.colorName)),
            .. tables.rimIcons.Select(rim => Cosmetic(UPGRADETYPE.Rim, rim.objectName)),
        ];
        tables.allChapter = new AllChapter
        {
            levelTutorial = Level("Tutorial", LEVELMODE.RaceAI),
            racingChapter = [.. Enumerable.Range(1, Chapters).Select(Chapter)],
        };
        return tables;
    }

    private static VehicleUnlockInfo Vehicle(PlayerCarSpec car) => new()
    {
        vehicleName = car.Label,
        vehicleBrand = car.Brand,
        vehicleRank = car.Rank,
        vehicleRankPoint = car.RankPoint,
        defaultColor = car.DefaultPaint,
        defaultRim = car.DefaultRim,

        // Named, because an empty default would mark the car itself as owned.
        defaultDecal = "StockDecal",
        defaultNeon = "StockNeon",
        defaultTire = "StockTire",
        speed = car.TopSpeed,
        handling = car.Handling,
        traction = car.Traction,
        nitro = car.Nitro,
        numberCardUnlock = 1,
    };

    private static IEnumerable<VehicleStatInfo> Stages(PlayerCarSpec car)
    {
        for (int stage = 0; stage < StagesPerStat; stage++)
        {
            // The prices run 400, 800, 1200 and 1600, the same for all four stats of a stage.
            // Stage 0 adds nothing to the car's own figures, and stage 3 adds 24 to its top speed
            // and 1.5 to its nitro.
            int price = 400 * (stage + 1);
            yield return new VehicleStatInfo
            {
                stageName = car.Label,
                topSpeed = car.TopSpeed + (8f * stage),
                topSpeedUnlockType = ITEMUNLOCKTYPE.Money,
                topSpeedMoneyPrice = price,
                acceleration = car.Traction + (3f * stage),
                accelerationUnlockType = ITEMUNLOCKTYPE.Money,
                accelerationMoneyPrice = price,
                handling = car.Handling + (4f * stage),
                handlingUnlockType = ITEMUNLOCKTYPE.Money,
                handlingMoneyPrice = price,
                nitro = car.Nitro + (0.5f * stage),
                nitroUnlockType = ITEMUNLOCKTYPE.Money,
                nitroMoneyPrice = price,
            };
        }
    }

    /// <summary>
    /// A paint or rim costs one watched ad, whatever it is.
    /// </summary>
    private static VehicleAdvanceUpgradeInfo Cosmetic(UPGRADETYPE kind, string name) =>
        new() { upgradeType = kind, upgradeName = name, unlockType = ITEMUNLOCKTYPE.Ad, adCount = 1 };

    /// <summary>
    /// Numbers start at 1. The cast to CHARACTER is not checked, so more chapters need enough
    /// members in that enum.
    /// </summary>
    private static ChapterData Chapter(int number) => new()
    {
        chapterName = $"CHAPTER {number}",
        chapterCharacter = (CHARACTER)number,
        levelInfoDatas = [.. Enumerable.Range(1, LevelsPerChapter).Select(level => Level($"Chapter{number}_{level}", (LEVELMODE)(level % 2 == 0 ? 1 : 0)))],
    };

    /// <summary>
    /// Time, rivals and reward are alike for the tutorial and all chapter levels; only scene and
    /// mode differ.
    /// </summary>
    private static LevelInfoData Level(string scene, LEVELMODE mode) =>
        new() { sceneName = scene, levelMode = mode, levelTime = 120f, numberOfAI = 2, moneyReward = 500 };
}
