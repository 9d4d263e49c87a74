/*
 * Runs an app-open ad as a routine: it takes down the banner and mrec, waits on AdMob under a
 * loading notice, then puts back what was wanted before.
 */
using EngineLog = Plover.Engine.Log;

namespace Base.Ads;

public partial class AdsManager
{
    /// <summary>Shows an app-open ad behind a loading notice, when the app-open gate is open. Nothing starts it.</summary>
    public static IEnumerator IEShowAdOpen()
    {
        yield return Wait.EndOfFrame;
        if (GameConfig is null || !IsTimeToShowAdOpen)
        {
            yield break;
        }

        // The doubled value goes to both the loading notice and AdMob: a setting of 5 gives 10.
        float wait = GameConfig.timeToWaitOpenAd * 2f;
        Log("[AdsManager] ShowAdOpen timeToWaitOpenAd: " + wait);
        if (IsTimeToShowAdOpen && GameConfig.timeToWaitOpenAd > 0f)
        {
            (bool banner, bool mrec) = (IsShowBannerRequest, IsShowMrecRequest);
            // Hiding clears both request flags, so they are copied first; read afterwards they
            // would be false and nothing would come back.
            HideMrec();
            HideBanner();
            AdsToast.ShowLoading(AdsToast.messageDefault, wait);
            if (ADMOB is { } admob)
            {
                yield return admob.DOShowAppOpen((_, _) => { }, "app_open", "default", wait);
            }

            yield return Wait.EndOfFrame;
            if (banner)
            {
                ShowBanner();
            }

            if (mrec)
            {
                // HideMrec leaves the last position and offset in place, so the mrec returns where
                // it was.
                ShowMrec(lastMrecPos, lastOffsetPosition);
            }

            EngineLog.Info($"[AdsManager] ShowAdOpen --> ShowBanner: {banner} ShowMrec: {mrec}");
        }

        yield return Wait.EndOfFrame;
        Log($"[AdsManager] DEFAULT ShowAdOpen adUseOpenBackup: {GameConfig.adUseOpenBackup} InterIsReady: {InterIsReady}");
        yield return Wait.EndOfFrame;
        AdsToast.HideLoading();
    }
}
