namespace PloverGame.Ultilities;

// First-run defaults, and the repair of stored progress: it comes from a file that a player can edit.
public sealed partial class DataManager
{
    private const string DefaultVehicle = "Giotti_Bomba_Vehicle";

    private static int ExistingLevel(GAMEMODE mode, int level) =>
        Catalogue.Current.FindScene(GameManager.SceneOf(mode, level)!) is null ? 1 : level;

    /// <summary>Read afresh at each step, as the first start is only recorded near its end.</summary>
    private static bool IsFirstStart => GameDatas.FirstTimeInitData == Progress.False;

    /// <summary>Fits and gives each vehicle its default items, and puts it at the first stage of every stat.</summary>
    private static void WriteDefaults(VehicleUnlockInfo row)
    {
        foreach (var (kind, item) in row.Defaults)
        {
            // The vehicle's own ownership key is its name and "Unlock", so an empty item would give the vehicle away.
            if (item.Length > 0)
            {
                Progress.Choose(row.vehicleName, kind, item);
                Progress.Unlock(row.vehicleName + item);
            }
        }

        foreach (var stat in Enum.GetValues<UPGRADESTAT>())
        {
            Progress.SetStage(row.vehicleName, stat, 1);
        }
    }

    private void WriteStageCounts()
    {
        foreach (var (vehicle, stages) in vehicleStatsExcelDatas.Sheet1.CountBy(row => row.stageName))
        {
            Preferences.SetInt($"{vehicle}MaxUpgrade", stages);
        }
    }

    private static void RecordFirstStart()
    {
        GameDatas.FirstTimeDate = TodayAsText;
        PloverHelper.LogGame($"FIRST TIME LOGIN : {GameDatas.FirstTimeDate}");
        GameDatas.FirstTimeInitData = Progress.True;
    }

    private void RepairProgress()
    {
        vehicleUnlockData.Sheet1.ForEach(RepairVehicle);
        if (!vehicleUnlockData.vehicleUnlockDics.ContainsKey(GameDatas.CurrentVehicle))
        {
            GameDatas.CurrentVehicle = DefaultVehicle;
        }

        GameDatas.CurrentChapter = Math.Clamp(GameDatas.CurrentChapter, 1, Math.Max(1, allChapter.racingChapter.Length));
        GameDatas.MaxChapter = MathF.Max(1f, GameDatas.MaxChapter);
        GameDatas.CurrentLevelMegaRamp = ExistingLevel(GAMEMODE.MegaRamp, GameDatas.CurrentLevelMegaRamp);
        GameDatas.CurrentLevelJump = ExistingLevel(GAMEMODE.Jump, GameDatas.CurrentLevelJump);
        GameDatas.Money = Math.Max(0, GameDatas.Money);
    }

    private void RepairVehicle(VehicleUnlockInfo row)
    {
        foreach (var (kind, item) in row.Defaults)
        {
            // The vehicle's own ownership key is its name and "Unlock", so an empty item would give the vehicle away.
            if (item.Length == 0)
            {
                continue;
            }

            Progress.Unlock(row.vehicleName + item);
            if (!IsKnownItem(kind, Progress.Choice(row.vehicleName, kind)))
            {
                Progress.Choose(row.vehicleName, kind, item);
            }
        }

        foreach (var stat in Enum.GetValues<UPGRADESTAT>())
        {
            Progress.SetStage(row.vehicleName, stat, Math.Clamp(Progress.Stage(row.vehicleName, stat), 1, StageCount(row.vehicleName) + 1));
        }
    }

    private bool IsKnownItem(UPGRADETYPE kind, string item) => kind switch
    {
        UPGRADETYPE.Color => allColorDics.ContainsKey(item),
        UPGRADETYPE.Rim => allRimIconDics.ContainsKey(item),
        _ => item.Length > 0,
    };
}
