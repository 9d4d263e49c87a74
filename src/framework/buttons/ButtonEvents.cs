namespace PloverGame.Ultilities;

/// <summary>Makes the <see cref="Button"/> on its object give a command of the <see cref="ButtonManager"/>'s table.</summary>
public sealed class ButtonEvents : Component, IPressReceiver
{
    private const float PressGrowth = 0.08f;
    private const float PressHalfSeconds = 0.1f;

    /// <summary>
    /// Whether a click animates, sounds and blocks input for a moment. Blocking releases every held control, so driving
    /// buttons must have it off.
    /// </summary>
    public bool allowEffect = true;
    public bool isSound = true;
    public bool allowWhenSlowMotion = true;

    /// <summary>Whether <see cref="targetTranform"/> is animated instead of the button.</summary>
    public bool useTranform;
    public Transform? targetTranform;
    public ButtonName buttonName;

    /// <summary>The button's own event. It is raised at once, before the command.</summary>
    public BoundEvent onClick = new();

    [Transient]
    private Transform choseTransform = null!;

    [Transient]
    private ButtonData buttonData;

    [Transient]
    private Button button = null!;

    public void OnClick()
    {
        if (!GUIManager.Instance.CanInteractiveWithButton || (GameSignals.IsSlowMotion && !allowWhenSlowMotion))
        {
            return;
        }

        if (!allowEffect)
        {
            onClick.Invoke();
            GiveCommand();
            return;
        }

        GUIManager.Instance.DelayPress();
        onClick.Invoke();
        if (isSound)
        {
            SoundManager.Instance.PlayUIClickSound();
        }

        float restScale = choseTransform.LocalScale.X;
        ScaleTo(restScale + PressGrowth).OnComplete(() => ScaleTo(restScale).OnComplete(GiveCommand));
    }

    public void OnPress(Pointer pointer) => buttonData.OnPointerPress?.Invoke();

    public void OnRelease(Pointer pointer) => buttonData.OnPointerRelease?.Invoke();

    protected override void OnCreate()
    {
        button = Require<Button>();
        choseTransform = useTranform ? targetTranform ?? Transform : Transform;
    }

    protected override void OnEnable()
    {
        if (ButtonManager.Instance.ButtonList.TryGetValue(buttonName, out buttonData))
        {
            button.Clicked.AddListener(OnClick);
        }
        else
        {
            Log.Error($"The button {Name} gives the command {buttonName}, which has no row in the button table.");
        }
    }

    protected override void OnDisable() => button.Clicked.RemoveListener(OnClick);

    private void GiveCommand() => buttonData.OnPointerClick?.Invoke();

    private Tween ScaleTo(float scale) =>
        choseTransform.TweenScale(scale, PressHalfSeconds).WithId(GUIManager.BlockingTweenId).InRealTime(Time.Scale == 0f);
}
