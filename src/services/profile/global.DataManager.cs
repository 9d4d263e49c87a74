/*
 * Gives the rest of the game one loaded profile through static properties. OnCreate claims the
 * single instance, and OnStart or a caller of DOLoad runs Load, which fills GameData, GameConfig
 * and UserData, settles the version flags, sets IsLoaded and then raises the loaded events. Code
 * that needs the profile waits on WaitDataLoaded or subscribes to OnLoaded; before that the three
 * records may be null. The static state is cleared through Statics.OnReset.
 */
using Base;

/// <summary>
/// Holds the player's profile: it reads the save file once at start-up, decides the first-run and new-version flags and
/// answers whether an update is forced or the build is in store review. The profile is never written back to storage.
/// </summary>
public class DataManager : DataManagerBase
{
    public int bundleVersion;
    /// <summary>
    /// The profile used when no complete save is found. Clone is shallow, so in that case UserData
    /// and GameConfig are the very objects held here.
    /// </summary>
    public GameData gameData = new();
    public BoundEvent onLoadCompleted = new();

    /// <summary>
    /// IsLoaded has to be cleared with the records, or Load in the next run would announce a
    /// profile that is null.
    /// </summary>
    static DataManager() => Statics.OnReset(() =>
    {
        (GameData, GameConfig, UserData, IsLoaded, instance, OnLoaded) = (null, null, null, false, null, null);
    });

    public delegate void LoadedDelegate();

    public static event LoadedDelegate? OnLoaded;

    public static GameData? GameData { get; private set; }

    public static GameConfig? GameConfig { get; private set; }

    public static UserData? UserData { get; private set; }

    public static bool IsLoaded { get; private set; }

    public static DataManager? instance { get => field.OrNull(); private set; }

    public static int BundleVersion => instance?.bundleVersion ?? 0;

    public static bool IsForceUpdate => IsForceUpdateOver(App.Version);

    public static bool InReview
    {
        get
        {
            int configured = GameConfig?.bundleVersion ?? new GameConfig().bundleVersion;
            // A build newer than the configured one counts as in review: configured 12 with build
            // 13 gives true, 13 with 13 gives false. Before loading, the default of a new
            // GameConfig is compared.
            if (configured >= BundleVersion)
            {
                return false;
            }

            Log.Error($"!!! -------- GameConfig.bundleVersion: {configured} - {BundleVersion} !!!");
            return true;
        }
    }

    /// <summary>The soft currency a rewarded ad is worth, growing with the ads watched, from one to five times the base.</summary>
    public static int SoftCurrencyByReward
    {
        get
        {
            (int reward, long ads, float scale) = UserData is { } user && GameConfig is { } config
                ? (config.rewardByAd, user.adInterstitial + user.adRewarded, config.rewardLevelScale)
                : (500, 0L, new GameConfig().rewardLevelScale);
            // With a reward of 500 and a scale of 0.1, 10 ads give (1 + 1) * 500 = 1000; 60 ads
            // would give 3500 and are held at 2500.
            int amount = (int)(((ads * scale) + 1f) * reward);
            return Math.Clamp(amount, reward, 5 * reward);
        }
    }

    public static IEnumerator DOLoad()
    {
        if (instance is { } holder)
        {
            yield return holder.Load();
        }
    }

    public static IEnumerator WaitDataLoaded()
    {
        // Ends only when some Load has finished, so one must be started elsewhere.
        while (!IsLoaded)
        {
            yield return null;
        }
    }

    public static void Save()
    {
        if (instance is null)
        {
            Log.Error("DataManager NULL");
            return;
        }

        if (!IsLoaded)
        {
            Log.Error("DataManager IsLoaded: False");
            return;
        }

        // IsLoaded is set only after all three records are, which is what the null-forgiving marks
        // here rely on.
        GameData!.gameConfig = GameConfig!;
        GameData.userData = UserData!;
    }

    public static void UnLockAll() => instance?.UnlockAll();

    /// <summary>
    /// An action and not a question: each call adds the currency of UnlockAll again before it sets
    /// the flag.
    /// </summary>
    public static void IsVip()
    {
        UnLockAll();
        UserData?.isVIP = true;
    }

    public IEnumerator Load()
    {
        if (IsLoaded)
        {
            // A repeated load reads nothing, which keeps the changes made in memory, but it tells
            // the listeners again.
            RaiseLoaded();
            yield break;
        }

        // The defaults go in first, so a missing save or one lacking either record leaves a usable
        // profile.
        GameData = gameData.Clone();
        (GameConfig, UserData) = (GameData.gameConfig, GameData.userData);
        if (Load<GameData>() is { gameConfig: not null, userData: not null } stored)
        {
            (GameData, GameConfig, UserData) = (stored, stored.gameConfig, stored.userData);
            // Must come before ApplyVersion, which sets the flag again when the stored record has
            // no version.
            UserData.isFirstTime = false;
        }

        ApplyVersion(UserData);
        // Set before the events, so that listeners already find the profile ready.
        IsLoaded = true;
        RaiseLoaded();
        yield return null;
    }

    public void UnlockAll()
    {
        if (UserData is { } user)
        {
            // Goes through the setters, so the gift counts as earned and the currency listeners
            // hear of it.
            user.totalSoftCurrency += 100000;
            user.totalHardCurrency += 1000;
        }

        Save();
    }

    public void ResetData()
    {
        Reset();
        Log.Info("ResetData DONE!");
    }

    public void UpdateVersionInfo()
    {
    }

    /// <summary>Called when the app goes to the background or comes back; a desktop player does neither.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (paused && saveOnPause)
        {
            Save();
        }
    }

    protected override void OnCreate()
    {
        // A later manager, such as one in a reloaded scene, removes itself and leaves the loaded
        // profile with the first.
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        base.OnCreate();
        instance = this;
        World.KeepAcrossScenes(SceneObject);
    }

    protected override void OnStart()
    {
        if (loadOnStart && !IsLoaded)
        {
            StartRoutine(Load());
        }
    }

    protected override void OnDestroy()
    {
        // The instance check keeps a duplicate that is being removed from saving.
        if (App.IsQuitting && saveOnQuit && instance == this)
        {
            Save();
        }
    }

    /// <summary>Whether the config's forced version is greater than the running one; an unreadable version forces nothing.</summary>
    internal static bool IsForceUpdateOver(string appVersion)
    {
        GameConfig? config = GameConfig;
        // Without inAppUpdate, a forced version shorter than three characters, the length of
        // "1.0", is taken as unset. With inAppUpdate the text goes straight to parsing, where a
        // bad one ends in the catch below.
        if (config is null || (!config.inAppUpdate && (string.IsNullOrEmpty(config.forceVersion) || config.forceVersion.Length < 3)))
        {
            return false;
        }

        try
        {
            Version forced = ParseVersion(config.forceVersion);
            Version running = ParseVersion(appVersion);
            Log.Info($"IsForceUpdate: {appVersion} --> {config.forceVersion}");
            // Compared number by number: 1.10 is above 1.9, and 1.2.0 is above 1.2 because a
            // missing part ranks below 0.
            return forced > running;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    private static Version ParseVersion(string text)
    {
        Version version = Version.Parse(text);
        return version.Major < 0 || version.Minor < 0 ? throw new FormatException($"\"{text}\" is not a version.") : version;
    }

    private void ApplyVersion(UserData user)
    {
        // Version 0 marks a record that has never been through here. A stored 12 under build 13
        // becomes 13 and stops being new; a stored 13 is left alone, so isNew lasts until the
        // first update.
        if (user.versionCurrent == 0)
        {
            user.isFirstTime = true;
            user.isNew = true;
            user.versionCurrent = bundleVersion;
        }
        else if (user.versionCurrent != bundleVersion)
        {
            user.isNew = false;
            user.versionCurrent = bundleVersion;
        }
    }

    private void RaiseLoaded()
    {
        OnLoaded?.Invoke();
        onLoadCompleted.Invoke();
    }
}
