namespace PloverGame.Ultilities;

/// <summary>Draws a full-screen element out sideways, like a curtain.</summary>
public sealed class UIScaleRectEffect : UIEffect
{
    public EffectDirection direction;

    protected override void Prepare() => SetLeadingInset(direction, Display.Width);

    protected override void Animate()
    {
        PlaySound();
        CloseInset(Display.Width, inset => SetLeadingInset(direction, inset)).OnComplete(onDone.Invoke);
    }
}
