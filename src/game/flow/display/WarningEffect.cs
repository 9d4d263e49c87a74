/*
 * Starts a position and a scale rattle at each enabling, once or endlessly as loop says, and kills
 * them at disabling, so that an endless one does not outlive the showing.
 */
namespace PloverGame.Ultilities;

/// <summary>Shakes a warning sign while it is shown.</summary>
public sealed class WarningEffect : Component
{
    private const float Delay = 0.35f;

    public UiRect rectTransform = null!;
    public bool loop;

    protected override void OnEnable()
    {
        int loops = loop ? Tween.Forever : 1;
        rectTransform.Rattle(TransformProperty.Position, 0.5f, 0.5f).WithDelay(Delay).WithLoops(loops);
        rectTransform.Rattle(TransformProperty.Scale, 0.5f, 0.25f).WithDelay(Delay).WithLoops(loops);
    }

    protected override void OnDisable() => Tweens.Kill(rectTransform);
}
