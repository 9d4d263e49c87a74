using Plover.Services.Local;

namespace Base.Ads;

// The other parts of AdmobHelper: AdmobHelper.Banner.cs, AdmobHelper.Interstitial.cs, AdmobHelper.Placement.cs,
// AdmobHelper.RewardInter.cs, AdmobHelper.Rewarded.cs.

/// <summary>
/// The driver of the AdMob network, the one network backed by a service: it starts the service, keeps one ad of each
/// full-screen kind loaded, walks the configured units after failures and shows a ready ad when the ad manager asks.
/// </summary>
public partial class AdmobHelper : AdsBase<AdmobHelper>, IAdsBase
{
    /// <summary>Scaled seconds after start-up before the interstitial, and the rewarded ad, start loading.</summary>
    private const float InterLoadDelay = 0.5f;
    private const float RewardLoadDelay = 1f;

    public string appKey = "UnSupport";
    public bool isInit;
    public bool isInitializing;
    public IFullScreenAd? rewardedAd;
    public int adRewardUnitIdIndex;
    public List<string> adRewardUnitIdList = [];
    public IFullScreenAd? interstitialAd;
    public int adInterAdUnitIdIndex;
    public List<string> adInterAdUnitIdList = [];
    public IFullScreenAd? rewardInterAd;
    public AdEvent rewardInterStatus = AdEvent.None;
    public Action<AdEvent, AdType>? onRewardInterShowSuccess;
    public string rewardInterPlacementName = "DefaultRewardedVideo";
    public string rewardInterItemName = "Default";
    public bool IsInitRewardInter;
    public int rewardInterReloadMax = 3;
    public int rewardInterReloadCount;
    public string adRewardInterUnitId = "";
    public int adRewardInterUnitIdIndex;
    public List<string> adRewardInterUnitIdList = [];
    public AdmobAppOpen? appOpen;

    static AdmobHelper() => Statics.OnReset(() => (DeviceScale, DeviceSafeWidth) = (0f, 0f));

    /// <summary>Pixels per density-independent unit, read from the service once.</summary>
    public static float DeviceScale { get; set; }

    /// <summary>The device's safe width in density-independent units, read from the service once.</summary>
    public static float DeviceSafeWidth { get; set; }

    public bool RewardIsReady => rewardedAd?.CanShow() == true;

    public bool InterIsReady => interstitialAd?.CanShow() == true;

    public bool RewardInterIsReady => rewardInterAd?.CanShow() == true;

    public AdEvent RewardInterStatus
    {
        get => rewardInterStatus;
        private set
        {
            if (rewardInterStatus != value)
            {
                rewardInterStatus = value;
                AdsManager.SetStatus(AdType.RewardInter, value, rewardInterPlacementName, rewardInterItemName, AdMediation.ADMOB, "");
            }
        }
    }

    private static IAdSdk Sdk => LocalServices.Ads;

    private static AdUnitId Units => AdsManager.SettingsAds.ADMOB;

    private static bool UseTestUnits => AdsManager.SettingsAds.useAdmobTestAdUnitId;

    /// <summary>Starts the service. Nobody waits for its completion, which arrives on a later frame.</summary>
    public IEnumerator DOInit(Action<bool>? onInitDone = null, bool loadOnInitDone = false)
    {
        if (isInit)
        {
            LoadAfterInit(loadOnInitDone);
            onInitDone?.Invoke(true);
            yield break;
        }

        if (isInitializing)
        {
            onInitDone?.Invoke(false);
            yield break;
        }

        isInitializing = true;
        if (!UMP.CanRequestAds)
        {
            AdsManager.LogError($"{TAG}UMP ConsentStatus --> {UMP.ConsentStatusName} CanRequestAds: FALSE --> NOT INIT");
            onInitDone?.Invoke(false);

            // Start again from scratch once the player has agreed, so that a later consent still brings ads.
            isInitializing = false;
            yield return UMP.DOGatherConsent(DOInit(InitBannerIfWanted, loadOnInitDone), true);
            yield break;
        }

        interReloadMax = rewardReloadMax = rewardInterReloadMax = bannerReloadMax = AdsManager.SettingsAds.autoReLoadMax;
        AdsManager.Log($"{TAG}Init: {Units.appId}");
        Sdk.SetOptions(eventsOnMainThread: true, pauseAppInBackground: true);
        Sdk.Initialize(status => OnInitialized(status, onInitDone, loadOnInitDone));
    }

    /// <summary>Shows an app-open ad through the driver's component; without one it ends at once and answers nothing.</summary>
    public IEnumerator DOShowAppOpen(Action<AdEvent, AdType>? onResult, string placementName, string itemName, float timeOut)
    {
        if (appOpen.IsAlive())
        {
            yield return appOpen.WaitUntilShow(onResult, placementName, itemName, timeOut);
        }
    }

    protected override void OnCreate() => mediation = AdMediation.ADMOB;

    protected override void OnStart()
    {
        DeviceScale = Sdk.DeviceScale;
        DeviceSafeWidth = Sdk.DeviceSafeWidth;
    }

    private static string TestUnit(AdUnitKind kind, bool appleAlsoOnMac = false) =>
        Sdk.TestUnitId(kind, App.Platform == PlatformKind.IPhone || (appleAlsoOnMac && App.Platform == PlatformKind.MacOS));

    /// <summary>The entry at the index, wrapped to the list's length; leaves the current unit when the list is empty.</summary>
    private static string PickUnit(List<string> units, ref int index, string current)
    {
        if (units.Count == 0)
        {
            return current;
        }

        index %= units.Count;
        return units[index];
    }

    private void OnInitialized(AdInitStatus? status, Action<bool>? onInitDone, bool loadOnInitDone)
    {
        if (status is not null)
        {
            Log.Info(TAG + "Google Adapter Status Map CHECK ------------------------------------------------");
            foreach ((string adapter, string state) in status.Adapters)
            {
                Log.Info($"{TAG} Google Adapter {adapter} is {state}");
            }

            Log.Info(TAG + "Google Adapter Status Map DONE ------------------------------------------------");
            isInit = true;
            LoadAfterInit(loadOnInitDone);
        }

        isInitializing = false;
        onInitDone?.Invoke(isInit);
        if (status is not null)
        {
            AdsManager.Log($"{TAG}Initialize: DONE {status}");
        }
    }

    private void LoadAfterInit(bool loadOnInitDone)
    {
        if (loadOnInitDone)
        {
            CallLater(InterInit, InterLoadDelay);
            CallLater(RewardInit, RewardLoadDelay);
        }
    }

    private void InitBannerIfWanted(bool initialised)
    {
        if (initialised && AdsManager.IsShowBannerRequest && AdsManager.SettingsAds.useBanner == AdMediation.ADMOB)
        {
            BannerInit();
        }
    }
}
