namespace Base.Ads;

// The other parts of AdsSplash: AdsSplash.AgeGate.cs, AdsSplash.Launch.cs, AdsSplash.OpenAd.cs.

/// <summary>
/// Takes the app from launch to the main scene behind a progress overlay: profile, attribution, remote config, update
/// check and consent, then the scenes. It also carries the first-run age gate and the open-ad step that the boot scene's
/// controls can drive.
/// </summary>
public partial class AdsSplash : Component
{
    /// <summary>Game seconds of the one wait object every short wait reuses.</summary>
    private const float ShortWait = 0.125f;

    /// <summary>The birth year first shown is this many years back.</summary>
    private const int StartingAge = 16;

    private const string ShowInterstitialKey = "isShowInterstitial";
    private const string ShowBannerKey = "isShowBanner";
    private const string ConsentKey = "consentIsOn";
    private const string YearKey = "yearSelected";

    public int loadSceneMainIndex = 1;
    public LoadMode loadSceneMainMode = LoadMode.Single;
    public int loadSceneGameIndex = 3;
    public LoadMode loadSceneGameMode = LoadMode.Additive;
    public string TAG = "AD SPLASH ";
    public string interOpenAdUnitId = "unexpected_platform";
    public InAppUpdate? inAppUpdate;
    public AdmobInterstitial? interAd;
    public AdmobMrec? mrecAd;
    public float timeOutLoadAd = 2f;
    public SceneObject? actionScreen;
    public float autoCloseTime = 10f;
    public Button? yearPrevButton;
    public Button? yearNextButton;
    public Label? yearPrevButtonContent;
    public Label? yearNextButtonContent;
    public Label? yearSelectContent;
    public Button? yearConfirmButton;
    public List<string> mrecAdSelectModeUnitIds = [];
    public SceneObject? consentNotice;
    public Toggle? igreeToogle;
    public Button? privacyPolicyButton;

    private readonly Wait waitForSeconds = Wait.Seconds(ShortWait);
    private int tempAge;
    private int shownYear = Time.WallClock.Year - StartingAge;
    private bool consentOn;
    private Routine? autoCloseCour;

    static AdsSplash() => Statics.OnReset(() => IsShowing = true);

    /// <summary>True from the first use of the class until the splash is gone or its open-ad step ends.</summary>
    public static bool IsShowing { get; private set; } = true;

    /// <summary>How many first-run interstitials to show.</summary>
    public int showInterstitial => DataManager.GameConfig?.adShowInterFTUE ?? 1;

    public bool isShowInterstitial
    {
        get => Preferences.GetInt(ShowInterstitialKey, 0) < showInterstitial;
        set => CountUp(ShowInterstitialKey);
    }

    public bool isShowBanner
    {
        get => Preferences.GetInt(ShowBannerKey, 0) == 0;
        set => CountUp(ShowBannerKey);
    }

    public bool consentIsOn
    {
        get => Preferences.GetInt(ConsentKey, 0) == 1;
        set
        {
            consentOn = value;
            igreeToogle?.IsOn = value;
            Preferences.SetInt(ConsentKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    public int yearSelected
    {
        get => shownYear;
        set => SelectYear(value);
    }

    protected override void OnCreate() => World.KeepAcrossScenes(SceneObject.Transform.Root.SceneObject);

    protected override void OnStart()
    {
        IsShowing = true;
        interAd ??= Get<AdmobInterstitial>();
        mrecAd ??= Get<AdmobMrec>();
        actionScreen?.SetActive(false);
        SoundListener.Volume = 0f;
        BindPrivacyPolicy();
        yearConfirmButton?.SceneObject.SetActive(false);
        ShowYears(shownYear, "- - - -");
        yearPrevButton?.Clicked.AddListener(() => StepYear(-1));
        yearNextButton?.Clicked.AddListener(() => StepYear(1));
        yearConfirmButton?.Clicked.AddListener(OnConfirm);
        if (igreeToogle is { } toggle)
        {
            toggle.IsOn = false;
            toggle.Changed.AddListener(isOn => consentIsOn = isOn);
        }

        StartRoutine(DOLoad());
    }

    protected override void OnDestroy()
    {
        IsShowing = false;
        AdsToast.HideLoading();
        AdsManager.SetStatus(AdType.InterOpen, AdEvent.None, "default", "default", AdMediation.NONE, "");
    }

    private static void CountUp(string key)
    {
        Preferences.SetInt(key, Preferences.GetInt(key, 0) + 1);
        Preferences.Save();
    }

    private void BindPrivacyPolicy()
    {
        if (privacyPolicyButton is null)
        {
            return;
        }

        string link = AdsSettings.Instance?.urlPrivacyPolicy ?? "";
        if (string.IsNullOrEmpty(link))
        {
            consentNotice?.SetActive(false);
            return;
        }

        privacyPolicyButton.Clicked.AddListener(() =>
        {
            // Only an absolute web address is handed on, and never through a shell.
            if (!App.OpenLink(link))
            {
                Log.Warning($"The privacy policy link is not a web address: {link}");
            }

            FirebaseManager.LogEvent("year_confirm_click_none");
        });
    }

    private void StepYear(int step)
    {
        yearSelected = shownYear + step;
        consentIsOn = true;
    }

    private void ShowYears(int year, string middle)
    {
        yearPrevButtonContent?.Text = (year - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        yearNextButtonContent?.Text = (year + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        yearSelectContent?.Text = middle;
    }
}
