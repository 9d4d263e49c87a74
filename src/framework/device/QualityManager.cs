namespace PloverGame.Ultilities;

// The other parts of QualityManager: QualityManager.FirstRace.cs.

/// <summary>Chooses the graphics quality on the first run, and applies the player's choice on later ones.</summary>
public sealed partial class QualityManager : Singleton<QualityManager>
{
    private const int FastestLowProcessorMegahertz = 2350;
    private const int FrameRate = 60;

    public GameQuality gameQuality;

    public void CheckQuality()
    {
        ShowDeviceInfo();
        if (GameDatas.QualityCheckFirstTime == "false")
        {
            // The clock says nothing of the graphics chip, so the higher levels are left to the player; with no chip at all,
            // only the lowest keeps a race smooth. The first race's frames then tell whether the choice holds.
            bool isSlow = Device.Current.HasSoftwareGraphics || Device.Current.ProcessorMegahertz <= FastestLowProcessorMegahertz;
            SetGameQuality(isSlow ? GameQuality.Low : GameQuality.Medium);
            GameDatas.QualityCheckFirstTime = "true";
            GameDatas.QualityFrameCheck = PendingFrameCheck;
        }
        else if ((GameQuality)GameDatas.QualitySettingIndex is var stored && Enum.IsDefined(stored))
        {
            SetGameQuality(stored);
        }

        Log.Info($"GameQuality => {gameQuality}");
    }

    /// <summary>Called when the player picks a level in the settings, even the one in force: nothing chooses over it again.</summary>
    public static void KeepPlayersChoice() => GameDatas.QualityFrameCheck = DoneFrameCheck;

    /// <summary>Applies a level and stores it.</summary>
    public void SetGameQuality(GameQuality level)
    {
        gameQuality = level;
        GameDatas.QualitySettingIndex = (int)level;
        Quality.Level = (int)level;
        Display.TargetFrameRate = FrameRate;
    }

    public void ShowDeviceInfo()
    {
        var device = Device.Current;
        Log.Info($"+ Device Name : {device.Name}");
        Log.Info($"+ Device Model : {device.Model}");
        Log.Info($"+ Device Type : {device.Kind}");
        Log.Info($"+ Progessor Count : {device.ProcessorCount}");
        Log.Info($"+ Progessor Type : {device.ProcessorType}");
        Log.Info($"+ Progessor Frequency : {device.ProcessorMegahertz}");
        Log.Info($"+ Graphics Name : {device.GraphicsName}");
        Log.Info($"+ Graphics Type : {device.GraphicsApi}");
        Log.Info($"+ Shader Level : {device.ShaderLevel}");
        Log.Info($"+ Native Screen Resolution : {device.ScreenWidth} x {device.ScreenHeight}");
    }

    // Only the field: storing the level here would erase the player's choice at every launch.
    protected override void OnCreate() => gameQuality = GameQuality.Low;

    // The settings panel checks when it is first shown, which may be never: the level must hold from the first race on.
    protected override void OnStart() => CheckQuality();
}
