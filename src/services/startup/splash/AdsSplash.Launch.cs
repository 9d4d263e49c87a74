/*
 * Takes the game from the splash to its playable scene. DOLoad runs the steps one after another:
 * saved data, the ATT check, remote config, an update prompt, consent, and finally the scenes.
 * Step shows its overlay text and progress before it waits for the work it was given.
 * DecideAdsThenLoad sets the ad time limit and hands over to IELoadGameScene, which loads what is
 * not yet loaded, makes one scene active and lifts the overlay.
 */
namespace Base.Ads;

public partial class AdsSplash
{
    /// <summary>Seconds the bar takes to reach each launch step's progress.</summary>
    private const float StepTween = 0.5f;
    private const float SceneTween = 1f;

    /// <summary>Load progress at which a scene's remaining work is only its activation.</summary>
    private const float AlmostLoaded = 0.9f;

    private const string SceneWarning = "!!! ---> Make sure use \"while(AdsSplash.IsShowing) yield return null\" --> continue your logic";

    /// <summary>The launch routine: each step shows its progress, runs and is waited for; none can stop the launch.</summary>
    public IEnumerator DOLoad()
    {
        // Comes first because later steps read the config and user records; likewise the remote
        // values are fetched before CheckForUpdate reads inAppUpdate.
        yield return Step("Data manager initialize....", "Data manager initialize...", 0.05f, DataManager.DOLoad());
        yield return Step("Checking ATT...", "Checking ATT...", 0.1f, ATTHelper.DOCheckATT());
        yield return Step("Firebase Manager initialize...", "Firebase Manager initialize......", 0.15f, FirebaseRemote.Init());
        yield return Step("Firebase manager getting remote config...", "Firebase manager getting remote config...", 0.2f, FirebaseRemote.Get());
        yield return CheckForUpdate();
        yield return Step("Checking UMP...", "\"We\" asks for your consent to improve the best experience!", 0.3f, GatherConsent());
        yield return DecideAdsThenLoad();
    }

    public IEnumerator IELoadGameScene()
    {
        if (!IsLoaded(loadSceneMainIndex))
        {
            yield return LoadScene(loadSceneMainIndex, loadSceneMainMode, "Loading main scene...", 0.55f, "load_scene_main");
        }

        // A separate game scene counts only from index 2 up and when it differs from the main one.
        // With main 1 and game 3 both are loaded and 3 becomes active; with game 0 or 1 only the
        // main scene is used.
        bool second = loadSceneGameIndex > 1 && loadSceneGameIndex != loadSceneMainIndex;
        if (second && !IsLoaded(loadSceneGameIndex))
        {
            yield return LoadScene(loadSceneGameIndex, loadSceneGameMode, "Loading game scene...", 0.6f, "load_scene_game");
        }

        FirebaseManager.LogEvent("active_scene_game");
        int active = loadSceneGameIndex < 2 ? loadSceneMainIndex : loadSceneGameIndex;
        // The scene has to appear in the loaded list before it can be made active, as LoadedScene
        // returns null until then.
        while (!IsLoaded(active))
        {
            yield return waitForSeconds;
        }

        Log.Notice(SceneWarning);
        Scenes.SetActive(LoadedScene(active));
        yield return waitForSeconds;
        AdsToast.HideLoading();

        // The splash silenced the game on its first frame; the launch gives the sound back as the overlay goes.
        SoundListener.Volume = 1f;
    }

    private static bool IsLoaded(int index) => LoadedScene(index) is not null;

    private static Scene? LoadedScene(int index)
    {
        foreach (Scene scene in Scenes.All)
        {
            if (scene.Index == index)
            {
                return scene;
            }
        }

        return null;
    }

    private static IEnumerator Step(string logLine, string overlayText, float progress, IEnumerator work)
    {
        Log.Info(logLine);
        AdsToast.SetUpdate(overlayText, progress, StepTween, true);
        yield return work;
    }

    private IEnumerator CheckForUpdate()
    {
        // A forced update is checked even with inAppUpdate off. A missing config doesn't match the
        // inner pattern, so it counts as off.
        if (!DataManager.IsForceUpdate && DataManager.GameConfig is not { inAppUpdate: true })
        {
            yield break;
        }

        bool forced = DataManager.IsForceUpdate;
        Log.Info("Checking new version...");
        AdsToast.SetUpdate("Checking new version...", 0.25f, StepTween, true);
        // Stays false when the prompt gives no answer, as on Android, and the launch then goes on
        // without showing it.
        bool available = false;
        if (inAppUpdate is { } prompt)
        {
            yield return prompt.CheckForUpdate(answer => available = answer);
            if (available)
            {
                yield return prompt.DOShow(null, forced);
            }
        }
    }

    private IEnumerator GatherConsent()
    {
        yield return waitForSeconds;
        AdmobHelper? admob = AdsManager.ADMOB;
        // Without an ad helper the follow-up is null, so consent is gathered and nothing is
        // started after it.
        yield return UMP.DOGatherConsent(admob?.DOInit(), false);
    }

    private IEnumerator DecideAdsThenLoad()
    {
        // Missing user data matches neither pattern, so it doesn't rule ads out by itself.
        bool noAds = !UMP.CanRequestAds || DataManager.InReview || DataManager.UserData is { isVIP: true } or { isRemovedAds: true };
        if (!noAds)
        {
            if (DataManager.GameConfig is { timeToWaitOpenAd: > 0f } config)
            {
                timeOutLoadAd = config.timeToWaitOpenAd;
            }

            // A count of zero interstitials doubles the limit, after any configured value has been
            // taken: 5 seconds become 10.
            if (DataManager.UserData is { adInterstitial: 0 })
            {
                timeOutLoadAd *= 2f;
            }
        }

        yield return IELoadGameScene();
    }

    private IEnumerator LoadScene(int index, LoadMode mode, string text, float progress, string eventName)
    {
        Log.Notice(SceneWarning);
        AdsToast.SetUpdate(text, progress, SceneTween, true);
        FirebaseManager.LogEvent(eventName);
        Operation load = Scenes.Load(index, mode);
        while (load.Progress < AlmostLoaded)
        {
            yield return waitForSeconds;
        }

        while (!load.IsDone)
        {
            yield return waitForSeconds;
        }
    }
}
