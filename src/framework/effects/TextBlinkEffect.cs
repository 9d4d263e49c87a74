/*
 * Chains four alpha tweens, 0.8 seconds in all, and then sets the final alpha.
 */
namespace PloverGame.Ultilities;

/// <summary>Blinks a label twice.</summary>
public sealed class TextBlinkEffect : Component
{
    public Label label = null!;

    /// <summary>Whether the label is left invisible.</summary>
    public bool disableAtEnd;

    public void SetDisableAtEnd(bool value) => disableAtEnd = value;

    public void DoBlinkEffect()
    {
        label ??= Require<Label>();
        // The last call reads disableAtEnd when the chain ends, so a change during the blink still
        // counts.
        TweenChain.Play<float>(label.TweenAlpha, [(0f, 0.25f), (1f, 0.25f), (0f, 0.15f), (1f, 0.15f)], () => label.Alpha = disableAtEnd ? 0f : 1f);
    }
}
