namespace PloverGame.Ultilities;

/// <summary>A streak and a clunk at each change of gear.</summary>
public sealed class GearSwitchUIEffect : Component
{
    private UiRect rectTransform = null!;
    private Image image = null!;

    /// <summary>
    /// The streak's stretch, flash and fade, made at the first change of gear and played again at later ones. One still running
    /// is left to finish and a new one made, as before, so that the streak looks as it did when changes come close together.
    /// </summary>
    [Transient]
    private Tween? stretch, flash, fade;

    public bool isPlayingEffect { get; private set; }

    public void PlayEffect()
    {
        if (isPlayingEffect)
        {
            return;
        }

        isPlayingEffect = true;
        rectTransform.LocalScale = rectTransform.LocalScale.WithX(0f);
        stretch = stretch is { IsPlaying: false } ? stretch.Restart() : rectTransform.TweenScaleX(1f, 0.2f);
        flash = flash is { IsPlaying: false } ? flash.Restart() : image.TweenAlpha(0.5f, 0.1f).OnComplete(FadeOut);
        Managers.PlayEffect((SoundName)Rng.Range((int)SoundName.GearShift1, (int)SoundName.GearShift5 + 1));
    }

    private void FadeOut() => fade = fade is { IsPlaying: false } ? fade.Restart() : image.TweenAlpha(0f, 0.05f).OnComplete(Finish);

    private void Finish() => isPlayingEffect = false;

    protected override void OnCreate()
    {
        rectTransform = Require<UiRect>();
        image = Require<Image>();
    }
}
