/*
 * Holds the static state of the ad system and the life cycle of the single manager component
 * behind it. CheckInstance creates the manager from its template when none exists, OnCreate claims
 * the instance slot or removes a duplicate, and OnStart and OnDestroy attach and detach the
 * handlers for entitlement and debug changes. Settings, game config and user data are reached
 * through properties that load or fall back on demand, so callers need not know whether loading
 * has finished. ResetStatics puts the static state back to its starting values.
 */
using Plover.Services.Local;
using PloverGame.Ultilities;
using EngineLog = Plover.Engine.Log;

namespace Base.Ads;

// The other parts of AdsManager: AdsManager.Analytics.cs, AdsManager.AppOpen.cs, AdsManager.Banner.cs,
// AdsManager.BannerArea.cs, AdsManager.Debug.cs, AdsManager.Gates.cs, AdsManager.Interstitial.cs,
// AdsManager.Reward.cs, AdsManager.Startup.cs, AdsManager.Status.cs.

/// <summary>
/// The run's one ad manager: it owns the network drivers, starts the networks on first use, routes banner and MREC
/// requests, applies the showing rules and keeps the ad status of the run. Nearly all of it is static.
/// </summary>
public partial class AdsManager : Component
{
    public const string TemplateName = "AdsManager";

    /// <summary>How long ago the last ad counts as having been at start, in seconds.</summary>
    private const double NoAdYetSeconds = 600d;

    private const string SettingsMissing = "[AdsManager]AdsSettings NULL --> Please creat from Base SDK/Ads Settings";
    private const string ManagerMissing =
        "AdsManager could not find the AdsManager object. Please ensure you have added the Base/Plugins/Resources/AdsManager Prefab to your scene.";

    public AdsToast? adsToast;
    public AdsSplash? adsSplash;
    public IronHelper? iron;
    public MaxHelper? max;
    public AdmobHelper? admob;
    public AdmobMrec? mrecSelect;
    public bool isDebug;
    public Camera? cameraBaseUI;
    public UiRect? parentTransform;

    private static AdsSettings? settingsAds;
    private static UserData userData = new();
    private static GameConfig gameConfig = NewConfig();

    /// <summary>
    /// Registers the reset once, on first use of the class. The static field initialisers have run
    /// by then, so the starting values exist before a reset can be asked for.
    /// </summary>
    static AdsManager() => Statics.OnReset(ResetStatics);

    public delegate void AdsDelegate(AdType adType, AdEvent adEvent, string placementName, string itemName);

    public static event AdsDelegate? OnStateChanged;

    /// <summary>
    /// The setter is private: OnCreate and CheckInstance fill the slot and ResetStatics empties it.
    /// Reads go through OrNull, so callers only need a null test.
    /// </summary>
    public static AdsManager? instance { get => field.OrNull(); private set; }

    public static bool interToReward { get; set; }

    public static List<AdsBannerArea> AdsBannerAreaList { get; } = [];

    public static int TotalInterSuccess { get; set; }

    public static int TotalRewardSuccess { get; set; }

    public static int TotalSuccess { get; set; }

    public static bool IsInit { get; set; }

    public static DateTime lastTimeShowAd { get; set; } = Time.WallClock.AddSeconds(-NoAdYetSeconds);

    public static bool isTimeToShowAds { get; private set; } = true;

    public static bool isTimeToShowAdOpen { get; private set; } = true;

    public static bool IsShowBannerRequest { get; set; }

    public static bool IsShowMrecRequest { get; set; }

    public static BannerPos lastMrecPos { get; set; }

    public static Vector2Int lastOffsetPosition { get; set; }

    public static AdEvent LastAdEvent { get; set; }

    public static AdType LastAdType { get; set; }

    public static AdMediation LastMediation { get; set; }

    /// <summary>
    /// A snapshot, not a live value: OnStart takes it, and full-screen load and show requests take
    /// it again.
    /// </summary>
    public static Reachability internetStatus { get; private set; } = Reachability.NotReachable;

    public static AdsSettings SettingsAds
    {
        // Uses the cached settings if there are any, else loads them from the resources and caches
        // them. When the asset is missing the throw comes before the assignment, so nothing is
        // cached and the next read tries again.
        get => settingsAds = settingsAds.OrNull() ?? Resources.Load<AdsSettings>(AdsSettings.fileName) ?? throw new InvalidOperationException(SettingsMissing);
        set => settingsAds = value;
    }

    public static List<AdMediation> AdsNetwork => SettingsAds.adsNetWork;

    /// <summary>
    /// The first network in the settings list is the default, so the order of that list matters; an
    /// empty list gives NONE.
    /// </summary>
    public static AdMediation DefaultMediation => AdsNetwork.Count > 0 ? AdsNetwork[0] : AdMediation.NONE;

    /// <summary>
    /// Null both when there is no manager and when the manager has no AdMob driver, so callers need
    /// one check only.
    /// </summary>
    public static AdmobHelper? ADMOB => instance?.admob.OrNull();

    public static Camera? CameraBaseUI => instance?.cameraBaseUI;

    public static bool IsDebug
    {
        get => instance?.isDebug ?? false;
        // Without a manager the assignment is skipped silently, and the getter answers false.
        set => instance?.isDebug = value;
    }

    /// <summary>
    /// Hands out the loaded config and remembers it. Before loading, callers get the defaults from
    /// NewConfig; if the data later stops being available, they get the last loaded object.
    /// </summary>
    public static GameConfig GameConfig => DataManager.IsLoaded && DataManager.GameConfig is { } loaded ? gameConfig = loaded : gameConfig;

    public static UserData UserData => DataManager.IsLoaded && DataManager.UserData is { } loaded ? userData = loaded : userData;

    /// <summary>The longer side of the screen over the shorter one.</summary>
    public static float ScreenRatio => Display.Width > Display.Height ? (float)Display.Width / Display.Height : (float)Display.Height / Display.Width;

    private static IronHelper? Iron => instance?.iron.OrNull();

    private static MaxHelper? Max => instance?.max.OrNull();

    public static void CheckInstance()
    {
        if (instance is null && Resources.Load<Template>(TemplateName) is { } template)
        {
            AdsManager? made = template.Instantiate().Get<AdsManager>();
            // Creating the object can already have run OnCreate, which sets the instance itself;
            // the assignment only fills a slot that is still empty.
            instance ??= made;
        }

        // Reached with no instance when the template is missing or carries no AdsManager, so a
        // normal return guarantees a manager.
        if (instance is null)
        {
            throw new InvalidOperationException(ManagerMissing);
        }
    }

    public static void Log(string value)
    {
        if (IsDebug)
        {
            EngineLog.Info(value);
        }
    }

    public static void LogWarning(string value)
    {
        if (IsDebug)
        {
            EngineLog.Notice(value);
        }
    }

    /// <summary>
    /// Errors and exceptions are written whatever IsDebug says, unlike Log and LogWarning.
    /// </summary>
    public static void LogError(string value) => EngineLog.Error(value);

    public static void LogException(Exception exception) => EngineLog.Exception(exception);

    /// <summary>What the app does when it goes to the background or comes back: it writes it down.</summary>
    public void OnApplicationPause(bool paused) => EngineLog.Info("[AdsManager] OnApplicationPause " + paused);

    protected override void OnCreate()
    {
        try
        {
            // The first manager wins. A second one, for example from a newly loaded scene,
            // destroys its own scene object and leaves the instance alone.
            if (instance is { } live && live != this)
            {
                EngineLog.Notice("[AdsManager] Destroy" + live.Name);
                SceneObject.Destroy();
                return;
            }

            instance = this;
            // Keeps the root object, so a manager placed below a parent takes the whole tree with
            // it from scene to scene.
            World.KeepAcrossScenes(SceneObject.Transform.Root.SceneObject);
        }
        catch (Exception failure)
        {
            EngineLog.Error("[AdsManager] Exception: " + failure.Message);
        }
    }

    protected override void OnStart()
    {
        internetStatus = App.Reachability;
        UserDataBase.OnVIPChanged += OnVIPChanged;
        UserDataBase.OnRemovedAdsChanged += OnRemovedAdsChanged;
        DebugMode.OnChanged += DebugModeOnChanged;
        // The event only reports later changes, so the current state is read once here; it
        // replaces whatever isDebug was set to on the component.
        IsDebug = DebugMode.IsOn;
    }

    /// <summary>
    /// The events belong to other classes and would go on calling a destroyed manager. For a
    /// duplicate that never reached OnStart the removals change nothing, because removing a handler
    /// that was not added has no effect.
    /// </summary>
    protected override void OnDestroy()
    {
        UserDataBase.OnVIPChanged -= OnVIPChanged;
        UserDataBase.OnRemovedAdsChanged -= OnRemovedAdsChanged;
        DebugMode.OnChanged -= DebugModeOnChanged;
    }

    private static GameConfig NewConfig() => new()
    {
        timePlayToShowAd = 15f,
        timePlayToShowAdReduce = 0f,
        timeToWaitOpenAd = 5f,
        timePlayToShowOpenAd = 15f,
    };

    /// <summary>
    /// Static values outlive the manager object, so a new static field needs a line here with the
    /// same value as its initialiser, or it carries over into the next run. Clearing OnStateChanged
    /// also drops its subscribers, who must subscribe again.
    /// </summary>
    private static void ResetStatics()
    {
        (instance, settingsAds, interToReward, TestForceBackup, OnStateChanged) = (null, null, false, false, null);
        AdsBannerAreaList.Clear();
        (TotalInterSuccess, TotalRewardSuccess, TotalSuccess, IsInit, starting) = (0, 0, 0, false, null);
        lastTimeShowAd = Time.WallClock.AddSeconds(-NoAdYetSeconds);
        (userData, gameConfig, isTimeToShowAds, isTimeToShowAdOpen) = (new UserData(), NewConfig(), true, true);
        (IsShowBannerRequest, IsShowMrecRequest, lastMrecPos, lastOffsetPosition) = (false, false, BannerPos.None, default);
        (LastAdEvent, LastAdType, LastMediation, internetStatus) = (AdEvent.None, AdType.Inter, AdMediation.NONE, Reachability.NotReachable);
        ResetRevenue();
        currency = "USD";
        networkType = RevenueMediation.IronSource;
    }

    private void OnVIPChanged(bool isVip)
    {
        Log("UserData_OnVIPChanged");
        StartRoutine(UpdateBannerArea());
    }

    private void OnRemovedAdsChanged(bool isRemoveAds)
    {
        Log("OnRemovedAdsChanged");
        StartRoutine(UpdateBannerArea());
    }

    private void DebugModeOnChanged(bool isOn) => IsDebug = isOn;
}
