namespace PloverGame.Ultilities;

/// <summary>The base of the effects that wait, raise their events and then animate one element, in scaled time.</summary>
/// <remarks>Starting one again while it runs gives two overlapping runs.</remarks>
public class UIEffect : Component
{
    /// <summary>Seconds before the effect shows.</summary>
    public float delay;
    public Image image = null!;
    public UiRect rectTransform = null!;

    /// <summary>Seconds that each tween takes.</summary>
    public float time = 0.5f;
    public Ease ease;
    public bool useSound;
    public bool ignoreDelay;
    public SoundName soundName;

    /// <summary>Raised before the delay.</summary>
    public BoundEvent onStart = new();

    /// <summary>Raised after the delay.</summary>
    public BoundEvent onStartShow = new();
    public BoundEvent onDone = new();

    /// <summary>Whether the effect starts each time it is enabled.</summary>
    public bool initOnEnable;

    public virtual void Reset()
    {
        TakeElement();
        ignoreDelay = false;
    }

    public virtual void DoEffect()
    {
        TakeElement();
        Prepare();
        StartRoutine(IDoEffect());
    }

    public virtual void IgnoreDelay(bool ignore) => ignoreDelay = ignore;

    public void PlaySound()
    {
        if (useSound)
        {
            SoundManager.Instance.PlaySound(soundName, AudioSetting.Default, 1f);
        }
    }

    protected override void OnCreate() => TakeElement();

    protected override void OnEnable()
    {
        if (initOnEnable)
        {
            DoEffect();
        }
    }

    /// <summary>A disabled effect skips the wait and its events, but still animates.</summary>
    protected virtual IEnumerator IDoEffect()
    {
        if (Enabled)
        {
            onStart.Invoke();
            yield return Wait.Until(() => ActiveAndEnabled);
            if (!ignoreDelay)
            {
                yield return Wait.Seconds(delay);
            }

            onStartShow.Invoke();
        }

        Animate();
    }

    /// <summary>Gives the element the look that it has during the delay.</summary>
    protected virtual void Prepare()
    {
    }

    /// <summary>Starts the effect's own tweens.</summary>
    protected virtual void Animate()
    {
    }

    /// <summary>Pulls in the edge that an effect in this direction runs towards.</summary>
    protected void SetLeadingInset(EffectDirection direction, float inset)
    {
        if (direction == EffectDirection.Right)
        {
            PloverHelper.SetRectRight(rectTransform, inset);
        }
        else
        {
            PloverHelper.SetRectLeft(rectTransform, inset);
        }
    }

    /// <summary>Tweens an inset down to nothing.</summary>
    protected Tween CloseInset(float from, Action<float> write) => Tweens.Value(from, 0f, time, write).WithTarget(rectTransform);

    private void TakeElement()
    {
        // Effects that only move or scale need no image.
        image ??= Get<Image>()!;
        rectTransform ??= Require<UiRect>();
    }
}
