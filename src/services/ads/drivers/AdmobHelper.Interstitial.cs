/*
 * Loads and shows AdMob interstitials, one held in interstitialAd at a time. InterInit takes the
 * unit list once and calls InterLoad, whose answer goes to InterOnReady or InterOnLoadFailed.
 * ShowInterstitial starts a routine that shows the held ad, or reports LoadNotAvaiable and loads
 * another. StatusInter ties the steps together: while it is LoadRequest, InterLoad starts nothing.
 * The failure overrides add logging and then leave the rest to the base class.
 */
using Plover.Services.Local;

namespace Base.Ads;

public partial class AdmobHelper
{
    public override void InterInit()
    {
        // The list is taken only the first time, but each call goes on to InterLoad.
        if (!IsInitInter)
        {
            adInterAdUnitIdList = Units.interIds;
            IsInitInter = true;
        }

        InterLoad();
    }

    public override void InterLoad()
    {
        try
        {
            AdsManager.Log($"{TAG}InterLoad: Status: {StatusInter}");
            if (StatusInter == AdEvent.LoadRequest)
            {
                AdsManager.LogWarning(TAG + "InterstitialAd is loading --> return");
                return;
            }

            adInterAdUnitId = PickUnit(adInterAdUnitIdList, ref adInterAdUnitIdIndex, adInterAdUnitId);
            if (UseTestUnits)
            {
                adInterAdUnitId = TestUnit(AdUnitKind.Interstitial, appleAlsoOnMac: true);
            }

            AdsManager.Log($"{TAG}InterstitialAd Load: {adInterAdUnitId} Settings.useAdmobTestAdUnitId: {UseTestUnits}");
            if (string.IsNullOrEmpty(adInterAdUnitId))
            {
                AdsManager.LogWarning(TAG + "InterstitialAd UnitId NULL or Empty --> return");
                return;
            }

            // An ad that is kept counts as a finished load: it is reported ready and no request
            // goes to the network.
            if (KeepOrForget(ref interstitialAd))
            {
                InterOnReady(null);
                return;
            }

            // Set before the request goes out, so that a call made while it is pending is turned
            // away by the check at the top.
            StatusInter = AdEvent.LoadRequest;
            Sdk.Load(FullScreenKind.Interstitial, adInterAdUnitId.Trim(), new AdRequest(), (ad, error) =>
            {
                // An answer counts as loaded only with an ad and no error; either one amiss takes
                // the failure path.
                if (ad is null || error is not null)
                {
                    InterOnLoadFailed(error);
                    return;
                }

                interstitialAd = ad;
                AdsManager.Log($"{TAG}Interstitial ad loaded with response : {ad.ResponseDescription}");
                InterOnReady(null);
            });
        }
        catch (Exception failure)
        {
            AdsManager.LogException(failure);
        }
    }

    public void InterOnReady(object? args)
    {
        StatusInter = AdEvent.LoadAvaiable;
        interReloadCount = 0;
    }

    public override void InterOnLoadFailed(object? args)
    {
        if (args is AdLoadError error)
        {
            AdsManager.LogError($"{TAG}InterOnLoadFailed Error: {error.Message} {interReloadCount}/{interReloadMax} {adInterAdUnitIdIndex} {adInterAdUnitId}");
            // Only a real load error moves on to the next unit; with another argument, such as
            // null, the index stays and the base class still handles the failure.
            adInterAdUnitIdIndex++;
        }

        base.InterOnLoadFailed(args);
    }

    public override void InterOnShowFailed(object? args)
    {
        string message = args is AdError error ? error.Message : "Unknown";
        AdsManager.LogError($"{TAG}InterOnShowFailed  Error: {message}");
        base.InterOnShowFailed(args);
    }

    public void ShowInterstitial(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName) =>
        StartRoutine(ShowInterstitialRoutine(onSuccess, placementName, itemName));

    private IEnumerator ShowInterstitialRoutine(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName)
    {
        // Before the first InterInit there is no ad to show, so this call only starts the loading
        // and ends.
        if (!IsInitInter)
        {
            InterInit();
            yield break;
        }

        (interPlacemenetName, interItemName) = (placementName, itemName);
        bool waited = false;
        if (InterIsReady)
        {
            AdsManager.Log(TAG + "ShowInterstitial -> Ready");
            yield return InterShow(onSuccess);
            waited = true;
            // InterShow takes time, and the ad may have gone or expired meanwhile, so it is
            // checked again before use. If it fails the check, control falls through to the
            // unavailable path below.
            if (interstitialAd is { } ad && ad.CanShow())
            {
                // Handlers go on just before Show, so their events reach the base class. The
                // action handed to InterOnClose sets the index back to the head of the unit list.
                ad.Impression += () => InterOnShowSuscess(null);
                ad.Failed += error => InterOnShowFailed(error);
                ad.Closed += () => InterOnClose(null, () => adInterAdUnitIdIndex = 0);
                ad.Paid += value => AdsManager.LogImpressionData(AdMediation.ADMOB, value, adInterAdUnitId);
                ad.Show();
                yield break;
            }
        }

        // Only a routine that went through InterShow has to release the pause; one that found no
        // ready ad leaves the app's state alone.
        if (waited)
        {
            AdsManager.PauseApp(false);
        }

        // Despite its name, onSuccess is also told of this outcome. The new status matters to the
        // last step too, since InterLoad would refuse to start under LoadRequest, and the reload
        // count begins at 0 again for the new load.
        StatusInter = AdEvent.LoadNotAvaiable;
        onSuccess?.Invoke(StatusInter, AdType.Inter);
        interReloadCount = 0;
        InterLoad();
    }
}
