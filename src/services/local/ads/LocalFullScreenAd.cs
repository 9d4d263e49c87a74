namespace Plover.Services.Local;

/// <summary>A loaded full-screen placeholder. Shown, it covers the window with a card that closes by its button or Escape.</summary>
public sealed class LocalFullScreenAd : IFullScreenAd
{
    /// <summary>Real seconds a rewarded ad must stay open to grant its reward.</summary>
    public const float RewardSeconds = 5f;

    private readonly bool failsToShow;
    private readonly Func<LocalFullScreenAd, bool> forget;
    private UiRect? card;
    private Label? countdown;
    private Action<AdReward>? rewarded;
    private float openedAt;
    private bool shown;
    private bool expired;
    private bool destroyed;
    private bool closing;
    private int shownSecond = -1;

    internal LocalFullScreenAd(FullScreenKind kind, string adUnitId, bool failsToShow, Func<LocalFullScreenAd, bool> forget)
    {
        (Kind, AdUnitId, this.failsToShow, this.forget) = (kind, adUnitId, failsToShow, forget);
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
        card = Cards.Cover($"{Kind} ad");
        Build(card);
        LocalPump.EveryFrame(Watch);
        Opened?.Invoke();
        Impression?.Invoke();
        Paid?.Invoke(new AdValue(LocalAdSdk.ImpressionMicros, LocalAdSdk.Currency, AdValuePrecision.Precise));
    }

    private void Build(UiRect cover)
    {
        var middle = new Vector2(0.5f);
        Cards.Text(cover, "Badge", "AD", 22f, Cards.Badge, middle, new Vector2(0f, 120f));
        Cards.Text(cover, "Title", Title, 44f, Color.White, middle, new Vector2(0f, 60f));
        Cards.Text(cover, "Note", "A placeholder: nothing here leaves this computer.", 22f, Cards.Quiet, middle, new Vector2(0f, 0f));
        countdown = Cards.Text(cover, "Countdown", "", 24f, Cards.Badge, middle, new Vector2(0f, -50f));
        Button close = Cards.Press(cover, "Close", "Close", new Vector2(1f, 1f), new Vector2(-24f, -24f), new Vector2(150f, 56f), Cards.Action);
        close.Clicked.AddListener(Close);
    }

    private string Title => Kind switch
    {
        FullScreenKind.Rewarded => "Rewarded video",
        FullScreenKind.RewardedInterstitial => "Rewarded break",
        FullScreenKind.AppOpen => "Welcome back",
        _ => "Advertisement",
    };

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

        // The text changes once a second, so that an open card costs nothing in the frames between.
        int second = IsRewardEarned ? 0 : (int)MathF.Ceiling(RewardSeconds - open);
        if (rewarded is not null && second != shownSecond)
        {
            shownSecond = second;
            countdown?.Text = IsRewardEarned ? "Reward earned: close when you like" : $"Reward in {second} s";
        }

        if (Keyboard.WasPressed(Key.Escape))
        {
            Close();
        }
    }
}
