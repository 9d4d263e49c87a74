namespace Base.Ads;

/// <summary>An MREC presented as an interstitial: an overlay fades in, the MREC shows inside it, and a close button follows a countdown.</summary>
public class AdmobMrecInter : AdmobMrec
{
    /// <summary>Real seconds of the overlay's fades in and out.</summary>
    private const float FadeInSeconds = 0.25f;
    private const float FadeOutSeconds = 0.125f;

    /// <summary>Scaled seconds before a ready MREC is shown.</summary>
    private const float ReadyDelay = 0.25f;

    private const float LoadTimeout = 5f;

    /// <summary>Remaining seconds below which the countdown thanks the player instead.</summary>
    private const int ThanksBelow = 2;

    public UiGroup? content;
    public int timeEnableClose = 5;
    public Label? timeEnableCloseStatus;
    public Button? closeButton;
    public Action<AdEvent, AdType>? onShowSuccess;

    private Routine? showing;

    /// <summary>Set when the countdown has run out; a paid event does not count as that.</summary>
    private bool countdownCompleted;

    public void CheckToShow(Action<AdEvent, AdType>? onResult, string placement, string item, int seconds)
    {
        (placementName, itemName, timeEnableClose) = (placement, item, seconds);
        timeEnableCloseStatus?.Text = "AD is loading...";
        closeButton?.SceneObject.SetActive(false);
        onShowSuccess = onResult;
        showing = StartRoutine(Show());
    }

    public IEnumerator Show()
    {
        countdownCompleted = false;
        if (content is { } overlay)
        {
            Tweens.Kill(overlay);
            overlay.Alpha = 0f;
            overlay.SceneObject.SetActive(true);
            overlay.TweenAlpha(1f, FadeInSeconds).InRealTime();
        }

        if (isCanShowAd)
        {
            yield return Wait.Seconds(ReadyDelay);
        }
        else
        {
            yield return IELoadAd(null, "", "default", "default", LoadTimeout);
        }

        ShowAdAndCountdownToClose();
        status = AdEvent.Show;
        AdsManager.PauseApp(true);
    }

    public void ShowAdAndCountdownToClose()
    {
        timeEnableCloseStatus?.Text = "AD is loading...";
        countdownCompleted = false;
        ShowAd(adPosition, adPositionOffset);
        Tweens.Kill(this);
        Tweens.WholeValue(timeEnableClose, 0, timeEnableClose, ShowRemaining).InRealTime().WithId(this).OnComplete(() =>
        {
            timeEnableCloseStatus?.Text = "Thanks for watching";
            countdownCompleted = true;
            status = AdEvent.ShowSuccess;
            closeButton?.SceneObject.SetActive(true);
        });
    }

    /// <summary>Closes at any point: a load or countdown under way is stopped, so nothing freezes the game afterwards.</summary>
    public void Close()
    {
        bool completed = countdownCompleted;
        StopRoutine(showing);
        showing = null;
        Tweens.Kill(this);
        HideAd();
        if (content is not { } overlay)
        {
            Finish(completed);
            return;
        }

        Tweens.Kill(overlay);
        overlay.TweenAlpha(0f, FadeOutSeconds).InRealTime().OnComplete(() =>
        {
            Finish(completed);
            overlay.SceneObject.SetActive(false);
        });
    }

    protected override void OnStart()
    {
        content?.SceneObject.SetActive(false);
        closeButton?.SceneObject.SetActive(false);
        closeButton?.Clicked.AddListener(Close);
    }

    private void ShowRemaining(int seconds) =>
        timeEnableCloseStatus?.Text = seconds < ThanksBelow ? "Thanks for watching" : seconds + " seconds remaining";

    private void Finish(bool completed)
    {
        AdsManager.PauseApp(false);
        Action<AdEvent, AdType>? callback = onShowSuccess;
        onShowSuccess = null;
        callback?.Invoke(completed ? AdEvent.ShowSuccess : AdEvent.Close, adType);
    }
}
