/*
 * Prepare sets the fill to 0, or to 1 when reversed, and Animate tweens it to the opposite end
 * after the delay.
 */
namespace PloverGame.Ultilities;

/// <summary>Fills an image, or empties it.</summary>
public sealed class UIFillEffect : UIEffect
{
    public bool reverse;

    public void SetRevrese(bool value) => reverse = value;

    public override void Reset()
    {
        base.Reset();
        Prepare();
    }

    /// <summary>
    /// The base would still animate a disabled effect; this one does nothing then.
    /// </summary>
    public override void DoEffect()
    {
        if (Enabled)
        {
            base.DoEffect();
        }
    }

    protected override void OnCreate()
    {
        // The base finds the image that Prepare writes to, so it goes first.
        base.OnCreate();
        Prepare();
    }

    protected override void Prepare() => image.FillAmount = reverse ? 1f : 0f;

    protected override void Animate()
    {
        PlaySound();
        image.TweenFill(reverse ? 0f : 1f, time).WithEase(ease).OnComplete(onDone.Invoke);
    }
}
