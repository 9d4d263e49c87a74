/*
 * Keeps the state of one native ad panel and decides when an ad is loaded, reloaded or dropped.
 * LoadAd is the centre: timers, retries, clicks and DOLoadAd all lead to it, and depending on
 * status and elapsed time it cancels, draws the waiting ad, does nothing or creates a new loader.
 * The loader's answers come back through the dispatch queue, and adLoader tells which request is
 * current. Changes of status are passed on to AdsManager. Release is the one place that lets go of
 * the ad and its loader.
 */
using System.Globalization;
using Plover.Services.Local;

namespace Base.Ads;

// The other parts of AdmobNativeUI: AdmobNativeUI.Answers.cs, AdmobNativeUI.Render.cs.

/// <summary>
/// A panel that loads one AdMob native ad, draws its texts and pictures into its own views, registers them for clicks,
/// reloads on a timer, after failures and after a click, and counts clicks and paid impressions per placement.
/// </summary>
public partial class AdmobNativeUI : Component
{
    /// <summary>Seconds added to the retry delay for each failed load in a row.</summary>
    private const float RetryStepSeconds = 15f;

    /// <summary>Seconds after a click before a fresh ad is loaded.</summary>
    private const float ClickReloadDelay = 0.5f;

    /// <summary>Stored impressions start just above 0, so that a click rate can always be worked out.</summary>
    private const float NoImpressions = 0.001f;

    public string TAG = "ADMOB NATIVE ";
    public string _adUnitIdAndroid = "";
    public string _adUnitIdIPhone = "";
    public string placementName = "default";
    /// <summary>
    /// Part of the preference keys together with placementName; OnGameStateChanged overwrites it,
    /// so clicks and impressions are counted per game state from then on.
    /// </summary>
    public string itemName = "default";
    public AdType adType = AdType.Native;
    public bool autoLoadOnStart;
    public bool isAutoReload;
    /// <summary>
    /// Overwritten when an ad loads with auto reload on and the config holds a positive reload
    /// time.
    /// </summary>
    public int timeAutoReload = 15;
    /// <summary>
    /// Delay in seconds before the first automatic load, used only with autoLoadOnStart; it does
    /// not affect reloads.
    /// </summary>
    public int timeAutoReloadDelay = 5;
    public bool isShowOnLoaded = true;
    public bool onClickReload = true;
    public Action? onClick;
    public BoundEvent onClickEvent = new();
    public bool isTest;
    public SceneObject? containter;
    public Label? adHeadLine;
    public int adHeadLineMaxLenght = 24;
    public string adHeadLineDefault = "";
    public Label? advertiser;
    public Label? adBody;
    public int adBodyMaxLenght = 256;
    public Image? adIcon;
    public Sprite? adIconSprite;
    public AspectFitter? adIconAspectRatioFitter;
    public Vector2Int iconMaxSize = new(50, 50);
    public Image? adChoice;
    public Image? adImage;
    public Sprite? adImageSprite;
    public AspectFitter? adImageAspectRatioFitter;
    public BoxCollider? adImageCollider;
    public Vector2Int adImageMaxSize = new(200, 200);
    public SceneObject? callToAction;
    public Label? callToActionText;
    public SceneObject? installGroup;
    public Image? starRatingFill;
    public Label? store;
    public Label? price;
    /// <summary>
    /// How many failed loads in a row are followed by a retry; it counts only while isAutoReload is
    /// on.
    /// </summary>
    public int reloadMax = 3;

    private INativeAd? nativeAd;
    /// <summary>
    /// The request whose answers count. Null after Release, which makes late answers from an
    /// earlier loader stale.
    /// </summary>
    private INativeAdLoader? adLoader;
    private int reloadCount;
    private AdEvent _status = AdEvent.None;
    private DateTime timeStartLoad = DateTime.MinValue;
    private DateTime lastTimeLoaded = DateTime.MinValue;
    private TimeSpan timeToReload = TimeSpan.FromSeconds(30);
    private Action<AdType, AdEvent>? onResult;

    public string adUnitId
    {
        // With isTest on, the platform's test unit is used and the two configured ids are ignored,
        // including one just set through this property.
        get => isTest ? LocalServices.Ads.TestUnitId(AdUnitKind.Native, AdsSettings.IsApplePlatform)
            : AdsSettings.IsApplePlatform ? _adUnitIdIPhone : _adUnitIdAndroid;
        set
        {
            if (AdsSettings.IsApplePlatform)
            {
                _adUnitIdIPhone = value;
            }
            else
            {
                _adUnitIdAndroid = value;
            }
        }
    }

    public AdEvent status
    {
        get => _status;
        set
        {
            // Only a real change is reported, so setting the same value twice sends one event.
            // Placement, item and unit id are passed as they are now, before the queue gets to
            // them.
            if (_status != value)
            {
                _status = value;
                AdsManager.SetStatus(adType, value, placementName, itemName, AdMediation.ADMOB, adUnitId);
            }
        }
    }

    /// <summary>Clicks per paid impression of this placement and item.</summary>
    public float clickRate => Preferences.GetFloat(ClickKey, 0f) / Preferences.GetFloat(ImpressionKey, NoImpressions);

    private string ClickKey => "totalClick_" + placementName + "_" + itemName;

    private string ImpressionKey => "totalShowSuccess_" + placementName + "_" + itemName;

    private static GameConfig Config => AdsManager.GameConfig;

    public void LoadAd()
    {
        UserData user = AdsManager.UserData;
        // Checked on each load, so reload timers left over from before a purchase end here and do
        // not fetch an ad.
        if (user.isVIP || user.isRemovedAds)
        {
            Warn($"LoadAd BUT isVIP {user.isVIP} or {user.isRemovedAds} --> RETURN");
            Cancel();
            return;
        }

        if (!Config.adUseNative)
        {
            Warn("LoadAd BUT adUseNative False --> RETURN");
            Cancel();
            return;
        }

        if (!SceneObject.IsAlive())
        {
            Warn("LoadAd BUT gameObject NULL or DESTROYED");
            Cancel();
            return;
        }

        // A loaded ad that was not drawn yet is used up first, so no request is wasted. The
        // pending reload is dropped with it.
        if (status == AdEvent.LoadAvaiable)
        {
            Write("LoadAd Avaiable --> ShowAd");
            CancelReloadAd();
            ShowAd();
            return;
        }

        DateTime now = Time.WallClock;
        // Once the period is over the status is cleared, which lets the check below pass. Before
        // the first load lastTimeLoaded is the minimum date, so this holds straight away.
        if (lastTimeLoaded + timeToReload <= now)
        {
            Warn($"LoadAd TIME to reload {lastTimeLoaded + timeToReload} {now}");
            status = AdEvent.None;
        }

        // Two cases wait: a request already under way, and an ad that has been paid for but is
        // still within its period. An ad drawn but not yet paid for can be replaced.
        if (status is AdEvent.ShowSuccess or AdEvent.LoadRequest)
        {
            Warn("LoadAd NOTTIME to reload " + status);
            return;
        }

        // The old ad and loader go before the new request, so at most one ad is held and the old
        // loader's answers no longer match.
        Release();
        status = AdEvent.LoadRequest;
        timeStartLoad = now;
        INativeAdLoader loader = LocalServices.Ads.CreateNativeLoader(adUnitId);
        adLoader = loader;
        // Each handler carries the loader it was attached to, which the answer methods compare
        // with adLoader. Posting moves the work to the dispatch queue.
        loader.Loaded += ad => MainThread.Post(() => OnNativeAdLoaded(loader, ad));
        loader.Failed += error => MainThread.Post(() => OnNativeAdFailedToLoad(loader, error));
        loader.Clicked += () => MainThread.Post(() => OnNativeAdClicked(loader));
        loader.Load(new AdRequest());
    }

    /// <summary>
    /// A coroutine that loads with the caller's settings and waits up to timeOut seconds. It must
    /// be run by the engine's routine mechanism, since calling it only creates the enumerator.
    /// </summary>
    public IEnumerator DOLoadAd(Action<AdType, AdEvent>? onLoaded, string unitId, string placement, string item, float timeOut, bool showOnLoaded, bool autoReload)
    {
        if (AdsManager.IsNotShowAds)
        {
            // The callback is answered directly and no field is changed, so an ad already in the
            // panel keeps its placement and callback.
            onLoaded?.Invoke(adType, AdEvent.ShowNotTime);
            yield break;
        }

        Write("Loading Native... with timeout " + timeOut.ToString(CultureInfo.InvariantCulture));
        if (!string.IsNullOrEmpty(unitId))
        {
            adUnitId = unitId;
        }

        (placementName, itemName, onResult, isShowOnLoaded, isAutoReload) = (placement, item, onLoaded, showOnLoaded, autoReload);
        LoadAd();
        float waited = 0f;
        // The pattern covers both values, so the time limit applies to None as well as
        // LoadRequest; any other status ends the wait.
        while (waited < timeOut && status is AdEvent.None or AdEvent.LoadRequest)
        {
            yield return null;
            waited += Time.Delta;
        }

        if (status is AdEvent.None or AdEvent.LoadRequest)
        {
            Write("Loading Native... TIMEOUT with " + timeOut.ToString(CultureInfo.InvariantCulture));
            status = AdEvent.LoadTimeOut;
            // The loader is left running, so an ad that arrives late is still taken and can be
            // drawn, but Answer has cleared the callback and it hears nothing more.
            Answer();
        }
    }

    public void DestroyAd()
    {
        try
        {
            CancelReloadAd();
            // The default sprites go back before the ad is destroyed, so the views do not keep
            // showing its pictures.
            adIcon?.Sprite = adIconSprite;
            adImage?.Sprite = adImageSprite;
            Release();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>
    /// Cancels by method name, so it covers timed reloads, retries and reloads after a click alike.
    /// Queue loads as LoadAd itself, not wrapped in a lambda.
    /// </summary>
    public void CancelReloadAd() => CancelCalls(nameof(LoadAd));

    public void DelayReloadAd(float seconds)
    {
        // Dropping what is pending first keeps it to one queued load, with the newest delay.
        CancelReloadAd();
        CallLater(LoadAd, seconds);
    }

    protected override void OnCreate()
    {
        UserDataBase.OnRemovedAdsChanged += OnEntitlementChanged;
        UserDataBase.OnVIPChanged += OnEntitlementChanged;
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnStart()
    {
        if (autoLoadOnStart)
        {
            // The tween serves only as a timer and changes nothing on the way. The panel is its
            // id, so OnDestroy can kill it before it loads for a destroyed panel.
            Tweens.Value(0f, 1f, timeAutoReloadDelay, static _ => { }).InRealTime().WithId(this).OnComplete(LoadAd);
        }

        timeToReload = TimeSpan.FromSeconds(timeAutoReload);
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        // These events outlive the panel and would keep calling it after its destruction.
        UserDataBase.OnRemovedAdsChanged -= OnEntitlementChanged;
        UserDataBase.OnVIPChanged -= OnEntitlementChanged;
        GameStateManager.OnGameStateChanged -= OnGameStateChanged;
        Release();
    }

    /// <summary>
    /// Serves both the VIP and the removed-ads event. DestroyAd also cancels the pending reload, so
    /// no ad comes back from a timer.
    /// </summary>
    private void OnEntitlementChanged(bool noAds)
    {
        if (noAds)
        {
            DestroyAd();
        }

        containter?.SetActive(!noAds);
    }

    private void OnGameStateChanged(GameState current, GameState last, object? data) => itemName = current.ToString();

    private void Cancel()
    {
        Release();
        status = AdEvent.Cancel;
        Answer();
    }

    private void Answer()
    {
        Action<AdType, AdEvent>? callback = onResult;
        // Cleared before the call, so the callback runs once and may start another load with its
        // own callback without having it wiped.
        onResult = null;
        callback?.Invoke(adType, status);
    }

    private void Release()
    {
        if (nativeAd is { } ad)
        {
            // Unsubscribed before the ad is destroyed, so it can no longer count impressions for
            // this panel. Calling Release with nothing held does no harm.
            ad.Paid -= OnPaid;
            ad.Destroy();
            nativeAd = null;
        }

        adLoader = null;
    }

    private string Prefix => $"{TAG}{placementName.ToUpperInvariant()} {itemName.ToUpperInvariant()} ";

    private void Write(string message) => Log.Info(Prefix + message);

    private void Warn(string message) => Log.Notice(Prefix + message);
}
