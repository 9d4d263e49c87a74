/*
 * Handles what comes back from AdMob for a native ad: loaded, failed, clicked and paid. The
 * handlers run from the dispatch queue, and those for loading and clicks first compare the sending
 * loader with adLoader, so answers from a replaced request are ignored. A loaded ad is stored,
 * announced, drawn if wanted and followed by a timed reload; a failure leads to a limited number
 * of retries. Clicks and paid impressions are added to stored counters that clickRate divides.
 */
using System.Globalization;
using Plover.Services.Local;
using PloverGame.Ultilities;

namespace Base.Ads;

public partial class AdmobNativeUI
{
    /// <summary>Seconds past the reload period before the next timed load.</summary>
    private const float ReloadSlack = 1f;

    private bool IsLive => SceneObject.IsAlive() && ActiveAndEnabled;

    private void OnNativeAdLoaded(INativeAdLoader loader, INativeAd? ad)
    {
        if (loader != adLoader)
        {
            // This ad was never stored in nativeAd, so Release could not free it; it has to be
            // destroyed here.
            ad?.Destroy();
            return;
        }

        if (!IsLive)
        {
            Warn("OnNativeAdLoaded BUT gameObject NULL or DESTROYED");
            ad?.Destroy();
            Release();
            return;
        }

        Write(string.Create(CultureInfo.InvariantCulture, $"OnNativeAdLoaded in {(Time.WallClock - timeStartLoad).TotalSeconds:0.00} seconds"));
        status = AdEvent.LoadAvaiable;
        lastTimeLoaded = Time.WallClock;
        reloadCount = 0;
        if (ad is null)
        {
            Release();
            return;
        }

        nativeAd = ad;
        // The callback hears LoadAvaiable before ShowAd moves the status on to the show events.
        onResult?.Invoke(adType, status);
        if (isShowOnLoaded)
        {
            ShowAd();
        }

        CancelReloadAd();
        if (isAutoReload)
        {
            if (Config.adUseNativeTimeReLoad > 0f)
            {
                // A positive config value replaces the panel's own period, cut to whole seconds:
                // 45.5 becomes 45, and the next load is then queued for 46 seconds.
                timeAutoReload = (int)Config.adUseNativeTimeReLoad;
            }

            timeToReload = TimeSpan.FromSeconds(timeAutoReload);
            // The slack makes sure the period has passed when LoadAd runs; a timer firing slightly
            // early would find a paid ad still in its period and return without loading.
            CallLater(LoadAd, (float)timeToReload.TotalSeconds + ReloadSlack);
        }
    }

    private void OnNativeAdFailedToLoad(INativeAdLoader loader, AdLoadError? error)
    {
        if (loader != adLoader)
        {
            return;
        }

        if (!IsLive)
        {
            Warn("OnNativeAdFailedToLoad BUT gameObject NULL or DESTROYED");
            Release();
            return;
        }

        Warn(string.Create(CultureInfo.InvariantCulture, $"OnNativeAdFailedToLoad in {(Time.WallClock - timeStartLoad).TotalSeconds:0.00} seconds"));
        status = AdEvent.LoadNotAvaiable;
        if (error is not null)
        {
            Warn("OnNativeAdFailedToLoad " + error.Message);
        }

        // With reloadMax at 3 the retries wait 15, 30 and 45 seconds; a fourth failure in a row
        // queues nothing. A successful load sets the count back to 0.
        if (reloadCount < reloadMax && isAutoReload)
        {
            reloadCount++;
            float delay = RetryStepSeconds * reloadCount;
            Warn($"re-load in {delay} seconds");
            DelayReloadAd(delay);
        }

        onResult?.Invoke(adType, status);
    }

    private void OnNativeAdClicked(INativeAdLoader loader)
    {
        if (loader != adLoader)
        {
            return;
        }

        Preferences.SetFloat(ClickKey, Preferences.GetFloat(ClickKey, 0f) + 1f);
        Preferences.Save();
        Write(string.Create(CultureInfo.InvariantCulture, $"OnNativeAdClicked!!! {clickRate * 100f:0.0}%"));
        PloverHelper.LogFB("ad_native_clicks", "placements", Scenes.Active?.Name ?? "");
        onClick?.Invoke();
        onClickEvent.Invoke();
        if (onClickReload)
        {
            (lastTimeLoaded, reloadCount) = (DateTime.MinValue, 0);
            status = AdEvent.None;
            CallLater(LoadAd, ClickReloadDelay);
        }
    }

    /// <summary>
    /// Posted because the work touches preferences and status. The move to ShowSuccess is also what
    /// keeps LoadAd from replacing the ad before its reload period is over.
    /// </summary>
    private void OnPaid(AdValue value) => MainThread.Post(() =>
    {
        try
        {
            Preferences.SetFloat(ImpressionKey, Preferences.GetFloat(ImpressionKey, NoImpressions) + 1f);
            Preferences.Save();
            status = AdEvent.ShowSuccess;
            Write($"OnPaidEvent!!! {value.ValueMicros} {value.CurrencyCode}");
            AdsManager.LogImpressionData(AdMediation.ADMOB, value, adUnitId);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    });
}
