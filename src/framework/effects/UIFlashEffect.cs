/*
 * Fades in over time seconds and out over as many again, with the ease shaping just the fade out.
 */
namespace PloverGame.Ultilities;

/// <summary>Fades an image in and out again.</summary>
public sealed class UIFlashEffect : UIEffect
{
    protected override void Prepare() => image.Alpha = 0f;

    protected override void Animate()
    {
        PlaySound();
        image.TweenAlpha(1f, time).OnComplete(() => image.TweenAlpha(0f, time).WithEase(ease).OnComplete(onDone.Invoke));
    }
}
