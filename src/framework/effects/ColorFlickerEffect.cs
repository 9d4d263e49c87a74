namespace PloverGame.Ultilities;

/// <summary>Blinks an image green twice, and leaves it white.</summary>
public sealed class ColorFlickerEffect : Component
{
    public Image image = null!;

    /// <summary>Seconds before the first blink.</summary>
    public float delay;

    public void DoBlinkEffect() => StartRoutine(Blink());

    protected override void OnCreate() => image ??= Require<Image>();

    private IEnumerator Blink()
    {
        yield return Wait.Seconds(delay);
        TweenChain.Play<Color>(image.TweenColor, [(Color.Green, 0.25f), (Color.White, 0.25f), (Color.Green, 0.15f), (Color.White, 0.15f)]);
    }
}
