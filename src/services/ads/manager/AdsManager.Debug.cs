/*
 * Flips ad settings and fires test ads by name for debug toggles. TriggerEvent maps a name to a
 * setting or a test, and StateOf maps the setting names back to their current values, so a new
 * switch needs its name in both. Apart from TestForceBackup, the switches write straight into the
 * live settings, config and user data, and the tests go through the normal show methods.
 */
namespace Base.Ads;

public partial class AdsManager
{
    public const string TestForceBackupName = "TestForceBackup";
    public const string AdUseTestIdName = "AdUseTest";
    public const string AdUseBackupName = "AdUseBackup";
    public const string AdUseBackupBannerInterName = "AdUseBackupBannerInter";
    public const string AdUseBackupRewardInterName = "AdUseBackupRewardInter";
    public const string IsRemoveAdsName = "IsRemoveAds";
    public const string TestInterstitialName = "TestInterstitial";
    public const string TestVideoRewardName = "TestVideoReward";
    public const string TestMrecDefaultName = "TestMrecDefault";
    public const string RequestReadPhoneStateName = "RequestReadPhoneState";

    /// <summary>Seconds the tests pretend have passed since the last ad.</summary>
    private const double TestInterstitialAgo = 180d;
    private const double TestVideoRewardAgo = 60d;

    private static readonly Vector2Int TestMrecOffset = new(0, -32);

    /// <summary>A debug switch; no ad rule reads it.</summary>
    public static bool TestForceBackup { get; set; }

    /// <summary>
    /// Unknown names are ignored, and the test names run whatever isOn says.
    /// </summary>
    public static void TriggerEvent(string eventName, bool isOn)
    {
        if (instance is null)
        {
            return;
        }

        switch (eventName)
        {
            case TestForceBackupName:
                TestForceBackup = isOn;
                break;
            case AdUseTestIdName:
                SettingsAds.useAdmobTestAdUnitId = isOn;
                break;
            case AdUseBackupName:
                GameConfig.adUseBackup = isOn;
                break;
            case AdUseBackupBannerInterName:
                GameConfig.adUseBackupBannerInter = isOn;
                break;
            case AdUseBackupRewardInterName:
                GameConfig.adUseBackupRewardInter = isOn;
                break;
            case IsRemoveAdsName:
                // IsNotShowAds reads this flag, so later interstitial and banner requests are
                // refused; a banner already on screen is not hidden here.
                UserData.isRemovedAds = isOn;
                break;
            case TestInterstitialName:
                TestInterstitial();
                break;
            case TestVideoRewardName:
                TestVideoReward();
                break;
            case TestMrecDefaultName:
                ShowMrec(BannerPos.TopCenter, TestMrecOffset);
                break;
        }
    }

    public static void TestInterstitial()
    {
        // With the last ad moved 180 seconds back, a time threshold of up to 180 counts as
        // reached. This request is forced past that gate anyway, so the change matters to later
        // ones.
        lastTimeShowAd = Time.WallClock.AddSeconds(-TestInterstitialAgo);
        // The zero stays in the live config and so applies to later unforced interstitials too.
        GameConfig?.adShowFromLevel = 0;
        ShowInterstitial((adEvent, _) => LogWarning("Test Interstitial: " + adEvent), "default", "default", true);
    }

    public static void TestVideoReward()
    {
        // Rewarded requests do not read the time gate; the change is felt by the interstitial and
        // app-open gates, which then count 60 seconds as elapsed.
        lastTimeShowAd = Time.WallClock.AddSeconds(-TestVideoRewardAgo);
        ShowVideoReward((adEvent, _) => LogWarning("Test VideoReward: " + adEvent), "default", "default");
    }

    /// <summary>The state a debug toggle of that name shows, or none for the tests.</summary>
    internal static bool? StateOf(string eventName) => eventName switch
    {
        TestForceBackupName => TestForceBackup,
        AdUseTestIdName => SettingsAds.useAdmobTestAdUnitId,
        AdUseBackupName => GameConfig.adUseBackup,
        AdUseBackupBannerInterName => GameConfig.adUseBackupBannerInter,
        AdUseBackupRewardInterName => GameConfig.adUseBackupRewardInter,
        IsRemoveAdsName => UserData.isRemovedAds,
        _ => null,
    };
}
