using Base.Ads;
using PloverGame.Ultilities;

/// <summary>The one door through which the game asks for ads. The game learns nothing of an interstitial's outcome.</summary>
public class AdManager : Singleton<AdManager>
{
    private const string InterPrefix = "ad_interstitial_";
    private const string RewardPrefix = "ad_videoreward_";
    private const string Item = "default";

    private static Action<AdEvent, AdType>? ignoreOutcome;

    static AdManager() => Statics.OnReset(() => ignoreOutcome = null);

    public void ShowInterAd(string placement, bool forceInter) =>
        AdsManager.ShowInterstitial(ignoreOutcome ??= static (_, _) => { }, InterPrefix + placement, Item, forceInter);

    /// <summary>Runs the action once for every outcome that is a success, whatever kind of ad brought it.</summary>
    public void ShowRewardAd(Action? onShowSuccess, string placement) =>
        AdsManager.ShowVideoReward(
            (adEvent, _) =>
            {
                if (adEvent == AdEvent.ShowSuccess)
                {
                    onShowSuccess?.Invoke();
                }
            },
            RewardPrefix + placement,
            Item);
}
