namespace Base;

/// <summary>A panel that slides or fades in and out, in real time, and takes its marked child panels along.</summary>
/// <remarks>A panel that is set to fade in either direction fades in both. Times are in seconds.</remarks>
public class UIAnim : Component
{
    public NavigationType navigation;
    public bool playWithParent = true;
    public bool playAnimAtStart;

    public AnimType animationIn = AnimType.SlideIn;
    public Ease easeIn = Ease.OutCubic;

    /// <summary>Where a show starts. A panel that fades stays there.</summary>
    public MovePosition positionStart = MovePosition.BottomScreenEdge;
    public float timeAnimationIn = 0.25f;
    public float timeDelayIn;
    public BoundEvent onShowStart = new();
    public BoundEvent onShowCompleted = new();

    public AnimType animationOut = AnimType.SlideOut;
    public Ease easeOut = Ease.InCubic;
    public MovePosition positionOut = MovePosition.BottomScreenEdge;
    public float timeAnimationOut = 0.175f;
    public float timeDelayOut;
    public BoundEvent onHideCompleted = new();

    [Transient]
    private readonly List<UIAnim> listAnimation = [];

    [Transient]
    private UiRect rectTransform = null!;

    [Transient]
    private UiGroup? canvasGroup;

    [Transient]
    private Action? actionOnHideCompleted;

    public delegate void OnStatusChangedDelegate(UIAnimStatus status);

    public event OnStatusChangedDelegate? OnAnimStatusChanged;

    [field: Transient]
    public UIAnimStatus status
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnAnimStatusChanged?.Invoke(value);
            }
        }
    }

    public bool isAnimation => status is UIAnimStatus.IsShowing or UIAnimStatus.IsHiding;

    private List<UIAnim>? Peers => navigation switch
    {
        NavigationType.Screen => UIAnimManager.ScreenList,
        NavigationType.Popup => UIAnimManager.PopupList,
        _ => null,
    };

    /// <summary>Shows a hidden panel, unless another of its kind is still on its way in.</summary>
    /// <param name="actionOnShowStart">Called after the delay.</param>
    /// <param name="actionOnShowCompleted">Called once the panel is in.</param>
    /// <param name="actionOnHideCompleted">Called once, when the next hide completes.</param>
    public void Show(Action? actionOnShowStart = null, Action? actionOnShowCompleted = null, Action? actionOnHideCompleted = null)
    {
        SetUpOnce();
        if (status != UIAnimStatus.IsHide || Peers?.Exists(peer => peer.IsAlive() && peer.status == UIAnimStatus.IsShowing) == true)
        {
            Log.Warning($"{Name} Show {status}");
            return;
        }

        status = UIAnimStatus.IsShowing;
        if (Peers is { } peers && !peers.Contains(this))
        {
            peers.Add(this);
        }

        canvasGroup?.Alpha = 0f;
        SetActive(true);
        Tweens.Complete(rectTransform);
        rectTransform.AnchoredPosition = UIAnimManager.GetPosBy(rectTransform, positionStart);

        var entry = canvasGroup is null ? rectTransform.TweenAnchoredPosition(Vector2.Zero, timeAnimationIn) : FadeTo(canvasGroup, 1f, timeAnimationIn);
        entry.WithDelay(timeDelayIn).WithEase(easeIn).InRealTime()
            .OnStart(actionOnShowStart)
            .OnStart(onShowStart.Invoke)
            .OnComplete(() => FinishShow(actionOnShowCompleted));
        this.actionOnHideCompleted = actionOnHideCompleted;
    }

    /// <summary>Hides the panel, first completing a show that is under way. With <paramref name="force"/>, even one that is hidden.</summary>
    public void Hide(Action? onCompleted = null, bool force = false)
    {
        SetUpOnce();
        if (status is UIAnimStatus.IsHide or UIAnimStatus.IsHiding && !force)
        {
            return;
        }

        status = UIAnimStatus.IsHiding;
        var exit = canvasGroup is null ? SlideOut() : FadeTo(canvasGroup, 0f, timeAnimationOut);
        exit.WithDelay(timeDelayOut).WithEase(easeOut).InRealTime()
            .OnStart(() => ChildPanels().ForEach(child => child.Hide()))
            .OnComplete(() => FinishHide(onCompleted));
    }

    public void SetShow() => Show();

    public void SetHide(bool force = false) => Hide(force: force);

    public void SetActive(bool active) => SceneObject.SetActive(active);

    protected override void OnCreate() => SetUpOnce();

    protected override void OnStart()
    {
        // A panel that was shown before its first frame stays as it is.
        if (status != UIAnimStatus.IsHide)
        {
            return;
        }

        if (playAnimAtStart)
        {
            Show();
        }
        else
        {
            SetActive(false);
        }
    }

    private static Tween FadeTo(UiGroup group, float alpha, float seconds)
    {
        Tweens.Complete(group);
        return group.TweenAlpha(alpha, seconds);
    }

    /// <summary>A panel that has never been active is asked to show before it has been created.</summary>
    private void SetUpOnce()
    {
        if (rectTransform is not null)
        {
            return;
        }

        rectTransform = Require<UiRect>();
        if (animationIn == AnimType.FadeIn || animationOut == AnimType.FadeOut)
        {
            canvasGroup = Get<UiGroup>() ?? SceneObject.Add<UiGroup>();
        }

        status = UIAnimStatus.IsHide;
    }

    private Tween SlideOut()
    {
        var end = UIAnimManager.GetPosBy(rectTransform, positionOut);
        Tweens.Complete(rectTransform);
        return rectTransform.TweenAnchoredPosition(end, timeAnimationOut);
    }

    private void FinishShow(Action? onCompleted)
    {
        ChildPanels().ForEach(child => child.Show());
        status = UIAnimStatus.IsShow;
        onCompleted?.Invoke();
        onShowCompleted.Invoke();
    }

    private void FinishHide(Action? onCompleted)
    {
        status = UIAnimStatus.IsHide;
        actionOnHideCompleted?.Invoke();
        actionOnHideCompleted = null;
        onHideCompleted.Invoke();
        onCompleted?.Invoke();
        SetActive(false);
    }

    private List<UIAnim> ChildPanels()
    {
        if (listAnimation.Count == 0)
        {
            listAnimation.AddRange(Transform.Children.Select(child => child.Get<UIAnim>()).OfType<UIAnim>().Where(child => child.playWithParent));
        }

        return listAnimation.FindAll(child => child.IsAlive());
    }
}
