namespace PloverGame.Ultilities;

/// <summary>Scales an element through three sizes.</summary>
public sealed class UIFullScaleEffect : UIEffect
{
    /// <summary>Seconds before the element takes its first size; <see cref="UIEffect.delay"/> follows.</summary>
    public float initDelay;
    public float from;
    public float to;
    public float end;

    public override void Reset()
    {
        base.Reset();
        Prepare();
    }

    public override void DoEffect() => DelayRunner.After(initDelay, () =>
    {
        // The delayed call outlives the element, and the scene it was in.
        if (this.IsAlive() && SceneObject.ActiveInTree)
        {
            base.DoEffect();
        }
    });

    protected override void Prepare() => rectTransform.LocalScale = new Vector3(from);

    protected override void Animate()
    {
        PlaySound();
        rectTransform.TweenScale(to, time).OnComplete(() => rectTransform.TweenScale(end, time).WithEase(ease).OnComplete(onDone.Invoke));
    }
}
