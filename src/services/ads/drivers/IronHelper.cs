/*
 * Gives the ad manager a driver that keeps settings and statuses but opens no ad. Init copies the
 * key and the reload limit from the shared settings. A show request starts a routine that answers
 * its own callback with ShowFailed, bypassing the base's show routine and therefore its freeze of
 * the game. Banner calls go from BannerInit to BannerLoad unless IsNotShowAds is set, and statuses
 * pass through the base's properties, which report only changes.
 */
namespace Base.Ads;

/// <summary>The IRON network's driver. Its service is not part of this build: nothing is ever ready, and every show fails at once.</summary>
public class IronHelper : AdsBase<IronHelper>, IAdsBase, INoServiceDriver
{
    /// <summary>Scaled seconds before the banner starts again at a new position.</summary>
    private const float RepositionDelay = 1.5f;

    /// <summary>The network's application key: a secret, kept out of every log line.</summary>
    public string appKey = "UnSupport";
    public bool BannerIsInit = true;
    /// <summary>
    /// Set by the first failed banner load and not cleared in this class, which limits the
    /// immediate retry to one.
    /// </summary>
    public bool tryLoadBanner;

    public bool InterIsReady => false;

    public bool RewardIsReady => false;

    private static BannerPos Position => AdsManager.SettingsAds.bannerPosition;

    public void Init(bool isDebug)
    {
        try
        {
            AdsSettings settings = AdsManager.SettingsAds;
            // Only the iPhone takes the iOS key; other platforms take the Android one. A null key
            // becomes an empty string.
            appKey = (App.Platform == PlatformKind.IPhone ? settings.ironIOSAppKey : settings.ironAndroidAppKey)?.Trim() ?? "";
            interReloadMax = rewardReloadMax = bannerReloadMax = settings.autoReLoadMax;
        }
        catch (Exception failure)
        {
            AdsManager.LogError(TAG + "Init: " + failure.Message);
            FirebaseManager.LogEvent("ad_init_exception", new Dictionary<string, object> { ["errorDescription"] = failure.Message, ["mediation"] = mediation.ToString() });
        }
    }

    public void ShowInterstitial(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName) =>
        StartRoutine(IEInterShow(onSuccess, placementName, itemName));

    public void ShowVideoRewarded(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName) =>
        StartRoutine(RewardShow(onSuccess));

    public IEnumerator IEInterShow(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        (interPlacemenetName, interItemName) = (placementName, itemName);
        if (!IsInitInter)
        {
            InterInit();
        }

        onSuccess?.Invoke(AdEvent.ShowFailed, AdType.Inter);
        yield return Wait.EndOfFrame;
    }

    /// <summary>Without a service there is nothing to show: the asker hears of the failure at once.</summary>
    public new IEnumerator RewardShow(Action<AdEvent, AdType>? onSuccess)
    {
        // This method hides the base's RewardShow instead of overriding it, so a call through a
        // base-typed reference runs the base's routine, which stores the callback and freezes the
        // game.
        onSuccess?.Invoke(AdEvent.ShowFailed, AdType.Reward);
        yield return Wait.EndOfFrame;
    }

    public override void RewardInit()
    {
    }

    /// <summary>
    /// The base calls this after a close or a failed show and as a scheduled reload; the empty body
    /// ends that chain.
    /// </summary>
    public override void RewardLoad()
    {
    }

    public void RewardOnReady(object? args)
    {
    }

    public override void RewardOnShowFailed(object? args)
    {
        // Reports the failure before the base unfreezes the game. The base then sets the same
        // status again, which Report drops, so the manager hears it once.
        StatusReward = AdEvent.ShowFailed;
        base.RewardOnShowFailed(args);
    }

    public override void InterInit()
    {
    }

    public override void InterLoad()
    {
    }

    public void InterOnReady(object? args)
    {
    }

    public override void InterOnShowFailed(object? args)
    {
        StatusInter = AdEvent.ShowFailed;
        base.InterOnShowFailed(args);
    }

    public void BannerInit()
    {
        AdsManager.Log($"{TAG}BannerInit bannerPosition: {Position}");
        if (!AdsManager.IsNotShowAds)
        {
            BannerLoad();
        }
    }

    public void BannerLoad()
    {
        AdsManager.Log($"{TAG}BannerLoad bannerPosition: {Position}");
        StatusBanner = AdEvent.LoadRequest;
    }

    public void BannerShow() => AdsManager.Log($"{TAG}BannerShow bannerPosition: {Position}");

    public void BannerHide() => AdsManager.Log($"{TAG}BannerHide bannerPosition: {Position}");

    public void BannerDestroy()
    {
        AdsManager.Log($"{TAG}BannerDestroy bannerPosition: {Position}");
        BannerIsInit = false;
    }

    public void BannerPosition(BannerPos pos)
    {
        // Position is read before the setting changes, so the log shows old --> new. The delayed
        // BannerInit reads the new value.
        AdsManager.Log($"{TAG}BannerShow bannerPosition: {Position} --> {pos}");
        BannerDestroy();
        AdsManager.SettingsAds.bannerPosition = pos;
        CallLater(BannerInit, RepositionDelay);
    }

    public void OnBannerAdLoaded(object? args)
    {
        StatusBanner = AdEvent.LoadAvaiable;
        Log.Info($"OnBannerAdLoaded: IsShowBannerRequest: {AdsManager.IsShowBannerRequest} bannerPosition: {Position}");
    }

    public void OnBannerAdLoadFailed(object? args)
    {
        StatusBanner = AdEvent.LoadNotAvaiable;
        // A first failure moves the status to LoadNotAvaiable and back to LoadRequest; a second
        // one leaves it at LoadNotAvaiable.
        if (!tryLoadBanner)
        {
            tryLoadBanner = true;
            BannerLoad();
        }
    }

    public void OnBannerAdShowSuccess(object? args) => StatusBanner = AdEvent.ShowSuccess;

    /// <summary>
    /// TAG and each status report carry this value, so it must be set before either is used.
    /// </summary>
    protected override void OnCreate() => mediation = AdMediation.IRON;
}
