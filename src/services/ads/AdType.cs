/*
 * Numbers the kinds of ad; AdKinds sorts some of them into full-screen, interstitial-like and
 * rewarded groups.
 */
namespace Base.Ads;

/// <summary>The kinds of ad.</summary>
public enum AdType
{
    Inter = 0,
    Reward = 1,
    Banner = 2,
    AppOpen = 3,
    Mrec = 4,
    RewardInter = 5,
    InterOpen = 6,
    MrecOpen = 7,
    MrecInter = 8,
    InGame = 9,
    Native = 10,
    NativeInter = 11,
}
