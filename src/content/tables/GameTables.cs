using PloverGame.Ultilities;

namespace Plover.Content.Tables;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>
/// Fills the table holder from the JSON files of this folder. What a race level is raced for (its clock, its opponents, its
/// mode and its time of day) comes from the level's own record, so the chapter file only says who races where, and for what.
/// </summary>
public static class GameTables
{
    private const string Folder = "tables";

    public static IReadOnlyList<VehicleUnlockInfo> Vehicles { get; } = Read<VehicleUnlockExcelDatas>("vehicles").Sheet1;

    private static IReadOnlyList<VehicleAdvanceUpgradeInfo> Cosmetics { get; } = Read<VehicleAdvanceUpgradeExcelDatas>("upgrades").Sheet1;

    /// <summary>Gives a table holder, before its create hook, every table and icon. A bad file throws, naming the file and the key.</summary>
    public static DataManager Fill(DataManager tables)
    {
        tables.vehicleUnlockData = Read<VehicleUnlockExcelDatas>("vehicles");
        tables.vehicleStatsExcelDatas = Read<VehicleStatsExcelDatas>("vehicleStats");
        tables.vehicleAdvanceUpgradeData = Read<VehicleAdvanceUpgradeExcelDatas>("upgrades");
        HomeTables.Fill(tables);
        tables.allChapter = Chapters();
        tables.aiCarName = [.. CarContent.OpponentLabels];
        tables.allColors = [.. CarContent.Paints];
        tables.characterIcons = [.. Portraits.Names.Select(name => new ObjectIcon(name, Portraits.Of(name)))];
        tables.vehicleIcons = [.. tables.vehicleUnlockData.Sheet1.Select(row => new ObjectIcon(row.vehicleName, CarContent.VehicleIcon(row.vehicleName)))];
        tables.rimIcons = [.. RimNames().Select(rim => new ObjectIcon(rim, CarContent.RimIcon(rim)))];
        tables.aiRaceDatas = [.. Enum.GetValues<AIDIFFICULT>().Select(SpeedCurves)];
        tables.allDecalIconDics = Cosmetics.Where(item => item.upgradeType == UPGRADETYPE.Decal).ToDictionary(item => item.upgradeName, _ => Icons.Decal);
        return tables;
    }

    /// <summary>The rims that the garage offers, which are also the addresses of their models.</summary>
    public static IEnumerable<string> RimNames() => Cosmetics
        .Where(item => item.upgradeType == UPGRADETYPE.Rim)
        .Select(item => item.upgradeName);

    /// <summary>The tutorial, then every chapter's levels in order.</summary>
    public static IEnumerable<LevelInfoData> Levels(AllChapter chapters) =>
        [chapters.levelTutorial, .. chapters.racingChapter.SelectMany(chapter => chapter.levelInfoDatas)];

    internal static AllChapter Chapters()
    {
        var chapters = ContentFiles.Read<AllChapter>($"{Folder}/chapters.json");
        chapters.levelTutorial = FromTrack(chapters.levelTutorial);
        foreach (ChapterData chapter in chapters.racingChapter)
        {
            for (int i = 0; i < chapter.levelInfoDatas.Length; i++)
            {
                chapter.levelInfoDatas[i] = FromTrack(chapter.levelInfoDatas[i]);
            }
        }

        return chapters;
    }

    private static LevelInfoData FromTrack(LevelInfoData level)
    {
        TrackRecord track = Tracks.Levels.Races.FirstOrDefault(race => race.Name == level.sceneName)
            ?? throw new InvalidDataException($"{Folder}/chapters.json: no race level is named \"{level.sceneName}\".");
        level.levelPrefab = RaceScenes.LevelOf(track);
        level.levelMode = track.IsPerfectLap ? LEVELMODE.PerfectLap : LEVELMODE.RaceAI;
        level.levelTime = track.TimeLimit;
        level.numberOfAI = track.Opponents;
        level.timeRace = track.TimeOfDay == TimeOfDay.Day ? TIME.Day : TIME.Night;
        return level;
    }

    /// <summary>Opponents hold their path's pace, a little slower on an easy setting and a little faster on a hard one.</summary>
    private static AiRaceData SpeedCurves(AIDIFFICULT difficulty)
    {
        float pace = 0.85f + (0.075f * (int)difficulty);
        return new AiRaceData(difficulty, [Curve.Constant(pace)]);
    }

    private static T Read<T>(string name) => ContentFiles.Read<T>($"{Folder}/{name}.json");
}
