using Base.Ads;
using Plover.Services.Local;

namespace Base;

/// <summary>Starts the install-attribution service with the settings' key, and its revenue module once the first answer came.</summary>
#pragma warning disable IDE1006 // The service names its callbacks so.
public class AppsFlyerHelper : Component, IConversionListener
{
    private const string Tag = "[AppsFlyer] ";

    /// <summary>Seconds the service holds its first data back for the tracking answer.</summary>
    private const int TrackingWaitSeconds = 60;

    /// <summary>Game seconds the stand-in authorisation request takes.</summary>
    private const float AuthorizationSeconds = 0.1f;

    public bool isDebug;
    public bool getConversionData = true;
    public bool isAppsFlyerAdRevenueStarted;

    /// <summary>A secret: it goes to the service and nowhere else.</summary>
    public string devKey => AdsSettings.Instance?.AppsFlyerDevKey ?? "";

    public string appID => AdsSettings.Instance?.AppleAppId ?? "";

    private static IAttributionSdk Sdk => LocalServices.Attribution;

    public static IEnumerator RequestAuthorization()
    {
        Log.Info(Tag + "RequestAuthorization...");
        yield return Wait.Seconds(AuthorizationSeconds);
    }

    public void StartSDK()
    {
        Sdk.SetDebug(isDebug);
        Sdk.Initialize(devKey, appID, getConversionData ? this : null);
        Sdk.Start();
        if (isDebug)
        {
            Sdk.DebugLog(Tag + "StartSDK", appID);
        }
    }

    public void onConversionDataSuccess(string conversionData)
    {
        Sdk.DebugLog(Tag + "onConversionDataSuccess", conversionData);
        StartAdRevenue();
    }

    public void onConversionDataFail(string error)
    {
        Log.Error(Tag + "onConversionDataFail: " + error);
        StartAdRevenue();
    }

    public void onAppOpenAttribution(string attributionData) => Sdk.DebugLog(Tag + "onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => Log.Error(Tag + "onAppOpenAttributionFailure: " + error);

    protected override void OnStart() => Sdk.WaitForTrackingAuthorization(TrackingWaitSeconds);

    private void StartAdRevenue()
    {
        if (isAppsFlyerAdRevenueStarted)
        {
            return;
        }

        isAppsFlyerAdRevenueStarted = true;
        Sdk.Revenue.SetDebug(isDebug);
        Sdk.Revenue.Start();
        Log.Info(Tag + "AppsFlyerAdRevenue Start");
    }
}
#pragma warning restore IDE1006
