/*
 * Runs one interstitial from request to close, apart from the driver's own ads. LoadAd asks the
 * service for an ad and waits until the status leaves LoadRequest or the time runs out; ShowAd
 * subscribes to the ad's events, shows it and waits until it closes or fails. The load callback
 * and the time-out share the pending callback, and Answer hands it out once, to whichever comes
 * first. Changes of status are reported to the ad manager by the property's setter, and the
 * waiting loops depend on the same status.
 */
using System.Globalization;
using Plover.Services.Local;

namespace Base.Ads;

/// <summary>A self-contained AdMob interstitial with its own unit, load time-out and result callback.</summary>
public class AdmobInterstitial : Component
{
    /// <summary>Scaled seconds before an already loaded ad is shown by a load request.</summary>
    private const float LoadedShowDelay = 0.25f;

    /// <summary>Seconds of game time a reload asked for by a show may take.</summary>
    private const float ReloadTimeout = 8.6f;

    public string TAG = "ADMOB INTER ";
    public string placementName = "default";
    public string itemName = "default";
    public string adUnitId = "";
    public bool onCloseDestroyAd;
    public AdType adType = AdType.AppOpen;
    public AdMediation adMediation = AdMediation.ADMOB;
    public AdEvent _status = AdEvent.None;
    public IFullScreenAd? ad;

    /// <summary>
    /// The result callback of the running load, null once it has been answered.
    /// </summary>
    private Action<AdEvent, AdType>? pending;

    public AdEvent status
    {
        get => _status;
        protected set
        {
            // Setting the same value again reports nothing; write through this property, since a
            // direct write to the field would bypass the ad manager.
            if (_status != value)
            {
                _status = value;
                AdsManager.SetStatus(adType, value, placementName, itemName, adMediation, adUnitId);
            }
        }
    }

    public bool isCanShowAd => ad?.CanShow() == true;

    /// <summary>
    /// A fresh load reports only its load result through onResult, and showing is left to the
    /// caller. If a showable ad is already kept, it is shown at once instead, and onResult receives
    /// the show events. Empty placement and item names keep the previous values.
    /// </summary>
    public IEnumerator LoadAd(Action<AdEvent, AdType>? onResult, string unitId, string placement, string item, float timeOut, bool destroyOnClose)
    {
        AdsManager.Log(TAG + "InterstitialAd Init");
        adUnitId = string.IsNullOrEmpty(unitId) ? adUnitId : unitId;
        placementName = string.IsNullOrEmpty(placement) ? placementName : placement;
        itemName = string.IsNullOrEmpty(item) ? itemName : item;
        // Read by the close handler when the ad closes, so the latest load request decides.
        onCloseDestroyAd = destroyOnClose;
        string toLoad = AdsManager.SettingsAds.useAdmobTestAdUnitId ? LocalServices.Ads.TestUnitId(AdUnitKind.Interstitial, AdsSettings.IsApplePlatform) : unitId;
        if (string.IsNullOrEmpty(toLoad))
        {
            AdsManager.LogError(TAG + "load FAILED: UnitId NULL or Empty --> RETURN!!!");
            onResult?.Invoke(AdEvent.LoadNotAvaiable, adType);
            yield break;
        }

        AdsManager.Log(string.Create(CultureInfo.InvariantCulture, $"{TAG}AdRequest: {toLoad} Settings.useAdmobTestAdUnitId: {AdsManager.SettingsAds.useAdmobTestAdUnitId} timeOut: {timeOut}"));
        // Must be set before the request below, because the wait at the end lasts only while the
        // status is LoadRequest.
        status = AdEvent.LoadRequest;
        if (ad is { } kept)
        {
            if (kept.CanShow())
            {
                status = AdEvent.LoadAvaiable;
                yield return ShowAd(onResult, placementName, itemName, LoadedShowDelay, false);
                yield break;
            }

            // The kept ad can no longer be shown, so it is released before its replacement is
            // requested.
            DestroyAd();
        }

        pending = onResult;
        DateTime started = Time.WallClock;
        LocalServices.Ads.Load(FullScreenKind.Interstitial, toLoad.Trim(), new AdRequest(), (loaded, error) =>
        {
            string seconds = string.Create(CultureInfo.InvariantCulture, $"{(Time.WallClock - started).TotalSeconds:0.00}/{timeOut:0.00}");
            if (loaded is null || error is not null)
            {
                AdsManager.LogError($"{TAG}AdRequest loaded: ERROR: {error?.Message ?? "Unknown Error"} {toLoad} in {seconds}");
                status = AdEvent.LoadNotAvaiable;
            }
            else
            {
                status = AdEvent.LoadAvaiable;
                ad = loaded;
                AdsManager.Log($"{TAG}AdRequest: {status} in {seconds} isCanShowAd: {isCanShowAd}");
            }

            // Comes last so that the callback already finds the new ad in place. After a time-out
            // the pending callback is gone: a late ad is still kept and the status updated, but
            // nobody is answered twice.
            Answer(status);
        });
        yield return AdLoadWait.WhileLoading(() => status == AdEvent.LoadRequest, timeOut, waited =>
        {
            status = AdEvent.LoadTimeOut;
            AdsManager.LogError(string.Create(CultureInfo.InvariantCulture, $"{TAG}AdRequest: TIME OUT in {waited:0.00}"));
            Answer(AdEvent.LoadTimeOut);
        });
    }

    /// <summary>
    /// onResult can be called more than once for one show: ShowSuccess when the ad opens, then
    /// Close. A failure gives ShowFailed, and a missing or unshowable ad gives ShowNotAvailable at
    /// once.
    /// </summary>
    public IEnumerator ShowAd(Action<AdEvent, AdType>? onResult, string placement, string item, float delay, bool autoReload)
    {
        if (ad is not { } shown || !shown.CanShow())
        {
            if (autoReload)
            {
                StartRoutine(LoadAd(onResult, placement, item, "", ReloadTimeout, false));
            }

            onResult?.Invoke(AdEvent.ShowNotAvailable, adType);
            yield break;
        }

        placementName = string.IsNullOrEmpty(placement) ? placementName : placement;
        itemName = string.IsNullOrEmpty(item) ? itemName : item;
        // Set before the handlers and the delay, since the loop at the end treats Show and
        // ShowSuccess as still on screen.
        status = AdEvent.Show;
        shown.Opened += () =>
        {
            status = AdEvent.ShowSuccess;
            onResult?.Invoke(AdEvent.ShowSuccess, adType);
        };
        shown.Closed += () =>
        {
            AdsManager.PauseApp(false);
            status = AdEvent.Close;
            onResult?.Invoke(AdEvent.Close, adType);
            // The ad is destroyed only after the callback has run.
            if (onCloseDestroyAd)
            {
                DestroyAd();
            }
        };
        shown.Failed += error =>
        {
            AdsManager.PauseApp(false);
            status = AdEvent.ShowFailed;
            AdsManager.LogError($"{TAG}AdRequest loaded: ERROR: {error?.Message}");
            onResult?.Invoke(AdEvent.ShowFailed, adType);
        };
        shown.Paid += value =>
        {
            Log.Info(TAG + "OnAdPaid");
            AdsManager.LogImpressionData(AdMediation.ADMOB, value, adUnitId);
        };
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        // Paused only after the delay, right before showing; the Closed and Failed handlers undo
        // it.
        AdsManager.PauseApp(true);
        shown.Show();
        // Keeps the caller's routine waiting until a handler sets another status, such as Close or
        // ShowFailed.
        while (status is AdEvent.Show or AdEvent.ShowSuccess)
        {
            yield return null;
        }
    }

    public void DestroyAd()
    {
        ad?.Destroy();
        ad = null;
    }

    protected override void OnDestroy()
    {
        // Stops the waiting loops first, so that no time-out is reported for a destroyed
        // component.
        StopAllRoutines();
        DestroyAd();
        AdsManager.LogWarning(TAG);
    }

    private void Answer(AdEvent result)
    {
        // The field is emptied before the call, so a callback that starts another load can store a
        // new one without it being cleared here.
        Action<AdEvent, AdType>? callback = pending;
        pending = null;
        callback?.Invoke(result, adType);
    }
}
