namespace Plover.Services.Local;

/// <summary>The ad network's service: start-up, loads of full-screen ads, banner-like views and native ads.</summary>
/// <remarks>Every answer comes on the main thread, on a later frame than the call.</remarks>
public interface IAdSdk
{
    /// <summary>Pixels per density-independent unit.</summary>
    float DeviceScale { get; }

    /// <summary>The width of the screen's safe area in density-independent units.</summary>
    float DeviceSafeWidth { get; }

    /// <summary>Raise ad events on the main thread; pause the app while an ad has put it in the background.</summary>
    void SetOptions(bool eventsOnMainThread, bool pauseAppInBackground);

    /// <summary>Completes with the adapters' states, or with none when start-up failed.</summary>
    void Initialize(Action<AdInitStatus?> completed);

    /// <summary>Loads a full-screen ad; exactly one of the two answers is set, unless the service never answers.</summary>
    void Load(FullScreenKind kind, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdLoadError?> completed);

    IAdView CreateView(string adUnitId, AdViewSize size, AdViewPosition position);

    INativeAdLoader CreateNativeLoader(string adUnitId);

    /// <summary>The service's published test unit of a kind, Apple's or the other platforms'.</summary>
    string TestUnitId(AdUnitKind kind, bool apple);
}
