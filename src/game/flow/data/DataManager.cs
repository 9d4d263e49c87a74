namespace PloverGame.Ultilities;

// The other parts of DataManager: DataManager.Calendar.cs, DataManager.Defaults.cs.

/// <summary>The designers' tables, indexed, and the answers that follow from them and the player's progress.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    public Sprite? Icon;
    public VehicleUnlockExcelDatas vehicleUnlockData = new();
    public VehicleAdvanceUpgradeExcelDatas vehicleAdvanceUpgradeData = new();
    public DailyLoginExcelDatas dailyLoginExcelDatas = new();
    public VehicleStatsExcelDatas vehicleStatsExcelDatas = new();
    public AchievmentExcelDatas achievmentExcelDatas = new();
    public DailyMissionExcelDatas dailyMissionExcelDatas = new();
    public AllChapter allChapter = new();
    public ObjectIcon[] vehicleIcons = [];
    public ObjectIcon[] rimIcons = [];
    public ObjectIcon[] characterIcons = [];

    /// <summary>The addresses that opponents' cars are drawn from.</summary>
    public string[] aiCarName = [];
    public AiRaceData[] aiRaceDatas = [];

    /// <summary>The cosmetics of the showroom's car or the player's.</summary>
    public VehicleUpgrade? currentVehicleUpgrade;
    public ColorUpgrade[] allColors = [];
    public SceneObject? lightLens;

    /// <summary>World units to the metre.</summary>
    public float unitConversion = 1f;
    public Dictionary<string, ColorUpgrade> allColorDics = [];
    public Dictionary<string, ObjectIcon> allVehicleIconDics = [];
    public Dictionary<string, ObjectIcon> allRimIconDics = [];
    public Dictionary<string, ObjectIcon> allCharIcon = [];
    public Dictionary<string, Sprite> allVehicleBrandIconDics = [];
    public Dictionary<string, Sprite> allDecalIconDics = [];
    public Dictionary<AIDIFFICULT, Curve[]> aiRaceDics = [];

    /// <summary>A designer's switch: every garage item unlocks itself when it is shown.</summary>
    public bool unlockAll;

    /// <summary>An <see cref="AIDIFFICULT"/>, as its number.</summary>
    public int aiDifficultIndex;

    public int AIDifficult => aiDifficultIndex;

    public Curve[] currentAIDifficult => aiRaceDics[(AIDIFFICULT)aiDifficultIndex];

    public float GetTotalDistanceTravelInMetres => GameDatas.Distance / unitConversion;

    public float GetTotalDistanceTravelInKiloMetres => GetTotalDistanceTravelInMetres / 1000f;

    public int TotalCars => vehicleUnlockData.Sheet1.Count;

    public int TotalCarsUnlock => vehicleUnlockData.Sheet1.Count(row => Progress.IsUnlocked(row.vehicleName));

    public ChapterData CurrentChapter => Nth(allChapter.racingChapter, GameDatas.CurrentChapter);

    /// <summary>The tutorial until that has been completed.</summary>
    public LevelInfoData CurrentLevelInfo =>
        Progress.IsTutorialPending ? allChapter.levelTutorial : Nth(CurrentChapter.levelInfoDatas, Flow.currentLevelIndex);

    public void UpDifficult() => aiDifficultIndex += aiDifficultIndex < (int)AIDIFFICULT.VeryHard ? 1 : 0;

    public void DownDifficult() => aiDifficultIndex -= aiDifficultIndex > 0 ? 1 : 0;

    public void ResetDifficult() => aiDifficultIndex = 0;

    public VehicleUnlockInfo Vehicle(string vehicleName) => vehicleUnlockData.vehicleUnlockDics[vehicleName];

    public VehicleStatInfo? FindStage(string vehicleName, int stage) => vehicleStatsExcelDatas.vehicleStatsDics.GetValueOrDefault($"{vehicleName}{stage}");

    public int StageCount(string vehicleName) => vehicleStatsExcelDatas.Sheet1.Count(row => row.stageName == vehicleName);

    /// <summary>The figures of the vehicle's row, raised by what the stages that the player has bought add to them.</summary>
    public VehicleStats StatsOf(string vehicleName)
    {
        var row = Vehicle(vehicleName);
        return new VehicleStats(
            row.speed + Gain(UPGRADESTAT.TopSpeed),
            row.traction + Gain(UPGRADESTAT.Acceleration),
            row.handling + Gain(UPGRADESTAT.Handling),
            row.nitro + Gain(UPGRADESTAT.Nitro));

        float Gain(UPGRADESTAT stat) => ValueAt(stat, Progress.Stage(vehicleName, stat)) - ValueAt(stat, 1);

        float ValueAt(UPGRADESTAT stat, int stage) => FindStage(vehicleName, Math.Min(stage, StageCount(vehicleName)))?.Of(stat).Value ?? 0f;
    }

    /// <summary>
    /// Indexes the tables and, on the first start, writes the defaults between the indexes. A repeated key throws and ends it
    /// there: what came before stays done, and the next start is a first start again.
    /// </summary>
    public void InitData()
    {
        GameDatas.FirstTimeReward = Progress.False;
        if (IsFirstStart)
        {
            Progress.Unlock($"{GameDatas.CurrentChapter}0");
        }

        dailyLoginExcelDatas.dailyLoginDatasDic = dailyLoginExcelDatas.Sheet1.ToDictionary(row => row.day);
        if (IsFirstStart)
        {
            vehicleUnlockData.Sheet1.ForEach(WriteDefaults);
        }

        vehicleUnlockData.vehicleUnlockDics = vehicleUnlockData.Sheet1.ToDictionary(row => row.vehicleName);
        IndexStages();
        if (IsFirstStart)
        {
            WriteStageCounts();
        }

        achievmentExcelDatas.achievmentDatasDic = achievmentExcelDatas.Sheet1.ToDictionary(row => row.title);
        dailyMissionExcelDatas.dailyMissionDatasDic = dailyMissionExcelDatas.Sheet1.ToDictionary(row => row.title);
        allVehicleIconDics = vehicleIcons.ToDictionary(icon => icon.objectName);
        allRimIconDics = rimIcons.ToDictionary(icon => icon.objectName);
        allCharIcon = characterIcons.ToDictionary(icon => icon.objectName);
        if (IsFirstStart)
        {
            RecordFirstStart();
        }

        vehicleAdvanceUpgradeData.vehicleAdvanceUpgradeDics = vehicleAdvanceUpgradeData.Sheet1.ToDictionary(row => row.upgradeName);
        allColorDics = allColors.ToDictionary(paint => paint.colorName);
        aiRaceDics = aiRaceDatas.ToDictionary(row => row.aiDifficult, row => row.speedMulCurve);
        RepairProgress();
        ClearMissionsOnNewDay();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitData();
    }

    protected override void OnDestroy()
    {
        ClearMissionsOnNewDay();
        GameDatas.LastTimeDate = TodayAsText;
    }

    /// <summary>Counted from 1, and clamped: outside a race the level's number is another mode's, or 0.</summary>
    private static T Nth<T>(T[] items, int number) => items[Math.Clamp(number, 1, items.Length) - 1];

    /// <summary>A vehicle's stages are found under its name followed by 1, 2 and so on.</summary>
    private void IndexStages() => vehicleStatsExcelDatas.vehicleStatsDics = vehicleStatsExcelDatas.Sheet1
        .GroupBy(row => row.stageName)
        .SelectMany(stages => stages.Select((row, index) => ($"{row.stageName}{index + 1}", row)))
        .ToDictionary();
}
