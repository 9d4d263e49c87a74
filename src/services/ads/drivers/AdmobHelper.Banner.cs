/*
 * Runs the AdMob banner from load to destruction and passes MREC requests to mRec. BannerInit
 * takes the unit list and calls BannerLoad, which replaces any old view and hooks its events. A
 * loaded banner is shown or hidden according to AdsManager.IsShowBannerRequest; a failed load
 * moves adBannerAdUnitIdIndex on and schedules BannerLoad again. BannerShow without a view starts
 * this path at BannerInit, which does nothing until isInit is set.
 */
using Plover.Services.Local;

namespace Base.Ads;

public partial class AdmobHelper
{
    /// <summary>Seconds of game time an MREC shown by the driver may take to load.</summary>
    private const float MrecLoadTimeout = 5f;

    public IAdView? bannerView;
    public bool useCollapsible;
    public int adBannerAdUnitIdIndex;
    public List<string> adBannerAdUnitIdList = [];
    public AdmobMrec? mRec;
    public AdEvent mRecAdEvent;
    public string mRecAdUnitId = "";
    public int mRecAdUnitIdIndex;
    public List<string> mRecAdUnitIdList = [];

    private static BannerPos Position => AdsManager.SettingsAds.bannerPosition;

    public void BannerInit()
    {
        if (AdsManager.IsNotShowAds || !isInit)
        {
            return;
        }

        adBannerAdUnitIdList = Units.bannerIds;
        BannerLoad();
    }

    public void BannerLoad()
    {
        // Comes before the check below, so calling this with ads switched off still removes the
        // present banner. It also keeps the driver to one view at a time.
        BannerDestroy();
        if (AdsManager.IsNotShowAds)
        {
            return;
        }

        // The index is passed by reference and carries the place in the list from one attempt to
        // the next; a test unit overrides the choice.
        bannerAdUnitId = PickUnit(adBannerAdUnitIdList, ref adBannerAdUnitIdIndex, bannerAdUnitId);
        if (UseTestUnits)
        {
            bannerAdUnitId = TestUnit(AdUnitKind.Banner);
        }

        AdsManager.Log($"{TAG}BannerAd Load: {bannerAdUnitId} Settings.useAdmobTestAdUnitId: {UseTestUnits}");
        if (string.IsNullOrEmpty(bannerAdUnitId))
        {
            AdsManager.LogWarning(TAG + "BannerAd UnitId NULL or Empty --> return");
            return;
        }

        IAdView view = CreateBannerView(bannerAdUnitId.Trim());
        bannerView = view;
        // Events are hooked before Load is called, so an early answer is not lost.
        view.Loaded += OnBannerAdLoaded;
        view.LoadFailed += error => OnBannerAdLoadFailed(error);
        view.Paid += value =>
        {
            StatusBanner = AdEvent.ShowSuccess;
            AdsManager.LogImpressionData(AdMediation.ADMOB, value, bannerAdUnitId);
            // A paid impression proves the unit works, so the next load starts from the head of
            // the list again.
            adBannerAdUnitIdIndex = 0;
        };
        StatusBanner = AdEvent.LoadRequest;
        var request = new AdRequest();
        if (useCollapsible)
        {
            request.Extras["collapsible"] = "bottom";
        }

        view.Load(request);
    }

    public void OnBannerAdLoaded()
    {
        StatusBanner = AdEvent.LoadAvaiable;
        // The request may have changed while the banner was loading, so the flag is read now and
        // not when the load began.
        if (AdsManager.IsShowBannerRequest)
        {
            BannerShow();
        }
        else
        {
            BannerHide();
        }

        AdsManager.Log($"{TAG}OnBannerAdLoaded: IsShowBannerRequest: {AdsManager.IsShowBannerRequest} bannerPosition: {Position}");
    }

    public void OnBannerAdLoadFailed(object? args)
    {
        // Only the log depends on the type of the argument; the status, the index and the reload
        // are handled for whatever arrives, null included.
        if (args is AdLoadError error)
        {
            AdsManager.LogError($"{TAG}OnBannerAdLoadFailed Error: {error.Message} {bannerReloadCount}/{bannerReloadMax} bannerAdUnitIdIndex: {adBannerAdUnitIdIndex} bannerAdUnitId: {bannerAdUnitId}");
        }

        StatusBanner = AdEvent.LoadNotAvaiable;
        // Moved on before the reload is scheduled, so the next attempt starts from the following
        // place: after a failure at index 0, PickUnit is handed 1.
        adBannerAdUnitIdIndex++;
        ScheduleReload(ref bannerReloadCount, bannerReloadMax, BannerLoad);
    }

    public void BannerShow()
    {
        AdsManager.Log($"{TAG}BannerShow {bannerAdUnitId} bannerPosition: {Position}");
        // Nothing to show yet, so a load is started instead. The banner then appears through
        // OnBannerAdLoaded, provided IsShowBannerRequest is true by then.
        if (bannerView is null)
        {
            BannerInit();
            return;
        }

        StatusBanner = AdEvent.ShowRequest;
        bannerView.Show();
        StatusBanner = AdEvent.Show;
    }

    public void BannerHide()
    {
        AdsManager.Log($"{TAG}BannerHide {bannerAdUnitId} bannerPosition: {Position}");
        bannerView?.Hide();
    }

    public void BannerDestroy()
    {
        // A failure while destroying is logged and not passed on, so the field is still cleared
        // and BannerLoad can go on to create a new view.
        try
        {
            bannerView?.Destroy();
        }
        catch (Exception failure)
        {
            AdsManager.LogException(failure);
        }

        bannerView = null;
    }

    /// <summary>What to do when the app comes back from the background; a desktop player never leaves it.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (paused || bannerView is null)
        {
            return;
        }

        AdsSettings settings = AdsManager.SettingsAds;
        // Places the banner again on return to the app. A small banner that is not at the top
        // takes the custom position.
        if (settings.fixBannerSmallSize && settings.bannerPosition != BannerPos.TopCenter)
        {
            SetAdCustomPosition(bannerView, BannerPos.None, default);
        }
        else
        {
            // A small banner gets here only with TopCenter, so Top results for TopCenter alone,
            // and Bottom for an adaptive banner set anywhere else.
            bannerView.SetPosition(settings.fixBannerSmallSize || settings.bannerPosition == BannerPos.TopCenter ? AdViewPosition.Top : AdViewPosition.Bottom);
        }
    }

    public void MrecShow(BannerPos position, Vector2Int offset, string placementName, string itemName)
    {
        if (!mRec.IsAlive() || !isInit)
        {
            return;
        }

        // A loaded MREC is shown at once. Otherwise it is given the unit list first, and then a
        // load that carries the position and offset along.
        if (mRec.isCanShowAd)
        {
            mRec.ShowAd(position, offset);
            return;
        }

        mRec.InitAd(Units.mrecIds);
        StartRoutine(mRec.IELoadAd(null, position, offset, "", placementName, itemName, MrecLoadTimeout));
    }

    public void MrecHide()
    {
        if (mRec.IsAlive())
        {
            mRec.HideAd();
        }
    }

    private static IAdView CreateBannerView(string adUnitId)
    {
        AdsSettings settings = AdsManager.SettingsAds;
        bool top = settings.bannerPosition == BannerPos.TopCenter;
        if (settings.fixBannerSmallSize)
        {
            return Sdk.CreateView(adUnitId, AdViewSize.Banner, top ? AdViewPosition.Top : AdViewPosition.Bottom);
        }

        IAdView view = Sdk.CreateView(adUnitId, AdViewSize.AdaptiveFullWidth, top ? AdViewPosition.Top : AdViewPosition.Bottom);
        // A safe area shorter than the display, say 2300 of 2400, means part of the screen is
        // reserved, so a bottom adaptive banner takes the custom position. With equal heights it
        // keeps the plain bottom one.
        if (!top && Display.SafeArea.Height != Display.Height)
        {
            SetAdCustomPosition(view, BannerPos.None, default);
        }

        return view;
    }
}
