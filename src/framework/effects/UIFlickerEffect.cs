namespace PloverGame.Ultilities;

/// <summary>Blinks an image twice, and leaves it invisible.</summary>
public sealed class UIFlickerEffect : UIEffect
{
    protected override void Animate() => TweenChain.Play<float>(image.TweenAlpha, [(0f, time), (1f, time), (0f, time), (1f, time)], Finish);

    private void Finish()
    {
        onDone.Invoke();
        image.Color = new Color(1f, 1f, 1f, 0f);
    }
}
