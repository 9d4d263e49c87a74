namespace Base.Ads;

/// <summary>The outcome kinds of ad kinds the ad layer shares.</summary>
internal static class AdKinds
{
    /// <summary>Kinds that cover the screen while shown.</summary>
    public static bool IsFullScreen(AdType type) =>
        type is AdType.Inter or AdType.Reward or AdType.AppOpen or AdType.RewardInter or AdType.InterOpen or AdType.MrecInter or AdType.NativeInter;

    /// <summary>Kinds counted as interstitials.</summary>
    public static bool IsInterstitialLike(AdType type) =>
        type is AdType.Inter or AdType.AppOpen or AdType.InterOpen or AdType.MrecInter or AdType.NativeInter;

    public static bool IsRewarded(AdType type) => type is AdType.Reward or AdType.RewardInter;
}
