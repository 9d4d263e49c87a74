using Base;
using Base.Ads;
using PloverGame.Ultilities;

namespace Plover.Content.Boot;

/// <summary>
/// The first scene: the profile holder, the analytics facade, the ad manager, consent, attribution and the update prompt,
/// and the splash whose launch routine takes the game to "Loading".
/// </summary>
public static class LaunchScene
{
    public const string SceneName = "Boot";
    public const int Index = 0;

    /// <summary>The build's version number; the profile compares the saved one with it.</summary>
    public const int BundleVersion = 1;

    /// <summary>The scene the launch loads when the catalogue has no number for "Loading".</summary>
    private const int MainSceneIndex = 1;

    /// <summary>Above the ad overlay, so that the prompts stay usable over the launch screen.</summary>
    private const int PromptSortOrder = AdsManagerTree.OverlaySortOrder + 100;

    public static void Build()
    {
        new SceneObject("Pointer").Add<PointerDispatcher>();
        new SceneObject("DataManager").Add(new DataManager { bundleVersion = BundleVersion, gameData = DefaultProfile() });
        new SceneObject("FirebaseManager").Add<FirebaseManager>();
        AdsManager manager = AdsManagerTree.Build(new SceneObject(AdsManager.TemplateName), withDebugPanel: true);

        var launch = new SceneObject("Launch");
        launch.Add<UMP>();
        var attribution = launch.Add<AppsFlyerHelper>();
        launch.Add(new ATTHelper { appsFlyerHelper = attribution });
        InAppUpdate update = UpdatePrompt.Build(launch.Transform, PromptSortOrder);
        manager.adsSplash = BuildSplash(launch.Transform, update);
        manager.adsToast!.checkButton!.Get<Button>()!.Clicked.Bind(manager.adsSplash.CheckButton);
    }

    /// <summary>
    /// The profile a first run starts from. Ads may show from the first race, since nothing counts completed levels; the
    /// native panel is on, and a rewarded interstitial is loaded when a request finds nothing ready.
    /// </summary>
    private static GameData DefaultProfile()
    {
        var profile = new GameData();
        profile.gameConfig.adShowFromLevel = 0;
        profile.gameConfig.adUseNative = true;
        profile.gameConfig.adUseBackupRewardInter = true;
        profile.userData.versionCurrent = 0;
        return profile;
    }

    private static AdsSplash BuildSplash(Transform parent, InAppUpdate update)
    {
        var splash = new SceneObject("Splash", parent);
        var interstitial = splash.Add(new AdmobInterstitial { adType = AdType.InterOpen });
        var mrec = splash.Add<AdmobMrec>();
        AgeGate gate = AgeGate.Build(splash.Transform, PromptSortOrder);
        int main = Catalogue.Current.FindScene(GameManager.LOADINGSCENENAME) is { Index: >= 0 } loading ? loading.Index : MainSceneIndex;
        return splash.Add(new AdsSplash
        {
            loadSceneMainIndex = main,
            loadSceneGameIndex = 0,
            inAppUpdate = update,
            interAd = interstitial,
            mrecAd = mrec,
            actionScreen = gate.Screen,
            yearPrevButton = gate.Previous,
            yearNextButton = gate.Next,
            yearPrevButtonContent = gate.PreviousYear,
            yearNextButtonContent = gate.NextYear,
            yearSelectContent = gate.Year,
            yearConfirmButton = gate.Confirm,
            consentNotice = gate.ConsentNotice,
            privacyPolicyButton = gate.PrivacyPolicy,
        });
    }
}
