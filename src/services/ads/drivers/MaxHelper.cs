/*
 * Holds one network's ad unit ids and answers requests by checking them and moving statuses,
 * without opening an ad. Init fills the ids, and most load and init calls first pass through
 * WhenEmpty, which logs a missing unit. Interstitial and rewarded shows answer ShowFailed from
 * their own routines, so the base's freeze of the game is not involved. The MREC has its own
 * status property here, since the base keeps only the rewarded, interstitial and banner ones, and
 * MrecShow drives it through init, load and show.
 */
namespace Base.Ads;

/// <summary>The MAX network's driver. Its service is not part of this build: nothing is ever ready, and every show fails at once.</summary>
public class MaxHelper : AdsBase<MaxHelper>, IAdsBase, INoServiceDriver
{
    public string SDK_KEY = "";
    public string interId = "";
    public string rewardId = "";
    public string bannerId = "";
    public string appOpenUnitId = "";
    public string mrecUnitId = "";
    public bool BannerIsInit;
    public bool tryLoadBanner;
    public AdEvent rectangleStatus = AdEvent.None;
    public string rectanglePlacementName = "default";
    public bool MRecIsInit;
    /// <summary>
    /// Decides whether MRecLoad ends in LoadAvaiable and whether MrecShow ends in Show or
    /// ShowNotAvailable.
    /// </summary>
    public bool rectangleIsReady;

    public bool InterIsReady => false;

    public bool RewardIsReady => false;

    public AdEvent StatusRectangle
    {
        get => rectangleStatus;
        set
        {
            // Equal values are dropped, as in the base's Report, so the manager hears only real
            // changes.
            if (rectangleStatus != value)
            {
                rectangleStatus = value;
                AdsManager.SetStatus(AdType.Mrec, value, rectanglePlacementName, rectanglePlacementName, AdMediation.MAX, "");
            }
        }
    }

    public void Init(bool isDebug)
    {
        try
        {
            // The Mac shares the iPhone's units; other platforms use the Android set.
            AdUnitIdBase units = App.Platform is PlatformKind.IPhone or PlatformKind.MacOS ? AdsManager.SettingsAds.MAX_iOS : AdsManager.SettingsAds.MAX_Android;
            // The ids are copied in order, and a null one throws: if interUnitId is null, bannerId
            // is already set while the later ids keep their former values. Trimming turns an id of
            // spaces into an empty one, which the later checks catch.
            bannerId = units.bannerUnitId.Trim();
            interId = units.interUnitId.Trim();
            rewardId = units.rewaredUnitId.Trim();
            mrecUnitId = units.mrecUnitId.Trim();
            appOpenUnitId = units.appOpenUnitId.Trim();
        }
        catch (Exception failure)
        {
            AdsManager.LogException(failure);
        }
    }

    public void ShowInterstitial(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName) =>
        StartRoutine(InterShow(onSuccess, placementName, itemName));

    public void ShowVideoRewarded(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName) =>
        StartRoutine(RewardShow(onSuccess, placementName, itemName));

    /// <summary>
    /// The answer of WhenEmpty is dropped: the call has no effect beyond logging a missing unit.
    /// </summary>
    public override void RewardInit() => WhenEmpty(rewardId, "Reward Id is NULL or EMPTY --> return");

    public override void RewardLoad() => WhenEmpty(rewardId, "Reward Id is NULL or EMPTY --> return");

    public void RewardOnReady(object? args)
    {
    }

    public override void InterInit() => WhenEmpty(interId, "Inter Id is NULL or EMPTY --> return");

    public override void InterLoad()
    {
        if (!WhenEmpty(interId, "Inter Id is NULL or EMPTY --> return"))
        {
            StatusInter = AdEvent.LoadRequest;
            AdsManager.LogError(TAG + "InterLoad");
        }
    }

    public void InterOnReady(object? args)
    {
        StatusInter = AdEvent.LoadAvaiable;
        // Starts the base's growing delay afresh: after a ready ad, the next failed load waits 5 s
        // again, not 10 or 15.
        interReloadCount = 0;
    }

    public void BannerInit()
    {
        if (WhenEmpty(bannerId, "Banner Id is NULL or EMPTY --> return"))
        {
            return;
        }

        AdsManager.Log($"{TAG}Init Banner Id{bannerId} IsNotShowAds: {AdsManager.IsNotShowAds}");
        // BannerIsInit becomes true only past both checks, so a missing unit or IsNotShowAds
        // leaves it as it was.
        if (!AdsManager.IsNotShowAds)
        {
            BannerIsInit = true;
            BannerLoad();
        }
    }

    public void BannerLoad()
    {
        if (!WhenEmpty(bannerId, "Banner Id is NULL or EMPTY --> return"))
        {
            Log.Info("LoadBanner: " + AdsManager.SettingsAds.bannerPosition);
        }
    }

    public void BannerShow()
    {
    }

    public void BannerHide()
    {
    }

    public void BannerDestroy() => WhenEmpty(bannerId, "Banner Id is NULL or EMPTY --> return");

    public void OnBannerAdLoadedEvent(object? args)
    {
        StatusBanner = AdEvent.LoadAvaiable;
        Log.Info($"OnBannerAdLoaded: IsShowBannerRequest: {AdsManager.IsShowBannerRequest} bannerPosition: {AdsManager.SettingsAds.bannerPosition}");
    }

    public void OnBannerAdLoadFailedEvent(object? args)
    {
    }

    /// <summary>
    /// May be called repeatedly: MrecShow does so each time. A missing unit leaves the flag false,
    /// so the next call checks the id again.
    /// </summary>
    public void MRecInit()
    {
        if (!MRecIsInit)
        {
            if (string.IsNullOrEmpty(mrecUnitId))
            {
                AdsManager.LogError(TAG + "MRec Id is NULL or EMPTY");
                return;
            }

            MRecIsInit = true;
        }

        AdsManager.Log(TAG + "MRec: " + mrecUnitId);
    }

    public void MRecLoad()
    {
        if (string.IsNullOrEmpty(mrecUnitId))
        {
            AdsManager.Log(TAG + "MRec: adUnitId NULL or EMPTY --> return");
            return;
        }

        // Prevents a second request while one is pending. The status must leave LoadRequest, as
        // MrecShow makes it do, before another load is accepted.
        if (StatusRectangle == AdEvent.LoadRequest)
        {
            AdsManager.Log(TAG + "MRec: is loading --> return");
            return;
        }

        // The request is reported even when an ad is ready, so the manager sees LoadRequest and
        // then LoadAvaiable. When none is ready, the status stays at LoadRequest.
        StatusRectangle = AdEvent.LoadRequest;
        if (rectangleIsReady)
        {
            StatusRectangle = AdEvent.LoadAvaiable;
        }
    }

    /// <summary>
    /// With a unit id and a status of None, a ready MREC reports LoadRequest, LoadAvaiable,
    /// ShowRequest, Show; otherwise it reports LoadRequest, ShowRequest, ShowNotAvailable. Without
    /// an id, the load step reports nothing and the last two still follow.
    /// </summary>
    public void MrecShow()
    {
        MRecInit();
        MRecLoad();
        StatusRectangle = AdEvent.ShowRequest;
        StatusRectangle = rectangleIsReady ? AdEvent.Show : AdEvent.ShowNotAvailable;
    }

    public void MrecHide()
    {
    }

    protected override void OnCreate() => mediation = AdMediation.MAX;

    /// <summary>Without a service there is nothing to show: the asker hears of the failure at once.</summary>
    public IEnumerator InterShow(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        (interPlacemenetName, interItemName) = (placementName, itemName);
        if (!IsInitInter)
        {
            InterInit();
        }

        onSuccess?.Invoke(AdEvent.ShowFailed, AdType.Inter);
        yield return Wait.EndOfFrame;
    }

    /// <summary>
    /// An overload beside the base's one-argument RewardShow, which remains callable and does
    /// freeze the game. This one does not store the callback in onRewardShowSuccess, so the base's
    /// handlers will not answer it a second time.
    /// </summary>
    public IEnumerator RewardShow(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        (rewardPlacementName, rewardItemName) = (placementName, itemName);
        if (!IsInitReward)
        {
            RewardInit();
        }

        onSuccess?.Invoke(AdEvent.ShowFailed, AdType.Reward);
        yield return Wait.EndOfFrame;
    }

    /// <summary>Writes the error and answers true when the unit is missing.</summary>
    private bool WhenEmpty(string unit, string error)
    {
        if (!string.IsNullOrEmpty(unit))
        {
            return false;
        }

        AdsManager.LogError(TAG + error);
        return true;
    }
}
