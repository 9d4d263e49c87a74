using System.Globalization;
using EngineLog = Plover.Engine.Log;

namespace Base.Ads;

public partial class AdsManager
{
    /// <summary>Ads already watched beyond which the interstitial threshold stops growing.</summary>
    private const int ThresholdGrowthCap = 2;

    /// <summary>Whether the player is VIP or has removed ads.</summary>
    public static bool IsNotShowAds => UserData is { } user && (user.isVIP || user.isRemovedAds);

    public static bool InterIsReady => ADMOB?.InterIsReady ?? false;

    public static bool RewardIsReady => ADMOB?.RewardIsReady ?? false;

    /// <summary>The soft currency a rewarded ad is worth, from one to five times the configured reward.</summary>
    public static int SoftCurrencyByReward
    {
        get
        {
            (int reward, long count, float scale) = UserData is { } user && GameConfig is { } config
                ? (config.rewardByAd, user.adTotal, config.rewardLevelScale)
                : (500, 0L, 0.05f);
            int amount = (int)MathF.Floor(((count * scale) + 1f) * reward);
            return Math.Clamp(amount, reward, 5 * reward);
        }
    }

    /// <summary>Whether enough time has passed since the last ad, and no full-screen ad is under way.</summary>
    public static bool IsTimeToShowAds
    {
        get
        {
            if (UserData is null || GameConfig is null)
            {
                return isTimeToShowAds;
            }

            float threshold = GameConfig.timePlayToShowAd + (GameConfig.timePlayToShowAdReduce * Math.Min(UserData.adTotal, ThresholdGrowthCap));
            isTimeToShowAds = IsGateOpen(threshold, out double elapsed);
            WarnGate("[AdsManager] ----------------> timePlayToShowAds: ", isTimeToShowAds, elapsed, threshold);
            return isTimeToShowAds;
        }
    }

    public static bool IsTimeToShowAdOpen
    {
        get
        {
            if (UserData is null || GameConfig is null)
            {
                return isTimeToShowAdOpen;
            }

            float threshold = GameConfig.timePlayToShowOpenAd;
            isTimeToShowAdOpen = IsGateOpen(threshold, out double elapsed);
            WarnGate("[AdsManager] ----------------> isTimeToShowAdOpen:  ", isTimeToShowAdOpen, elapsed, threshold);
            return isTimeToShowAdOpen;
        }
    }

    /// <summary>Freezes the game and its sound for a full-screen ad, or lets it run again at full speed.</summary>
    public static void PauseApp(bool pause) => MainThread.Post(() =>
    {
        EngineLog.Info("PauseApp " + (pause ? "True" : "False"));
        if (pause)
        {
            SoundListener.Paused = true;
            Time.Scale = 0f;
        }
        else
        {
            Time.Scale = 1f;
            SoundListener.Paused = false;
        }
    });

    /// <summary>The gate stays shut from a full-screen request until that ad's driver reports a later event.</summary>
    private static bool IsGateOpen(float threshold, out double elapsed)
    {
        elapsed = (Time.WallClock - lastTimeShowAd).TotalSeconds;
        bool underWay = AdKinds.IsFullScreen(LastAdType) && LastAdEvent is AdEvent.ShowRequest or AdEvent.Show or AdEvent.ShowSuccess or AdEvent.Close;
        return !underWay && threshold <= Math.Floor(elapsed);
    }

    private static void WarnGate(string prefix, bool open, double elapsed, float threshold) => EngineLog.Notice(string.Create(
        CultureInfo.InvariantCulture,
        $"{prefix}{open} - totalTimePlay: {elapsed:#0.0} - timePlayToShowAds: {threshold} is {LastAdType} is {LastAdEvent} --> return {(open ? "TRUE" : "FALSE")}"));
}
