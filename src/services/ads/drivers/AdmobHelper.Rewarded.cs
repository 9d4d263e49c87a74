/*
 * Loads and shows the driver's rewarded ad on top of the reward handling in the base class.
 * RewardLoad requests an ad, and the service's callback leads to RewardOnReady or
 * RewardOnLoadFailed. ShowRewardedRoutine waits for the base's RewardShow, subscribes to the ad's
 * events and shows it, or refuses and loads again. StatusReward keeps loads from overlapping,
 * while the unit index and the reload count carry over between attempts: a load error advances the
 * index, and an earned reward sets both back to 0.
 */
using Plover.Services.Local;

namespace Base.Ads;

public partial class AdmobHelper
{
    public override void RewardInit()
    {
        if (!IsInitReward)
        {
            adRewardUnitIdList = Units.rewardIds;
            IsInitReward = true;
        }

        RewardLoad();
    }

    public override void RewardLoad()
    {
        try
        {
            AdsManager.Log($"{TAG}RewardLoad: Status: {StatusReward}");
            if (StatusReward == AdEvent.LoadRequest)
            {
                AdsManager.LogWarning(TAG + "RewardedAd is loading --> return");
                return;
            }

            // With an empty list the current unit id stays as it is, and the load goes on with it
            // if it is not empty.
            if (adRewardUnitIdList.Count > 0)
            {
                adRewardUnitId = PickUnit(adRewardUnitIdList, ref adRewardUnitIdIndex, adRewardUnitId);
                AdsManager.LogWarning(TAG + "RewardedAd UnitId SWITCH ----------------------------------------------------------");
            }

            if (UseTestUnits)
            {
                adRewardUnitId = TestUnit(AdUnitKind.Rewarded);
            }

            AdsManager.Log($"{TAG}RewardedAd Load: {adRewardUnitId} Settings.useAdmobTestAdUnitId: {UseTestUnits}");
            if (string.IsNullOrEmpty(adRewardUnitId))
            {
                AdsManager.LogWarning(TAG + "RewardedAd UnitId NULL or Empty --> return");
                return;
            }

            // A kept ad that is still showable counts as a finished load, so it goes through
            // RewardOnReady and also clears the reload count.
            if (KeepOrForget(ref rewardedAd))
            {
                RewardOnReady(null);
                return;
            }

            AdsManager.Log(TAG + "RewardedAd try Load");
            StatusReward = AdEvent.LoadRequest;
            Sdk.Load(FullScreenKind.Rewarded, adRewardUnitId, new AdRequest(), (ad, error) =>
            {
                if (ad is null || error is not null)
                {
                    RewardOnLoadFailed(error);
                    return;
                }

                rewardedAd = ad;
                AdsManager.Log($"{TAG}RewardedAd ad loaded with response : {ad.ResponseDescription}");
                RewardOnReady(null);
            });
        }
        catch (Exception failure)
        {
            AdsManager.LogException(failure);
        }
    }

    /// <summary>
    /// Clears the reload count, so failures are counted afresh after each successful load.
    /// </summary>
    public void RewardOnReady(object? args)
    {
        StatusReward = AdEvent.LoadAvaiable;
        rewardReloadCount = 0;
    }

    public override void RewardOnLoadFailed(object? args)
    {
        if (args is AdLoadError error)
        {
            AdsManager.LogError($"{TAG}RewardOnLoadFailed Error: {error.Message} {rewardReloadCount}/{rewardReloadMax} {adRewardUnitIdIndex} {adRewardUnitId}");
            // The index may run past the end here because PickUnit wraps it: with three units, a
            // failure at index 2 gives 3, and the next pick takes 3 % 3 = 0. It moves before the
            // base handler runs, so a load started from there would already use the next unit.
            adRewardUnitIdIndex++;
        }

        base.RewardOnLoadFailed(args);
    }

    public override void RewardOnShowFailed(object? args)
    {
        // The service's message is logged only in debug mode; otherwise the log says Unknown.
        string message = AdsManager.IsDebug && args is AdError error ? error.Message : "Unknown";
        AdsManager.LogError($"{TAG}RewardOnShowFailed Error: {message}");
        base.RewardOnShowFailed(args);
    }

    public override void RewardOnShowSuscess(object? args)
    {
        base.RewardOnShowSuscess(args);
        rewardReloadCount = 0;
        adRewardUnitIdIndex = 0;
    }

    public void ShowVideoRewarded(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName) =>
        StartRoutine(ShowRewardedRoutine(onSuccess, placementName, itemName));

    private IEnumerator ShowRewardedRoutine(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        // A request before initialisation starts the first load and ends, without showing an ad or
        // calling onSuccess.
        if (!IsInitReward)
        {
            RewardInit();
            yield break;
        }

        (rewardPlacementName, rewardItemName) = (placementName, itemName);
        // Records that RewardShow has run, so that the refusal below resumes the app only in that
        // case.
        bool waited = false;
        if (RewardIsReady)
        {
            AdsManager.Log(TAG + "ShowRewarded -> Ready");
            yield return RewardShow(onSuccess);
            waited = true;
            // RewardShow spans time, so the ad is tested again; if it is no longer showable,
            // control falls through to the refusal.
            if (rewardedAd is { } ad && ad.CanShow())
            {
                ad.Failed += error => RewardOnShowFailed(error);
                ad.Closed += () => RewardOnClose(null, () => adRewardUnitIdIndex = 0);
                ad.Paid += value => AdsManager.LogImpressionData(AdMediation.ADMOB, value, adRewardUnitId);
                ad.Show(reward =>
                {
                    AdsManager.Log($"{TAG}RewardShow userEarnedRewardCallback: {reward}");
                    // A null reward is only logged, and the success handler does not run.
                    if (reward is not null)
                    {
                        RewardOnShowSuscess(reward);
                    }
                });
                yield break;
            }
        }

        if (waited)
        {
            AdsManager.PauseApp(false);
        }

        // Reached when no ad was ready or the ready one was lost during the wait. The caller is
        // told directly, then a new load starts with a fresh reload count.
        StatusReward = AdEvent.ShowNotAvailable;
        onSuccess?.Invoke(StatusReward, AdType.Reward);
        rewardReloadCount = 0;
        RewardLoad();
    }

    /// <summary>Whether the kept ad can still be shown; one that cannot is destroyed and forgotten.</summary>
    private static bool KeepOrForget(ref IFullScreenAd? ad)
    {
        if (ad is null)
        {
            return false;
        }

        if (ad.CanShow())
        {
            return true;
        }

        // A failing Destroy is logged and the reference is still cleared below, so the calling
        // load method can go on to request a new ad.
        try
        {
            ad.Destroy();
        }
        catch (Exception failure)
        {
            AdsManager.LogException(failure);
        }

        ad = null;
        return false;
    }
}
