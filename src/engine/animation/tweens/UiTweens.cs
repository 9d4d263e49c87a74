/*
 * Each extension method passes Tweens.To the element with a static getter and setter, so the
 * lambdas capture nothing and the element becomes the target that Tweens.Kill and Tweens.Complete
 * look for. The tween is already listed as running when the method returns. An earlier tween of
 * the same property is not ended: both run, and the one started later writes last.
 */
namespace Plover.Engine.Animation;

/// <summary>Tweens of interface elements, each with that element as its target.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this UiGroup group, float end, float duration) =>
        Tweens.To(group, static group => group.Alpha, static (group, value) => group.Alpha = value, end, duration);

    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tweens.To(graphic, static graphic => graphic.Alpha, static (graphic, value) => graphic.Alpha = value, end, duration);

    /// <summary>
    /// Blends all four channels, A included, so the end colour must carry the wanted opacity too.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tweens.To(graphic, static graphic => graphic.Color, static (graphic, value) => graphic.Color = value, end, duration);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tweens.To(image, static image => image.FillAmount, static (image, value) => image.FillAmount = value, end, duration);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float duration) =>
        Tweens.To(rect, static rect => rect.AnchoredPosition, static (rect, value) => rect.AnchoredPosition = value, end, duration);

    /// <summary>Tweens the size delta.</summary>
    public static Tween TweenSize(this UiRect rect, Vector2 end, float duration) =>
        Tweens.To(rect, static rect => rect.SizeDelta, static (rect, value) => rect.SizeDelta = value, end, duration);

    public static Tween TweenValue(this Slider slider, float end, float duration) =>
        Tweens.To(slider, static slider => slider.Value, static (slider, value) => slider.Value = value, end, duration);
}
