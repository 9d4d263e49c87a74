/*
 * Loads one medium rectangle view, places it and shows or hides it as the ad manager wants.
 * IELoadAd creates the view, subscribes to its events and waits for a result or a time-out;
 * OnLoaded and OnLoadFailed finish the request and answer the pending callback once. Both ignore
 * events from a view that is no longer the current one, so a replaced view cannot disturb its
 * successor. Position and offset are kept in fields, which lets a later request or ShowAd change
 * where the view goes.
 */
using System.Globalization;
using Plover.Services.Local;

namespace Base.Ads;

/// <summary>A medium rectangle of the AdMob network: loaded on request, placed by position and offset, shown while wanted.</summary>
public class AdmobMrec : Component
{
    public string TAG = "ADMOB MREC";
    public BannerPos adPosition = BannerPos.TopCenter;
    public Vector2Int adPositionOffset;
    public AdType adType = AdType.Mrec;
    public string adUnitId = "";
    public int adUnitIdIndex;
    public List<string> mrecAdUnitIdList = [];
    public int reloadMax = 3;
    public int reloadCount;
    public AdEvent _status = AdEvent.None;
    public string placementName = "default";
    public string itemName = "default";
    public IAdView? ad;
    public bool _isReady;

    /// <summary>
    /// The callback of the running load; Answer empties it, so a late event after a time-out
    /// answers nobody.
    /// </summary>
    private Action<IAdView?, AdEvent>? pendingCallback;

    public AdEvent status
    {
        get => _status;
        protected set
        {
            if (_status != value)
            {
                _status = value;
                AdsManager.SetStatus(adType, value, placementName, itemName, AdMediation.ADMOB, adUnitId);
            }
        }
    }

    /// <summary>
    /// Tests the ready flag and the view, not the status, because DestroyAd leaves the status field
    /// unchanged.
    /// </summary>
    public bool isCanShowAd => _isReady && ad is not null;

    /// <summary>
    /// Ignored while ads are switched off, which leaves the previous list in place. The caller's
    /// list itself is kept, so later changes to it are seen here.
    /// </summary>
    public void InitAd(List<string> adUnitIds)
    {
        if (!AdsManager.IsNotShowAds)
        {
            mrecAdUnitIdList = adUnitIds;
        }
    }

    public IEnumerator IELoadAd(Action<IAdView?, AdEvent>? callback, string explicitAdUnitId, string placement, string item, float timeOut)
    {
        yield return IELoadAd(callback, adPosition, adPositionOffset, explicitAdUnitId, placement, item, timeOut);
    }

    public IEnumerator IELoadAd(
        Action<IAdView?, AdEvent>? callback, BannerPos position, Vector2Int offset, string explicitAdUnitId, string placement, string item, float timeOut)
    {
        yield return null;
        (adPosition, adPositionOffset, placementName, itemName) = (position, offset, placement, item);
        // The running load keeps its own callback; this one is answered at once with the current
        // view. The position stored just above still counts, because OnLoaded places the view from
        // the fields.
        if (status == AdEvent.LoadRequest)
        {
            AdsManager.LogWarning(TAG + "is loading --> return");
            callback?.Invoke(ad, AdEvent.LoadRequest);
            yield break;
        }

        // A destroyed view is not ready, whatever the status says: without one, load again.
        if ((status == AdEvent.LoadAvaiable || _isReady) && ad is not null)
        {
            // The setter reports only changes, so the detour through LoadRequest makes the ad
            // manager hear LoadAvaiable again even if that was already the status.
            status = AdEvent.LoadRequest;
            status = AdEvent.LoadAvaiable;
            AdsManager.LogWarning(TAG + "is ready --> return");
            callback?.Invoke(ad, AdEvent.LoadAvaiable);
            yield break;
        }

        DestroyAd();
        // Later choices override earlier ones: the list entry replaces the last unit used, the
        // test unit replaces the list entry, and an explicit id wins over both. The index is
        // wrapped first, so with two units an index of 2 picks entry 0.
        if (mrecAdUnitIdList.Count > 0)
        {
            adUnitIdIndex %= mrecAdUnitIdList.Count;
            adUnitId = mrecAdUnitIdList[adUnitIdIndex];
        }

        if (AdsManager.SettingsAds.useAdmobTestAdUnitId)
        {
            adUnitId = LocalServices.Ads.TestUnitId(AdUnitKind.Banner, App.Platform == PlatformKind.IPhone);
        }

        if (!string.IsNullOrEmpty(explicitAdUnitId))
        {
            adUnitId = explicitAdUnitId;
        }

        if (string.IsNullOrEmpty(adUnitId))
        {
            AdsManager.LogError(TAG + "load FAILED: UnitId NULL or Empty --> RETURN!!!");
            callback?.Invoke(null, AdEvent.LoadNotAvaiable);
            yield break;
        }

        _isReady = false;
        AdsManager.Log($"{TAG}Load: {adUnitId} Settings.useAdmobTestAdUnitId: {AdsManager.SettingsAds.useAdmobTestAdUnitId}");
        DateTime started = Time.WallClock;
        pendingCallback = callback;
        IAdView view = LocalServices.Ads.CreateView(adUnitId.Trim(), AdViewSize.MediumRectangle, AdViewPosition.Center);
        ad = view;
        // Placement is posted to the main thread queue and happens later, so the centre position
        // given at creation is only provisional.
        AdmobHelper.SetAdCustomPosition(view, adPosition, adPositionOffset);
        // The handlers capture this view so that they can compare it with the current one when the
        // event arrives.
        view.Loaded += () => OnLoaded(view, started, timeOut);
        view.LoadFailed += error => OnLoadFailed(view, error, started, timeOut);
        view.Paid += value =>
        {
            status = AdEvent.ShowSuccess;
            AdsManager.LogImpressionData(AdMediation.ADMOB, value, adUnitId);
            // A paid impression sends the next load back to the first unit in the list.
            adUnitIdIndex = 0;
        };
        // Set before Load so that a result raised during that call is not overwritten.
        status = AdEvent.LoadRequest;
        view.Load(new AdRequest());
        // A time-out answers the caller but keeps the view, so a late Loaded event can still make
        // it ready and show it. The next load request before that replaces the view.
        yield return AdLoadWait.WhileLoading(() => status == AdEvent.LoadRequest, timeOut, waited =>
        {
            status = AdEvent.LoadTimeOut;
            AdsManager.LogError(string.Create(CultureInfo.InvariantCulture, $"{TAG}AdRequest : TIME OUT in {waited:0.00}"));
            Answer(view, AdEvent.LoadTimeOut);
        });
    }

    /// <summary>Shows the view where it was last placed.</summary>
    public void ShowAd() => ShowAd(adPosition, adPositionOffset);

    public void ShowAd(BannerPos position, Vector2Int offset)
    {
        if (ad is null)
        {
            return;
        }

        (adPosition, adPositionOffset) = (position, offset);
        AdmobHelper.SetAdCustomPosition(ad, position, offset);
        // Set before showing, so the ad manager hears of the show first.
        status = AdEvent.Show;
        ad.Show();
    }

    /// <summary>
    /// The view stays loaded and ready after hiding, so the next load request returns it instead of
    /// creating another.
    /// </summary>
    public void HideAd()
    {
        if (ad is not null)
        {
            status = AdEvent.Close;
            ad.Hide();
        }
    }

    public void DestroyAd()
    {
        try
        {
            // An exception from the view is logged, and the fields are still cleared below.
            ad?.Destroy();
        }
        catch (Exception failure)
        {
            AdsManager.LogException(failure);
        }

        ad = null;
        _isReady = false;
        // Goes past the status property: the ad manager is told None with default names, while the
        // component's own status keeps its last value. That is why IELoadAd also tests the view
        // for null.
        AdsManager.SetStatus(adType, AdEvent.None, "default", "default", AdMediation.NONE, "");
    }

    protected override void OnDestroy()
    {
        // Ends a waiting load without a time-out answer. Once the view is null, its late load
        // events fail the comparison in OnLoaded and OnLoadFailed.
        StopAllRoutines();
        DestroyAd();
    }

    private void OnLoaded(IAdView view, DateTime started, float timeOut)
    {
        if (view != ad)
        {
            return;
        }

        _isReady = true;
        status = AdEvent.LoadAvaiable;
        AdsManager.Log(string.Create(CultureInfo.InvariantCulture, $"{TAG}AdRequest: {status} in {(Time.WallClock - started).TotalSeconds:0.00}/{timeOut:0.00}"));
        // Answered before placing, so a position changed by the callback is used in the placement
        // that follows.
        Answer(view, status);
        AdmobHelper.SetAdCustomPosition(view, adPosition, adPositionOffset);
        if (AdsManager.IsShowMrecRequest)
        {
            // Two assignments, so the ad manager receives both the request and the show.
            status = AdEvent.ShowRequest;
            status = AdEvent.Show;
            view.Show();
        }
        else
        {
            view.Hide();
        }
    }

    private void OnLoadFailed(IAdView view, AdLoadError? error, DateTime started, float timeOut)
    {
        if (view != ad)
        {
            return;
        }

        status = AdEvent.LoadNotAvaiable;
        AdsManager.LogError(string.Create(
            CultureInfo.InvariantCulture,
            $"{TAG}AdRequest loaded: {error?.Message ?? "Unknown Error"} {adUnitId} in {(Time.WallClock - started).TotalSeconds:0.00}/{timeOut:0.00}"));
        // The view is dropped and the index advanced before answering, so a callback that loads
        // again starts clean with the next unit.
        DestroyAd();
        adUnitIdIndex++;
        Answer(null, status);
    }

    private void Answer(IAdView? view, AdEvent result)
    {
        // Taken out before the call, so a new callback stored while it runs is not lost.
        Action<IAdView?, AdEvent>? callback = pendingCallback;
        pendingCallback = null;
        callback?.Invoke(view, result);
    }
}
