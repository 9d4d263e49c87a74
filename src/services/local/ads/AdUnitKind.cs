namespace Plover.Services.Local;

/// <summary>The kinds of ad unit the service publishes a test unit for. The MREC uses the banner's.</summary>
public enum AdUnitKind
{
    Banner,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
    Native,
}
