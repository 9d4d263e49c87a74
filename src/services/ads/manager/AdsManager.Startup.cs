/*
 * Starts the ad networks one after another in the order of AdsNetwork, then the in-game ads,
 * banner areas and banner. Show requests call Init, which runs DOInit as a routine on the manager
 * when no pass has finished or is running. IsInit and starting hold that state between calls.
 */
using EngineLog = Plover.Engine.Log;

namespace Base.Ads;

public partial class AdsManager
{
    /// <summary>Scaled seconds between starting one network and the next.</summary>
    private const float NetworkStartGap = 0.25f;

    /// <summary>The start-up pass under way; a request that comes meanwhile does not start another.</summary>
    private static Routine? starting;

    public static void Init(bool initBanner)
    {
        CheckInstance();
        // The pattern matches both no pass yet and one that has ended, so a pass that ended
        // without setting IsInit can be started again.
        if (!IsInit && starting is not { IsDone: false })
        {
            // The first caller's initBanner holds for the whole pass; calls made meanwhile are
            // ignored along with theirs.
            starting = instance!.StartRoutine(DOInit(initBanner));
        }
    }

    /// <summary>Starts each network of the settings in order, then the in-game ads, the banner areas and the banner.</summary>
    public static IEnumerator DOInit(bool initBanner)
    {
        CheckInstance();
        if (IsInit)
        {
            yield break;
        }

        foreach (AdMediation network in AdsNetwork)
        {
            switch (network)
            {
                case AdMediation.ADMOB:
                    Log("[AdsManager] Init " + network);
                    // AdMob is told to load by itself only as the default mediation; behind
                    // another network, the show routes start its kinds on demand.
                    bool autoLoad = DefaultMediation == AdMediation.ADMOB;
                    string ending = autoLoad ? " --> AUTO LOAD" : " --> DON'T LOAD";
                    if (ADMOB is { } admob)
                    {
                        yield return admob.DOInit(done => EngineLog.Info("AdmobHelper Init " + (done ? "TRUE" : "FALSE") + ending), autoLoad);
                    }

                    yield return Wait.Seconds(NetworkStartGap);
                    break;
                case AdMediation.MAX:
                    Log("[AdsManager] Init " + network);
                    Max?.Init(IsDebug);
                    yield return Wait.Seconds(NetworkStartGap);
                    break;
                case AdMediation.IRON:
                    Log("[AdsManager] Init " + network);
                    Iron?.Init(IsDebug);
                    yield return Wait.Seconds(NetworkStartGap);
                    break;
                default:
                    LogError($"[AdsManager] Init {network} NOT SUPPORT");
                    break;
            }
        }

        yield return AdvertyHelper.DOInit();
        yield return UpdateBannerArea();
        if (initBanner)
        {
            InitBanner();
        }

        // Set last, so requests during the pass still see it as unfinished, and a pass that breaks
        // off leaves it false.
        IsInit = true;
    }
}
