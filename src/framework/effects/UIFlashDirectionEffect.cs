/*
 * Prepare whitens the image and pulls in its leading edge by the parent's width; Animate closes
 * that inset while the alpha rises and falls.
 */
namespace PloverGame.Ultilities;

/// <summary>Sweeps a white flash across its parent. It never raises <see cref="UIEffect.onDone"/>.</summary>
public sealed class UIFlashDirectionEffect : UIEffect
{
    private const float MidwayAlpha = 0.75f;

    public EffectDirection direction;

    private float ParentWidth => ((UiRect)Transform.Parent!).Size.X;

    protected override void Prepare()
    {
        image.Color = Color.White;
        rectTransform.LocalScale = new Vector3(direction == EffectDirection.Right ? -1f : 1f, 1f, 1f);
        SetLeadingInset(direction, ParentWidth);
    }

    protected override void Animate()
    {
        // The two halves add up to time, so the fade lasts as long as the sweep below.
        TweenChain.Play<float>(image.TweenAlpha, [(MidwayAlpha, time / 2f), (0f, time / 2f)]);
        CloseInset(ParentWidth, inset => SetLeadingInset(direction, inset));
    }
}
