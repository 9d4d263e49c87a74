/*
 * Drives one app-open ad from load to close as a chain of routines. WaitUntilShow shows a ready ad
 * at once; otherwise it runs DOInitAd for the unit, DOLoadAd for the request, waits while status
 * is LoadRequest, and ends in IEShowAd. The network's callbacks move status, which both wait loops
 * poll and whose setter reports each change to AdsManager. The caller's callback is kept in
 * onResult, and Answer uses it up with the final result.
 */
using Plover.Services.Local;

namespace Base.Ads;

/// <summary>One AdMob app-open ad: loaded on request, waited for up to a time-out, then shown once and destroyed.</summary>
public class AdmobAppOpen : Component
{
    /// <summary>Scaled seconds between announcing the show and freezing the game for it.</summary>
    private const float ShowDelaySeconds = 0.25f;

    public string TAG = "ADMOB APPOPEN ";
    public AdType adType = AdType.AppOpen;
    public AdMediation mediation = AdMediation.ADMOB;
    public string appOpenAdUnitId = "";
    public string placementName = "app_open";
    public string itemName = "default";
    public IFullScreenAd? OpenAd;
    public AdEvent _status = AdEvent.None;
    public Action<AdEvent, AdType>? onResult;

    public AdEvent status
    {
        get => _status;
        set
        {
            // Only a change is reported, and with the placement and item held at that moment, so
            // those fields must be set before status. Writing _status directly reports nothing.
            if (_status != value)
            {
                _status = value;
                AdsManager.SetStatus(AdType.AppOpen, value, placementName, itemName, mediation, appOpenAdUnitId);
            }
        }
    }

    public bool isReady => OpenAd?.CanShow() == true;

    public IEnumerator WaitUntilShow(Action<AdEvent, AdType>? onShowResult, string placement, string item, float timeOut)
    {
        (placementName, itemName, onResult) = (placement, item, onShowResult);
        if (isReady)
        {
            yield return IEShowAd(onShowResult, placement, item);
            yield break;
        }

        yield return DOInitAd();
        yield return DOLoadAd();
        float waited = 0f;
        while (status == AdEvent.LoadRequest)
        {
            // A frame that carries the wait past timeOut ends in LoadTimeOut. With a timeOut of 0
            // the two are equal at once, so the loop is left without waiting and the show step
            // decides by whether the ad is ready.
            if (waited < timeOut)
            {
                yield return null;
                waited += Time.Delta;
            }
            else if (waited > timeOut)
            {
                status = AdEvent.LoadTimeOut;
                Answer(AdEvent.LoadTimeOut);
                yield break;
            }
            else
            {
                break;
            }
        }

        // Passes the field and not the parameter: if Answer has already used the callback, the
        // field is null and the same request is not answered again. With no unit id no load
        // starts, and this step is what answers ShowNotAvailable.
        yield return IEShowAd(onResult, placementName, itemName);
    }

    /// <summary>
    /// Must run before DOLoadAd, which gives up on an empty unit id. The id is read from the
    /// settings anew on each call, and the test unit replaces it when that setting is on.
    /// </summary>
    public IEnumerator DOInitAd()
    {
        appOpenAdUnitId = AdsManager.SettingsAds.ADMOB.appOpenId ?? "";
        if (AdsManager.SettingsAds.useAdmobTestAdUnitId)
        {
            appOpenAdUnitId = LocalServices.Ads.TestUnitId(AdUnitKind.AppOpen, AdsSettings.IsApplePlatform);
        }

        AdsManager.Log($"{TAG}AppOpenAd: {appOpenAdUnitId} Settings.useAdmobTestAdUnitId: {AdsManager.SettingsAds.useAdmobTestAdUnitId}");
        yield return null;
    }

    public IEnumerator DOLoadAd()
    {
        if (string.IsNullOrEmpty(appOpenAdUnitId))
        {
            AdsManager.Log(TAG + "Load: adUnitId NULL or EMPTY --> return");
            yield break;
        }

        // A request made during a load starts no second one; WaitUntilShow then waits on the load
        // already under way.
        if (status == AdEvent.LoadRequest)
        {
            AdsManager.Log(TAG + "Load: is loading --> return");
            yield break;
        }

        // An ad still fit to show is kept and reported as loaded without a new request; one that
        // no longer is gets destroyed before it is replaced.
        if (OpenAd is { } kept)
        {
            if (kept.CanShow())
            {
                status = AdEvent.LoadAvaiable;
                yield break;
            }

            Forget();
        }

        status = AdEvent.LoadRequest;
        // The local copy lets the answer log the unit this load was made with, even if the field
        // has changed since.
        string unit = appOpenAdUnitId;
        LocalServices.Ads.Load(FullScreenKind.AppOpen, unit.Trim(), new AdRequest(), (ad, error) =>
        {
            if (ad is not null && error is null)
            {
                OpenAd = ad;
                status = AdEvent.LoadAvaiable;
                AdsManager.Log(TAG + " isLoaded ");
                return;
            }

            AdsManager.LogError($"{TAG}AdRequest: {unit} with error: {error?.Message}");
            Answer(AdEvent.LoadNotAvaiable);
        });
    }

    public IEnumerator IEShowAd(Action<AdEvent, AdType>? onShowResult, string placement, string item)
    {
        (placementName, itemName, onResult) = (placement, item, onShowResult);
        if (status == AdEvent.ShowRequest)
        {
            onShowResult?.Invoke(AdEvent.ShowRequest, adType);
            onResult = null;
            yield break;
        }

        status = AdEvent.ShowRequest;
        // The ad may have become unshowable since it loaded, so it is checked again here. It is
        // dropped before the answer, so a callback that asks for a new ad finds no stale one.
        if (OpenAd is not { } ad || !ad.CanShow())
        {
            status = AdEvent.ShowNotAvailable;
            Forget();
            Answer(AdEvent.ShowNotAvailable);
            yield break;
        }

        AdsManager.PauseApp(false);
        status = AdEvent.Show;
        // Handlers are attached before Show so that no event is missed. They do not pile up,
        // because closing or failing destroys this ad and the next show has a new object.
        ad.Closed += OnClose;
        ad.Failed += error => OnShowFailed(error);
        ad.Impression += OnSuccess;
        ad.Paid += OnAdPaid;
        // Calls onResult directly rather than through Answer, which would clear it: the caller
        // hears Show now and Close or ShowFailed later. ShowSuccess goes only to status.
        onResult?.Invoke(AdEvent.Show, adType);
        // The delay counts scaled time, so it has to run before the game is frozen.
        yield return Wait.Seconds(ShowDelaySeconds);
        AdsManager.PauseApp(true);
        ad.Show();
        // Holds the routine until the ad closes or fails, so a caller that yields on it resumes
        // only afterwards. ShowSuccess arrives while the ad is still up and must not end the wait.
        while (status is AdEvent.Show or AdEvent.ShowSuccess)
        {
            yield return null;
        }
    }

    private void OnClose()
    {
        AdsManager.PauseApp(false);
        status = AdEvent.Close;
        Forget();
        Answer(AdEvent.Close);
        // Returns the driver to rest after Close has been reported; a failed show stays at
        // ShowFailed instead.
        status = AdEvent.None;
    }

    private void OnSuccess() => status = AdEvent.ShowSuccess;

    private void OnShowFailed(AdError? error)
    {
        AdsManager.PauseApp(false);
        status = AdEvent.ShowFailed;
        AdsManager.LogError($"{TAG}OnShowFailed: {appOpenAdUnitId} with error: {error?.Message}");
        Forget();
        Answer(AdEvent.ShowFailed);
    }

    private void OnAdPaid(AdValue value) => Log.Info($"{TAG} CurrencyCode: {value.CurrencyCode} Value: {value.ValueMicros} Precision: {value.Precision}");

    private void Forget()
    {
        OpenAd?.Destroy();
        OpenAd = null;
    }

    private void Answer(AdEvent result)
    {
        // The field is cleared before the call, so each callback gets at most one final result,
        // and a new request made inside it can store its own callback without losing it.
        Action<AdEvent, AdType>? callback = onResult;
        onResult = null;
        callback?.Invoke(result, adType);
    }
}
