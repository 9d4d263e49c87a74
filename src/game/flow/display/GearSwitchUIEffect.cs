namespace PloverGame.Ultilities;

/// <summary>A streak and a clunk at each change of gear.</summary>
public sealed class GearSwitchUIEffect : Component
{
    private UiRect rectTransform = null!;
    private Image image = null!;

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
        image.TweenAlpha(0.5f, 0.1f).OnComplete(() => image.TweenAlpha(0f, 0.05f).OnComplete(() => isPlayingEffect = false));
        Managers.PlayEffect((SoundName)Rng.Range((int)SoundName.GearShift1, (int)SoundName.GearShift5 + 1));
    }

    protected override void OnCreate()
    {
        rectTransform = Require<UiRect>();
        image = Require<Image>();
    }
}
