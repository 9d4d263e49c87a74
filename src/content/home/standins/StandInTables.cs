using PloverGame.Ultilities;
using SkiaSharp;

namespace Plover.Content;

/// <summary>
/// Vehicle, paint, rim and chapter rows for the stand-in cars, for as long as the game has no tables of its own. The login,
/// mission and achievement rows are the real ones.
/// </summary>
internal static class StandInTables
{
    private const int LevelsPerChapter = 5;
    private const int Chapters = 3;

    private static readonly (string Name, uint Face, uint Dark)[] Paints =
    [
        ("Sunset", 0xFF7A1A, 0x8A1E00), ("Racing Red", 0xE01B24, 0x5A0008), ("Ocean", 0x1E6FE0, 0x0A1F5A),
        ("Lime", 0x8CE01B, 0x2E5A00), ("Pearl", 0xF2F2F0, 0x9DA3B0), ("Graphite", 0x3A3F48, 0x101216), ("Violet", 0x9B3DF0, 0x32105A),
    ];

    private static readonly (string Brand, VEHICLERANK Rank, float Speed, float Handling, float Traction, float Nitro)[] Specs =
    [
        ("GIOTTI", VEHICLERANK.C, 180f, 62f, 70f, 3f), ("SUMIKO", VEHICLERANK.C, 175f, 70f, 74f, 3f),
        ("IMAI", VEHICLERANK.B, 195f, 66f, 72f, 3.5f), ("BAMFORD", VEHICLERANK.B, 205f, 58f, 66f, 4f), ("IMAI", VEHICLERANK.A, 220f, 74f, 78f, 4f),
    ];

    public static DataManager Fill(DataManager tables)
    {
        HomeTables.Fill(tables);
        tables.allColors = [.. Paints.Select(paint => new ColorUpgrade(paint.Name, Swatch(paint.Face), Color.Hex(paint.Face), Color.Hex(paint.Dark)))];
        tables.rimIcons = [.. Enumerable.Range(1, StandInCars.RimCount).Select(number => new ObjectIcon(StandInCars.RimName(number), Icons.Rim))];
        tables.vehicleIcons = [.. StandInCars.Labels.Select(label => new ObjectIcon(label, Icons.CarSide))];
        tables.vehicleUnlockData.Sheet1 = [.. StandInCars.Labels.Select(Vehicle)];
        tables.vehicleStatsExcelDatas.Sheet1 = [.. StandInCars.Labels.SelectMany(Stages)];
        tables.vehicleAdvanceUpgradeData.Sheet1 =
        [
            .. Paints.Select(paint => Cosmetic(UPGRADETYPE.Color, paint.Name)),
            .. tables.rimIcons.Select(rim => Cosmetic(UPGRADETYPE.Rim, rim.objectName)),
        ];
        tables.allChapter = new AllChapter
        {
            levelTutorial = Level("Tutorial", LEVELMODE.RaceAI),
            racingChapter = [.. Enumerable.Range(1, Chapters).Select(Chapter)],
        };
        return tables;
    }

    private static VehicleUnlockInfo Vehicle(string label, int index) => new()
    {
        vehicleName = label,
        vehicleBrand = Specs[index].Brand,
        vehicleRank = Specs[index].Rank,
        vehicleRankPoint = 100 * (index + 1),
        defaultColor = Paints[index % Paints.Length].Name,
        defaultRim = StandInCars.RimName(1 + (index % StandInCars.RimCount)),

        // Named, because an empty default would mark the car itself as owned.
        defaultDecal = "StockDecal",
        defaultNeon = "StockNeon",
        defaultTire = "StockTire",
        speed = Specs[index].Speed,
        handling = Specs[index].Handling,
        traction = Specs[index].Traction,
        nitro = Specs[index].Nitro,
        numberCardUnlock = 1,
    };

    private static IEnumerable<VehicleStatInfo> Stages(string label, int index)
    {
        var spec = Specs[index];
        for (int stage = 0; stage < 4; stage++)
        {
            int price = 400 * (stage + 1);
            yield return new VehicleStatInfo
            {
                stageName = label,
                topSpeed = spec.Speed + (10f * stage),
                topSpeedUnlockType = ITEMUNLOCKTYPE.Money,
                topSpeedMoneyPrice = price,
                acceleration = spec.Traction + (4f * stage),
                accelerationUnlockType = ITEMUNLOCKTYPE.Money,
                accelerationMoneyPrice = price,
                handling = spec.Handling + (5f * stage),
                handlingUnlockType = ITEMUNLOCKTYPE.Money,
                handlingMoneyPrice = price,
                nitro = spec.Nitro + (0.5f * stage),
                nitroUnlockType = ITEMUNLOCKTYPE.Money,
                nitroMoneyPrice = price,
            };
        }
    }

    private static VehicleAdvanceUpgradeInfo Cosmetic(UPGRADETYPE kind, string name) =>
        new() { upgradeType = kind, upgradeName = name, unlockType = ITEMUNLOCKTYPE.Ad, adCount = 1 };

    private static ChapterData Chapter(int number) => new()
    {
        chapterName = $"CHAPTER {number}",
        chapterCharacter = (CHARACTER)number,
        levelInfoDatas = [.. Enumerable.Range(1, LevelsPerChapter).Select(level => Level($"Chapter{number}_{level}", (LEVELMODE)(level % 2 == 0 ? 1 : 0)))],
    };

    private static LevelInfoData Level(string scene, LEVELMODE mode) =>
        new() { sceneName = scene, levelMode = mode, levelTime = 120f, numberOfAI = 2, moneyReward = 500 };

    private static Sprite Swatch(uint face) => Sprite.Drawing($"Swatch {face:X6}", new Vector2(64f), canvas =>
    {
        using var paint = new SKPaint { Color = new SKColor(0xFF000000 | face), IsAntialias = true };
        canvas.DrawCircle(32f, 32f, 28f, paint);
    });
}
