/*
 * Takes status changes reported by the ad code, moves them to the dispatch queue and turns them
 * into counters, notices, analytics and a state event. SetStatus queues a change and HandleStatus
 * works it off; for full-screen kinds ApplyFullScreenEvent does its work first, before subscribers
 * and analytics hear of it. A load that finds nothing on another network can lead through
 * StartAdmobBackup to a late start of AdMob. The totals, the time of the last ad and the
 * last-event values are static state shared with the rest of the class.
 */
using EngineLog = Plover.Engine.Log;

namespace Base.Ads;

public partial class AdsManager
{
    /// <summary>Seconds a notice stays up.</summary>
    private const float NoticeSeconds = 1.5f;

    private const string NotReadyNotice = "Video not ready, please try again...!";
    private const string ThanksNotice = "Thanks for watching video...!";
    private const string NoInternetNotice = "Please check your internet connection...!";

    /// <summary>Reports a status change; it is handled at the next drain of the dispatch queue, not in the caller's call.</summary>
    public static void SetStatus(AdType adType, AdEvent adEvent, string placementName, string itemName, AdMediation mediation, string adUnitId)
    {
        // Without a manager the change is dropped, not kept for later.
        if (instance is null)
        {
            return;
        }

        MainThread.Post(() => HandleStatus(adType, adEvent, placementName, itemName, mediation, adUnitId));
    }

    private static void HandleStatus(AdType adType, AdEvent adEvent, string placementName, string itemName, AdMediation mediation, string adUnitId)
    {
        // An exception from a subscriber or a logging call is written down here and does not reach
        // the queue. It still ends this change: if a subscriber throws, the two analytics calls
        // after it are skipped.
        try
        {
            if (UserData is null || GameConfig is null)
            {
                return;
            }

            if (AdKinds.IsFullScreen(adType))
            {
                (LastAdEvent, LastAdType, LastMediation) = (adEvent, adType, mediation);
                // Runs before OnStateChanged, so subscribers read totals and a last-ad time that
                // already include this event.
                ApplyFullScreenEvent(adType, adEvent, placementName, itemName, mediation, adUnitId);
                EngineLog.Info($"----------{mediation} {adType} {adEvent} {adUnitId}");
            }

            OnStateChanged?.Invoke(adType, adEvent, placementName, itemName);
            LogEvent(adType, adEvent, ParamsBase(adType, placementName, itemName, mediation, adUnitId));
            LogAppsFlyer(adType, adEvent, placementName, itemName);
        }
        catch (Exception failure)
        {
            LogException(failure);
        }
    }

    private static void ApplyFullScreenEvent(AdType adType, AdEvent adEvent, string placementName, string itemName, AdMediation mediation, string adUnitId)
    {
        // Events without a case do nothing here, but HandleStatus still announces and logs them.
        switch (adEvent)
        {
            case AdEvent.LoadRequest or AdEvent.ShowRequest:
                internetStatus = App.Reachability;
                break;
            case AdEvent.LoadNotAvaiable:
                StartAdmobBackup(adType, mediation);
                break;
            case AdEvent.ShowFailed or AdEvent.ShowNotAvailable:
                AdsToast.ShowNotice(NotReadyNotice, NoticeSeconds);
                break;
            case AdEvent.ShowSuccess:
                CountSuccess(adType, placementName, itemName, mediation, adUnitId);
                break;
            case AdEvent.ShowNoInternet:
                AdsToast.ShowNotice(NoInternetNotice, NoticeSeconds);
                break;
            case AdEvent.Close:
                AdsToast.ShowNotice(ThanksNotice, NoticeSeconds);
                // Moves the time on from the one CountSuccess stored, so when Close follows
                // ShowSuccess the seconds spent inside the ad do not count as time since the last
                // ad.
                lastTimeShowAd = Time.WallClock;
                break;
        }
    }

    private static void CountSuccess(AdType adType, string placementName, string itemName, AdMediation mediation, string adUnitId)
    {
        if (adType != AdType.AppOpen)
        {
            AdsToast.ShowNotice(ThanksNotice, NoticeSeconds);
        }

        // A kind that is neither interstitial-like nor rewarded still raises TotalSuccess below,
        // so that total can be larger than the other two added together.
        if (AdKinds.IsInterstitialLike(adType))
        {
            TotalInterSuccess++;
            UserData.adInterstitial++;
        }
        else if (AdKinds.IsRewarded(adType))
        {
            TotalRewardSuccess++;
            UserData.adRewarded++;
        }

        lastTimeShowAd = Time.WallClock;
        TotalSuccess++;
        LogEventTotalAds(adType, placementName, itemName, mediation, adUnitId);
    }

    /// <summary>When another network has nothing, AdMob is started behind it for the missing kind, as the config allows.</summary>
    private static void StartAdmobBackup(AdType adType, AdMediation mediation)
    {
        // Nothing to back up when AdMob itself came up empty, is not among the configured
        // networks, or has no driver.
        if (mediation == AdMediation.ADMOB || !AdsNetwork.Contains(AdMediation.ADMOB) || ADMOB is not { } admob)
        {
            return;
        }

        // The last branch also catches what the first two turn away. For example, an Inter miss
        // with AdMob's interstitials already started goes on to RewardInterInit, provided
        // adUseBackupRewardInter is on.
        if (GameConfig.adUseBackup && adType == AdType.Inter && !admob.IsInitInter)
        {
            PostAdmobInit(admob.InterInit);
        }
        else if (GameConfig.adUseBackup && adType == AdType.Reward && !admob.IsInitReward)
        {
            PostAdmobInit(admob.RewardInit);
        }
        else if (GameConfig.adUseBackupRewardInter)
        {
            PostAdmobInit(admob.RewardInterInit);
        }
    }

    /// <summary>Posts AdMob's start-up, without loading, to the dispatch queue; on success it starts one kind.</summary>
    private static void PostAdmobInit(Action onInitialised)
    {
        if (ADMOB is not { } admob)
        {
            return;
        }

        // DOInit runs as a coroutine on the driver and answers through the callback; when it
        // answers false, the kind is not started.
        MainThread.Post(() => admob.StartRoutine(admob.DOInit(done =>
        {
            if (done)
            {
                onInitialised();
            }
        })));
    }
}
