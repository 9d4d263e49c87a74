namespace Base.Ads;

// The other parts of AdsSettings: AdsSettings.Networks.cs.

/// <summary>The ad layer's one settings asset, loaded by the name "AdsSettingsAsset" and kept for the run.</summary>
public partial class AdsSettings : Asset
{
    public const string resDir = "Assets/Resources";
    public const string fileName = "AdsSettingsAsset";
    public const string fileExtension = ".asset";

    private static AdsSettings? instance;

    public int _flagsNetWork;

    /// <summary>The networks the ad manager starts, in this order.</summary>
    public List<AdMediation> adsNetWork = [AdMediation.IRON, AdMediation.ADMOB];

    /// <summary>The attribution service's developer key: a secret, set in the asset and never logged.</summary>
    public string AppsFlyerDevKey = "";
    public string AppleAppId = "";
    public string urlPrivacyPolicyANDROID = "";
    public string urlPrivacyPolicyIOS = "";

    /// <summary>The network that serves the banner; none means no banner and no banner areas.</summary>
    public AdMediation useBanner = AdMediation.IRON;
    public BannerPos bannerPosition = BannerPos.BottomCenter;

    /// <summary>On: the small fixed banner; off: an adaptive banner of the full width.</summary>
    public bool fixBannerSmallSize;

    /// <summary>Interface units that banner areas leave free for the banner.</summary>
    public int customSafeBannerArea = 50;
    public AdMediation useMRec = AdMediation.ADMOB;
    public int autoReLoadMax = 3;

    /// <summary>Interstitial successes per rewarded success at which interstitial requests turn rewarded; 0 or less: never.</summary>
    public float ratioInterPerReward = 5f;
    public bool showIRON;
    public string ironAndroidAppKey = "";
    public string ironIOSAppKey = "";
    public bool showMAX;
    public string maxSdkKey = "";
    public AdUnitIdBase MAX_Android = new();
    public AdUnitIdBase MAX_iOS = new();
    public bool showADMOB;

    /// <summary>Every AdMob load takes the network's published test unit of its kind.</summary>
    public bool useAdmobTestAdUnitId;
    public AdUnitId ADMOB_Android = new();
    public AdUnitId ADMOB_iOS = new();

    static AdsSettings() => Statics.OnReset(() => instance = null);

    /// <summary>The loaded asset; loaded on first use, and looked for again while it is missing.</summary>
    public static AdsSettings? Instance => instance = instance.OrNull() ?? Resources.Load<AdsSettings>(fileName);

    /// <summary>The iPhone and macOS players take the Apple records; every other platform the others.</summary>
    public static bool IsApplePlatform => App.Platform is PlatformKind.IPhone or PlatformKind.MacOS;

    /// <summary>The AdMob record of the running platform.</summary>
    public AdUnitId ADMOB => IsApplePlatform ? ADMOB_iOS : ADMOB_Android;

    public AdUnitIdBase MAX => IsApplePlatform ? MAX_iOS : MAX_Android;

    public string urlPrivacyPolicy => IsApplePlatform ? urlPrivacyPolicyIOS : urlPrivacyPolicyANDROID;
}
