using Base.Ads;

namespace Plover.Services.Local;

/// <summary>
/// An ad network that never leaves the machine: it fills every load with one of the game's own promotions, and refuses every
/// load while the player's consent does not allow ads.
/// </summary>
public sealed class LocalAdSdk : IAdSdk
{
    /// <summary>How long a load takes, in real seconds.</summary>
    public const float FillSeconds = 0.2f;

    /// <summary>What each impression is worth: a hundredth of a dollar.</summary>
    public const long ImpressionMicros = 10000;

    public const string Currency = "USD";

    private readonly Func<bool> consentAllowsAds;
    private readonly List<LocalFullScreenAd> loadedAds = [];
    private float? scale;
    private float? safeWidth;

    /// <summary>Ads filled so far, of every kind, so that each shows the next of the game's promotions.</summary>
    private int served;

    public LocalAdSdk(Func<bool> consentAllowsAds) => this.consentAllowsAds = consentAllowsAds;

    public LocalAdBehaviour Behaviour { get; set; }

    /// <summary>Whether start-up reports no status, which leaves the network unusable.</summary>
    public bool FailsToInitialize { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Window pixels to an ad unit: those of a unit of the screen that the banner areas are measured on, so that a banner fills
    /// the room that the game's screens leave for it, as a phone's density makes a banner fit a layout made in its units. Read
    /// once a run, as the service reads its density; one pixel a unit before the ad layer has a screen.
    /// </summary>
    public float DeviceScale => scale ??= AdsManager.instance?.parentTransform?.GetInParents<Canvas>()?.Scale ?? 1f;

    /// <summary>The window's width in ad units when it was first asked for; the service reads it once a run.</summary>
    public float DeviceSafeWidth => safeWidth ??= Display.Width / DeviceScale;

    /// <summary>The full-screen ads that have loaded and not been destroyed.</summary>
    public IReadOnlyList<LocalFullScreenAd> LoadedAds => loadedAds;

    public void SetOptions(bool eventsOnMainThread, bool pauseAppInBackground) =>
        LocalCalls.Record($"ads options {eventsOnMainThread} {pauseAppInBackground}");

    public void Initialize(Action<AdInitStatus?> completed)
    {
        LocalCalls.Record("ads initialise");
        LocalPump.Post(0f, () =>
        {
            IsInitialized = !FailsToInitialize;
            completed(FailsToInitialize ? null : new AdInitStatus(new Dictionary<string, string> { ["LocalAdapter"] = "Ready" }));
        });
    }

    public void Load(FullScreenKind kind, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdLoadError?> completed)
    {
        LocalCalls.Record($"ads load {kind} {adUnitId}");
        if (Refusal(adUnitId) is { } refusal)
        {
            LocalPump.Post(FillSeconds, () => completed(null, refusal));
            return;
        }

        if (Behaviour == LocalAdBehaviour.NeverAnswer)
        {
            return;
        }

        LocalPump.Post(FillSeconds, () =>
        {
            var ad = new LocalFullScreenAd(kind, adUnitId, NextSerial(), Behaviour == LocalAdBehaviour.FailShow, loadedAds.Remove);
            loadedAds.Add(ad);
            completed(ad, null);
        });
    }

    public IAdView CreateView(string adUnitId, AdViewSize size, AdViewPosition position)
    {
        LocalCalls.Record($"ads view {size} {adUnitId}");
        return new LocalAdView(this, adUnitId, size, position);
    }

    public INativeAdLoader CreateNativeLoader(string adUnitId) => new LocalNativeAdLoader(this, adUnitId);

    public string TestUnitId(AdUnitKind kind, bool apple) => $"local-test-{(apple ? "apple" : "other")}-{kind}".ToLowerInvariant();

    /// <summary>Makes every loaded ad too old to show, as an ad that waited too long does.</summary>
    public void ExpireLoadedAds()
    {
        foreach (LocalFullScreenAd ad in loadedAds)
        {
            ad.Expire();
        }
    }

    internal int NextSerial() => served++;

    /// <summary>Why a load must fail, or none. Loads may come before start-up has finished, and are served all the same.</summary>
    internal AdLoadError? Refusal(string adUnitId)
    {
        if (!consentAllowsAds())
        {
            return new AdLoadError("Ads may not be requested without the player's consent.");
        }

        if (string.IsNullOrWhiteSpace(adUnitId))
        {
            return new AdLoadError("No ad unit was given.");
        }

        return Behaviour == LocalAdBehaviour.NoFill ? new AdLoadError("No fill.") : null;
    }
}
