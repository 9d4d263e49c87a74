/*
 * Exchanges the game's tunable settings with the remote-config service: the profile's record
 * supplies the defaults, and fetched values are written back over it and saved. Init hands
 * Defaults to the facade and Get asks for a fetch; the launch runs them in that order, after the
 * data manager has loaded the record. The fetch answers through OnFetched, which on success calls
 * Apply, updates the two interstitial switches kept in GameDatas, and saves. A setting is carried
 * by its key text, which has to be the same in Defaults and in Apply.
 */
using PloverGame.Ultilities;

namespace Base;

/// <summary>Builds the remote-config defaults from the profile's record, and applies fetched values back to it.</summary>
public static class FirebaseRemote
{
    /// <summary>Seconds the facade is given to answer; it answers at once.</summary>
    private const float TimeOutSeconds = 5f;

    /// <summary>How long fetched values would be kept, in hours.</summary>
    private const float CacheExpirationHours = 12f;

    /// <summary>
    /// These two keys are constants because Defaults and OnFetched both use them; their values live
    /// in GameDatas and not in the config record, so Apply doesn't handle them.
    /// </summary>
    private const string StartKey = "ShowInterAtStartLevel";
    private const string EndKey = "ShowInterAtEndLevel";

    /// <summary>
    /// Read anew at each use, so it follows whatever record the data manager holds. While there is
    /// none, each read builds a separate new record: Init then sends the class's own initial
    /// values, and what Apply writes stays in an object that DataManager.GameConfig doesn't refer
    /// to.
    /// </summary>
    private static GameConfig gameConfig => DataManager.GameConfig ?? new GameConfig();

    /// <summary>
    /// Takes its snapshot of the defaults when the routine first runs, not when Init is called,
    /// because an iterator's body waits for its first step. Later changes to the record don't reach
    /// that dictionary.
    /// </summary>
    public static IEnumerator Init()
    {
        yield return FirebaseManager.DoCheckStatus(Defaults(gameConfig), TimeOutSeconds);
    }

    /// <summary>
    /// The result comes through OnFetched and not through this routine, so a caller reads new
    /// values from the record afterwards.
    /// </summary>
    public static IEnumerator Get()
    {
        yield return FirebaseManager.DoFetchRemoteData(OnFetched, CacheExpirationHours, TimeOutSeconds);
    }

    /// <summary>The keys in their fixed order, each with the record's value now.</summary>
    internal static Dictionary<string, object> Defaults(GameConfig config) => new()
    {
        ["bundleVersion"] = config.bundleVersion,
        ["forceVersion"] = config.forceVersion,
        ["inAppUpdate"] = config.inAppUpdate,
        ["FTUE_Play"] = config.FTUE_Play,
        ["FTUE_Character"] = config.FTUE_Character,
        ["FTUE_CharacterSelect"] = config.FTUE_CharacterSelect,
        ["FTUE_Level"] = config.FTUE_Level,
        ["FTUE_LevelVariant"] = config.FTUE_LevelVariant,
        ["timePlayToShowAd"] = config.timePlayToShowAd,
        ["timePlayToShowAdReduce"] = config.timePlayToShowAdReduce,
        ["timePlayToShowOpenAd"] = config.timePlayToShowOpenAd,
        ["timeToWaitOpenAd"] = config.timeToWaitOpenAd,
        ["adShowInterFTUE"] = config.adShowInterFTUE,
        ["adShowFromLevel"] = config.adShowFromLevel,
        ["adInterOnStart"] = config.adInterOnStart,
        ["adInterOnComplete"] = config.adInterOnComplete,
        ["adUseBackup"] = config.adUseBackup,
        ["adUseBackupRewardInter"] = config.adUseBackupRewardInter,
        ["adUseBackupBannerInter"] = config.adUseBackupBannerInter,
        ["adUseOpenBackup"] = config.adUseOpenBackup,
        ["adUseNative"] = config.adUseNative,
        ["adUseNativeClickReLoad"] = config.adUseNativeClickReLoad,
        ["adUseNativeTimeReLoad"] = config.adUseNativeTimeReLoad,
        ["adUseNativeBannerHeight"] = config.adUseNativeBannerHeight,
        ["adUseInPlay"] = config.adUseInPlay,
        ["forceInterToReward"] = config.forceInterToReward,
        ["rewardLevel"] = config.rewardLevel,
        ["rewardByAd"] = config.rewardByAd,
        ["rewardLevelScale"] = config.rewardLevelScale,
        [StartKey] = GameDatas.ShowInterAtStart,
        [EndKey] = GameDatas.ShowInterAtEnd,
    };

    private static void OnFetched(FirebaseStatus status)
    {
        // Another status, such as TimeOut or NoInternet, leaves the record and the saved data as
        // they were, so the game runs on the values it already has.
        if (status != FirebaseStatus.Success)
        {
            return;
        }

        // An exception in here is logged and goes no further. Save comes last in the block, so
        // after a failure the fields already assigned keep their new values in memory, but this
        // call doesn't write them out.
        try
        {
            Apply(gameConfig);
            // The fallbacks here are fixed texts, "false" at level start and "true" at level end,
            // whereas Apply falls back on the current value. Both switches are strings, not
            // booleans.
            GameDatas.ShowInterAtStart = FirebaseManager.RemoteGetValueString(StartKey, "false");
            GameDatas.ShowInterAtEnd = FirebaseManager.RemoteGetValueString(EndKey, "true");
            DataManager.Save();
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
        }

        FirebaseManager.LogStatus();
    }

    /// <summary>
    /// Overwrites the record in place, field by field. Each call passes the field's present value
    /// as the fallback, and the getter has to fit the field's type. A new setting needs a line here
    /// and an entry in Defaults under the same key.
    /// </summary>
    private static void Apply(GameConfig config)
    {
        config.bundleVersion = FirebaseManager.RemoteGetValueInt("bundleVersion", config.bundleVersion);
        config.forceVersion = FirebaseManager.RemoteGetValueString("forceVersion", config.forceVersion);
        config.inAppUpdate = FirebaseManager.RemoteGetValueBoolean("inAppUpdate", config.inAppUpdate);
        config.FTUE_Play = FirebaseManager.RemoteGetValueBoolean("FTUE_Play", config.FTUE_Play);
        config.FTUE_Character = FirebaseManager.RemoteGetValueString("FTUE_Character", config.FTUE_Character);
        config.FTUE_CharacterSelect = FirebaseManager.RemoteGetValueBoolean("FTUE_CharacterSelect", config.FTUE_CharacterSelect);
        config.FTUE_Level = FirebaseManager.RemoteGetValueString("FTUE_Level", config.FTUE_Level);
        config.FTUE_LevelVariant = FirebaseManager.RemoteGetValueString("FTUE_LevelVariant", config.FTUE_LevelVariant);
        config.timePlayToShowAd = FirebaseManager.RemoteGetValueFloat("timePlayToShowAd", config.timePlayToShowAd);
        config.timePlayToShowAdReduce = FirebaseManager.RemoteGetValueFloat("timePlayToShowAdReduce", config.timePlayToShowAdReduce);
        config.timePlayToShowOpenAd = FirebaseManager.RemoteGetValueFloat("timePlayToShowOpenAd", config.timePlayToShowOpenAd);
        config.timeToWaitOpenAd = FirebaseManager.RemoteGetValueFloat("timeToWaitOpenAd", config.timeToWaitOpenAd);
        config.adShowInterFTUE = FirebaseManager.RemoteGetValueInt("adShowInterFTUE", config.adShowInterFTUE);
        config.adShowFromLevel = FirebaseManager.RemoteGetValueInt("adShowFromLevel", config.adShowFromLevel);
        config.adInterOnStart = FirebaseManager.RemoteGetValueBoolean("adInterOnStart", config.adInterOnStart);
        config.adInterOnComplete = FirebaseManager.RemoteGetValueBoolean("adInterOnComplete", config.adInterOnComplete);
        config.adUseBackup = FirebaseManager.RemoteGetValueBoolean("adUseBackup", config.adUseBackup);
        config.adUseBackupRewardInter = FirebaseManager.RemoteGetValueBoolean("adUseBackupRewardInter", config.adUseBackupRewardInter);
        config.adUseBackupBannerInter = FirebaseManager.RemoteGetValueBoolean("adUseBackupBannerInter", config.adUseBackupBannerInter);
        config.adUseOpenBackup = FirebaseManager.RemoteGetValueBoolean("adUseOpenBackup", config.adUseOpenBackup);
        config.adUseNative = FirebaseManager.RemoteGetValueBoolean("adUseNative", config.adUseNative);
        config.adUseNativeClickReLoad = FirebaseManager.RemoteGetValueBoolean("adUseNativeClickReLoad", config.adUseNativeClickReLoad);
        config.adUseNativeTimeReLoad = FirebaseManager.RemoteGetValueFloat("adUseNativeTimeReLoad", config.adUseNativeTimeReLoad);
        config.adUseNativeBannerHeight = FirebaseManager.RemoteGetValueFloat("adUseNativeBannerHeight", config.adUseNativeBannerHeight);
        config.adUseInPlay = FirebaseManager.RemoteGetValueBoolean("adUseInPlay", config.adUseInPlay);
        config.forceInterToReward = FirebaseManager.RemoteGetValueBoolean("forceInterToReward", config.forceInterToReward);
        config.rewardLevel = FirebaseManager.RemoteGetValueInt("rewardLevel", config.rewardLevel);
        config.rewardByAd = FirebaseManager.RemoteGetValueInt("rewardByAd", config.rewardByAd);
        config.rewardLevelScale = FirebaseManager.RemoteGetValueFloat("rewardLevelScale", config.rewardLevelScale);
    }
}
