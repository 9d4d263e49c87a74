/*
 * Loads, shows and reloads the driver's rewarded interstitial. RewardInterLoad asks the service
 * for an ad, and the service's callback ends in RewardInterOnReady or in RewardInterOnLoadFailed,
 * which can move on to the next unit and schedules a limited number of retries.
 * ShowRewardInterRoutine subscribes to the loaded ad's events and shows it; the close and failure
 * handlers resume the app, answer the stored callback and load again. RewardInterStatus ties the
 * steps together: LoadRequest blocks a second load, and ShowSuccess, set when the reward is
 * earned, decides what the close handler reports.
 */
using Plover.Services.Local;

namespace Base.Ads;

public partial class AdmobHelper
{
    /// <summary>Seconds added to a rewarded interstitial's reload delay for each failure before it.</summary>
    private const float RewardInterReloadStepSeconds = 15f;

    /// <summary>
    /// Takes the unit list from the settings only once; a further call just asks for another load.
    /// </summary>
    public void RewardInterInit()
    {
        if (!IsInitRewardInter)
        {
            adRewardInterUnitIdList = Units.rewardInterIds;
            IsInitRewardInter = true;
        }

        RewardInterLoad();
    }

    /// <summary>
    /// Ends early while a load is running, when there is no unit id, or when the kept ad can still
    /// be shown. An exception is logged and not passed on to the caller.
    /// </summary>
    public void RewardInterLoad()
    {
        try
        {
            AdsManager.Log($"{TAG}ReInterLoad: Status: {RewardInterStatus}");
            if (RewardInterStatus == AdEvent.LoadRequest)
            {
                AdsManager.LogWarning(TAG + "RewardedInterstitialAd is loading --> return");
                return;
            }

            adRewardInterUnitId = PickUnit(adRewardInterUnitIdList, ref adRewardInterUnitIdIndex, adRewardInterUnitId);
            if (UseTestUnits)
            {
                adRewardInterUnitId = TestUnit(AdUnitKind.RewardedInterstitial);
            }

            AdsManager.Log($"{TAG}RewardedInterstitialAd Load: {adRewardInterUnitId} Settings.useAdmobTestAdUnitId: {UseTestUnits}");
            if (string.IsNullOrEmpty(adRewardInterUnitId))
            {
                AdsManager.LogWarning(TAG + "RewardedInterstitialAd UnitId NULL or Empty --> return");
                return;
            }

            if (KeepOrForget(ref rewardInterAd))
            {
                RewardInterStatus = AdEvent.LoadAvaiable;
                return;
            }

            AdsManager.Log(TAG + "RewardedInterstitialAd Load");
            // Set before the request so that another call returns at the guard above until a
            // result changes the status.
            RewardInterStatus = AdEvent.LoadRequest;
            Sdk.Load(FullScreenKind.RewardedInterstitial, adRewardInterUnitId.Trim(), new AdRequest(), (ad, error) =>
            {
                if (ad is null || error is not null)
                {
                    RewardInterOnLoadFailed(error);
                    return;
                }

                rewardInterAd = ad;
                RewardInterOnReady();
            });
        }
        catch (Exception failure)
        {
            AdsManager.LogException(failure);
        }
    }

    public void RewardInterOnReady() => RewardInterStatus = AdEvent.LoadAvaiable;

    /// <summary>
    /// The argument is null when the service gave neither an ad nor an error. Only an AdLoadError
    /// advances the unit index, so after a null the retry asks for the same unit.
    /// </summary>
    public void RewardInterOnLoadFailed(object? args)
    {
        if (args is AdLoadError error)
        {
            AdsManager.LogError($"{TAG}RewardInterOnLoadFailed Error: {error.Message} {rewardInterReloadCount}/{rewardInterReloadMax} adRewardInterUnitIdIndex: {adRewardInterUnitIdIndex}");
            adRewardInterUnitIdIndex++;
        }

        // The status has to leave LoadRequest before the retry runs, or RewardInterLoad would
        // return at its guard.
        RewardInterStatus = AdEvent.LoadNotAvaiable;
        AdsManager.PauseApp(false);
        Answer(ref onRewardInterShowSuccess, RewardInterStatus, AdType.RewardInter);
        // The wait grows with each failure: with a limit of 3 the retries come after 15, 30 and 45
        // seconds, and a fourth failure schedules none. A successful load leaves the count alone;
        // the show routine sets it back to 0.
        if (rewardInterReloadCount < rewardInterReloadMax)
        {
            rewardInterReloadCount++;
            CallLater(RewardInterLoad, RewardInterReloadStepSeconds * rewardInterReloadCount);
        }
    }

    public void RewardInterOnShowFailed(object? args)
    {
        string message = AdsManager.IsDebug && args is AdError error ? error.Message : "Unknown";
        AdsManager.LogError($"{TAG}RewardInterOnShowFailed {adRewardInterUnitId} Error: {message}");
        RewardInterStatus = AdEvent.ShowFailed;
        AdsManager.PauseApp(false);
        Answer(ref onRewardInterShowSuccess, AdEvent.ShowFailed, AdType.RewardInter);
        RewardInterLoad();
    }

    public void RewardInterOnClose()
    {
        AdsManager.Log($"{TAG}RewardInterOnClose: {RewardInterStatus}");
        AdsManager.PauseApp(false);
        // An earned reward has left the status at ShowSuccess, so it must be read here, before the
        // next line overwrites it with Close.
        Answer(ref onRewardInterShowSuccess, RewardInterStatus == AdEvent.ShowSuccess ? AdEvent.ShowSuccess : AdEvent.Close, AdType.RewardInter);
        RewardInterStatus = AdEvent.Close;
        RewardInterLoad();
    }

    public void ShowRewardedInterstitial(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName) =>
        StartRoutine(ShowRewardInterRoutine(onSuccess, placementName, itemName));

    private IEnumerator ShowRewardInterRoutine(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        // Before initialisation a request only starts loading: nothing is shown and onSuccess is
        // not called.
        if (!IsInitRewardInter)
        {
            RewardInterInit();
            yield break;
        }

        (rewardInterPlacementName, rewardInterItemName) = (placementName, itemName);
        if (RewardInterIsReady)
        {
            AdsManager.PauseApp(false);
            AdsManager.Log(TAG + "RewardInterShow -> Ready");
            RewardInterStatus = AdEvent.Show;
            rewardInterReloadCount = 0;
            onRewardInterShowSuccess = onSuccess;
            yield return Wait.Seconds(ShowDelaySeconds);
            // Checked again because the ad may have gone or stopped being showable during the
            // wait.
            if (rewardInterAd is { } ad && ad.CanShow())
            {
                ad.Failed += error => RewardInterOnShowFailed(error);
                ad.Closed += () =>
                {
                    RewardInterOnClose();
                    // RewardInterOnClose has already picked the unit for its reload, so this reset
                    // only affects later picks.
                    adRewardInterUnitIdIndex = 0;
                };
                ad.Paid += value => AdsManager.LogImpressionData(AdMediation.ADMOB, value, adRewardInterUnitId);
                AdsManager.PauseApp(true);
                ad.Show(OnRewardInterEarned);
                yield break;
            }
        }

        RewardInterStatus = AdEvent.ShowNotAvailable;
        onRewardInterShowSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.RewardInter);
        rewardInterReloadCount = 0;
        RewardInterLoad();
    }

    private void OnRewardInterEarned(AdReward? reward)
    {
        AdsManager.Log($"{TAG}RewardInterShow userEarnedRewardCallback: {reward}");
        if (reward is not null)
        {
            RewardInterStatus = AdEvent.ShowSuccess;
            Answer(ref onRewardInterShowSuccess, AdEvent.ShowSuccess, AdType.Reward);
        }
    }
}
