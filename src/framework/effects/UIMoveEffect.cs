/*
 * Prepare insets the element to the half of the screen on its own side, and Animate slides it past
 * that edge after the delay.
 */
namespace PloverGame.Ultilities;

/// <summary>Slides one half of a full-screen element off its side of the screen.</summary>
public sealed class UIMoveEffect : UIEffect
{
    private const float OffScreenMargin = 100f;

    public EffectDirection direction;

    private bool GoesRight => direction == EffectDirection.Right;

    protected override void Prepare()
    {
        // On a screen 1080 wide, going right gives a left inset of 540 and a right inset of 0.
        int halfScreen = Display.Width / 2;
        PloverHelper.SetRectLeft(rectTransform, GoesRight ? halfScreen : 0f);
        PloverHelper.SetRectRight(rectTransform, GoesRight ? 0f : halfScreen);
    }

    protected override void Animate()
    {
        // A width of 1080 gives a target x of 1180, or -1180 when going left.
        float reach = Display.Width + OffScreenMargin;
        var end = new Vector3(GoesRight ? reach : -reach, rectTransform.LocalPosition.Y, 0f);
        rectTransform.TweenLocalPosition(end, time).WithEase(ease).OnComplete(onDone.Invoke);
    }
}
