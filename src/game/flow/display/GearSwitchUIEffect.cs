namespace PloverGame.Ultilities;

/// <summary>A streak and a clunk at each change of gear.</summary>
public sealed class GearSwitchUIEffect : Component
{
    private UiRect rectTransform = null!;
    private Image image = null!;

    /// <summary>The steps after the flash, made once rather than at every change of gear.</summary>
    [Transient]
    private Action? fadeOut, finish;

    public bool isPlayingEffect { get; private set; }

    public void PlayEffect()
    {
        if (isPlayingEffect)
        {
            return;
        }

        isPlayingEffect = true;
        rectTransform.LocalScale = rectTransform.LocalScale.WithX(0f);
        rectTransform.TweenScaleX(1f, 0.2f);
        image.TweenAlpha(0.5f, 0.1f).OnComplete(fadeOut ??= FadeOut);
        Managers.PlayEffect((SoundName)Rng.Range((int)SoundName.GearShift1, (int)SoundName.GearShift5 + 1));
    }

    private void FadeOut() => image.TweenAlpha(0f, 0.05f).OnComplete(finish ??= Finish);

    private void Finish() => isPlayingEffect = false;

    protected override void OnCreate()
    {
        rectTransform = Require<UiRect>();
        image = Require<Image>();
    }
}
