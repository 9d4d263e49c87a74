/*
 * Selects which full-screen format IAdSdk.Load fetches and IHouseAds.DrawFullScreen draws.
 */
namespace Plover.Services.Local;

public enum FullScreenKind
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}
