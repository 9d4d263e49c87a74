/*
 * Routes rewarded requests to a ready AdMob ad and holds the recovery steps that interstitials
 * share. ShowVideoReward turns away a request that overlaps another, records the new one and
 * routes it by DefaultMediation; the routes prefer a rewarded video, then a rewarded interstitial.
 * With neither ready, the request still goes to the driver, while BackupInit or
 * ResetConsentThenInit may prepare AdMob for later requests. Those two start the missing ad kind
 * from a callback that follows AdMob's own start-up.
 */
using System.Globalization;
using EngineLog = Plover.Engine.Log;

namespace Base.Ads;

public partial class AdsManager
{
    private const string RewardPrefix = "[AdsManager] ShowVideoReward ";

    /// <summary>Asks for a rewarded ad. It is never held back by entitlements or the time gate.</summary>
    public static void ShowVideoReward(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        try
        {
            // Unlike the interstitial path, this one does not look for a manager before giving up.
            if (instance is null)
            {
                EngineLog.Error("[AdsManager] could not find the AdsManager object. Please ensure you have added the AdsManager Prefab to your scene.");
                onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Reward);
                return;
            }

            Init(true);
            // ShowRequest blocks whatever the last ad kind was, while Show blocks only for
            // rewarded kinds: with an interstitial at Show, the request goes on.
            if (LastAdEvent == AdEvent.ShowRequest || (LastAdEvent == AdEvent.Show && AdKinds.IsRewarded(LastAdType)))
            {
                EngineLog.Notice(RewardPrefix + "- is ShowRequest --> RETURN");
                onSuccess?.Invoke(AdEvent.ShowNotTime, AdType.Reward);
                return;
            }

            AdmobHelper? admob = ADMOB;
            EngineLog.Notice(string.Format(
                CultureInfo.InvariantCulture,
                "[AdsManager] ShowVideoReward IRON {0} MAX {1} ADMOB Reward {2} ADMOB InterReward {3} LastAdEvent {4} Placement {5} Item {6}",
                Iron?.RewardIsReady ?? false,
                Max?.RewardIsReady ?? false,
                admob?.RewardIsReady ?? false,
                admob?.RewardInterIsReady ?? false,
                LastAdEvent,
                placementName,
                itemName));
            // Recorded after the overlap test, which would otherwise see this request's own
            // ShowRequest and refuse it.
            SetStatus(AdType.Reward, AdEvent.ShowRequest, placementName, itemName, DefaultMediation, "");
            placementName = OrDefault(placementName);
            itemName = OrDefault(itemName);
            RouteReward(onSuccess, placementName, itemName);
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
            // Failures are reported as Exception here but as ShowFailed by the interstitial path,
            // so a callback given to ShowInterstitial can meet both after a swap.
            onSuccess?.Invoke(AdEvent.Exception, AdType.Reward);
        }
    }

    private static void RouteReward(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        switch (DefaultMediation)
        {
            case AdMediation.IRON:
                RouteRewardBehind(Iron, "IRON", onSuccess, placementName, itemName);
                break;
            case AdMediation.MAX:
                RouteRewardBehind(Max, "MAX", onSuccess, placementName, itemName);
                break;
            // Without an AdMob driver the when clause fails and the request falls to the default
            // case, which reports ShowNotAvailable.
            case AdMediation.ADMOB when ADMOB is { } admob:
                RouteRewardOnAdmob(admob, onSuccess, placementName, itemName);
                break;
            default:
                EngineLog.Error("[AdsManager] ShowVideoReward --> NOT AVAIABLE ------------------------------");
                SetStatus(AdType.Reward, AdEvent.ShowNotAvailable, placementName, itemName, DefaultMediation, "");
                onSuccess?.Invoke(AdEvent.ShowNotAvailable, AdType.Reward);
                break;
        }
    }

    private static void RouteRewardBehind(INoServiceDriver? driver, string network, Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        // Null unless the settings list AdMob, so neither ready test below can pass when it is
        // unlisted.
        AdmobHelper? admob = AdsNetwork.Contains(AdMediation.ADMOB) ? ADMOB : null;
        bool iron = network == "IRON";
        if (admob is { RewardIsReady: true })
        {
            EngineLog.Notice(RewardPrefix + network + " --> ADMOB");
            LogBackupShow(AdType.Reward, iron ? "_iron_admob_reward" : "_max_admob_reward", placementName, itemName, AdMediation.ADMOB);
            admob.ShowVideoRewarded(onSuccess, placementName, itemName);
            return;
        }

        if (admob is { RewardInterIsReady: true })
        {
            EngineLog.Notice(RewardPrefix + network + (iron ? " --> ADMOB" : " --> ADMOB RewardInter"));
            LogBackupShow(AdType.Reward, iron ? "_iron_admob_reward_inter" : "_max_admob_reward_inter", placementName, itemName, AdMediation.ADMOB);
            admob.ShowRewardedInterstitial(onSuccess, placementName, itemName);
            return;
        }

        EngineLog.Notice(iron ? RewardPrefix + "IRON --> NOT AVAIABLE --> Try init AdUseBackup" : RewardPrefix + "MAX Inter --> NOT AVAIABLE --> Try init AdUseBackup");
        // The driver's status is not consulted afterwards, unlike for interstitials, so a backup
        // may start even while the driver is loading.
        driver?.ShowVideoRewarded(onSuccess, placementName, itemName);
        string prefix = RewardPrefix + network;
        bool listed = AdsNetwork.Contains(AdMediation.ADMOB);
        // One step at most per request: consent, then the rewarded video under adUseBackup, then
        // the rewarded interstitial under adUseBackupRewardInter.
        if (!UMP.CanRequestAds)
        {
            ResetConsentThenInit(prefix + " --> ADMOB --> CanRequestAds: FALSE --> RESET", forInterstitial: false);
        }
        else if (GameConfig.adUseBackup && listed && ADMOB is { IsInitReward: false })
        {
            BackupInit(prefix + " --> NOT AVAIABLE --> ADMOB Init Reward", driverOfAdmob => driverOfAdmob.RewardInit());
        }
        else if (GameConfig.adUseBackupRewardInter && listed && ADMOB is { IsInitRewardInter: false })
        {
            BackupInit(prefix + " --> NOT AVAIABLE --> ADMOB Init Reward Inter", driverOfAdmob => driverOfAdmob.RewardInterInit());
        }
    }

    private static void RouteRewardOnAdmob(AdmobHelper admob, Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        if (admob.RewardIsReady)
        {
            EngineLog.Notice(RewardPrefix + "ADMOB Show");
            admob.ShowVideoRewarded(onSuccess, placementName, itemName);
            return;
        }

        if (admob.RewardInterIsReady)
        {
            EngineLog.Notice(RewardPrefix + "ADMOB --> ADMOB RewardInter");
            LogBackupShow(AdType.Reward, "_admob_reward_inter", placementName, itemName, AdMediation.ADMOB);
            admob.ShowRewardedInterstitial(onSuccess, placementName, itemName);
            return;
        }

        if (!UMP.CanRequestAds)
        {
            ResetConsentThenInit(RewardPrefix + "ADMOB --> CanRequestAds: FALSE --> RESET", forInterstitial: false);
        }
        else if (admob.IsInitReward)
        {
            // The rewarded interstitial is the second kind to start: the rewarded video must be
            // initialised already and the config must ask for it.
            if (GameConfig.adUseBackupRewardInter && !admob.IsInitRewardInter)
            {
                BackupInit(RewardPrefix + "ADMOB --> NOT AVAIABLE --> ADMOB Init Reward Inter", driver => driver.RewardInterInit());
            }
        }
        else
        {
            // AdMob is the main network on this route, so its rewarded video starts without a
            // backup setting.
            BackupInit(RewardPrefix + "ADMOB --> NOT AVAIABLE --> ADMOB Init Reward", driver => driver.RewardInit());
        }

        EngineLog.Notice(RewardPrefix + "ADMOB --> NOT AVAIABLE --> Try call show again");
        // The callback has not been called on this path, so the driver receives it with the
        // request.
        admob.ShowVideoRewarded(onSuccess, placementName, itemName);
    }

    /// <summary>Starts AdMob behind a network that had nothing, and on success the kind that was missing.</summary>
    private static void BackupInit(string warning, Action<AdmobHelper> onInitialised)
    {
        EngineLog.Notice(warning);
        if (ADMOB is { } admob)
        {
            // The lambda keeps this driver, so the missing kind starts on the one found here even
            // if ADMOB changes meanwhile.
            PostAdmobInit(() => onInitialised(admob));
        }
    }

    /// <summary>Asks for consent again; once given, AdMob starts and loads the kind asked for, and the banner when AdMob serves it.</summary>
    private static void ResetConsentThenInit(string warning, bool forInterstitial)
    {
        EngineLog.Notice(warning);
        if (ADMOB is not { } admob)
        {
            return;
        }

        // Handed to the consent routine below rather than started here, so AdMob's start is left
        // to that routine.
        IEnumerator startAdmob = admob.DOInit(done =>
        {
            if (!done)
            {
                // A failed start loads nothing; a later request goes through the routes again.
                return;
            }

            if (forInterstitial)
            {
                admob.InterInit();
            }
            else
            {
                admob.RewardInit();
            }

            // The banner is initialised on the driver directly, which leaves IsShowBannerRequest
            // untouched.
            if (SettingsAds.useBanner == AdMediation.ADMOB)
            {
                admob.BannerInit();
            }
        });
        // The post moves the start to the main thread, and the routine runs on the AdMob driver
        // rather than on the manager.
        MainThread.Post(() => admob.StartRoutine(UMP.DOGatherConsent(startAdmob, true)));
    }
}
