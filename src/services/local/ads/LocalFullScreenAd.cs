namespace Plover.Services.Local;

/// <summary>
/// A loaded full-screen ad: one of the game's own promotions. Shown, it covers the window with a card that closes by its close
/// button, its call to action or Escape.
/// </summary>
public sealed class LocalFullScreenAd : IFullScreenAd
{
    /// <summary>Real seconds a rewarded ad must stay open to grant its reward.</summary>
    public const float RewardSeconds = 5f;

    private readonly bool failsToShow;
    private readonly int serial;
    private readonly Func<LocalFullScreenAd, bool> forget;
    private UiRect? card;
    private UiRect? stage;
    private FullScreenFace? face;
    private Action<AdReward>? rewarded;
    private float openedAt;
    private bool shown;
    private bool expired;
    private bool destroyed;
    private bool closing;
    private int shownSecond = -1;

    internal LocalFullScreenAd(FullScreenKind kind, string adUnitId, int serial, bool failsToShow, Func<LocalFullScreenAd, bool> forget)
    {
        (Kind, AdUnitId, this.serial, this.failsToShow, this.forget) = (kind, adUnitId, serial, failsToShow, forget);
    }

    public event Action? Opened;

    public event Action? Impression;

    public event Action<AdValue>? Paid;

    public event Action? Closed;

    public event Action<AdError>? Failed;

    public FullScreenKind Kind { get; }

    public string AdUnitId { get; }

    public string ResponseDescription => $"local {Kind} ad for {AdUnitId}";

    /// <summary>Whether the card is on screen.</summary>
    public bool IsOpen => card.IsAlive();

    public bool IsRewardEarned { get; private set; }

    private bool IsRewardedKind => Kind is FullScreenKind.Rewarded or FullScreenKind.RewardedInterstitial;

    public bool CanShow() => !shown && !expired && !destroyed;

    public void Show(Action<AdReward>? rewarded = null)
    {
        LocalCalls.Record($"ads show {Kind} {AdUnitId}");
        if (!CanShow() || failsToShow)
        {
            string reason = failsToShow ? "The ad could not be shown." : "The ad was already shown, has expired or was destroyed.";
            shown = true;
            LocalPump.Post(0f, () => Failed?.Invoke(new AdError(reason)));
            return;
        }

        shown = true;
        this.rewarded = IsRewardedKind ? rewarded : null;
        LocalPump.Post(0f, Open);
    }

    public void Destroy()
    {
        destroyed = true;
        forget(this);
        if (card.IsAlive())
        {
            Close();
        }
    }

    /// <summary>Closes the card as the player would.</summary>
    public void Close()
    {
        if (!card.IsAlive() || closing)
        {
            return;
        }

        closing = true;
        LocalPump.StopEveryFrame(Watch);
        card.SceneObject.Destroy();
        card = null;
        LocalCalls.Record($"ads closed {Kind} {AdUnitId}");
        Closed?.Invoke();
    }

    internal void Expire() => expired = true;

    private void Open()
    {
        openedAt = Time.UnscaledNow;
        card = Cards.Cover($"{Kind} ad", Color.Clear);
        stage = Cards.Stage(card);
        face = LocalServices.HouseAds.DrawFullScreen(stage, Kind, serial);
        face.Close.Clicked.AddListener(Close);
        face.CallToAction?.Clicked.AddListener(FollowCallToAction);
        LocalPump.EveryFrame(Watch);
        Opened?.Invoke();
        Impression?.Invoke();
        Paid?.Invoke(new AdValue(LocalAdSdk.ImpressionMicros, LocalAdSdk.Currency, AdValuePrecision.Precise));
    }

    /// <summary>A press on the call to action is the ad's click. It would leave the game for a store; the game's own ad closes, back to the game.</summary>
    private void FollowCallToAction()
    {
        LocalCalls.Record($"ads click {Kind} {AdUnitId}");
        Close();
    }

    private void Watch()
    {
        if (!card.IsAlive())
        {
            return;
        }

        float open = Time.UnscaledNow - openedAt;
        if (rewarded is not null && !IsRewardEarned && open >= RewardSeconds)
        {
            IsRewardEarned = true;
            rewarded(new AdReward("coins", 1));
        }

        // The card changes once a second, so that an open one costs nothing in the frames between.
        int second = IsRewardEarned ? 0 : Math.Max(1, (int)MathF.Ceiling(RewardSeconds - open));
        if (rewarded is not null && second != shownSecond)
        {
            shownSecond = second;
            face?.ShowSecondsToReward?.Invoke(second);
        }

        if (stage.IsAlive())
        {
            Cards.FitStage(stage);
        }

        if (Keyboard.WasPressed(Key.Escape))
        {
            Close();
        }
    }
}
