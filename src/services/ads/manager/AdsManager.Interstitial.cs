/*
 * Decides whether an interstitial may show and which ad serves it. ShowInterstitial checks
 * entitlements, then the level and time gates unless forced, then whether a rewarded ad should
 * take its place, and records the request before routing by DefaultMediation. IRON and MAX
 * requests are served by a ready AdMob ad if the settings list AdMob; AdMob requests try its own
 * kinds in turn. When nothing is ready, the routes still ask the driver and may renew consent or
 * start a missing AdMob kind for later requests. Refusals and exceptions reach the caller through
 * the callback.
 */
using System.Globalization;
using EngineLog = Plover.Engine.Log;

namespace Base.Ads;

public partial class AdsManager
{
    private const string InterPrefix = "[AdsManager] ShowInterstitial ";

    /// <summary>Asks for an interstitial; the outcome comes through the callback, possibly several times.</summary>
    public static void ShowInterstitial(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName, bool forceToShow)
    {
        try
        {
            CheckInstance();
            // Start-up runs on as a routine and is not waited for, so an early request can be
            // routed before the networks are ready.
            Init(true);
            // Copied for RouteInterstitialOnAdmob to read. A null GameConfig throws here, and the
            // caller gets ShowFailed from the catch.
            interToReward = GameConfig.forceInterToReward;
            AdmobHelper? admob = ADMOB;
            EngineLog.Notice(string.Format(
                CultureInfo.InvariantCulture,
                "[AdsManager] ShowInterstitial IRON {0} MAX {1} ADMOB {2} ADMOB InterReward {3} LastAdEvent {4} Placement {5} Item {6}",
                Iron?.InterIsReady ?? false,
                Max?.InterIsReady ?? false,
                admob?.InterIsReady ?? false,
                admob?.RewardInterIsReady ?? false,
                LastAdEvent,
                placementName,
                itemName));
            // Tested before forceToShow, so a forced request is still refused for VIPs and players
            // who removed ads.
            if (IsNotShowAds)
            {
                EngineLog.Notice($"[AdsManager] ----------------> IsNotShowAds: isVIP: {UserData.isVIP} isRemovedAds: {UserData.isRemovedAds} isTimeToShowAdOpen --> return FALSE");
                onSuccess?.Invoke(AdEvent.ShowNotTime, AdType.Inter);
                return;
            }

            if (!forceToShow && !PassesInterGates(onSuccess))
            {
                return;
            }

            // The swap must come before SetStatus: ShowVideoReward turns a request away while
            // LastAdEvent is ShowRequest, so recording this one first would block it. Forced
            // requests can be swapped too.
            if (TurnsRewarded())
            {
                ShowVideoReward(onSuccess, placementName, itemName);
                return;
            }

            SetStatus(AdType.Inter, AdEvent.ShowRequest, placementName, itemName, DefaultMediation, "");
            placementName = OrDefault(placementName);
            itemName = OrDefault(itemName);
            RouteInterstitial(onSuccess, placementName, itemName);
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
            // A throw from the callback itself also ends here, so the caller may be called again
            // with ShowFailed.
            onSuccess?.Invoke(AdEvent.ShowFailed, AdType.Inter);
        }
    }

    /// <summary>
    /// Gives the drivers and backup log events a usable name when the caller passes null or an
    /// empty one.
    /// </summary>
    private static string OrDefault(string? name) => string.IsNullOrEmpty(name) ? "default" : name;

    private static bool PassesInterGates(Action<AdEvent, AdType>? onSuccess)
    {
        // With adShowFromLevel at 3, a player with 2 completions is refused and one with 3 goes on
        // to the time gate.
        if (UserData.totalComplete < GameConfig.adShowFromLevel)
        {
            EngineLog.Notice($"[AdsManager] ----------------> totalComplete/adShowFromLevel {UserData.totalComplete}/{GameConfig.adShowFromLevel} --> return FALSE --> Please make sure UserData.totalComplete >= GameConfig.adShowFromLevel");
            onSuccess?.Invoke(AdEvent.ShowNotTime, AdType.Inter);
            return false;
        }

        if (!IsTimeToShowAds)
        {
            onSuccess?.Invoke(AdEvent.ShowNotTime, AdType.Inter);
            return false;
        }

        return true;
    }

    /// <summary>Whether the interstitial successes have outrun the rewarded ones by the settings' ratio.</summary>
    private static bool TurnsRewarded()
    {
        double ratio = SettingsAds.ratioInterPerReward;
        // The added 1 avoids division by zero before the first rewarded success. With a ratio of 3
        // and no rewards, 2 interstitials give 2.001 and stay, while 3 give 3.001 and swap; after
        // one reward it takes 6, as 6.001 / 2 is 3.0005.
        double quotient = (TotalInterSuccess + 0.001d) / (TotalRewardSuccess + 1d);
        // A ratio of zero or less turns the swap off.
        if (ratio <= 0d || quotient < ratio)
        {
            return false;
        }

        Log(string.Format(CultureInfo.InvariantCulture, "[AdsManager] ShowInterstitial RatioInterPerReward {0}/{1}", quotient, ratio));
        return true;
    }

    private static void RouteInterstitial(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        switch (DefaultMediation)
        {
            case AdMediation.IRON:
                RouteInterstitialBehind(Iron, "IRON", onSuccess, placementName, itemName);
                break;
            case AdMediation.MAX:
                RouteInterstitialBehind(Max, "MAX", onSuccess, placementName, itemName);
                break;
            case AdMediation.ADMOB:
                RouteInterstitialOnAdmob(onSuccess, placementName, itemName);
                break;
            default:
                // NONE, for example, has no route and ends here.
                EngineLog.Error("[AdsManager] ShowInterstitial Show --> NOT AVAIABLE ------------------------------");
                onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Inter);
                SetStatus(AdType.Inter, AdEvent.ShowNotAvailable, placementName, itemName, DefaultMediation, "");
                break;
        }
    }

    /// <summary>IRON and MAX have no service here: AdMob shows on their behalf when it has something ready.</summary>
    private static void RouteInterstitialBehind(INoServiceDriver? driver, string network, Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        // AdMob stands in only when the settings list it; otherwise null fails both ready tests
        // below.
        AdmobHelper? admob = AdsNetwork.Contains(AdMediation.ADMOB) ? ADMOB : null;
        bool iron = network == "IRON";
        if (admob is { InterIsReady: true })
        {
            EngineLog.Notice(InterPrefix + network + (iron ? " --> ADMOB Show Inter" : " --> ADMOB Show"));
            LogBackupShow(AdType.Inter, iron ? "_iron_admob_inter" : "_max_admob_reward", placementName, itemName, AdMediation.ADMOB);
            admob.ShowInterstitial(onSuccess, placementName, itemName);
            return;
        }

        if (admob is { RewardInterIsReady: true })
        {
            EngineLog.Notice(InterPrefix + network + (iron ? " --> ADMOB Show Reward Inter" : " --> ADMOB Show"));
            LogBackupShow(AdType.Inter, iron ? "_iron_admob_reward_inter" : "_max_admob_reward_inter", placementName, itemName, AdMediation.ADMOB);
            admob.ShowRewardedInterstitial(onSuccess, placementName, itemName);
            return;
        }

        EngineLog.Notice(InterPrefix + network + " --> NOT AVAIABLE --> Try init AdUseBackup");
        // With no AdMob ad ready, the network's own driver gets the request and the callback, and
        // its status then decides whether a backup is considered.
        driver?.ShowInterstitial(onSuccess, placementName, itemName);
        if (driver?.StatusInter == AdEvent.LoadRequest)
        {
            // A load is already under way, so no backup is started beside it.
            EngineLog.Notice($"{InterPrefix}{network} Inter --> IS LOADING");
            return;
        }

        string prefix = InterPrefix + network;
        // At most one branch runs: consent first, then the interstitial, then the rewarded
        // interstitial. Once IsInitInter is true, a later request can reach the last of them.
        if (!UMP.CanRequestAds)
        {
            ResetConsentThenInit(prefix + " --> ADMOB --> CanRequestAds: FALSE --> RESET", forInterstitial: true);
        }
        else if (GameConfig.adUseBackup && ADMOB is { IsInitInter: false } && AdsNetwork.Contains(AdMediation.ADMOB))
        {
            BackupInit(prefix + " --> NOT AVAIABLE --> ADMOB Init Inter", admob => admob.InterInit());
        }
        else if (GameConfig.adUseBackupRewardInter && ADMOB is { IsInitRewardInter: false } && AdsNetwork.Contains(AdMediation.ADMOB))
        {
            BackupInit(prefix + (iron ? " --> NOT AVAIABLE --> ADMOB Init InterReward" : " --> NOT AVAIABLE --> ADMOB Init Reward Inter"), admob => admob.RewardInterInit());
        }
    }

    private static void RouteInterstitialOnAdmob(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        if (ADMOB is not { } admob)
        {
            onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Inter);
            return;
        }

        if (admob.InterIsReady)
        {
            EngineLog.Notice(InterPrefix + "ADMOB show");
            admob.ShowInterstitial(onSuccess, placementName, itemName);
            return;
        }

        if (admob.RewardInterIsReady)
        {
            EngineLog.Notice(InterPrefix + "ADMOB --> ADMOB Show");
            LogBackupShow(AdType.Inter, "_admob_reward_inter", placementName, itemName, AdMediation.ADMOB);
            admob.ShowRewardedInterstitial(onSuccess, placementName, itemName);
            return;
        }

        // A rewarded video stands in only if the config allowed it, and after both interstitial
        // kinds were found not ready.
        if (interToReward && admob.RewardIsReady)
        {
            EngineLog.Notice(InterPrefix + "ADMOB Inter --> ADMOB Reward");
            LogBackupShow(AdType.Inter, "_" + nameof(AdType.Reward), placementName, itemName, DefaultMediation);
            admob.ShowVideoRewarded(onSuccess, placementName, itemName);
            return;
        }

        // Nothing is ready, so at most one preparation starts. Starting the interstitial does not
        // depend on adUseBackup here, because AdMob is the main network on this route; the
        // rewarded interstitial still needs its own setting.
        if (!UMP.CanRequestAds)
        {
            ResetConsentThenInit(InterPrefix + "ADMOB --> CanRequestAds: FALSE --> RESET", forInterstitial: true);
        }
        else if (!admob.IsInitInter)
        {
            BackupInit(InterPrefix + "ADMOB --> NOT AVAIABLE --> ADMOB Init Inter", driver => driver.InterInit());
        }
        else if (GameConfig.adUseBackupRewardInter && !admob.IsInitRewardInter)
        {
            BackupInit(InterPrefix + "ADMOB --> NOT AVAIABLE --> ADMOB Init Reward Inter", driver => driver.RewardInterInit());
        }

        EngineLog.Notice(InterPrefix + "ADMOB Inter --> NOT AVAIABLE --> Try call show again");
        // This path has not called the callback yet, so the driver receives it along with the
        // request.
        admob.ShowInterstitial(onSuccess, placementName, itemName);
    }

    /// <summary>The log event written when AdMob serves a request on another network's behalf, or with another kind.</summary>
    private static void LogBackupShow(AdType requested, string suffix, string placementName, string itemName, AdMediation mediation) =>
        LogEvent(requested, "ad_" + requested + suffix, ParamsBase(requested, placementName, itemName, mediation, "none"));
}
