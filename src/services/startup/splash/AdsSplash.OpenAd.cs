/*
 * Preloads the splash's ads and later ends the splash. The load routines try up to three items in
 * turn and stop at the first answer other than LoadNotAvaiable; PreloadMrec does this for both
 * mrec placements. IECheckToShowInterOpen is the closing step that the age gate leads to: it
 * starts the ad manager, restores the sound, shows the interstitial if it is ready, clears
 * IsShowing and destroys the object. It loads nothing itself, so an interstitial has to be loaded
 * before it runs.
 */
namespace Base.Ads;

public partial class AdsSplash
{
    /// <summary>Volume added each frame while the open-ad step brings the sound back.</summary>
    private const float VolumeStep = 0.05f;

    private const float RemoveDelay = 1f;
    private const int PreloadTries = 3;

    /// <summary>
    /// The attempt number indexes these arrays, so each needs at least PreloadTries entries.
    /// </summary>
    private static readonly string[] PreloadItems = ["ftue_open_high", "ftue_open_medium", "ftue_open_all"];
    private static readonly string[] InterOpenTexts = ["Checking... open world data...", "Checking... open world data again...", "Checking... open world data again and again..."];
    private static readonly float[] InterOpenProgress = [0.65f, 0.75f, 0.8f];
    private static readonly string[] MrecOpenTexts = ["Checking... resource data...", "Checking... resource data again...", "Checking... resource data again and again..."];
    private static readonly float[] MrecOpenProgress = [0.4f, 0.45f, 0.5f];

    /// <summary>Starts the ad manager, shows the first-run interstitial when one is loaded, and removes the splash.</summary>
    public IEnumerator IECheckToShowInterOpen()
    {
        AdsToast.SetUpdate("Ads manager init...", 0.95f, StepTween, false);
        FirebaseManager.LogEvent("ad_manganger_init");
        // Runs on the manager's own component and isn't waited for, so it can go on after the
        // splash has been destroyed.
        MainThread.Post(() => AdsManager.instance?.StartRoutine(AdsManager.DOInit(true)));
        bool canShow = interAd?.isCanShowAd == true;
        Log.Info("interAd.isCanShowAd: " + (canShow ? "True" : "False"));
        // From silence, steps of 0.05 take about 20 frames; at full volume the loop is skipped.
        while (SoundListener.Volume < 1f)
        {
            SoundListener.Volume += VolumeStep;
            yield return null;
        }

        // Asked again instead of using canShow, because the sound loop may have let frames pass
        // since.
        if (interAd is { isCanShowAd: true } inter)
        {
            AdsToast.SetUpdate("Evething is OK...", 1f, StepTween, false);
            yield return waitForSeconds;
            AdEvent result = AdEvent.None;
            yield return inter.ShowAd(
                (adEvent, _) =>
                {
                    result = adEvent;
                    if (adEvent == AdEvent.ShowSuccess)
                    {
                        isShowInterstitial = true;
                    }
                },
                "ftue_open",
                "ftue_try_show",
                0f,
                false);
            AdsManager.LogWarning("Interstitial timeOut --> try show: " + result);
        }

        mrecAd?.DestroyAd();
        yield return waitForSeconds;
        actionScreen?.SetActive(false);
        AdsToast.HideLoading();
        // Releases code that waits on IsShowing, as the scene warning asks of loaded scenes; the
        // object itself stays for another second.
        IsShowing = false;
        SceneObject.Destroy(RemoveDelay);
    }

    public IEnumerator IELoadInterOpen()
    {
        if (interAd is not { } inter)
        {
            yield break;
        }

        List<string> units = AdsManager.SettingsAds.ADMOB.interOpenIds;
        for (int attempt = 0; attempt < PreloadTries; attempt++)
        {
            AdsToast.SetUpdate(InterOpenTexts[attempt], InterOpenProgress[attempt], timeOutLoadAd * 0.5f, true);
            // Goes round the list when it is shorter than the number of tries: two ids are used in
            // the order 0, 1, 0. The count test keeps an empty list from causing a division by
            // zero.
            string unit = units.Count > 0 ? units[attempt % units.Count] : "";
            AdEvent answer = AdEvent.None;
            yield return inter.LoadAd((adEvent, _) => answer = adEvent, unit, "ftue_open", PreloadItems[attempt], timeOutLoadAd, true);
            yield return waitForSeconds;
            AdsManager.LogWarning("Interstitial is " + answer.ToString().ToUpperInvariant() + "...");
            // Only this answer leads to another try. If the callback doesn't fire, answer stays
            // None and the loop ends as well.
            if (answer != AdEvent.LoadNotAvaiable)
            {
                yield break;
            }
        }
    }

    public IEnumerator IELoadMrecOpen()
    {
        if (mrecAd is { } mrec)
        {
            mrec.InitAd(AdsManager.SettingsAds.ADMOB.mrecOpenIds);
            yield return PreloadMrec(mrec, MrecOpenTexts, MrecOpenProgress);
        }
    }

    public IEnumerator IELoadMrecSelect()
    {
        if (AdsManager.instance?.mrecSelect is { } mrec)
        {
            mrec.InitAd(mrecAdSelectModeUnitIds);
            // No texts are passed, so PreloadMrec leaves the overlay as it is during these tries.
            yield return PreloadMrec(mrec, null, null);
        }
    }

    private IEnumerator PreloadMrec(AdmobMrec mrec, string[]? texts, float[]? progress)
    {
        AdsManager.IsShowMrecRequest = false;
        for (int attempt = 0; attempt < PreloadTries; attempt++)
        {
            if (texts is not null && progress is not null)
            {
                AdsToast.SetUpdate(texts[attempt], progress[attempt], timeOutLoadAd * 0.5f, true);
            }

            AdEvent answer = AdEvent.None;
            // The callback's arguments come in the other order than for the interstitial: here the
            // event is second.
            yield return mrec.IELoadAd((_, adEvent) => answer = adEvent, "", "ftue_open", PreloadItems[attempt], timeOutLoadAd);
            yield return waitForSeconds;
            AdsManager.LogWarning("Mrec is " + answer.ToString().ToUpperInvariant() + "...");
            if (answer != AdEvent.LoadNotAvaiable)
            {
                yield break;
            }
        }
    }
}
